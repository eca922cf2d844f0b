namespace Torvalle.Game;

/// <summary>The rows that every set of tables must have.</summary>
public static class TableUtil
{
    public const string IAP_TYPE_PACKAGE = "package";
    public const string IAP_TYPE_COIN = "coin";
    public const string IAP_TYPE_PREBONUS = "pre_bonus";
    public const string IAP_TYPE_BOOSTER = "booster";
    public const string IAP_TYPE_NOAD = "remove_ads";
    public const string IAP_TYPE_BEGINNER = "beginner";
    public const string IAP_TYPE_NOAD_PACKAGE = "no_ads_package";
    public const string POPUP_NAME_PACK = "package";
    public const string POPUP_NAME_RATING = "rating";
    public const string POPUP_NAME_DAILY_REWARD = "daily_reward";
    public const string POPUP_NAME_FB_LOGIN = "fb_login";
    public const string POPUP_NAME_WEEKEND_ACTIVITY = "weekend_activity";

    public static TableGameConfig.Entry GameConfig => RowOne(TableManager.Instance.GetGameConfig());

    public static TableFeature.Entry Feature => RowOne(TableManager.Instance.GetFeature());

    public static TablePetList.Entry Pet => RowOne(TableManager.Instance.GetPetList());

    public static TablePetSkill.Entry PetSkill => RowOne(TableManager.Instance.GetPetSkill());

    /// <summary>Whether this test group plays with the pet, adopted yet or not.</summary>
    public static bool HasPet => Feature.FeaturePetAndroid == 1;

    /// <summary>Finds a missing row while the tables load, rather than when some screen first needs it.</summary>
    public static void CheckRows()
    {
        var tables = TableManager.Instance;
        RowOne(tables.GetGameConfig());
        RowOne(tables.GetFeature());
        RowOne(tables.GetPetList());
        RowOne(tables.GetPetSkill());
    }

    private static T RowOne<T>(Table<int, T> table) where T : TableEntry =>
        table.GetEntryByID(1) ?? throw new TableException($"The table {table.GetInstanceFile()}.tsv has no row 1.");
}
