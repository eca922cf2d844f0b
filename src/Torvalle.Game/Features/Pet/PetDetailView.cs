/*
 * Builds the pet screen for both states at once: the lock panel with the play button, and the pet
 * panel with the care buttons. They occupy the same places, and the dialog switches between them.
 * Build calls a helper for each part, and these hand their controls out through the public fields,
 * which the dialog then fills, hides or animates. Texts that depend on the player start empty. The
 * countdown label is built apart, since it moves from button to button.
 */
namespace Torvalle.Game;

[Resource("Dialogs/Pet_Details_Dialog")]
public sealed class PetDetailView : DialogViewBase
{
    /// <summary>Where a care button shows how long it feeds for, or else the countdown.</summary>
    public static readonly Vector2 TimePosition = new(36, 27);

    /// <summary>
    /// CounterTop is the height above the bottom edge on which plant, basket and puppy are placed,
    /// so they move together. LevelLine serves both the lock text and the level bar, as only one of
    /// them shows. Three care buttons with two gaps of 18 are 3 × 212 + 36 = 672 wide, the width of
    /// the skill panel.
    /// </summary>
    private const float CounterTop = 700, LevelLine = 448, CareWidth = 212, CareHeight = 156;

    /// <summary>
    /// A copy of the sparkles with these values replaced; the shared settings stay unchanged. The
    /// dialog plays it for a meal after a video.
    /// </summary>
    private static readonly ParticleSettings hearts = Effects.Sparkles with
    {
        Sprites = ["icons/heart"],
        Colors = [Color.White],
        Lifetime = (0.7f, 1.1f),
        Speed = (350, 750),
        Spread = 200,
        Size = (36, 60),
    };

    /// <summary>
    /// Build assigns these controls through out parameters and As. The null! only quiets the
    /// compiler, so reading one before Build yields null.
    /// </summary>
    public Label petName = null!, skill1Text = null!, skill2Text = null!, lockText = null!, playText = null!;
    public Label potionsCount = null!, foodCountText = null!, petLvText = null!, petLvProgressText = null!;
    public Label feedButtonText = null!, feedPlusTimeText = null!, adsPlusTimeText = null!;
    public Button ruleButton = null!, potionsButton = null!, feedButton = null!, adsButton = null!, playButton = null!;
    public Box feedButtonState = null!, addsButtonState = null!, potionsButtonState = null!;
    public SceneObject petUnlock = null!, petLock = null!, playBtnEnergySlot = null!, playBtnEnergyIcon = null!;
    public SceneObject PetLv = null!, LvProgressBg = null!, FillArea = null!, fillFlash = null!;
    public SceneObject potionLogo = null!, levelBar = null!, timerTransform = null!;
    public SceneObject LevelUpFX = null!, LevelUpSliderFX = null!, SliderHandleFX = null!, rullButtonFX = null!;
    public ExpirationTimer petActiveTimer = null!, feedButtonTimer = null!;
    public ProgressBar petLvProgress = null!;
    public ParticleEmitter changeFX = null!;
    public CommonTopView commonTop = null!;
    public Puppy puppy = null!;

    /// <summary>
    /// The awake and hungry figures belong to the puppy, so these two can be read only once
    /// PetPanel has spawned it.
    /// </summary>
    public SceneObject petUse => puppy.awake;

    public SceneObject petUnUse => puppy.hungry;

