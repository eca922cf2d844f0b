/*
 * Lays out the coin offer. The picture doubles as the place from which the coins fly, and the
 * video button is a view of its own that RewardedOfferDialog wires.
 */
namespace Torvalle.Game;

[Resource("Dialogs/Rewarded_Ad_To_Coin_Dialog")]
public sealed class RewardedAdToCoinView : RewardedOfferView
{
    public SceneObject coinFlyFrom = null!;
    public Label coinText = null!;

    protected override void Build(SceneObject root) => root.Add(
        Kit.Popup("TID_OFFER_COINS_TITLE", out closeButton,
            Kit.Spotlight("shop/coins-3").As(out coinFlyFrom),
            Kit.FigurePill("coin", out coinText),
            Kit.Body("TID_OFFER_COINS_TEXT"),
            new ShowRewardAdsBtnView().Spawn().As(out rewardAdsBtnView)));
}
