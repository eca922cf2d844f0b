namespace Torvalle.Game.Tests;

/// <summary>A test that takes minutes, and so runs only with <c>TORVALLE_LONG_RUNS=1</c>.</summary>
public sealed class LongFactAttribute : FactAttribute
{
    public LongFactAttribute()
    {
        if (Environment.GetEnvironmentVariable("TORVALLE_LONG_RUNS") != "1")
            Skip = "Set TORVALLE_LONG_RUNS=1 to run it.";
    }
}
