/*
 * Pins down the edges of the shared helpers for dates, weighted draws, short counts, escapes and
 * steps. Most cases are plain calls with a value on either side of a limit. Those that depend on
 * the clock's zone or on random draws set up a stage first.
 */
using System.Globalization;

namespace Torvalle.Game.Tests;

public sealed class GameUtilsTests
{
    /// <summary>
    /// 17 March 2024 is a Sunday. The first pair is two hours apart yet in two weeks, the third is
    /// less than seven days apart but runs from Monday to Monday, and the last shares a week across
    /// the new year.
    /// </summary>
    [Theory]
    [InlineData("2024-03-17 23:00", "2024-03-18 01:00", false)]
    [InlineData("2024-03-11 00:00", "2024-03-17 23:59", true)]
    [InlineData("2024-03-11 20:00", "2024-03-18 08:00", false)]
    [InlineData("2024-12-30 12:00", "2025-01-05 12:00", true)]
    public void Weeks_run_from_Monday_to_Sunday(string first, string second, bool same)
    {
        Assert.Equal(same, GameUtils.IsSameWeek(Date(first), Date(second)));
        Assert.Equal(same, GameUtils.IsSameWeek(Date(second), Date(first)));
    }

    /// <summary>
    /// Both limits are left out: exactly 120 seconds before or after midnight is no longer near,
    /// while 119 seconds after is.
    /// </summary>
    [Theory]
    [InlineData("23:58:00", false)]
    [InlineData("23:58:30", true)]
    [InlineData("00:01:59", true)]
    [InlineData("00:02:00", false)]
    public void Midnight_is_near_for_two_minutes_either_way(string time, bool near) =>
        Assert.Equal(near, GameUtils.IsNearOtherDay(Date($"2024-03-11 {time}")));

    [Fact]
    public void Days_are_compared_in_the_zone_of_the_run()
    {
        using var stage = new Stage();
        stage.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("west", TimeSpan.FromHours(-3.5), null, null);
        // In the zone of -3:30 this is 22:30 on 11 March, so the same moment matches a different
        // day by the `utc` flag.
        var night = new DateTime(2024, 3, 12, 2, 0, 0, DateTimeKind.Utc);

        Assert.True(GameUtils.IsSameDay(night, 20240312, utc: true));
        Assert.True(GameUtils.IsSameDay(night, 20240311, utc: false));
        Assert.False(GameUtils.IsSameDay(Date("2024-03-12"), 20240312, utc: true));
        // The half hour is dropped towards zero: -3.5 gives -3, not -4.
        Assert.Equal("UTC-3", GameUtils.GetTimeZone());
    }

    [Fact]
    public void A_draw_follows_the_weights()
    {
        using var stage = new Stage();
        var draws = Enumerable.Range(0, 4000).CountBy(_ => GameUtils.RandomWithWeight([0, 1, 3])).ToDictionary();

        // Index 0 has no weight and must never be drawn. Index 1 has 1 of 4 parts, about 1000 of
        // 4000 draws, and the range leaves room for chance.
        Assert.Equal([1, 2], draws.Keys.Order());
        Assert.InRange(draws[1], 900, 1100);
        // With no weight to draw from the result is -1, whereas an empty list gives group 0.
        Assert.Equal((-1, 0), (GameUtils.RandomWithWeight([0, 0]), GameUtils.GenGroupId([])));
    }

    /// <summary>
    /// The unit is chosen before rounding, so 999,999 stays in thousands and reads 1000.0k. Zero
    /// gives no text at all.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(999, "999")]
    [InlineData(1000, "1.0k")]
    [InlineData(999_999, "1000.0k")]
    [InlineData(2_500_000, "2.5m")]
    public void Large_counts_are_shortened(int count, string text) => Assert.Equal(text, GameUtils.GetRoundNumber(count));

    /// <summary>
    /// An escaped backslash is used up with its pair, so the `u00e9` after it is not decoded again.
    /// An unknown letter, too few hex digits and a backslash at the end are kept.
    /// </summary>
    [Theory]
    [InlineData(" ", "")]
    [InlineData(@"caf\u00e9\n\""", "café\n\"")]
    [InlineData(@"\\u00e9", @"\u00e9")]
    [InlineData(@"\q \u12 \u0041 \", @"\q \u12 A \")]
    public void An_escape_that_means_nothing_stays_as_typed(string typed, string decoded) =>
        Assert.Equal(decoded, GameUtils.UnicodeToString(typed));

    /// <summary>
    /// The start is not among the steps: 2.5, 5, 7.5 and 10 become 2, 5, 8 and 10.
    /// </summary>
    [Fact]
    public void Steps_end_on_the_target_and_round_halves_to_even() =>
        Assert.Equal([2, 5, 8, 10], GameUtils.GenLerpIntArray(0, 10, 4));

    private static DateTime Date(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);
}
