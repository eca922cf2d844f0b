using Torvalle.Game.Nimbrel;

namespace Torvalle.Game;

/// <summary>The player's identity with the login service. It holds a secret, so it is never logged.</summary>
public sealed class Account : JSONRecord
{
    public const int NoUser = -1;

    /// <summary>The members' names are what the native host knows the types by.</summary>
    public enum LoginType { qxGuest, facebook, apple }

    public static Account Current => GameRuntime.Instance.GetAccount();

    /// <summary>True only once this run's login and cloud sync have both succeeded.</summary>
    public bool IsLogin { get; set; }

    [JSD("userId")] public int UserId { get; set; } = NoUser;

    /// <summary>The token that requests to the game server carry.</summary>
    [JSD("authorCode")] public string AuthorCode { get; set; } = "";

    [JSD("loginType")] public LoginType mLoginType { get; set; }

    [JSD("avatarUrl")] public string AvatarUrl { get; set; } = "";

    [JSD("nickName")] public string NickName { get; set; } = "";

    /// <summary>The server that issued <see cref="UserId"/>, as it names itself; empty when unknown.</summary>
    /// <remarks>Ids are handed out by each server, so only two of the same server can show a change of player.</remarks>
    [JSD("serverId")] public string ServerId { get; set; } = "";

    public bool IsAnotherUserThan(Account previous) =>
        previous.UserId > 0 && previous.UserId != UserId && previous.ServerId.Length > 0 && previous.ServerId == ServerId;

    public static Account Create() => new();

    public void Init(string path)
    {
        (UserId, IsLogin, mLoginType, AuthorCode, ServerId) = (NoUser, false, LoginType.qxGuest, "", "");
        LoadFromFile(path);
    }

    /// <summary>Only the owner may read it, as it holds the code that signs the player in.</summary>
    public override void SaveToFile(string path) => SaveLater(path, ownerOnly: true);
}
