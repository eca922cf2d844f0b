using System.Text.Json.Nodes;
using static Torvalle.Game.RankCycleType;
using static Torvalle.Game.RankValueType;

namespace Torvalle.Game;

// The player's rank days, and the game server's leaderboards.
public sealed partial class GameRuntime
{
    /// <summary>Empty when there is no such leaderboard.</summary>
    public static string GetAddRankScoreUrlByType(
        RankCycleType cycleType, RankValueType valueType) => (valueType, cycleType) switch
        {
            (COMBO, DAILY) => ProjectConfig.ADD_SCORE_TO_DAILY_COMBO_RANKING_LIST,
            (COMBO, WEEKLY) => ProjectConfig.ADD_SCORE_TO_WEEK_COMBO_RANKING_LIST,
            (COMBO, TOTAL) => ProjectConfig.ADD_SCORE_TO_TOTAL_COMBO_RANKING_LIST,
            (PUZZLE, DAILY) => ProjectConfig.ADD_SCORE_TO_DAILY_PUZZLE_RANKING_LIST,
            (PUZZLE, WEEKLY) => ProjectConfig.ADD_SCORE_TO_WEEK_PUZZLE_RANKING_LIST,
            (PUZZLE, TOTAL) => ProjectConfig.ADD_SCORE_TO_TOTAL_PUZZLE_RANKING_LIST,
            _ => "",
        };

    /// <summary>Null when there is no such leaderboard.</summary>
    public static string? GetRankNameByType(RankCycleType cycleType, RankValueType valueType) => (valueType, cycleType) switch
    {
        (COMBO, DAILY) => "combo_rank_day",
        (COMBO, WEEKLY) => "combo_rank_week",
        (COMBO, TOTAL) => "combo_rank_total",
        (PUZZLE, DAILY) => "puzzle_rank_day",
        (PUZZLE, WEEKLY) => "puzzle_rank_week",
        (PUZZLE, TOTAL) => "puzzle_rank_total",
        _ => null,
    };

    /// <summary>
    /// <see cref="RankDataRecord.CheckNewDay"/> for the player's record. A date that lies ahead of both the server's clock and
    /// the device's came from a clock that has since been put right, and is taken back so that the resets go on.
    /// </summary>
    public bool CheckNewRankDay(DateTime now)
    {
        var record = userData.GetRankDataRecord();
        if (LatestTrustedTime() is { } latest)
            record.RewindTo(latest, RankDefine.TimeZoneOffset);

        return record.CheckNewDay(now, RankDefine.TimeZoneOffset);
    }

    /// <summary>Posts a whole score, once: one that does not get through is made good by the next.</summary>
    public void AddScoreToServerRank(RankCycleType cycleType, RankValueType valueType, int oldValue, int value)
    {
        if (!account.IsLogin || !isRealServerTime)
            return;

        var userId = account.UserId;
        var url = GetAddRankScoreUrlByType(cycleType, valueType);
        ServerCall.Signed(url).With("oldScore", oldValue).With("score", value).Send(reply =>
        {
            if (!reply.IsOk || !account.IsLogin || account.UserId != userId)
                return;

            userData.GetRankDataRecord().SetOldValue(cycleType, valueType, value);
            userData.MarkDirty();
        });
    }

    /// <summary>Answers with whether it succeeded, the best players, and the place that the server gives the player.</summary>
    public void GetWorldRankList(
        RankCycleType cycleType, RankValueType valueType, int score, Action<bool, List<WorldRankItemData>?, int> onResult)
    {
        if (GetRankNameByType(cycleType, valueType) is not { } name)
            return;

        ServerCall.Signed(ProjectConfig.GET_RANK_LIST).With("rankName", name).With("score", score).Send(reply =>
        {
            Log.Info(reply.Text);
            if (reply.Data is JsonArray rows && reply.Json!["ranking"] is { } ranking)
                onResult(true, [.. rows.OfType<JsonObject>().Select(ReadWorldRow)], ranking.IntValue);
            else
                onResult(false, null, WorldRankData.Unranked);
        });
    }

    private static WorldRankItemData ReadWorldRow(JsonObject row) => new()
    {
        userId = row["userId"].IntValue,
        avatarType = row["avatarType"].IntValue,
        avatarUrl = row["avatarUrl"].TextValue,
        nickName = GameUtils.UnicodeToString(row["nickname"].TextValue),
        value = row["score"].IntValue,
    };
}
