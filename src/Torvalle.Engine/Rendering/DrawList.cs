using SkiaSharp;

namespace Torvalle.Engine;

/// <summary>A visible graphic with all that it inherits from the objects above it.</summary>
internal readonly record struct DrawItem(Graphic Graphic, Matrix3x2 ToPixels, float Alpha, SKRectI Clip, long Depth, int Index)
    : IComparable<DrawItem>
{
    /// <summary>The alpha as it is both compared and drawn, so that a change too small to notice also changes no pixel.</summary>
    public byte Opacity => (byte)MathF.Round(Alpha * byte.MaxValue);

    public Color Tint => Graphic.Tint.WithAlpha((float)Opacity / byte.MaxValue);

    public int CompareTo(DrawItem other) => (Depth, Index).CompareTo((other.Depth, other.Index));

    /// <summary>Draws straight from the graphic's shapes, with no cached pixels.</summary>
    public void DrawDirectly(SKCanvas canvas)
    {
        canvas.Concat((SkiaConversions.FlipY * ToPixels).ToSkia());
        Graphic.Draw(canvas, Tint);
    }
}

/// <summary>The visible graphics of an object tree, back to front.</summary>
internal sealed class DrawList
{
    private const float Invisible = 0.5f / 255;

    private Matrix3x2 worldToPixels;

    public List<DrawItem> Items { get; } = [];

    public void Collect(SceneObject root, Matrix3x2 worldToPixels, SKRectI viewport)
    {
        this.worldToPixels = worldToPixels;
        Items.Clear();
        Visit(root, 1, viewport, 0);
        Items.Sort();
    }

    private void Visit(SceneObject node, float alpha, SKRectI clip, long depth)
    {
        alpha *= Math.Min(node.Alpha, 1);
        if (!node.IsActive || alpha < Invisible || Math.Abs(node.ScaleXY.X * node.ScaleXY.Y) < 1e-5f)
            return;

        depth = node.GetComponent<Canvas>()?.Depth(depth) ?? depth;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Graphic { Enabled: true } graphic || alpha * graphic.Tint.A < Invisible)
                continue;

            var (bounds, toPixels) = (graphic.Bounds, node.WorldMatrix * worldToPixels);
            if (bounds.Size is { X: > 0, Y: > 0 } && bounds.Transform(toPixels).ToPixels().IntersectsWith(clip))
                Items.Add(new DrawItem(graphic, toPixels, alpha * graphic.Tint.A, clip, depth, Items.Count));
        }

        if (node.ClipsChildren)
            clip = SKRectI.Intersect(clip, node.Rect.Transform(node.WorldMatrix * worldToPixels).ToPixels());
        for (var i = 0; i < node.Children.Count && clip.HasArea(); i++)
            Visit(node.Children[i], alpha, clip, depth);
    }
}
