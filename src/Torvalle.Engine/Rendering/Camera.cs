namespace Torvalle.Engine;

/// <summary>A picture of a fixed size, in pixels, that a <see cref="Camera"/> can draw again and again.</summary>
public sealed class RenderTexture(int width, int height)
{
    public int Width => width;

    public int Height => height;

    /// <summary>What was drawn last.</summary>
    public Sprite? Picture { get; internal set; }
}

/// <summary>Takes pictures of the world around its object. The screen itself needs no camera.</summary>
public sealed class Camera : Component
{
    /// <summary>World units to one unit of <see cref="OrthographicSize"/>.</summary>
    public const float UnitLength = 100;

    /// <summary>Half the height of what it sees; the width follows from the picture's shape.</summary>
    public float OrthographicSize { get; set; } = Screen.DesignSize.Y / 2 / UnitLength;

    /// <summary>Draws the tree, and nothing else of the scene.</summary>
    public void Render(SceneObject root, RenderTexture target)
    {
        var middle = SceneObject.WorldPosition;
        var half = new Vector2((float)target.Width / target.Height, 1) * OrthographicSize * UnitLength;
        target.Picture = Sprite.Snapshot(root, new Rect(middle - half, middle + half), target.Width, target.Height);
    }
}
