/*
 * Offers a fixed number of coins for a video, on top of the flow in RewardedOfferDialog. Init
 * reads the amount once, so the coins shown are the coins paid. After the video the base class
 * calls Reward, then OnPotionsAdded if the player has a pet.
 */
namespace Torvalle.Game;

/// <summary>Coins for a video.</summary>
public sealed class RewardedAdToCoinDialog : RewardedOfferDialog<RewardedAdToCoinView>
{
    private const int FlyingCoins = 10;
    private const float PotionDelay = 0.8f;

    private int coin;

    public void Init()
    {
        coin = TableUtil.GameConfig.LevelRvCoin;
        LocalizeLabel.SetText(View.coinText, "TID_CODE_PLUS_NUM", coin);
        WireButtons();
    }

    protected override void LogTap() => BIEvents.LogTapRvCoinBtn.Create().Send();

    protected override void Reward()
    {
        // Read before the dialog closes, as a source that has gone would give the zero position.
        var from = PositionOf(View.coinFlyFrom);
        BIEvents.LogCoinGet.Create(coin, BIEvents.LogCoinGet.Reason.RV).Send();
        BIEvents.LogRewardAd.Create(BIEvents.LogRewardAd.Reason.PANEL_GET_COINS).Send();
        CloseDialog();
        GameRuntime.Instance.RewardAndPlayCoinAnim(from, coin, FlyingCoins);
    }

    /// <summary>The delay is the runtime's, as this dialog is gone before it ends.</summary>
    protected override void OnPotionsAdded(int count)
    {
        PetEvents.UpdatePetUI.Create().Send();
        if (TableUtil.Feature.FeturePetRvFood == 1)
            GameRuntime.Instance.Delay(PotionDelay, () => UIEvents.PlayAddPotionPerform.Create($"{count}").Send());
    }
}
