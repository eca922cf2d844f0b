/*
 * Holds the data of a host call until Platform turns it into the JSON text that INativeHost takes.
 * ToJSON makes the text that is sent, while ToString prints the same tree indented, as Platform
 * logs it when scheduling notifications.
 */
using Torvalle.Game.Nimbrel;

namespace Torvalle.Game;

public enum NotifyStatus { NotDetermined, Denied, Authorized }

/// <summary>A structured argument of a call to the host.</summary>
public abstract class HostPayload
{
    public string ToJSON() => JsonTree.Print(JSDUtils.SerializeToJSON(this));

    public override string ToString() => JsonTree.Print(JSDUtils.SerializeToJSON(this), indent: true);
}

public sealed class EmailObject : HostPayload
{
    [JSD] public string title = "", body = "", to = "";
}

public sealed class ShareObject : HostPayload
{
    public const int TYPE_SHARE_TEXT = 0, TYPE_SHARE_IMAGE = 1;

    [JSD] public int type;
    [JSD] public string title = "", content = "", url = "", imagePath = "";

    /// <summary>
    /// Platform.NativeShare calls this spelling; the text is that of ToJSON.
    /// </summary>
    public string ToJson() => ToJSON();
}

public sealed class NotifyObject : HostPayload
{
    /// <summary>The notification's id.</summary>
    [JSD] public int type;

    [JSD] public string title = "", content = "", param = "";

    /// <summary>Milliseconds from now.</summary>
    [JSD] public long time;

    [JSD] public string icon = "", subText = "";
}

public sealed class NotifyObjectList : HostPayload
{
    /// <summary>
    /// Platform.ScheduleNotifications copies its caller's sequence in here, so that one host call
    /// carries the whole batch.
    /// </summary>
    [JSD] public List<NotifyObject> list = [];
}
