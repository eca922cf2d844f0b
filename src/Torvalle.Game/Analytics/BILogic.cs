/*
 * Turns game events into analytics reports. Each event class registered in registerEvents has one
 * static handler, which picks the reported name and fields. Most handlers send these through
 * Report or ReportAttributionFirst to app analytics, attribution and the publisher, then call the
 * matching TAManager method, which takes separate arguments instead of a field list. The To
 * methods convert the same fields into the form their service takes. App analytics and attribution
 * may be absent and are then skipped. No state is kept between events.
 */
using Fields = (string Name, object Value)[];

namespace Torvalle.Game;

/// <summary>Passes the game's analytics events on to the four services, each in the form that it takes.</summary>
public sealed class BILogic : LogicBase
{
    private static TAManager EventAnalytics => TAManager.Instance;

    /// <summary>
    /// An event class reaches the services only if it is listed here; a new one needs both a line
    /// in this list and a handler.
    /// </summary>
    protected override void registerEvents()
    {
        Listen<BIEvents.LogEnterMain>(LogEnterMain);
        Listen<BIEvents.LogEnterMap>(LogEnterMap);
        Listen<BIEvents.LogEnterLevel>(LogEnterLevel);
        Listen<BIEvents.LogPassLevel>(LogPassLevel);
        Listen<BIEvents.LogDailyReward>(LogDailyReward);
        Listen<BIEvents.LogCoinGet>(LogCoinGet);
        Listen<BIEvents.LogCoinCost>(LogCoinCost);
        Listen<BIEvents.LogDailyChallengeEnterLevel>(LogDailyChallengeEnterLevel);
        Listen<BIEvents.LogDailyChallengePassLevel>(LogDailyChallengePassLevel);
        Listen<BIEvents.LogInterstitialAd>(LogInterstitialAd);
        Listen<BIEvents.LogRewardAd>(LogRewardAd);
        Listen<BIEvents.LogBannerAd>(LogBannerAd);
        Listen<BIEvents.LogTapRvCoinBtn>(LogTapRvCoinBtn);
        Listen<BIEvents.LogTapRvCoinGameBtn>(LogTapRvCoinGameBtn);
        Listen<BIEvents.LogSocialLogin>(LogSocialLogin);
        Listen<BIEvents.LogSocialLogOut>(LogSocialLogOut);
        Listen<BIEvents.IAPStart>(LogIAPStart);
        Listen<BIEvents.IAPFinish>(LogIAPFinish);
        Listen<BIEvents.IAPBudan>(LogIAPBudan);
    }

    // Navigation reports these three to the event analytics itself.
    private static void LogEnterMain(BIEvents.LogEnterMain e) => Report(BIEvents.LogEnterMain.type);

    private static void LogEnterMap(BIEvents.LogEnterMap e) => Report(BIEvents.LogEnterMap.type);

    /// <summary>
    /// The level goes out under the short name "lv", not under the name of the event's field. The
    /// same holds in LogPassLevel.
    /// </summary>
    private static void LogEnterLevel(BIEvents.LogEnterLevel e) => Report(BIEvents.LogEnterLevel.type, ("lv", e.level));

    /// <summary>
    /// Calls the senders one by one instead of Report, because this event does not go to
    /// attribution. Adding it there would change what that service receives.
    /// </summary>
    private static void LogPassLevel(BIEvents.LogPassLevel e)
    {
        // Built once and shared by both senders, which only read it: each makes its own dictionary
        // from the array.
        Fields fields = [("lv", e.level), ("cost_time", e.costTime), ("hint1", e.hint1), ("hint2", e.hint2), ("hint3", e.hint3)];
        ToAppAnalytics(BIEvents.LogPassLevel.type, fields);
        ToPublisher(BIEvents.LogPassLevel.type, fields);
        EventAnalytics.LogPassLevel(e.level, e.costTime, e.hint1, e.hint2, e.hint3);
    }

    private static void LogDailyReward(BIEvents.LogDailyReward e)
    {
        Report(BIEvents.LogDailyReward.type, ("daily_reward_id", e.id));
        EventAnalytics.LogDailyReward(e.id);
    }

    private static void LogCoinGet(BIEvents.LogCoinGet e)
    {
        Log.Info($"coin get {e.num}{e.reason}");
        // The reason is passed as the enum value; the senders that need text convert it. TAManager
        // takes a string, so it gets ToString in the next call.
        Report(BIEvents.LogCoinGet.type, ("num", e.num), ("reason", e.reason));
        EventAnalytics.LogCoinGet(e.num, e.reason.ToString());
    }

    private static void LogCoinCost(BIEvents.LogCoinCost e)
    {
        Report(BIEvents.LogCoinCost.type, ("num", e.num), ("reason", e.reason));
        EventAnalytics.LogCoinCost(e.num, e.reason.ToString());
    }

    private static void LogDailyChallengeEnterLevel(BIEvents.LogDailyChallengeEnterLevel e)
    {
        // Daily challenge events take the variant that calls attribution before app analytics; the
        // receivers and the fields are the same as with Report.
        ReportAttributionFirst(BIEvents.LogDailyChallengeEnterLevel.type, ("date", e.date));
        EventAnalytics.LogDCEnterLevel(e.date);
    }

