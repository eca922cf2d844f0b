/*
 * Shares the close and watch buttons among reward-video dialogs, whose subclasses have to assign
 * both.
 */
namespace Torvalle.Game;

public abstract class RewardedOfferView : DialogViewBase
{
    public Button closeButton = null!;
    public ShowRewardAdsBtnView rewardAdsBtnView = null!;
}
