namespace Torvalle.Game;

/// <summary>A coin counter.</summary>
public sealed class GameMoneyView : ComponentBase
{
    /// <summary>Where flights begin or end.</summary>
    public SceneObject iconTrans = null!;

    /// <summary>The newest one alive.</summary>
    public static GameMoneyView? Current => App.Current.Scene.Find<GameMoneyView>().LastOrDefault();
}
