namespace Torvalle.Game;

public sealed class CrossGameManager : Singleton<CrossGameManager>
{
    public void Init() { }
}
