namespace Torvalle.Engine;

/// <summary>
/// Arranges its object's active children by their sizes, at once on every change, and makes the object just large enough
/// to hold them. Children fill rows from the top left.
/// </summary>
/// <param name="columns">Children to a row: 1 for a column, <see cref="int.MaxValue"/> for a single row.</param>
public sealed class LayoutGroup(int columns, Vector2 spacing) : Component
{
    private bool isArranging;

    /// <summary>Where a row narrower than the widest, and a child lower than its row, sit.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    public float PaddingTop { get; init; }

    public float PaddingBottom { get; init; }

    public float PaddingSides { get; init; }

    /// <summary>When set, the object is this wide whatever it holds.</summary>
    public float? Width { get; init; }

    protected internal override void OnCreate() => OnChildrenChanged();

    protected internal override void OnChildrenChanged()
    {
        if (isArranging)
            return;

        isArranging = true;
        Arrange([.. SceneObject.Children.Where(child => child.IsActive && !child.IgnoresLayout).Chunk(columns)]);
        isArranging = false;
    }

    private static float HeightOf(SceneObject[] row) => row.Max(child => child.Height);

    private float WidthOf(SceneObject[] row) => row.Sum(child => child.Width) + spacing.X * (row.Length - 1);

    private void Arrange(SceneObject[][] rows)
    {
        var inner = Width - 2 * PaddingSides ?? rows.Select(WidthOf).DefaultIfEmpty().Max();
        var height = rows.Sum(HeightOf) + spacing.Y * Math.Max(0, rows.Length - 1);
        SceneObject.Size = new Vector2(inner + 2 * PaddingSides, height + PaddingTop + PaddingBottom);

        var top = -PaddingTop;
        foreach (var row in rows)
        {
            var (left, rowHeight) = (PaddingSides + (inner - WidthOf(row)) * Alignment.X, HeightOf(row));
            foreach (var child in row)
            {
                var corner = new Vector2(left, top - rowHeight + (rowHeight - child.Height) * Alignment.Y);
                child.SetAnchor(Anchor.TopLeft);
                child.Position = corner + child.Size * child.Pivot;
                left += child.Width + spacing.X;
            }

            top -= rowHeight + spacing.Y;
        }
    }
}
