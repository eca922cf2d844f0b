namespace Torvalle.Game;

/// <summary>Shows the time left until an end time. It ticks in real time, and catches up after its object was inactive.</summary>
public sealed class ExpirationTimer : Component
{
    private const float TickSeconds = 0.1f;

    public Label timeText = null!;

    private DateTime endTime;
    private Action? onComplete;
    private bool runFlag, showHour = true, useServerTime;
    private string? tid;
    private (long Seconds, string Text)? shown;

    /// <summary>Starts anew. When the end time has passed, <paramref name="onComplete"/> runs before this returns.</summary>
    /// <param name="endTime">In UTC.</param>
    /// <param name="tid">The key of a format to put the digits into.</param>
    public void Init(DateTime endTime, Action? onComplete, bool showHour = true, bool useServerTime = false, string? tid = null)
    {
        (this.endTime, this.onComplete, this.useServerTime) = (endTime, onComplete, useServerTime);
        (this.showHour, this.tid, runFlag, shown) = (showHour, tid, true, null);
        UpdateTime();
        StopAllRoutines();
        StartRoutine(DoTiming());
    }

    /// <summary>Freezes the text; the callback never runs.</summary>
    public void StopTiming()
    {
        runFlag = false;
        StopAllRoutines();
    }

    protected override void OnActiveChanged(bool active)
    {
        StopAllRoutines();
        if (active)
            StartRoutine(DoTiming());
    }

    private IEnumerator<Wait> DoTiming()
    {
        while (runFlag)
        {
            yield return Wait.RealSeconds(TickSeconds);
            UpdateTime();
        }
    }

    private void UpdateTime()
    {
        var left = endTime - (useServerTime ? GameRuntime.Instance.GetServerTimeUTC() : GameRuntime.Instance.GetUtcNow());
        var seconds = Math.Max(0, left.Ticks / TimeSpan.TicksPerSecond);
        if (shown?.Seconds != seconds)
            shown = (seconds, Format(seconds));
        timeText.Text = shown.Value.Text;
        if (left > TimeSpan.Zero)
            return;

        runFlag = false;
        onComplete?.Invoke();
    }

    private string Format(long seconds)
    {
        var digits = showHour
            ? $"{seconds / 3600:d2}:{seconds / 60 % 60:d2}:{seconds % 60:d2}"
            : $"{seconds / 60:d2}:{seconds % 60:d2}";
        return string.IsNullOrEmpty(tid) ? digits : Texts.Of(tid, digits);
    }
}
