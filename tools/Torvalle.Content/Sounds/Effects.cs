/*
 * Lists the recipes of the short sounds, grouped by where they are heard and joined in All. Each
 * Effect holds layers that are rendered only when its Render is called: every layer is trimmed,
 * set to its own level and delayed, then the mix is softened, faded and set to the effect's level.
 * Note lengths and the "at" values are in seconds, not beats, and each note rings to the end of
 * its line. The names are what the game plays the sounds by, so they must not be tidied.
 */
using static Torvalle.Content.Sounds.Instrument;
using static Torvalle.Content.Sounds.Layer;

namespace Torvalle.Content.Sounds;

/// <summary>The sound effects. Wood is for letters and buttons, bells for rewards, and the harp for magic.</summary>
public static class Effects
{
    /// <summary>For sounds that come in bursts, or so often that they must stay in the background.</summary>
    private const double Soft = -25;

    /// <summary>
    /// These levels are applied to the finished mix, so a layer's own number only sets its balance
    /// within the effect. Plain lies 3.5 decibels above Soft, and Festive another 2.5 above Plain.
    /// </summary>
    private const double Plain = -21.5;
    private const double Festive = -19;

    /// <summary>
    /// Builds new effects on every read, as do the groups it joins. LetterNotes numbers its names
    /// from 1 after a fixed "0", so c5 becomes e_game_char_select_01 and c6 becomes
    /// e_game_char_select_08.
    /// </summary>
    public static IEnumerable<Effect> All => [.. Screens, .. LetterNotes, .. Words, .. Hints, .. Flights, .. Rewards];

    /// <summary>
    /// Delays are worked out from the note lengths of the other layers. In e_logo the vibraphone's
    /// last chord comes at 0.14 * 3 + 0.28 = 0.7, and the guitar's roll, from 0.66 to 0.78, spreads
    /// around it. Changing a length there means moving the "at" too.
    /// </summary>
    private static Effect[] Screens =>
    [
        new("click", 0.1, Soft, Bubble(0.06, 520, 880), Play(Marimba, "g5:.1", -5)),
        new("open", 0.4, Soft, Play(Kalimba, "g4:.06 c5:.3"), Whoosh(0.18, 500, 1500, -10)),
        new("close", 0.35, Soft, Play(Kalimba, "c5:.06 g4:.3"), Whoosh(0.16, 1300, 450, -10)),
        new("e_curtain_open", 0.6, Soft, Whoosh(0.55, 380, 1300), Play(Harp, "c4:.06 g4 c5 d5 g5:.3", -3, at: 0.05)),
        new("e_shutter", 0.55, Soft,
            Play(WoodBlock, "g4:.045 a4 g4 a4 g4 a4 g4:.07 c4:.2"), Whoosh(0.38, 900, 500, -3)),
        new("e_logo", 2.4, Festive,
            Play(Vibraphone, "g4:.14 c5 e5 d5:.28 e5+g5:1.7"),
            Play(Guitar, "c3:.03 g3 c4 e4 a4:1.6", -3, at: 0.66),
            Play(Celesta, "c6:.1 e6 g6:1", -9, at: 0.9)),
        new("e_game_title_appear", 0.6, Plain, Play(Celesta, "g5:.07 c6:.5"), Bubble(0.1, 330, 780, -3)),
        new("dog_sound", 1, Plain, Bark(0.16, 480), Bark(0.2, 540, at: 0.24), Play(Pizzicato, "g4:.1 c5:.4", -7, at: 0.5)),
    ];

    /// <summary>One step up the scale for each letter of a word.</summary>
    private static IEnumerable<Effect> LetterNotes => "c5 d5 e5 f5 g5 a5 b5 c6".Split(' ').Select((note, index) =>
        new Effect($"e_game_char_select_0{index + 1}", 0.4, Plain,
            Play(Marimba, $"{note}:.4"), Play(Vibraphone, $"{note}:.4", -8)));

