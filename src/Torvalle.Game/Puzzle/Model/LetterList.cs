namespace Torvalle.Game;

/// <summary>Two letters of one character are still two letters.</summary>
public sealed class Letter(char ch)
{
    public char ch = ch;
}

/// <summary>A row of slots, each holding a letter or nothing.</summary>
public class LetterList
{
    private const char EmptySlot = '_';

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public List<Letter?> Letters { get; set => field = value ?? field; } = [];

    public string Content
    {
        get => string.Concat(Letters.Select(letter => letter?.ch ?? EmptySlot));
        set => Letters = [.. value.Select(ch => new Letter(ch))];
    }

    public virtual void Clear() => Letters.Clear();

    /// <summary>Appends a slot and returns its index.</summary>
    public virtual int PushLetter(Letter? letter)
    {
        Letters.Add(letter);
        return Letters.Count - 1;
    }

    public virtual int PushLetter(char ch) => PushLetter(new Letter(ch));

    public virtual void RemoveLetter(Letter? letter) => Letters.Remove(letter);

    public virtual Letter? GetLetter(int index) => Letters.ElementAtOrDefault(index);

    /// <summary>Takes out up to that many random letters, sparing those needed to spell <paramref name="subset"/>.</summary>
    public List<Letter> Exclude(LetterList subset, int exclusionCount) =>
        TakeOut(GameUtils.Random(Spare(subset), exclusionCount));

    /// <summary>Takes out those very letters, sparing those needed to spell <paramref name="subset"/>.</summary>
    public List<Letter> Exclude(LetterList subset, IEnumerable<Letter> exclusionList) =>
        TakeOut([.. exclusionList.Intersect(Spare(subset))]);

    private List<Letter> Spare(LetterList subset)
    {
        var spare = Letters.OfType<Letter>().ToList();
        foreach (var needed in subset.Letters)
        {
            if (spare.Find(letter => letter.ch == needed?.ch) is { } match)
                spare.Remove(match);
        }

        return spare;
    }

    private List<Letter> TakeOut(List<Letter> picked)
    {
        picked.ForEach(RemoveLetter);
        return picked;
    }
}
