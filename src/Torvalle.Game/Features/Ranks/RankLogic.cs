namespace Torvalle.Game;

/// <summary>Keeps the player's points, posts them to the leaderboards, and answers for the world and friends lists.</summary>
public sealed partial class RankLogic : LogicBase
{
    protected override void registerEvents()
    {
        Listen<RankEvents.GetFriendRankingList>(GetFriendRankingList);
        Listen<RankEvents.GetWorldRankingList>(GetWorldRankingList);
        Listen<RankEvents.AddRankValue>(e => AddRankValue(e.valueType, e.value));
        Listen<AccountEvents.SyncAccountSuccess>(_ => OnAccountSynced());
    }

    private static void AddRankValue(RankValueType valueType, int value)
    {
        var (runtime, record) = (GameRuntime.Instance, UserData.Current.GetRankDataRecord());
        var isNearOtherDay = runtime.CheckNewRankDay(runtime.GetServerTimeUTC());
        var cycles = Enum.GetValues<RankCycleType>();
        foreach (var cycle in cycles)
            record.AddValue(cycle, valueType, value);
        UserData.Current.MarkDirty();

        // The server might book the score to the wrong day. The next upload carries the whole of it anyway.
        if (isNearOtherDay)
            return;

        foreach (var cycle in cycles)
        {
            var (oldScore, score) = (record.GetOldValue(cycle, valueType), record.GetValue(cycle, valueType));
            runtime.AddScoreToServerRank(cycle, valueType, oldScore, score);
        }
    }
}
