using System.Globalization;
using System.Text.Json.Nodes;

namespace Torvalle.Game;

/// <summary>Logs in through the native host, decides between the local data and the cloud copy, and uploads saves.</summary>
public sealed class AccountLogic : LogicBase
{
    /// <summary>How the host's message begins when a social login failed or was cancelled, which is never retried.</summary>
    public const string SocialFailure = "socail";

    private const float ReLoginSeconds = 5;

    /// <summary>The callers of the upload that waits for the disk, whose replies it gives; null when none waits.</summary>
    private static readonly RunLocal<List<Action<ServerReply>?>?> waitingUpload = new();

    private Account.LoginType lastLoginType;
    private bool isFetching;

    public enum State { waitLogin, logging, loginFailed, socailLoginFailed, logged }

    public State state { get; private set; }

    /// <summary>Whether a login or its cloud fetch is under way; another login is refused meanwhile.</summary>
    public bool IsBusy => state == State.logging || isFetching;

    /// <summary>
    /// Uploads the run's data as the disk holds it, once every save asked for so far is written: what the cloud holds is never
    /// ahead of the file, as a crash could undo what the disk has not taken, and the next start would take the cloud copy
    /// for progress made elsewhere. One asked for while another waits takes its place and gives its replies too.
    /// </summary>
    public static void SaveCloudUserData(Account account, UserData? userData, Action<ServerReply>? onReply = null)
    {
        if (userData is null)
            return;

        List<Action<ServerReply>?> replies = [.. waitingUpload.Value ?? [], onReply];
        waitingUpload.Value = replies;
        Storage.WhenSaved(() =>
        {
            if (waitingUpload.Value != replies)
                return;

            waitingUpload.Value = null;
            var written = FileUtilEx.ReadWrittenJSON(GameRuntime.GetUserDataFilePath());
            if (written is null)
                Answer(new ServerReply(arrived: false, "The player's data is not on the disk."));
            else
                ServerCall.Signed(ProjectConfig.SAVE_BASE_GAME_DATA_URL, account).With("base_geme_data", written).Send(Answer);
        });

        void Answer(ServerReply reply) => replies.ForEach(caller => caller?.Invoke(reply));
    }

    protected override void registerEvents()
    {
        Listen<AccountEvents.RequestLoginEvent>(e => Login(e.type, e.callback));
        Listen<AccountEvents.LogOutEvent>(e => LogOutSocail(e.type));
        Listen<AccountEvents.GetCloudUserData>(e => GetCloudUserData(e.account, null));
        Listen<AccountEvents.SaveCloudUserData>(e => SaveCloudUserData(e.account, e.userData));
        StartRoutine(ReLogin());
    }

    private static void LogOutSocail(Account.LoginType type) => Platform.Instance.LogOutSocail(type.ToString());

    /// <summary>Null when the answer lacks something that the account needs.</summary>
    private static Account? ReadAccount(JsonObject? answer, Account.LoginType loginType)
    {
        if (!int.TryParse(Text("userId"), CultureInfo.InvariantCulture, out var userId)
            || Text("authorCode") is not { } authorCode)
            return null;

        var account = new Account { UserId = userId, AuthorCode = authorCode, mLoginType = loginType };
        account.ServerId = Text("serverId") ?? "";
        if (loginType == Account.LoginType.facebook)
            (account.AvatarUrl, account.NickName) = (Text("purl") ?? "", Text("userName") ?? "");
        return account;

        string? Text(string key) => (answer?[key] as JsonValue)?.ToString();
    }

    /// <summary>A player of whom the server holds nothing gets a new save, which is no progress to restore.</summary>
    private static (UserData Copy, bool IsEmpty) ReadCloudCopy(JsonNode? data)
    {
        var copy = new UserData();
        copy.GenNew();
        if (data is not JsonObject save || !save.ContainsKey("version"))
            return (copy, IsEmpty: true);

        copy.FromJSON(save);
        return (copy, IsEmpty: false);
    }

