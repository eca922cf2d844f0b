/*
 * Runs the combo badge and the clovers that fly into or out of it. ListenForCombo ties the events
 * to the methods here: some show, place, order or restyle the badge, and two start flights. Both
 * flights go through FlyFlowers, which fetches views from the pool, staggers them and handles each
 * landing; they differ in direction, scale and path. The badge has to exist before its text or
 * position is used, and SwitchTheme supplies it.
 */
using Torvalle.Game.UIEvents;

namespace Torvalle.Game;

// The combo badge has a canvas of its own, so that it stands with whichever screen shows it.
public sealed partial class CommonPromptLayer
{
    /// <summary>How long a landed flower is left to its burst before it goes back to the pool.</summary>
    private const float BurstSeconds = 1;

    /// <summary>
    /// Replaced on each theme switch, so reach it through this field or the two properties below
    /// and do not keep a reference to its parts.
    /// </summary>
    private ComboPointsView badge = null!;
    private bool isComboPointsShowing;

    public Label comboPointsNumText => badge.comboText;

    /// <summary>
    /// Measured at the clover icon, not at the badge's centre, and taken afresh on each read
    /// because the badge can be moved or replaced.
    /// </summary>
    private Vector2 BadgePosition => Local(badge.comboElementIcon.WorldPosition);

    /// <summary>Swings back, away from the target, before it goes in.</summary>
    private static Sequence FlyAndScaleObjectForComboElement(ComboElementView view, Vector2 from, Vector2 to, float duration) =>
        view.Sequence()
            .Append(view.MoveXTo(from.X - 0.3f * (to.X - from.X), duration / 2, Ease.SineOut))
            .Append(view.MoveXTo(to.X, duration / 2, Ease.SineIn))
            .Insert(0, view.MoveYTo(to.Y, duration, Ease.SineOut));

    /// <summary>Overshoots the target a little before it settles.</summary>
    private static Sequence FlyAndScaleObjectForCollectComoboElement(
        ComboElementView view, Vector2 from, Vector2 to, float duration) =>
        view.Sequence()
            .Append(view.MoveXTo(to.X + 0.05f * (to.X - from.X), 0.7f * duration, Ease.SineOut))
            .Append(view.MoveXTo(to.X, 0.3f * duration, Ease.SineIn))
            .Insert(0, view.MoveYTo(to.Y, duration, Ease.SineIn));

    private void ListenForCombo()
    {
        Listen<ShowComboPoints>(e => ShowComboPoints(e.order, e.points));
        Listen<PlaceComboPoints>(e => comboPointsRoot.SceneObject.WorldPosition = e.position);
        Listen<HideComboPoints>(HideComboPoints);
        Listen<SetComboPointsOrder>(e => SetComboPointsOrder(e.order));
        Listen<UpdateComboPoints>(e => SetComboPoints(e.points));
        Listen<SwitchTheme>(e => SwitchTheme(e.themeId));
        Listen<PlayFlyComboElementAnim>(PlayFlyComboElementAnim);
        Listen<PlayCollectComboElementAnim>(PlayCollectComboElementAnim);
    }

    private void SwitchTheme(int themeId)
    {
        // Asking for the default theme as a fallback is what the null-forgiving mark relies on.
        var assets = ThemeManager.Instance.GetThemeAssets(themeId, out _, useDefaultIfFailed: true)!;
        // Clears the old badge first, so that the slot holds just the new one. The new badge
        // starts with the text "+0" until points are set again.
        GameUtils.DestroyChildren(comboSlot);
        badge = assets.comboPointsTemplate.Instantiate<ComboPointsView>(comboSlot);
    }

    private void SetComboPoints(int points) => comboPointsNumText.Text = Texts.Plus(points);

    private void SetComboPointsOrder(int order) => comboPointsRoot.SortingOrder = order;

