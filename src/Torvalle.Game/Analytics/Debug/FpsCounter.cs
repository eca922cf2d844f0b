namespace Torvalle.Game;

/// <summary>Shows the rate of the last frame, whatever the game's speed.</summary>
public sealed class FpsCounter(Label fpsLabel) : Component
{
    private int shown;

    protected override void OnFrame()
    {
        if (Time.RealDelta > 0 && (int)MathF.Round(1 / Time.RealDelta) is var rate && rate != shown)
            fpsLabel.Text = $"FPS: {shown = rate}";
    }
}
