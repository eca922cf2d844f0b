using System.Globalization;

namespace Torvalle.Content.Sounds.Notation;

/// <summary>
/// A line of music, written as words: <c>[Am7] c5:1.5 e5:.5 ~:1 r |</c>. A word is a symbol and, after a colon, its length in
/// beats; without one it is as long as the word before. <c>r</c> rests, <c>~</c> ties on to the last symbol, <c>[Am7]</c> names
/// the chord from there on, and <c>|</c> ends a bar.
/// </summary>
public sealed record Line(IReadOnlyList<Step> Steps, IReadOnlyList<Step> Chords, double Length)
{
    /// <exception cref="FormatException">A bar does not add up to <paramref name="beatsPerBar"/>.</exception>
    public static Line Parse(string text, int beatsPerBar = 0)
    {
        List<Step> steps = [], chords = [];
        double now = 0, length = 1;
        var bars = 0;
        foreach (var word in text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (word == "|")
            {
                if (Math.Abs(now - ++bars * beatsPerBar) > 1e-6)
                    throw new FormatException($"Bar {bars} does not have {beatsPerBar} beats in: {text}");
                continue;
            }
            if (word is ['[', .. var chord, ']'])
            {
                chords.Add(new(chord, now, 0));
                continue;
            }

            var fields = word.Split(':');
            if (fields is [_, var beats])
                length = double.Parse(beats, CultureInfo.InvariantCulture);
            if (fields[0] == "~")
                Lengthen(steps, length);
            else if (fields[0] != "r")
                steps.Add(new(fields[0], now, length));
            if (chords.Count > 0)
                Lengthen(chords, length);
            now += length;
        }
        return new(steps, chords, now);
    }

    private static void Lengthen(List<Step> steps, double beats) =>
        steps[^1] = steps[^1] with { Length = steps[^1].Length + beats };
}
