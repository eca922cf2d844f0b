namespace Torvalle.Game;

/// <summary>The cash counter.</summary>
public sealed class GameNewCashView : ComponentBase
{
    /// <summary>The point that flying cash aims at.</summary>
    public SceneObject logo = null!;

    public static GameNewCashView? Current => App.Current.Scene.Find<GameNewCashView>().LastOrDefault();
}
