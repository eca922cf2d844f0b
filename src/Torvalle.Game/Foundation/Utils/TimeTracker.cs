/*
 * Keeps a start time per tag and measures spans by subtracting it from the engine's time. Starting
 * a tag again overwrites its start, and ending it drops the entry, so a second end reads 0.
 */
namespace Torvalle.Game;

/// <summary>Named stopwatches on the engine's time, in seconds. One that was never started reads 0.</summary>
public static class TimeTracker
{
    public const bool PrintLog = true;

    private static readonly RunLocal<Dictionary<string, float>> timeMaps = new(() => []);

    public static void TimeStart(string tag) => timeMaps.Value[tag] = TimeGetFromAppStart();

    /// <summary>
    /// Reads and removes in one step: a tag started at 12.5 and ended at 20 gives 7.5.
    /// </summary>
    public static float TimeEnd(string tag) => timeMaps.Value.Remove(tag, out var start) ? TimeGetFromAppStart() - start : 0;

    public static float TimeGet(string tag) => timeMaps.Value.TryGetValue(tag, out var start) ? TimeGetFromAppStart() - start : 0;

    public static float TimeGetFromAppStart() => (float)Time.Now;
}

public static class TimeTag
{
    public const string APP_DURATION = "app_duration";
    public const string LEVEL_DURATION = "level_duration";
    public const string DC_LEVEL_DURATION = "dc_level_duration";
    public const string SPELL_LEVEL_DURATION = "spell_level_duration";
}
