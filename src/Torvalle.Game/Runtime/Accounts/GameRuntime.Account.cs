using System.Globalization;

namespace Torvalle.Game;

public sealed partial class GameRuntime
{
    public bool IsSocial => account.mLoginType == Account.LoginType.facebook;

    public bool UsesSocialPicture => IsSocial && userData.UseFbAvatar;

    public void SetAccount(Account account)
    {
        this.account = account;
        SaveAccount();
    }

    /// <summary>Calls back at once with the chosen avatar, then with the picture to keep, which may be from the web.</summary>
    public void GetUserProfilePhoto(Action<Sprite?> callback)
    {
        var avatar = TextureManager.Instance.GetAvatarSprite($"avatar{userData.AvatarId}");
        callback(avatar);
        if (UsesSocialPicture)
            TextureManager.Instance.GetNetImage(account.AvatarUrl, callback);
        else
            callback(avatar);
    }

    /// <summary>Off the frame, and tried until it works: a stale file would sign the next run in as the previous account.</summary>
    internal void SaveAccount() => account.SaveLater(GetAccountFilePath(), ownerOnly: true);

    private void OnSyncAccountSuccess()
    {
        SocialConnection.FinishLateConnection();
        AppsFlyerManager.Instance.SetCustomerUserId(account.UserId);
        GAManager.Instance.LogEvent(
            "af_report", new Dictionary<string, object> { ["af_device_id"] = AppsFlyerManager.Instance.GetAFDeviceId() });
        TAManager.Instance.OnUserLogin(account.UserId.ToString(CultureInfo.InvariantCulture));
        HBManager.Instance.RefreshHbCfg();
        UIEvents.UpdateUIImmediately.Create().Send();
        UIEvents.UpdateLianbookState.Create().Send();
        CheckAndSetInterstitialAdState();
        GameServices.Current.AppAnalytics?.SetUserProperty("ab_group", userData.GroupId.ToString(CultureInfo.InvariantCulture));
        RemoteLevelManager.Instance.SyncServerLevel();
        if (UsesSocialPicture)
            TextureManager.Instance.GetNetImage(account.AvatarUrl, _ => { });
        userData.LoginType = account.mLoginType;
        userData.FBAvatarUrl = IsSocial ? account.AvatarUrl : "";
        FriendsManager.Instance.TryRefreshFriendsData();
        ForceFlushTA();
    }
}
