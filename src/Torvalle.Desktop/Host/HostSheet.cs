namespace Torvalle.Desktop;

/// <summary>A question of the host's, asked over the spinner behind which the game waits for the answer.</summary>
public abstract class HostSheet : Overlay
{
    protected override int Order => UIManager.FLOAT_ORDER_DIALOG_TOP + 1;

    /// <summary>A popup that dims and blocks all that lies beneath it.</summary>
    protected SceneObject Frame(string title, params IEnumerable<ISceneElement> content) => Ui.Layer(
        Ui.Solid(Color.Black.WithAlpha(0.7f)).Fill(),
        Kit.Popup(title, out closeButton, content).Playing(it => Clips.Appear(it))).Blocking();
}
