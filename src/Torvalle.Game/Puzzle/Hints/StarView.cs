namespace Torvalle.Game;

/// <summary>One of the wand's stars. It goes back to the pool by itself after its burst.</summary>
[Reusable(ReusableObjectType.StarView, InitCount = PuzzleModel.MUTIPLE_HINT_LETTERS_COUNT)]
public sealed class StarView : ViewBase
{
    private const float BurstSeconds = 1.5f;

    private Image image = null!;
    private ParticleEmitter flyPsGo = null!, explodePsGo = null!;
    private Tween? flyTween;

    public static StarView Create(ISceneElement parent)
    {
        var star = ReusableObjectManager.Instance.Fetch<StarView>(ReusableObjectType.StarView, parent).At(0, 0);
        star.RewindClip();
        star.image.Tint = Color.White;
        star.HideEffects();
        return star;
    }

    /// <summary>Hides the star until its flight starts.</summary>
    public void Adjust() => image.Tint = Color.White.WithAlpha(0);

    /// <summary>Returns how long it will be until the star lands on the cell, wherever the board has moved it meanwhile.</summary>
    public float FlyToAndExplode(SceneObject flyRoot, SceneObject cell, float delay, float duration, Action? onComplete)
    {
        flyTween?.Kill();
        SceneObject.SetParent(flyRoot, keepWorldPlacement: true);
        HideEffects();
        flyTween = this.Arc(cell, duration, Ease.Linear, Ease.SineOut).After(delay)
            .OnStart(() =>
            {
                image.Tint = Color.White;
                flyPsGo.SetActive(true);
            })
            .OnComplete(Explode)
            .OnComplete(onComplete);
        return delay + duration;
    }

    public void Explode()
    {
        flyPsGo.Stop();
        this.PlayClip();
        explodePsGo.SetActive(true);
        this.Delay(BurstSeconds, Recycle);
    }

    public void Recycle() => ReusableObjectManager.Instance.Recycle(ReusableObjectType.StarView, this);

    protected override void Build(SceneObject root) => root.Add(
        Ui.Particles(Effects.Trail, autoPlay: true).As(out flyPsGo),
        Kit.Icon("star", 64).As(out image),
        Ui.Particles(Effects.Sparkles, autoPlay: true).As(out explodePsGo))
        .WithClips(new Clip("anim_Star_burst").Scale(image, (0, 1), (0.22f, 1.8f, Ease.QuadOut)).Fade(image, (0, 1), (0.22f, 0)));

    private void HideEffects()
    {
        flyPsGo.Hidden();
        explodePsGo.Hidden();
    }
}