    protected override void Build(SceneObject root)
    {
        // The helpers run while the arguments are evaluated, so all the controls they hand out are
        // set when this statement ends. The play button and the care buttons lie at nearly the
        // same height, 124 and 122, because the dialog shows the one or the other.
        root.WithClips(Clips.Page(root)).Add(
            Kit.Backdrop(CounterTop),
            Ui.Image("scenery/bunting").Dock(Anchor.Top, 0, -Kit.TopBarHeight + 10),
            Ui.Image("scenery/window").Sized(208, 188).At(-244, 250),
            Ui.Image("scenery/shelf").Sized(182, 105).At(262, 290),
            Ui.Image("scenery/plant").Sized(112, 140).At(Anchor.Bottom, 294, CounterTop + 52),
            SkillPanel().Dock(Anchor.Bottom, 0, 232),
            LockPanel().As(out petLock),
            PetPanel().As(out petUnlock),
            Kit.PlayButton("", out playText, out playBtnEnergySlot, out playBtnEnergyIcon)
                .At(Anchor.Bottom, 0, 124).As(out playButton),
            CareButtons().At(Anchor.Bottom, 0, 122),
            new CommonTopView(CommonTopView.STATE_SHOP).Spawn().As(out commonTop));

        // Hidden and without a place of its own until the dialog gives it a button as parent. Both
        // timers below write to this one label, so only one of them should run at a time.
        root.Add(Kit.Text("", TextStyles.Outlined(27), 132).Hidden().As(out var time).AsObject(out timerTransform));
        feedButtonTimer = root.Attach(new ExpirationTimer { timeText = time });
        petActiveTimer = root.Attach(new ExpirationTimer { timeText = time });
    }

    /// <summary>
    /// Icon, gap and text take 56 + 14 + 520 = 590, which leaves a margin within the panel's 672. A
    /// longer text area has to stay within that.
    /// </summary>
    private static SceneObject Skill(string icon, string text, out Label label) => Ui.Row(14,
        Kit.Icon(icon, 56),
        Kit.Text(text, TextStyles.Plain(27, Palette.Cocoa).AlignedLeft(), 520).As(out label));

    /// <param name="state">The shade that dims the button.</param>
    private static Button CareButton(Tone tone, Image icon, out Box state, params IEnumerable<ISceneElement> content) =>
        Kit.Pressable(Ui.Box(tone.Glossy(32)).Sized(CareWidth, CareHeight).Add(icon.At(-62, TimePosition.Y)).Add(content)
            .Add(Ui.Box(new BoxStyle(Color.Black, 32)).FillX().FillY(bottom: -8).Faded(0).As(out state)));

    /// <summary>
    /// Captions share the centre of the countdown, shifted by lift: the feed button's title sits at
    /// 27 + 14 = 41 and its duration at 27 - 22 = 5. The dialog hides both while the countdown
    /// stands there.
    /// </summary>
    private static Label Caption(string text, Tone tone, float size, float lift = 0) =>
        Kit.Text(text, tone.Lettering(size), 124).At(TimePosition.X, TimePosition.Y + lift);

    /// <summary>
    /// The pill at the foot of a care button. It shows a count that the dialog sets through the
    /// label, or a fixed text, in which case the caller discards the label.
    /// </summary>
    private static Box Stock(string text, out Label label) =>
        Ui.Box(BoxStyles.DarkPill).Sized(148, 44).At(0, -42)
            .Add(Kit.Text(text, TextStyles.OnDark with { Size = 28 }, 124).As(out label));

    /// <summary>
    /// The first skill's text comes straight from its table key, while the second stays empty here
    /// because it contains the discount, which changes with the level. The glow behind the help
    /// button starts hidden and is shown by the dialog until the rules have been opened.
    /// </summary>
    private Box SkillPanel() => Ui.Box(BoxStyles.Panel).Sized(672, 328).Add(
        Ui.Column(12, Skill("bulb", "", out skill2Text), Skill("potion", TableUtil.Pet.Skill1Tid, out skill1Text))
            .Dock(Anchor.Bottom, 0, 32),
        Kit.Ribbon(TableUtil.Pet.PetName, 340, out petName),
        Ui.Group(
            Ui.Image("effects/glow").Tinted(Palette.Gold).Sized(190).Playing(Clips.Pulse).Hidden().AsObject(out rullButtonFX),
            Kit.RoundButton("help", 72).As(out ruleButton)).At(Anchor.TopRight, -36, -6));

