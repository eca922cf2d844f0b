namespace Torvalle.Game;

/// <summary>
/// A dialog's template. It covers the screen, and one built around a <see cref="PopupFrame"/> gets the popup's clips.
/// </summary>
public class DialogViewBase : ViewBase
{
    public const string OPEN_ANIMATION_KEY_WORD = "open", OPEN_ANIMATION_KEY_WORD1 = "appear";
    public const string CLOSE_ANIMATION_KEY_WORD = "close", CLOSE_ANIMATION_KEY_WORD1 = "disappear";

    /// <summary>Empty for none.</summary>
    public string openSound = "open", closeSound = "close";

    public string openAnimName = "", closeAnimName = "";
    public float openAnimLength, closeAnimLength;

    /// <summary>Hit testers inside the template that are switched together with the dialog's own.</summary>
    public HitTester[] otherRaycasters = [];

    /// <summary>Finds the open and close clips by the endings of their names.</summary>
    public void InitAnimation()
    {
        openAnimName = closeAnimName = "";
        if (this.GetComponent<ClipPlayer>() is not { } player)
        {
            Log.Warning($"[DialogView]{SceneObject.Name} 不存在Animation组件");
            return;
        }

        foreach (var clip in player.Clips)
        {
            Log.Info(clip.Name);
            if (EndsWith(clip, CLOSE_ANIMATION_KEY_WORD) || EndsWith(clip, CLOSE_ANIMATION_KEY_WORD1))
                (closeAnimName, closeAnimLength) = (clip.Name, clip.Length);
            else if (EndsWith(clip, OPEN_ANIMATION_KEY_WORD) || EndsWith(clip, OPEN_ANIMATION_KEY_WORD1))
                (openAnimName, openAnimLength) = (clip.Name, clip.Length);
        }
    }

    protected sealed override void OnCreate()
    {
        Build(SceneObject.Fill());
        if (this.GetComponent<ClipPlayer>() is null && this.GetComponentsInChildren<PopupFrame>().FirstOrDefault() is { } frame)
            this.WithClips(Clips.Popup(SceneObject, frame));
    }

    private static bool EndsWith(Clip clip, string word) => clip.Name.EndsWith(word, StringComparison.Ordinal);
}
