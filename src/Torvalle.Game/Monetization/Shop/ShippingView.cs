/*
 * Builds the dialog in which paid orders arrive, with all four layouts hidden. ShippingDialog.Init
 * turns one on by the product's type and fills in the title, the figure, the extras and the no-ads
 * badges. Both buttons lead to the same handler there, so closing also collects.
 */
namespace Torvalle.Game;

/// <summary>One layout for each kind of product, of which the dialog shows one.</summary>
[Resource("Dialogs/Shipping_Dialog")]
public sealed class ShippingView : DialogViewBase
{
    public Label title = null!, coinNum = null!, bundleCoinNum = null!, foodCount = null!, potionsCount = null!;
    public Button closeButton = null!, collectButton = null!;
    public SceneObject bundleType = null!, CoinType = null!, foodType = null!, potionsType = null!;
    public SceneObject removeAds = null!, coinRemoveAds = null!;
    public BundleExtras extras = null!;

    /// <summary>The middle of the picture, in whichever layout: where the goods fly from.</summary>
    public SceneObject coinFlyFrom = null!;

    /// <summary>
    /// ShippingDialog flies spirit from this figure only when ShownSpirit is above 0, which is also
    /// when its chip is switched on.
    /// </summary>
    public SceneObject energyFlyFrom => extras.encCount.SceneObject;

    protected override void Build(SceneObject root)
    {
        root.Add(Kit.Popup("", out closeButton,
            Layout("bundle-3", "coin", out bundleCoinNum).As(out bundleType)
                .Add(new BundleExtras(size: 30).Spawn().As(out extras), ShopRow.NoAdsBadge(30).As(out removeAds)),
            Layout("coins-4", "coin", out coinNum).As(out CoinType).Add(ShopRow.NoAdsBadge(30).As(out coinRemoveAds)),
            Layout("food-2", "pet-food", out foodCount).As(out foodType),
            Layout("potions-2", "potion", out potionsCount).As(out potionsType),
            Kit.Body("TID_SHOP_ARRIVED"),
            Kit.PrimaryButton("TID_OFFER_COLLECT", out collectButton),
            Ui.Particles(Effects.Confetti, autoPlay: true).At(Anchor.Top, 0, -204).Floating().AsObject(out coinFlyFrom))
            .As(out var popup));
        title = popup.Title;
        // The chips exist only once the extras are spawned above, so their colour is changed last.
        extras.SetBackground(Palette.Latte);
    }

    /// <summary>
    /// Comes back hidden, so a new layout stays unseen until Init has a case that activates it.
    /// </summary>
    private static SceneObject Layout(string art, string icon, out Label figure) =>
        Ui.Column(18, Kit.Spotlight($"shop/{art}"), Kit.FigurePill(icon, out figure)).Hidden();
}
