namespace Torvalle.Game;

/// <summary>The pages turn and play by themselves; the dialog only closes.</summary>
public sealed class HowToPlayDialog : GameViewDialogBase<HowToPlayView>
{
    public void Init() => View.closeButton.Clicked += OnCloseButtonClick;

    public override void OnBackKey() => OnCloseButtonClick();

    private void OnCloseButtonClick()
    {
        Sfx.Click();
        CloseDialog();
    }
}
