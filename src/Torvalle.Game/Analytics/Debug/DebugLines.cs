/*
 * Holds keyed debug text and shows it on one label. Values come from direct calls to Set or from
 * debug events, and both paths change the ordered dictionary and then rewrite the whole label from
 * it. Clearing the log restores a fixed set of lines about the build, the account and the player.
 * The values are stored as text, so a line changes only when it is set again.
 */
using System.Globalization;
using System.Text;
using Torvalle.Game.DebugEvents;

namespace Torvalle.Game;

/// <summary>Keeps "key: value" lines on a label, in the order of their first setting, and follows the debug events.</summary>
public sealed class DebugLines(Label logLabel) : BehaviourBase
{
    /// <summary>
    /// Setting an existing key replaces its text but keeps its place, so lines don't jump about
    /// when updated.
    /// </summary>
    private readonly OrderedDictionary<string, string> logDict = [];
    private readonly StringBuilder strBuf = new();

    /// <summary>The game's own clock, debug offsets included.</summary>
    public static (string Key, object Value) LocalTime => ("LocalTime", GameRuntime.Instance.GetLocalNowtime());

    /// <summary>Drops every line, then describes the build and the player afresh.</summary>
    public void ClearLog()
    {
        // The current user and account are read at each call, so the lines follow a change of
        // player.
        var (user, account) = (UserData.Current, Account.Current);
        logDict.Clear();
        Set(("BuildMode", ProjectConfig.BUILD_MODE),
            ("Version", ProjectConfig.APP_VERSION),
            ("UDID", Platform.Instance.GetUDID()),
            ("IsLogin", account.IsLogin),
            ("UserID", account.UserId),
            ("UserDataVersion", user.Version),
            ("GroupId", user.GroupId),
            ("Server", ProjectConfig.BASE_SERVER_URL),
            LocalTime,
            ("NewHBStrategy", user.NewHBStrategy),
            ("HBCfgName", user.HBCfgName));
    }

    public void Set(params IEnumerable<(string Key, object Value)> lines)
    {
        // Values become text in the invariant culture, and a null value becomes an empty one. A
        // key given twice keeps the later value.
        foreach (var (key, value) in lines)
            logDict[key] = string.Create(CultureInfo.InvariantCulture, $"{value}");
        // Runs once after the loop, so a batch of lines rewrites the label a single time.
        UpdateDict();
    }

    /// <summary>Only the latest error is kept.</summary>
    public void SetError(string text) => Set(("error", text));

    protected override void OnCreate()
    {
        Listen<DebugSetValue>(OnSetValue);
        Listen<DebugClearValue>(OnClearValue);
    }

    private void OnSetValue(DebugSetValue e)
    {
        if (e.printToConsole)
            Log.Info($"DEBUG INFO: {e.key} {e.value}");
        Set((e.key, e.value));
    }

    private void OnClearValue(DebugClearValue e)
    {
        // Removes each key that contains the given text, with case respected: "Id" drops "GroupId"
        // but leaves "UserID", and an empty text matches every key. ToList copies the matches
        // first, because the dictionary can't be changed while its keys are being enumerated.
        foreach (var key in logDict.Keys.Where(key => key.Contains(e.key, StringComparison.Ordinal)).ToList())
            logDict.Remove(key);
        UpdateDict();
    }

    private void UpdateDict()
    {
        // The builder is reused between updates, so it must be emptied or the old lines would be
        // repeated.
        strBuf.Clear();
        foreach (var (key, value) in logDict)
            strBuf.Append(key).Append(": ").Append(value).Append('\n');
        logLabel.Text = strBuf.ToString();
    }
}
