/*
 * Scores 34 bars of four beats, about 107 seconds at tempo 76, as text that Composition.Render
 * parses and plays. In each section the lead's line sets the length and names the chords, and the
 * accompanying figures start again on every chord. Verse has only six bars, so it needs one of the
 * two closes to make eight.
 */
using static Torvalle.Content.Sounds.Compositions.Band;

namespace Torvalle.Content.Sounds.Compositions;

/// <summary>A slow song for piano and harp, over a bass that steps down the scale.</summary>
public static class ClosingTime
{
    private const string Verse = """
        [Cadd9] e5:2 d5:1 g5    | [G/B] d5:3 b4:.5 d5           | [Am7] c5:1 e5 a5 g5       |
        [Em7] g5:1.5 e5:.5 ~:2  | [Fmaj7] r:1 a4:.5 c5 e5:1 a5  | [C/E] g5:1.5 e5:.5 c5:2   |
        """;

    /// <summary>
    /// Stops on G7, which leads back into the verse, whereas FullClose settles on Cadd9 before the
    /// middle or the ending.
    /// </summary>
    private const string HalfClose = "[Dm7] d5:1 e5:.5 f5 e5:1 c5 | [G7sus] d5:3 r:1 |";
    private const string FullClose = "[Dm7] f5:1 e5 [G7] d5:1.5 b4:.5 | [Cadd9] c5:3 r:1 |";

    private const string Middle = """
        [Am7] r:1 e5:.5 g5 c6:1.5 b5:.5    | [Em7] b5:1 g5 e5:2         |
        [Fmaj7] r:1 c5:.5 e5 a5:1.5 g5:.5  | [C/E] g5:1 e5 c5:2         |
        [Bbmaj7] r:1 d5:.5 f5 a5:1 f5      | [F/A] c5:1.5 f5:.5 a5:2    |
        [Fm6] ab5:1.5 g5:.5 f5:1 c5        | [G7sus] d5:2 [G7] ~:1 r    |
        """;

    /// <summary>
    /// Eight bars, to match Verse with FullClose, as a Plays line is not cut to the lead's length.
    /// </summary>
    private const string UnderVerse = "g4:4 | g4:2 b4 | a4:2 c5 | b4:3 g4:1 | a4:4 | g4:4 | a4:2 f4 | e4:3 r:1 |";

    private static readonly Role Ripple = Harp.Accompanies("1:.5 2 3 4 5 4 3 2");
    private static readonly Role Rocking = Harp.Accompanies("1:1 3 2 4");
    private static readonly Role Ground = Bass.Accompanies("B:4");
    private static readonly Role Pad = Strings.Accompanies("x:4");

    /// <summary>
    /// Must stay below the roles: static initialisers run in textual order, so higher up it would
    /// take them as null.
    /// </summary>
    public static Composition Composition { get; } = new("m_closing", Tempo: 76, BeatsPerBar: 4, Swing: 0,
        new(Piano.Plays("[Cadd9] r:4 |"), Rocking, Ground),
        new(Piano.Plays($"{Verse} {HalfClose}"), Rocking, Ground),
        new(Piano.Plays($"{Verse} {FullClose}"), Ripple, Ground, Pad),
        new(Flute.Plays(Middle), Ripple, Ground, Pad),
        new(Celesta.Plays($"{Verse} {FullClose}"), SecondClarinet.Plays(UnderVerse), Rocking, Ground),
        new(Piano.Plays("[Cadd9] g4:.25 d5 e5+c6:3 r:.5 |"), Harp.Accompanies("x:3"), Bass.Accompanies("B:3")));
}
