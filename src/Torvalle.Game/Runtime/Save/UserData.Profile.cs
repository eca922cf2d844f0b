/*
 * Keeps who the player is, along with the once-only flags of the profile, as saved fields of the
 * one UserData. Nickname and AvatarId ask IsSocial on each read and write, and route to the Fb
 * fields or to the plain ones; the Apple pair is storage that neither of them reads. Setters end
 * in MarkDirty, directly or through Store, which raises the version and tells the dirty listeners,
 * so that the frame's end saves the change. ResetProfile writes its fields bare and leaves the
 * marking to ResetGameData.
 */
using Torvalle.Game.Nimbrel;

namespace Torvalle.Game;

// Who the player is, and what they have been shown. Name and picture are kept twice: with the social login and without.
public sealed partial class UserData
{
    [JSD] private readonly List<string> crossGame = [];
    [JSD] private string userName = "", nickname = "", fbNickName = "", appleNickName = "";
    [JSD] private string? fbAvatarUrl;
    [JSD] private int avatarId, themeId, fbAvatarId, appleAvatarId;
    [JSD] private bool userAgree, isDefaultNickname, isDefaultAvater, hasGuideChangeProfile, isAlreadyRateUs;
    /// <summary>
    /// ResetProfile leaves these four alone and Init reads the file over them, so a save without
    /// their keys goes on with true.
    /// </summary>
    [JSD] private bool useFbAvatar = true, isFirstFBLogin = true, isFirstAppleLogin = true, isFirstShare = true;
    [JSD] private Account.LoginType loginType;

    /// <summary>The name to show, with its escapes decoded already.</summary>
    public string Nickname
    {
        get
        {
            // A read can write here: an empty social name is replaced through the FbNickName
            // setter, which marks the data and raises the version.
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
            // FbNickName has marked the data already, so a social change raises the version by 2
            // and a plain one by 1.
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

    /// <summary>
    /// Store does not compare values, so setting an equal one still counts as a change and asks for
    /// a save.
    /// </summary>
    public string UserName { get => userName; set => Store(ref userName, value); }
    public int ThemeId { get => themeId; set => Store(ref themeId, value); }
    public bool UserAgree { get => userAgree; set => Store(ref userAgree, value); }
    public bool IsDefaultNickname { get => isDefaultNickname; set => Store(ref isDefaultNickname, value); }
    public bool IsDefaultAvater { get => isDefaultAvater; set => Store(ref isDefaultAvater, value); }
    public bool HasGuideChangeProfile { get => hasGuideChangeProfile; set => Store(ref hasGuideChangeProfile, value); }
    public bool IsAlreadyRateUs { get => isAlreadyRateUs; set => Store(ref isAlreadyRateUs, value); }

    public Account.LoginType LoginType { get => loginType; set => Store(ref loginType, value); }
    public string FbNickName { get => fbNickName; set => Store(ref fbNickName, value); }
    public int FbAvatarId { get => fbAvatarId; set => Store(ref fbAvatarId, value); }
    public string? FBAvatarUrl { get => fbAvatarUrl; set => Store(ref fbAvatarUrl, value); }
    public bool UseFbAvatar { get => useFbAvatar; set => Store(ref useFbAvatar, value); }
    public string AppleNickName { get => appleNickName; set => Store(ref appleNickName, value); }
    public int AppleAvatarId { get => appleAvatarId; set => Store(ref appleAvatarId, value); }
    public bool IsFirstFBLogin { get => isFirstFBLogin; set => Store(ref isFirstFBLogin, value); }
    public bool IsFirstAppleLogin { get => isFirstAppleLogin; set => Store(ref isFirstAppleLogin, value); }
    public bool IsFirstShare { get => isFirstShare; set => Store(ref isFirstShare, value); }

    /// <summary>The promoted games whose link the player has followed.</summary>
    public IReadOnlyList<string> CrossGame => crossGame;

    private static bool IsSocial => GameRuntime.Instance.IsSocial;

    public void FollowCrossGame(string name)
    {
        // The list is changed in place, past Store, hence the explicit mark. A name followed twice
        // is listed twice.
        crossGame.Add(name);
        MarkDirty();
    }

    /// <summary>Takes a name of the player's own, escaped so that <see cref="Nickname"/> reads back as it was typed.</summary>
    public void Rename(string typed) => (Nickname, IsDefaultNickname) = (typed.Replace(@"\", @"\\"), false);

    /// <summary>
    /// The social names and pictures stay, and so does userAgree, which GenNew clears itself.
    /// </summary>
    private void ResetProfile()
    {
        (nickname, avatarId, themeId) = (ProjectConfig.DEFAULT_NICKNAME, 0, ThemeManager.DefaultThemeId);
        (isDefaultNickname, isDefaultAvater, isAlreadyRateUs) = (true, true, false);
        crossGame.Clear();
    }
}
