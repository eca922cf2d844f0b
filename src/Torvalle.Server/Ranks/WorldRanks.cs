using Torvalle.Server.Accounts;
using Torvalle.Server.Protocol;

namespace Torvalle.Server.Ranks;

internal sealed class WorldRanks(Scores scores, Players players)
{
    private const int ListSize = 100;

    public void Map(Router router)
    {
        foreach (var board in Board.All)
            router.Player($"add_score_to_{board.Name}", (player, fields) => Upload(board, player, fields));
        router.Player("get_rank_data", (player, fields) => List(
            Board.Named(fields.Text("rankName")) ?? throw Fields.Bad("rankName"), player, fields.Int("score")));
    }

    /// <summary>An upload carries the whole score, so the highest is the newest in whatever order they arrive.</summary>
    private JsonObject Upload(Board board, int player, Fields fields)
    {
        if (IsOfEarlierPeriod(board, player, fields.Int("oldScore")))
            throw new Refusal(Fault.Stale, "The score is of an earlier day or week.");
        return scores.Raise(board, player, fields.Int("score", min: 0))
            ? Reply.Ok()
            : throw new Refusal(Fault.Stale, "The stored score is at least as high.");
    }

    /// <summary>
    /// An upload has no date, but names the score acknowledged before it, which this period must have seen. Only a game whose
    /// day began ahead of the server's carries on from the very score that ended the last period.
    /// </summary>
    private bool IsOfEarlierPeriod(Board board, int player, int acknowledged) =>
        acknowledged > (scores.Of(board, player) ?? 0) && scores.Before(board, player) is { } last && acknowledged != last;

    /// <summary>The score that the asker claims places them, who have proved who they are, but is never stored.</summary>
    private JsonObject List(Board board, int asker, int claimedScore)
    {
        var rows = scores.Best(board, ListSize);
        var score = Math.Max(claimedScore, scores.Of(board, asker) ?? 0);
        rows.RemoveAll(row => row.Player == asker);
        rows.Insert(rows.Count(row => row.Score > score), (asker, score));

        var reply = Reply.Ok(Reply.List(rows.Take(ListSize), row => Describe(players.Find(row.Player)!, row.Score)));
        reply["ranking"] = scores.CountAbove(board, score) + 1;
        return reply;
    }

    private static JsonObject Describe(Profile player, int score) => new()
    {
        ["userId"] = player.Id,
        ["nickname"] = player.Name,
        ["avatarType"] = player.Avatar,
        ["avatarUrl"] = "",
        ["score"] = score,
    };
}
