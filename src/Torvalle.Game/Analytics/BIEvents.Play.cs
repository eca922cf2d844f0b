/*
 * Declares the events for moving between screens, playing levels and daily challenges, social
 * links and button taps. Events without a payload have only a type string; the others add fields
 * and a Create that fills them through the inherited Fill. The social events share their reason
 * and Create through a generic base, and differ in type alone.
 */
namespace Torvalle.Game.BIEvents;

public sealed class LogEnterMain : GameEventBase<LogEnterMain>
{
    public const string type = "enter_main";
}

public sealed class LogEnterMap : GameEventBase<LogEnterMap>
{
    public const string type = "enter_map";
}

public sealed class LogEnterLevel : GameEventBase<LogEnterLevel>
{
    public const string type = "enter_level";

    public int level;

    public static LogEnterLevel Create(int level) => Fill(level, (e, v) => e.level = v);
}

/// <summary>The seconds that the level took, and the uses of each kind of hint.</summary>
public sealed class LogPassLevel : GameEventBase<LogPassLevel>
{
    public const string type = "pass_level";

    public int level;
    public float costTime;
    public int hint1, hint2, hint3;

    /// <summary>
    /// The three hint counts are neighbouring ints, so the compiler accepts them in the wrong
    /// order. Parameters, tuple and assignment must list them alike.
    /// </summary>
    public static LogPassLevel Create(int level, float costTime, int hint1, int hint2, int hint3) =>
        Fill((level, costTime, hint1, hint2, hint3), (e, v) => (e.level, e.costTime, e.hint1, e.hint2, e.hint3) = v);
}

/// <summary>The date reads like "2025-3-5-pm".</summary>
public sealed class LogDailyChallengeEnterLevel : GameEventBase<LogDailyChallengeEnterLevel>
{
    public const string type = "dc_enter_level";

    /// <summary>
    /// Starts as empty text, so the field is not null before Create has filled it.
    /// </summary>
    public string date = "";

    public static LogDailyChallengeEnterLevel Create(string date) => Fill(date, (e, v) => e.date = v);
}

public sealed class LogDailyChallengePassLevel : GameEventBase<LogDailyChallengePassLevel>
{
    public const string type = "dc_pass_level";

    public string date = "";
    public int hint1, hint2, hint3, star;

    public static LogDailyChallengePassLevel Create(string date, int hint1, int hint2, int hint3, int star) =>
        Fill((date, hint1, hint2, hint3, star), (e, v) => (e.date, e.hint1, e.hint2, e.hint3, e.star) = v);
}

/// <summary>The player's link to a social network has changed.</summary>
public abstract class SocialEvent<T> : GameEventBase<T> where T : SocialEvent<T>, new()
{
    /// <summary>
    /// Nested in a generic class, so each closed type has its own enum: the Reason of
    /// LogSocialLogin can't be passed to LogSocialLogOut.Create.
    /// </summary>
    public enum Reason { FB, APPLE }

    public Reason reason;

    /// <summary>
    /// T is the concrete event, so LogSocialLogin.Create returns a LogSocialLogin and listeners of
    /// that class can receive it.
    /// </summary>
    public static T Create(Reason reason) => Fill(reason, (e, v) => e.reason = v);
}

public sealed class LogSocialLogin : SocialEvent<LogSocialLogin>
{
    public const string type = "social_login";
}

public sealed class LogSocialLogOut : SocialEvent<LogSocialLogOut>
{
    public const string type = "social_logout";
}

public sealed class LogTapBtn : GameEventBase<LogTapBtn>
{
    public const string type = "tap_btn";

    public enum Reason
    {
        MAIN_CR, GAME_CR, RESULT_CR, TOUR, DC, PZ, CR_RULE, PROFILE_RULE, SETTING, LEVELS, DIC, WORD_DIC, PF_CG_ALL,
        PF_CG_AVA, PF_CG_NAME, EXTRA_BTN,
    }

    public Reason reason;

    public static LogTapBtn Create(Reason reason) => Fill(reason, (e, v) => e.reason = v);
}
