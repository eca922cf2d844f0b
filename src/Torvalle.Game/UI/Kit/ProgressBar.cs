namespace Torvalle.Game;

/// <summary>A groove that fills with green from the left.</summary>
public sealed class ProgressBar : Component
{
    private const float Inset = 4;

    private Box fill = null!;

    /// <summary>The green part, for effects that follow it.</summary>
    public SceneObject FillArea => fill.SceneObject;

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            OnResize();
        }
    }

    protected override void OnCreate() =>
        this.With(new Box(BoxStyles.Track)).Add(Ui.Box(Tone.Green.Flat(BoxStyles.Round)).Dock(Anchor.Left, Inset).As(out fill));

    protected override void OnResize()
    {
        var room = SceneObject.Size - new Vector2(2 * Inset);
        fill.Sized(Value > 0 ? Math.Max(room.Y, MathF.Round(room.X * Value)) : 0, room.Y);
    }
}
