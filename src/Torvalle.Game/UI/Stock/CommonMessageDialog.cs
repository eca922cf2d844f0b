/*
 * Asks the player a question: Init fills the view, keeps the callbacks, wires the buttons and
 * shows those whose bit is set. Each answer goes through CloseWithAnim, which pops the dialog and
 * passes the chosen callback along.
 */
namespace Torvalle.Game;

/// <summary>A question with up to three answers. The chosen callback runs once the box has closed.</summary>
public sealed class CommonMessageDialog : GameViewDialogBase<CommonMessageView>
{
    /// <summary>
    /// Separate bits, so that they combine: CONFIRM_CANCEL is 2 | 4 = 6, and 6 &amp; CLOSE is 0,
    /// which hides the close button.
    /// </summary>
    public const int CLOSE = 1, CONFIRM = 2, CANCEL = 4;
    public const int CONFIRM_CLOSE = CONFIRM | CLOSE, CONFIRM_CANCEL = CONFIRM | CANCEL;
    public const int CONFIRM_CANCEL_CLOSE = CONFIRM_CANCEL | CLOSE;

    private Action? onConfirm, onCancel, onClose;

    public void Init(
        string title, string content, int buttonsState, string? confirm, Action? onConfirm,
        string? cancel, Action? onCancel, Action? onClose)
    {
        (View.titleText.Text, View.contentText.Text) = (title, content);
        (View.confirmText.Text, View.cancelText.Text) = (confirm ?? "", cancel ?? "");
        (this.onConfirm, this.onCancel, this.onClose) = (onConfirm, onCancel, onClose);
        // Handlers are added, not replaced, so Init should run once per dialog.
        View.confirmButton.Clicked += OnConfirmButtonClick;
        View.cancelButton.Clicked += OnCancelButtonClick;
        View.closeButon.Clicked += OnCloseButtonClick;
        CheckShowButton(buttonsState);
    }

    /// <summary>
    /// Takes the cancel path whichever buttons are shown, so onCancel runs here and not onClose.
    /// </summary>
    public override void OnBackKey() => OnCancelButtonClick();

    private void CheckShowButton(int buttonsState)
    {
        View.confirmButton.SetActive((buttonsState & CONFIRM) != 0);
        View.cancelButton.SetActive((buttonsState & CANCEL) != 0);
        View.closeButon.SetActive((buttonsState & CLOSE) != 0);
    }

    private void OnConfirmButtonClick() => CloseWithAnim(onConfirm);

    private void OnCancelButtonClick() => CloseWithAnim(onCancel);

    private void OnCloseButtonClick() => CloseWithAnim(onClose);

    private void CloseWithAnim(Action? onComplete)
    {
        Sfx.Click();
        UIManager.Instance.PopDialog(this, onComplete);
    }
}
