/*
 * Describes the shop's products as typed rows: how a product is shown and ordered, its store
 * identifiers and dollar price, and what it contains. The contents are spread over separate count
 * columns, so one row can describe a single item or a mixed bundle. Each cell is read once, when
 * the entry is built.
 */
using static Torvalle.Game.TableIapStore._ID;

namespace Torvalle.Game;

/// <summary>The shop's products.</summary>
public sealed class TableIapStore() : Table<int, TableIapStore.Entry>(TAB_FILE_DATA, MAX_RECORD, row => new(row))
{
    public const string TAB_FILE_DATA = "iap_store";

    public enum _ID
    {
        /// <summary>
        /// Position decides which cell a property reads, so a column added to the table needs its
        /// member at the same place, with MAX_RECORD kept last.
        /// </summary>
        INVLAID_INDEX = -1, ID_ID, ID_PROD_ID, ID_IOS_PROD_ID, ID_NAME, ID_ORDER, ID_ONE_USD_VALUE, ID_IS_ROUND, ID_TAG,
        ID_EXTRA_TAG, ID_ICON_INDEX, ID_TITLE, ID_TYPE, ID_PRODUCT_TYPE, ID_PRODUCT_IDENTIFIER_ANDROID,
        ID_PRODUCT_IDENTIFIER_IOS, ID_PRICE_DOLLAR, ID_COIN_NUM, ID_ENERGY_NUM, ID_HINT1_NUM, ID_HINT2_NUM, ID_HINT3_NUM,
        ID_PET_FOOD_NUM, ID_PET_EXP_NUM, ID_NO_ADS, ID_IS_CLOSE, ID_IS_LIMITED, MAX_RECORD,
    }

    public sealed class Entry(TableRow row) : TableEntry(row)
    {
        public int Id { get; } = row.Int(ID_ID);
        public string ProdId { get; } = row.Text(ID_PROD_ID);
        /// <summary>
        /// A column of its own, not derived from ProdId; the ProductIdentifier pair is split by
        /// platform in the same way.
        /// </summary>
        public string IosProdId { get; } = row.Text(ID_IOS_PROD_ID);
        public string Name { get; } = row.Text(ID_NAME);
        public int Order { get; } = row.Int(ID_ORDER);
        public int OneUsdValue { get; } = row.Int(ID_ONE_USD_VALUE);
        public int IsRound { get; } = row.Int(ID_IS_ROUND);
        public int Tag { get; } = row.Int(ID_TAG); // 1 best, 2 hot
        /// <summary>
        /// A whole percentage: 20 means 20 per cent, so a calculation has to divide by 100.
        /// </summary>
        public int ExtraTag { get; } = row.Int(ID_EXTRA_TAG); // bonus, in per cent
        public string IconIndex { get; } = row.Text(ID_ICON_INDEX);
        public string Title { get; } = row.Text(ID_TITLE);
        public string Type { get; } = row.Text(ID_TYPE); // bundle, coin, pet_food or pet_exp
        public int ProductType { get; } = row.Int(ID_PRODUCT_TYPE);
        public string ProductIdentifierAndroid { get; } = row.Text(ID_PRODUCT_IDENTIFIER_ANDROID);
        public string ProductIdentifierIos { get; } = row.Text(ID_PRODUCT_IDENTIFIER_IOS);
        /// <summary>
        /// A float holds an amount such as 4.99 only approximately, so don't test prices for
        /// equality.
        /// </summary>
        public float PriceDollar { get; } = row.Float(ID_PRICE_DOLLAR);
        public int CoinNum { get; } = row.Int(ID_COIN_NUM);
        public int EnergyNum { get; } = row.Int(ID_ENERGY_NUM);
        public int Hint1Num { get; } = row.Int(ID_HINT1_NUM);
        public int Hint2Num { get; } = row.Int(ID_HINT2_NUM);
        public int Hint3Num { get; } = row.Int(ID_HINT3_NUM);
        public int PetFoodNum { get; } = row.Int(ID_PET_FOOD_NUM);
        public int PetExpNum { get; } = row.Int(ID_PET_EXP_NUM);
        public int NoAds { get; } = row.Int(ID_NO_ADS);
        public int IsClose { get; } = row.Int(ID_IS_CLOSE); // 0 folds a coin pack behind "more"
        public int IsLimited { get; } = row.Int(ID_IS_LIMITED);
    }
}
