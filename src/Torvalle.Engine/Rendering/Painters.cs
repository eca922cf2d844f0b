using System.Collections.Concurrent;

namespace Torvalle.Engine;

/// <summary>
/// Paints rasters on the spare cores while the frame goes on. The threads are its own, as the pool wakes its workers one
/// after another, and the last of them too late for a frame.
/// </summary>
internal sealed class Painters : IDisposable
{
    private readonly BlockingCollection<(Raster Raster, int Band)> bands = [];

    /// <summary>Counts the unpainted bands, and one more until <see cref="Finish"/>.</summary>
    private readonly CountdownEvent unfinished = new(1);

    /// <param name="cores">Includes that of the thread which calls <see cref="Finish"/>.</param>
    public Painters(int cores)
    {
        for (var i = 1; i < cores; i++)
            new Thread(Work) { Name = "Painter", IsBackground = true }.Start();
    }

    public void Start(Raster raster)
    {
        unfinished.AddCount(raster.BandCount);
        for (var band = 0; band < raster.BandCount; band++)
            bands.Add((raster, band));
    }

    /// <summary>Joins in, and returns when all that was started is painted.</summary>
    public void Finish()
    {
        while (bands.TryTake(out var next))
            Paint(next.Raster, next.Band);

        unfinished.Signal();
        unfinished.Wait();
        unfinished.Reset();
    }

    public void Dispose() => bands.CompleteAdding();

    private void Work()
    {
        foreach (var (raster, band) in bands.GetConsumingEnumerable())
            Paint(raster, band);
    }

    private void Paint(Raster raster, int band)
    {
        raster.PaintBand(band);
        unfinished.Signal();
    }
}
