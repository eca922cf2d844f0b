namespace Torvalle.Desktop;

/// <summary>Rewarded videos or interstitials. They load at once, unless told to fail to try the game's retries.</summary>
public sealed class LocalFullScreenAds(Func<AdCard> makeCard) : LocalAdKind, IFullScreenAds
{
    public const int NoFillError = 204, DisplayError = 500;

    public event Action<string>? Loaded, Displayed, Hidden, RewardReceived;

    public event Action<string, int>? LoadFailed, DisplayFailed;

    /// <summary>Switching it on also drops the ad that is loaded.</summary>
    public bool FailsToLoad
    {
        get;
        set
        {
            field = value;
            if (value && State == AdState.Ready)
                State = AdState.Empty;
        }
    }

    public bool FailsToShow { get; set; }

    /// <summary>The card on screen, if any.</summary>
    public AdCard? Card { get; private set; }

    public void Load(string unitId)
    {
        if (State == AdState.Showing)
            return;

        (UnitId, State) = (unitId, FailsToLoad ? AdState.Empty : AdState.Ready);
        Later(FailsToLoad ? () => LoadFailed?.Invoke(unitId, NoFillError) : () => Loaded?.Invoke(unitId));
    }

    public bool IsReady(string unitId) => State == AdState.Ready && unitId == UnitId;

    public void Show(string unitId)
    {
        if (!IsReady(unitId) || FailsToShow)
        {
            Later(() => DisplayFailed?.Invoke(unitId, DisplayError));
            return;
        }

        (State, Card) = (AdState.Showing, makeCard());
        TimesShown++;
        Card.Earned += () => RewardReceived?.Invoke(unitId);
        Card.Closed += () =>
        {
            (State, Card) = (AdState.Empty, null);
            Hidden?.Invoke(unitId);
        };
        Card.Open();
        Displayed?.Invoke(unitId);
    }

    /// <summary>Like any SDK's, these answers come after the call has returned.</summary>
    private static void Later(Action answer) => MaxAds.Instance.Delay(0, answer);
}
