/*
 * Builds the objects of the result screen and the clips that move them, while LevelClearDialog
 * fills in the texts and decides what plays when. Banner, combo pill, chapter block and chest
 * share one card, so that moving the card moves them together; the buttons stand outside it. The
 * builder methods hand objects to each other through fields, which makes their order in Build
 * matter. The panel starts short and grows only when the chapter block appears.
 */
namespace Torvalle.Game;

[Resource("Dialogs/Level_Clear_Dialog")]
public sealed partial class LevelClearView : DialogViewBase
{
    /// <summary>
    /// The panel hangs from its top edge at 260, so it grows downwards: its lower edge is at 20
    /// when short and at -260 when full, with Y counted upwards within the card.
    /// </summary>
    private const float PanelTop = 260, PanelHeight = 520, ShortPanelHeight = 240, BarWidth = 440, ButtonsY = -390;

    /// <summary>Until it unrolls, the panel stands this much higher, clear of the board's combo badge.</summary>
    private const float Lift = 70;

    /// <summary>
    /// Shared by the small chest on the bar and the start of the big chest's leap, so that the two
    /// coincide.
    /// </summary>
    private static readonly Vector2 chestOnBar = new(214, -50);

    public SceneObject levelClearRootGo = null!, comboRootGo = null!, comboIconGo = null!, rewardRootGo = null!;
    public SceneObject rewardCoinLayoutRoot = null!, collectButtonRoot = null!, flyCoinToPos = null!;
    public SceneObject box = null!, boxRewardPos = null!, energyGo = null!, energyIconGo = null!;
    /// <summary>
    /// One coin per section, in the order of the chapter's sections. The dialog looks them up by
    /// sectionIndex, so it must call PlaceSectionCoins first.
    /// </summary>
    public SceneObject[] rewardCoinGos = [];
    public ProgressBar rewardProgressFg = null!;
    public Label comboNumText = null!, chapterText = null!, rewardConditionText = null!, continueText = null!;
    public Label rewardCoinNum = null!, watchRewardMult = null!;

    /// <summary>Names the level, until the combo points take its place.</summary>
    public Label levelText = null!;

    public Button continueButton = null!, dictionaryButton = null!, cashButton = null!;
    public Button watchCollectButton = null!, normalCollectButton = null!, noAdsCollectButton = null!;

    /// <summary>
    /// Kept as fields because clips built in one method move objects made in another.
    /// </summary>
    private SceneObject card = null!, panel = null!, continueSlot = null!;

    /// <summary>
    /// The group, not the button, carries the appear clip, so this is what gets hidden and
    /// revealed.
    /// </summary>
    public SceneObject ContinueGroup => continueButton.SceneObject.Parent!;

    /// <summary>Puts a coin on the bar where each section ends, given as a share of the chapter.</summary>
    public void PlaceSectionCoins(IEnumerable<float> ends)
    {
        // The share is measured from the bar's middle: a section that ends at 0.4 gets its coin at
        // (0.4 - 0.5) × 440 = -44, and the last one, at 1, gets 220. The layout root has the same
        // centre as the bar, so no further offset is needed.
        rewardCoinGos = [.. ends.Select(end => Kit.Icon("coin", 54).At((end - 0.5f) * BarWidth, 0).SceneObject)];
        rewardCoinLayoutRoot.Add(rewardCoinGos);
    }

    /// <summary>For a clear that shows no chapter: the panel will stay short, so it moves nearer the button.</summary>
    public void DropChapterRoom() => card.Y = (ShortPanelHeight - PanelHeight) * 0.75f;

    protected override void Build(SceneObject root)
    {
        openSound = closeSound = "";
        // The arguments are built from top to bottom, and Collect reads continueSlot while it
        // builds its clips. The slot therefore has to stay above it.
        root.Add(
            Ui.Group(
                Banner().As(out levelClearRootGo),
                ComboCountUp.Block(out comboIconGo, out comboNumText).At(0, 125).As(out comboRootGo),
                Chapter().As(out rewardRootGo),
                Chest().As(out box)).At(0, Lift).As(out card),
            Ui.Group(Continue()).At(0, ButtonsY).As(out continueSlot),
            Collect().Hidden().As(out collectButtonRoot),
            Kit.RoundButton("book", 92).At(Anchor.BottomLeft, 80, 90).As(out dictionaryButton),
            Kit.RoundButton("wallet", 92).At(Anchor.BottomRight, -80, 90).As(out cashButton),
            new CommonTopView(CommonTopView.STATE_RESULT).Spawn());
    }

