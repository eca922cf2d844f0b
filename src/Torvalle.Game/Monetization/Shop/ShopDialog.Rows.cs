/*
 * Fills the store from the product table and runs its foldable sections. InitRows builds a row
 * view for each product on offer and hands its button to Sell, which prices it and ties it to a
 * purchase. Meanwhile the coin, food and potion rows are counted; InitSections turns those counts
 * into section heights, so it has to run second. Later clicks on a "more" button go through
 * Toggle, which flips that section's flag and animates its height with ResizeTo.
 */
namespace Torvalle.Game;

public sealed partial class ShopDialog
{
    private const int BestTag = 1, HotTag = 2;
    private const float ResizeSeconds = 0.25f;

    private readonly Dictionary<string, Button> buyButtons = [];
    private int coinsItemCount, foodItemCount, potionsItemCount, moreCoinsCount;
    private bool coinItemShow, foodItemShow, potionsItemShow;
    private Tween? tween;

    /// <summary>The buy button of every product on sale, by product id.</summary>
    public IReadOnlyDictionary<string, Button> BuyButtons => buyButtons;

    /// <summary>The pet's goods are never folded away.</summary>
    private static int moreFoodCount => 0;

    /// <inheritdoc cref="moreFoodCount"/>
    private static int morePotionsCount => 0;

    /// <summary>
    /// Pet food and potions are passed over when there is no pet, as is a type that matches none of
    /// the four. Rows are created by Order, which also sets their turn in the opening animation.
    /// </summary>
    private void InitRows()
    {
        var bundles = 0;
        foreach (var row in TableManager.Instance.GetIapStore().entries.OrderBy(row => row.Order))
        {
            if (row.Type == ShopProducts.Bundle)
                InitBundleItem(bundles++, row);
            else if (row.Type == ShopProducts.Coins)
                InitCoinItem(row);
            else if (row.Type == ShopProducts.PetFood && hasPet)
                InitPetFoodItem(row);
            else if (row.Type == ShopProducts.Potions && hasPet)
                InitPotionsItem(row);
        }
    }

    private void InitBundleItem(int bundleOrder, TableIapStore.Entry row)
    {
        var item = AddItem<ShopBundleItemView>(View.bundleItemView, View.itemRoot);
        if (row.Id % 2 == 0)
            item.UseSecondLook();
        // Pictures go by position among the bundles, and positions past the end of the list repeat
        // the last one: with three icons, the fifth bundle (position 4) takes index 2.
        item.iconRoot.Add(View.icons[Math.Min(bundleOrder, View.icons.Count - 1)].Instantiate());
        LocalizeLabel.SetText(item.bundleName, row.Title);
        item.coinCount.Text = $"+{row.CoinNum}";
        item.extras.Show(row);
        item.removeAds.IsActive = row.ShowsNoAds;
        Sell(row, item.shopButton, () => OnBundleItemPay(row));
    }

    private void InitCoinItem(TableIapStore.Entry row)
    {
        coinsItemCount++;
        // These rows stay hidden until the section is unfolded. Folding only clips the section
        // from below, so they must come last in the table's order. With five packs, two of them
        // counted here, the section starts at HeightFor(3) = 848 and unfolds to HeightFor(5) =
        // 1288.
        if (row.IsClose == 0)
            moreCoinsCount++;

        // Without a pet the view has no coin section to read coinsRoot from, so the packs join the
        // bundles in the main list.
        var item = AddItem<ShopCoinsItemView>(View.coinsItemView, hasPet ? View.coinsRoot : View.itemRoot);
        item.CoinNum.Text = $"X{row.CoinNum}";
        item.moreText.Text = $"{row.ExtraTag}% More";
        item.moreText.SetActive(row.ExtraTag > 0);
        item.bestTag.IsActive = row.Tag == BestTag;
        item.hotTag.IsActive = item.icon2.IsActive = row.Tag == HotTag;
        // A hot pack shows icon2 instead, but its purchase is still given coinFlyFrom; both get
        // the same sprite below.
        item.coinFlyFrom.SetActive(row.Tag != HotTag);
        item.removeAds.IsActive = row.ShowsNoAds;
        item.coinFlyFrom.Sprite = item.icon2Img.Sprite =
            row.IconIndex switch { "coin-1" => View.coin1, "coin-2" => View.coin2, _ => View.coin3 };
        Sell(row, item.PayButton, () => OnCoinItemPay(row, item.coinFlyFrom));
    }

