namespace Torvalle.Game;

/// <summary>
/// The game's layer over the ad SDK. A unit whose switch is off is null, so <c>BannerAd?.Hide()</c> is a guarded call.
/// The units that show unasked do nothing for a player whose ads are removed.
/// </summary>
public sealed class MaxAds : Component
{
    public const float RewardedVideoStartLoadReLoadCD = 60, RewardedVideoLoadFailedReloadCD = 5;
    public const float InterstitialStartLoadReloadCD = 60, InterstitialLoadFailedReloadCD = 5, InterstitialStartShowReloadCD = 15;

    /// <summary>Every platform uses the Android units.</summary>
    public const string iOSRewardedVideoId = "", iOSInterstitialAdId = "", iOSBannerAdId = "", iOSMRecAdId = "";

    private static readonly RunLocal<MaxAds?> instance = new();

    private readonly ProjectSettings settings = ProjectConfig.Settings;
    private readonly IAdSdk? sdk = GameServices.Current.Ads;

    public static MaxAds Instance => instance.Value!;

    public bool UseRewardedVideo => sdk is not null && settings.UseRewardedVideo;
    public bool UseInterstitialAd => sdk is not null && settings.UseInterstitialAd;
    public bool UseBannerAd => sdk is not null && settings.UseBannerAd;
    public bool UseMRECAd => sdk is not null && settings.UseMrecAd;

    public string SdkKey => settings.AdSdkKey;
    public string AndroidRewardedVideoId => settings.RewardedVideoId;
    public string AndroidInterstitialAdId => settings.InterstitialAdId;
    public string AndroidBannerAdId => settings.BannerAdId;
    public string AndroidMrceAdId => settings.MrecAdId;

    public RewardedVideoBase? RewardedVideo { get; private set; }
    public InterstitialAd? InterstitialAd { get; private set; }
    public BannerAd? BannerAd { get; private set; }
    public MRecAd? MRecAd { get; private set; }

    /// <summary>Whether a rewarded video or an interstitial is on screen.</summary>
    public bool RewardedOrInterShowing { get; set; }

    /// <summary>False also while rewarded videos are switched off.</summary>
    public bool IsVideoAvailable => RewardedVideo is { Available: true };

    /// <summary><see cref="RewardedVideoBase.CheckShow"/>, for which a unit that is switched off has no video ready.</summary>
    public void ShowVideo(Action? onCompleted, Action? onStart = null, Action? onClose = null, Action? onShowFailed = null)
    {
        if (RewardedVideo is { } unit)
            unit.CheckShow(onCompleted, onStart, onClose, onShowFailed);
        else
            onShowFailed?.Invoke();
    }

    /// <summary>Opens the SDK's own debugging screen.</summary>
    public void ShowDebugger() => sdk?.ShowDebugger();

    protected override void OnCreate() => instance.Value ??= this;

    protected override void OnStart()
    {
        Init();
        RewardedVideo?.SetAvailableEvent(available => PropertyEvents.RewardedAdAvaliable.Create(available).Send());
    }

    private void Init()
    {
        if (sdk is null)
            return;

        RewardedVideo = UseRewardedVideo ? SceneObject.Attach(new RewardedVideo(sdk.Rewarded)) : null;
        InterstitialAd = UseInterstitialAd ? SceneObject.Attach(new InterstitialAd(sdk.Interstitial)) : null;
        BannerAd = UseBannerAd ? SceneObject.Attach(new BannerAd(sdk.Banner)) : null;
        MRecAd = UseMRECAd ? SceneObject.Attach(new MRecAd(sdk.MRec)) : null;
        sdk.Initialized += onSdkInitSucc;
        sdk.Initialize(SdkKey);
    }

    private void onSdkInitSucc()
    {
        InterstitialAd?.InitAndLoad();
        if (UseRewardedVideo)
            Log.Info("onRewardedVideo init succ to load");
        RewardedVideo?.InitAndLoad();
        BannerAd?.InitAndCreateBanner();
        MRecAd?.InitAndCreate();
    }
}
