/*
 * Builds one JSON object per event and hands it to the platform host with the event's name.
 * LogEvent puts the caller's parameters first and the common fields after them, and AnalyticsText
 * turns each value into text. The common fields are read afresh for each event, and among them is
 * globalSeq, which is raised only afterwards.
 */
using System.Text.Json.Nodes;

namespace Torvalle.Game;

/// <summary>Reports to the publisher's analytics through the native host: a flat JSON object of texts for each event.</summary>
public sealed class GAManager : Singleton<GAManager>
{
    /// <summary>
    /// Counts the events already handed over by this instance, so the first one carries sequence 0.
    /// </summary>
    private long globalSeq;

    /// <summary>The parameters' names must differ from those of the common fields, which every event gets.</summary>
    public void LogEvent(string? name, IReadOnlyDictionary<string, object>? parameters = null)
    {
        var param = new JsonObject();
        // JsonObject.Add throws on a name it already holds, so a parameter named "uid" would fail
        // the event, not replace the field.
        foreach (var (key, value) in parameters?.Concat(CommonFields()) ?? CommonFields())
            param.Add(key, AnalyticsText.Of(value));

        Platform.Instance.GAReport(name, param.ToJsonString());
        // Comes after the report, so a call that throws leaves its number to the next event.
        globalSeq++;
    }

    private Dictionary<string, object> CommonFields()
    {
        var (player, platform) = (UserData.Current, Platform.Instance);
        return new()
        {
            ["new_hb_strategy"] = player.NewHBStrategy,
            ["hb_cfg_name"] = player.HBCfgName,
            ["udid"] = platform.GetUDID(),
            ["uid"] = Account.Current.UserId,
            ["created_time_stamp"] = GameUtils.ToUnixTimestamp(player.CreatedTimestamp),
            ["created_time_utc"] = player.CreatedTimestamp,
            ["ab_group"] = player.GroupId,
            ["current_coin"] = player.Coin,
            ["current_level"] = player.Level,
            ["max_level"] = player.MaxLevel,
            ["version"] = ProjectConfig.APP_VERSION,
            ["version_code"] = ProjectConfig.VERSION_CODE,
            ["device"] = platform.GetDeviceName(),
            ["platform"] = platform.GetPlatform(),
            ["platform_version"] = platform.GetPlatformVersion(),
            ["system_language"] = platform.GetSystemLanguage(),
            ["country_code"] = platform.GetCountryCode(),
            ["sequence"] = globalSeq,
            ["unix_timestamp"] = GameUtils.GetUnixTimestamp(),
            ["timezone"] = GameUtils.GetTimeZone(),
            ["screen_size"] = AnalyticsText.ScreenSize,
        };
    }
}
