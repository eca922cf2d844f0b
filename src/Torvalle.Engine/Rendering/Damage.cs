using SkiaSharp;

namespace Torvalle.Engine;

/// <summary>
/// The parts of the screen that need drawing, as a few rectangles. A stretched or turned picture rounds differently when it
/// is drawn in pieces, so the rectangles of those never overlap and come last. The others may overlap, or a glow along the
/// screen's edge would join everything into one.
/// </summary>
internal sealed class Damage
{
    /// <summary>Drawing one more rectangle costs about as much as this many pixels, so near ones are better joined.</summary>
    private const int RegionCost = 4000;

    private readonly List<SKRectI> divisible = [], whole = [];

    /// <summary>In drawing order, as of the last <see cref="Gather"/>.</summary>
    public List<SKRectI> Regions { get; } = [];

    public void Add(SKRectI region, bool keepWhole = false)
    {
        if (!region.HasArea())
            return;

        var list = keepWhole ? whole : divisible;
        for (var i = 0; i < list.Count; i++)
        {
            if (!AreNear(list[i], region) && !(keepWhole && list[i].IntersectsWith(region)))
                continue;

            region = SKRectI.Union(list[i], region);
            list.RemoveAt(i);
            i = -1;
        }

        list.Add(region);
    }

    /// <summary>Turns all that was added since the last time into <see cref="Regions"/>.</summary>
    public void Gather()
    {
        Regions.Clear();
        foreach (var region in divisible)
        {
            if (FindWholeNear(region) is { } near)
                Add(SKRectI.Union(near, region), keepWhole: true);
            else
                Regions.Add(region);
        }

        Regions.AddRange(whole);
        divisible.Clear();
        whole.Clear();
    }

    private static bool AreNear(SKRectI a, SKRectI b) => Area(SKRectI.Union(a, b)) <= Area(a) + Area(b) + RegionCost;

    private static int Area(SKRectI rect) => rect.Width * rect.Height;

    private SKRectI? FindWholeNear(SKRectI region)
    {
        foreach (var other in whole)
        {
            if (AreNear(other, region))
                return other;
        }

        return null;
    }
}
