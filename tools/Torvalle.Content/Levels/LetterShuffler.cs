namespace Torvalle.Content.Levels;

/// <summary>Orders a wheel's letters so that they give no answer away and spell nothing unpleasant.</summary>
internal sealed class LetterShuffler(IReadOnlySet<string> unwanted, Random random)
{
    private const int Tries = 60;

    /// <summary>The best of several tries, as a wheel may have no faultless order: any ring of three spells its word.</summary>
    public string Shuffle(string letters, IReadOnlyCollection<string> answers) => Enumerable.Range(0, Tries)
        .Select(_ => Shuffled(letters))
        .Where(order => !answers.Contains(order))
        .MinBy(order => Runs(order).Count(run => unwanted.Contains(run) || run.Length == order.Length && answers.Contains(run)))!;

    private string Shuffled(string letters)
    {
        var order = letters.ToCharArray();
        random.Shuffle(order);
        return new string(order);
    }

    /// <summary>All that can be read round the wheel, from any letter and in either direction.</summary>
    private static IEnumerable<string> Runs(string order) =>
        from ring in new[] { order + order, string.Concat((order + order).Reverse()) }
        from start in Enumerable.Range(0, order.Length)
        from length in Enumerable.Range(1, order.Length)
        select ring.Substring(start, length);
}
