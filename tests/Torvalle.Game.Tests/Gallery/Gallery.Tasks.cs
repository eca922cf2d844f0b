namespace Torvalle.Game.Tests;

public static partial class Gallery
{
    [Picture("Main_Task_Dialog")]
    private static Play TaskList(PlayOptions options)
    {
        var game = Play.Start(options);
        game.User.SetTaskValue(isDailyTask: true, TaskValueType.DailyPlayTimes, 4);
        game.User.SetTaskValue(isDailyTask: true, TaskValueType.DailyUseHint1Times, 1);
        game.User.SetTaskValue(isDailyTask: false, TaskValueType.MaxClearLevel, 9);
        game.User.SetTaskValue(isDailyTask: false, TaskValueType.TotalPlayTimes, 9);
        game.OpenTasks();
        return game;
    }

    [Picture("Main_Task_Dialog.end")]
    private static Play TaskListEnd(PlayOptions options)
    {
        var game = TaskList(options);
        game.Scroll(Vector2.Zero, -10);
        game.Wait(1);
        return game;
    }
}
