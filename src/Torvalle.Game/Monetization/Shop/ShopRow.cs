namespace Torvalle.Game;

/// <summary>The pieces that the store's rows are made of.</summary>
public static class ShopRow
{
    public const float Width = 600, Height = 204, Gap = 16, TextWidth = 190;

    /// <summary>A pack's row: a picture, a few lines about it, and the price.</summary>
    public static Box Pack(out Image picture, out Button buyButton, params IEnumerable<ISceneElement> lines) =>
        Kit.Card(Width, Height,
            Picture(Ui.Image().As(out picture)),
            Ui.Group(lines).With(new LayoutGroup(1, new Vector2(6)) { Alignment = Anchor.Left }).Dock(Anchor.Left, 206),
            PriceButton(88).Dock(Anchor.Right, -18, 4).As(out buyButton));

    /// <summary>Puts the element where a pack's picture goes.</summary>
    public static T Picture<T>(T element) where T : ISceneElement => element.Sized(184, 161).At(Anchor.Left, 104, 4);

    public static Label Amount() => Kit.Text("", TextStyles.Plain(44, Palette.Cocoa).AlignedLeft(), TextWidth);

    public static Button PriceButton(float height) => Kit.TextButton("", Tone.Green, 180, height);

    /// <summary>A word on the top right corner of a row.</summary>
    public static SceneObject Tag(string text, Tone tone) => Ui.Box(tone.Raised(BoxStyles.Round, lip: 3)).Sized(148, 36)
        .Dock(Anchor.TopRight, -34, -10).Add(Kit.Text(text, tone.Lettering(22), 132)).SceneObject;

    public static SceneObject NoAdsBadge(float size = 24) =>
        Ui.Row(8, Kit.Icon("no-ads", size * 1.7f), Kit.Text("TID_OFFER_NO_ADS_TITLE", TextStyles.Plain(size, Palette.Red)));
}
