using Torvalle.Game;
using Torvalle.Game.SceneEvents;

namespace Torvalle.Bench;

/// <summary>The home screen left alone, the level clear's entrance, and the map scrolled from its first level to its last.</summary>
internal static class LevelsBench
{
    /// <summary>About as fast as the hardest fling, which covers the whole map in this many frames.</summary>
    private const float NotchesPerFrame = 0.8f;
    private const int MapFrames = 1000;

    public static void Run(Figures figures)
    {
        using var game = Play.Start();
        game.Wait(2);
        Figures.Load("home_idle", game, seconds: 21);

        game.Tap(game.Top<MainDialog>().View.mapButton);
        game.Top<LevelMapDialog>();
        figures.Animated("map_scroll", game, _ => Input.Wheel(Vector2.Zero, -NotchesPerFrame), MapFrames);

        OpenLevelClearDialog.Create(level: 15, combo: 20, ["star"]).Send();
        figures.Animated("chapter_clear", game, frames: 480);
    }
}
