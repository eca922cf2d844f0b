namespace Torvalle.Game;

/// <summary>A bar with three stars to reach along it, and a glow at the edge of its fill.</summary>
public sealed class StarBar : ViewBase
{
    public const float Length = 528;

    private const float StarSize = 60;

    public readonly SceneObject[] marks = new SceneObject[DailyChallengeRecord.MaxStars];

    /// <summary>Hidden until reached. Each has a clip for that moment.</summary>
    public readonly SceneObject[] litStars = new SceneObject[DailyChallengeRecord.MaxStars];

    public readonly Label[] texts = new Label[DailyChallengeRecord.MaxStars];

    public ProgressBar bar = null!;
    public SceneObject glow = null!;

    /// <summary>From 0 to 1. The glow follows it.</summary>
    public float Fill
    {
        get => bar.Value;
        set => (bar.Value, glow.X) = (value, XOf(value));
    }

    /// <summary>Sets the fill; an empty or a full bar has no edge to glow.</summary>
    public void SetProgress(int curr, int total) => (Fill, glow.IsActive) = ((float)curr / total, curr != 0 && curr != total);

    public void PlaceMark(int index, int at, int total) => marks[index].X = XOf((float)at / total);

    public void LightUpTo(int stars)
    {
        foreach (var (i, star) in litStars.Index())
            star.IsActive = i < stars;
    }

    /// <summary>Lights one star with a flourish.</summary>
    public void Reach(int index)
    {
        litStars[index].IsActive = true;
        litStars[index].PlayClip();
    }

    protected override void Build(SceneObject root) => root.Add(
        Kit.Bar(Length).As(out bar),
        Ui.Image("effects/glow").Tinted(Palette.Butter).Sized(64).AsObject(out glow),
        Ui.Group(Enumerable.Range(0, marks.Length).Select(Mark)));

    private static float XOf(float share) => (share - 0.5f) * Length;

    private SceneObject Mark(int index)
    {
        litStars[index] = Ui.Group(Kit.Icon("star", StarSize).As(out var star), Ui.Particles(Effects.Sparkles).As(out var sparkles))
            .WithClips(new Clip("anim_star_reached").Scale(star, (0, 1), (0.12f, 1.5f), (0.35f, 1)).Cue(0, sparkles.Play)).Hidden();
        return marks[index] = Ui.Group(
            Kit.Icon("nostar", StarSize),
            litStars[index],
            Kit.Text("", TextStyles.Outlined(22)).At(0, -3).As(out texts[index])).At(0, 2);
    }
}
