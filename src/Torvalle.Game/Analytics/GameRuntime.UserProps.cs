/*
 * Collects the player's profile and holdings and sends them to the event-analytics SDK as user
 * properties, by way of TAManager. GetAllUserProps joins the two sets for FlushUserProps, and
 * ForceFlushTA restarts the app-duration timer and marks the user data dirty before it sends them.
 */
namespace Torvalle.Game;

// What the analytics SDK is told about the player.
public sealed partial class GameRuntime
{
    public Dictionary<string, object> GetBaseProps(bool all) => new()
    {
        ["init_version_code"] = userData.FirstInstallVersion,
        ["version_code"] = ProjectConfig.VERSION_CODE,
        ["device"] = Platform.Instance.GetDeviceName(),
        ["screen_size"] = AnalyticsText.ScreenSize,
        ["platform"] = Platform.Instance.GetPlatform(),
        ["platform_version"] = Platform.Instance.GetPlatformVersion(),
        ["system_language"] = Platform.Instance.GetSystemLanguage(),
        ["country_code"] = Platform.Instance.GetCountryCode(),
        ["timezone"] = GameUtils.GetTimeZone(),
        ["udid"] = Platform.Instance.GetUDID(),
        ["ab_group"] = userData.GroupId,
        ["new_hb_strategy"] = userData.NewHBStrategy.ToString(),
        ["hb_cfg_name"] = userData.HBCfgName,
        ["created_time_stamp"] = userData.CreatedTimestamp,
        ["refresh_time_stamp"] = GetServerTimeUTC(),
        ["appsflyerId"] = AppsFlyerManager.Instance.GetAFDeviceId(),
    };

    public Dictionary<string, object> GetAssetProps(bool all) => new()
    {
        ["coin"] = userData.Coin,
        ["energy"] = userData.Spirit,
        ["max_level"] = userData.MaxLevel,
        ["combo"] = userData.GetRankDataRecord().GetValue(RankCycleType.TOTAL, RankValueType.COMBO),
        ["balance"] = userData.LastRefreshBalance,
        ["cashout"] = userData.CashoutCent,
    };

    /// <summary>
    /// The two sets must share no key, because ToDictionary throws on a duplicate.
    /// </summary>
    public Dictionary<string, object> GetAllUserProps(bool all) => GetBaseProps(all).Concat(GetAssetProps(all)).ToDictionary();

    public void ForceFlushTA()
    {
        // Until loading is complete the call does nothing at all, so the timer is left running
        // too.
        if (!loadingComplete)
            return;

        // The timer is ended and started again at once, so the next flush measures only from this
        // one.
        TimeTracker.TimeEnd(TimeTag.APP_DURATION);
        TimeTracker.TimeStart(TimeTag.APP_DURATION);
        userData.MarkDirty();
        FlushUserProps();
    }

    private void FlushUserProps()
    {
        // UserSet must come before Flush, or the new properties would miss this flush.
        TAManager.Instance.UserSet(GetAllUserProps(all: false));
        TAManager.Instance.Flush();
    }
}
