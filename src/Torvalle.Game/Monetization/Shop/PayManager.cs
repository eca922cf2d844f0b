namespace Torvalle.Game;

public sealed class PayManager : Singleton<PayManager>
{
    public void Init() { }
}
