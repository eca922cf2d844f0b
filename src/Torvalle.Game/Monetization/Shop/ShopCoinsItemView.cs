/*
 * Lays out the store row for one pack of coins, with two pictures, a no-ads badge and two tags.
 * Build hides none of them itself and leaves the second text blank, so whoever fills the row
 * decides what shows.
 */
namespace Torvalle.Game;

public sealed class ShopCoinsItemView : ViewBase
{
    public Label CoinNum = null!, moreText = null!;
    public Button PayButton = null!;
    /// <summary>
    /// The golden picture gets no art in Build, so icon2Img needs its own image before icon2 is
    /// shown.
    /// </summary>
    public Image coinFlyFrom = null!, icon2Img = null!;
    public SceneObject removeAds = null!, hotTag = null!, bestTag = null!;

    /// <summary>The picture in golden light, which a popular pack has in place of the plain one.</summary>
    public SceneObject icon2 = null!;

    protected override void Build(SceneObject root) => root.Sized(ShopRow.Width, ShopRow.Height).Add(
        ShopRow.Pack(out coinFlyFrom, out PayButton,
            ShopRow.Amount().As(out CoinNum),
            Kit.Text("", TextStyles.Plain(26, Palette.Teal)).As(out moreText),
            ShopRow.NoAdsBadge().As(out removeAds)),
        ShopRow.Picture(Ui.Group(Ui.Image("effects/rays").Tinted(Palette.Gold).Sized(200), Ui.Image().Fill().As(out icon2Img)))
            .As(out icon2),
        ShopRow.Tag("TID_SHOP_HOT", Tone.Red).As(out hotTag),
        ShopRow.Tag("TID_SHOP_BEST", Tone.Orange).As(out bestTag));
}
