using System.Text.Json.Nodes;

namespace Torvalle.Desktop.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void Each_event_is_one_line_that_names_the_user_while_one_is_signed_in()
    {
        using var stage = new Stage();
        var sdk = new LocalEventAnalytics();
        sdk.Login("7");
        // These values are awkward to write: a raw line break would split the event over two
        // lines, and JSON has no number for NaN, so it becomes a string.
        sdk.Track("exit_game", new Dictionary<string, object> { ["page"] = "a\nb", ["lv"] = 3, ["time"] = float.NaN });
        // The float must come out as 0.1, not as the longer digits it shows once widened to
        // double.
        sdk.SetUserProperties(new Dictionary<string, object> { ["at"] = Time.UtcNow, ["new"] = true, ["cost"] = 0.1f });
        sdk.Logout();
        sdk.Track("enter_main", new Dictionary<string, object>());

        Assert.Equal(
            [
                """{"time":"2026-03-11T10:00:00Z","user":"7","name":"exit_game","values":{"page":"a\nb","lv":3,"time":"NaN"}}""",
                """{"time":"2026-03-11T10:00:00Z","user":"7","name":"user_set","values":{"at":"2026-03-11T10:00:00Z","new":true,"cost":0.1}}""",
                """{"time":"2026-03-11T10:00:00Z","name":"enter_main","values":{}}""",
            ],
            Lines(LocalEventAnalytics.FileName));
    }

    [Fact]
    public void The_install_is_reported_once_and_every_start_and_crash_each_time()
    {
        using var stage = new Stage();
        stage.Expect("boom");
        new LocalEventAnalytics().EnableAutoEvents(AutoEvents.AppInstall | AutoEvents.AppStart);
        // The second instance finds the install already recorded, so only the start is added. It
        // alone asks for crashes, and of the two log calls below only the exception counts as one.
        new LocalEventAnalytics().EnableAutoEvents(AutoEvents.AppInstall | AutoEvents.AppStart | AutoEvents.AppCrash);
        Log.Error("no crash");
        Log.Exception(new InvalidOperationException("boom"));

        Assert.Equal(
            ["app_install", "app_start", "app_start", "app_crash"],
            Lines(LocalEventAnalytics.FileName).Select(line => (string?)JsonNode.Parse(line)!["name"]));
    }

    [Fact]
    public void Attribution_keeps_its_device_id_and_never_writes_the_developer_key()
    {
        using var stage = new Stage();
        var sdk = new LocalAttribution();
        sdk.SetDeveloperKey("secret");
        sdk.Start("secret", "receiver");

        var line = Assert.Single(Lines(LocalAttribution.FileName));
        // A fresh instance must give the id that the first one wrote, which shows that it is
        // stored.
        Assert.Contains(new LocalAttribution().DeviceId, line);
        Assert.DoesNotContain("secret", line);
    }

    [Fact]
    public void A_flood_of_events_keeps_the_newest_in_bounded_space()
    {
        using var stage = new Stage();
        var sdk = new LocalAppAnalytics();
        // The padding alone comes to 200 * 10,000 = 2,000,000 characters, far over the limit
        // below, so old events have to be dropped.
        for (var i = 0; i < 200; i++)
            sdk.LogEvent($"event{i}", new Dictionary<string, object> { ["padding"] = new string('x', 10_000) });

        // Sums all files in the folder, so events moved to another file would count too.
        Assert.InRange(new DirectoryInfo(stage.DataFolder).GetFiles().Sum(file => file.Length), 1, 600_000);
        Assert.Contains("event199", Lines(LocalAppAnalytics.FileName)[^1]);
    }

    private static string[] Lines(string fileName) => File.ReadAllLines(Storage.PathOf(fileName));
}
