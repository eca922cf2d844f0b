using Torvalle.Game;

namespace Torvalle.Bench;

/// <summary>The memory of a process in which the first 500 levels are cleared through the wheel, one after the other.</summary>
internal static class MemoryBench
{
    private const int EarlyLevel = 50, LateLevel = 500;

    /// <summary>Drawing every frame would take an hour; this still draws every screen on the way several times.</summary>
    private const int FramesPerDrawing = 45;

    public static void Run()
    {
        var frames = 0;
        using var game = Play.Start(Shipped.OnAllCores() with
        {
            AfterFrame = it =>
            {
                if (++frames % FramesPerDrawing == 0)
                    it.Render();
            },
        });

        var (early, late) = (MegabytesAt(game, EarlyLevel), MegabytesAt(game, LateLevel));
        Figures.Print($"rss_level_{EarlyLevel}_mb", early);
        Figures.Print($"rss_level_{LateLevel}_mb", late);
        Figures.Print("rss_growth_percent", 100 * (late - early) / early);
    }

    private static double MegabytesAt(Play game, int level)
    {
        for (var next = game.User.MaxLevel; next <= level; next++)
        {
            game.OpenLevel(next);
            while (game.Dialogs is [_, .., var popup])
            {
                UIManager.Instance.PopDialog(popup);
                game.Wait(1);
            }

            game.SolveLevel();
            game.WaitForLevelClear();
            Figures.Require(game.User.MaxClearLevel == next, $"Level {next} was not cleared.");
            ForgetRecords(game);
        }

        return Figures.Megabytes(Environment.WorkingSet);
    }

    /// <summary>What the rig remembers for tests is no part of the game.</summary>
    private static void ForgetRecords(Play game)
    {
        game.Logged.Clear();
        game.Toasts.Clear();
        game.Sound.Voices.Clear();
        game.Network.Requests.Clear();
    }
}
