namespace Torvalle.Game;

/// <summary>A spirit counter.</summary>
public sealed class GameSpiritView : ComponentBase
{
    /// <summary>Where flights begin or end.</summary>
    public SceneObject iconTrans = null!;

    /// <summary>The newest one alive.</summary>
    public static GameSpiritView? Current => App.Current.Scene.Find<GameSpiritView>().LastOrDefault();
}
