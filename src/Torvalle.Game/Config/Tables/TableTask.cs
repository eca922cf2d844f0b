using static Torvalle.Game.TableTask._ID;

namespace Torvalle.Game;

/// <summary>The tasks. Rows of one type that count the same value form a chain.</summary>
public sealed class TableTask() : Table<int, TableTask.Entry>(TAB_FILE_DATA, MAX_RECORD, row => new(row))
{
    public const string TAB_FILE_DATA = "task";

    public enum _ID
    {
        INVLAID_INDEX = -1, ID_ID, ID_REMARK, ID_TYPE, ID_ORDER_OUTTER, ID_ORDER_INNER, ID_ICON, ID_DESC, ID_VALUE_TYPE,
        ID_REACH_VALUE, ID_REWARD_COIN, ID_HAS_PROGRESS, ID_NOT_PUSH, ID_PET_INFLU, MAX_RECORD,
    }

    public sealed class Entry(TableRow row) : TableEntry(row)
    {
        public int Id { get; } = row.Int(ID_ID);
        public string Remark { get; } = row.Text(ID_REMARK);
        public int Type { get; } = row.Int(ID_TYPE); // 1 daily, else main
        public int OrderOutter { get; } = row.Int(ID_ORDER_OUTTER); // of the chain in the list
        public int OrderInner { get; } = row.Int(ID_ORDER_INNER); // within the chain
        public string Icon { get; } = row.Text(ID_ICON);
        public string Desc { get; } = row.Text(ID_DESC);
        public int ValueType { get; } = row.Int(ID_VALUE_TYPE);
        public int ReachValue { get; } = row.Int(ID_REACH_VALUE);
        public int RewardCoin { get; } = row.Int(ID_REWARD_COIN);
        public int HasProgress { get; } = row.Int(ID_HAS_PROGRESS);
        public int NotPush { get; } = row.Int(ID_NOT_PUSH); // 1 shows progress banners
        public int PetInflu { get; } = row.Int(ID_PET_INFLU); // not 0 hides a daily task while pets are on
    }
}
