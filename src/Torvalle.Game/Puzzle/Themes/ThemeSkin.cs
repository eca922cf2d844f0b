namespace Torvalle.Game;

/// <summary>All that sets one board theme apart from the others.</summary>
/// <param name="Folder">Where, under the art's themes folder, its board, plate, tray, tile and token lie.</param>
public sealed record ThemeSkin(string Folder)
{
    /// <summary>The colour of a wheel letter that is not linked.</summary>
    public required Color WheelInk { get; init; }

    /// <summary>The colour of a linked letter, on its token.</summary>
    public required Color TokenInk { get; init; }

    public required Color TileInk { get; init; }

    public required Color Line { get; init; }

    /// <summary>A shade darker than the board, for what is set into it.</summary>
    public required Color Inset { get; init; }

    /// <summary>The tone of the round buttons.</summary>
    public required Tone Tools { get; init; }

    /// <summary>The tone of the header and of the linked word's plate.</summary>
    public required Tone Accent { get; init; }

    /// <summary>How far a board with a wide frame reaches outwards, to leave the cells the same room.</summary>
    public float FrameOutset { get; init; }

    public Image Picture(string name) => Ui.Image($"themes/{Folder}/{name}");

    /// <summary>A tile, whose glyph is still to be given its letter.</summary>
    public Image Tile(float side, out Image glyph) =>
        Picture("tile").Sized(side).Add(Ui.Image().Tinted(TileInk).Sized(side).At(0, side * 0.03f).As(out glyph));
}
