namespace Torvalle.Game;

// Opening the star boxes of the month that is shown.
public sealed partial class DailyChallengeDialog : IDailyChallengeRewardItemCollectListener
{
    private const int FlyingCoins = 10;

    private static readonly Vector2 coinsStart = new(0, 120);

    /// <summary>
    /// The box only looks opened until its popup is left; then it is recorded and paid together, once: a box that the record
    /// holds as opened pays nothing, however often its popup calls.
    /// </summary>
    public void OnCollect(DailyChallengeRewardItem item, Action? onComplete)
    {
        var (monthId, index, coins) = (MonthId, item.GetIndex(), item.GetEntry().RewardCount);
        var stack = SceneObject.Parent!;
        item.SetState(collected: true, canCollect: false);
        Sfx.Play("e_ui_box_open");
        SceneEvents.OpenBoxRewardSuccessDialog.Create(coins, index, () =>
        {
            if (GameUtils.GetFlag(User.GetMonthRewardedState(monthId), index))
                return;

            User.SetMonthRewardedState(monthId, index, true);
            GameRuntime.Instance.RewardAndPlayCoinAnim(stack.ToWorld(coinsStart), coins, FlyingCoins);
        }).Send();
    }

    public void OnBoxClick(DailyChallengeRewardItem item)
    {
        foreach (var other in View.rewardView.rewardItems.Where(each => each != item && each.tipBoxOpen))
            other.CloseTipBox();
    }
}
