namespace Torvalle.Game;

/// <summary>
/// Plays its object's clip ending "down" when an interactable button is pressed, and the one ending "up" on release.
/// </summary>
public sealed class TouchAnimTrigger : Component, IPointerDownHandler, IPointerUpHandler
{
    public const string TOUCH_UP_ANIMATION_KEY_WORD = "up", TOUCH_DOWN_ANIMATION_KEY_WORD = "down";

    private string touchUpAnimName = "", touchDownAnimName = "";
    private bool isPressed;

    public void OnPointerDown(PointerEvent pointer) => OnPressed();

    public void OnPointerUp(PointerEvent pointer) => OnRelease();

    public void OnPressed()
    {
        if (isPressed || this.GetComponent<Button>() is not { Interactable: true })
            return;

        isPressed = true;
        PlayAnim(touchDownAnimName);
    }

    public void OnRelease()
    {
        if (!isPressed)
            return;

        isPressed = false;
        PlayAnim(touchUpAnimName);
    }

    public void PlayAnim(string animName)
    {
        if (SceneObject.IsActive && this.GetComponent<ClipPlayer>() is { } player && player.Find(animName) is not null)
            player.Play(animName);
    }

    protected override void OnStart()
    {
        if (this.GetComponent<ClipPlayer>() is not { } player)
        {
            Log.Warning($"{SceneObject} has no animation component");
            return;
        }

        touchUpAnimName = LastEndingWith(TOUCH_UP_ANIMATION_KEY_WORD);
        touchDownAnimName = LastEndingWith(TOUCH_DOWN_ANIMATION_KEY_WORD);

        string LastEndingWith(string word) =>
            player.Clips.LastOrDefault(clip => clip.Name.EndsWith(word, StringComparison.Ordinal))?.Name ?? "";
    }

    /// <summary>A button hidden under the finger hears no release, and must not come back squashed.</summary>
    protected override void OnActiveChanged(bool active)
    {
        if (active)
            OnRelease();
    }
}
