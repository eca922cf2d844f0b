namespace Torvalle.Game;

// Opening the star boxes of the month that is shown.
public sealed partial class DailyChallengeDialog : IDailyChallengeRewardItemCollectListener
{
    private const int FlyingCoins = 10;

    private static readonly Vector2 coinsStart = new(0, 120);

    /// <summary>
    /// The box is recorded as opened and paid as its popup shows, once: a box that the record holds as opened pays nothing.
    /// Every way out of the popup only flies the coins.
    /// </summary>
    public void OnCollect(DailyChallengeRewardItem item, Action? onComplete)
    {
        var (monthId, index, coins) = (MonthId, item.GetIndex(), item.GetEntry().RewardCount);
        if (GameUtils.GetFlag(User.GetMonthRewardedState(monthId), index))
            return;

        User.SetMonthRewardedState(monthId, index, true);
        var (before, after) = (User.Coin, User.AddCoin(coins));
        var stack = SceneObject.Parent!;
        item.SetState(collected: true, canCollect: false);
        Sfx.Play("e_ui_box_open");
        SceneEvents.OpenBoxRewardSuccessDialog.Create(coins, index, () =>
            GameRuntime.Instance.FlyCoinCommon(before, after, stack.ToWorld(coinsStart), FlyingCoins)).Send();
    }

    public void OnBoxClick(DailyChallengeRewardItem item)
    {
        foreach (var other in View.rewardView.rewardItems.Where(each => each != item && each.tipBoxOpen))
            other.CloseTipBox();
    }
}
