namespace Torvalle.Game.Tests;

/// <summary>
/// The cloud copy carries only what the disk holds: a change that the frame's write has not yet taken is not uploaded, so
/// that a kill before the write leaves the next start, which takes a newer cloud copy, with the coins and the board
/// together.
/// </summary>
public sealed class CloudCopyTests
{
    private const string Upload = "update_base_game_data";

    /// <summary>Why the frame's write lags behind the upload.</summary>
    public enum Lag
    {
        /// <summary>The disk is full, and the write is tried again every second.</summary>
        DiskFull,

        /// <summary>The write goes on in the background, as on the desktop, and is stuck in its first flush.</summary>
        WriteUnderWay,
    }

    /// <summary>The player's steps on level 1 that pay or earn coins, each with what finishes it after the next start.</summary>
    private static readonly Dictionary<string, (Action<Play> Step, Action<Play>? Again)> steps = new()
    {
        ["a word that uncovers coin letters"] = (game => game.Spell("art"), game => game.Spell("art")),
        ["a hint for coins"] = (game => game.Tap(game.Board.hint1Button), null),
    };

    public static TheoryData<string, Lag> StepsAndLags()
    {
        var cases = new TheoryData<string, Lag>();
        foreach (var step in steps.Keys)
            foreach (var lag in Enum.GetValues<Lag>())
                cases.Add(step, lag);
        return cases;
    }

    [Theory, MemberData(nameof(StepsAndLags))]
    public void The_twenty_second_upload_carries_no_change_the_disk_lacks_so_a_kill_leaves_the_coins_and_the_board_together(
        string name, Lag lag)
    {
        var (step, again) = steps[name];
        using var game = Boards.Open(answers: ["art:1", "rat:1", "star", "stare"]);
        if (lag == Lag.WriteUnderWay)
        {
            game.Options = game.Options with { Engine = engine => engine with { SavesInBackground = true } };
            game.Restart();
            game.OpenLevel(1);
        }

        game.Wait(1);
        var (before, onDisk) = (Seen(game), game.User.Coin);
        var uploads = game.Network.Sent(Upload).Count;
        using var trouble = new Trouble(game, lag);
        step(game);
        game.Wait(3);
        var after = Seen(game);
        Assert.NotEqual(before, after);

        game.Wait(UserDataLogic.AUTO_SAVE_TO_SERVER_INTERVAL + 1);
        var uploaded = game.Network.Sent(Upload).Skip(uploads).Select(body => (int)body["base_geme_data"]!["coin"]!).ToList();
        game.Crash(trouble.End);
        game.OpenLevel(1);
        var restarted = Seen(game);
        Assert.True(restarted == before || restarted == after, $"After the kill: {restarted}; before the step: {before}; after it: {after}.");
        Assert.All(uploaded, coins => Assert.Equal(onDisk, coins));

        if (again is not null)
        {
            again(game);
            game.Wait(3);
            Assert.Equal(after, Seen(game));
        }
    }

    /// <summary>The coins on the counter, and each row of the board as the player sees it.</summary>
    private static string Seen(Play game) => $"{GameMoneyView.Current?.moneyText.Text ?? "no counter"} coins, {game.Shown}";

    /// <summary>
    /// Keeps the frame's write from the disk from the step on, until the kill: a full disk, or a write whose first flush
    /// never returns, and which the kill ends there, so that nothing after it reaches the disk.
    /// </summary>
    private sealed class Trouble : IDisposable
    {
        private readonly Play game;
        private readonly Lag lag;
        private readonly ManualResetEventSlim killed = new();
        private int? stuckThread;

        public Trouble(Play game, Lag lag)
        {
            (this.game, this.lag) = (game, lag);
            if (lag == Lag.DiskFull)
            {
                game.Disk.Fill();
                game.Expect("No space left on device");
            }
            else
            {
                game.Disk.Fails = (operation, _) => Stuck(operation);
            }
        }

        /// <summary>Lets the disk work again for the next start; the stuck write stays failed.</summary>
        public void End()
        {
            killed.Set();
            if (lag == Lag.DiskFull)
                game.Disk.Mend();
            else if (stuckThread is null)
                throw new RigException("No write was under way.");
        }

        /// <summary>Frees a write still stuck when the test fails, so that the game can quit.</summary>
        public void Dispose() => killed.Set();

        /// <summary>The first flush waits for the kill; the thread that made it has ended with it, and takes no step more.</summary>
        private bool Stuck(string operation)
        {
            lock (killed)
            {
                if (stuckThread is { } stuck)
                    return stuck == Environment.CurrentManagedThreadId;
                if (operation != nameof(Disk.Flush))
                    return false;
                stuckThread = Environment.CurrentManagedThreadId;
            }

            killed.Wait();
            return true;
        }
    }
}
