namespace Torvalle.Game;

/// <summary>
/// The glow along the screen's edges during a streak. It is four lights of fixed size that flare and then hold still, so
/// that moving it repaints nothing and a lasting streak costs nothing.
/// </summary>
public sealed class ScreenEdgeEncourageDisplay : ComponentBase
{
    private const string ClipPrefix = "anim_screen_edge_encourage_";

    /// <summary>How much larger than the screen the display is when its lights are out of sight.</summary>
    private const float HiddenOutset = 100;

    private static readonly Color[] colors = [Palette.Gold, Palette.Orange, Palette.Red];

    private SceneObject[] encourageGos = [];
    private Tween? tween;
    private int index = -1;
    private float outset;

    public bool IsShowing { get; private set; }

    public void Init()
    {
        Listen<UIEvents.UpdateBannerState>(OnBannerStateChange);
        HideEncourage();
    }

    public void Show()
    {
        IsShowing = true;
        Slide(HiddenOutset, 0, 0.3f);
    }

    public void Hide(Action? onComplete)
    {
        IsShowing = false;
        Slide(0, HiddenOutset, 0.15f).OnComplete(onComplete);
    }

    public void ShowEncourage(int level)
    {
        if (level == index)
            return;

        index = level;
        var shown = Math.Clamp(level, 0, encourageGos.Length - 1);
        ShowOnly(encourageGos[shown]);
        PlayAnimation(ClipPrefix + (shown + 1));
    }

    public void HideEncourage()
    {
        index = -1;
        StopAllAnimation();
        ShowOnly(null);
    }

    /// <summary>The banner moves the game screen, while the glow belongs to the whole window.</summary>
    public void OnBannerStateChange()
    {
        if (IsShowing)
            Slide(0, 0, 0);
    }

    protected override void OnCreate()
    {
        encourageGos = [.. colors.Select(color => Ui.Layer(
            Light(color, Anchor.Left, 110, 1700),
            Light(color, Anchor.Right, 110, 1700),
            Light(color, Anchor.Top, 600, 70),
            Light(color, Anchor.Bottom, 600, 70)))];
        this.Add(encourageGos).WithClips(encourageGos.Select((lights, level) =>
            new Clip(ClipPrefix + (level + 1)).Fade(lights, (0, 0.4f), (0.2f, 1), (0.5f, 0.8f + 0.05f * level))));
    }

    protected override void OnResize() => Cover(outset);

    private static Image Light(Color color, Vector2 edge, float width, float height) =>
        Ui.Stretched("effects/glow").Tinted(color).Sized(width, height).At(edge);

    private Tween Slide(float fromOutset, float toOutset, float duration)
    {
        tween?.Kill();
        Cover(fromOutset);
        return tween = this.Animate(fromOutset, toOutset, duration, Cover);
    }

    private void Cover(float outset)
    {
        this.outset = outset;
        SceneObject.WorldPosition = Vector2.Zero;
        SceneObject.Size = Screen.Size + new Vector2(outset);
    }

    private void ShowOnly(SceneObject? shown)
    {
        foreach (var lights in encourageGos)
            lights.IsActive = lights == shown;
    }
}
