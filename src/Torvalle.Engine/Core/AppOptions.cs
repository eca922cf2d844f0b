using SkiaSharp;

namespace Torvalle.Engine;

/// <summary>All that a run takes from the outside world.</summary>
public sealed record AppOptions
{
    /// <summary>The persistent data folder; it must exist.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The read-only folder of art, sounds, tables and archives.</summary>
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The wall clock, the time zone, and the timestamps that pauses are measured by.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = Random.Shared.Next();

    /// <summary>How many cores may paint new graphics at once. The pixels are the same for any number.</summary>
    public int PaintingCores { get; init; } = Math.Min(Environment.ProcessorCount, 6);

    /// <summary>Carries every HTTP request; the network when not set.</summary>
    public HttpMessageHandler? HttpHandler { get; init; }

    public Disk Disk { get; init; } = new();

    /// <summary>
    /// Whether saves are written by a thread of their own, so that a slow disk holds up no frame; otherwise each frame
    /// writes its saves as it ends, which a test can count on.
    /// </summary>
    public bool SavesInBackground { get; init; }

    /// <summary>Without one the run is silent.</summary>
    public ISoundDevice? Sound { get; init; }

    public IKeyboard? Keyboard { get; init; }

    /// <summary>Which of the fonts found may draw: all of them, unless a test plays a machine that lacks some.</summary>
    public Func<SKTypeface, bool> Fonts { get; init; } = _ => true;

    /// <summary>Where log lines go besides the log file.</summary>
    public TextWriter? Console { get; init; }
}
