/*
 * Turns task value types into bit masks, so that one check can cover several types at once, and
 * reads a table entry's family and icon.
 */
namespace Torvalle.Game;

/// <summary>Sets of value types, as masks with one bit for each.</summary>
public static class TaskDefine
{
    public const uint
        NONE = 0,
        DAILY_PLAY_TIMES = 1 << 0,
        TOTAL_PLAY_TIMES = 1 << 1,
        PASS_COUNTRY = 1 << 2,
        BUY_INNER_PIGGY_BANK_TIMES = 1 << 3,
        BUY_OUTTER_PIGGY_BANK_TIMES = 1 << 4,
        DAILY_WATCH_ADS_TIMES = 1 << 5,
        TOTAL_WATCH_ADS_TIMES = 1 << 6,
        DAILY_USE_HINT_TIMES = 1 << 7,
        TOTAL_USE_HINT_TIMES = 1 << 8,
        DAILY_SHARE_TIMES = 1 << 9,
        TOTAL_SHARE_TIMES = 1 << 10,
        PURCHASE_TIMES = 1 << 11,
        BIND_SOCIAL = 1 << 12,
        MAX_CLEAR_LEVEL = 1 << 13,
        ALL = uint.MaxValue;

    /// <summary>
    /// Types count from 1 and bits from 0: PassCountry is 3 and gives 1 &lt;&lt; 2 = 4. The type
    /// must lie within 1 to 32, because a shift of a uint uses just the low five bits of its count.
    /// </summary>
    public static uint ValueType2Uint(TaskValueType valueType) => 1u << ((int)valueType - 1);

    public static bool HasType(uint state, TaskValueType valueType) => (state & ValueType2Uint(valueType)) != 0;

    extension(TableTask.Entry task)
    {
        /// <summary>Every other type counts as a main task.</summary>
        public bool IsDaily => task.Type == (int)TaskType.Daily;

        public Sprite? IconSprite => TextureManager.Instance.GetTaskIconSprite(task.Icon);
    }
}
