/*
 * Shows a full-screen placeholder that counts as watched when its close button is clicked.
 * ShowInsterstitialAd loads the layer once, keeps it in insterstitialAdLayer and passes the
 * callback to Show; the click hides the layer and reports true.
 */
namespace Torvalle.Game;

/// <summary>Imitates an interstitial without the SDK.</summary>
[Resource(ResourceName)]
public sealed class TestInterstitialAdLayer : FloatLayerBase
{
    private const string ResourceName = "Dialogs/Test_Interstitial_Ad_Layer";

    private static readonly RunLocal<TestInterstitialAdLayer?> insterstitialAdLayer = new();

    public Button closeButton = null!;

    private Action<bool>? onComplete;

    public static void ShowInsterstitialAd(Action<bool>? onComplete)
    {
        insterstitialAdLayer.Value ??= UIManager.Instance
            .LoadFloatLayer(ResourceName, AdPlaceholders.FullScreenOrder)?.GetComponent<TestInterstitialAdLayer>();
        insterstitialAdLayer.Value?.Show(onComplete);
    }

    public static void HideInsterstitialAd() => insterstitialAdLayer.Value?.SetActive(false);

    public void Show(Action<bool>? onComplete)
    {
        this.SetActive(true);
        this.onComplete = onComplete;
        closeButton.SetClickHandler(OnCloseButtonClick);
    }

    protected override void Build(SceneObject root) =>
        root.Add(AdPlaceholders.FullScreen("TID_AD_INTERSTITIAL", out closeButton));

    private void OnCloseButtonClick()
    {
        // The field is emptied before the callback runs, so a callback that shows the layer again
        // can store a new onComplete without losing it.
        this.SetActive(false);
        (var once, onComplete) = (onComplete, null);
        once?.Invoke(true);
    }
}
