/*
 * Shows a full-screen placeholder whose back button closes it; it never calls Earn, so it gives no
 * reward.
 */
namespace Torvalle.Desktop;

public sealed class InterstitialCard : AdCard
{
    protected override void Build(SceneObject root)
    {
        root.Add(AdPlaceholders.FullScreen("TID_AD_INTERSTITIAL", out closeButton,
            Kit.PrimaryButton("TID_AD_BACK", out var back)));
        back.Clicked += Close;
    }
}
