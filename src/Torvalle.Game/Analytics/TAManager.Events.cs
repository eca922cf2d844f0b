/*
 * Turns game events into Track calls with fixed event and property names. Nearly all go through
 * Send, which makes a dictionary of the name and value pairs and passes it to Track, where the
 * base properties are added. Hints and Purchase build the groups of properties that several events
 * share, so a name changed there changes in each of those events. The SDK receives the strings,
 * not the method names, so renaming a string changes the reported data.
 */
namespace Torvalle.Game;

// The events under the names that this SDK knows them by. Times are in seconds.
public sealed partial class TAManager
{
    /// <summary>
    /// Calls Track directly to pass false, so this event lacks the coins, energy and levels that
    /// are read from UserData.Current.
    /// </summary>
    public void LogLoadingStart() => Track("loading_start", all_base_event: false);

    public void LogLoadingEnd(float duration) => Send("loading_end", ("duration", duration));

    /// <summary>
    /// The level is sent as it comes, even -1, whereas LogExitGame leaves it out then.
    /// </summary>
    public void LogAppEnd(string page, int lv, float duration) =>
        Send("app_end", ("page", page), ("lv", lv), ("duration", duration));

    /// <summary>A level of -1 means that none was being played.</summary>
    public void LogExitGame(string page, int lv, float lv_cost_time) =>
        Send("exit_game", lv == -1 ? [("page", page)] : [("page", page), ("lv", lv), ("lv_cost_time", lv_cost_time)]);

    public void LogEnterMain() => Send("enter_main");

    public void LogEnterMap() => Send("enter_map");

    public void LogEnterLevel(int lv) => Send("enter_level", ("lv", lv));

    public void LogPassLevel(int lv, float cost_time, int hint1_count, int hint2_count, int hint3_count) =>
        Send("pass_level", [("lv", lv), ("cost_time", cost_time), .. Hints(hint1_count, hint2_count, hint3_count)]);

    public void LogDCEnterLevel(string date) => Send("dc_enter_level", ("date", date));

    /// <summary>
    /// The spread puts the hint counts among the other pairs; their order has no meaning once Send
    /// has made a dictionary of them.
    /// </summary>
    public void LogDCPassLevel(string date, int hint1_count, int hint2_count, int hint3_count, int star) =>
        Send("dc_pass_level", [("date", date), .. Hints(hint1_count, hint2_count, hint3_count), ("star", star)]);

    public void LogSpellEnterLevel(int lv) => Send("qu_enter_level", ("lv", lv));

    /// <summary>
    /// Only two counts are passed, so the event has no hint3_count at all, rather than one of zero.
    /// </summary>
    public void LogSpellPassLevel(int lv, float cost_time, int hint1_count, int hint2_count) =>
        Send("qu_pass_level", [("lv", lv), ("cost_time", cost_time), .. Hints(hint1_count, hint2_count)]);

    public void LogDailyReward(int daily_reward_id) => Send("daily_reward", ("daily_reward_id", daily_reward_id));

    public void LogCoinGet(int num, string coin_get_reason) =>
        Send("coin_get", ("num", num), ("coin_get_reason", coin_get_reason));

    /// <summary>
    /// The number goes out unchanged, with no sign added; the event's name marks it as a cost.
    /// </summary>
    public void LogCoinCost(int num, string coin_cost_reason) =>
        Send("coin_cost", ("num", num), ("coin_cost_reason", coin_cost_reason));

    public void LogEnergyGet(int num, string energy_get_reason) =>
        Send("energy_get", ("num", num), ("energy_get_reason", energy_get_reason));

    /// <summary>
    /// These are the same property names as in pass_level, so only the event name keeps the two
    /// sets of counts apart.
    /// </summary>
    public void LogItemGet(int hint1_count, int hint2_count, int hint3_count, string item_get_reason) =>
        Send("item_get", [.. Hints(hint1_count, hint2_count, hint3_count), ("item_get_reason", item_get_reason)]);

    public void LogResultSpin(int times, string result_type, int result_count) =>
        Send("result_spin", ("times", times), ("result_type", result_type), ("result_count", result_count));

    public void LogCashOutSuccess(string choose) => Send("cash_out_success", ("choose", choose));

    public void LogTapRvCoinBtn() => Send("tap_rv_coin_btn");

    public void LogTapRvCoinGameBtn() => Send("tap_rv_coin_game_btn");

    public void LogTapRvEnergyBtn() => Send("tap_rv_energy_btn");

    public void LogRvAd(string reason) => Send("rv_ad", ("reason", reason));

    public void LogInsertAd() => Send("insert_ad");

    public void LogSocialLogin(string social_reason) => Send("social_login", ("social_reason", social_reason));

    public void LogSocialLogout(string social_reason) => Send("social_logout", ("social_reason", social_reason));

    public void LogIAPStart(int id, string prod_id, float price, int lv) => Send("iap_start", Purchase(id, prod_id, price, lv));

    public void LogIAPBudan(int id, string prod_id, float price, int lv) => Send("iap_budan", Purchase(id, prod_id, price, lv));

    /// <summary>
    /// Carries the same four properties as iap_start and iap_budan, with the reason added.
    /// </summary>
    public void LogIAPFinish(int id, string prod_id, float price, int lv, string reason) =>
        Send("iap_finish", [.. Purchase(id, prod_id, price, lv), ("reason", reason)]);

    public void LogTapRateUs() => Send("tap_rateus_btn");

    public void LogCloseRateUs() => Send("tap_rateus_close_btn");

    public void LogShowCrossGame() => Send("show_cross_game");

    public void LogDownloadCrossGame(string toGame) => Send("download_cross_game", ("to_game", toGame));

    public void LogCrossGameReward(int Num) => Send("cross_game_reward", ("num", Num));

    // This SDK is not told of tournaments, tabs, plain buttons or opened screens.
    public void LogTournamentEnter() { }

    /// <summary>
    /// The empty methods never reach Track, so they use up no sequence number either.
    /// </summary>
    public void LogTournamentRankUp() { }

    public void LogTournamentFinish() { }

    public void LogTapTab() { }

    public void LogTapBtn() { }

    public void LogUIOpen() { }

    /// <summary>
    /// The numbers are boxed, not turned into text, so the SDK gets an int id and a float price.
    /// </summary>
    internal static (string, object)[] Purchase(int id, string prod_id, float price, int lv) =>
        [("id", id), ("prod_id", prod_id), ("price", price), ("lv", lv)];

    /// <summary>
    /// Names each count by its place, starting at 1: the counts 2, 0, 1 give hint1_count 2,
    /// hint2_count 0 and hint3_count 1. Callers must therefore keep the order of the hints. The
    /// cast is needed because a sequence of (string, int) does not convert to one of (string,
    /// object).
    /// </summary>
    private static IEnumerable<(string, object)> Hints(params int[] counts) =>
        counts.Select((count, kind) => ($"hint{kind + 1}_count", (object)count));

    /// <summary>
    /// ToDictionary throws when two pairs have the same name, so a pair added beside Hints or
    /// Purchase needs a name of its own. With no pairs the event carries the base properties alone.
    /// The player's data is read for each event sent this way, so it must exist by then.
    /// </summary>
    private void Send(string eventName, params (string Name, object Value)[] properties) =>
        Track(eventName, properties.ToDictionary());
}
