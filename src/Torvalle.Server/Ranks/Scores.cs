using Torvalle.Server.Storage;

namespace Torvalle.Server.Ranks;

/// <summary>The scores of each board's current day, week or all time.</summary>
internal sealed class Scores(Database database, TimeProvider clock)
{
    private static readonly TimeSpan RankZone = TimeSpan.FromHours(-8);

    public DateOnly Today => DateOnly.FromDateTime(clock.GetUtcNow().ToOffset(RankZone).DateTime);

    public int? Of(Board board, int player) => Find(board, board.PeriodOf(Today), player);

    /// <summary>The score with which the player ended the last day or week, before this one, in which they had any.</summary>
    public int? Before(Board board, int player) => database.Int($"""
        SELECT score FROM scores WHERE board = {board.Key} AND period < {board.PeriodOf(Today)} AND player = {player}
        ORDER BY period DESC LIMIT 1
        """);

    /// <summary>Stores a score unless the player already has one as high, and tells whether it did.</summary>
    public bool Raise(Board board, int player, int score)
    {
        var period = board.PeriodOf(Today);
        DropPeriodsBefore(board, period);
        if (Find(board, period, player) is { } old)
        {
            if (old >= score)
                return false;
            Tally(board, period, old, -1);
        }
        Tally(board, period, score, +1);
        return database.Change($"REPLACE INTO scores VALUES ({board.Key}, {period}, {player}, {score})");
    }

    public List<(int Player, int Score)> Best(Board board, int count) => database.Rows($"""
        SELECT player, score FROM scores WHERE board = {board.Key} AND period = {board.PeriodOf(Today)}
        ORDER BY score DESC, player LIMIT {count}
        """, row => (row.GetInt32(0), row.GetInt32(1)));

    /// <summary>A higher score shares some leading bytes with this one, and is greater in the next.</summary>
    public int CountAbove(Board board, int score) => database.Int($"""
        SELECT sum(players) FROM shifts CROSS JOIN score_tallies USING (shift)
        WHERE board = {board.Key} AND period = {board.PeriodOf(Today)}
            AND prefix > ({score} >> shift) AND prefix <= (({score} >> shift) | 255)
        """) ?? 0;

    private int? Find(Board board, int period, int player) =>
        database.Int($"SELECT score FROM scores WHERE board = {board.Key} AND period = {period} AND player = {player}");

    /// <summary>Of past days and weeks only each player's last score stays, by which a replayed upload can be told.</summary>
    private void DropPeriodsBefore(Board board, int period)
    {
        // Only the first score of a period finds old tallies, so the scores are swept once.
        if (!database.Change($"DELETE FROM score_tallies WHERE board = {board.Key} AND period < {period}"))
            return;

        database.Change($"""
            DELETE FROM scores WHERE board = {board.Key} AND period < {period} AND (player, period) NOT IN (
                SELECT player, max(period) FROM scores WHERE board = {board.Key} AND period < {period} GROUP BY player)
            """);
    }

    private void Tally(Board board, int period, int score, int change) => database.Change($"""
        INSERT INTO score_tallies SELECT {board.Key}, {period}, shift, {score} >> shift, {change} FROM shifts WHERE true
        ON CONFLICT DO UPDATE SET players = players + excluded.players
        """);
}
