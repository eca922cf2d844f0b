/*
 * Builds the server addresses that the game calls out of the run's settings. Apart from
 * ADBOX_SERVER_URL, which is passed on as set, an address whose setting is empty falls back to the
 * embedded server through OrEmbedded. Each one is a property worked out at every read, so a text
 * kept from before the embedded server started does not gain its host later. CipherKey makes the
 * same choice of server as BASE_SERVER_URL, and the two must stay in step.
 */
namespace Torvalle.Game;

// Until the embedded server has started, its endpoints are bare paths, which the request layer completes.
public static partial class ProjectConfig
{
    /// <summary>
    /// Ends in a slash because the endpoints below append their names directly. While neither a
    /// setting nor a started server gives a host, it is "/api/torvalle/".
    /// </summary>
    public static string BASE_SERVER_URL => $"{OrEmbedded(Settings.ServerUrl)}/api/{API_PROJECT}/";
    /// <summary>
    /// Has no closing slash, unlike BASE_SERVER_URL, so whatever is appended must begin with one.
    /// </summary>
    public static string LOGIN_SERVER_URL => OrEmbedded(Settings.LoginServerUrl);
    public static string ADBOX_SERVER_URL => Settings.AdboxServerUrl;

    /// <summary>The key of whichever server <see cref="BASE_SERVER_URL"/> names.</summary>
    public static string CipherKey =>
        Settings.ServerUrl.Length == 0 && GameServices.Current.StartedServer is { } embedded ? embedded.Key : Settings.CipherKey;

    /// <summary>A format; {0} is the user id.</summary>
    public static string GET_FRIENDS_LIST => LOGIN_SERVER_URL + "/open/v6/user/getFbFriendsList?userId={0}&imei=null";

    /// <summary>
    /// The cross-game addresses have their own server setting and carry no "/api/" part, so a
    /// change to API_PROJECT does not reach them.
    /// </summary>
    public static string GET_CROSS_GAME_URL => OrEmbedded(Settings.CrossGameServerUrl) + "/v1/torvalle/cross/getInfo";
    public static string ON_CROSS_GAME_CLICK => OrEmbedded(Settings.CrossGameServerUrl) + "/v1/torvalle/cross/onClick";

    public static string GET_BASE_GAME_DATA_URL => BASE_SERVER_URL + "get_base_game_data";
    public static string SAVE_BASE_GAME_DATA_URL => BASE_SERVER_URL + "update_base_game_data";
    public static string GET_SERVER_TIME_URL => BASE_SERVER_URL + "get_current_time";
    public static string GET_LEVELS_DATA_MANIFEST_URL => BASE_SERVER_URL + "get_levels_data_manifest";
    public static string GET_LEVELS_DATA_PART_URL => BASE_SERVER_URL + "get_levels_data_part";
    public static string GET_WORD_DF_URL => BASE_SERVER_URL + "get_word_df";
    public static string ADD_RV_COUNT_URL => BASE_SERVER_URL + "add_rv_count";
    public static string ADD_INTER_COUNT_URL => BASE_SERVER_URL + "add_inter_count";
    public static string GET_CASH_REACH_INFO_URL => BASE_SERVER_URL + "get_cash_reach_info";
    public static string CASH_OUT_URL => BASE_SERVER_URL + "cash_out";
    public static string GET_CASH_COUT_LIST_URL => BASE_SERVER_URL + "get_cash_out_list";
    public static string GET_HB_CONFIG_URL => BASE_SERVER_URL + "check/config";
    public static string GET_ORDER_DATA => BASE_SERVER_URL + "get_order_data";
    public static string GET_ORDERS_DATA => BASE_SERVER_URL + "get_orders_data";
    public static string MARK_ORDER => BASE_SERVER_URL + "mark_order";
    public static string GET_FRIENDS_GAME_DATA => BASE_SERVER_URL + "get_friends_data";
    public static string GET_RANK_LIST => BASE_SERVER_URL + "get_rank_data";
    /// <summary>
    /// The six ranking addresses are combo and puzzle, each by day, week and total.
    /// </summary>
    public static string ADD_SCORE_TO_DAILY_COMBO_RANKING_LIST => BASE_SERVER_URL + "add_score_to_combo_rank_day";
    public static string ADD_SCORE_TO_WEEK_COMBO_RANKING_LIST => BASE_SERVER_URL + "add_score_to_combo_rank_week";
    public static string ADD_SCORE_TO_TOTAL_COMBO_RANKING_LIST => BASE_SERVER_URL + "add_score_to_combo_rank_total";
    public static string ADD_SCORE_TO_DAILY_PUZZLE_RANKING_LIST => BASE_SERVER_URL + "add_score_to_puzzle_rank_day";
    public static string ADD_SCORE_TO_WEEK_PUZZLE_RANKING_LIST => BASE_SERVER_URL + "add_score_to_puzzle_rank_week";
    public static string ADD_SCORE_TO_TOTAL_PUZZLE_RANKING_LIST => BASE_SERVER_URL + "add_score_to_puzzle_rank_total";
    public static string GET_DEBUG_PERMISSION => BASE_SERVER_URL + "get_debug_permission";

    /// <summary>
    /// A filled setting wins even when the embedded server is running; with neither, the result is
    /// empty rather than null. Trimming removes every closing slash, so a path that begins with one
    /// can follow without doubling it.
    /// </summary>
    private static string OrEmbedded(string url) =>
        (url.Length > 0 ? url : GameServices.Current.StartedServer?.Url ?? "").TrimEnd('/');
}