    private void InitPetFoodItem(TableIapStore.Entry row)
    {
        // The count before the increment is the row's zero-based position, which picks its
        // picture.
        var item = AddPetItem(View.petFoodItemView, View.foodRoot, row, foodItemCount++);
        Sell(row, item.buyButton, () => OnPetFoodItemPay(row, item.flyFrom));
    }

    private void InitPotionsItem(TableIapStore.Entry row)
    {
        var item = AddPetItem(View.potionsItemView, View.potionsRoot, row, potionsItemCount++);
        Sell(row, item.buyButton, () => OnPotionsItemPay(row, item.flyFrom));
    }

    private ShopItemView AddPetItem(Template template, SceneObject parent, TableIapStore.Entry row, int position)
    {
        var item = AddItem<ShopItemView>(template, parent);
        item.countText.Text = $"X{row.Count}";
        item.ShowPicture(position);
        return item;
    }

    private T AddItem<T>(Template template, SceneObject parent) where T : Component
    {
        var item = template.Instantiate<T>(parent);
        items.Add(item.SceneObject);
        return item;
    }

    private void Sell(TableIapStore.Entry row, Button button, Action buy)
    {
        button.Label.Text = row.PriceText;
        button.Clicked += buy;
        buyButtons[row.ProdId] = button;
    }

    private void InitSections()
    {
        InitSection(View.coinItems, coinsItemCount, moreCoinsCount, OnCoinMoreButtonClick);
        InitSection(View.foodItems, foodItemCount, moreFoodCount, OnFoodMoreButtonClick);
        InitSection(View.potionsItems, potionsItemCount, morePotionsCount, OnPotionsMoreButtonClick);
    }

    private void InitSection(ShopSection section, int rows, int folded, Action onMore)
    {
        section.SceneObject.BringToFront();
        ResizeTo(section.SceneObject, ShopSection.HeightFor(rows - folded), immediately: true, null);
        section.ShowMoreButton(folded > 0);
        // Each call adds a handler, so a second call for the same section would make one click
        // toggle twice.
        section.moreButton.Clicked += onMore;
    }

    private void OnCoinMoreButtonClick() => Toggle(View.coinItems, coinsItemCount, moreCoinsCount, ref coinItemShow);

    private void OnFoodMoreButtonClick() => Toggle(View.foodItems, foodItemCount, moreFoodCount, ref foodItemShow);

    private void OnPotionsMoreButtonClick() => Toggle(View.potionsItems, potionsItemCount, morePotionsCount, ref potionsItemShow);

    private void Toggle(ShopSection section, int rows, int folded, ref bool isUnfolded)
    {
        Sfx.Click();
        isUnfolded = !isUnfolded;
        section.arrow.ScaleXY = new Vector2(1, isUnfolded ? -1 : 1);
        ResizeTo(section.SceneObject, ShopSection.HeightFor(isUnfolded ? rows : rows - folded), immediately: false, null);
    }

    private void ResizeTo(SceneObject rect, float height, bool immediately, Action? onComplete)
    {
        if (immediately)
        {
            rect.Height = height;
            onComplete?.Invoke();
            return;
        }

        // The old tween is stopped first, or two could write the same height. The new one starts
        // from the present height, so a click in mid-animation turns back without a jump.
        tween?.Kill();
        tween = rect.Animate(rect.Height, height, ResizeSeconds, value => rect.Height = value)
            .OnComplete(onComplete).OnKill(() => tween = null);
    }
}
