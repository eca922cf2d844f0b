namespace Torvalle.Game;

/// <summary>The first hint: a bulb that flies to a cell and flares there. At scale 1 it is as large as a cell.</summary>
[Reusable(ReusableObjectType.LampBulb, InitCount = 3)]
public sealed class LampBulbView : ViewBase
{
    private Tween? flyTween;

    public static LampBulbView Create(ISceneElement parent, Vector2 worldPosition)
    {
        var bulb = ReusableObjectManager.Instance.Fetch<LampBulbView>(ReusableObjectType.LampBulb, parent);
        bulb.PlaceAt(worldPosition);
        bulb.RewindClip();
        return bulb;
    }

    /// <summary>Lands on the cell at the cells' scale, wherever the board has moved them meanwhile.</summary>
    public void FlyTo(
        float fromScale, Func<float> toScale, Vector2 from, SceneObject cell, float duration, float delay, Action? onCompleted)
    {
        flyTween?.Kill();
        this.PlaceAt(from, fromScale);
        flyTween = this.Arc(cell, duration, Ease.SineIn, Ease.SineOut).Join(this.ScaleTo(toScale, duration, Ease.QuadOut))
            .After(delay).OnComplete(onCompleted);
    }

    public void PlayAnim(Action? onComplete) => this.Delay(this.PlayClip(), onComplete);

    public void Recycle()
    {
        GameUtils.SafeKillTween(ref flyTween);
        ReusableObjectManager.Instance.Recycle(ReusableObjectType.LampBulb, this);
    }

    protected override void Build(SceneObject root) => root.Add(
        Ui.Image("effects/glow").Tinted(Palette.Butter).Sized(260).As(out var glow),
        Kit.Icon("bulb", 150).As(out var bulb),
        Ui.Particles(Effects.CellSparkles with { Burst = 9 }).As(out var sparkles))
        .WithClips(new Clip("anim_LampBulb_flare").Cue(0, sparkles.Play).Lasting(0.7f)
            .Scale(bulb, (0, 1), (0.25f, 1.8f, Ease.QuadOut)).Fade(bulb, (0, 1), (0.25f, 0))
            .Scale(glow, (0, 0.7f), (0.2f, 2, Ease.QuadOut)).Fade(glow, (0.15f, 1), (0.55f, 0)));
}