    private void ShowComboPoints(int order, int points)
    {
        // Comes before the test, so a repeated request still refreshes the number, though it
        // neither replays the opening clip nor changes the sorting order.
        SetComboPoints(points);
        if (isComboPointsShowing)
            return;

        SetComboPointsOrder(order);
        SetBadgeShowing(true);
    }

    private void HideComboPoints()
    {
        if (isComboPointsShowing)
            SetBadgeShowing(false);
    }

    private void SetBadgeShowing(bool showing)
    {
        // Show and Hide both check this flag first, so a clip plays only when the state really
        // changes.
        isComboPointsShowing = showing;
        comboPointsRoot.GetComponent<ClipPlayer>()!.Play(showing ? ComboOpenClip : ComboCloseClip);
    }

    private void PlayFlyComboElementAnim(PlayFlyComboElementAnim e)
    {
        // Both ends are fixed when the event arrives. A badge that moves later does not bend
        // flights already under way.
        var (from, to) = (Local(e.from), BadgePosition);
        // Moving from x 0 to x 100, a clover first swings back to -30 for half the time and then
        // goes in to 100. A start scale of 0.8 peaks at 1.2 midway.
        FlyFlowers(e.repeat, interval: 0.05f, inward: true, from, (e.fromScale, 1.5f * e.fromScale, e.toScale),
            e.flyTime, e.onFlyEnd, e.onComplete, view => FlyAndScaleObjectForComboElement(view, from, to, e.flyTime));
    }

    private void PlayCollectComboElementAnim(PlayCollectComboElementAnim e)
    {
        var (from, to) = (BadgePosition, Local(e.to));
        // Moving from x 0 to x 100, a clover reaches 105 after 70% of the time and settles back to
        // 100. The first two scales are equal, so its size changes only in the second half.
        FlyFlowers(e.repeat, interval: 0.15f, inward: false, from, (e.fromScale, e.fromScale, e.toScale),
            e.flyTime, e.onFlyEnd, e.onComplete, view => FlyAndScaleObjectForCollectComoboElement(view, from, to, e.flyTime));
    }

    /// <summary>A flower that lands in the badge sounds before it bursts, one that leaves it after its sender has heard.</summary>
    private void FlyFlowers(
        int count, float interval, bool inward, Vector2 from, (float, float, float) scale, float duration,
        Action<int>? onFlyEnd, Action? onComplete, Func<ComboElementView, Sequence> motion)
    {
        // With a count of 0 there are no flights, and neither callback is called.
        foreach (var index in Enumerable.Range(0, count))
        {
            var view = ReusableObjectManager.Instance.Fetch<ComboElementView>(ReusableObjectType.ComboElement, effect);
            // Pooled views come back as their last flight left them, so this must precede the
            // position and scale set below.
            view.Reset();
            view.SceneObject.LocalPosition = from;
            // Starts are staggered by index: at 0.05 s apart, three clovers leave at 0, 0.05 and
            // 0.1 s. Position and first scale are set at once, but the spin and trail wait for
            // OnStart.
            motion(view)
                .Insert(0, Swelling(view, value => view.Scale = value, scale, duration))
                .After(interval * index)
                .OnStart(view.PlayFlyAnim)
                .OnComplete(() => Land(view, index));
        }

        void Land(ComboElementView view, int index)
        {
            if (inward)
                Sfx.Play("e_clover_in");
            view.PlayExplodeAnim();
            // Recycling waits so that the burst can be seen; returning the view at once would let
            // another flight reset it in the middle.
            this.Delay(BurstSeconds, () => ReusableObjectManager.Instance.Recycle(ReusableObjectType.ComboElement, view));
            onFlyEnd?.Invoke(index);
            if (!inward)
                Sfx.Play("e_clover_in");
            // Durations are equal and starts rise with the index, so the last index lands last.
            // The sender hears of completion at that landing, without waiting for the final burst.
            if (index == count - 1)
                onComplete?.Invoke();
        }
    }
}
