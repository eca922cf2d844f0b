namespace Torvalle.Game;

public sealed partial class GameRuntime
{
    /// <summary>Asking is enough: it makes the ad logic end a timed removal that has run out.</summary>
    public void CheckAndSetInterstitialAdState() => AdsEvents.HasAds.Create(null).Send();
}
