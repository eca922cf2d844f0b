namespace Torvalle.Game.AccountEvents;

/// <summary>Logs in and syncs with the cloud. The callback is called exactly once, with whether both succeeded.</summary>
public sealed class RequestLoginEvent : GameEventBase<RequestLoginEvent>
{
    public Account.LoginType type;
    public Action<bool>? callback;

    public static RequestLoginEvent Create(Account.LoginType type, Action<bool>? callback) =>
        Fill((type, callback), (e, v) => (e.type, e.callback) = v);
}

/// <summary>Ends the host's social session; the account stays until the next login.</summary>
public sealed class LogOutEvent : GameEventBase<LogOutEvent>
{
    public Account.LoginType type;

    public static LogOutEvent Create(Account.LoginType type) => Fill(type, (e, v) => e.type = v);
}

public sealed class GetCloudUserData : GameEventBase<GetCloudUserData>
{
    public Account account = null!;

    public static GetCloudUserData Create(Account account) => Fill(account, (e, v) => e.account = v);
}

public sealed class SaveCloudUserData : GameEventBase<SaveCloudUserData>
{
    public Account account = null!;
    public UserData? userData;

    public static SaveCloudUserData Create(Account account, UserData? userData) =>
        Fill((account, userData), (e, v) => (e.account, e.userData) = v);
}

/// <summary>A login has replaced the account, and its cloud copy has been merged.</summary>
public sealed class SyncAccountSuccess : GameEventBase<SyncAccountSuccess>;
