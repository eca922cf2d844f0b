namespace Torvalle.Game.GameEvents;

/// <summary>Silences the music for an ad, or brings it back.</summary>
public sealed class UpdateAudioByAd : GameEventBase<UpdateAudioByAd>
{
    public bool on;

    public static UpdateAudioByAd Create(bool on) => Fill(on, (e, v) => e.on = v);
}
