/*
 * Builds the layer's scene tree and hands its nodes to the fields that the event handlers fill,
 * slide and play. Apart from the empty effect group, each piece starts hidden or at zero scale, so
 * nothing shows until an event arrives. Clips are attached under the constants by which the
 * handlers play them. The toast and the notices share one layout, with the top bar's height built
 * into their roots, and the sliding arithmetic relies on those gaps.
 */
namespace Torvalle.Game;

public sealed partial class CommonPromptLayer
{
    private const string BannerClip = "Ani-Common-open-close";
    /// <summary>
    /// Both the coin tip and the cash tip carry this pair, so OpenTip and CloseTipSoon can serve
    /// either one.
    /// </summary>
    private const string TipOpenClip = "anim_TipCoinNum_open", TipCloseClip = "anim_TipCoinNum_close";
    private const string ComboOpenClip = "anim_ComboPoints_open", ComboCloseClip = "anim_ComboPoints_close";
    private const string AlertSound = "e_game_word_repeat";
    /// <summary>
    /// SlideToast adds the same inset when it places the banner, so with no toast or notice in view
    /// the banner stays where it was built, 8 below the top.
    /// </summary>
    private const float BannerInset = 8;

    /// <summary>The notice's column leaves this much below it, for a toast that comes in under it.</summary>
    private const float SaveTroubleBelow = 8;

    /// <summary>From a counter's icon to the tip under its figure.</summary>
    private static readonly Vector2 TipOffset = new(84, -58);

    public SceneObject promptTextRoot = null!, taskPromptGroup = null!, addPotionPerform = null!, saveTroubleRoot = null!;
    public SceneObject fontMissingRoot = null!;
    public Label saveTroubleLabel = null!, promptLabel = null!, taskContentText = null!, taskRewardNumText = null!;
    public Label coinNumText = null!, cashNumText = null!, addPotionCount = null!;

    private SceneObject comboSlot = null!, effect = null!;
    private Canvas comboPointsRoot = null!;
    private ClipPlayer tipCoinNumGo = null!, tipCashNumGo = null!;
    private Image taskIcon = null!;

    protected override void Build(SceneObject root) => root.Add(
        ComboBadge(),
        Ui.Group().As(out effect),
        Tip(out coinNumText).As(out tipCoinNumGo),
        Tip(out cashNumText).As(out tipCashNumGo),
        PotionFlash(),
        TaskBanner(),
        ToastBubble(),
        SaveTroubleNotice(),
        AlertNotice("TID_FONT_MISSING_TITLE", "TID_FONT_MISSING_TEXT", out _).As(out fontMissingRoot));

    /// <summary>
    /// The tip stays active at scale 0 and is invisible until its open clip plays. The player is
    /// returned because OpenTip both moves the tip and plays it through that one reference.
    /// </summary>
    private static ClipPlayer Tip(out Label text)
    {
        var tip = Kit.Text("", TextStyles.Outlined(36) with { Color = Palette.Gold }).Scaled(0).As(out text);
        return tip.WithClips(Clips.Appear(tip, TipOpenClip), Clips.Disappear(tip, TipCloseClip)).GetComponent<ClipPlayer>()!;
    }

    /// <summary>It sits in the bottom left corner of the game screen's board.</summary>
    private SceneObject ComboBadge() => Ui.Group(Ui.Group().Scaled(0).As(out comboSlot))
        .At(Anchor.Bottom, -232, 681)
        .With(new Canvas().As(out comboPointsRoot))
        .WithClips(Clips.Appear(comboSlot, ComboOpenClip), Clips.Disappear(comboSlot, ComboCloseClip));

    private SceneObject PotionFlash()
    {
        var style = TextStyles.Outlined(44);
        return Ui.Row(2, Kit.Icon("potion", 72), Kit.Text("+", style), Kit.Text("", style).As(out addPotionCount))
            .At(Anchor.Bottom, 180, 566).Hidden().Playing(it => Clips.Appear(it)).As(out addPotionPerform);
    }

    /// <summary>It lies over the left of the top bar, clear of the board and of the counter that its coins fly to.</summary>
    private SceneObject TaskBanner()
    {
        taskPromptGroup = Ui.Box(BoxStyles.Bubble).Sized(488, 104).Dock(Anchor.TopLeft, 10, -BannerInset).Hidden().Add(
            Ui.Image().Sized(72).At(Anchor.Left, 52).As(out taskIcon),
            Kit.Text("", TextStyles.Body.AlignedLeft() with { Size = 27, LineHeight = 1.15f })
                .Sized(260, 76).Dock(Anchor.Left, 98).As(out taskContentText),
            Kit.Amount("coin", TextStyles.Label with { Size = 27 }, out taskRewardNumText).Dock(Anchor.Right, -18)).SceneObject;
        taskContentText.RichText = true;
        // Slides in by 0.35 s, rests until 2.2 s and is gone at 2.5 s. The 140 exceeds the
        // banner's height of 104 plus its inset of 8, so an unpushed banner starts and ends clear
        // of the top edge. ShowTaskPrompt holds back the next queued banner for the clip's length.
        return taskPromptGroup.WithClips(new Clip(BannerClip)
            .SlideY(taskPromptGroup, (0, 140), (0.35f, 0, Ease.BackOut), (2.2f, 0), (2.5f, 140, Ease.QuadIn))
            .Fade(taskPromptGroup, (0, 0), (0.15f, 1), (2.3f, 1), (2.5f, 0)));
    }

    /// <summary>It lasts until it is taken away.</summary>
    private SceneObject SaveTroubleNotice() =>
        AlertNotice("TID_SAVE_TROUBLE_TITLE", "", out saveTroubleLabel).As(out saveTroubleRoot);

    /// <summary>Like a toast, but outlined in the colour of alerts, and with a heading.</summary>
    private static SceneObject AlertNotice(string title, string text, out Label textLabel)
    {
        var notice = Ui.Box(BoxStyles.Alert).Add(
                Kit.Text(title, TextStyles.Label with { Color = Palette.Red }, 600),
                Kit.Text(text, TextStyles.Body with { Size = 26 }, 600).As(out textLabel))
            .With(new LayoutGroup(1, new Vector2(0, 6)) { Width = 660, PaddingTop = 16, PaddingBottom = 18 });
        // The gap above is part of the root's height, and NoticeDepth subtracts the same Height +
        // 12. With a box 100 high the root is 120 + 100 + 8 = 228: NoticeDepth gives 108, and
        // SaveTroubleReachNow gives 220, the box's lower edge. Change the gaps and those sums
        // together.
        return Ui.Column(0, Kit.Gap(CommonTopView.Height + 12), notice, Kit.Gap(SaveTroubleBelow)).Hidden();
    }

    /// <summary>It comes to rest below the top bar.</summary>
    private SceneObject ToastBubble()
    {
        var bubble = Ui.Box(BoxStyles.Bubble).Add(Kit.Text("", TextStyles.Body, 600).As(out promptLabel))
            .With(new LayoutGroup(1, Vector2.Zero) { Width = 660, PaddingTop = 20, PaddingBottom = 20 });
        // SlideToast pushes the banner down by this whole height, gaps included: a bubble 60 high
        // makes 188, so the banner rests at 196, below the bubble's edge at 180.
        return Ui.Column(0, Kit.Gap(CommonTopView.Height + 12), bubble, Kit.Gap(8)).Hidden().As(out promptTextRoot);
    }
}
