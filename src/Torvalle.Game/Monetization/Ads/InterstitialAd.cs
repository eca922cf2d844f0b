namespace Torvalle.Game;

public sealed class InterstitialAd : Component
{
    public void CheckShow(Action? onClose = null, Action? onStart = null, Action? onPlayFailed = null) { }
}
