using Torvalle.Game.BIEvents;
using LoginType = Torvalle.Game.Account.LoginType;

namespace Torvalle.Game;

/// <summary>
/// Moves the player between the guest account and a social one, behind the waiting layer, and tells them how it went.
/// The screen that asked may be gone by the time that <c>onResult</c> is called.
/// </summary>
public static class SocialConnection
{
    private const int FlyingCoins = 10;

    /// <summary>A connection that was reported as failed, and that the account logic's own retry may yet complete.</summary>
    private static readonly RunLocal<LoginType?> unfinished = new();

    /// <summary>Does nothing unless the player is a guest.</summary>
    /// <param name="coinSource">Where a first connection's coins fly from; the middle of the screen if it is gone.</param>
    public static void Connect(LoginType type, ISceneElement? coinSource = null, Action<bool>? onResult = null) =>
        Switch(LoginType.qxGuest, type, success =>
        {
            unfinished.Value = success ? null : type;
            if (success)
                Welcome(type, coinSource.IsAlive() ? coinSource.SceneObject.WorldPosition : Vector2.Zero);
            else
                Announce(type, "LOGIN", success: false);
            onResult?.Invoke(success);
        });

    /// <summary>Does nothing unless the player is signed in with that type.</summary>
    public static void Disconnect(LoginType type, Action<bool>? onResult = null) =>
        Switch(type, LoginType.qxGuest, success =>
        {
            if (success)
                LogSocialLogOut.Create(type == LoginType.apple ? LogSocialLogOut.Reason.APPLE : LogSocialLogOut.Reason.FB).Send();
            Announce(type, "LOGOUT", success);
            onResult?.Invoke(success);
        });

    /// <summary>After any login: a player whom a retry has connected is owed their name and their coins all the same.</summary>
    public static void FinishLateConnection()
    {
        if (unfinished.Value == Account.Current.mLoginType)
            Welcome(Account.Current.mLoginType, Vector2.Zero);
        unfinished.Value = null;
    }

    private static void Switch(LoginType from, LoginType to, Action<bool> onResult)
    {
        if (Account.Current.mLoginType != from)
            return;

        MainWaitingDialog.ShowWaiting();
        AccountEvents.LogOutEvent.Create(from).Send();
        AccountEvents.RequestLoginEvent.Create(to, success =>
        {
            MainWaitingDialog.HideWaiting();
            onResult(success);
        }).Send();
    }

    private static void Announce(LoginType type, string action, bool success) =>
        Toast.Show($"TID_CODE_{type}_{action}_{(success ? "SUCCESS" : "FAILED")}".ToUpperInvariant());

    private static void Welcome(LoginType type, Vector2 coinSource)
    {
        LogSocialLogin.Create(type == LoginType.apple ? LogSocialLogin.Reason.APPLE : LogSocialLogin.Reason.FB).Send();
        Announce(type, "LOGIN", success: true);
        var user = UserData.Current;
        if (type == LoginType.apple)
        {
            if (user.IsFirstAppleLogin)
                Pay(TableUtil.GameConfig.FirstAppleRwd, coinSource);
            user.IsFirstAppleLogin = false;
        }
        else
        {
            if (user.IsFirstFBLogin)
                Pay(TableUtil.GameConfig.FirstFbRwd, coinSource);
            user.IsFirstFBLogin = false;
            TakeOverProfile(user, Account.Current.NickName);
        }

        UserData.ForceSave();
    }

    private static void Pay(int coins, Vector2 source)
    {
        GameRuntime.Instance.RewardAndPlayCoinAnim(source, coins, FlyingCoins);
        LogCoinGet.Create(coins, LogCoinGet.Reason.RV).Send();
    }

    private static void TakeOverProfile(UserData user, string name)
    {
        user.Rename(name.Length > 0 ? name : ProjectConfig.DEFAULT_NICKNAME);
        (user.UseFbAvatar, user.IsDefaultAvater) = (true, false);
    }
}
