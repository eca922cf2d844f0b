namespace Torvalle.Bench;

/// <summary>
/// The frames in which a hint is bought, each of which writes the puzzle's snapshot and the player's data to a disk that
/// waits until its writes are safe, beside the frames at rest.
/// </summary>
internal static class SaveBench
{
    private const int Hints = 10, FramesPerHint = 30;

    public static void Run()
    {
        using var game = Play.Level("stare", ["art", "eat", "sea", "rate", "star", "tear", "stare", "tears", "rates"], Shipped.OnOneCore());
        var still = Frames.Time(game, Frames.In(2));
        var button = game.Puzzle.View.hint1Button.SceneObject.WorldRect.Center;
        var coins = game.User.Coin;
        var times = Frames.Time(game, Hints * FramesPerHint, frame =>
        {
            if (frame % FramesPerHint == 0)
                Input.PointerDown(button);
            else if (frame % FramesPerHint == 1)
                Input.PointerUp(button);
        });
        Figures.Require(game.User.Coin < coins && game.Puzzle.model.Cells.Count(cell => cell.IsHinted) >= Hints,
            "The taps did not buy their hints.");

        var paying = times.Where((_, frame) => frame % FramesPerHint == 1).ToArray();
        Figures.Print("still_frame_ms", still.Median());
        Figures.Print("paying_frame_ms", paying.Median());
        Figures.Print("paying_frame_max_ms", paying.Max());
        Figures.Print("frame_max_ms_while_paying", times.Max());
    }

    /// <summary>
    /// A level played to its clear, with a hint bought, on a disk that takes half a second to make each write safe: the
    /// longest frame, of the game's own work, and the flushes that a frame waited for.
    /// </summary>
    public static void RunOnSlowDisk()
    {
        var (options, disk) = (Shipped.OnOneCore(), new SlowDisk(TimeSpan.FromSeconds(0.5)));
        using var game = Play.Level("stare", ["art", "rat"], options with { Engine = engine => options.Engine(engine) with { Disk = disk } });
        var coins = game.User.Coin;
        game.Wait(1);
        game.LongestFrame = 0;
        game.Spell("art");
        game.Tap(game.Puzzle.View.hint1Button);
        game.Spell("rat");
        game.WaitForLevelClear();
        game.Wait(2);
        Figures.Require(game.User.Coin < coins, "The tap did not buy its hint.");
        Figures.Print("slow_disk_frame_max_ms", game.LongestFrame);
        Figures.Print("slow_disk_flushes_in_frames", disk.HeldUpFrames.Count);
    }
}
