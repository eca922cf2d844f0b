namespace Torvalle.Game;

/// <summary>A row of pet food or potions.</summary>
/// <param name="art">The name that its pictures share.</param>
public sealed class ShopItemView(string art, string caption) : ViewBase
{
    private const int Pictures = 3;

    public Label countText = null!;
    public Button buyButton = null!;
    public Image flyFrom = null!;

    /// <summary>The further down its section a row is, the bigger its heap.</summary>
    public void ShowPicture(int position) => flyFrom.Sprite = Sprite.Load($"shop/{art}-{Math.Min(position + 1, Pictures)}");

    protected override void Build(SceneObject root) => root.Sized(ShopRow.Width, ShopRow.Height).Add(
        ShopRow.Pack(out flyFrom, out buyButton,
            ShopRow.Amount().As(out countText),
            Kit.Text(caption, TextStyles.Caption.AlignedLeft(), ShopRow.TextWidth)));
}
