/*
 * Exposes one wide row of game settings as typed properties. Building an entry reads each column
 * once, through its position in _ID, and the values stay fixed afterwards. Two pairs of numbered
 * columns are kept in arrays and reached through indexed getters, which share one bounds check.
 * TableUtil.GameConfig fetches row 1 and throws if it is missing, so code that goes through it
 * never has to handle a null entry.
 */
using static Torvalle.Game.TableGameConfig._ID;

namespace Torvalle.Game;

/// <summary>Prices, rewards, limits and timers, all in row 1.</summary>
public sealed class TableGameConfig() : Table<int, TableGameConfig.Entry>(TAB_FILE_DATA, MAX_RECORD, row => new(row))
{
    public const string TAB_FILE_DATA = "game_config";

    public enum _ID
    {
        /// <summary>
        /// Positions run from 0 in the order written, from ID_ID to ID_IOS_ORANGE_OPEN at 41, which
        /// makes MAX_RECORD 42. Inserting or moving a member shifts the ones after it, so the
        /// table's columns have to change in step, or properties read their neighbours' cells.
        /// </summary>
        INVLAID_INDEX = -1, ID_ID, ID_LEVEL_RV_COIN, ID_INIT_COIN, ID_LEVEL_RATEUS_LEVEL_1, ID_LEVEL_RATEUS_LEVEL_2,
        ID_LEVEL_REWARD_COIN, ID_LEVEL_EXTRA_COIN, ID_HINT1_COST, ID_HINT2_COST, ID_HINT3_COST, ID_IS_RESULT_BACK_HOME,
        ID_DAILY_CHANLLENGE_OPEN_LV, ID_OPEN_HB_RATE_US, ID_NICKNAME_MAX_CHAR, ID_FIRST_FB_RWD, ID_FIRST_APPLE_RWD,
        ID_RANK_OPEN_LEVEL, ID_P_USER_RV, ID_SECTION_COIN, ID_SECTION_MULTI, ID_SECTION_MULTI_COIN, ID_CHAPTER_COIN,
        ID_CHAPTER_MULTI, ID_CHAPTER_MULTI_COIN, ID_IS_HB_NEW, ID_LIGHTNING_WATCH_ADS_COUNT, ID_LIGHTNING_RECOVERLIMIT_COUNT,
        ID_LIGHTNING_RECOVER_TIME, ID_ENERGY_COIN, ID_IS_ENERGY_MODE, ID_HB_LIMIT, ID_SPELL_WRONG_HINT_NUM_1,
        ID_SPELL_WRONG_HINT_NUM_2, ID_SPELL_WRONG_HINT_LIMIT, ID_CHANGE_PAGE_RV_TIME, ID_SPELL_WRONG_HINT_START_LEVEL,
        ID_RV_POTION_COUNT, ID_HINT_POTION_COUNT, ID_FRESH_POTION_COUNT, ID_PET_RV_ACTIVE_TIME, ID_GP_ORANGE_OPEN,
        ID_IOS_ORANGE_OPEN, MAX_RECORD,
    }

    public sealed class Entry(TableRow row) : TableEntry(row)
    {
        /// <summary>
        /// The array index is one less than the column's suffix: index 0 is the column ending in
        /// _1.
        /// </summary>
        private readonly int[] _LevelRateusLevel = [row.Int(ID_LEVEL_RATEUS_LEVEL_1), row.Int(ID_LEVEL_RATEUS_LEVEL_2)];
        /// <summary>
        /// With 5 and 3 in these columns, index 0 gives 5, index 1 gives 3 and index 2 gives -1.
        /// ID_SPELL_WRONG_HINT_LIMIT is not part of the pair and has its own property.
        /// </summary>
        private readonly int[] _SpellWrongHintNum = [row.Int(ID_SPELL_WRONG_HINT_NUM_1), row.Int(ID_SPELL_WRONG_HINT_NUM_2)];

