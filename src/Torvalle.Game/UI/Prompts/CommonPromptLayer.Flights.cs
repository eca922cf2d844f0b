/*
 * Flies coins, spirits, potions, food and letter rewards from one point to another.
 * ListenForFlights ties each event to a method that turns its positions into local ones and picks
 * the pooled object and the scales. Single objects go through Fly, which fetches, moves, recycles
 * and then reports; coins go through a routine that launches several along random S-shaped paths
 * and shows the tip with the amount. Every object goes back to the pool under the kind it was
 * fetched by.
 */
using Torvalle.Game.UIEvents;

namespace Torvalle.Game;

// Events carry world positions. A flight turns them into the layer's own space once, and is never cancelled.
public sealed partial class CommonPromptLayer
{
    private const float CoinInterval = 0.08f, Swell = 1.3f;

    /// <summary>The five points of an S-shaped path; its middle is shifted at random, so that every coin takes its own.</summary>
    public static List<Vector2> GenSPath(Vector2 from, Vector2 to)
    {
        var random = App.Current.Random;
        // The upper bound of Next is exclusive, so each axis shifts by a whole number from -20 to
        // 19.
        var middle = (from + to) / 2 + new Vector2(random.Next(-20, 20), random.Next(-20, 20));
        // At right angles to the path and as long as it, so the bends grow with distance. From (0,
        // 0) to (100, 0) it is (0, -100); without the random shift the points are (0, 0), (25,
        // -7.5), (50, 0), (75, 5) and (100, 0).
        var side = Rotate90(to - from);
        return [from, (from + middle) / 2 + side * 0.075f, middle, (middle + to) / 2 - side * 0.05f, to];
    }

    private static Vector2 Rotate90(Vector2 p) => new(p.Y, -p.X);

    private static void FlyObjectBySPath(SceneObject trans, Vector2 from, Vector2 to, float duration, Action onComplete)
    {
        trans.LocalPosition = from;
        trans.MoveAlong(GenSPath(from, to), duration).OnComplete(onComplete);
    }

    private static Sequence Swelling(
        ISceneElement owner, Action<float> setScale, (float From, float Max, float To) scale, float duration)
    {
        // Applied while the sequence is being built, not when it starts, so an object waiting out
        // its delay already has its first size.
        setScale(scale.From);
        return owner.Sequence()
            .Append(owner.Animate(scale.From, scale.Max, duration / 2, setScale, Ease.SineOut))
            .Append(owner.Animate(scale.Max, scale.To, duration / 2, setScale, Ease.SineIn));
    }

    /// <summary>Height eases out while the sideways move is even, so the icon rises first and then glides in.</summary>
    private static Sequence FlyAndScaleObject(
        SceneObject trans, (float, float, float) scale, Vector2 from, Vector2 to, float duration)
    {
        trans.LocalPosition = from;
        return trans.Sequence()
            .Join(trans.MoveXTo(to.X, duration, Ease.Linear))
            .Join(trans.MoveYTo(to.Y, duration, Ease.SineOut))
            .Join(Swelling(trans, value => trans.Scale = value, scale, duration));
    }

    private void ListenForFlights()
    {
        // The positions are converted here, when the event arrives, while the routine launches its
        // coins over time. All of them therefore share the same two ends.
        Listen<PlayFlyCoinAnim>(e => StartRoutine(
            PlayFlyCoinAnim(e.num, Local(e.from), Local(e.to), e.flyTime, e.onFlyEnd, e.onComplete, e.repeat, e.addCoin)));
        Listen<PlayFlySpiritAnim>(PlayFlySpiritAnim);
        Listen<PlayFlyPotionsAnim>(PlayFlyPotionsAnim);
        Listen<PlayFlyPetFoodAnim>(PlayFlyPetFoodAnim);
        Listen<PlayFlyLetterCoinAnim>(PlayFlyLetterCoinAnim);
        Listen<PlayFlyLetterCashAnim>(PlayFlyLetterCashAnim);
        Listen<FlyResulbleAnim>(FlyResulbleAnim);
    }

    /// <summary>
    /// Peaks at a fixed scale of 1, whatever the start scale; goods and letter flights peak at 1.3
    /// times theirs.
    /// </summary>
    private void PlayFlySpiritAnim(PlayFlySpiritAnim e) => Fly(ReusableObjectType.SpiritFly,
        (e.fromScale, 1, e.toScale), Local(e.fromPos), Local(e.toPos), e.delay, e.flyTime, e.onFlyEnd);

    private void PlayFlyPotionsAnim(PlayFlyPotionsAnim e) => FlyGoods(ReusableObjectType.Potions, e);

