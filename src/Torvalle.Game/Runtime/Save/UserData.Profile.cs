using Torvalle.Game.Nimbrel;

namespace Torvalle.Game;

// Who the player is, and what they have been shown. Name and picture are kept twice: with the social login and without.
public sealed partial class UserData
{
    [JSD] private string userName = "", nickname = "";
    [JSD] private int avatarId, themeId;
    [JSD] private bool userAgree, isDefaultNickname, isDefaultAvater, hasGuideChangeProfile, isAlreadyRateUs;

    /// <summary>The name to show, with its escapes decoded already.</summary>
    public string Nickname
    {
        get
        {
            if (IsSocial && FbNickName.Length == 0)
                FbNickName = ProjectConfig.DEFAULT_NICKNAME;
            return GameUtils.UnicodeToString(IsSocial ? FbNickName : nickname);
        }

        set
        {
            if (IsSocial)
                FbNickName = value;
            else
                nickname = value;
            MarkDirty();
        }
    }

    public int AvatarId
    {
        get => IsSocial ? FbAvatarId : avatarId;
        set
        {
            if (IsSocial)
                FbAvatarId = value;
            else
                avatarId = value;
            MarkDirty();
        }
    }

    public string UserName { get => userName; set => Store(ref userName, value); }
    public int ThemeId { get => themeId; set => Store(ref themeId, value); }
    public bool UserAgree { get => userAgree; set => Store(ref userAgree, value); }
    public bool IsDefaultNickname { get => isDefaultNickname; set => Store(ref isDefaultNickname, value); }
    public bool IsDefaultAvater { get => isDefaultAvater; set => Store(ref isDefaultAvater, value); }
    public bool HasGuideChangeProfile { get => hasGuideChangeProfile; set => Store(ref hasGuideChangeProfile, value); }
    public bool IsAlreadyRateUs { get => isAlreadyRateUs; set => Store(ref isAlreadyRateUs, value); }

    [JSD("loginType")] public Account.LoginType LoginType { get; set; }
    [JSD("fbNickName")] public string FbNickName { get; set; } = "";
    [JSD("fbAvatarId")] public int FbAvatarId { get; set; }
    [JSD("fbAvatarUrl")] public string? FBAvatarUrl { get; set; }
    [JSD("useFbAvatar")] public bool UseFbAvatar { get; set; } = true;
    [JSD("appleNickName")] public string AppleNickName { get; set; } = "";
    [JSD("appleAvatarId")] public int AppleAvatarId { get; set; }
    [JSD("isFirstFBLogin")] public bool IsFirstFBLogin { get; set; } = true;
    [JSD("isFirstAppleLogin")] public bool IsFirstAppleLogin { get; set; } = true;
    [JSD("isFirstShare")] public bool IsFirstShare { get; set; } = true;

    /// <summary>The promoted games whose link the player has followed.</summary>
    [JSD("crossGame")] public List<string> CrossGame { get; set; } = [];

    private static bool IsSocial => GameRuntime.Instance.IsSocial;

    /// <summary>Takes a name of the player's own, escaped so that <see cref="Nickname"/> reads back as it was typed.</summary>
    public void Rename(string typed) => (Nickname, IsDefaultNickname) = (typed.Replace(@"\", @"\\"), false);

    private void ResetProfile()
    {
        (nickname, avatarId, themeId) = (ProjectConfig.DEFAULT_NICKNAME, 0, ThemeManager.DefaultThemeId);
        (isDefaultNickname, isDefaultAvater, isAlreadyRateUs) = (true, true, false);
        CrossGame.Clear();
    }
}
