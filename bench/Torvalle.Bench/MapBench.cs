using Torvalle.Game;

namespace Torvalle.Bench;

/// <summary>The map, scrolled from its first level to its last.</summary>
internal static class MapBench
{
    /// <summary>About as fast as the hardest fling, which covers the whole map in this many frames.</summary>
    private const float NotchesPerFrame = 0.8f;
    private const int MapFrames = 1000;

    public static void Run()
    {
        using var game = Play.Start(Shipped.OnOneCore());
        game.Tap(game.Top<MainDialog>().View.mapButton);
        game.Top<LevelMapDialog>();
        Frames.Animated("map_scroll", game, MapFrames, _ => Input.Wheel(Vector2.Zero, -NotchesPerFrame));
    }
}
