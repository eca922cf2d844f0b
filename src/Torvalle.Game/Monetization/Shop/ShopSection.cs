/*
 * Lays out a titled block whose height alone decides how many rows are seen: the rows hang from
 * the top of a clipping area between heading and foot. Callers add rows to the column, then set
 * the height from HeightFor.
 */
namespace Torvalle.Game;

/// <summary>A heading over as many rows as the section is tall enough for, and under them a "more" button or a note.</summary>
public sealed class ShopSection(string title, string note) : ViewBase
{
    private const float HeadHeight = 116, FootHeight = 72;

    public Box header = null!;
    public SceneObject rows = null!, arrow = null!;
    public Button moreButton = null!;

    private Label noteText = null!;

    /// <summary>
    /// Each row brings its gap along, the last one too: no rows give 116 + 72 = 188, three give 116
    /// + 3 * 220 + 72 = 848.
    /// </summary>
    public static float HeightFor(int rowCount) => HeadHeight + rowCount * (ShopRow.Height + ShopRow.Gap) + FootHeight;

    public void ShowMoreButton(bool shown)
    {
        moreButton.SetActive(shown);
        noteText.SetActive(!shown);
    }

    protected override void Build(SceneObject root)
    {
        root.Sized(ShopRow.Width, HeightFor(0)).Add(
            Ui.Box(Tone.Teal.Raised(22)).Sized(ShopRow.Width, 80).Dock(Anchor.Top, 0, -14).As(out header)
                .Add(Kit.Text(title, Tone.Teal.Lettering(38).AlignedLeft(), 360).Dock(Anchor.Left, 28)),
            Ui.Group(Ui.Column(ShopRow.Gap).Dock(Anchor.Top).As(out rows)).FillX().FillY(FootHeight, HeadHeight).Clipping(),
            Kit.Text(note, TextStyles.Note with { Size = 24 }, ShopRow.Width).At(Anchor.Bottom, 0, 46).As(out noteText),
            Kit.TextButton("TID_SHOP_MORE", Tone.Orange, 280, 64).Dock(Anchor.Bottom, 0, 8).As(out moreButton));
        // The icon keeps its own rotation inside a group, so flipping the group's vertical scale
        // turns the arrow over.
        moreButton.Face.Add(Ui.Group(Kit.Icon("forward", 34).Rotated(-90)).At(Anchor.Right, -36).As(out arrow));
    }
}
