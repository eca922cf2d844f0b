namespace Torvalle.Game;

/// <summary>A free-hint meter: an arch of small stars over a hint button, one for each paid use that it takes.</summary>
public sealed class EncProgressView(int size) : ViewBase
{
    private const float Radius = 58, DegreesApart = 23, StarSize = 24;
    private const string FillClip = "anim_Enc_fill";

    public readonly Image[] encs = new Image[size];
    public readonly SceneObject[] full = new SceneObject[size];

    /// <summary>Shows that many stars at rest.</summary>
    public void Draw(int progress, bool isFull)
    {
        for (var i = 0; i < size; i++)
        {
            GameUtils.PlayAnim(encs[i], FillClip, immediately: true);
            encs[i].SetActive(i < progress);
            full[i].IsActive = isFull;
        }
    }

    /// <summary>Shows that many stars, of which the last pops in.</summary>
    public void PlayAdd(int progress)
    {
        Draw(progress, isFull: false);
        if (progress <= size)
            encs[progress - 1].PlayClip();
    }

    protected override void Build(SceneObject root)
    {
        for (var i = 0; i < size; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians((i - (size - 1) / 2f) * DegreesApart));
            root.Add(Ui.Group(
                Ui.Image("effects/glow").Tinted(Palette.Butter).Sized(2.2f * StarSize).AsObject(out full[i]),
                Kit.Icon("star", StarSize).Tinted(Color.Black.WithAlpha(0.35f))
                    .Add(Kit.Icon("nostar", StarSize - 8).Faded(0.55f)),
                Kit.Icon("star", StarSize).As(out encs[i])).At(sin * Radius, cos * Radius));
            encs[i].WithClips(new Clip(FillClip).Scale(encs[i], (0, 0), (0.2f, 2, Ease.QuadOut), (0.5f, 1, Ease.BackOut)));
        }
    }
}
