/*
 * Lays out the reward popup: a cash icon with two particle effects, the pill for the earned amount
 * and a line for the balance.
 */
namespace Torvalle.Game;

[Resource("Dialogs/Cash_Reward_Dialog")]
public sealed class CashRewardView : WalletView
{
    public Label cashText = null!;
    public SceneObject rewardGo = null!, cashEffect = null!;

    public override void ShowWaiting(bool isWaiting)
    {
        base.ShowWaiting(isWaiting);
        // The pill's amount gives way to the waiting sign, so no unfilled figure shows meanwhile.
        rewardGo.IsActive = !isWaiting;
    }

    protected override void Build(SceneObject root) => root.Add(
        Frame("TID_CASH_REWARD",
            Kit.Spotlight("icons/cash", 200).Add(
                Ui.Particles(Effects.Sparkles, autoPlay: true),
                Ui.Particles(Effects.Twinkle, autoPlay: true).Sized(300, 200).Hidden().AsObject(out cashEffect)),
            Kit.CashPill(out rewardGo, out cashText, out waitingGo),
            Kit.Body("").As(out balanceText).AsObject(out balanceRoot)));
}
