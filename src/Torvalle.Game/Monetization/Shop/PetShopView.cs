/*
 * Adds three sections to the base store, and puts a counter in the headers for food and potions.
 * ShopDialog flies bought pet goods to the logos of those counters; coins have none here.
 */
namespace Torvalle.Game;

/// <summary>The store with a section each for coins, pet food and potions.</summary>
[Resource("Dialogs/Shop_Dialog-2")]
public sealed class PetShopView : ShopView
{
    private const float CounterWidth = 180;

    protected override void Build(SceneObject root)
    {
        // The base goes first, because the sections are added to itemRoot, which this class never
        // sets itself.
        base.Build(root);
        itemRoot.Add(
            new ShopSection("TID_SHOP_COINS", "TID_SHOP_COINS_NOTE").Spawn().As(out coinItems),
            new ShopSection("TID_SHOP_FOOD", "TID_SHOP_FOOD_NOTE").Spawn().As(out foodItems),
            new ShopSection("TID_SHOP_POTIONS", "TID_SHOP_POTIONS_NOTE").Spawn().As(out potionsItems));
        foodItems.header.Add(Kit.Counter("pet-food", CounterWidth, out petFoodLogo, out petFoodCount).Dock(Anchor.Right, -14));
        potionsItems.header.Add(Kit.Counter("potion", CounterWidth, out potionsLogo, out potionsCount).Dock(Anchor.Right, -14));
    }
}
