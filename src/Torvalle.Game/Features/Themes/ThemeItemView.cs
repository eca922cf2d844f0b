/*
 * Shows one theme as a clickable tile and passes clicks to its listener. Build creates the
 * picture, its frames and the name label; Init then binds a theme and picks which frame shows. The
 * name is set by the dialog, not here.
 */
namespace Torvalle.Game;

/// <summary>A theme's picture in a frame, with its name below.</summary>
public sealed class ThemeItemView : ViewBase
{
    public const float Width = 176, Height = 354;

    /// <summary>
    /// A frame of 282 in a tile of 354 leaves 72 below it for the name.
    /// </summary>
    private const float FrameHeight = 282, FrameWidth = 8;

    public Image themeImg = null!;
    public SceneObject themeMask = null!, normalFrameGo = null!, selectFrameGo = null!;
    public Label nameText = null!;
    public Button button = null!;

    /// <summary>
    /// May be null, in which case a click does nothing.
    /// </summary>
    private IThemeSelectListener? listener;

    public int ThemeID { get; private set; }

    public void Init(IThemeSelectListener? listener, int themeId, Sprite? sprite, bool selected)
    {
        (this.listener, ThemeID, themeImg.Sprite) = (listener, themeId, sprite);
        (selectFrameGo.IsActive, normalFrameGo.IsActive) = (selected, !selected);
        button.SetClickHandler(OnButtonClick);
    }

    protected override void Build(SceneObject root)
    {
        // Later children lie over earlier ones. The faint ring is 8 + 3 = 11 wide, so 3 of it
        // still shows beside the frame of 8 that covers it.
        var picture = Ui.Group(
            Ui.Image().Fill(FrameWidth).As(out themeImg),
            Frame(Palette.Cocoa.WithAlpha(0.12f), FrameWidth + 3).AsObject(out themeMask),
            Frame(Palette.Sand, FrameWidth).AsObject(out normalFrameGo),
            Frame(Palette.Teal, FrameWidth).AsObject(out selectFrameGo).Add(Kit.Tick(52).At(Anchor.Bottom, 0, 4)));
        root.Sized(Width, Height).Add(Kit.Pressable(Ui.Group(
            picture.Sized(Width, FrameHeight).Dock(Anchor.Top),
            Kit.Text("", TextStyles.Label, Width).Dock(Anchor.Bottom).As(out nameText)).Sized(Width, Height)).As(out button));
    }

    /// <summary>
    /// The fill has alpha 0, so only the border is drawn and the picture shows through.
    /// </summary>
    private static Box Frame(Color color, float width) =>
        Ui.Box(new BoxStyle(color.WithAlpha(0), 22) { Border = (color, width) }).Fill();

    /// <summary>
    /// The tile passes itself, and the dialog reads ThemeID from it.
    /// </summary>
    private void OnButtonClick() => listener?.OnSelect(this);
}
