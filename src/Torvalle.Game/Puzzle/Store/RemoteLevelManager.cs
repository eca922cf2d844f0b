namespace Torvalle.Game;

public sealed class RemoteLevelManager : Singleton<RemoteLevelManager>
{
    public void Init() { }

    public void SyncServerLevel() { }
}
