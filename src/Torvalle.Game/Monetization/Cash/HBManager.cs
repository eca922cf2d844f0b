namespace Torvalle.Game;

public sealed class HBManager : Singleton<HBManager>
{
    public void Init(Action? onComplete) => onComplete?.Invoke();

    public void RefreshHbCfg() { }
}
