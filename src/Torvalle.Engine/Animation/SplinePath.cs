/*
 * Samples the curve once in the constructor with running distances, which PointAt then searches to
 * turn a fraction of the length into a point.
 */
namespace Torvalle.Engine;

/// <summary>A Catmull-Rom spline through given points, measured so that it can be walked at an even speed.</summary>
internal sealed class SplinePath
{
    private const int Resolution = 10;

    /// <summary>
    /// Distances never decrease. Three points give 2 * 10 + 1 = 21 samples.
    /// </summary>
    private readonly List<(Vector2 Point, float Distance)> samples;

    public SplinePath(IReadOnlyList<Vector2> points)
    {
        samples = [(points[0], 0)];
        for (var i = 0; i < points.Count - 1; i++)
        {
            for (var step = 1; step <= Resolution; step++)
            {
                var point = Interpolate(Point(i - 1), Point(i), Point(i + 1), Point(i + 2), (float)step / Resolution);
                samples.Add((point, samples[^1].Distance + Vector2.Distance(samples[^1].Point, point)));
            }
        }

        // The end points stand in for the neighbours that the first and last stretches lack.
        Vector2 Point(int index) => points[Math.Clamp(index, 0, points.Count - 1)];
    }

    public Vector2 PointAt(float fraction)
    {
        var distance = fraction * samples[^1].Distance;
        for (var i = 1; i < samples.Count; i++)
        {
            var (from, to) = (samples[i - 1], samples[i]);
            // For fractions from 0 up, the strict comparison passes over samples that coincide, so
            // the divisor is never zero: with distances 0, 2, 2, 5, a distance of 2 starts the
            // last stretch.
            if (distance < to.Distance)
                return Vector2.Lerp(from.Point, to.Point, (distance - from.Distance) / (to.Distance - from.Distance));
        }

        return samples[^1].Point;
    }

    private static Vector2 Interpolate(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t) =>
        b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
}
