/*
 * Sells spirit for coins or for a video. Both ways end in Grant, which credits the whole amount,
 * starts one flying icon for each spirit and closes the dialog. The icons outlive the dialog:
 * OnLanded logs and refreshes as each one lands, and the last tells the asking screen.
 */
namespace Torvalle.Game;

/// <summary>Spirit for a video or for coins.</summary>
public sealed class RewardedAdToSpiritDialog : RewardedOfferDialog<RewardedAdToSpiritView>
{
    private const float IconInterval = 0.1f, FlySeconds = 0.5f;

    private int needCoin, spirit;
    private string fromPlace = "";
    private bool enterGame;
    private Action? onGetSpirit;

    /// <param name="from">The screen that asked, which hears <see cref="GameEvents.OnGetSpirit"/> as the last icon lands.</param>
    /// <param name="onGetSpirit">Runs once the dialog has closed after a grant.</param>
    public void Init(string from, bool enterGame, Action? onGetSpirit)
    {
        (fromPlace, this.enterGame, this.onGetSpirit) = (from, enterGame, onGetSpirit);
        (spirit, needCoin) = (TableUtil.GameConfig.LightningWatchAdsCount, TableUtil.GameConfig.EnergyCoin);
        LocalizeLabel.SetText(View.spiritText, "TID_CODE_PLUS_NUM", spirit);
        View.buyButton.Label.Text = $"{needCoin}";
        View.buyButton.Clicked += OnBuyButtonClick;
        WireButtons();
    }

    public void OnBuyButtonClick()
    {
        Sfx.Click();
        // Paying comes first, and a refusal leaves the dialog open and usable, so the player can
        // still watch a video.
        if (!UserData.Current.ConsumeCoin(needCoin))
        {
            Toast.Show("TID_CODE_ENERGY_NOT_ENOUGH_COIN");
            return;
        }

        BIEvents.LogCoinCost.Create(needCoin, BIEvents.LogCoinCost.Reason.ENERGY).Send();
        GameRuntime.Instance.ShowCoinBalance();
        // Touches are held only once the coins are spent, so that a second tap during closing does
        // not buy again.
        HoldTouches();
        Grant("COIN");
    }

    protected override void LogTap() => BIEvents.LogTapRvEnergyBtn.Create().Send();

    protected override void Reward()
    {
        BIEvents.LogRewardAd.Create(BIEvents.LogRewardAd.Reason.GET_ENERGY).Send();
        Grant("RV");
    }

    /// <summary>The spirit is credited now; the flight only shows it.</summary>
    private void Grant(string reason)
    {
        UserData.Current.AddSpirit(spirit);
        // Both places are read while the dialog is still open. Without a spirit counter on screen
        // the icons fly to the zero position.
        var (source, target) = (PositionOf(View.spiritFlyFrom), PositionOf(GameSpiritView.Current?.iconTrans));
        foreach (var index in Enumerable.Range(0, spirit))
        {
            // The icons start one after another: with a spirit of 5 they wait 0 to 0.4 seconds,
            // and the last lands about 0.9 seconds after the grant.
            UIEvents.PlayFlySpiritAnim.Create(
                source, target, fromScale: 1, toScale: 0.25f, index * IconInterval, FlySeconds, () => OnLanded(index, reason))
                .Send();
        }

        UIManager.Instance.PopDialog(this, onGetSpirit);
    }

    private void OnLanded(int index, string reason)
    {
        Sfx.Play("e_game_lighting_fly");
        // Logs one for each icon, so the entries add up to the amount granted.
        TAManager.Instance.LogEnergyGet(1, reason);
        GameRuntime.Instance.RefreshSpirit();
        // Icons count from 0, so of 5 the one with index 4 sends the event, once for each grant.
        if (index == spirit - 1)
            GameEvents.OnGetSpirit.Create(fromPlace, enterGame).Send();
    }
}
