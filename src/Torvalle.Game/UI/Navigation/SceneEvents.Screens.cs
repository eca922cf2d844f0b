/*
 * Carries requests to change the main screen or to show the end of a level. SceneLogic answers
 * most of the switches by clearing the dialog stack before it pushes the new screen, while the two
 * clear dialogs and the profile screen are pushed on top of what is there. Data goes through
 * Create and Fill into public fields, which SceneLogic reads when the request arrives.
 */
namespace Torvalle.Game.SceneEvents;

public sealed class SwitchToMainDialog : GameEventBase<SwitchToMainDialog>;

/// <summary>The profile screen; unlike the other switches it leaves the stack under it.</summary>
public sealed class SwitchToMainInfoDialog : GameEventBase<SwitchToMainInfoDialog>;

/// <summary>From "main", "game" or "game_menu"; the level is -1 for none.</summary>
public sealed class SwitchToLevelMapDialog : UIEventBase<SwitchToLevelMapDialog>
{
    public string fromPlace = "";
    public int level;

    public static SwitchToLevelMapDialog Create(string fromPlace, int level) =>
        Fill((fromPlace, level), (e, v) => (e.fromPlace, e.level) = v);
}

public sealed class SwitchToLevelGameDialog : UIEventBase<SwitchToLevelGameDialog>
{
    public int level;

    public static SwitchToLevelGameDialog Create(int level) => Fill(level, (e, v) => e.level = v);
}

/// <summary>The calendar, from "main", "menu", "game" or "clear"; the day is -1 for none.</summary>
public sealed class SwitchToDailyChallengeDialog : UIEventBase<SwitchToDailyChallengeDialog>
{
    public string from = "";
    public int dailyId;
    public bool am;

    public static SwitchToDailyChallengeDialog Create(string from, int dailyId, bool am) =>
        Fill((from, dailyId, am), (e, v) => (e.from, e.dailyId, e.am) = v);
}

/// <summary>The level is the daily puzzle's half-day id.</summary>
public sealed class SwitchToDailyChallengeGameDialog : UIEventBase<SwitchToDailyChallengeGameDialog>
{
    public int level;

    public static SwitchToDailyChallengeGameDialog Create(int level) => Fill(level, (e, v) => e.level = v);
}

public sealed class OpenLevelClearDialog : UIEventBase<OpenLevelClearDialog>
{
    public int level, combo;
    /// <summary>
    /// Holds the caller's list itself, so clearing that list for the next level would also empty it
    /// here.
    /// </summary>
    public List<string> words = [];

    public static OpenLevelClearDialog Create(int level, int combo, List<string> words) =>
        Fill((level, combo, words), (e, v) => (e.level, e.combo, e.words) = v);
}

public sealed class OpenDailyChallengeClearDialog : UIEventBase<OpenDailyChallengeClearDialog>
{
    /// <summary>
    /// Six of the eight values in Create are ints, so the compiler will not notice two of them
    /// changing places. When adding one, put it at the same position in the argument tuple and in
    /// the setter.
    /// </summary>
    public int level, combo;
    public List<string> words = [];
    public int enterStar, exitStar, curElementCount, totalElementCount;
    /// <summary>
    /// Shared with the caller, as the words are: the array is assigned, not copied.
    /// </summary>
    public int[] starNeedElementCount = [];

    public static OpenDailyChallengeClearDialog Create(
        int level, int combo, List<string> words, int enterStar, int exitStar, int curElementCount, int totalElementCount,
        int[] starNeedElementCount) =>
        Fill((level, combo, words, enterStar, exitStar, curElementCount, totalElementCount, starNeedElementCount),
            (e, v) => (e.level, e.combo, e.words, e.enterStar, e.exitStar, e.curElementCount, e.totalElementCount,
                e.starNeedElementCount) = v);
}
