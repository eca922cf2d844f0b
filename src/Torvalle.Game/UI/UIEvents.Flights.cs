/*
 * Carries the parameters of flying-reward animations from the code that requests them to whatever
 * plays them. Each Create packs its arguments into one tuple and hands it to Fill, with a lambda
 * that copies the tuple into the event's fields. The lambda captures nothing, so one delegate can
 * be reused instead of a closure being allocated for each call. Tuple and field list are matched
 * by position alone, so both must keep the same order.
 */
namespace Torvalle.Game.UIEvents;

/// <summary>A shower of <c>repeat</c> coins worth <c>num</c> in all; <c>onFlyEnd</c> gets each coin's index.</summary>
public sealed class PlayFlyCoinAnim : UIEventBase<PlayFlyCoinAnim>
{
    public int num;
    public Vector2 from, to;
    public float flyTime;
    public Action<int>? onFlyEnd;
    public Action? onComplete;
    public int repeat;
    public bool addCoin;

    /// <summary>
    /// Every field is assigned here, so no value from an earlier filling can remain. A new field
    /// needs a place in the parameters, the tuple and the lambda alike. Swapping from and to in one
    /// of them would still compile, since both are Vector2.
    /// </summary>
    public static PlayFlyCoinAnim Create(
        int num, Vector2 from, Vector2 to, float flyTime, Action<int>? onFlyEnd, Action? onComplete, int repeat, bool addCoin) =>
        Fill((num, from, to, flyTime, onFlyEnd, onComplete, repeat, addCoin),
            (e, v) => (e.num, e.from, e.to, e.flyTime, e.onFlyEnd, e.onComplete, e.repeat, e.addCoin) = v);
}

/// <summary>One reward flies from an answer letter to its counter. Positions are in world space, times in seconds.</summary>
public abstract class LetterFlight<T> : UIEventBase<T> where T : LetterFlight<T>, new()
{
    /// <summary>
    /// Only the start is given; the receiver has to find the counter's position itself.
    /// </summary>
    public Vector2 fromPos;
    public float fromScale, toScale, delay, flyTime;
    public Action? onCoinFlyEnd;

    /// <summary>
    /// Returns T rather than the base, so PlayFlyLetterCoinAnim.Create yields a
    /// PlayFlyLetterCoinAnim with no factory of its own. Four floats follow one another, so a
    /// caller that mixes up delay and flyTime gets no compile error.
    /// </summary>
    public static T Create(Vector2 fromPos, float fromScale, float toScale, float delay, float flyTime, Action? onCoinFlyEnd) =>
        Fill((fromPos, fromScale, toScale, delay, flyTime, onCoinFlyEnd),
            (e, v) => (e.fromPos, e.fromScale, e.toScale, e.delay, e.flyTime, e.onCoinFlyEnd) = v);
}

/// <summary>
/// Adds no member: the type alone tells a coin flight from a cash flight.
/// </summary>
public sealed class PlayFlyLetterCoinAnim : LetterFlight<PlayFlyLetterCoinAnim>;

public sealed class PlayFlyLetterCashAnim : LetterFlight<PlayFlyLetterCashAnim>;

/// <summary>One icon of the pet's goods flies between two points.</summary>
public abstract class GoodsFlight<T> : UIEventBase<T> where T : GoodsFlight<T>, new()
{
    /// <summary>
    /// Both ends are given, unlike in LetterFlight, so the receiver need not look up a target.
    /// </summary>
    public Vector2 fromPos, toPos;
    public float fromScale, toScale, delay, flyTime;
    public Action? onCoinFlyEnd;

    public static T Create(
        Vector2 fromPos, Vector2 toPos, float fromScale, float toScale, float delay, float flyTime, Action? onCoinFlyEnd) =>
        Fill((fromPos, toPos, fromScale, toScale, delay, flyTime, onCoinFlyEnd),
            (e, v) => (e.fromPos, e.toPos, e.fromScale, e.toScale, e.delay, e.flyTime, e.onCoinFlyEnd) = v);
}

public sealed class PlayFlyPetFoodAnim : GoodsFlight<PlayFlyPetFoodAnim>;

public sealed class PlayFlyPotionsAnim : GoodsFlight<PlayFlyPotionsAnim>;

/// <summary>
/// Carries the same kinds of value as GoodsFlight but does not derive from it, so a field added
/// there does not reach this event.
/// </summary>
public sealed class PlayFlySpiritAnim : UIEventBase<PlayFlySpiritAnim>
{
    public Vector2 fromPos, toPos;
    public float fromScale, toScale, delay, flyTime;
    public Action? onFlyEnd;

    public static PlayFlySpiritAnim Create(
        Vector2 fromPos, Vector2 toPos, float fromScale, float toScale, float delay, float flyTime, Action? onFlyEnd) =>
        Fill((fromPos, toPos, fromScale, toScale, delay, flyTime, onFlyEnd),
            (e, v) => (e.fromPos, e.toPos, e.fromScale, e.toScale, e.delay, e.flyTime, e.onFlyEnd) = v);
}

/// <summary>Combo flowers fly into the badge.</summary>
public sealed class PlayFlyComboElementAnim : UIEventBase<PlayFlyComboElementAnim>
{
    public Vector2 from;
    public float fromScale, toScale, flyTime;
    public Action<int>? onFlyEnd;
    public Action? onComplete;
    public int repeat;

    public static PlayFlyComboElementAnim Create(
        Vector2 from, float fromScale, float toScale, float flyTime, Action<int>? onFlyEnd, Action? onComplete, int repeat) =>
        Fill((from, fromScale, toScale, flyTime, onFlyEnd, onComplete, repeat),
            (e, v) => (e.from, e.fromScale, e.toScale, e.flyTime, e.onFlyEnd, e.onComplete, e.repeat) = v);
}

/// <summary>Combo flowers fly out of the badge.</summary>
public sealed class PlayCollectComboElementAnim : UIEventBase<PlayCollectComboElementAnim>
{
    /// <summary>
    /// The mirror of PlayFlyComboElementAnim: here the end is given and the start is left to the
    /// receiver.
    /// </summary>
    public Vector2 to;
    public float fromScale, toScale, flyTime;
    public Action<int>? onFlyEnd;
    public Action? onComplete;
    public int repeat;

    public static PlayCollectComboElementAnim Create(
        Vector2 to, float fromScale, float toScale, float flyTime, Action<int>? onFlyEnd, Action? onComplete, int repeat) =>
        Fill((to, fromScale, toScale, flyTime, onFlyEnd, onComplete, repeat),
            (e, v) => (e.to, e.fromScale, e.toScale, e.flyTime, e.onFlyEnd, e.onComplete, e.repeat) = v);
}

/// <summary>One pooled object of any kind flies between two points.</summary>
public sealed class FlyResulbleAnim : UIEventBase<FlyResulbleAnim>
{
    public ReusableObjectType type;
    public Vector2 from, to;
    public float time;
    public Action? onComplete;

    /// <summary>
    /// The callback gets no index, so a caller that sends several flights must tell them apart
    /// through its own closures.
    /// </summary>
    public static FlyResulbleAnim Create(ReusableObjectType type, Vector2 from, Vector2 to, float time, Action? onComplete) =>
        Fill((type, from, to, time, onComplete), (e, v) => (e.type, e.from, e.to, e.time, e.onComplete) = v);
}
