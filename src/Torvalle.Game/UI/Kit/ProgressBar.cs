namespace Torvalle.Game;

/// <summary>A groove that fills with green from the left.</summary>
public sealed class ProgressBar : Component
{
    private const float Inset = 4;

    private Slider slider = null!;

    /// <summary>The green part, for effects that follow it.</summary>
    public SceneObject FillArea => slider.Bar;

    /// <summary>From 0 to 1.</summary>
    public float Value { get => slider.Value; set => slider.Value = value; }

    protected override void OnCreate() =>
        this.With(new Box(BoxStyles.Track)).Add(Ui.Slider(Ui.Box(Tone.Green.Flat(BoxStyles.Round))).Fill(Inset).As(out slider));
}
