namespace Torvalle.Game;

/// <summary>A bar with three stars to reach along it, and a glow at the edge of its fill.</summary>
public sealed class StarBar : ViewBase
{
    public const float PROGRESS_MAX_LENGTH = 528;

    private const float StarSize = 60;

    public readonly SceneObject[] starTrans = new SceneObject[DailyChallengeRecord.MaxStars];

    /// <summary>Hidden until reached. Each has a clip for that moment.</summary>
    public readonly SceneObject[] starAnims = new SceneObject[DailyChallengeRecord.MaxStars];

    public readonly Label[] starTexts = new Label[DailyChallengeRecord.MaxStars];

    public ProgressBar progressFgImg = null!;
    public SceneObject progressEffectTrans = null!;

    public float Fill => progressFgImg.Value;

    /// <summary>From 0 to 1. The glow follows it.</summary>
    public void SetProgress(float fill) => (progressFgImg.Value, progressEffectTrans.X) = (fill, XOf(fill));

    /// <summary>Sets the fill; an empty or a full bar has no edge to glow.</summary>
    public void SetElementProgress(int curr, int total)
    {
        progressEffectTrans.IsActive = curr != 0 && curr != total;
        SetProgress((float)curr / total);
    }

    public void PlaceMark(int index, int at, int total) => starTrans[index].X = XOf((float)at / total);

    public void LightUpTo(int stars)
    {
        foreach (var (i, star) in starAnims.Index())
            star.IsActive = i < stars;
    }

    /// <summary>Lights one star with a flourish.</summary>
    public void Reach(int index)
    {
        starAnims[index].IsActive = true;
        starAnims[index].PlayClip();
    }

    protected override void Build(SceneObject root) => root.Add(
        Kit.Bar(PROGRESS_MAX_LENGTH).As(out progressFgImg),
        Ui.Image("effects/glow").Tinted(Palette.Butter).Sized(64).AsObject(out progressEffectTrans),
        Ui.Group(Enumerable.Range(0, starTrans.Length).Select(Mark)));

    private static float XOf(float share) => (share - 0.5f) * PROGRESS_MAX_LENGTH;

    private SceneObject Mark(int index)
    {
        starAnims[index] = Ui.Group(
            Kit.Icon("star", StarSize).As(out var star),
            Ui.Particles(Effects.Sparkles).As(out var sparkles)).Hidden();
        starAnims[index].WithClips(
            new Clip("anim_star_reached").Scale(star, (0, 1), (0.12f, 1.5f), (0.35f, 1)).Cue(0, sparkles.Play));
        return starTrans[index] = Ui.Group(
            Kit.Icon("nostar", StarSize).Tinted(Palette.Faint),
            starAnims[index],
            Kit.Text("", TextStyles.Outlined(22)).At(0, -3).As(out starTexts[index])).At(0, 2);
    }
}
