using System.Diagnostics;
using SkiaSharp;

namespace Torvalle.Bench;

/// <summary>
/// Measures and prints figures. Frames are given as multiples of blending one full frame in the same run, so that they
/// mean the same on any machine.
/// </summary>
internal sealed class Figures
{
    private const int Samples = 600;

    private readonly double blendMilliseconds = MeasureBlend();

    public Figures() => Print("blend_frame_ms", blendMilliseconds);

    public static void Print(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name} {value:0.###}"));

    /// <summary>Times frames, from input to pixels.</summary>
    /// <param name="beforeFrame">Gets each frame's number, to play the player's part; it is not timed.</param>
    public void Animated(string name, Stage stage, Action<int>? beforeFrame = null, int frames = Samples)
    {
        stage.Render();
        var times = SortedTimes(frames, () => Frame(stage), beforeFrame);
        Print($"{name}_median_blends", Percentile(times, 50) / blendMilliseconds);
        Print($"{name}_p99_blends", Percentile(times, 99) / blendMilliseconds);
    }

    /// <summary>The share of one core that it takes to keep the scene going at full frame rate.</summary>
    public static void Load(string name, Stage stage, float seconds)
    {
        stage.Render();
        var times = SortedTimes((int)(seconds / Stage.FrameSeconds), () => Frame(stage));
        Print($"{name}_core_percent", 100 * times.Sum() / (seconds * 1000));
    }

    /// <summary>Lets the scene come to rest for a second, then counts what its frames draw and allocate.</summary>
    public void Still(string name, Stage stage)
    {
        for (var i = 0; i < 1 / Stage.FrameSeconds; i++)
            Frame(stage);

        var regions = 0;
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Samples; i++)
            regions += Frame(stage);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Print($"{name}_still_regions_per_frame", (double)regions / Samples);
        Print($"{name}_still_bytes_per_frame", (double)allocated / Samples);
    }

    public static double MedianMilliseconds(Action work) => Percentile(SortedTimes(Samples, work), 50);

    private static int Frame(Stage stage)
    {
        stage.Step();
        return stage.Render().Count;
    }

    private static double MeasureBlend()
    {
        var format = new SKImageInfo((int)Screen.DesignSize.X, (int)Screen.DesignSize.Y, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format);
        surface.Canvas.Clear(SKColors.Orange.WithAlpha(128));
        using var veil = surface.Snapshot();
        surface.Canvas.Clear(SKColors.White);
        return MedianMilliseconds(() => surface.Canvas.DrawImage(veil, 0, 0, SKSamplingOptions.Default));
    }

    private static double[] SortedTimes(int count, Action work, Action<int>? prepare = null)
    {
        var milliseconds = new double[count];
        for (var i = 0; i < count; i++)
        {
            prepare?.Invoke(i);
            var start = Stopwatch.GetTimestamp();
            work();
            milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        Array.Sort(milliseconds);
        return milliseconds;
    }

    private static double Percentile(double[] sorted, int percent) => sorted[(sorted.Length - 1) * percent / 100];
}
