namespace Torvalle.Game;

/// <summary>On a screen wider than the design, keeps the <see cref="Camera"/> on its object seeing the design's width.</summary>
public sealed class CameraScaler : Component
{
    protected override void OnCreate()
    {
        var ratio = Screen.PixelSize.X / Screen.PixelSize.Y;
        if (ratio > Screen.DesignSize.X / Screen.DesignSize.Y)
            this.GetOrAddComponent<Camera>().OrthographicSize = Screen.DesignSize.X / 2 / Camera.UnitLength / ratio;
    }
}
