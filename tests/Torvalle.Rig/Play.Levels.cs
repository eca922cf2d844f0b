using Torvalle.Game;

namespace Torvalle.Rig;

// The home screen, the map and the end of a level.
public sealed partial class Play
{
    /// <summary>Arranges a player who has cleared every level below that one.</summary>
    public static Action<UserData> AtLevel(int level) =>
        user => (user.Level, user.MaxLevel, user.MaxClearLevel) = (level, level, level - 1);

    /// <summary>Gives the home screen another game to promote, and lets its button slide in.</summary>
    public void PromoteGame()
    {
        App.MakeCurrent();
        var picture = Sprite.Load("icons/burger")!;
        CrossGameManager.Instance.crossGameDetail =
            new CrossGameDetail("Burger Bar", picture, picture, 50, "https://games.test/burger");
        Wait(0.3f);
    }

    /// <summary>Waits until the level clear screen has shown everything, and takes the player's answer.</summary>
    public LevelClearView WaitForLevelClear()
    {
        var view = Top<LevelClearDialog>().View;
        WaitUntil(() => view.continueButton.SceneObject.TakesTouches);
        return view;
    }
}
