namespace Torvalle.Game;

public sealed class RateUsDialog : GameViewDialogBase<RateUsView>
{
    /// <summary>For a map level that has just been set up: one level asks for a rating, once in a save.</summary>
    public static void OpenIfDue(int level)
    {
        if (UserData.Current.IsAlreadyRateUs || level != TableUtil.GameConfig.GetLevelRateusLevelByIndex(0))
            return;
        UserData.Current.IsAlreadyRateUs = true;
        SceneEvents.OpenRateUsDialog.Create().Send();
    }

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
        SetTouchEnabled(false);
        UIManager.Instance.PopDialog(this, onClosed);
    }
}
