/*
 * Scores 69 bars of three beats, about 107 seconds at tempo 116, for Composition.Render to play.
 * Tune, Middle and Variation are complete sixteen-bar strains that need no separate close. Each
 * bar in them names its own chord, which restarts the bass and backing figures bar by bar. The
 * accordion leads the two opening bars with rests alone, since the lead must still give the chords
 * and the length.
 */
using static Torvalle.Content.Sounds.Compositions.Band;

namespace Torvalle.Content.Sounds.Compositions;

/// <summary>A pavement-café waltz, with a wistful middle in A minor and a variation for the celesta.</summary>
public static class TerraceWaltz
{
    private const string Tune = """
        [C] g4:1 c5 e5     | [Cmaj7] g5:2 e5:1       | [F] a5:1.5 g5:.5 f5:1  | [C/E] g5:3           |
        [Dm] f5:1 a4 d5    | [G7] f5:2 d5:1          | [C] e5:1.5 d5:.5 c5:1  | [G7] d5:2 r:1        |
        [C] g4:1 c5 e5     | [C7] g5:2 bb5:1         | [F] a5:1.5 g5:.5 f5:1  | [F#dim7] eb5:2 c5:1  |
        [C/G] e5:1 g5 c5   | [G7] d5:1.5 e5:.5 d5:1  | [C] c5:3               | [C6] ~:1 r:2         |
        """;

    private const string Middle = """
        [Am] e5:2 a5:1     | [E7] g#5:1.5 f#5:.5 e5:1  | [Am] c5:2 e5:1  | [A7] g5:1.5 f5:.5 e5:1  |
        [Dm] d5:2 a5:1     | [G7] g5:1.5 f5:.5 d5:1    | [C] e5:3        | [E7] r:1 b4 d5          |
        [Am] c5:1 e5 a5    | [Em] b5:2 g5:1            | [F] a5:1 f5 c5  | [C/E] g5:2 e5:1         |
        [Dm] f5:1 e5 d5    | [D7] a4:1 c5 f#5          | [G] g5:3        | [G7] f5:1 d5 b4         |
        """;

    private const string Variation = """
        [C] g5:.5 e5 c6 g5 e6:1    | [Cmaj7] d6:.5 b5 g5:1 e5  | [F] a5:.5 c6 f6 c6 a5 f5    | [C/E] g5:2 r:.5 e5       |
        [Dm] f5:.5 a5 d6 a5 f5 a5  | [G7] b5:1 d6 f5           | [C] e5:.5 g5 c6 g5 e5 c5    | [G7] d5:1 g5 r           |
        [C] g5:.5 e5 c6 g5 e6:1    | [C7] e6:.5 c6 bb5:1 g5    | [F] a5:.5 c6 f6 c6 a5 f5    | [F#dim7] f#5:1 a5 eb6    |
        [C/G] e6:1 c6:.5 g5 e5 g5  | [G7] f5:.5 g5 b5:1 d6     | [C] c6:3                    | [G7] r:1 d5 b4           |
        """;

    /// <summary>
    /// Sixteen bars, to run level with Tune, down to the last bar's one held beat and two of rest.
    /// </summary>
    private const string UnderTune = """
        e4:3 | b4:2 g4:1 | c5:2 a4:1 | c5:1 b4 g4 | a4:3 | b4:2 g4:1 | g4:3 | f4:1 g4 f4 |
        e4:3 | bb4:2 g4:1 | c5:2 a4:1 | a4:2 f#4:1 | g4:3 | f4:3 | e4:3 | ~:1 r:2 |
        """;

    /// <summary>
    /// Sounds on the first beat while PahPah strikes at beats 1 and 2, counted from 0, so the two
    /// together make the waltz pattern.
    /// </summary>
    private static readonly Role Oom = Bass.Accompanies("B:1.5");
    private static readonly Role PahPah = Guitar.Accompanies("r:1 x:.75 r:.25 x:.5");
    private static readonly Role Ripple = Harp.Accompanies("1:.5 2 3 4 3 2");
    private static readonly Role Pad = Strings.Accompanies("x:3");

    /// <summary>
    /// The tempo also seeds the random drift in timing and loudness, so changing it alters the
    /// touch as well as the speed. In the last section Fm6 has three beats and C has six: "B:4"
    /// lasts 3 and then 4, "x:5" lasts 3 and then 5.
    /// </summary>
    public static Composition Composition { get; } = new("m_waltz", Tempo: 116, BeatsPerBar: 3, Swing: 0,
        new(Accordion.Plays("[C] r:3 | [G7/D] r |"), Oom, PahPah),
        new(Accordion.Plays(Tune), Oom, PahPah),
        new(Flute.Plays(Middle), Oom, Ripple),
        new(Celesta.Plays(Variation), Oom, PahPah, Pad),
        new(Piano.Plays(Tune), SecondClarinet.Plays(UnderTune), Oom, PahPah),
        new(Piano.Plays("[Fm6] ab4:1 c5 d5 | [C] e5:.5 g5 c6:2 | ~:2 r:1 |"),
            Bass.Accompanies("B:4"), Guitar.Accompanies("x:5")));
}
