namespace Torvalle.Game;

// What a clear changes in the player's data.
public sealed partial class LevelClearDialog
{
    /// <summary>Records a clear whose screen never opened. A reward that it earned is paid at its base amount.</summary>
    public static void RecordUnseen(int level)
    {
        if (RewardForClearing(level) is > 0 and var coins)
            PayUncollected(coins);
        RecordClear(level);
        CountTasks(level);
    }

    /// <summary>Credits a reward with no show.</summary>
    public static void PayUncollected(int coins)
    {
        UserData.Current.AddCoin(coins);
        BIEvents.LogCoinGet.Create(coins, BIEvents.LogCoinGet.Reason.SECTION_REWARD).Send();
    }

    /// <summary>The base amount that clearing the level now would earn: 0 but for a first clear that ends a section.</summary>
    private static int RewardForClearing(int level)
    {
        if (level <= UserData.Current.MaxClearLevel
            || !GameRuntime.Instance.GetLevelMapModel().GetLevelPosition(level, out var chapter, out var section)
            || level != section.GetLevelEnd())
            return 0;

        return level == chapter.GetLevelEnd() ? TableUtil.GameConfig.ChapterCoin : TableUtil.GameConfig.SectionCoin;
    }

    /// <summary>The level will never be a first clear again, so the save that records it must also hold what it earned.</summary>
    private static void OweReward(int level)
    {
        if (RewardForClearing(level) is > 0 and var coins)
            UserData.Current.PendingResult = new PendingResult { puzzleType = PuzzleType.LevelPuzzle, waitingReward = coins };
    }

    private static int LevelAfter(int level) => Math.Min(PuzzleManager.Instance.GetMaxLevel(), level + 1);

    /// <summary>True for a first clear. That is saved at once, so the way on is opened before it.</summary>
    private static bool RecordClear(int level)
    {
        var user = UserData.Current;
        user.Level = LevelAfter(level);
        user.UnlockTill(user.Level);
        return user.ClearLevel(level);
    }

    private static void CountTasks(int level)
    {
        TaskEvents.AddTaskValue.CountOnce(TaskValueType.DailyPlayTimes, TaskValueType.TotalPlayTimes);
        if (level == UserData.Current.MaxClearLevel)
            TaskEvents.SetTaskValue.Create(isDailyTask: false, TaskValueType.MaxClearLevel, level).Send();
    }
}
