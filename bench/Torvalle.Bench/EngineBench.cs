namespace Torvalle.Bench;

/// <summary>The engine by itself: a board of lettered tiles over the café's wall, which spring up one after another.</summary>
internal static class EngineBench
{
    private const int FramesPerTile = 5;

    public static void Run(Figures figures)
    {
        using var stage = new Stage();
        var tiles = Enumerable.Range(0, 36).Select(i => Tile((char)('A' + i % 26))).ToList();
        Screen.Root.Add(Ui.Stretched("scenery/wall").Fill(), Ui.Grid(6, 12, tiles));

        figures.Still("tiles", stage);
        figures.Animated("tiles", stage, frame =>
        {
            if (frame % FramesPerTile == 0)
                tiles[frame / FramesPerTile % tiles.Count].Scaled(0.2f).ScaleTo(1, 0.4f, Ease.BackOut);
        });
    }

    private static Box Tile(char letter) =>
        Ui.Box(new BoxStyle(Color.White, 16)).Sized(96).Add(Ui.Label($"{letter}", new TextStyle(64, Color.Black)).Fill());
}
