/*
 * Lays out the popup that offers a time without ads. Build hands the controls out through the
 * public fields, and RemoveAdsDialog fills and wires them.
 */
namespace Torvalle.Game;

[Resource("Dialogs/Remove_Ads_Dialog")]
public sealed class RemoveAdsView : DialogViewBase
{
    public Button closeButton = null!, buyButton = null!, watchAdsButton = null!;
    public Label videoAdsNumText = null!;
    public ProgressBar progress = null!;

    /// <summary>
    /// The counter label comes out of the bar itself, so text and progress share one control.
    /// </summary>
    protected override void Build(SceneObject root) => root.Add(
        Kit.Popup("TID_OFFER_NO_ADS_TITLE", out closeButton,
            Kit.Spotlight("icons/no-ads", 200),
            Kit.Body("TID_OFFER_NO_ADS_TEXT"),
            Kit.Bar(380, 44, out videoAdsNumText).As(out progress),
            Kit.PrimaryButton("TID_OFFER_WATCH", out watchAdsButton, "video"),
            Kit.SecondaryButton("TID_OFFER_NO_ADS_BUY", out buyButton)));
}
