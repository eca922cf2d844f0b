namespace Torvalle.Game;

public sealed class FriendsManager : Singleton<FriendsManager>
{
    public void Init() { }

    public void TryRefreshFriendsData() { }
}
