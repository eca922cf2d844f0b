namespace Torvalle.Game;

/// <summary>The puzzle screen with the bar of collected elements above its board. It serves with and without the pet.</summary>
[Resource("Dialogs/Daily_Challenge_Game_Dialog"), Resource("Dialogs/Daily_Challenge_Game_Dialog2")]
public sealed class DailyChallengeGameView : BaseGameView
{
    /// <summary>The bar, the gap beneath it, and how far the element's icon stands up from it.</summary>
    private const float BarHeight = 76, BarGap = 14, IconAboveBar = 19;

    private static readonly Vector2 iconOnBar = new(-285, 7);

    /// <summary>Lies over the cells, and shares their coordinates once it has their scale.</summary>
    public SceneObject elementRoot = null!;

    public SceneObject coffeeGo = null!, hamburgerGo = null!, newElementAnim = null!;
    public StarBar starBar = null!;
    public Label elementNumText = null!;

    /// <summary>Where collected elements fly to, in world space.</summary>
    public Vector2 IconPosition => starBar.SceneObject.ToWorld(iconOnBar);

    protected override float BoardTop => 222;

    protected override float AboveBoard => IconAboveBar + BarHeight + BarGap;

    protected override void Build(SceneObject root)
    {
        base.Build(root);
        gridRoom.Add(Ui.Group().As(out elementRoot));

        // It rides on the board's top edge, wherever that is.
        var strip = Ui.Box(BoxStyles.DarkPill).Sized(672, BarHeight).At(Anchor.Top, 0, BarGap + BarHeight / 2).Add(
            new StarBar().Spawn().At(22, 0).As(out starBar).Add(Icon().At(iconOnBar.X, iconOnBar.Y)));
        boardFrame.Add(strip);

        // Behind the board, whose elements fly over it.
        strip.SceneObject.SetSiblingIndex(0);
    }

    private SceneObject Icon() => Ui.Group(
            Ui.Group(
                Kit.Icon("cup", 80).AsObject(out coffeeGo),
                Kit.Icon("burger", 80).AsObject(out hamburgerGo)).At(0, 10).As(out var icon),
            Ui.Box(BoxStyles.Badge).Sized(82, 32).At(0, -35)
                .Add(Kit.Text("", TextStyles.Plain(22, Color.White)).As(out elementNumText)),
            Ui.Particles(Effects.Sparkles).As(out var sparkles))
        .WithClips(new Clip("anim_newElement").Scale(icon, (0, 1), (0.1f, 1.3f), (0.3f, 1)).Cue(0, sparkles.Play))
        .As(out newElementAnim);
}
