namespace Torvalle.Game;

/// <summary>Red cloth that sweeps in from both sides. Each side is two lengths, so that the folds gather as it opens.</summary>
public sealed class Curtain() : Cover(UIManager.CURTAIN_ORDER, "e_curtain_open", closeClip: "heshang", openClip: "lakai")
{
    private const float Seconds = 0.42f, ClothWidth = 380, ValanceHeight = 160;

    /// <summary>The outer length stops short of the middle by this much, and so has less far to go.</summary>
    private const float Overlap = 170;

    private readonly List<(SceneObject Cloth, float Travel)> lengths = [];
    private SceneObject valance = null!;

    protected override void Build(SceneObject root)
    {
        foreach (var lag in (float[])[0, Overlap])
        {
            foreach (var side in (int[])[1, -1])
            {
                var x = side * ((Screen.DesignSize.X - ClothWidth) / 2 + lag);
                var cloth = Ui.Stretched("scenery/curtain").At(x, 0).FillY();
                lengths.Add((cloth.SceneObject, side * (ClothWidth - lag)));
                root.Add(cloth);
            }
        }

        root.Add(Ui.Image("scenery/valance").Dock(Anchor.Top).AsObject(out valance));
    }

    protected override Clip Shut(Clip clip)
    {
        foreach (var (cloth, travel) in lengths)
            clip.SlideX(cloth, (0, travel), (Seconds * 0.8f, -travel * 0.03f, Ease.QuadInOut), (Seconds, 0));
        return clip.SlideY(valance, (0, ValanceHeight), (Seconds / 2, 0, Ease.QuadOut));
    }

    protected override Clip Part(Clip clip)
    {
        foreach (var (cloth, travel) in lengths)
            clip.SlideX(cloth, (0.05f, 0), (Seconds, travel, Ease.QuadInOut));
        return clip.SlideY(valance, (Seconds / 2, 0), (Seconds, ValanceHeight, Ease.QuadIn));
    }
}
