/*
 * Builds the debug layer's element tree and fills the fields that the rest of the class works
 * with. Build puts together three parts: a hidden panel with the log board above the tool tray,
 * the round button that toggles it, and a hidden password prompt. No clicks are wired here;
 * OnCreate does that once the fields are set.
 */
namespace Torvalle.Game;

public sealed partial class CommonDebugLayer
{
    private const float TrayHeight = 740, Margin = 6;

    /// <summary>
    /// Null only until Build runs: each As(out ...) or AsObject(out ...) in the tree assigns one of
    /// them.
    /// </summary>
    public SceneObject panel = null!, buttonRoot = null!, debugInfoRoot = null!, inputRoot = null!;
    public Button debugButton = null!, cancelButton = null!, confirmButton = null!;
    public Label logLabel = null!, fpsLabel = null!;
    public TextInput pwdInputField = null!;

    private readonly Func<Tone, Button> buttonTemplate = tone => Kit.DebugButton(tone, 164, 64);
    private ScrollView logScroll = null!;

    /// <summary>A banner lies above even this layer, so the panel keeps clear of its place.</summary>
    protected override void Build(SceneObject root) => root.Add(
        Ui.Layer(InfoBoard(), Tray()).FillY(bottom: AdPlaceholders.BannerSize.Y).Hidden().As(out panel),
        Kit.RoundButton("bug", 64).Dock(Anchor.TopLeft, 16, -124).As(out debugButton),
        PasswordPanel().Hidden().As(out inputRoot));

    /// <summary>
    /// The tray starts 6 above the bottom and is 740 high, so the board's inset of 740 + 2 * 6 =
    /// 752 leaves a gap of 6 between them.
    /// </summary>
    private Box InfoBoard() => Ui.Box(BoxStyles.Chalkboard).FillX(Margin, Margin).FillY(TrayHeight + 2 * Margin, Margin)
        .Blocking().AsObject(out debugInfoRoot)
        .Add(Kit.Scroll(Kit.DebugText(570).As(out logLabel), Palette.Slate).FillX(70, 16).FillY(12, 12).As(out logScroll));

    /// <summary>
    /// The FPS label must be assigned by As before With is called, because the counter takes the
    /// field's value as its argument; moving With ahead would hand it null.
    /// </summary>
    private Box Tray() =>
        Ui.Box(BoxStyles.Chalkboard).Sized(0, TrayHeight).Dock(Anchor.Bottom, 0, Margin).FillX(Margin, Margin).Blocking().Add(
            Ui.Group().With(new LayoutGroup(4, new Vector2(7)) { Alignment = Anchor.Left }).At(0, 3).As(out buttonRoot),
            Kit.Text("", TextStyles.OnDark, 320).Dock(Anchor.BottomRight, -22, 32).As(out fpsLabel)
                .With(new FpsCounter(fpsLabel)));

    private SceneObject PasswordPanel() => Ui.Layer(
        Ui.Solid(Color.Black.WithAlpha(0.7f)).Fill(),
        Kit.Popup("TID_DEBUG_PASSWORD",
            Kit.Icon("lock", 96),
            Kit.Field("TID_DEBUG_PASSWORD_HINT", masked: true).As(out pwdInputField),
            Ui.Row(24,
                Kit.TextButton("TID_DEBUG_CANCEL", Tone.Teal, 248, 92).As(out cancelButton),
                Kit.TextButton("TID_DEBUG_CONFIRM", Tone.Green, 248, 92).As(out confirmButton)))).Blocking();
}
