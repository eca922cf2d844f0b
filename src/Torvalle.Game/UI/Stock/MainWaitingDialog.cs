/*
 * Blocks the screen with a spinner while something is awaited. ShowWaiting and HideWaiting share a
 * depth count and one cached layer, which is loaded on the first show and afterwards only switched
 * on and off. Every show sets the layer up anew.
 */
namespace Torvalle.Game;

/// <summary>The spinner over all dialogs. Shows nest: it goes when every one has been matched by a hide.</summary>
[Resource(ResourceName)]
public sealed class MainWaitingDialog : FloatLayerBase
{
    private const string ResourceName = "Dialogs/Main_Waiting_Dialog";

    /// <summary>
    /// Two shows make 2; the first hide leaves 1 and the spinner stays, the second reaches 0 and
    /// hides it.
    /// </summary>
    private static readonly RunLocal<int> waitingDepth = new();
    private static readonly RunLocal<MainWaitingDialog?> currentDialog = new();

    public Label message = null!;
    public Button closeBtn = null!;
    public SceneObject anim = null!;

    public static bool IsShowing => currentDialog.Value is { SceneObject.IsActive: true };

    public static MainWaitingDialog? ShowWaiting(bool showAnim = true, string? tid = null, bool showClose = false)
    {
        // Counted even if no layer can be loaded, so that the caller's hide still matches.
        waitingDepth.Value++;
        var layer = currentDialog.Value ??=
            UIManager.Instance.LoadFloatLayer(ResourceName, UIManager.FLOAT_ORDER_DIALOG_TOP)?.GetComponent<MainWaitingDialog>();
        layer?.SetUp(tid, showAnim, showClose);
        // Drops the timeout and listeners of an earlier show, so callers must set theirs on the
        // returned layer, after this call.
        layer?.CleanUp();
        layer?.SetActive(true);
        return layer;
    }

    public static void HideWaiting(bool force = false)
    {
        // A hide without a show gives -1, which falls through and is reset to 0 below.
        if (--waitingDepth.Value > 0 && !force)
            return;

        waitingDepth.Value = 0;
        currentDialog.Value?.CleanUp();
        currentDialog.Value?.SetActive(false);
    }

    /// <summary>Takes the layer down after that long, unless it is shown or hidden again first.</summary>
    public void SetTimeout(float sec, Action? onTimeout) => this.Delay(sec, () =>
    {
        // Hides first, so that onTimeout may start a new wait without this call taking it down.
        HideWaiting(force: true);
        onTimeout?.Invoke();
    });

    protected override void Build(SceneObject root)
    {
        root.Blocking().Add(
            Ui.Solid(Color.Black.WithAlpha(0.55f)).Fill(),
            Ui.Column(28,
                Kit.Spinner(110).AsObject(out anim),
                Kit.Text("", TextStyles.OnDark with { Wrap = true }, Kit.ContentWidth).As(out message),
                Kit.RoundButton("close", 72, Tone.Orange).As(out closeBtn)));
        // Closes at once, however many shows are still unmatched.
        closeBtn.Clicked += () => HideWaiting(force: true);
    }

    private void SetUp(string? tid, bool showAnim, bool showClose)
    {
        message.SetActive(!string.IsNullOrEmpty(tid));
        if (!string.IsNullOrEmpty(tid))
            LocalizeLabel.SetText(message, tid);
        closeBtn.SetActive(showClose);
        anim.IsActive = showAnim;
    }

    private void CleanUp()
    {
        StopAllRoutines();
        GetEventComp().ClearListeners();
    }
}
