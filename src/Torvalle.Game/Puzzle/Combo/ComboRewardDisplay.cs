namespace Torvalle.Game;

/// <summary>Shows combo points as they are earned, and sends their clover to the badge.</summary>
public sealed class ComboRewardDisplay : Component
{
    private readonly Template rewardTemp = Template.Of<ComboReward>();

    /// <summary>A hint's clover can land after that of a later word, and must not take the badge back.</summary>
    private int highestTotal;

    /// <param name="total">What the badge shows once the clover has landed.</param>
    public void PlayRewardPointsAnim(int points, int total)
    {
        var reward = rewardTemp.Instantiate<ComboReward>(SceneObject);
        reward.Delay(reward.Show(points), () =>
        {
            reward.HideFlower();
            var from = reward.iconTrans.WorldPosition;
            UIEvents.PlayFlyComboElementAnim
                .Create(from, fromScale: 1, toScale: 0.36f, flyTime: 0.7f, _ => Land(), Close, repeat: 1).Send();
        });

        // The clover outlives the screen, and by then the badge may be another level's.
        void Land()
        {
            if (!reward.IsAlive())
                return;

            highestTotal = Math.Max(highestTotal, total);
            UIEvents.UpdateComboPoints.Create(highestTotal).Send();
        }

        void Close()
        {
            if (reward.IsAlive())
                reward.Delay(reward.Hide(), reward.SceneObject.Destroy);
        }
    }
}
