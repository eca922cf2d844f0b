/*
 * Shares one raster among graphics with equal content and scale. Get queues a new raster's bands
 * on the painters at once, and FinishNew waits for them, so it must run before drawing or Trim.
 */
namespace Torvalle.Engine;

/// <summary>The pixels of all cached graphics. What is off the screen is kept within a budget, most recently shown first.</summary>
internal sealed class RasterCache(Painters painters) : IDisposable
{
    private readonly Dictionary<(RasterContent, Vector2), Raster> rasters = [];
    private readonly List<Raster> unfinished = [];
    private long bytes;

    /// <summary>A new raster cannot be drawn until <see cref="FinishNew"/>.</summary>
    public Raster Get(CachedGraphic graphic, RasterContent content, Vector2 scale)
    {
        if (!rasters.TryGetValue((content, scale), out var raster))
        {
            raster = rasters[(content, scale)] = new Raster(graphic, content, scale);
            bytes += raster.Bytes;
            unfinished.Add(raster);
            raster.StartPainting(painters);
        }

        return raster;
    }

    public Raster? Find(RasterContent content, Vector2 scale) => rasters.GetValueOrDefault((content, scale));

    public void FinishNew()
    {
        painters.Finish();
        unfinished.ForEach(raster => raster.Finish());
        unfinished.Clear();
    }

    public void Trim(long budget, long currentPass)
    {
        if (bytes <= budget)
            return;

        // Rasters shown in this pass stay even over budget, since placements still point at them.
        // Sorting buffers the values, so the loop can remove entries.
        foreach (var raster in rasters.Values.Where(raster => raster.LastUsed < currentPass).OrderBy(raster => raster.LastUsed))
        {
            // Stopping at three quarters leaves room for new rasters before the next trim: a
            // budget of 100 trims to 75 or less.
            if (bytes <= budget * 3 / 4)
                break;

            rasters.Remove((raster.Content, raster.Scale));
            bytes -= raster.Bytes;
            raster.Dispose();
        }
    }

    /// <summary>
    /// With -1 the limit above rounds to 0, which is reached only once every raster is gone.
    /// </summary>
    public void Dispose() => Trim(-1, long.MaxValue);
}
