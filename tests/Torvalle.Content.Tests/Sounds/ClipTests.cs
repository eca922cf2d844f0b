/*
 * Decodes the committed audio clips once and measures loudness, length, pitch and edges against
 * what playback needs. Names that start with "m_" are held to the rules for looping music, the
 * others to those for short effects and voices.
 */
using Torvalle.Content.Sounds;

namespace Torvalle.Content.Tests.Sounds;

public sealed class ClipTests
{
    private static readonly Recording[] All =
        [.. Directory.GetFiles(Path.Combine(Shipped.Folder, "audio"), "*.ogg").Order().Select(path => new Recording(path))];

    /// <summary>
    /// Must come after All and before Short, since static fields are filled in the order they are
    /// written.
    /// </summary>
    private static readonly Recording[] Music = [.. All.Where(clip => clip.Name.StartsWith("m_"))];
    private static readonly Recording[] Short = [.. All.Except(Music)];

    [Fact]
    public void Every_recipe_is_committed_under_its_lower_case_name_within_eight_megabytes()
    {
        var recipes = SoundLibrary.Clips.Select(clip => clip.Name.ToLowerInvariant());
        Assert.Equal(recipes.Order(), All.Select(clip => clip.Name).Order());
        Assert.InRange(All.Sum(clip => clip.Bytes), 1, 8_000_000);
    }

    [Fact]
    public void Every_clip_has_the_mixers_rate_and_leaves_room_for_others() => Assert.All(All, clip =>
    {
        Assert.Equal(44_100, clip.SampleRate);
        Assert.InRange(clip.Peak, -20, -4);
    });

    [Fact]
    public void Effects_and_voices_are_prompt_short_evenly_loud_and_free_of_clicks() => Assert.All(Short, clip =>
    {
        var loudest = clip.Levels(0.1).Max();
        Assert.InRange(loudest, -28, -16);
        Assert.InRange(clip.Seconds, 0.05, 3);
        // The first six stretches cover 0.12 seconds. With a loudest level of -20, one of them
        // must exceed -45, so a clip with a silent lead-in fails.
        Assert.Contains(clip.Levels(0.02).Take(6), level => level > loudest - 25);
        Assert.All([clip.Mono[0], clip.Mono[^1]], edge => Assert.InRange(edge, -0.01, 0.01));
    });

    [Fact]
    public void The_letter_notes_climb_the_scale_of_C_major() => Assert.Equal(
        [72, 74, 76, 77, 79, 81, 83, 84],
        All.Where(clip => clip.Name.StartsWith("e_game_char_select_")).Select(clip => clip.StrongestKey()));

    [Fact]
    public void Music_lasts_over_a_minute_at_an_even_level()
    {
        Assert.InRange(Music.Length, 3, int.MaxValue);
        Assert.All(Music, piece =>
        {
            Assert.InRange(piece.Seconds, 60, 300);
            // The last stretch may be shorter than ten seconds and holds the ending, so it is left
            // out.
            Assert.All(piece.Levels(10).SkipLast(1), level => Assert.InRange(level, -30, -24));
        });
    }

    [Fact]
    public void Music_dies_away_at_its_end_and_comes_round_with_no_click_or_long_gap() => Assert.All(Music, piece =>
    {
        var levels = piece.Levels(0.25);
        // When the piece loops, its first sample follows its last, and a jump between them would
        // be heard as a click.
        Assert.InRange(piece.Mono[0] - piece.Mono[^1], -0.005, 0.005);
        // Digital silence has a level of negative infinity, so the range must reach that far down.
        Assert.InRange(levels[^1], double.NegativeInfinity, -45);
        // The sixth stretch from the end starts at most 1.5 seconds before it, so sound there
        // bounds the gap.
        Assert.All([levels[^6], levels[0]], level => Assert.InRange(level, -55, 0));
    });
}
