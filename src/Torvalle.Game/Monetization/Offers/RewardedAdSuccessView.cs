/*
 * Lays out the popup for coins already earned, with confetti that starts by itself.
 * RewardedAdSuccessDialog sets the amount and lets both buttons collect.
 */
namespace Torvalle.Game;

[Resource("Dialogs/Rewarded_Ad_Success_Dialog")]
public sealed class RewardedAdSuccessView : DialogViewBase
{
    public Button closeButton = null!, collectButton = null!;
    public Label coinNumText = null!;

    protected override void Build(SceneObject root) => root.Add(
        Kit.Popup("TID_OFFER_SUCCESS_TITLE", out closeButton,
            Kit.Spotlight("shop/coins-4").Add(Ui.Particles(Effects.Confetti, autoPlay: true)),
            Kit.FigurePill("coin", out coinNumText),
            Kit.PrimaryButton("TID_OFFER_COLLECT", out collectButton)));
}
