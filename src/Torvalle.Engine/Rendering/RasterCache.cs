namespace Torvalle.Engine;

/// <summary>The pixels of all cached graphics. What is off the screen is kept within a budget, most recently shown first.</summary>
internal sealed class RasterCache : IDisposable
{
    private readonly Dictionary<(RasterContent, Vector2), Raster> rasters = [];
    private readonly List<Raster> unpainted = [];
    private long bytes;

    /// <summary>A new raster has no pixels until <see cref="PaintNew"/>.</summary>
    public Raster Get(CachedGraphic graphic, RasterContent content, Vector2 scale)
    {
        if (!rasters.TryGetValue((content, scale), out var raster))
        {
            raster = rasters[(content, scale)] = new Raster(graphic, content, scale);
            bytes += raster.Bytes;
            unpainted.Add(raster);
        }

        return raster;
    }

    public Raster? Find(RasterContent content, Vector2 scale) => rasters.GetValueOrDefault((content, scale));

    /// <summary>A new screen needs all its rasters in one frame, so the work is shared among the cores.</summary>
    public void PaintNew(int cores)
    {
        if (unpainted.Count == 0)
            return;

        var bands = unpainted.SelectMany(raster => Enumerable.Range(0, raster.BandCount), (raster, index) => (raster, index)).ToList();
        Parallel.For(0, bands.Count, new ParallelOptions { MaxDegreeOfParallelism = Math.Min(cores, bands.Count) },
            i => bands[i].raster.PaintBand(bands[i].index));
        unpainted.ForEach(raster => raster.Finish());
        unpainted.Clear();
    }

    public void Trim(long budget, long currentPass)
    {
        if (bytes <= budget)
            return;

        foreach (var raster in rasters.Values.Where(raster => raster.LastUsed < currentPass).OrderBy(raster => raster.LastUsed))
        {
            if (bytes <= budget * 3 / 4)
                break;

            rasters.Remove((raster.Content, raster.Scale));
            bytes -= raster.Bytes;
            raster.Dispose();
        }
    }

    public void Dispose() => Trim(-1, long.MaxValue);
}
