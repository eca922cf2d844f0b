/*
 * Shows a longer text to read: Init fills and fits the view, and closing runs no callback.
 */
namespace Torvalle.Game;

/// <summary>A title over a text that scrolls.</summary>
public sealed class CommonRuleDialog : GameViewDialogBase<CommonRuleView>
{
    public override bool CloseByMask => true;

    public void Init(string title, string content)
    {
        (View.titleText.Text, View.contentText.Text) = (title, content);
        // Measures the text, so it must follow the assignment above.
        View.FitToText();
        View.closeButton.Clicked += OnCloseButtonClick;
        this.Delay(0, View.scrollView.ScrollToStart);
    }

    public override void OnBackKey() => CloseDialog();

    private void OnCloseButtonClick() => CloseDialog();
}
