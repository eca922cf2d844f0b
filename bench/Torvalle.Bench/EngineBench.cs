/*
 * Prints what drawing costs with the tiles at rest, then while they are in motion. The resting
 * figures come first, since the second run sets the tiles springing.
 */
namespace Torvalle.Bench;

/// <summary>The engine by itself: a board of lettered tiles over the café's wall, which spring up one after another.</summary>
internal static class EngineBench
{
    private const int FramesPerTile = 5;

    public static void Run()
    {
        using var stage = new Stage();
        var tiles = Enumerable.Range(0, 36).Select(i => Tile((char)('A' + i % 26))).ToList();
        Screen.Root.Add(Ui.Stretched("scenery/wall").Fill(), Ui.Grid(6, 12, tiles));

        var still = Frames.Still(stage);
        Figures.Print("tiles_still_alloc_bytes", still.Bytes);
        Figures.Print("tiles_still_regions", still.Regions);
        Frames.Animated("tiles", stage, Frames.In(10), frame =>
        {
            // At 60 frames a second a spring lasts 24 frames, so about five overlap; a tile's turn
            // returns after 180, when it has settled.
            if (frame % FramesPerTile == 0)
                tiles[frame / FramesPerTile % tiles.Count].Scaled(0.2f).ScaleTo(1, 0.4f, Ease.BackOut);
        });
    }

    private static Box Tile(char letter) =>
        Ui.Box(new BoxStyle(Color.White, 16)).Sized(96).Add(Ui.Label($"{letter}", new TextStyle(64, Color.Black)).Fill());
}