    private static void LogDailyChallengePassLevel(BIEvents.LogDailyChallengePassLevel e)
    {
        ReportAttributionFirst(BIEvents.LogDailyChallengePassLevel.type,
            ("date", e.date), ("hint1", e.hint1), ("hint2", e.hint2), ("hint3", e.hint3), ("star", e.star));
        EventAnalytics.LogDCPassLevel(e.date, e.hint1, e.hint2, e.hint3, e.star);
    }

    private static void LogInterstitialAd(BIEvents.LogInterstitialAd e)
    {
        Report(BIEvents.LogInterstitialAd.type, ("reason", e.reason));
        EventAnalytics.LogInsertAd();
    }

    private static void LogRewardAd(BIEvents.LogRewardAd e)
    {
        Report(BIEvents.LogRewardAd.type, ("reason", e.reason));
        EventAnalytics.LogRvAd(e.reason.ToString());
    }

    /// <summary>
    /// Ends with the three shared services; unlike the interstitial and reward handlers, it makes
    /// no call to TAManager.
    /// </summary>
    private static void LogBannerAd(BIEvents.LogBannerAd e) => Report(BIEvents.LogBannerAd.type);

    private static void LogTapRvCoinBtn(BIEvents.LogTapRvCoinBtn e)
    {
        Report(BIEvents.LogTapRvCoinBtn.type);
        EventAnalytics.LogTapRvCoinBtn();
    }

    private static void LogTapRvCoinGameBtn(BIEvents.LogTapRvCoinGameBtn e)
    {
        Report(BIEvents.LogTapRvCoinGameBtn.type);
        EventAnalytics.LogTapRvCoinGameBtn();
    }

    private static void LogSocialLogin(BIEvents.LogSocialLogin e)
    {
        Report(BIEvents.LogSocialLogin.type, ("reason", e.reason));
        EventAnalytics.LogSocialLogin(e.reason.ToString());
    }

    private static void LogSocialLogOut(BIEvents.LogSocialLogOut e)
    {
        Report(BIEvents.LogSocialLogOut.type, ("reason", e.reason));
        EventAnalytics.LogSocialLogout(e.reason.ToString());
    }

    private static void LogIAPStart(BIEvents.IAPStart e)
    {
        // Purchase returns the finished field array, which is passed as the params array itself.
        // The names of the purchase fields are therefore decided in TAManager, for the three
        // purchase events alike.
        Report(BIEvents.IAPStart.type, TAManager.Purchase(e.id, e.prod_id, e.price, e.lv));
        EventAnalytics.LogIAPStart(e.id, e.prod_id, e.price, e.lv);
    }

    private static void LogIAPFinish(BIEvents.IAPFinish e)
    {
        // Spreads the common purchase fields into a new array and appends the reason, so the
        // result of the payment comes last.
        Report(BIEvents.IAPFinish.type, [.. TAManager.Purchase(e.id, e.prod_id, e.price, e.lv), ("reason", e.reason)]);
        Log.Info($"pay finish: {e.reason}");
        EventAnalytics.LogIAPFinish(e.id, e.prod_id, e.price, e.lv, e.reason.ToString());
    }

    private static void LogIAPBudan(BIEvents.IAPBudan e)
    {
        Report(BIEvents.IAPBudan.type, TAManager.Purchase(e.id, e.prod_id, e.price, e.lv));
        EventAnalytics.LogIAPBudan(e.id, e.prod_id, e.price, e.lv);
    }

    /// <summary>To the three services that share their field names.</summary>
    private static void Report(string name, params Fields fields)
    {
        // The calls run in this order on the caller's thread; an exception from one of them keeps
        // the later ones from being reached.
        ToAppAnalytics(name, fields);
        ToAttribution(name, fields);
        ToPublisher(name, fields);
    }

    private static void ReportAttributionFirst(string name, params Fields fields)
    {
        // Only the order differs from Report: attribution comes before app analytics, and the
        // publisher stays last.
        ToAttribution(name, fields);
        ToAppAnalytics(name, fields);
        ToPublisher(name, fields);
    }

    /// <summary>
    /// When the service is absent, the null check skips the arguments too, so no dictionary is
    /// built. Field names must be unique within an event, since ToDictionary throws on a duplicate
    /// key.
    /// </summary>
    private static void ToAppAnalytics(string name, Fields fields) =>
        GameServices.Current.AppAnalytics?.LogEvent(name, fields.ToDictionary(field => field.Name, field => Widen(field.Value)));

    /// <summary>
    /// Attribution gets text for every value, in the invariant culture: level 12 becomes "12", and
    /// 3.5 seconds stay "3.5" even where the player's culture writes a comma.
    /// </summary>
    private static void ToAttribution(string name, Fields fields) => GameServices.Current.Attribution?.TrackRichEvent(
        name, fields.ToDictionary(field => field.Name, field => AnalyticsText.Of(field.Value)));

    /// <summary>
    /// Keys and values come straight from the tuples with no conversion, so the publisher's
    /// dictionary still holds the ints, floats and enum values themselves.
    /// </summary>
    private static void ToPublisher(string name, Fields fields) => GAManager.Instance.LogEvent(name, fields.ToDictionary());

    /// <summary>
    /// Gives app analytics long, double or text only. A level of 12 becomes 12L and a time of 3.5f
    /// becomes 3.5, while a reason such as RV falls to the last arm and becomes "RV". A value of
    /// another numeric type would also turn into text there.
    /// </summary>
    private static object Widen(object value) => value switch
    {
        int whole => (long)whole,
        float fraction => (double)fraction,
        _ => AnalyticsText.Of(value),
    };
}
