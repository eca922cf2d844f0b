/*
 * Shows one word's heading and definitions in a scrolling page, or a spinner until its record
 * arrives. Show fills the page and can be called again, as pages are reused for other words. The
 * drag handlers follow one pointer and decide whether its movement is a scroll or a swipe. A swipe
 * asks the dialog found in OnStart to turn the page, and scrolling stays off until the drag ends.
 */
using System.Text.Json.Nodes;

namespace Torvalle.Game;

/// <summary>One word's page. Dragged up or down it scrolls; swiped sideways it turns to the next word.</summary>
public sealed class DictionaryItemView : ViewBase, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public const float Width = 540;

    private const float Margin = 30, Rim = 14, SwipeDistance = 100;
    /// <summary>
    /// The first one leaves room for the heading, which floats over the text; the others part the
    /// definitions.
    /// </summary>
    private const string BlankLine = "\n\n";

    public Label title = null!, content = null!;
    public SceneObject waiting = null!, logo = null!;
    public ScrollView scroll = null!;

    /// <summary>
    /// Null until Build reaches it. The null-conditional assignment in UpdateTailpiece then skips
    /// its right side as well, so a resize during Build touches neither the logo nor the scroll
    /// view.
    /// </summary>
    private SceneObject? tailpiece;
    /// <summary>
    /// Stays null when the page has no such dialog above it, and swipes then do nothing.
    /// </summary>
    private DictonaryDialog? dialog;
    private int pointerId;
    private Vector2 startPos;
    private bool isTouchValid;

    /// <summary>The height of a card that shows the whole text.</summary>
    public float FullHeight => MathF.Ceiling(scroll.Content.Height) + 2 * Rim;

    /// <summary>Shows the word's definitions from the top, or the waiting mark while there is no record.</summary>
    public void Show(string word, JsonObject? record)
    {
        title.Text = record is null ? "" : word.ToUpperInvariant();
        content.Text = record is null ? "" : DefinitionText(record);
        (waiting.IsActive, logo.IsActive) = (record is null, record is not null);
        // Must follow the text and the logo, since it reads the height of one and the state of the
        // other.
        UpdateTailpiece();
        // A reused page may still have scrolling switched off by the swipe that turned it away.
        scroll.Enabled = true;
        scroll.ScrollToStart();
    }

    /// <summary>
    /// Measures from where the finger went down, not from where the drag was recognised, and in the
    /// page's own units.
    /// </summary>
    public void OnBeginDrag(PointerEvent pointer) =>
        (pointerId, startPos, isTouchValid) = (pointer.PointerId, SceneObject.ToLocal(pointer.PressPosition), true);

    public void OnDrag(PointerEvent pointer)
    {
        // Other fingers are ignored, and so is the rest of a drag that has been settled.
        if (pointer.PointerId != pointerId || !isTouchValid)
            return;

        var move = SceneObject.ToLocal(pointer.Position) - startPos;
        // Moving to (30, 120) makes the drag a scroll for good. Moving to (-120, 40) gives step 1,
        // the next word, and (120, 40) gives -1. If there is no such page the drag stays valid, so
        // swiping back the other way can still turn one.
        if (Math.Abs(move.X) <= SwipeDistance)
            isTouchValid = Math.Abs(move.Y) <= SwipeDistance;
        else if (dialog?.TryTurnPage(-Math.Sign(move.X)) == true)
            isTouchValid = scroll.Enabled = false;
    }

    public void OnEndDrag(PointerEvent pointer) => scroll.Enabled = true;

    protected override void OnStart() => dialog = this.GetComponentInParent<DictonaryDialog>();

    protected override void OnResize() => UpdateTailpiece();

    protected override void Build(SceneObject root)
    {
        // The heading lies over the blank lines that the text begins with.
        var sheet = Ui.Column(0, Kit.Gap(24), Ui.Label("", TextStyles.Prose).Sized(Width - 2 * Margin, 0).As(out content)).Add(
            Kit.Text("", TextStyles.Plain(46, Palette.Red).AlignedLeft(), 400)
                .Dock(Anchor.TopLeft, 0, -16).Floating().As(out title),
            Kit.Icon("book", 64).Dock(Anchor.TopRight, 0, -14).Floating().Hidden().AsObject(out logo));
        scroll = root.Sized(Width, 0).FillY(Rim, Rim).Attach(new ScrollView { Content = sheet });
        root.Add(
            Ui.Image("pet/asleep").Sized(170).Dock(Anchor.BottomRight, -Margin, 0).Hidden().AsObject(out tailpiece),
            new ScrollFades(scroll, Palette.Latte).Spawn(),
            new ScrollThumb(scroll).Spawn().AsObject(out var thumb),
            Kit.Spinner().Tinted(Palette.Caramel).AsObject(out waiting));
        thumb.Offset = new Vector2(-10, 0);
    }

    /// <summary>The puppy naps under a text that leaves it the room.</summary>
    private void UpdateTailpiece() => tailpiece?.IsActive = logo.IsActive && scroll.Content.Height <= SceneObject.Height;

    private static string DefinitionText(JsonObject record)
    {
        // A missing or non-array "df" counts as empty. The fallback comes after the filter, so a
        // record with nothing but empty lines gets it too.
        var lines = (record["df"] as JsonArray ?? [])
            .Select(line => GameUtils.UnicodeToString(line.TextValue))
            .Where(line => line.Length > 0)
            .DefaultIfEmpty(Texts.Of("TID_UI_NO_DEFINITION"));
        // Definitions "a" and "b" become "\n\na\n\nb\n\n\n\n": room for the heading, a gap after
        // each, and extra space at the end.
        return BlankLine + string.Concat(lines.Select(line => line + BlankLine)) + BlankLine;
    }
}
