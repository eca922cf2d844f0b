/*
 * Checks which analytics services hear of an event, under which names and with which values. One
 * recorder stands in for three services, and a report file written by the game shows what the
 * publisher gets. The constructor starts the game, so the start-up calls are already recorded when
 * a test begins. Tests that look only at later events clear the recorder first, while the report
 * file keeps growing and is read from its end.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Torvalle.Desktop;
using Torvalle.Game.BIEvents;

namespace Torvalle.Game.Tests;

public sealed class AnalyticsTests : IDisposable
{
    /// <summary>
    /// The number of fields that publisher reports carry after the event's own. Change it together
    /// with those fields, or the comparison of an event's own fields cuts in the wrong place.
    /// </summary>
    private const int CommonFieldCount = 21;

    /// <summary>
    /// The same object takes all three service roles, so its list shows the order of calls across
    /// services.
    /// </summary>
    private readonly RecordingAnalytics sdks = new();
    private readonly Play game;

    public AnalyticsTests() => game = Play.Start(new PlayOptions
    {
        Settings = new ProjectSettings { AttributionDevKey = "key", PackageIdAndroid = "package" },
        Services = services => services with { AppAnalytics = sdks, Attribution = sdks, EventAnalytics = sdks },
    });

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_event_reaches_its_services_in_order_under_their_own_field_names()
    {
        const string Purchase = "id=4 prod_id=coins price=1.5 lv=9";
        // Service names in the order they must be called, joined by spaces to match the text built
        // in the loop. In the cases, a null last entry means the event service gets the same
        // fields as the others.
        const string All = "App Attribution Events", Daily = "Attribution App Events", Shared = "App Attribution";
        (Func<GameEvent> Event, string Sdks, string Fields, string? EventSdkFields)[] cases =
        [
            (LogEnterMain.Create, Shared, "enter_main", null),
            (LogEnterMap.Create, Shared, "enter_map", null),
            (LogBannerAd.Create, Shared, "banner_ad", null),
            (() => LogEnterLevel.Create(7), Shared, "enter_level lv=7", null),
            (() => LogPassLevel.Create(7, 2.5f, 1, 2, 3), "App Events", "pass_level lv=7 cost_time=2.5 hint1=1 hint2=2 hint3=3",
                "pass_level lv=7 cost_time=2.5 hint1_count=1 hint2_count=2 hint3_count=3"),
            (() => LogDailyReward.Create(3), All, "daily_reward daily_reward_id=3", null),
            (() => LogCoinGet.Create(1200, LogCoinGet.Reason.IAP), All, "coin_get num=1200 reason=IAP",
                "coin_get num=1200 coin_get_reason=IAP"),
            (() => LogCoinCost.Create(60, LogCoinCost.Reason.HINT2), All, "coin_cost num=60 reason=HINT2",
                "coin_cost num=60 coin_cost_reason=HINT2"),
            (LogTapRvCoinBtn.Create, All, "tap_rv_coin_btn", null),
            (LogTapRvCoinGameBtn.Create, All, "tap_rv_coin_game_btn", null),
            (() => LogRewardAd.Create(LogRewardAd.Reason.GET_ENERGY), All, "rv_ad reason=GET_ENERGY", null),
            (() => LogInterstitialAd.Create(LogInterstitialAd.Reason.LVOUT), All, "insert_ad reason=LVOUT", "insert_ad"),
            (() => LogDailyChallengeEnterLevel.Create("2025-3-5-pm"), Daily, "dc_enter_level date=2025-3-5-pm", null),
            (() => LogDailyChallengePassLevel.Create("d", 4, 5, 6, 3), Daily,
                "dc_pass_level date=d hint1=4 hint2=5 hint3=6 star=3",
                "dc_pass_level date=d hint1_count=4 hint2_count=5 hint3_count=6 star=3"),
            (() => LogSocialLogin.Create(LogSocialLogin.Reason.FB), All, "social_login reason=FB",
                "social_login social_reason=FB"),
            (() => LogSocialLogOut.Create(LogSocialLogOut.Reason.APPLE), All, "social_logout reason=APPLE",
                "social_logout social_reason=APPLE"),
            (() => IAPStart.Create(4, "coins", 1.5f, 9), All, $"iap_start {Purchase}", null),
            (() => IAPBudan.Create(4, "coins", 1.5f, 9), All, $"iap_budan {Purchase}", null),
            (() => IAPFinish.Create(4, "coins", 1.5f, 9, IAPFinish.Reason.PAY_CANCEL), All,
                $"iap_finish {Purchase} reason=PAY_CANCEL", null),
        ];

        foreach (var (create, order, fields, eventSdkFields) in cases)
        {
            // Without this the list would still hold the calls of the case before.
            sdks.Events.Clear();
            create().Send();

            Assert.Equal(order, string.Join(' ', sdks.Events.Select(call => call.Sink)));
            // Only the event service may use the differing field names. Values whose keys start
            // with "current_" are left out here, as they describe the player's state and not the
            // event.
            Assert.All(sdks.Events, call => Assert.Equal(
                call.Sink == AnalyticsSink.Events ? eventSdkFields ?? fields : fields,
                Describe(call.Name, call.Values.Where(value => !value.Key.StartsWith("current_")))));
            // The newest report belongs to the event just sent. Dropping its last 21 fields leaves
            // the event's own, which must match the common names even where the event service uses
            // others.
            var (name, values) = PublisherReports()[^1];
            Assert.Equal(fields, Describe(name, values.SkipLast(CommonFieldCount)));
        }
    }

    [Fact]
    public void Navigation_tells_the_event_analytics_of_the_profile_the_map_and_the_level()
    {
        // Start-up has sent events of its own, and the list below must match exactly. Opening the
        // profile is reported as enter_main.
        sdks.Events.Clear();
        game.OpenProfile();
        SceneEvents.SwitchToLevelMapDialog.Create("", 1).Send();
        SceneEvents.SwitchToLevelGameDialog.Create(1).Send();

        Assert.Equal(
            ["enter_main", "enter_map", "enter_level"],
            sdks.Events.Where(call => call.Sink == AnalyticsSink.Events).Select(call => call.Name));
    }

    [Fact]
    public void Numbers_keep_their_type_or_their_decimal_point_whatever_the_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        // With a comma as decimal separator, any formatting that follows the current culture would
        // turn 0.99 into "0,99" and show up below.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        sdks.Events.Clear();
        IAPStart.Create(4, "coins", 0.99f, 9).Send();
        CultureInfo.CurrentCulture = culture;

        // The first service called keeps numbers as numbers. The price is a float widened to a
        // double, which is not quite 0.99, so the expected value is widened in the same way. The
        // second service and the publisher get text.
        Assert.Equal([4L, "coins", (double)0.99f, 9L], sdks.Events[0].Values.Values);
        Assert.Equal("0.99", sdks.Events[1].Values["price"]);
        Assert.Equal("0.99", PublisherReports()[^1].Values["price"]);
    }

    [Fact]
    public void Start_up_introduces_the_device_and_then_the_player()
    {
        var userId = game.Account.UserId;
        // The device is identified before the attribution service starts, and the player's id
        // follows only after that. Flush calls are left out, so they may fall anywhere.
        Assert.Equal(
            [
                $"Identify {Platform.Instance.GetUDID()}", "EnableAutoEvents 49", "SetDeveloperKey key", "SetAppId package",
                "Start key", $"SetCustomerUserId {userId}", $"Login {userId}",
            ],
            sdks.Calls.Where(call => call != "Flush"));
        Assert.Equal(sdks.DeviceId, PublisherReports().Single(report => report.Name == "af_report").Values["af_device_id"]);

        var tracked = sdks.Events.FindAll(call => call.Sink == AnalyticsSink.Events);
        // The player's coins are missing from the first event and present in the second, while the
        // sequence runs on from 1 to 2.
        Assert.Equal(
            [("loading_start", 1, false), ("loading_end", 2, true)],
            tracked.Take(2).Select(call =>
                (call.Name, (int)call.Values["current_sequence"], call.Values.ContainsKey("current_coin"))));
    }

    [Fact]
    public void Events_carry_the_players_state_unless_they_name_a_value_of_their_own()
    {
        // The caller's own 99 must win over the player's level, while the coins are still filled
        // in from the player's state.
        TAManager.Instance.Track("probe", new Dictionary<string, object> { ["current_level"] = 99 });
        GAManager.Instance.LogEvent("probe");

        Assert.Equal([99, game.User.Coin], [sdks.Events[^1].Values["current_level"], sdks.Events[^1].Values["current_coin"]]);
        var report = PublisherReports()[^1].Values;
        // This event has no values of its own, so its report holds the common fields and nothing
        // else.
        Assert.Equal(CommonFieldCount, report.Count);
        Assert.Equal(
            [$"{game.Account.UserId}", $"{game.User.Coin}", "720x1280"],
            [report["uid"], report["current_coin"], report["screen_size"]]);
    }

    [Fact]
    public void Publisher_reports_are_numbered_from_zero_in_every_run()
    {
        LogEnterMap.Create().Send();
        // Reports of both runs end up in the same file, so this count marks where the second run
        // begins. With 5 reports before the restart and 3 after it, the expected numbers are 0 to
        // 4 and then 0 to 2.
        var firstRun = PublisherReports().Count;
        game.Restart();

        var sequence = PublisherReports().ConvertAll(report => int.Parse((string)report.Values["sequence"]));
        Assert.True(sequence.Count > firstRun);
        Assert.Equal([.. Enumerable.Range(0, firstRun), .. Enumerable.Range(0, sequence.Count - firstRun)], sequence);
    }

    /// <summary>
    /// Gives a line such as "coin_get num=1200 reason=IAP". The invariant format keeps 2.5 from
    /// becoming "2,5" on a machine with another culture.
    /// </summary>
    private static string Describe(string name, IEnumerable<KeyValuePair<string, object>> values) =>
        name + string.Concat(values.Select(value => FormattableString.Invariant($" {value.Key}={value.Value}")));

    /// <summary>Fails on any value that is not a text.</summary>
    private List<(string Name, Dictionary<string, object> Values)> PublisherReports() =>
    [
        .. from line in File.ReadLines(game.PathOf(NativeHost.ReportFile))
           let report = JsonNode.Parse(line)!
           let values = report["values"]!.AsObject().ToDictionary(pair => pair.Key, object (pair) => (string)pair.Value!)
           select ((string)report["name"]!, values),
    ];
}
