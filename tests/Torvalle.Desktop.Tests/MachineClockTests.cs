/*
 * Checks the machine clock against two stopwatches that bracket its measurement.
 */
using System.Diagnostics;

namespace Torvalle.Desktop.Tests;

public sealed class MachineClockTests
{
    [Fact]
    public void While_the_machine_is_awake_the_clock_keeps_step_with_a_stopwatch()
    {
        var (clock, rounding) = (new MachineClock(), TimeSpan.FromMilliseconds(1));
        var outer = Stopwatch.StartNew();
        var start = clock.GetTimestamp();
        var inner = Stopwatch.StartNew();
        Thread.Sleep(20);

        // Tuple items are evaluated left to right, so the inner stopwatch is read before the clock
        // and the outer one after it.
        var (least, measured, most) = (inner.Elapsed, clock.GetElapsedTime(start), outer.Elapsed);

        Assert.InRange(measured, least - rounding, most + rounding);
    }
}
