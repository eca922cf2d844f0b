namespace Torvalle.Game;

/// <summary>The bridge to the <see cref="INativeHost"/>. The start scene carries one.</summary>
public sealed partial class Platform : Component
{
    public const string DefaultLanguage = PlatformUtils.DefaultLanguage;

    private static readonly RunLocal<Platform?> instance = new();

    private readonly Queue<HostMessage> inbox = [];
    private INativeHost? host;
    private string udid = "", deviceName = "", systemLanguage = "", countryCode = "", platformVersion = "";

    /// <summary>The host's answer to <see cref="Pay"/>, for the pay manager.</summary>
    public event Action<string>? PayCallback;

    /// <summary>Null until the bridge has been created.</summary>
    public static Platform Instance => instance.Value!;

    public static IReadOnlyDictionary<string, string> LangMap => PlatformUtils.LangMap;

    public void HideSplash() => host?.HideSplash();

    public void ScheduleNotifications(IEnumerable<NotifyObject> notifyObjects)
    {
        var payload = new NotifyObjectList { list = [.. notifyObjects] };
        Log.Info(payload.ToString());
        host?.ScheduleNotifications(payload.ToJSON());
    }

    public void CancelNotifications() => host?.CancelAllNotifications();

    public void NativeShare(ShareObject shareObject) => host?.Share(shareObject.ToJson());

    public void SendEmail(EmailObject emailObject) => host?.SendEmail(emailObject.ToJSON());

    public void OpenURL(string url) => host?.OpenUrl(url);

    public void RateApp(string appId) => host?.RateApp(appId);

    public string GetUDID() => Ask(ref udid, host => host.GetUDID(GameUtils.GenUUID()));

    public string GetDeviceName() => Ask(ref deviceName, host => host.GetDeviceName());

    /// <summary>The game's code for the system's language.</summary>
    public string GetSystemLanguage() =>
        LangMap.GetValueOrDefault(Ask(ref systemLanguage, host => host.GetLanguage()), DefaultLanguage);

    public string GetCountryCode() => Ask(ref countryCode, host => host.GetCountryCode());

    public string GetPlatformVersion() => Ask(ref platformVersion, host => host.GetOSVersion());

    public void Pay(
        string price, string prodCount, string prodId, string productName,
        string userId, string gameId, string payType, string cpOrderId) =>
        host?.Pay(price, prodCount, prodId, productName, userId, gameId, payType, cpOrderId);

    public void GAReport(string? e, string param) => host?.GAReport(e ?? "track", param);

    public void GAAddParam(string k, string v) => host?.GAAddParam(k, v);

    public void InitAdbox(string server, bool isDebug) => host?.InitAdbox(server, Flag(isDebug));

    public string GetAppsFlyerUID() => host?.GetAppsFlyerUID() ?? "";

    /// <summary>The name under which the servers and the analytics know this client.</summary>
    public string GetPlatform() => "Android";

    public bool HasNotch() => false;

    public bool IsSignInWithAppleAvailable() => false;

    public void GetNotificationStatus(Action<NotifyStatus> onResult) => onResult(NotifyStatus.Authorized);

    public void RequestNotificationPermission(Action<NotifyStatus> onResult) => onResult(NotifyStatus.Authorized);

    // Other platforms pay and show ads through these; here the pay manager and the ad units do.
    public void Pay(object req) { }

    public void LoadInterstitialAd() { }

    public void LoadRewardedVideo() { }

    public void showInterstitialAd() { }

    public void showRewardedVideo() { }

    protected override void OnCreate()
    {
        if (instance.Value is not null)
        {
            Log.Error("Platform instance already exist.");
            return;
        }

        instance.Value = this;
        Log.Info("Platform init");
        host = GameServices.Current.Host;
    }

    /// <summary>
    /// A message rests in the inbox for a frame, so that it never arrives in the frame of the call that caused it.
    /// </summary>
    protected override void OnFrame()
    {
        while (inbox.TryDequeue(out var message))
            Deliver(message);
        while (host is not null && host.TryTakeMessage(out var message))
            inbox.Enqueue(message);
    }

    private static string Flag(bool value) => value ? "true" : "false";

    private void Deliver(HostMessage message)
    {
        if (message.Kind == HostMessageKind.LoginSuccess)
            onLoginSuccess(message.Text);
        else if (message.Kind == HostMessageKind.LoginFailed)
            onLoginFailed(message.Text);
        else
            PayCallback?.Invoke(message.Text);
    }

    /// <summary>Asks the host until it has given an answer that is not empty.</summary>
    private string Ask(ref string cache, Func<INativeHost, string> query)
    {
        if (cache.Length == 0 && host is not null)
            cache = query(host);
        return cache;
    }
}