    /// <summary>
    /// Shown before the adoption. The basket and the sleeping puppy are placed from CounterTop, and
    /// the card's text is filled in by the dialog with the level needed.
    /// </summary>
    private SceneObject LockPanel() => Ui.Layer(
        Ui.Image("pet/basket").At(Anchor.Bottom, 0, CounterTop - 6),
        PuppyPoses.Asleep().At(Anchor.Bottom, 0, CounterTop + 134),
        Kit.Card(604, 76,
            Kit.Icon("lock", 58).At(Anchor.Left, 40),
            Kit.Text("", TextStyles.Plain(27, Palette.Cocoa).AlignedLeft(), 510).Dock(Anchor.Left, 78).As(out lockText))
            .At(Anchor.Bottom, 0, LevelLine));

    /// <summary>
    /// The scale applies to the whole group, so cushion, effects and puppy keep their places
    /// relative to each other. The confetti plays by itself, so making it active is enough to start
    /// it.
    /// </summary>
    private SceneObject PetPanel() => Ui.Layer(
        Ui.Group(
            Ui.Image("pet/cushion").At(0, -164),
            Ui.Particles(hearts).As(out changeFX),
            Ui.Particles(Effects.Confetti, autoPlay: true).Hidden().AsObject(out LevelUpFX),
            new Puppy().Spawn().As(out puppy))
            .Scaled(1.15f).At(Anchor.Bottom, 0, CounterTop + 160),
        LevelBar().At(Anchor.Bottom, 0, LevelLine));

    private SceneObject LevelBar()
    {
        // The bar and the level badge are siblings, so hiding the bar at the top level leaves the
        // badge, which the dialog then moves from -226 to the centre of this group.
        var line = Ui.Group(
            Kit.Bar(440, 44, out petLvProgressText).At(78, 0).As(out petLvProgress).AsObject(out LvProgressBg),
            Ui.Box(Tone.Orange.Raised(22)).Sized(144, 64).At(-226, 2).AsObject(out PetLv).Add(
                Kit.Text("", Tone.Orange.Lettering(36), 124).As(out petLvText),
                Ui.Particles(Effects.Sparkles, autoPlay: true).Hidden().AsObject(out LevelUpSliderFX)));

        (levelBar, FillArea) = (LvProgressBg, petLvProgress.FillArea);
        // Flash and sparkle are children of the fill, so they follow it: the sparkle hangs on its
        // right edge, where the progress ends. They also fade in with it when the screen opens.
        // This needs the bar built above, whose FillArea is null until then.
        FillArea.Add(
            Ui.Box(BoxStyles.Pill with { Fill = Color.White }).Fill().Faded(0).AsObject(out fillFlash),
            Ui.Image("effects/sparkle").Sized(40).At(Anchor.Right, -8, 8).Playing(Clips.Pulse)
                .Hidden().AsObject(out SliderHandleFX));
        return line;
    }

    // The feed button has a slot of its own, which the video button can share.
    private SceneObject CareButtons() => Ui.Row(18,
        Ui.Group(CareButton(Tone.Green, Kit.Icon("pet-food", 76), out feedButtonState,
            Caption("TID_PET_FEED", Tone.Green, 34, lift: 14).As(out feedButtonText),
            Caption("", Tone.Green, 24, lift: -22).As(out feedPlusTimeText),
            Stock("", out foodCountText)).As(out feedButton)).Sized(CareWidth, CareHeight),
        CareButton(Tone.Orange, Kit.Icon("video", 64), out addsButtonState,
            Caption("", Tone.Orange, 32).As(out adsPlusTimeText),
            Stock("TID_PET_FEED_FREE", out _)).As(out adsButton),
        CareButton(Tone.Teal, Kit.Icon("potion", 76).AsObject(out potionLogo), out potionsButtonState,
            Caption("TID_PET_TRAIN", Tone.Teal, 34),
            Stock("", out potionsCount)).As(out potionsButton));
}
