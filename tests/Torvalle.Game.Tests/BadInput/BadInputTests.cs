using System.Collections.Concurrent;
using Xunit.Abstractions;

namespace Torvalle.Game.Tests;

/// <summary>Each round starts a veteran's game on damaged files and damaged replies. Its number is its seed.</summary>
public sealed class BadInputTests(ITestOutputHelper output)
{
    private const int Groups = 4, Workers = 3;

    private static readonly TimeSpan hang = TimeSpan.FromMinutes(3);

    [Fact]
    public void The_game_starts_and_plays_whatever_its_files_and_its_server_say() => Survive(rounds: 8, leastMutations: 200);

    [LongFact]
    public void The_game_survives_ten_thousand_mutations() => Survive(rounds: 340, leastMutations: 10_000);

    private void Survive(int rounds, int leastMutations)
    {
        var veterans = Enumerable.Range(0, Groups).Select(group => new Veteran(group)).ToList();
        ConcurrentBag<string> targets = [], failures = [];
        Parallel.For(0, rounds, new ParallelOptions { MaxDegreeOfParallelism = Workers }, round =>
        {
            var random = new Random(round);
            var mutator = new Mutator(random);
            var failure = Attempt(() => PlayRound(veterans[round % Groups], round, random, mutator));
            mutator.Done.ForEach(mutation => targets.Add(mutation.Target));
            if (failure is not null)
                failures.Add($"Round {round}: {failure}\n  {string.Join("\n  ", mutator.Done)}");
        });

        veterans.ForEach(veteran => veteran.Dispose());
        output.WriteLine($"{targets.Count} mutations in {rounds} games:");
        output.WriteLine(string.Join(", ", targets.Order().CountBy(name => name)));
        Assert.True(failures.IsEmpty, string.Join("\n\n", failures));
        Assert.True(targets.Count >= leastMutations);
    }

    private static string? Attempt(Action round)
    {
        Exception? failure = null;
        var thread = new Thread(() => failure = Record.Exception(round)) { IsBackground = true };
        thread.Start();
        return thread.Join(hang) ? failure?.ToString() : "The game hangs.";
    }

    private static void PlayRound(Veteran veteran, int round, Random random, Mutator mutator)
    {
        using var game = veteran.Start(round, (name, bytes) =>
        {
            // The save has the most to go wrong. Damage to the device's files makes a new player, who has little.
            var times = name == GameRuntime.USER_DATA_FILE_NAME ? random.Next(10)
                : random.Next(name.StartsWith("device.") ? 12 : 2) == 0 ? 1 : 0;
            for (; times > 0; times--)
                bytes = mutator.Mutate(name, bytes, Path.GetExtension(name) is ".dat" or ".snapshot", keepJson: times > 1);
            return bytes;
        });
        game.Network.RewriteAll((endpoint, reply) =>
        {
            // The cloud copy is read in earnest only when it is the newer one.
            if (endpoint == "get_base_game_data" && random.Next(3) == 0)
                reply = reply.Replace("\"version\":", "\"version\":1");

            // A call that is tried again and again gets through in the end.
            var most = endpoint.StartsWith("sign_in") || endpoint == "get_base_game_data" ? 1 : 3;
            var isDue = random.Next(2) == 0 && mutator.Done.Count(mutation => mutation.Target == endpoint) < most;
            return isDue ? mutator.Mutate(endpoint, reply) : reply;
        });

        Tour.Arrive(game);
        Tour.VisitScreens(game);
        Tour.PlayPuzzles(game);
        Tour.UseServer(game);
        Assert.All([game.User.Coin, game.User.Spirit, game.User.Potions, game.User.Petfood], count => Assert.True(count >= 0));

        // What was made of the bad input has been saved by now, and must load.
        game.Restart();
        Tour.Arrive(game);
    }
}
