using System.Text.RegularExpressions;

namespace Torvalle.Content.Sounds.Notation;

/// <summary>A chord symbol such as <c>Dm7</c> or <c>C/E</c>, laid out for a bass and an accompanist.</summary>
public sealed partial class Chord
{
    // Keeping each hand within one fixed octave makes the voices move by the smallest steps from chord to chord.
    private const int LowestBassKey = 35;
    private const int LowestVoiceKey = 55;

    /// <summary>Semitones above the root. A major seventh would rub against its root, so leaves that to the bass.</summary>
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["6"] = [0, 4, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["7sus"] = [0, 5, 7, 10],
        ["add9"] = [0, 2, 4, 7],
        ["maj7"] = [2, 4, 7, 11],
        ["m"] = [0, 3, 7],
        ["m6"] = [0, 3, 7, 9],
        ["m7"] = [0, 3, 7, 10],
        ["m7b5"] = [0, 3, 6, 10],
        ["dim7"] = [0, 3, 6, 9],
    };

    private readonly int bass, answer;
    private readonly int[] voices;

    public Chord(string symbol)
    {
        var fields = Symbol().Match(symbol).Groups;
        if (!fields[0].Success || !Qualities.TryGetValue(fields["quality"].Value, out var intervals))
            throw new FormatException($"There is no chord called {symbol}.");

        var root = Pitch.Semitone(fields["root"].Value);
        var inverted = fields["bass"].Success;
        bass = Pitch.From(LowestBassKey, inverted ? Pitch.Semitone(fields["bass"].Value) : root);
        answer = Pitch.From(LowestBassKey, inverted ? root : root + intervals[2..].MinBy(interval => Math.Abs(interval - 7)));
        voices = [.. intervals.Select(interval => Pitch.From(LowestVoiceKey, root + interval)).Order()];
    }

    /// <summary>
    /// The keys for a symbol of an accompaniment: <c>B</c> is the bass note and <c>A</c> the note that answers it, <c>x</c>
    /// is the whole chord, and a number is one of its voices, counted upwards from 1 and on into the next octave. A note name
    /// is itself.
    /// </summary>
    public IEnumerable<int> Keys(string symbol) => symbol switch
    {
        "B" => [bass],
        "A" => [answer],
        "x" => voices,
        [>= '1' and <= '9' and var digit] => [Voice(digit - '1')],
        _ => Pitch.Keys(symbol),
    };

    private int Voice(int index) => voices[index % voices.Length] + index / voices.Length * Pitch.Octave;

    [GeneratedRegex("^(?<root>[A-G][#b]?)(?<quality>[^/]*)(/(?<bass>[A-G][#b]?))?$")]
    private static partial Regex Symbol();
}
