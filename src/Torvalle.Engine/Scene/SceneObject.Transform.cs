namespace Torvalle.Engine;

// An object's local space has its origin at the pivot, with y up. Anchors and pivot are fractions of a rectangle.
public sealed partial class SceneObject
{
    private Vector2 anchorMin = Anchor.Center, anchorMax = Anchor.Center, size, sizeDelta;
    private Matrix3x2 worldMatrix;
    private bool isWorldStale = true;

    /// <summary>Where the pivot lies, measured from the anchor.</summary>
    public Vector2 Position { get; set => Move(ref field, value); }

    /// <summary>
    /// A displacement on top of <see cref="Position"/>, so that an animation can move a thing wherever it was laid out.
    /// </summary>
    public Vector2 Offset { get; set => Move(ref field, value); }

    public Vector2 Pivot { get; set => Move(ref field, value); } = Anchor.Center;

    public Vector2 ScaleXY { get; set => Move(ref field, value); } = Vector2.One;

    public float Scale { get => ScaleXY.X; set => ScaleXY = new Vector2(value); }

    /// <summary>In degrees, counter-clockwise.</summary>
    public float Rotation { get; set => Move(ref field, value); }

    /// <summary>The rectangle's size. Along an axis on which the anchors lie apart it follows the parent's.</summary>
    public Vector2 Size
    {
        get => size;
        set
        {
            sizeDelta = value - AnchorSpan;
            RefreshRect();
        }
    }

    public float Width { get => size.X; set => Size = size with { X = value }; }

    public float Height { get => size.Y; set => Size = size with { Y = value }; }

    /// <summary>The rectangle in local space.</summary>
    public Rect Rect => new(-Pivot * size, (Vector2.One - Pivot) * size);

    public Rect WorldRect => Rect.Transform(WorldMatrix);

    /// <summary>Where the pivot lies in the parent's local space.</summary>
    public Vector2 LocalPosition { get => AnchorPoint + Position; set => Position = value - AnchorPoint; }

    public float X { get => LocalPosition.X; set => LocalPosition = LocalPosition with { X = value }; }

    public float Y { get => LocalPosition.Y; set => LocalPosition = LocalPosition with { Y = value }; }

    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = (Parent?.ToLocal(value) ?? value) - Offset;
    }

    /// <summary>Maps local space to the world.</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (isWorldStale)
            {
                worldMatrix = Matrix3x2.CreateScale(ScaleXY) * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
                worldMatrix.Translation = LocalPosition + Offset;
                worldMatrix *= Parent?.WorldMatrix ?? Matrix3x2.Identity;
                isWorldStale = false;
            }

            return worldMatrix;
        }
    }

    internal bool IsStretchedX => anchorMin.X != anchorMax.X;

    internal bool IsStretchedY => anchorMin.Y != anchorMax.Y;

    private Vector2 AnchorSpan => (Parent?.size ?? default) * (anchorMax - anchorMin);

    private Vector2 AnchorPoint =>
        Parent is null ? default : Parent.size * (anchorMin + (anchorMax - anchorMin) * Pivot - Parent.Pivot);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>The origin for an object that is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : default;

    /// <summary>Ties the rectangle to a point of the parent's, keeping its size and <see cref="Position"/>.</summary>
    public void SetAnchor(Vector2 anchor)
    {
        anchorMin = anchorMax = anchor;
        Size = size;
    }

    /// <summary>Spans the parent's width, less the insets.</summary>
    public void StretchX(float left, float right) => Stretch(0, left, right);

    /// <summary>Spans the parent's height, less the insets.</summary>
    public void StretchY(float bottom, float top) => Stretch(1, bottom, top);

    /// <summary>Places the rectangle against the parent's top edge, leaving its horizontal placement alone.</summary>
    public void SetTopInset(float inset, float height) => PinY(1, -inset - height * (1 - Pivot.Y), height);

    /// <summary>Places the rectangle against the parent's bottom edge, leaving its horizontal placement alone.</summary>
    public void SetBottomInset(float inset, float height) => PinY(0, inset + height * Pivot.Y, height);

    private void PinY(float anchor, float y, float height)
    {
        anchorMin.Y = anchorMax.Y = anchor;
        sizeDelta.Y = height;
        Position = Position with { Y = y };
        RefreshRect();
    }

    private void Stretch(int axis, float low, float high)
    {
        var position = Position;
        (anchorMin[axis], anchorMax[axis], sizeDelta[axis]) = (0, 1, -low - high);
        position[axis] = float.Lerp(low, -high, Pivot[axis]);
        Position = position;
        RefreshRect();
    }

    private void PlaceAt(Matrix3x2 world, Vector2 worldSize)
    {
        if (!Matrix3x2.Invert(Parent?.WorldMatrix ?? Matrix3x2.Identity, out var toParent))
            return;

        var local = world * toParent;
        var scaleX = new Vector2(local.M11, local.M12).Length();
        Size = worldSize;
        ScaleXY = new Vector2(scaleX, scaleX == 0 ? 0 : local.GetDeterminant() / scaleX);
        Rotation = float.RadiansToDegrees(MathF.Atan2(local.M12, local.M11));
        LocalPosition = local.Translation - Offset;
    }

    private void Move<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;

        field = value;
        MarkMoved();
    }

    private void MarkMoved()
    {
        MarkChanged();
        if (isWorldStale)
            return;

        isWorldStale = true;
        foreach (var child in children)
            child.MarkMoved();
    }

    /// <summary>Sizes are kept up to date eagerly, so that code can read a layout straight after changing it.</summary>
    private void RefreshRect()
    {
        MarkMoved();
        var wanted = AnchorSpan + sizeDelta;
        if (wanted == size)
            return;

        size = wanted;
        for (var i = 0; i < children.Count; i++)
            children[i].RefreshRect();
        Notify(static component => component.OnResize());
        Parent?.NotifyChildrenChanged();
    }
}
