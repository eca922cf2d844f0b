using System.Runtime.InteropServices;

namespace Torvalle.Desktop;

/// <summary>
/// The system's clocks, with timestamps that go on while the machine is suspended, so that the game's server time does too.
/// .NET's own stand still then on Linux; the boot clock does not, and setting the date does not move it.
/// </summary>
public sealed partial class MachineClock : TimeProvider
{
    private const int BootClockId = 7;

    public override long TimestampFrequency => OperatingSystem.IsLinux() ? TimeSpan.TicksPerSecond : base.TimestampFrequency;

    public override long GetTimestamp()
    {
        if (!OperatingSystem.IsLinux())
            return base.GetTimestamp();

        ReadClock(BootClockId, out var time);
        return time.Seconds * TimeSpan.TicksPerSecond + time.Nanoseconds / TimeSpan.NanosecondsPerTick;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ReadClock(int id, out Reading time);

    private readonly record struct Reading(nint Seconds, nint Nanoseconds);
}
