namespace Torvalle.Game;

public sealed class BannerAd : Component
{
    public void Hide() { }
}