    /// <summary>Another user's data in the way is set aside in the same write as the new data and account.</summary>
    private static void ChangeAccount(Account account, (UserData Copy, bool IsEmpty) cloud)
    {
        var (local, previous) = (UserData.Current, Account.Current);
        var previousGroup = local.GroupId;

        // Reading a copy raises its version, which must not let this run's own upload beat the changes made since.
        var cloudVersion = cloud.Copy.Version - (previous.IsLogin ? UserData.VersionGainOfReading : 0);
        var isAnotherUser = account.IsAnotherUserThan(previous);
        var cloudWins = !cloud.IsEmpty && (isAnotherUser || local.Version < cloudVersion);
        var replacesAnotherUser = cloudWins && isAnotherUser;
        if (replacesAnotherUser)
            local.SaveLater(Storage.FreeAsideName(GameRuntime.GetUserDataFilePath()));

        local.Merge(cloud.Copy, cloudWins ? UserData.MergeTypeUseServer : UserData.MergeTypeUseLocal);
        if (local.GroupId != previousGroup)
            GameRuntime.Instance.LoadTablesNow();
        if (cloudWins)
            Toast.Show("TID_CODE_SYNCED_WITH_CLOUD");

        // The previous user's data set aside, the new user's and the account reach the disk in the frame's one write.
        if (replacesAnotherUser)
            UserData.ForceSave(UserDataEvents.ForceSaveUserData.SaveType.Local);
        account.IsLogin = true;
        GameRuntime.Instance.SetAccount(account);
        TaskEvents.RebuildTaskData.Create().Send();
        AdsEvents.RefreshAdsState.Create().Send();

        // The loading screen must live to hand over, and goes to the home screen by itself.
        if (cloudWins && GameRuntime.Instance.loadingComplete)
            ReturnHome();
    }

    private static void ReturnHome()
    {
        UIManager.Instance.ClearAllDialogs();
        SceneEvents.SwitchToMainDialog.Create().Send();
        MaxAds.Instance.BannerAd?.Hide();
    }

    private void Login(Account.LoginType loginType, Action<bool>? callback)
    {
        if (IsBusy)
        {
            callback?.Invoke(false);
            return;
        }

        (state, lastLoginType) = (State.logging, loginType);
        Platform.Instance.Login(loginType.ToString(), (success, text) =>
        {
            if (success)
                OnLoginSuccess(text, loginType, callback);
            else
                OnLoginFailed(text, callback);
        });
    }

    private void OnLoginSuccess(string loginfo, Account.LoginType loginType, Action<bool>? callback)
    {
        if (ReadAccount(JsonTree.ParseObject(loginfo), loginType) is not { } account)
        {
            OnLoginFailed("", callback);
            return;
        }

        state = State.logged;
        GetCloudUserData(account, callback);
    }

    private void OnLoginFailed(string? msg, Action<bool>? callback)
    {
        state = msg?.StartsWith(SocialFailure, StringComparison.Ordinal) == true ? State.socailLoginFailed : State.loginFailed;
        callback?.Invoke(false);
    }

    private void GetCloudUserData(Account account, Action<bool>? callback)
    {
        isFetching = true;
        ServerCall.Signed(ProjectConfig.GET_BASE_GAME_DATA_URL, account).Send(reply =>
        {
            isFetching = false;
            if (!reply.IsOk)
            {
                OnLoginFailed("", callback);
                return;
            }

            ChangeAccount(account, ReadCloudCopy(reply.Data));
            callback?.Invoke(true);
            AccountEvents.SyncAccountSuccess.Create().Send();
        });
    }

    private IEnumerator<Wait> ReLogin()
    {
        while (true)
        {
            yield return Wait.Seconds(ReLoginSeconds);
            if (state == State.loginFailed && GameUtils.IsNetValid())
                Login(lastLoginType, null);
        }
    }
}