    /// <summary>
    /// In e_link_right the harp's first step of 0.12 equals two of the vibraphone's 0.06, so its e5
    /// lands together with the g5.
    /// </summary>
    private static Effect[] Words =>
    [
        new("e_link_right", 1, Festive, Play(Vibraphone, "c5:.06 e5 g5 c6:.8"), Play(Harp, "c4+g4:.12 e5:.8", -5)),
        new("e_game_word_bonus", 0.9, Plain, Play(Celesta, "g5:.06 a5 d6 e6 g6:.7"), Play(Pizzicato, "g4:.12 c5:.4", -5)),
        new("e_game_word_repeat", 0.45, Plain, Play(Kalimba, "a4:.12 a4:.3")),
        new("e_game_word_failed", 0.5, Soft, Play(Marimba, "e4:.13 c4:.35"), Play(Pizzicato, "e3:.13 c3:.3", -7)),
        new("e_game_shuffle", 0.65, Plain,
            Play(Marimba, "g5:.055 d5 e5 a4 c5 g4:.09 c5:.055 e5 g5:.2"),
            Whoosh(0.2, 1600, 600, -6),
            Whoosh(0.22, 600, 1600, -6, at: 0.3)),
    ];

    /// <summary>
    /// The length given to an effect can cut its layers short: in e_hint3_appear the celesta starts
    /// at 0.55, reaches its last c7 at 2.15 and would ring until 2.85, but the effect ends by 2.7.
    /// </summary>
    private static Effect[] Hints =>
    [
        new("e_game_hint_fly", 0.45, Soft, Play(Harp, "g4:.045 a4 c5 d5 e5 g5:.3"), Whoosh(0.3, 700, 2400, -6)),
        new("e_hint_letter", 0.8, Plain, Play(Celesta, "c6+g6:.8"), Play(Vibraphone, "c5:.8", -5)),
        new("hint_arrow_tap", 0.35, Plain, Play(Pizzicato, "d5:.08 g5:.25"), Bubble(0.06, 520, 880, -5)),
        new("e_hint2", 0.9, Plain, Play(Celesta, "g5:.05 c6 e6:.8"), Bubble(0.14, 520, 200, -1), Play(Harp, "c4+g4:.8", -6)),

        // The wand's stars go on landing for over two seconds.
        new("e_hint3_appear", 2.7, Festive,
            Play(Harp, "c4:.045 d4 e4 g4 a4 c5 d5 e5 g5 a5 c6:2"),
            Play(Celesta, "e6:.16 c6 g6 d6 a6 e6 g6 c7 a6 g6 c7:.7", -4, at: 0.55),
            Play(Strings, "c4+g4+e5:1.9", -11, at: 0.1)),
        new("freeHint", 0.9, Plain, Play(MusicBox, "e5:.07 g5 e6 c6:.7"), Play(Pizzicato, "c4:.14 g4:.4", -5)),
    ];

    /// <summary>Small things that leave or land, often many in a second.</summary>
    private static Effect[] Flights =>
    [
        new("e_game_right_fly", 0.12, Soft - 2, Play(Marimba, "c5:.1"), Play(WoodBlock, "c5:.1", -4)),
        new("coin_fly", 0.28, Soft - 2, Play(Glockenspiel, "g6:.04 c7:.2"), Play(Celesta, "c6:.2", -4, at: 0.04)),
        new("e_ui_fly_coin", 0.22, Soft - 2, Play(Glockenspiel, "e6:.03 g6:.2"), Play(Marimba, "c6:.1", -4)),
        new("e_game_char_reach_coin", 0.4, Soft, Play(Glockenspiel, "e6:.06 a6:.3"), Play(Celesta, "e5:.06 a5:.3", -4)),
        new("e_clover_in", 0.25, Soft, Play(Kalimba, "e5:.25"), Bubble(0.07, 440, 990, -4)),
        new("e_leaf_fly_in", 0.25, Soft, Play(Harp, "g5:.25"), Whoosh(0.08, 2400, 1500, -10)),
        new("e_game_lighting_fly", 0.28, Soft, Play(ElectricPiano, "g5:.035 d6:.25"), Bubble(0.1, 590, 1570, -4)),
        new("e_game_tournament_flower_appear", 0.7, Soft, Play(Harp, "e5:.05 a5 c6 e6:.5"), Bubble(0.12, 330, 880, -6)),
    ];

