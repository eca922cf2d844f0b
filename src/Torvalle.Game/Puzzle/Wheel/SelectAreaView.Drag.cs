/*
 * Turns pointer events, or simulated ones, into a chain of linked letters. Both kinds find a
 * letter under the finger and then share BeginLink, ContinueLink and EndLink, which update the
 * chain, the line and the controller. One drag runs at a time, guarded by isSelecting and the id
 * of its pointer. After the drag the letters stay linked until ClearSelected is called, by the
 * controller or by the next touch.
 */
namespace Torvalle.Game;

public sealed partial class SelectAreaView : IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    /// <summary>
    /// The tolerance, in degrees, closes the hairline gap that rounding could leave between two
    /// sectors. With four letters each sector reaches 45 degrees to either side of its slot.
    /// </summary>
    private const float SimulatedReach = 30, AngleTolerance = 1e-3f;

    private readonly List<SelectAreaLetterView> linkedLetterViews = [];
    private bool isSelecting;
    private int currentPointerId = -1;

    public bool DragsAtOnce => true;

    public void OnPointerDown(PointerEvent pointer)
    {
        Log.Info("OnTouchDown");
        // Without a controller the comparison with true fails too, so touches are ignored. A
        // second finger is turned away while the first one drags.
        if (controller?.IsSelectAreaTouchEnabled() != true || isSelecting)
            return;

        var finger = SceneObject.ToLocal(pointer.Position);
        currentPointerId = pointer.PointerId;
        BeginLink(finger, LetterInSector(finger));
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!isSelecting || pointer.PointerId != currentPointerId)
            return;

        var finger = SceneObject.ToLocal(pointer.Position);
        ContinueLink(finger, LetterInSector(finger));
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        // Another finger's lift must not end the drag. EndLink itself ignores a lift when no drag
        // is running.
        if (pointer.PointerId == currentPointerId)
            EndLink();
    }

    /// <summary>For demonstrations: the position is local, and the controller is not asked whether touches are on.</summary>
    public void SimulatePointerDown(Vector2 position)
    {
        if (!isSelecting)
            BeginLink(position, LetterNear(position));
    }

    public void SimulateDrag(Vector2 position)
    {
        if (isSelecting)
            ContinueLink(position, LetterNear(position));
    }

    public void SimulatePointerUp() => EndLink();

    public void ClearSelected()
    {
        linkedLetterViews.ForEach(view => view.SetState(SelectAreaLetterView.State.Unlinked, immediately: false));
        linkedLetterViews.Clear();
        linkLine.Points = [];
    }

    public bool IsLastSelected(SelectAreaLetterView letter) => linkedLetterViews is [.., var last] && last == letter;

    public bool IsSecondToLastSelected(SelectAreaLetterView letter) =>
        linkedLetterViews is [.., var before, _] && before == letter;

    private void BeginLink(Vector2 finger, SelectAreaLetterView? hit)
    {
        // Runs even when the touch misses all letters, so that any touch that is let through wipes
        // a selection left from before.
        ClearSelected();
        if (hit is null)
            return;

        touchPointTrans.IsActive = isSelecting = true;
        // Comes before the first letter is linked, because the controller empties its own list
        // here and would otherwise lose that letter.
        controller?.OnLinkStart();
        ContinueLink(finger, hit);
    }

    private void ContinueLink(Vector2 finger, SelectAreaLetterView? hit)
    {
        // With C, A and T linked, going back to A drops T. Going straight to C does nothing, as it
        // is neither free nor second to last, and staying on T changes nothing either.
        if (hit is { IsLinked: false })
            Link(hit);
        else if (hit is not null && IsSecondToLastSelected(hit))
            UnlinkLast();
        touchPointTrans.LocalPosition = finger;
        // The finger is the last point, so the line ends in a tail that follows it. Slots and
        // finger are both in the wheel's coordinates, which is why the line's origin must lie on
        // its centre.
        linkLine.Points = LineView.Curve([.. linkedLetterViews.Select(view => view.SceneObject.LocalPosition), finger]);
    }

    private void EndLink()
    {
        if (!isSelecting)
            return;

        // The drag is marked as over before the controller hears of it, so it may clear or reset
        // the wheel in its answer. The word is put together before the call, while the chain is
        // still whole.
        touchPointTrans.IsActive = isSelecting = false;
        controller?.OnLinkEnd(string.Concat(linkedLetterViews.Select(view => view.GetLetter())));
    }

    private void Link(SelectAreaLetterView letter)
    {
        Log.Info($"Hit letter: {letter.GetLetter()}");
        letter.SetState(SelectAreaLetterView.State.Linked, immediately: false);
        // The chain and the letter's state are up to date before the controller is told.
        linkedLetterViews.Add(letter);
        controller?.OnSelectLetter(letter);
    }

    private void UnlinkLast()
    {
        var last = linkedLetterViews[^1];
        linkedLetterViews.Remove(last);
        last.SetState(SelectAreaLetterView.State.Unlinked, immediately: false);
        controller?.OnDeselectLetter(last);
    }

    /// <summary>Every direction of the letters' ring belongs to one letter, so a finger cannot slip between two.</summary>
    private SelectAreaLetterView? LetterInSector(Vector2 finger) =>
        finger.Length() < minTouchRadius || finger.Length() > MAX_RADIUS
            ? null
            : LetterWhere(slot => DegreesBetween(slot, finger) <= fanAngle / 2 + AngleTolerance);

    private SelectAreaLetterView? LetterNear(Vector2 finger) =>
        LetterWhere(slot => Vector2.Distance(slot, finger) < SimulatedReach);

    /// <summary>
    /// Slot i belongs to letter view i, so the index of the first slot hit also finds the view. A
    /// miss gives -1, which ElementAtOrDefault turns into null.
    /// </summary>
    private SelectAreaLetterView? LetterWhere(Predicate<Vector2> isHit) =>
        selectAreaLetterViews.ElementAtOrDefault(selectAreaLetterPositions.FindIndex(isHit));

    /// <summary>
    /// Taking the angle from cross and dot needs no unit vectors and has no jump at 360 degrees.
    /// For (0, 153) and (100, 0) the dot is 0 and the cross is -15300, which gives -90 and so 90
    /// degrees.
    /// </summary>
    private static float DegreesBetween(Vector2 a, Vector2 b) =>
        float.RadiansToDegrees(MathF.Abs(MathF.Atan2(Vector2.Cross(a, b), Vector2.Dot(a, b))));
}
