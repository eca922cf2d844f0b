/*
 * Assigning IsOn restyles the track and moves the knob, in one jump until OnStart has run and as a
 * slide afterwards.
 */
namespace Torvalle.Game;

/// <summary>An on-off switch. A tap only raises its button's click; the dialog decides, and sets <see cref="IsOn"/>.</summary>
public sealed class Switch : Component
{
    /// <summary>
    /// 26 plus half the 44-wide knob is 48, within the track's half width of 54.
    /// </summary>
    private const float Travel = 26;

    private Box track = null!, knob = null!;
    private bool hasBeenSeen;

    public Button Button { get; private set; } = null!;

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            track.Style = value ? Tone.Green.Flat(BoxStyles.Round) : BoxStyles.Track;
            // An earlier slide still running would pull against the new one.
            knob.KillTweens();
            var slide = knob.MoveXTo(SceneObject.Rect.Center.X + (value ? Travel : -Travel), 0.18f, Ease.BackOut);
            if (!hasBeenSeen)
                slide.Kill(complete: true);
        }
    }

    protected override void OnCreate()
    {
        // Built looking off, which matches IsOn's initial false without its setter running.
        this.Sized(112, 64).Add(
            Ui.Box(BoxStyles.Track).Sized(108, 56).As(out track),
            Ui.Box(Tone.Biscuit.Raised(BoxStyles.Round, lip: 3)).Sized(44).At(-Travel, 1.5f).As(out knob));
        Button = this.GetOrAddComponent<Button>();
    }

    protected override void OnStart() => hasBeenSeen = true;
}