    private void PlayFlyPetFoodAnim(PlayFlyPetFoodAnim e) => FlyGoods(ReusableObjectType.PetFood, e);

    private void PlayFlyLetterCoinAnim(PlayFlyLetterCoinAnim e) =>
        FlyFromLetter(ReusableObjectType.LetterCoinFly, e, GetCoinToPosition());

    private void PlayFlyLetterCashAnim(PlayFlyLetterCashAnim e) =>
        FlyFromLetter(ReusableObjectType.LetterCashFly, e, GetCashToPosition());

    private void FlyResulbleAnim(FlyResulbleAnim e) =>
        Fly(e.type, (1, Swell, 1), Local(e.from), Local(e.to), 0, e.time, e.onComplete);

    private Vector2 Local(Vector2 world) => SceneObject.ToLocal(world);

    /// <summary>
    /// With no counter on screen the target is (0, 0), the origin of this layer.
    /// </summary>
    private Vector2 GetCoinToPosition() =>
        GameMoneyView.Current is { } counter ? Local(counter.iconTrans.WorldPosition) : default;

    private Vector2 GetCashToPosition() =>
        GameNewCashView.Current is { } counter ? Local(counter.logo.WorldPosition) : default;

    private SceneObject Fetch(ReusableObjectType kind)
    {
        var flyer = ReusableObjectManager.Instance.Fetch(kind)!;
        flyer.SetParent(effect);
        return flyer;
    }

    /// <summary>
    /// Potions and food events share their fields through GoodsFlight, so one method serves both
    /// and only the pool kind differs.
    /// </summary>
    private void FlyGoods<T>(ReusableObjectType kind, GoodsFlight<T> e) where T : GoodsFlight<T>, new() =>
        Fly(kind, (e.fromScale, Swell * e.fromScale, e.toScale), Local(e.fromPos), Local(e.toPos),
            e.delay, e.flyTime, e.onCoinFlyEnd);

    private void FlyFromLetter<T>(ReusableObjectType kind, LetterFlight<T> e, Vector2 to) where T : LetterFlight<T>, new() =>
        Fly(kind, (e.fromScale, Swell * e.fromScale, e.toScale), Local(e.fromPos), to, e.delay, e.flyTime, e.onCoinFlyEnd);

    private void Fly(
        ReusableObjectType kind, (float, float, float) scale, Vector2 from, Vector2 to, float delay, float flyTime, Action? onEnd)
    {
        // Placed at its start and given its first scale right away; only the movement waits for
        // the delay, so the object is already in place meanwhile.
        var flyer = Fetch(kind);
        FlyAndScaleObject(flyer, scale, from, to, flyTime).After(delay).OnComplete(() =>
        {
            // Recycled before the callback, so a callback that starts another flight can already
            // reuse this object. The kind must be the one it was fetched with.
            ReusableObjectManager.Instance.Recycle(kind, flyer);
            onEnd?.Invoke();
        });
    }

    private IEnumerator<Wait> PlayFlyCoinAnim(
        int num, Vector2 from, Vector2 to, float flyTime, Action<int>? onFlyEnd, Action? onComplete, int repeat, bool addCoin)
    {
        // The tip needs a positive amount and addCoin. The text below is set for any positive
        // amount, even when the tip stays hidden.
        var showsTip = num > 0 && addCoin;
        if (num > 0)
            coinNumText.Text = Texts.Plus(num);

        // The number of coins comes from repeat, not from num, which only feeds the text. With
        // repeat at 0 no coin lands, so neither callback runs.
        foreach (var index in Enumerable.Range(0, repeat))
        {
            var coin = Fetch(ReusableObjectType.CoinFly);
            // Every second coin sounds: with five coins, those at index 0, 2 and 4.
            if (index % 2 == 0)
                Sfx.Play("coin_fly");
            FlyObjectBySPath(coin, from, to, flyTime, () => Land(coin, index));
            // Spaces the launches, so the coin at index 3 leaves about 0.24 s after the first.
            yield return Wait.Seconds(CoinInterval);
        }

        void Land(SceneObject coin, int index)
        {
            ReusableObjectManager.Instance.Recycle(ReusableObjectType.CoinFly, coin);
            onFlyEnd?.Invoke(index);
            // The tip appears when the first coin lands, not when it leaves, and goes when the
            // last one lands. With a single coin both happen in the same call.
            if (index == 0 && showsTip)
                ShowTipCoinGo();
            // Relies on coins landing in the order they left, which holds because they share one
            // flight time. Only the last goes on to hide the tip and report completion.
            if (index < repeat - 1)
                return;

            if (showsTip)
                HideTipCoinGo();
            onComplete?.Invoke();
        }
    }
}
