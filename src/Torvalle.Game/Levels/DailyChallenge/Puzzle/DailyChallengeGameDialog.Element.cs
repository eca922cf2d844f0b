/*
 * Plays the steps that the hunt has already taken. A word or a hint advances Hunt at once, and the
 * resulting step joins a queue that is shown one at a time with touches off. A hop moves the
 * current view; a collection flies it to the bar, raises the count and places the next element.
 * Both end in OnStepShown, which starts the next step or ends the run. As Hunt may be ahead of the
 * screen, the display works from the numbers in the step.
 */
namespace Torvalle.Game;

// Showing the hunt: the element's hops and flights, and the bar that counts it.
public sealed partial class DailyChallengeGameDialog
{
    private const float ProgressSeconds = 0.5f;

    /// <summary>The first is being shown. There can be more, as the pet adds a hint of its own to the player's.</summary>
    private readonly Queue<ElementStep> steps = [];

    private Tween? progressTween;

    public BaseElementView? currElementView { get; private set; }

    private StarBar Bar => GameView.starBar;

    protected override void CheckTriggerElementSpelled(float delay) => Enqueue(Hunt.Advance(rowCompleted: true), delay);

    protected override void CheckTriggerElementHinted(float delay, bool solved) => Enqueue(Hunt.Advance(solved), delay);

    /// <summary>
    /// The base call comes first, so that the scale copied here is the one it has just fitted.
    /// </summary>
    protected override void FitTargetArea()
    {
        base.FitTargetArea();
        GameView.elementRoot.Scale = targetLetterScale;
    }

    /// <summary>
    /// Hands the pooled view back before the base class cleans up.
    /// </summary>
    protected override void OnDestroyed()
    {
        currElementView?.Recycle();
        base.OnDestroyed();
    }

    /// <summary>
    /// The cell's local position can be used as it is, because elementRoot shares the cells'
    /// coordinates.
    /// </summary>
    private BaseElementView? PlaceElement(LetterModel? cell)
    {
        if (cell is null)
            return currElementView = null;

        var (root, position) = (GameView.elementRoot, ViewOf(cell).SceneObject.LocalPosition);
        return currElementView = am ? CoffeeElementView.Create(root, position) : HamburgerElementView.Create(root, position);
    }

    private void Enqueue(ElementStep? step, float delay)
    {
        if (step is null)
            return;

        // A step stays in the queue while it is being shown, so a count of 1 means that nothing
        // else is running. A later step waits its turn and then starts without its delay.
        steps.Enqueue(step);
        SetTouchEnabled(false);
        if (steps.Count == 1)
            Show(step, delay);
    }

    /// <summary>
    /// A hop has a cell, since it leaves the hunt in its collecting state; a collection may have
    /// none.
    /// </summary>
    private void Show(ElementStep step, float delay)
    {
        if (step.IsCollected)
            CollectElement(currElementView!, step, delay);
        else
            MoveElementToNextPos(currElementView!, step.Cell!, delay);
    }

    private void MoveElementToNextPos(BaseElementView view, LetterModel cell, float delay) =>
        view.JumpOutbackTo(ViewOf(cell).SceneObject.WorldPosition, delay, OnStepShown);

    private void CollectElement(BaseElementView view, ElementStep step, float delay) =>
        view.FlyTo(GameView.IconPosition, delay, () => OnElementArrived(view, step));

    private void OnElementArrived(BaseElementView view, ElementStep step)
    {
        RefreshElementProgressUI(step.Count - 1, step.Count, Hunt.GetMaxElementCount(), immediately: false);
        UpdateElementCount(step.Count);
        // The old view goes back to the pool before the next is fetched, and OnStepShown comes
        // last so that a waiting step finds the new view in currElementView.
        view.Recycle();
        PlaceElement(step.Cell)?.Enter();
        GameView.newElementAnim.PlayClip();
        OnStepShown();
    }

    /// <summary>A solved puzzle does not get its touches back.</summary>
    private void OnStepShown()
    {
        steps.Dequeue();
        if (steps.TryPeek(out var next))
            Show(next, delay: 0);
        else
            SetTouchEnabled(!model.IsFillCompleted());
    }

    private void InitElementProgressBar()
    {
        var total = Hunt.GetMaxElementCount();
        foreach (var (i, text) in Bar.starTexts.Index())
        {
            Bar.PlaceMark(i, Hunt.GetStarXElementCount(i), total);
            text.Text = $"{Hunt.GetStarXElementCount(i)}";
        }

        (GameView.coffeeGo.IsActive, GameView.hamburgerGo.IsActive) = (am, !am);
        // Keeps a stored count above the total from running past the end of the bar.
        var count = Math.Min(Hunt.Count, total);
        RefreshElementProgressUI(count, count, total, immediately: true);
        UpdateElementCount(count);
    }

    private void UpdateElementCount(int count) => GameView.elementNumText.Text = $"{count}/{Hunt.GetMaxElementCount()}";

    private void RefreshElementProgressUI(int from, int to, int total, bool immediately)
    {
        var stars = Hunt.GetStarCount(to);
        if (immediately)
        {
            Bar.SetElementProgress(to, total);
            Bar.LightUpTo(stars);
            return;
        }

        // A fill that is cut short still lights its star.
        progressTween?.Kill(complete: true);
        Bar.SetElementProgress(from, total);
        Sfx.Play("e_ui_progressbar_growth");
        // With thresholds 2, 5 and 7, going from 4 to 5 raises the stars from 1 to 2, so mark 1 is
        // reached, counting from 0. Counts rise by one and thresholds differ, so a step earns at
        // most one star.
        progressTween = this.Animate(Bar.Fill, (float)to / total, ProgressSeconds, Bar.SetProgress).OnComplete(() =>
        {
            Bar.SetElementProgress(to, total);
            if (stars != Hunt.GetStarCount(from))
                Bar.Reach(stars - 1);
            if (to == total)
                Sfx.Play("e_progressbar_full");
        });
    }
}