    /// <summary>
    /// Several layers meet on one final chord. In e_chapter_clear the marimba and the pizzicato
    /// both get there at 1.1, which is where the harp and celesta enter. In e_chapterbox_open the
    /// harp's run starts at 0.62 and stops at 1.02, just as the vibraphone's chord comes in at 1.
    /// </summary>
    private static Effect[] Rewards =>
    [
        ProgressGrowth,

        // The daily challenge's clear screen asks for it under this spelling.
        ProgressGrowth with { Name = "e_ui_progressbar_gropwth" },
        new("e_progressbar_full", 1.1, Festive, Play(Celesta, "g5:.08 c6+e6+g6:1"), Play(Vibraphone, "c5+e5:1", -3, at: 0.08)),
        new("e_star_appear", 1, Festive,
            Play(Vibraphone, "g5+c6:1"), Play(Glockenspiel, "e6:.06 g6 c7:.8", -5), Play(Pizzicato, "c4:.4", -5)),
        new("shop_hint_get", 1.2, Festive, Play(Marimba, "c5:.08 g5 e5 c6:.5"), Play(Celesta, "e6+g6:.9", -2, at: 0.24)),
        new("e_game_achievement_upgrade", 1.6, Festive,
            Play(Vibraphone, "e5+g5:.11 e5+g5 e5+a5 g5+c6:1.2"),
            Play(Pizzicato, "g3:.33 c3+c4:.6", -4),
            Play(Glockenspiel, "c6:.08 e6 g6:.9", -9, at: 0.33)),
        new("e_chapter_clear", 2.4, Festive,
            Play(Marimba, "g4:.11 c5 e5 g5:.22 e5:.11 f5+a5:.22 g5+b5 e5+c6:1"),
            Play(Pizzicato, "c3:.33 e3 f3:.22 g3 c3+c4:.8", -4),
            Play(Harp, "c4:.035 e4 g4 c5 e5 g5:1.1", -4, at: 1.1),
            Play(Celesta, "c6:.09 e6 g6 c7:1", -6, at: 1.1)),
        new("e_ui_box_open", 1.7, Festive,
            Play(WoodBlock, "c4:.09 g4:.2", -4),
            Play(Harp, "g3:.045 c4 e4 g4 c5 e5 g5:1.2", at: 0.16),
            Play(Celesta, "c6+e6:.12 g6 e6 c7:.9", -1, at: 0.5)),

        // The chest rattles, swings open and glitters until its coins fly out.
        new("e_chapterbox_open", 2.7, Festive,
            Play(WoodBlock, "c4:.09 d4 c4:.18 d4:.09 e4 g4:.2", -5),
            Play(Harp, "g3:.05 b3 d4 g4 b4 d5 g5:.1", -2, at: 0.62),
            Play(Vibraphone, "c5+e5+g5+c6:1.6", at: 1),
            Play(Glockenspiel, "g6:.11 e6 c7 a6 e6 g6 c7:.8", -7, at: 1.1),
            Play(Strings, "c3+g3+e4:1.3", -9, at: 0.95)),
    ];

    /// <summary>
    /// Eight steps of 0.05 and a last note of 0.25 add up to exactly the 0.65 allowed, so a note
    /// added to the run needs a longer effect.
    /// </summary>
    private static Effect ProgressGrowth =>
        new("e_ui_progressbar_growth", 0.65, Soft, Play(Marimba, "c4:.05 d4 e4 g4 a4 c5 d5 e5 g5:.25"));
}
