/*
 * Builds the store's page, with a scrolling list under a shared top bar, and holds the templates
 * and sprites from which the dialog makes its rows. Build here fills only the common parts; the
 * sections stay null, so the three root properties below may be read only where a view has set
 * them.
 */
namespace Torvalle.Game;

/// <summary>The store as one list.</summary>
[Resource("Dialogs/Shop_Dialog")]
public class ShopView : DialogViewBase
{
    public readonly Template
        bundleItemView = Template.Of<ShopBundleItemView>(),
        coinsItemView = Template.Of<ShopCoinsItemView>(),
        petFoodItemView = new(() => new ShopItemView("food", "TID_SHOP_FOOD").Spawn()),
        potionsItemView = new(() => new ShopItemView("potions", "TID_SHOP_POTIONS").Spawn());

    /// <summary>The picture of each bundle, by its position.</summary>
    public readonly List<Template> icons =
        [.. Enumerable.Range(1, 3).Select(size => new Template(() => Ui.Image($"shop/bundle-{size}").Fill()))];

    /// <summary>
    /// The numbers in the names differ from those in the files, and coin3 also serves any icon
    /// index that the dialog does not recognise.
    /// </summary>
    public readonly Sprite?
        coin1 = Sprite.Load("shop/coins-2"), coin2 = Sprite.Load("shop/coins-4"), coin3 = Sprite.Load("shop/coins-6");

    public CommonTopView commonTop = null!;
    public ScrollView scroll = null!;
    public SceneObject itemRoot = null!;

    // Only in a PetShopView.
    public ShopSection coinItems = null!, foodItems = null!, potionsItems = null!;
    public Label petFoodCount = null!, potionsCount = null!;
    public Image petFoodLogo = null!, potionsLogo = null!;

    public SceneObject coinsRoot => coinItems.rows;

    public SceneObject foodRoot => foodItems.rows;

    public SceneObject potionsRoot => potionsItems.rows;

    protected override void Build(SceneObject root)
    {
        // Must exist before the scroll below is built around it.
        itemRoot = Ui.Group().With(new LayoutGroup(1, new Vector2(ShopRow.Gap)) { PaddingTop = 8, PaddingBottom = 16 });
        root.WithClips(Clips.Page(root)).Add(
            Kit.Backdrop(),
            Kit.Sheet("TID_SHOP_TITLE", Kit.OrnamentedScroll(itemRoot).As(out scroll)),
            new CommonTopView(CommonTopView.STATE_SHOP).Spawn().As(out commonTop));
    }
}
