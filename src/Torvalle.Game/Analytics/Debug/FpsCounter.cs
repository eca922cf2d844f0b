namespace Torvalle.Game;

/// <summary>Shows the rate of the last frame, whatever the game's speed.</summary>
public sealed class FpsCounter(Label fpsLabel) : Component
{
    private int shown;

    protected override void OnFrame()
    {
        var rate = Time.RealDelta > 0 ? (int)MathF.Round(1 / Time.RealDelta) : shown;
        if (rate == shown)
            return;

        shown = rate;
        fpsLabel.Text = $"FPS: {rate}";
    }
}
