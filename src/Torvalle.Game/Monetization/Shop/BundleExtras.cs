/*
 * Shows up to four chips, each an icon with a "+n" figure, and hides those whose count is zero or
 * less. Build makes the chips, so it has to run before Show or SetBackground.
 */
namespace Torvalle.Game;

/// <summary>What a bundle holds beside its coins, in a row: only those goods that this player can use.</summary>
/// <param name="size">The height of the figures.</param>
public sealed class BundleExtras(float size) : ViewBase
{
    public Label encCount = null!, hint1Count = null!, hint2Count = null!, hint3Count = null!;

    public void Show(TableIapStore.Entry row)
    {
        // Spirit and the third hint go by their Shown counts, while Delivery credits EnergyNum and
        // Hint3Num, so this row need not match what is credited.
        Show(encCount, row.ShownSpirit);
        Show(hint1Count, row.Hint1Num);
        Show(hint2Count, row.Hint2Num);
        Show(hint3Count, row.ShownHint3);
    }

    public void SetBackground(Color color)
    {
        // Inactive chips are included, or one that Show had hidden would keep its old colour and
        // stand out once a later row turned it on.
        foreach (var chip in this.GetComponentsInChildren<Box>(includeInactive: true))
            chip.Style = chip.Style with { Fill = color };
    }

    protected override void Build(SceneObject root) => root.With(new LayoutGroup(int.MaxValue, new Vector2(size / 3))).Add(
        Chip("spirit", out encCount), Chip("bulb", out hint1Count), Chip("target", out hint2Count), Chip("wand", out hint3Count));

    private static void Show(Label figure, int count)
    {
        figure.Text = $"+{count}";
        // The figure's parent is its chip, so the icon goes with it: 3 shows "+3", and 0 hides the
        // chip.
        figure.SceneObject.Parent!.IsActive = count > 0;
    }

    private Box Chip(string icon, out Label figure) => Ui.Box(BoxStyles.Pill with { Fill = Palette.Cream })
        .Add(Kit.Icon(icon, size * 1.7f), Kit.Text("", TextStyles.Plain(size, Palette.Cocoa)).As(out figure))
        .With(new LayoutGroup(int.MaxValue, new Vector2(2)) { PaddingSides = size / 2, PaddingTop = 6, PaddingBottom = 6 });
}
