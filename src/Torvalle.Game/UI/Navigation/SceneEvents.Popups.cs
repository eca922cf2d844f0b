/*
 * Carries requests for the popups that open over a screen: stock boxes, puzzle helpers, profile,
 * pet and settings dialogs. SceneLogic listens for them, pushes the matching dialog and passes the
 * request's fields to its Init. Requests with data are built through Create, which packs the
 * arguments into one value and gives Fill a setter that unpacks it; requests without data are bare
 * types whose arrival is the whole message. Callbacks are nullable and pass through untouched, so
 * whoever ends up invoking one has to allow for null.
 */
namespace Torvalle.Game.SceneEvents;

public sealed class OpenCommonRuleDialog : UIEventBase<OpenCommonRuleDialog>
{
    /// <summary>
    /// Two strings side by side: the compiler cannot tell them apart, so Create must list title
    /// before content in both tuples or the box shows them swapped.
    /// </summary>
    public string title = "", content = "";

    public static OpenCommonRuleDialog Create(string title, string content) =>
        Fill((title, content), (e, v) => (e.title, e.content) = v);
}

/// <summary><c>buttonsState</c> has one bit for each button shown: close 1, confirm 2, cancel 4.</summary>
public sealed class OpenCommonMessageDialog : UIEventBase<OpenCommonMessageDialog>
{
    public string title = "", content = "";
    /// <summary>
    /// The bits add up: 3 asks for close and confirm, 6 for confirm and cancel, 7 for all three.
    /// The captions and callbacks below travel separately and do not set any bit.
    /// </summary>
    public int buttonsState;
    public string? confirm;
    public Action? onConfirm;
    public string? cancel;
    public Action? onCancel, onClose;

    public static OpenCommonMessageDialog Create(
        string title, string content, int buttonsState, string? confirm, Action? onConfirm, string? cancel, Action? onCancel,
        Action? onClose) =>
        Fill((title, content, buttonsState, confirm, onConfirm, cancel, onCancel, onClose),
            (e, v) => (e.title, e.content, e.buttonsState, e.confirm, e.onConfirm, e.cancel, e.onCancel, e.onClose) = v);
}

/// <summary>From "Daily_Challenge" in the daily game, else from nowhere in particular.</summary>
public sealed class OpenGameMenuDialog : UIEventBase<OpenGameMenuDialog>
{
    public string from = "";

    public static OpenGameMenuDialog Create(string from) => Fill(from, (e, v) => e.from = v);
}

public sealed class OpenHowToPlayDialog : GameEventBase<OpenHowToPlayDialog>;

public sealed class OpenDictionaryDialog : UIEventBase<OpenDictionaryDialog>
{
    /// <summary>
    /// Create assigns the caller's list without copying it, so a later change to that list also
    /// shows through this request.
    /// </summary>
    public List<string> words = [];
    public DictonaryDialog.DictionaryType type;

    public static OpenDictionaryDialog Create(List<string> words, DictonaryDialog.DictionaryType type) =>
        Fill((words, type), (e, v) => (e.words, e.type) = v);
}

public sealed class OpenExtraWordDialog : UIEventBase<OpenExtraWordDialog>
{
    /// <summary>
    /// Filled from the dictionary's keys alone, so the counts are dropped. As the list is new,
    /// words found after Create do not appear in a request already made, and the dialog cannot
    /// alter the game's dictionary through it.
    /// </summary>
    public List<string> extraFounds = [];

    /// <summary>Takes the extra words found, each with its count, and keeps a copy of the words.</summary>
    public static OpenExtraWordDialog Create(IReadOnlyDictionary<string, int> extraFounds) =>
        Fill(extraFounds, (e, v) => e.extraFounds = [.. v.Keys]);
}

public sealed class OpenBoxRewardSuccessDialog : UIEventBase<OpenBoxRewardSuccessDialog>
{
    /// <summary>
    /// Both are plain ints, so a swap in one of Create's tuples would compile and send the box
    /// index as the coin amount.
    /// </summary>
    public int coinNum, boxIdx;
    public Action? onCollect;

    public static OpenBoxRewardSuccessDialog Create(int coinNum, int boxIdx, Action? onCollect) =>
        Fill((coinNum, boxIdx, onCollect), (e, v) => (e.coinNum, e.boxIdx, e.onCollect) = v);
}

public sealed class OpenDailyBonusDialog : GameEventBase<OpenDailyBonusDialog>;

public sealed class OpenSettingDialog : GameEventBase<OpenSettingDialog>;

public sealed class OpenRateUsDialog : GameEventBase<OpenRateUsDialog>;

public sealed class OpenUserAgreementDialog : UIEventBase<OpenUserAgreementDialog>
{
    public Action? onConfirm;

    public static OpenUserAgreementDialog Create(Action? onConfirm) => Fill(onConfirm, (e, v) => e.onConfirm = v);
}

public sealed class OpenConnectSocailDialog : UIEventBase<OpenConnectSocailDialog>
{
    public Account.LoginType type;
    public Action? onConnect;

    public static OpenConnectSocailDialog Create(Account.LoginType type, Action? onConnect) =>
        Fill((type, onConnect), (e, v) => (e.type, e.onConnect) = v);
}

public sealed class OpenUserInfoDialog : GameEventBase<OpenUserInfoDialog>;

public sealed class OpenProfilePhotoDialog : GameEventBase<OpenProfilePhotoDialog>;

public sealed class OpenNickNameDialog : GameEventBase<OpenNickNameDialog>;

public sealed class OpenMainRankDialog : GameEventBase<OpenMainRankDialog>;

public sealed class OpenMainTaskDialog : GameEventBase<OpenMainTaskDialog>;

public sealed class OpenMainThemesDialog : GameEventBase<OpenMainThemesDialog>;

public sealed class OpenNewPetDialog : GameEventBase<OpenNewPetDialog>;

public sealed class OpenPetDetailDialog : GameEventBase<OpenPetDetailDialog>;

public sealed class OpenCrossGameDialog : GameEventBase<OpenCrossGameDialog>;

public sealed class OpenReleaseDebugDialog : GameEventBase<OpenReleaseDebugDialog>;
