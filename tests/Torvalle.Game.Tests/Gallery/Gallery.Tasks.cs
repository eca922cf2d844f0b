namespace Torvalle.Game.Tests;

public static partial class Gallery
{
    [Picture("Main_Task_Dialog")]
    private static Play TaskList(PlayOptions options)
    {
        var game = Play.Start(options with
        {
            User = user =>
            {
                user.SetTaskValue(isDailyTask: true, TaskValueType.DailyPlayTimes, 4);
                user.SetTaskValue(isDailyTask: true, TaskValueType.DailyUseHint1Times, 1);
                user.SetTaskValue(isDailyTask: false, TaskValueType.MaxClearLevel, 9);
                user.SetTaskValue(isDailyTask: false, TaskValueType.TotalPlayTimes, 9);
            },
        });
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
