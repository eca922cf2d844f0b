using SkiaSharp;

namespace Torvalle.Engine;

/// <summary>The parts of the screen that need drawing, as a few rectangles that do not overlap.</summary>
internal sealed class Damage
{
    /// <summary>Drawing one more rectangle costs about as much as this many pixels, so near ones are better joined.</summary>
    private const int RegionCost = 4000;

    public List<SKRectI> Regions { get; } = [];

    public void Add(SKRectI region)
    {
        if (!region.HasArea())
            return;

        for (var i = 0; i < Regions.Count; i++)
        {
            var joined = SKRectI.Union(Regions[i], region);
            if (!Regions[i].IntersectsWith(region) && Area(joined) > Area(Regions[i]) + Area(region) + RegionCost)
                continue;

            Regions.RemoveAt(i);
            (region, i) = (joined, -1);
        }

        Regions.Add(region);
    }

    private static int Area(SKRectI rect) => rect.Width * rect.Height;
}
