/*
 * Builds the chalkboard cards shown in place of a banner, a rectangle and a full-screen ad.
 * Rectangle and FullScreen share Board for the picture and the text, while Banner has its own flat
 * layout.
 */
namespace Torvalle.Game;

/// <summary>The cards that stand where an ad would be. Each says that it is not one.</summary>
public static class AdPlaceholders
{
    /// <summary>
    /// Full-screen cards take the higher order, one above the banner and rectangle.
    /// </summary>
    public const int ViewOrder = 30001, FullScreenOrder = 30002;

    public static readonly Vector2 BannerSize = new(720, 72), RectangleSize = new(600, 400);

    public static Box Banner() => Ui.Box(BoxStyles.Chalkboard).Sized(BannerSize.X, BannerSize.Y).Blocking().Add(
        Kit.Icon("cup", 54).At(Anchor.Left, 52),
        Kit.Text("TID_AD_BANNER_PLACEHOLDER", TextStyles.Plain(26, Palette.Cream), 520));

    public static Box Rectangle() => Board(RectangleSize.X, RectangleSize.Y).Blocking();

    /// <summary>Hides the whole game behind a titled card.</summary>
    public static SceneObject FullScreen(string title, out Button closeButton, params IEnumerable<ISceneElement> content) =>
        Ui.Layer(
            Kit.Backdrop(),
            Kit.Popup(title, out closeButton, content.Prepend(Board(Kit.ContentWidth, 420))).Playing(it => Clips.Appear(it)))
        .Blocking();

    /// <summary>
    /// Leaves blocking to its callers: Rectangle blocks on the card itself, FullScreen on the whole
    /// layer. The texts are narrower than the card, 540 and 520 on a width of 600.
    /// </summary>
    private static Box Board(float width, float height) => Ui.Box(BoxStyles.Chalkboard).Sized(width, height).Add(Ui.Column(14,
        Kit.Icon("cup", 160),
        Kit.Text("TID_AD_PLACEHOLDER", TextStyles.Plain(40, Palette.Cream), width - 60),
        Kit.Text("TID_AD_PLACEHOLDER_TEXT", TextStyles.Note with { Size = 26, Color = Palette.Sand }, width - 80)));
}
