/*
 * Scores 44 bars of four beats, 110 seconds at tempo 96, for Composition.Render to play. Tune and
 * Solo have six bars each and are completed by a two-bar close: HalfClose ends on G7 and leads
 * back to the tune, FullClose ends on C6 before the bridge or the ending. The backing takes its
 * chords and its length from each section's lead.
 */
using static Torvalle.Content.Sounds.Compositions.Band;

namespace Torvalle.Content.Sounds.Compositions;

/// <summary>An unhurried swing tune for clarinet and brushes.</summary>
public static class PuppyStroll
{
    private const string Tune = """
        [C6] r:.5 e5 g5 a5 g5:1 e5                   | [E7] d5:.5 e5:1.5 r:1 b4        |
        [Am7] r:.5 c5 e5 g5 e5:1 c5                  | [C7] bb4:.5 c5:1.5 r:1 g4       |
        [F6] a4:.5 c5 d5:1 [F#dim7] eb5:.5 c5 a4:1   | [C/G] g4:.5 c5 e5:1 [A7] g5 e5  |
        """;

    private const string HalfClose = "[D7] f#5:.5 e5 d5:1 a4 c5 | [G7] d5:2 r |";
    private const string FullClose = "[Dm7] f5:.5 e5 d5:1 [G7] a4 b4 | [C6] c5:2 r |";

    /// <summary>
    /// F6 is named again for its second bar because a figure sounds once per chord and does not
    /// repeat: a single F6 of eight beats would leave the backing silent for the last four.
    /// </summary>
    private const string Bridge = """
        [Gm7] d5:1.5 f5:.5 ~:1 d5  | [C7] e5:.5 g5 e5 c5 ~:1 r    | [F6] d5:1.5 f5:.5 ~:1 a5  | [F6] g5:.5 f5 d5 c5 ~:1 r  |
        [Am7] e5:1.5 g5:.5 ~:1 e5  | [D7] f#5:.5 a5 f#5 d5 ~:1 r  | [Dm7] a5:1 f5 d5 c5       | [G7] b4:.5 d5:1.5 r:2      |
        """;

    private const string Solo = """
        [C6] g5:.5 a5 c6 a5 g5 d#5 e5:1              | [E7] r:.5 b4 d5 e5 g#5 b5:1.5         |
        [Am7] a5:.5 g5 e5 c5 e5 g5:1.5               | [C7] r:.5 g5 bb5 g5 e5 d5 c5:1        |
        [F6] d5:.5 f5 a5:1 [F#dim7] c6:.5 a5 f#5:1   | [C/G] g5:1 e5 [A7] c#5:.5 e5 g5:1     |
        """;

    private static readonly Role TwoFeel = Bass.Accompanies("B:1.5 r:.5 A:1.5");
    /// <summary>
    /// Under a two-beat chord only the first two steps fit, so a bar with two chords gets B twice
    /// on each and never reaches A.
    /// </summary>
    private static readonly Role Walk = Bass.Accompanies("B:1 B A A");
    private static readonly Role Charleston = Keys.Accompanies("x:1 r:.5 x:1.5");
    private static readonly Role Strum = Guitar.Accompanies("x:.5 r x r x r x");
    private static readonly Role Brushes = Drums.Accompanies("r:1 d2:.5 d2 r:1 d2");

    /// <summary>
    /// A swing of 0.15 moves a note from beat 0.5 to 0.65, or from 0.31 to 0.41 seconds. Only exact
    /// half beats shift, and note ends shift with them.
    /// </summary>
    public static Composition Composition { get; } = new("m_stroll", Tempo: 96, BeatsPerBar: 4, Swing: 0.15,
        new(Clarinet.Plays("[C6] r:2 [Am7] r | [Dm7] r [G7] r |"), TwoFeel, Strum),
        new(Clarinet.Plays($"{Tune} {HalfClose}"), TwoFeel, Strum),
        new(Clarinet.Plays($"{Tune} {FullClose}"), TwoFeel, Strum, Brushes),
        new(Vibraphone.Plays(Bridge), Walk, Charleston, Brushes),
        new(Piano.Plays($"{Solo} {HalfClose}"), Walk, Strum, Brushes),
        new(Clarinet.Plays($"{Tune} {FullClose}"), TwoFeel, Charleston, Brushes),
        new(Vibraphone.Plays("[Dm7] r:.5 a5 f5 d5 [G7] e5:1 d5 | [C6] a4+c5+e5:3.5 r:.5 |"),
            Bass.Accompanies("B:3"), Guitar.Accompanies("x:3.5")));
}
