/*
 * Builds the widgets of the daily result screen and hands them to DailyChallengeClearDialog
 * through its fields. The parts that enter one by one are wrapped by Appearing in a container with
 * its own clip, which the dialog hides at first and reveals in turn. The big stars carry two
 * clips, one for landing and one for the cheer, which the dialog plays by the names declared here.
 * Build fills the fields through out arguments, so they are null until it has run.
 */
namespace Torvalle.Game;

[Resource("Dialogs/Daily_Challenge_Clear_Dialog")]
public sealed class DailyChallengeClearView : DialogViewBase
{
    /// <summary>
    /// Shared with the dialog, which starts the clips by these names.
    /// </summary>
    public const string StarAppearClip = "Ani-Daily-Star-appear", StarCheerClip = "Ani-Daily-Star";

    /// <summary>
    /// The full-score continue button and the retry button share this height, since the dialog
    /// reveals only one of the two; the smaller continue button goes 130 below, at -515.
    /// </summary>
    private const float ButtonsY = -385;

    /// <summary>The big stars, each in a tilted socket.</summary>
    public readonly SceneObject[] starOnGos = new SceneObject[DailyChallengeRecord.MaxStars];

    /// <summary>
    /// Both element pictures are built, and InitUI shows one of them according to the half of the
    /// day.
    /// </summary>
    public SceneObject elementRootGo = null!, amElementGo = null!, pmElementGo = null!, progressRootGo = null!;
    public SceneObject comboRootGo = null!, comboIconGo = null!;
    public StarBar starBar = null!;
    public Label comboNumText = null!;
    public Button dictionaryButton = null!;

    /// <summary>Each stands in a container that has an appear clip.</summary>
    public Button completeContinueButton = null!, unCompleteContinueButton = null!, retryButton = null!;

    public ParticleEmitter confetti = null!;

    protected override void Build(SceneObject root)
    {
        (openSound, closeSound) = ("e_chapter_clear", "");
        // The card is kept in a variable because the popup clip needs it; the buttons are added
        // beside it, so they have positions and appear clips of their own.
        var card = Ui.Group(
            Ui.Image("effects/rays").Tinted(Palette.Gold.WithAlpha(0.4f)).Sized(640).At(0, 320),
            Ui.Particles(Effects.Confetti).At(0, 320).As(out confetti),
            Ui.Box(BoxStyles.Panel).Sized(660, 540).At(0, -10).Add(Kit.Ribbon("TID_UI_CHALLENGE_CLEAR", 480, out _)),
            Appearing("element", Element()).At(0, 100).As(out elementRootGo),
            Appearing("progress", new StarBar().Spawn().At(-12, 0).As(out starBar)).At(0, -55).As(out progressRootGo),
            ComboCountUp.Block(out comboIconGo, out comboNumText).At(0, -180).As(out comboRootGo),
            BigStar(0, size: 124).At(-150, 364).Rotated(14),
            BigStar(1, size: 164).At(0, 400),
            BigStar(2, size: 124).At(150, 364).Rotated(-14));
        root.Add(
                card,
                Appearing("continue", Continue(Tone.Green, 420, 112).As(out completeContinueButton)).At(0, ButtonsY),
                Appearing("retry", DailyPuzzle.RetryButton(420, 112).As(out retryButton)).At(0, ButtonsY),
                Appearing("continue", Continue(Tone.Teal, 320, 84).As(out unCompleteContinueButton)).At(0, ButtonsY - 130),
                Kit.RoundButton("book", 92).At(Anchor.BottomLeft, 80, 90).As(out dictionaryButton),
                new CommonTopView(CommonTopView.MONEY_SHOW).Spawn())
            .WithClips(Clips.Popup(root, card));
    }

    private static Button Continue(Tone tone, float width, float height) =>
        Kit.TextButton("TID_UI_CLEAR_CONTINUE", tone, width, height);

    /// <summary>
    /// The clip belongs to the wrapping group, not to the content. Callers position the group,
    /// while the content keeps its own offset inside it, as the bar does with -12.
    /// </summary>
    private static SceneObject Appearing(string name, ISceneElement content)
    {
        var container = Ui.Group(content);
        return container.WithClips(Clips.Appear(container, $"anim_{name}_appear"));
    }

    private SceneObject Element() => Ui.Group(
        Kit.Spotlight("icons/cup", 170).As(out amElementGo),
        Kit.Spotlight("icons/burger", 170).As(out pmElementGo));

    /// <summary>
    /// Returns the socket, an empty star with the lit one on top, while starOnGos keeps the lit one
    /// alone. The dialog can so hide, move and scale it and leave the socket in place.
    /// </summary>
    private SceneObject BigStar(int index, float size)
    {
        // Staggers the cheer from left to right: star 2 starts at 0.24 s, peaks at 1.25 times its
        // size at 0.42 s and is back at 0.69 s.
        var beat = 0.12f * index;
        starOnGos[index] = Ui.Group(
            Kit.Icon("star", size).As(out var star),
            Ui.Particles(Effects.Sparkles).As(out var sparkles));
        // The cheer scales the icon inside the group, while the flight scales the group itself, so
        // the two do not write the same value.
        starOnGos[index].WithClips(
            new Clip(StarAppearClip).Cue(0.4f, sparkles.Play),
            new Clip(StarCheerClip).Cue(beat, sparkles.Play)
                .Scale(star, (beat, 1), (beat + 0.18f, 1.25f), (beat + 0.45f, 1, Ease.BackOut)));
        return Ui.Group(Kit.Icon("nostar", size).Tinted(Palette.Toffee), starOnGos[index]);
    }
}
