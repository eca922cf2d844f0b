/*
 * Lays out the daily bonus popup as two states in one panel: three hopping boxes to pick from, and
 * the opened box with its prize. Build makes both, the second hidden, and fills the fields through
 * which DailyBonusDialog wires the buttons. On a tap the dialog swaps the states, puts the tapped
 * box's sprites into rewardImages and plays OpenClip. Boxes are numbered from 1 here, while the
 * dialog's index starts at 0.
 */
namespace Torvalle.Game;

[Resource("Dialogs/Daily_Bonus_Dialog")]
public sealed class DailyBonusView : DialogViewBase
{
    /// <summary>
    /// The clip hangs on the object kept as state2Go, where the dialog plays it by this name.
    /// </summary>
    public const string OpenClip = "anim_bonus_reveal";

    private const float BoxSize = 190;

    /// <summary>Each box's base and lid, for <see cref="rewardImages"/>.</summary>
    public readonly Sprite?[] reward1Sprites = PartsOf(1), reward2Sprites = PartsOf(2), reward3Sprites = PartsOf(3);

    public Button closeButton = null!, ruleButton = null!, collectButton = null!;
    public Button reward1Button = null!, reward2Button = null!, reward3Button = null!;
    public SceneObject state1Go = null!, state2Go = null!, boxAnim = null!, flyCoinFrom = null!;
    public SceneObject[] boxesTrans = [];
    public Image[] rewardImages = [];
    public Label coinText = null!;

    protected override void Build(SceneObject root) => root.Add(
        Kit.Popup("TID_UI_DAILY_BONUS", out closeButton,
            Ui.Group(Choosing().As(out state1Go), Opened().Hidden().As(out state2Go)).Sized(Kit.ContentWidth, 500))
            .Add(Kit.HelpButton().As(out ruleButton)));

    /// <summary>
    /// Base first, then lid: the dialog pairs these with rewardImages by position, so a swapped
    /// order would make the base fly off.
    /// </summary>
    private static Sprite?[] PartsOf(int box) => [Sprite.Load($"boxes/box-{box}-base"), Sprite.Load($"boxes/box-{box}-lid")];

    /// <summary>The boxes hop in turn, each begging to be the one.</summary>
    private static Button Box(int number)
    {
        // Box 1 starts at 0.6 s, box 2 at 0.9 and box 3 at 1.2. A hop takes 0.4 s, so the next box
        // leaves 0.1 s before the last one lands, and all rest from 1.6 until the loop ends at
        // 2.6.
        var start = 0.3f + number * 0.3f;
        // The clip moves the picture inside the button and not the button itself, whose position
        // the dialog shuffles.
        var picture = Ui.Image($"boxes/box-{number}").Sized(BoxSize).Playing(it => new Clip("anim_hop")
            .SlideY(it, (start, 0), (start + 0.2f, 28, Ease.QuadOut), (start + 0.4f, 0, Ease.QuadIn)).Lasting(2.6f).Looping());
        return Kit.Pressable(Ui.Group(picture).Sized(170, BoxSize)).At((number - 2) * 178, 0);
    }

    private SceneObject Choosing()
    {
        (reward1Button, reward2Button, reward3Button) = (Box(1), Box(2), Box(3));
        // The dialog's box index counts in this order. Shuffling changes where the boxes stand,
        // not their order here.
        boxesTrans = [reward1Button.SceneObject, reward2Button.SceneObject, reward3Button.SceneObject];
        return Ui.Group(
            Kit.Heading("TID_UI_DAILY_BONUS_PICK").At(0, 205),
            Ui.Box(Tone.Orange.Raised(14, lip: 8)).Sized(550, 28).At(0, -98),
            Ui.Group(boxesTrans),
            Ui.Particles(Effects.Twinkle, autoPlay: true).Sized(Kit.ContentWidth, 220).At(0, 20),
            Kit.Text("TID_UI_DAILY_BONUS_HINT", TextStyles.Body with { Color = Palette.Toffee }, Kit.ContentWidth).At(0, -195));
    }

    /// <summary>The chosen box rattles, loses its lid, and the prize rises out of it.</summary>
    private SceneObject Opened()
    {
        // Seconds into the clip at which the lid leaves and the coins, rays and confetti start.
        // The coin text has grown by 1.75, before the dialog shows the collect button at 2.
        const float Burst = 1.2f;
        var opened = Ui.Group(
            Ui.Image("effects/rays").Tinted(Palette.Gold).Sized(420).At(0, 70).As(out var rays),
            Ui.Group(
                Ui.Image("shop/coins-3").Sized(170).At(0, 62).AsObject(out flyCoinFrom),
                Ui.Image().Sized(BoxSize).As(out var bottom),
                Ui.Image().Sized(BoxSize).As(out var lid)).As(out boxAnim),
            Kit.Text("", Tone.Orange.Lettering(72), Kit.ContentWidth).At(0, 200).As(out coinText),
            Ui.Particles(Effects.Confetti).At(0, 40).As(out var confetti),
            Kit.PrimaryButton("TID_UI_CLEAR_COLLECT", out collectButton).At(0, -200).Hidden());
        collectButton.Face.Playing(face => Clips.Appear(face));
        rewardImages = [bottom, lid];

        // The box has swelled by 0.5 s, just as the dialog's jump to the middle ends, and only
        // then rattles.
        return opened.WithClips(new Clip(OpenClip)
            .Scale(boxAnim, (0, 1), (0.5f, 1.2f), (1.05f, 1.2f), (Burst, 1.05f), (1.4f, 1.2f, Ease.BackOut))
            .Rotate(boxAnim, (0.55f, 0), (0.63f, 7), (0.73f, -7), (0.83f, 9), (0.93f, -9), (1.03f, 0))
            .SlideY(lid, (Burst, 0), (1.6f, 170, Ease.CubicOut))
            .SlideX(lid, (Burst, 0), (1.6f, 110, Ease.Linear))
            .Rotate(lid, (Burst, 0), (1.6f, -35))
            .Fade(lid, (1.4f, 1), (1.6f, 0))
            .Scale(flyCoinFrom, (Burst, 0), (1.55f, 1, Ease.BackOut))
            .SlideY(flyCoinFrom, (Burst, -70), (1.55f, 0, Ease.BackOut))
            .Scale(coinText, (1.45f, 0), (1.75f, 1, Ease.BackOut))
            .Scale(rays, (Burst, 0), (1.6f, 1, Ease.CubicOut))
            .Rotate(rays, (Burst, 60), (3, 0, Ease.QuadOut))
            .Cue(Burst, confetti.Play));
    }
}