        public int Id { get; } = row.Int(ID_ID);
        public int LevelRvCoin { get; } = row.Int(ID_LEVEL_RV_COIN); // per rewarded ad
        public int InitCoin { get; } = row.Int(ID_INIT_COIN);
        public int LevelRewardCoin { get; } = row.Int(ID_LEVEL_REWARD_COIN);
        public int LevelExtraCoin { get; } = row.Int(ID_LEVEL_EXTRA_COIN); // per bonus word
        public int Hint1Cost { get; } = row.Int(ID_HINT1_COST);
        public int Hint2Cost { get; } = row.Int(ID_HINT2_COST);
        public int Hint3Cost { get; } = row.Int(ID_HINT3_COST);
        public int IsResultBackHome { get; } = row.Int(ID_IS_RESULT_BACK_HOME);
        public int DailyChanllengeOpenLv { get; } = row.Int(ID_DAILY_CHANLLENGE_OPEN_LV);
        public int OpenHbRateUs { get; } = row.Int(ID_OPEN_HB_RATE_US);
        public int NicknameMaxChar { get; } = row.Int(ID_NICKNAME_MAX_CHAR);
        public int FirstFbRwd { get; } = row.Int(ID_FIRST_FB_RWD);
        public int FirstAppleRwd { get; } = row.Int(ID_FIRST_APPLE_RWD);
        public int RankOpenLevel { get; } = row.Int(ID_RANK_OPEN_LEVEL);
        /// <summary>
        /// The bound itself counts: at 200, a buyer with 200 coins gets no offer, while 199 is
        /// still below the limit.
        /// </summary>
        public int PUserRv { get; } = row.Int(ID_P_USER_RV); // coins from which a buyer gets no ad offer
        public int SectionCoin { get; } = row.Int(ID_SECTION_COIN);
        public int SectionMulti { get; } = row.Int(ID_SECTION_MULTI);
        public int SectionMultiCoin { get; } = row.Int(ID_SECTION_MULTI_COIN);
        public int ChapterCoin { get; } = row.Int(ID_CHAPTER_COIN);
        public int ChapterMulti { get; } = row.Int(ID_CHAPTER_MULTI);
        public int ChapterMultiCoin { get; } = row.Int(ID_CHAPTER_MULTI_COIN);
        public int IsHbNew { get; } = row.Int(ID_IS_HB_NEW);
        public int LightningWatchAdsCount { get; } = row.Int(ID_LIGHTNING_WATCH_ADS_COUNT); // spirit per ad
        public int LightningRecoverlimitCount { get; } = row.Int(ID_LIGHTNING_RECOVERLIMIT_COUNT);
        /// <summary>
        /// At 600, one spirit takes ten minutes to come back.
        /// </summary>
        public int LightningRecoverTime { get; } = row.Int(ID_LIGHTNING_RECOVER_TIME); // seconds per spirit
        /// <summary>
        /// Pays for the amount in LightningWatchAdsCount, so a change to that number also changes
        /// what this price buys.
        /// </summary>
        public int EnergyCoin { get; } = row.Int(ID_ENERGY_COIN); // price of one ad's worth of spirit
        public int IsEnergyMode { get; } = row.Int(ID_IS_ENERGY_MODE);
        public int HbLimit { get; } = row.Int(ID_HB_LIMIT);
        public int SpellWrongHintLimit { get; } = row.Int(ID_SPELL_WRONG_HINT_LIMIT);
        public int ChangePageRvTime { get; } = row.Int(ID_CHANGE_PAGE_RV_TIME); // seconds away that allow an ad
        public int SpellWrongHintStartLevel { get; } = row.Int(ID_SPELL_WRONG_HINT_START_LEVEL);
        public int RvPotionCount { get; } = row.Int(ID_RV_POTION_COUNT);
        public int HintPotionCount { get; } = row.Int(ID_HINT_POTION_COUNT);
        public int FreshPotionCount { get; } = row.Int(ID_FRESH_POTION_COUNT);
        public int PetRvActiveTime { get; } = row.Int(ID_PET_RV_ACTIVE_TIME); // seconds
        public int GpOrangeOpen { get; } = row.Int(ID_GP_ORANGE_OPEN); // 1 offers purchases
        /// <summary>
        /// Read from its own column and not derived from GpOrangeOpen, so the two switches can
        /// differ.
        /// </summary>
        public int IosOrangeOpen { get; } = row.Int(ID_IOS_ORANGE_OPEN);

        /// <summary>The levels that ask for a rating; -1 out of range.</summary>
        public int GetLevelRateusLevelByIndex(int idx) => At(_LevelRateusLevel, idx);

        /// <summary>The misses in a row before the first (0) and each later (1) offer of a letter; -1 out of range.</summary>
        public int GetSpellWrongHintNumByIndex(int idx) => At(_SpellWrongHintNum, idx);

        /// <summary>
        /// Answers a bad index with -1 and no exception, so a caller must treat -1 as "no such
        /// entry" before using the number. Both tests are needed, as a negative index would pass
        /// the length test alone.
        /// </summary>
        private static int At(int[] values, int index) => index >= 0 && index < values.Length ? values[index] : -1;
    }
}
