using SkiaSharp;

namespace Torvalle.Bench;

/// <summary>Measures frames, from input to pixels.</summary>
internal static class Frames
{
    private const int Samples = 600;

    public static int In(float seconds) => (int)MathF.Round(seconds / Stage.FrameSeconds);

    /// <summary>The milliseconds of each frame.</summary>
    /// <param name="beforeFrame">Gets each frame's number, to play the player's part; it is not timed.</param>
    public static double[] Time(Stage stage, int frames, Action<int>? beforeFrame = null) =>
        Timing.Sample(frames, () => Run(stage), beforeFrame);

    /// <summary>Prints and returns the cost of frames in full-frame blends, which means the same on any machine.</summary>
    /// <inheritdoc cref="Time"/>
    public static (double Median, double P99) Animated(string name, Stage stage, int frames, Action<int>? beforeFrame = null)
    {
        stage.Render();
        var (blend, times) = (BlendMilliseconds(), Time(stage, frames, beforeFrame));
        var (median, p99) = (times.Median() / blend, times.Percentile(99) / blend);
        Figures.Print($"{name}_median_ratio", median);
        Figures.Print($"{name}_p99_ratio", p99);
        return (median, p99);
    }

    /// <summary>Lets the scene come to rest, then returns what a frame allocates and how many regions it draws.</summary>
    public static (double Bytes, double Regions) Still(Stage stage)
    {
        Time(stage, In(2));
        var (before, regions) = (GC.GetAllocatedBytesForCurrentThread(), 0);
        for (var i = 0; i < Samples; i++)
            regions += Run(stage);
        return ((double)(GC.GetAllocatedBytesForCurrentThread() - before) / Samples, (double)regions / Samples);
    }

    public static double BlendMilliseconds()
    {
        var format = new SKImageInfo((int)Screen.DesignSize.X, (int)Screen.DesignSize.Y, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format);
        surface.Canvas.Clear(SKColors.Orange.WithAlpha(128));
        using var veil = surface.Snapshot();
        surface.Canvas.Clear(SKColors.White);
        return Timing.Sample(Samples, () => surface.Canvas.DrawImage(veil, 0, 0, SKSamplingOptions.Default)).Median();
    }

    private static int Run(Stage stage)
    {
        stage.Step();
        return stage.Render().Count;
    }
}
