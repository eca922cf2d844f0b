/*
 * Lays out the store row for one bundle. Build leaves the name blank and the picture's group
 * empty, for whoever fills the row. UseSecondLook restyles what Build has made, so it can only run
 * afterwards.
 */
namespace Torvalle.Game;

public sealed class ShopBundleItemView : ViewBase
{
    /// <summary>
    /// The name and the badge start at TextLeft, 214, and the extras 4 further left, at 210.
    /// </summary>
    private const float Height = 232, TextLeft = 214;

    public Label bundleName = null!, coinCount = null!;
    public BundleExtras extras = null!;
    public Button shopButton = null!;
    public SceneObject iconRoot = null!, removeAds = null!;

    private Box bg = null!;

    /// <summary>Sets the row apart from its neighbours.</summary>
    public void UseSecondLook()
    {
        // The with expression makes a copy, so the shared SelectedCard style keeps its own fill.
        bg.Style = BoxStyles.SelectedCard with { Fill = Palette.Mint };
        extras.SetBackground(Color.White);
    }

    protected override void Build(SceneObject root) => root.Sized(ShopRow.Width, Height).Add(
        Ui.Box(BoxStyles.HighlightedCard).Fill().As(out bg),
        Ui.Group().Sized(176, 154).At(Anchor.Left, 110, 28).As(out iconRoot),
        Kit.Amount("coin", TextStyles.Label, out coinCount).At(Anchor.BottomLeft, 110, 40),
        Kit.Text("", TextStyles.Heading.AlignedLeft(), 366).At(Anchor.TopLeft, TextLeft, -40).Pivoted(Anchor.Left)
            .As(out bundleName),
        new BundleExtras(size: 22).Spawn().Dock(Anchor.Left, TextLeft - 4, 18).As(out extras),
        ShopRow.NoAdsBadge().At(Anchor.BottomLeft, TextLeft, 54).Pivoted(Anchor.Left).As(out removeAds),
        ShopRow.PriceButton(72).Dock(Anchor.BottomRight, -18, 24).As(out shopButton));
}
