/*
 * Scores 67 bars of four beats, about 155 seconds at tempo 104, from themes and figures that the
 * sections recombine. Composition.Perform takes the sections in order, and each lead supplies the
 * tune, the chords and the length that the backing is fitted to. That is why a lead names chords
 * even over rests, as in the intro: the Accompanies roles play nothing without them.
 */
using static Torvalle.Content.Sounds.Compositions.Band;

namespace Torvalle.Content.Sounds.Compositions;

/// <summary>The home screen's theme: a light bossa nova that the vibraphone, flute and piano hand round.</summary>
public static class MorningBossa
{
    private const string Intro = "[Cmaj7] r:4 | [G7sus] r:2 [G7] r:.5 g4 b4 d5 |";

    private const string Question = """
        [Cmaj7] e5:1.5 g5:.5 ~:1 e5:.5 d5 | [Am7] c5:1.5 e5:.5 ~:1 r       |
        [Dm7] r:.5 a4 c5 d5 f5:1 e5:.5 d5 | [G7] d5:2.5 r:.5 b4 d5         |
        [Em7] e5:1.5 g5:.5 ~:1 b5:.5 g5   | [A7] a5:1.5 e5:.5 ~:1 r:.5 g5  |
        [Dm7] f5:1 e5:.5 d5 ~ a4 c5:1     | [G7sus] d5:2 [G7] ~:1 r        |
        """;

    /// <summary>
    /// Seven bars, not eight. IntoBridge is the eighth wherever the bridge follows, and the last
    /// chorus leaves it out to go straight into the ending.
    /// </summary>
    private const string Answer = """
        [Cmaj7] e5:1.5 g5:.5 ~:1 e5:.5 d5      | [Gm7] d5:1.5 f5:.5 [C7] e5:1 r       |
        [Fmaj7] r:.5 a4 c5 e5 a5:1 g5:.5 a5    | [Fm6] ab5:1.5 g5:.5 f5:1 d5          |
        [Em7] e5:1.5 g5:.5 [Am7] ~:1 e5:.5 c5  | [Dm7] d5:1.5 f5:.5 [G7] ~ e5 d5:1    |
        [C6] c5:3 r:1 |
        """;

    private const string IntoBridge = "[Gm7] r:2 [C7] r:.5 c5 e5 g5 |";

    private const string Bridge = """
        [Fmaj7] a5:3 g5:.5 a5                | [G7] b5:1.5 a5:.5 g5:1 d5          |
        [Em7] g5:3 e5:.5 g5                  | [Am7] a5:1.5 g5:.5 e5:1 c5         |
        [Dm7] f5:3 e5:.5 f5                  | [Bm7b5] a5:1.5 f5:.5 [E7] e5:1 d5  |
        [Am7] c5:1.5 e5:.5 [D7] ~ f#5 a5:1   | [G7sus] g5:2 [G7] ~:1 r            |
        """;

    private const string Solo = """
        [Cmaj7] r:.5 g4 b4 d5 e5 g5:1 e5:.5  | [Am7] g5:.5 a5 g5 e5 ~:1 r           |
        [Dm7] r:.5 d5 f5 a5 c6:1 a5:.5 f5    | [G7] g5:1 e5:.5 d5 ~:1 r             |
        [Em7] r:.5 b4 d5 e5 g5 b5:1 g5:.5    | [A7] a5:.5 g5 e5 c#5 ~:1 e5:.5 g5    |
        [Dm7] f5:1.5 a5:.5 ~ f5 e5 d5        | [G7sus] c5:1 d5 [G7] b4 r            |
        """;

    /// <summary>
    /// This line and UnderAnswer have eight and seven bars, as Question and Answer do, so that
    /// joined they finish with the lead. A longer line would sound on into the next section.
    /// </summary>
    private const string UnderQuestion = "g4:2 b4 | a4:3 g4:1 | f4:2 a4 | b4:1 a4 g4 f4 | g4:4 | g4:2 c#5 | a4 f4 | g4:3 r:1 |";
    private const string UnderAnswer = "g4:2 b4 | bb4:3 g4:1 | a4:4 | c5:2 ab4 | g4:4 | f4:4 | e4:3 r:1 |";

    /// <summary>
    /// Strokes fall at beats 0, 1, 2.5 and 3.5 of a four-beat chord. Where G7sus and G7 share a
    /// bar, each has two beats, so the figure is cut after the stroke at 1 and starts again.
    /// </summary>
    private static readonly Role Comping = Guitar.Accompanies("x:.75 r:.25 x:.5 r r x:1 x:.5");
    private static readonly Role BassLine = Bass.Accompanies("B:1.5 B:.5 A:1.5 A:.5");
    private static readonly Role Shaker = Drums.Accompanies("bb4:.5 bb4 bb4 bb4 bb4 bb4 bb4 bb4");
    private static readonly Role Pad = Strings.Accompanies("x:4");

    /// <summary>
    /// Needs the roles above to be initialised first, so it comes after them. In the last section
    /// "x:3.5" is cut to 2 beats under Fmaj7 and Fm6 and lasts its full 3.5 under C6.
    /// </summary>
    public static Composition Composition { get; } = new("m_main", Tempo: 104, BeatsPerBar: 4, Swing: 0,
        new(Vibraphone.Plays(Intro), Comping, BassLine),
        new(Vibraphone.Plays(Question), Comping, BassLine),
        new(Vibraphone.Plays($"{Answer} {IntoBridge}"), Comping, BassLine, Shaker),
        new(Flute.Plays(Bridge), Guitar.Accompanies("1:.5 3 2 4 ~ 3 2 3"), BassLine, Shaker, Pad),
        new(Piano.Plays($"{Solo} {Answer} {IntoBridge}"), Comping, BassLine, Shaker),
        new(Piano.Plays(Bridge), Keys.Accompanies("x:4"), Bass.Accompanies("B:3 A:1")),
        new(Vibraphone.Plays($"{Question} {Answer}"),
            SecondClarinet.Plays($"{UnderQuestion} {UnderAnswer}"), Comping, BassLine, Shaker),
        new(Vibraphone.Plays("[Fmaj7] r:.5 a4 c5 e5 [Fm6] d5:1 ab4 | [C6] g4+c5:3.5 r:.5 |"),
            Guitar.Accompanies("x:3.5"), Bass.Accompanies("B:3")));
}
