/*
 * Takes one game through a popup, the curtain into a level and the level clear, and times each in
 * turn. The order matters, as each animation starts from the screen that the steps before it left.
 * Untimed drawing in between keeps leftover work out of the next figures.
 */
using Torvalle.Game;
using Torvalle.Game.SceneEvents;

namespace Torvalle.Bench;

/// <summary>The animations that move the most pixels, in a window of 1080x1920. At 60 frames a second, a frame has 16.7 ms.</summary>
internal static class LargeWindowBench
{
    private const int LastLevelOfChapter = 40, GroupWithoutPet = 1;

    public static void Run()
    {
        using var game = Play.Start(Shipped.OnAllCores() with { Group = GroupWithoutPet, User = Play.AtLevel(LastLevelOfChapter) });
        Screen.Resize(1080, 1920);
        Frames.Time(game, Frames.In(2));

        Measure("popup", 0.35f, () => OpenSettingDialog.Create().Send());
        game.Top<MainSettingDialog>();
        game.PressBack();
        game.Top<MainDialog>();
        game.Render();

        Measure("curtain", 1, () => UIManager.Instance.BehindCurtain(() => SwitchToLevelGameDialog.Create(LastLevelOfChapter).Send()));
        game.Top<LevelGameDialog>();
        Frames.Time(game, Frames.In(1));

        Measure("level_clear", 8, () => OpenLevelClearDialog.Create(LastLevelOfChapter, combo: 20, ["star"]).Send());
        Figures.Require(game.Dialogs.OfType<LevelClearDialog>().Any(), "The level clear did not open.");

        void Measure(string name, float seconds, Action begin)
        {
            var beginning = Timing.Sample(1, begin)[0];
            var times = Frames.Time(game, Frames.In(seconds));
            // The call that begins an animation runs before its first frame, so its time is added
            // there: a call of 10 ms and a frame of 8 count as one late frame of 18.
            times[0] += beginning;
            Figures.Print($"large_{name}_median_ms", times.Median());
            Figures.Print($"large_{name}_worst_ms", times.Max());
            Figures.Print($"large_{name}_late_frames", times.Count(time => time > 1000 * Stage.FrameSeconds));
        }
    }
}
