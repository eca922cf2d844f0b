/*
 * Lays out the spirit offer with its two ways to pay, a video button and a coin button. The coin
 * button starts without a price, which RewardedAdToSpiritDialog writes on its label from the game
 * configuration.
 */
namespace Torvalle.Game;

[Resource("Dialogs/Rewarded_Ad_To_Spirit_Dialog")]
public sealed class RewardedAdToSpiritView : RewardedOfferView
{
    public SceneObject spiritFlyFrom = null!;
    public Label spiritText = null!;
    public Button buyButton = null!;

    protected override void Build(SceneObject root) => root.Add(
        Kit.Popup("TID_OFFER_SPIRIT_TITLE", out closeButton,
            Kit.Spotlight("shop/spirit-2").As(out spiritFlyFrom),
            Kit.FigurePill("spirit", out spiritText),
            Kit.Body("TID_OFFER_SPIRIT_TEXT"),
            new ShowRewardAdsBtnView().Spawn().As(out rewardAdsBtnView),
            Kit.Plate(Tone.Orange, 380, 84, Kit.Amount("coin", Tone.Orange.Lettering(38), out _)).As(out buyButton)));
}
