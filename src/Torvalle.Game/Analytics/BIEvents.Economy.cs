/*
 * Declares the events for what the player gains and spends: coins, hints, energy, daily gifts and
 * cash-outs. Each class holds a type string, public payload fields and a Create that passes its
 * arguments to the inherited Fill together with a setter for those fields. BILogic reads the
 * fields back when it reports the events it listens for.
 */
namespace Torvalle.Game.BIEvents;

/// <summary>The id is the daily gift's row.</summary>
public sealed class LogDailyReward : GameEventBase<LogDailyReward>
{
    public const string type = "daily_reward";

    public int id;

    public static LogDailyReward Create(int id) => Fill(id, (e, v) => e.id = v);
}

public sealed class LogCoinGet : GameEventBase<LogCoinGet>
{
    public const string type = "coin_get";

    /// <summary>
    /// These names are reported as they are spelled here, so they belong to the analytics data as
    /// well as to the code.
    /// </summary>
    public enum Reason { DAILY_REWARD, RV, ARCHI, SECTION_REWARD, COIN_CHAR, EXTRA_WORD, TOURNAMENT, IAP }

    public int num;
    public Reason reason;

    /// <summary>
    /// Both values travel as one tuple, so the setter captures nothing. Create(50, Reason.RV) gives
    /// num 50 and reason RV.
    /// </summary>
    public static LogCoinGet Create(int num, Reason reason) => Fill((num, reason), (e, v) => (e.num, e.reason) = v);
}

public sealed class LogCoinCost : GameEventBase<LogCoinCost>
{
    public const string type = "coin_cost";

    public enum Reason { HINT1, HINT2, HINT3, ENERGY }

    public int num;
    public Reason reason;

    public static LogCoinCost Create(int num, Reason reason) => Fill((num, reason), (e, v) => (e.num, e.reason) = v);
}

public sealed class GetItem : GameEventBase<GetItem>
{
    public const string type = "get_item";

    public enum Reason { IAP }

    public Reason reason;
    public int hint1, hint2, hint3;

    public static GetItem Create(Reason reason, int hint1, int hint2, int hint3) =>
        Fill((reason, hint1, hint2, hint3), (e, v) => (e.reason, e.hint1, e.hint2, e.hint3) = v);
}

public sealed class GetEnergy : GameEventBase<GetEnergy>
{
    public const string type = "get_energy";

    public enum Reason { IAP, RV, COIN, DAILY_CHALLENGE }

    public int num;
    public Reason reason;

    public static GetEnergy Create(int num, Reason reason) => Fill((num, reason), (e, v) => (e.num, e.reason) = v);
}

public sealed class LogCashOutSuccess : GameEventBase<LogCashOutSuccess>
{
    public const string type = "cash_out_success";

    public enum Choose { twenty, forty, sixty }

    public Choose choose;

    public static LogCashOutSuccess Create(Choose choose) => Fill(choose, (e, v) => e.choose = v);
}
