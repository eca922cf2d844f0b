using static Torvalle.Game.TableFeature._ID;

namespace Torvalle.Game;

/// <summary>Feature switches (1 is on), all in row 1.</summary>
public sealed class TableFeature() : Table<int, TableFeature.Entry>(TAB_FILE_DATA, MAX_RECORD, row => new(row))
{
    public const string TAB_FILE_DATA = "feature";

    public enum _ID
    {
        INVLAID_INDEX = -1, ID_ID, ID_FEATURE_HB_NEW, ID_FEATURE_PET_ANDROID, ID_FETURE_PET_RV_FOOD, ID_FEATURE_PET_IOS,
        MAX_RECORD,
    }

    public sealed class Entry(TableRow row) : TableEntry(row)
    {
        public int Id { get; } = row.Int(ID_ID);
        public int FeatureHbNew { get; } = row.Int(ID_FEATURE_HB_NEW); // the new cash mode
        public int FeaturePetAndroid { get; } = row.Int(ID_FEATURE_PET_ANDROID); // pets, on every platform
        public int FeturePetRvFood { get; } = row.Int(ID_FETURE_PET_RV_FOOD); // feeding by ad
        public int FeaturePetIos { get; } = row.Int(ID_FEATURE_PET_IOS);
    }
}
