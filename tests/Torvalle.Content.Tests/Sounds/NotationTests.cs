/*
 * Checks how written music becomes timed steps and chords, and how chord names become keys.
 */
using Torvalle.Content.Sounds.Notation;

namespace Torvalle.Content.Tests.Sounds;

public sealed class NotationTests
{
    [Fact]
    public void Lengths_carry_over_and_ties_cross_bars_and_chords()
    {
        // A note without a length takes the previous one. The rest fills beat 1 to 2, then e5
        // inherits one beat and the tie adds two, which gives 3 from beat 2.
        var line = Line.Parse("[C] c5:.5 d5 r:1 e5 | [G7] ~:2 d5:1 |", beatsPerBar: 3);
        Assert.Equal([new("c5", 0, 0.5), new("d5", 0.5, 0.5), new("e5", 2, 3), new Step("d5", 5, 1)], line.Steps);
        Assert.Equal([new("C", 0, 3), new Step("G7", 3, 3)], line.Chords);
    }

    [Fact]
    public void A_bar_that_does_not_add_up_is_refused() =>
        Assert.Contains("Bar 2", Assert.Throws<FormatException>(() => Line.Parse("c5:3 | d5:2 |", beatsPerBar: 3)).Message);

    /// <summary>
    /// In these cases "A" picks the chord's fifth and "B" the note after the slash.
    /// </summary>
    [Theory]
    [InlineData("Dm7", "x", "a3+c4+d4+f4")]
    [InlineData("Bbmaj7", "A", "f2")]
    [InlineData("F#dim7", "A", "c2")]
    [InlineData("C/E", "B", "e2")]
    [InlineData("C/E", "4", "g4")]
    public void Chords_are_laid_out_for_the_band(string chord, string symbol, string notes) =>
        Assert.Equal(Pitch.Keys(notes), new Chord(chord).Keys(symbol));
}
