/*
 * Runs one seeded player against one game and checks the game after every move. Run builds the
 * monkey, Act draws moves from the weighted table, and Do tallies, logs, performs and checks each
 * one. A failure anywhere, even while the game starts, is wrapped with the seed and the last
 * actions. The walker shares the monkey's Random, so any draw added or removed changes the whole
 * course of a seed.
 */
using Torvalle.Desktop;

namespace Torvalle.Game.Tests;

/// <summary>One player, drawn from a seed, who does whatever comes to hand. The same seed plays the same way every time.</summary>
internal sealed partial class Monkey
{
    private const int ActionsReported = 40, ActionsBetweenHomecomings = 150;

    private static readonly int[] levels = [1, 4, 9, 14, 24, 49, 300, 300, 1234, PuzzleManager.MAX_LEVEL - 1];
    private static readonly string[] locales = ["en-GB", "ja-JP", "zh-CN", "zh-TW", "de-DE"];

    private readonly Random random;
    private readonly Play game;
    private readonly Walker walker;
    private readonly List<string> trail;
    private readonly Dictionary<string, int> tally = [];
    /// <summary>
    /// Set by the Server callback in the constructor.
    /// </summary>
    private ServerClock serverClock = null!;

    /// <summary>
    /// The trail belongs to Run, so it survives a constructor that throws. Random has to be set
    /// first, because the options below already draw from it.
    /// </summary>
    private Monkey(int seed, List<string> trail)
    {
        (random, this.trail) = (new Random(seed), trail);
        game = Play.Start(new PlayOptions
        {
            Group = seed % 4,
            Language = Any(locales),
            Settings = Play.AllAds,
            DailyBonus = true,
            User = Arrange,
            Engine = engine => engine with { Seed = random.Next() },
            Server = server => server with { TimeProvider = serverClock = new ServerClock(server.TimeProvider) },
        });
        walker = new Walker(game, random);
    }

    /// <summary>Plays that many actions, and counts by name the moves made and the screens they were made on.</summary>
    public static IReadOnlyDictionary<string, int> Run(int seed, int actions)
    {
        List<string> trail = [];
        try
        {
            var monkey = new Monkey(seed, trail);
            using (monkey.game)
                monkey.Act(actions);
            return monkey.tally;
        }
        catch (Exception failure)
        {
            var lastActions = string.Join('\n', trail.TakeLast(ActionsReported));
            throw new RigException($"The monkey of seed {seed} failed: {failure}\nIts last actions:\n{lastActions}");
        }
    }

    private void Arrange(UserData user)
    {
        var level = Any(levels);
        // AtLevel comes first, since the draws below may keep the coins and spirit that it leaves.
        Play.AtLevel(level)(user);
        (user.Coin, user.Spirit) = (Any(0, 99, user.Coin, 20_000), Any(0, 1, user.Spirit));
        (user.Petfood, user.Potions) = (Any(0, 3), Any(0, 5, 5000));
        // Either no history at all, or ten days from ten days ago up to yesterday, each with three
        // stars for one half of the day.
        for (var day = Any(0, 10); day > 0; day--)
            user.SetDailyChallengeStarCount(GameUtils.GetDailyIdByDate(Time.UtcNow.AddDays(-day)), Any(true, false), 3);
    }

    private void Act(int actions)
    {
        // Each move stands in the array as often as its weight, so a plain even draw respects the
        // weights.
        var choices = Moves().SelectMany(move => Enumerable.Repeat(move.Make, move.Weight)).ToArray();
        for (var number = 1; number <= actions; number++)
        {
            Do(number, Any(choices));
            // The way home is tried about every 150 actions and always after the last, so no run
            // can end in a dead end unnoticed.
            if (number == actions || OneIn(ActionsBetweenHomecomings))
                Do(number, GoHome);
        }
    }

    private void Do(int number, Func<string> move)
    {
        Count(move.Method.Name);
        Count(walker.Front?.GetType().Name ?? "nothing");
        // The line is written before the move runs and its outcome is added afterwards. If the
        // move throws, the trail still ends with its name and the screens it started from.
        trail.Add($"{number} {walker.Stack} {move.Method.Name}");
        trail[^1] += $": {move()}";
        Check();
    }

    private void Count(string name) => tally[name] = tally.GetValueOrDefault(name) + 1;

    private void Check()
    {
        Assert.Empty(game.Faults);
        // Fewer distinct types than dialogs means that two of one type are open.
        if (game.Dialogs.DistinctBy(dialog => dialog.GetType()).Count() < game.Dialogs.Count)
            Assert.Fail($"A dialog is open twice: {walker.Stack}.");

        var user = game.User;
        var boosters = Enum.GetValues<BoosterType>().Select(user.BoosterCount);
        int[] balances = [user.Coin, user.Spirit, user.Petfood, user.Potions, user.NewCash, .. boosters];
        if (balances.Min() < 0)
            Assert.Fail($"Of coins, spirit, food, potions, cash and boosters one is negative: {string.Join(", ", balances)}.");
    }

    /// <summary>An outage goes on meanwhile, but a held request is let through: in the rig it would never time out.</summary>
    private string GoHome()
    {
        // An earlier HoldAnywhere or Spell may have left the finger down.
        game.Release();
        RestoreEndpoint();
        walker.GoHome();
        // Neither the banner nor the MRec ad may still be showing on the home screen.
        Assert.DoesNotContain(AdState.Showing, new[] { game.Ads.Banner.State, game.Ads.MRec.State });
        return "got there";
    }

    /// <summary>
    /// Every entry has the same chance, so repeating one raises its weight.
    /// </summary>
    private T Any<T>(params ReadOnlySpan<T> choices) => choices[random.Next(choices.Length)];

    private bool OneIn(int chances) => random.Next(chances) == 0;

    /// <summary>Goes with the device's clock, less the jumps that the player has made that one take.</summary>
    private sealed class ServerClock(TimeProvider device) : TimeProvider
    {
        /// <summary>
        /// The sum of all jumps so far, negative when the device was set back.
        /// </summary>
        public TimeSpan DeviceLead { get; set; }

        public override DateTimeOffset GetUtcNow() => device.GetUtcNow() - DeviceLead;
    }
}
