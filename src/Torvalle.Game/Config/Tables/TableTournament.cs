/*
 * Describes tournaments as typed rows: timing, level limit, number of players, starting rank and
 * scores, and the prizes of the first five places. Each column is read once, when the entry is
 * built. Columns typed as text are handed on unparsed, so the code that uses them has to interpret
 * them.
 */
using static Torvalle.Game.TableTournament._ID;

namespace Torvalle.Game;

/// <summary>Tournament rules and prizes.</summary>
public sealed class TableTournament() : Table<int, TableTournament.Entry>(TAB_FILE_DATA, MAX_RECORD, row => new(row))
{
    public const string TAB_FILE_DATA = "tournament";

    public enum _ID
    {
        /// <summary>
        /// Scores and prizes for places 1 to 5 are two runs of five columns, starting at 9 and 14.
        /// Keep both runs in the order of the places.
        /// </summary>
        INVLAID_INDEX = -1, ID_ID, ID_INIT_RANK, ID_DUR_TIME, ID_LEVEL_LIMIT, ID_GAP_TIME, ID_TOTAL_PLAYER, ID_REFRESH_GAP,
        ID_HIGHER_RANK_SCOPE, ID_LOWER_RANK_SCOPE, ID_NO1_INIT_SCORE, ID_NO2_INIT_SCORE, ID_NO3_INIT_SCORE, ID_NO4_INIT_SCORE,
        ID_NO5_INIT_SCORE, ID_NO1_PRIZE, ID_NO2_PRIZE, ID_NO3_PRIZE, ID_NO4_PRIZE, ID_NO5_PRIZE, MAX_RECORD,
    }

    public sealed class Entry(TableRow row) : TableEntry(row)
    {
        public int Id { get; } = row.Int(ID_ID);
        public string InitRank { get; } = row.Text(ID_INIT_RANK);
        public int DurTime { get; } = row.Int(ID_DUR_TIME);
        public int LevelLimit { get; } = row.Int(ID_LEVEL_LIMIT);
        public int GapTime { get; } = row.Int(ID_GAP_TIME);
        public int TotalPlayer { get; } = row.Int(ID_TOTAL_PLAYER);
        /// <summary>
        /// Read as a float, so a fraction survives here, while DurTime and GapTime are whole
        /// numbers.
        /// </summary>
        public float RefreshGap { get; } = row.Float(ID_REFRESH_GAP);
        public string HigherRankScope { get; } = row.Text(ID_HIGHER_RANK_SCOPE);
        public string LowerRankScope { get; } = row.Text(ID_LOWER_RANK_SCOPE);
        /// <summary>
        /// Text, unlike the prizes, so it can't be compared or added as a number before it is
        /// parsed.
        /// </summary>
        public string No1InitScore { get; } = row.Text(ID_NO1_INIT_SCORE);
        public string No2InitScore { get; } = row.Text(ID_NO2_INIT_SCORE);
        public string No3InitScore { get; } = row.Text(ID_NO3_INIT_SCORE);
        public string No4InitScore { get; } = row.Text(ID_NO4_INIT_SCORE);
        public string No5InitScore { get; } = row.Text(ID_NO5_INIT_SCORE);
        public int No1Prize { get; } = row.Int(ID_NO1_PRIZE);
        public int No2Prize { get; } = row.Int(ID_NO2_PRIZE);
        public int No3Prize { get; } = row.Int(ID_NO3_PRIZE);
        public int No4Prize { get; } = row.Int(ID_NO4_PRIZE);
        public int No5Prize { get; } = row.Int(ID_NO5_PRIZE);
    }
}
