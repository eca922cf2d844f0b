/*
 * Shows a placeholder banner at the bottom of the screen: the first ShowBannerAd loads the layer
 * into bannerAdLayer, later calls reactivate it, and HideBannerAd deactivates it or does nothing
 * if none was loaded.
 */
namespace Torvalle.Game;

/// <summary>Imitates a banner without the SDK.</summary>
[Resource(ResourceName)]
public sealed class TestBannerAdLayer : FloatLayerBase
{
    private const string ResourceName = "Dialogs/Test_Banner_Ad_Layer";

    private static readonly RunLocal<SceneObject?> bannerAdLayer = new();

    public static void ShowBannerAd()
    {
        bannerAdLayer.Value ??= UIManager.Instance.LoadFloatLayer(ResourceName, AdPlaceholders.ViewOrder);
        bannerAdLayer.Value?.SetActive(true);
    }

    public static void HideBannerAd() => bannerAdLayer.Value?.SetActive(false);

    protected override void Build(SceneObject root) => root.Add(AdPlaceholders.Banner().Dock(Anchor.Bottom));
}