    /// <summary>The panel springs up, and its three stars drop in under a shower of confetti.</summary>
    private SceneObject Banner()
    {
        // The level's name sits 135 below the panel's top, at 125, which is also where the combo
        // pill goes. ShowCombo fades the name out for that reason.
        var banner = Ui.Group(
            Ui.Image("effects/rays").Tinted(Palette.Gold.WithAlpha(0.4f)).Sized(640).At(0, 320).As(out var rays),
            Ui.Particles(Effects.Confetti).At(0, 320).As(out var confetti),
            Ui.Box(BoxStyles.Panel).Sized(600, ShortPanelHeight).Pivoted(Anchor.Top).At(0, PanelTop)
                .Add(Kit.Text("", TextStyles.Figure, Kit.ContentWidth).At(Anchor.Top, 0, -135).As(out levelText))
                .Add(Kit.Ribbon("TID_UI_LEVEL_CLEAR", 440, out _)).AsObject(out panel));
        var appear = new Clip("anim_levelClear_appear")
            .Scale(panel, (0, 0.6f), (0.3f, 1, Ease.BackOut))
            .Fade(panel, (0, 0), (0.1f, 1))
            .Fade(rays, (0.2f, 0), (0.5f, 1))
            .Cue(0.2f, confetti.Play);
        AddStar(-120, 350, size: 110, time: 0.04f);
        AddStar(120, 350, size: 110, time: 0.12f);
        AddStar(0, 390, size: 150, time: 0.2f);
        return banner.WithClips(appear);

        // Adds a star and its sparkles to the banner and their keys to the shared appear clip.
        // With time 0.2 the star starts from nothing, overshoots to 1.3 at 0.38, throws its
        // sparkles at 0.32 and rests at 0.5.
        void AddStar(float x, float y, float size, float time)
        {
            banner.Add(
                Kit.Icon("star", size).At(x, y).As(out var star),
                Ui.Particles(Effects.Sparkles).At(x, y).As(out var sparkles));
            appear
                .Scale(star, (time, 0), (time + 0.18f, 1.3f, Ease.QuadOut), (time + 0.3f, 1))
                .Rotate(star, (time, 50), (time + 0.3f, 0, Ease.BackOut))
                .Cue(time + 0.12f, sparkles.Play);
        }
    }

    /// <summary>The panel unrolls to make room for it.</summary>
    private SceneObject Chapter()
    {
        // The bar and the coins' root must keep the same position, or the coins would no longer
        // mark where the sections end.
        var block = Ui.Group(
            Kit.Text("", TextStyles.Plain(32, Palette.Toffee), Kit.ContentWidth).At(0, 14).As(out chapterText),
            Kit.Bar(BarWidth).At(-20, -60).As(out rewardProgressFg),
            Ui.Group().At(-20, -60).As(out rewardCoinLayoutRoot),
            Kit.Icon("chest", 100).At(chestOnBar.X, chestOnBar.Y),
            Kit.Text("", TextStyles.Plain(28, Palette.Cocoa), Kit.ContentWidth).At(0, -165).As(out rewardConditionText));
        // Besides fading its own block, the appear clip stretches the panel and lowers the card
        // from Lift to 0. Its lambdas read the fields only when the clip plays, which matters
        // because card is assigned after this method has returned. RewardCoin plays the disappear
        // clip at a chapter's end, so that the block is gone as the big chest leaps off the bar.
        return block.WithClips(
            new Clip("anim_reward_appear")
                .Track(height => panel.Height = height, (0, ShortPanelHeight), (0.25f, PanelHeight, Ease.CubicOut))
                .Track(y => card.Y = y, (0, Lift), (0.25f, 0, Ease.CubicOut))
                .Fade(block, (0.12f, 0), (0.3f, 1)),
            new Clip("anim_reward_disappear").Fade(block, (0, 1), (0.2f, 0)));
    }

    private SceneObject Continue()
    {
        var group = Ui.Group(
            Kit.PlayButton("TID_UI_CLEAR_CONTINUE", out continueText, out energyGo, out energyIconGo).As(out continueButton));
        // The button needs this group around it: ContinueGroup finds the clip's owner as the
        // button's parent.
        return group.WithClips(Clips.Appear(group, "anim_continue_appear"));
    }
}
