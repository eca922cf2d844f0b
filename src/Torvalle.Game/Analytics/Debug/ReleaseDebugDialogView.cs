/*
 * Lays out the popup that ReleaseDebugDialog drives; Build fills the fields through out arguments,
 * so they are null until it has run.
 */
namespace Torvalle.Game;

[Resource("Dialogs/Release_Debug_Dialog")]
public sealed class ReleaseDebugDialogView : DialogViewBase
{
    public readonly Func<Tone, Button> buttonTemplate = tone => Kit.DebugButton(tone, 252, 80);

    public SceneObject panel = null!, debugInfoRoot = null!, buttonRoot = null!;
    public Button backButton = null!;
    public Label logLabel = null!, fpsLabel = null!;

    /// <summary>
    /// The receiver of With is evaluated before its argument, so As has already set fpsLabel when
    /// FpsCounter takes it.
    /// </summary>
    protected override void Build(SceneObject root) => root.Add(Kit.Popup("TID_DEBUG_TITLE", out backButton,
        Ui.Box(BoxStyles.Chalkboard).Sized(Kit.ContentWidth, 420).AsObject(out debugInfoRoot).Add(
            Kit.Scroll(Kit.DebugText(456).As(out logLabel), Palette.Slate).FillX(12, 14).FillY(20, 20)),
        Kit.Text("", TextStyles.Caption).Sized(Kit.ContentWidth, 34).As(out fpsLabel).With(new FpsCounter(fpsLabel)),
        Ui.Grid(2, 16).As(out buttonRoot)).AsObject(out panel));
}
