namespace Torvalle.Game;

/// <summary>Tells a long job when to give the frame back. Time spent waiting counts towards the next slice.</summary>
public sealed class TimeSlice(float seconds = TimeSlice.OneFrame)
{
    public const float OneFrame = 1f / 60;

    private long start = Time.Clock.GetTimestamp();

    /// <summary>Whether the slice has run out; if so, the next one begins.</summary>
    public bool IsSpent()
    {
        if (Time.Clock.GetElapsedTime(start).TotalSeconds <= seconds)
            return false;

        start = Time.Clock.GetTimestamp();
        return true;
    }
}
