namespace Torvalle.Game.GameEvents;

/// <summary>The cross-promotion offer has changed.</summary>
public sealed class CrossGame : GameEventBase<CrossGame>;

/// <summary>Spirit was granted to a player who had run out on the screen <c>from</c>.</summary>
public sealed class OnGetSpirit : GameEventBase<OnGetSpirit>
{
    public string from = "";
    public bool enterGame;

    public static OnGetSpirit Create(string from, bool enterGame) => Fill((from, enterGame), (e, v) => (e.from, e.enterGame) = v);
}

public sealed class PlayerCheating : GameEventBase<PlayerCheating>;

/// <summary>The server's time has arrived, and put the clock that stood in for it right by <c>correction</c>.</summary>
public sealed class ServerTimeKnown : GameEventBase<ServerTimeKnown>
{
    public TimeSpan correction;

    public static ServerTimeKnown Create(TimeSpan correction) => Fill(correction, (e, v) => e.correction = v);
}

/// <summary>Ads were on, and have been removed for good.</summary>
public sealed class RemoveAds : GameEventBase<RemoveAds>;

/// <summary>Silences the music for an ad, or brings it back.</summary>
public sealed class UpdateAudioByAd : GameEventBase<UpdateAudioByAd>
{
    public bool on;

    public static UpdateAudioByAd Create(bool on) => Fill(on, (e, v) => e.on = v);
}
