using System.Collections.Concurrent;
using Xunit.Abstractions;

namespace Torvalle.Game.Tests;

/// <summary>Random play raises no exception, makes no balance negative, and never bars the way to the home screen.</summary>
public sealed class MonkeyTests(ITestOutputHelper output)
{
    private const int Monkeys = 200, ActionsEach = 5000;

    /// <summary>A seed's remainder by four is its test group. To replay a failure of the long run, add its seed here.</summary>
    [Theory]
    [InlineData(0, 1500)]
    [InlineData(1, 1500)]
    [InlineData(2, 1500)]
    [InlineData(3, 1500)]
    public void A_monkey_breaks_nothing(int seed, int actions) => Monkey.Run(seed, actions);

    [LongFact]
    public void A_million_actions_break_nothing_and_reach_every_dialog()
    {
        ConcurrentBag<IReadOnlyDictionary<string, int>> tallies = [];
        ConcurrentBag<string> failures = [];
        Parallel.For(0, Monkeys, new ParallelOptions { MaxDegreeOfParallelism = 4 }, seed =>
        {
            if (Record.Exception(() => tallies.Add(Monkey.Run(seed, ActionsEach))) is { } failure)
                failures.Add(failure.Message);
        });

        var counts = tallies.SelectMany(tally => tally).ToLookup(count => count.Key, count => count.Value);
        foreach (var count in counts.OrderBy(count => count.Sum()))
            output.WriteLine($"{count.Key}: {count.Sum()} actions, by {count.Count()} of {Monkeys} monkeys");
        Assert.True(failures.IsEmpty, string.Join("\n\n", failures));
        var dialogs = typeof(GameDialogBase).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(GameDialogBase))).Select(type => type.Name);
        Assert.Empty(dialogs.Except(counts.Select(count => count.Key)));
    }
}
