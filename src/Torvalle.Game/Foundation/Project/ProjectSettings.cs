namespace Torvalle.Game;

public enum BuildMode { Debug, Release }

/// <summary>What a deployment may choose. The defaults need no editing; an empty address means that there is none.</summary>
public sealed record ProjectSettings
{
#if DEBUG
    public BuildMode BuildMode { get; init; } = BuildMode.Debug;
#else
    public BuildMode BuildMode { get; init; } = BuildMode.Release;
#endif

    /// <summary>The test group of a new player, in place of the draw.</summary>
    public int? ForcedTestGroup { get; init; }

    public int GameId { get; init; } = 1;
    public string ClientId { get; init; } = "Desktop_1.0_guest,social.local.0-hall1.torvalle";
    public int ClientCode { get; init; } = 1;

    // Servers, each as scheme and host. The embedded server stands in for those left empty.
    public string ServerUrl { get; init; } = "";
    public string LoginServerUrl { get; init; } = "";
    public string CrossGameServerUrl { get; init; } = "";

    /// <summary>The 16 ASCII characters shared with the server at <see cref="ServerUrl"/>.</summary>
    public string CipherKey { get; init; } = "";

    public string AdboxServerUrl { get; init; } = "";
    public string OtaServerUrl { get; init; } = "";
    public string SocialGraphUrl { get; init; } = "";
    public string CashPageUrl { get; init; } = "";

    public string PrivacyUrl { get; init; } = "";
    public string TermsUrl { get; init; } = "";
    public string SecondPrivacyUrl { get; init; } = "";
    public string SecondTermsUrl { get; init; } = "";
    public string ContactAddress { get; init; } = "";
    public string ShareUrl { get; init; } = "";
    public string ShareUrlAndroid { get; init; } = "";
    public string ShareUrlIos { get; init; } = "";

    public string AppId { get; init; } = "";
    public string PackageIdAndroid { get; init; } = "";
    public string PackageIdIos { get; init; } = "";
    public string CrashReportAppId { get; init; } = "";
    public string AttributionDevKey { get; init; } = "";

    public bool UseRewardedVideo { get; init; } = true;
    public bool UseInterstitialAd { get; init; }
    public bool UseBannerAd { get; init; }
    public bool UseMrecAd { get; init; }
    public string AdSdkKey { get; init; } = "";
    public string RewardedVideoId { get; init; } = "rewarded";
    public string InterstitialAdId { get; init; } = "interstitial";
    public string BannerAdId { get; init; } = "banner";
    public string MrecAdId { get; init; } = "mrec";

    /// <summary>A record would print its keys.</summary>
    public override string ToString() => nameof(ProjectSettings);
}
