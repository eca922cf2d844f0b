namespace Torvalle.Game;

public sealed partial class GameRuntime
{
    /// <summary>The server's time in the local zone, set back so that days begin at 06:00 and afternoons at 18:00.</summary>
    public DateTime GetDailyChallengeTime() => GameUtils.LocalTimeToDailyChallengeTime(Time.ToLocal(GetServerTimeUTC()));
}
