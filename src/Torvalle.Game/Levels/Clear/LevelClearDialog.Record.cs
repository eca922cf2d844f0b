namespace Torvalle.Game;

// What a clear changes in the player's data.
public sealed partial class LevelClearDialog
{
    /// <summary>Records a clear whose screen never opened. A reward that it earned is paid at its base amount.</summary>
    public static void RecordUnseen(int level)
    {
        var isFirstClear = RecordClear(level);
        CountTasks(level);
        if (isFirstClear && GameRuntime.Instance.GetLevelMapModel().GetLevelPosition(level, out var chapter, out var section)
            && level == section.GetLevelEnd())
        {
            PayUncollected(level == chapter.GetLevelEnd() ? TableUtil.GameConfig.ChapterCoin : TableUtil.GameConfig.SectionCoin);
        }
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
        TaskEvents.AddTaskValue.Create(isDailyTask: true, TaskValueType.DailyPlayTimes, 1).Send();
        TaskEvents.AddTaskValue.Create(isDailyTask: false, TaskValueType.TotalPlayTimes, 1).Send();
        if (level == UserData.Current.MaxClearLevel)
            TaskEvents.SetTaskValue.Create(isDailyTask: false, TaskValueType.MaxClearLevel, level).Send();
    }

    private static void PayUncollected(int coins)
    {
        UserData.Current.AddCoin(coins);
        BIEvents.LogCoinGet.Create(coins, BIEvents.LogCoinGet.Reason.SECTION_REWARD).Send();
    }
}
