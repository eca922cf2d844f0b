namespace Torvalle.Game;

public static class BoxStyles
{
    /// <summary>A radius that makes a pill or a disc of any box.</summary>
    public const float Round = 9999;

    /// <summary>The framed cream sheet of popups and screens.</summary>
    public static readonly BoxStyle Panel = new(Palette.Cream, 40) { Border = (Palette.Caramel, 10), Lip = (Palette.Crust, 10) };

    /// <summary>A sunken field on a panel: list rows, calendar cells, figures.</summary>
    public static readonly BoxStyle Card = new(Palette.Latte, 22);

    public static readonly BoxStyle SelectedCard = Card with { Border = (Palette.Teal, 5) };

    /// <summary>A row that stands out from its list, such as the player's own.</summary>
    public static readonly BoxStyle HighlightedCard = Card with { Fill = Palette.Butter, Border = (Palette.Gold, 4) };

    public static readonly BoxStyle Pill = new(Palette.Latte, Round);

    /// <summary>Behind white figures, over any background.</summary>
    public static readonly BoxStyle DarkPill = new(Palette.Cocoa.WithAlpha(0.82f), Round);

    /// <summary>The groove of a bar or a switch.</summary>
    public static readonly BoxStyle Track = new(Palette.Sand, Round);

    public static readonly BoxStyle Badge = new(Palette.Red, Round) { Border = (Color.White, 3) };

    /// <summary>A small floating message.</summary>
    public static readonly BoxStyle Bubble = new(Palette.Cream, 26) { Border = (Palette.Caramel, 5), Lip = (Palette.Crust, 6) };

    /// <summary>A bubble for what goes wrong, that the player should not miss.</summary>
    public static readonly BoxStyle Alert = Bubble with { Border = (Palette.Red, 5) };

    public static readonly BoxStyle Chalkboard = new(Palette.Slate, 24) { Border = (Palette.Caramel, 6) };

    public static readonly BoxStyle Field = new(Color.White, 20) { Border = (Palette.Sand, 4) };
}
