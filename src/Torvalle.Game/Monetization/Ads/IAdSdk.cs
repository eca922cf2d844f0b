namespace Torvalle.Game;

/// <summary>What the game needs of an ad mediation SDK. Its events are raised on the engine's thread.</summary>
public interface IAdSdk
{
    /// <summary>Nothing may be loaded or created before this.</summary>
    event Action? Initialized;

    IFullScreenAds Rewarded { get; }

    IFullScreenAds Interstitial { get; }

    /// <summary>Created at the bottom centre of the screen.</summary>
    IAdViews Banner { get; }

    /// <summary>The medium rectangle, created in the middle of the screen.</summary>
    IAdViews MRec { get; }

    void Initialize(string sdkKey);

    /// <summary>Opens the SDK's own debugging screen.</summary>
    void ShowDebugger();
}

/// <summary>Ads that cover the game until they are closed. Each is loaded, then shown once. Events carry the unit's id.</summary>
public interface IFullScreenAds
{
    event Action<string>? Loaded, Displayed, Hidden;

    /// <summary>Only a rewarded video raises it, before <see cref="Hidden"/>.</summary>
    event Action<string>? RewardReceived;

    /// <summary>Also carries the SDK's error code.</summary>
    event Action<string, int>? LoadFailed, DisplayFailed;

    void Load(string unitId);

    bool IsReady(string unitId);

    void Show(string unitId);
}

/// <summary>Ads that lie over a part of the game.</summary>
public interface IAdViews
{
    void Create(string unitId);

    void Show(string unitId);

    void Hide(string unitId);

    /// <summary>At (0, 0) until the view has been laid out.</summary>
    AdLayout GetLayout(string unitId);

    void Move(string unitId, float x, float y);
}

/// <summary>A rectangle in the SDK's own units, measured from the top left of the screen.</summary>
public readonly record struct AdLayout(float X, float Y, float Width, float Height);
