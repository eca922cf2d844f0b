/*
 * Offers to rate the game: either button, or the back key, logs the choice and closes the dialog,
 * and only the rate button has something to run after that.
 */
namespace Torvalle.Game;

public sealed class RateUsDialog : GameViewDialogBase<RateUsView>
{
    public void Init()
    {
        View.rateButton.Clicked += OnRateButtonClick;
        View.closeButton.Clicked += OnCloseButtonClick;
    }

    public override void OnBackKey() => OnCloseButtonClick();

    private void OnRateButtonClick()
    {
        TAManager.Instance.LogTapRateUs();
        UserData.Current.IsAlreadyRateUs = true;
        CloseThen(GameRuntime.Instance.RateUs);
    }

    private void OnCloseButtonClick()
    {
        TAManager.Instance.LogCloseRateUs();
        CloseThen(null);
    }

    private void CloseThen(Action? onClosed)
    {
        // Keeps a second tap from logging and closing again while the dialog goes.
        SetTouchEnabled(false);
        UIManager.Instance.PopDialog(this, onClosed);
    }
}
