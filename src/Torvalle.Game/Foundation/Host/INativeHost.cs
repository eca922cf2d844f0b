namespace Torvalle.Game;

public enum HostMessageKind { LoginSuccess, LoginFailed, PayCallback }

/// <summary>
/// A late answer of the host: the JSON account record, why the login failed, or a payment's outcome ("1" first for
/// success).
/// </summary>
public readonly record struct HostMessage(HostMessageKind Kind, string Text);

/// <summary>
/// What the game asks of the program around it. Every call is made on the main thread; structured arguments are JSON.
/// </summary>
public interface INativeHost
{
    /// <summary>Whether there is any point in sending a request.</summary>
    bool IsNetworkReachable { get; }

    /// <summary>Hands over the oldest waiting message. Asked every frame.</summary>
    bool TryTakeMessage(out HostMessage message);

    void HideSplash();

    void ScheduleNotifications(string notifyObjectList);

    void CancelAllNotifications();

    void Share(string shareObject);

    void SendEmail(string emailObject);

    /// <summary>Opens a link in the system's browser. The address is empty when the settings name none.</summary>
    void OpenUrl(string url);

    void RateApp(string appId);

    /// <summary>The device's id; a host that has none yet keeps and returns <paramref name="freshId"/>.</summary>
    string GetUDID(string freshId);

    string GetDeviceName();

    /// <summary>A key of <see cref="Platform.LangMap"/>, such as "en", or "zhs" for simplified Chinese.</summary>
    string GetLanguage();

    string GetCountryCode();

    string GetOSVersion();

    /// <summary>
    /// The address is empty while the embedded server is still starting; <paramref name="isDebug"/> is "true" or "false".
    /// </summary>
    void InitVerdaneSDK(string server, string isDebug);

    /// <summary>
    /// Answered by one <see cref="HostMessageKind.LoginSuccess"/> or <see cref="HostMessageKind.LoginFailed"/>.
    /// </summary>
    void Login(string type);

    void LogOutSocail(string type);

    /// <summary>Answered by one <see cref="HostMessageKind.PayCallback"/>.</summary>
    void Pay(
        string price, string prodCount, string prodId, string productName,
        string userId, string gameId, string payType, string cpOrderId);

    void GAReport(string eventName, string parameters);

    void GAAddParam(string key, string value);

    void InitAdbox(string server, string isDebug);

    string GetAppsFlyerUID();
}
