using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Torvalle.Bench;

/// <summary>
/// Time as the player feels it. On a busy machine BENCH_CLOCK=cpu gives steadier figures: it counts only the time in which
/// this thread ran, and so misses every wait for the disk or for another thread.
/// </summary>
internal static class Timing
{
    private const int ThreadCpuClock = 3;

    private static readonly bool countsCpu = Environment.GetEnvironmentVariable("BENCH_CLOCK") == "cpu";

    public static double Milliseconds => countsCpu ? CpuMilliseconds() : Stopwatch.GetElapsedTime(0).TotalMilliseconds;

    /// <summary>The milliseconds that each of that many runs takes.</summary>
    /// <param name="prepare">Gets each run's number beforehand, and is not timed.</param>
    public static double[] Sample(int count, Action work, Action<int>? prepare = null)
    {
        var samples = new double[count];
        for (var i = 0; i < count; i++)
        {
            prepare?.Invoke(i);
            var start = Milliseconds;
            work();
            samples[i] = Milliseconds - start;
        }

        return samples;
    }

    private static double CpuMilliseconds()
    {
        Figures.Require(clock_gettime(ThreadCpuClock, out var time) == 0, "This system has no clock for a thread.");
        return time.Seconds * 1e3 + time.Nanoseconds / 1e6;
    }

    [DllImport("libc")]
    private static extern int clock_gettime(int clock, out TimeSpec time);

    private readonly record struct TimeSpec(long Seconds, long Nanoseconds);
}
