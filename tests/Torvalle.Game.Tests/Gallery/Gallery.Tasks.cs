/*
 * Stages the task dialog at its start, at its end and pulled past either edge. The pictures build
 * on each other: TaskList sets the progress and opens the dialog, TaskListEnd scrolls it down, and
 * Pulled drags one of the two.
 */
namespace Torvalle.Game.Tests;

public static partial class Gallery
{
    [Picture("Main_Task_Dialog")]
    private static Play TaskList(PlayOptions options)
    {
        var game = Play.Start(options);
        // Progress is set before OpenTasks, so the list opens with these values.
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

    [Picture("Main_Task_Dialog.bunting")]
    private static Play TaskListPulledDown(PlayOptions options) => Pulled(TaskList(options), -260);

    [Picture("Main_Task_Dialog.puppy")]
    private static Play TaskListPulledUp(PlayOptions options) => Pulled(TaskListEnd(options), 420);

    private static Play Pulled(Play game, float distance)
    {
        // The press is never released here, so the list stays pulled by the given distance while
        // the picture is taken.
        game.Press(Vector2.Zero);
        game.MoveTo(new Vector2(0, distance));
        return game;
    }
}
