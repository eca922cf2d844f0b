/*
 * Checks when reminders reach a player who has left the game, by moving the clock hour by hour and
 * delivering what is due. Pausing the app is what schedules them, so each test sets zone and time
 * first. The first two tests record when each notification appears and compare that with the full
 * expected list. The last covers coming back and the switch in the settings.
 */
namespace Torvalle.Game.Tests;

public sealed class NotificationTests
{
    /// <summary>
    /// The two cases lie on either side of 20:00: a player who leaves at 19:59 is still reminded
    /// the same evening, one who leaves at 20:00 is not.
    /// </summary>
    [Theory]
    [InlineData(19, 59, true)]
    [InlineData(20, 0, false)]
    public void An_absent_player_is_reminded_by_the_local_clock_for_a_month(int hour, int minute, bool remindsToday)
    {
        var offset = TimeSpan.FromHours(9);
        using var game = Play.Start(new PlayOptions
        {
            Prepare = it => it.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", offset, "East", "East"),
        });
        var today = new DateTimeOffset(2026, 3, 12, 0, 0, 0, offset);
        var shown = game.OperatingSystem.Notifications;
        List<int> dueHours = [];

        game.Clock.UtcNow = today.AddHours(hour).AddMinutes(minute).ToUniversalTime();
        game.App.SetPaused(true);
        foreach (var hours in Enumerable.Range(20, 40 * 24))
        {
            game.Clock.UtcNow = today.AddHours(hours).ToUniversalTime();
            game.Host.DeliverDueNotifications();
            // Whatever has appeared since the last round is stamped with this hour, so the list
            // stays as long as the one shown.
            dueHours.AddRange(Enumerable.Repeat(hours, shown.Count - dueHours.Count));
        }

        // Hours count from today's midnight: 20 is this evening, 36 tomorrow at noon, 44 tomorrow
        // evening, then each evening from day 2 (68) to day 31 (764).
        int[] expected = [20, 24 + 12, 24 + 20, .. Enumerable.Range(2, 30).Select(day => day * 24 + 20)];
        Assert.Equal(expected.Skip(remindsToday ? 0 : 1), dueHours);
        Assert.Equal(30, shown.Count(notification => notification.Title == shown[^1].Title));
        Assert.All(shown.Zip(shown.Skip(1)), pair => Assert.NotEqual(pair.First.Text, pair.Second.Text));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(10)]
    public void Reminders_keep_their_evening_hour_across_a_change_of_daylight_saving(int month)
    {
        // Summer time runs from the last Sunday of March at 2:00 to the last Sunday of October at
        // 3:00. Both changes fall after the 15th, thus within the month of reminders.
        var rule = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(DateTime.MinValue.Date, DateTime.MaxValue.Date,
            TimeSpan.FromHours(1), TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 5, 0),
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 5, 0));
        var zone = TimeZoneInfo.CreateCustomTimeZone("Middle", TimeSpan.FromHours(1), "Middle", "Middle", "Middle summer", [rule]);
        using var game = Play.Start(new PlayOptions { Prepare = it => it.Clock.Zone = zone });
        var today = new DateTime(2026, month, 15);
        var shown = game.OperatingSystem.Notifications;
        List<DateTime> due = [];

        game.Clock.UtcNow = TimeZoneInfo.ConvertTimeToUtc(today.AddHours(10), zone);
        game.App.SetPaused(true);
        for (var hour = 0; hour < 40 * 24; hour++)
        {
            game.Clock.Advance(TimeSpan.FromHours(1));
            game.Host.DeliverDueNotifications();
            // Steps are real hours and only the record is in local time, so a reminder that
            // ignored the change would show up an hour off.
            due.AddRange(Enumerable.Repeat(TimeZoneInfo.ConvertTimeFromUtc(game.Clock.UtcNow.UtcDateTime, zone),
                shown.Count - due.Count));
        }

        DateTime[] expected = [today.AddHours(20), today.AddDays(1).AddHours(12),
            .. Enumerable.Range(1, 31).Select(day => today.AddDays(day).AddHours(20))];
        Assert.Equal(expected, due);
    }

    [Fact]
    public void Coming_back_withdraws_the_reminders_and_the_switch_stops_new_ones()
    {
        using var game = Play.Start();
        game.Minimize(TimeSpan.FromSeconds(1));
        // Turns the switch off after the first absence has ended. The next two days would bring
        // that absence's reminders if they had not been withdrawn, and the last absence would
        // bring new ones if the switch were ignored.
        game.Tap(game.OpenSettings().notificationButton);
        game.Clock.Advance(TimeSpan.FromDays(2));
        game.Host.DeliverDueNotifications();
        game.Minimize(TimeSpan.FromDays(3));

        Assert.Empty(game.OperatingSystem.Notifications);
    }
}
