using System.Globalization;

namespace Torvalle.Game;

/// <summary>What the store and the re-delivery both need to know about a row of the product table.</summary>
public static class ShopProducts
{
    public const string Bundle = "bundle", Coins = "coin", PetFood = "pet_food", Potions = "pet_exp";

    public static TableIapStore.Entry? Find(string prodId) =>
        TableManager.Instance.GetIapStore().entries.FirstOrDefault(row => row.ProdId == prodId);

    extension(TableIapStore.Entry row)
    {
        /// <summary>In dollars, with no sign.</summary>
        public string Price => row.PriceDollar.ToString("G7", CultureInfo.InvariantCulture);

        public string PriceText => $"$ {row.Price}";

        /// <summary>How many of its one kind of goods a pack holds; for a bundle, its coins.</summary>
        public int Count => row.Type switch { PetFood => row.PetFoodNum, Potions => row.PetExpNum, _ => row.CoinNum };

        /// <summary>Spirit is of no use outside energy mode, so it is not shown there.</summary>
        public int ShownSpirit => GameRuntime.Instance.IsEnergyMode() ? row.EnergyNum : 0;

        /// <summary>The pet takes the third hint's place, so its owners are not shown that hint.</summary>
        public int ShownHint3 => TableUtil.HasPet ? 0 : row.Hint3Num;

        public bool ShowsNoAds => row.NoAds == 1 && GameRuntime.Instance.HasAds();
    }
}
