namespace Torvalle.Game;

/// <summary>Takes pictures of one object tree by itself, through the <see cref="Camera"/> on its object.</summary>
public sealed class SnapshotCamera : Component
{
    private Camera Camera => this.GetOrAddComponent<Camera>();

    /// <summary>The pixels that the camera's view takes at full size, in the shape of the screen.</summary>
    public Vector2 GetSnapshotSize() => Screen.PixelSize / Screen.PixelSize.Y * Camera.OrthographicSize * 2 * Camera.UnitLength;

    public void Snapshot(RenderTexture target, SceneObject objRoot) => Camera.Render(objRoot, target);

    public Sprite GenThumb(int width, int height, SceneObject objRoot)
    {
        var target = new RenderTexture(width, height);
        Snapshot(target, objRoot);
        return target.Picture!;
    }

    protected override void OnStart()
    {
        SceneObject.IsActive = false;
        Camera.Enabled = false;
    }
}
