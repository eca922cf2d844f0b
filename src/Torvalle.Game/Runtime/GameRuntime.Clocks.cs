using System.Globalization;

namespace Torvalle.Game;

// Two clocks: the server's, for whatever a player could gain by changing the date, and the device's.
public sealed partial class GameRuntime
{
    private const float ServerTimeRetrySeconds = 20;

    private bool isRealServerTime;
    private double lastSyncServerTime, lastSyncGameTime;
    private int debugAddDay, debugAddHours, debugAddMinutes;

    private TimeSpan DebugOffset => IsDebugBuild ? new TimeSpan(debugAddDay, debugAddHours, debugAddMinutes, 0) : TimeSpan.Zero;

    /// <summary>False while the server's clock still runs on the device's time at start.</summary>
    public bool IsRealServerTime() => isRealServerTime;

    public DateTime GetServerTimeUTC() =>
        DateTime.UnixEpoch.AddSeconds(lastSyncServerTime).AddSeconds(Time.SinceStart - lastSyncGameTime) + DebugOffset;

    public DateTime GetUtcNow() => Time.UtcNow + DebugOffset;

    public DateTime GetLocalNowtime() => Time.ToLocal(GetUtcNow());

    /// <summary>
    /// The later of the two clocks, once the server's is known. A stamp that lies beyond it came from a clock that has since
    /// been put right, and is taken back to it; before the server answers, the device's clock alone could be the wrong one.
    /// </summary>
    public DateTime? LatestTrustedTime()
    {
        if (!isRealServerTime)
            return null;

        var (server, device) = (GetServerTimeUTC(), GetUtcNow());
        return server > device ? server : device;
    }

    public void SyncServerTime(long time, bool isRealServerTime) =>
        (lastSyncServerTime, lastSyncGameTime, this.isRealServerTime) = (time, Time.SinceStart, isRealServerTime);

    public void AddDebugDay(int days) => AddDebugOffset(ref debugAddDay, days);

    public void AddDebugHour(int hours) => AddDebugOffset(ref debugAddHours, hours);

    public void AddDebugMinutes(int minutes) => AddDebugOffset(ref debugAddMinutes, minutes);

    /// <summary>Rolls the daily tasks and the rank record over. No timer does: whoever needs the day calls this first.</summary>
    public void CheckNewDay()
    {
        var now = GetUtcNow();
        userData.CheckNewDay(now);
        CheckNewRankDay(now);
        userData.MarkDirty();
    }

    private void AddDebugOffset(ref int offset, int amount)
    {
        offset += amount;
        CheckNewDay();
    }

    private void TrySyncServerTime() => new ServerCall(ProjectConfig.GET_SERVER_TIME_URL).Send(reply =>
    {
        if (reply.Arrived && double.TryParse(reply.Text, CultureInfo.InvariantCulture, out var seconds)
            && seconds >= 0 && seconds < GameUtils.LatestTimestamp)
        {
            var guessed = GetServerTimeUTC();
            SyncServerTime((long)seconds, isRealServerTime: true);
            GameEvents.ServerTimeKnown.Create(GetServerTimeUTC() - guessed).Send();

            // The time to the next unit of spirit may now be known better.
            UIEvents.UpdateSpiritUI.Create(userData.Spirit, UIEvents.UpdateSpiritUI.UpdateType.Immediately).Send();
        }
        else
            RetrySyncServerTime(ServerTimeRetrySeconds);
    });

    private void RetrySyncServerTime(float delay) => this.Delay(delay, TrySyncServerTime);
}
