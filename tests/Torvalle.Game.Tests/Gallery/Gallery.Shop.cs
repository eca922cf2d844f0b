/*
 * Stages the shop, a purchase in progress and the dialog that hands over what was bought. Shop
 * opens the shop, optionally for a reason such as "food" or at a scrolled position, while Shipping
 * skips the purchase and requests its dialog with a ready-made order. The group in the options
 * selects the variant of the shop.
 */
using Torvalle.Game.SceneEvents;

namespace Torvalle.Game.Tests;

public static partial class Gallery
{
    [Picture("Shop_Dialog")]
    private static Play ShopWithoutPet(PlayOptions options) => Shop(options with { Group = 1 });

    [Picture("Shop_Dialog.coins")]
    private static Play ShopCoins(PlayOptions options) => Shop(options with { Group = 1 }, scroll: 9999);

    [Picture("Shop_Dialog-2")]
    private static Play ShopWithPet(PlayOptions options) => Shop(options with { Group = 2 });

    [Picture("Shop_Dialog-2.food")]
    private static Play ShopFood(PlayOptions options) => Shop(options, "food");

    [Picture("Shop_Dialog-2.potions")]
    private static Play ShopPotions(PlayOptions options) => Shop(options, "potions");

    [Picture("Shop_Dialog.billing", Covered = true)]
    private static Play Billing(PlayOptions options)
    {
        // Picks the product and starts billing without completing it, so the picture shows the
        // purchase pending.
        var game = Play.Start(options);
        game.PickProduct("torvalle.bundle.breakfast");
        game.Billing();
        return game;
    }

    [Picture("Shipping_Dialog")]
    private static Play ShippedBundle(PlayOptions options) => Shipping(options with { Group = 3 }, "torvalle.bundle.banquet");

    [Picture("Shipping_Dialog.coins")]
    private static Play ShippedCoins(PlayOptions options) => Shipping(options, "torvalle.coins.3000");

    [Picture("Shipping_Dialog.food")]
    private static Play ShippedFood(PlayOptions options) => Shipping(options, "torvalle.food.20");

    [Picture("Shipping_Dialog.potions")]
    private static Play ShippedPotions(PlayOptions options) => Shipping(options, "torvalle.potions.400");

    private static Play Shop(PlayOptions options, string reason = "", float scroll = 0)
    {
        var game = Play.Start(options);
        var shop = game.OpenShop(reason);
        // Zero, the default, leaves the list where the shop opened it, which matters when a reason
        // has been given.
        if (scroll > 0)
            shop.View.scroll.ScrollTo(scroll);
        game.Step();
        return game;
    }

    /// <summary>
    /// The dialog gets a list of one order, and only the product id differs between the pictures.
    /// </summary>
    private static Play Shipping(PlayOptions options, string prodId) =>
        Popup<ShippingDialog>(options, () => OpenShippingDialog.Create([new Order { orderId = "1", prodId = prodId }]));
}
