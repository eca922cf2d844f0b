namespace Torvalle.Game;

/// <summary>
/// The puzzle screen's layout: slots that the theme fills. The wheel and the linked word keep their distance from the
/// bottom edge, and the board takes all the height that is left.
/// </summary>
public abstract class BaseGameView : DialogViewBase
{
    public const string RvAppearClip = "anim_RvSlot_appear", RvDisappearClip = "anim_RvSlot_disappear";

    // Heights above the bottom edge.
    private const float BoardBottom = 622, LinkedWordY = 569, WheelY = 260;

    /// <summary>From the wheel's centre to the buttons around it.</summary>
    private const float ToolX = 294, ToolY = 164;

    /// <summary>The strip along the board's lower edge that is left to the combo badge.</summary>
    private const float BadgeStrip = 92, BadgeY = 59;

    /// <summary>Between the notice of failing saves and what it pushes down, as between the notice and the top bar.</summary>
    private const float NoticeGap = 12;

    /// <summary>A board of two short words would otherwise fill the screen with its cells.</summary>
    private const float LargestCellScale = 0.56f;

    // Sorting orders above the screen's own; the dictionary button and the combo badge stand at 5.
    private const int EffectsOrder = 6, MaskOrder = 10;

    public SceneObject targetAreaTrans = null!, linkAreaTrans = null!, selectAreaTrans = null!;

    /// <summary>The part of the board that the grid is centred in; what lies over the cells belongs here too.</summary>
    public SceneObject gridRoom = null!;

    /// <summary>The parent of the cells, on which the grid is scaled.</summary>
    public SceneObject targetAreaContentTrans = null!;

    public SceneObject flyRoot = null!, guideRoot = null!, tipTrans = null!, comboBadgeSpot = null!;
    public SelectAreaView selectAreaView = null!;
    public EncourageDisplayView encourageDisplayView = null!;
    public ScreenEdgeEncourageDisplay screenEdgeEncourageDisplay = null!;
    public ComboRewardDisplay comboRewardDisplay = null!;
    public AreaMask areaMask = null!;
    public ThemeView themeView = null!;

    private Label chalkedName = null!;

    /// <summary>The chalkboard, whose top edge a notice under the top bar pushes down.</summary>
    protected SceneObject boardFrame = null!;

    // These exist once the theme has been built.
    public LinkedAreaView linkedAreaView => themeView.linkedAreaView;
    public HeaderView headerView => themeView.headerView;
    public Button settingButton => themeView.settingButton;
    public Button taskButton => themeView.taskButton;
    public Button shuffleButton => themeView.shuffleButton;
    public Button extraButton => themeView.extraButton;
    public Button dictionaryButton => themeView.dictionaryButton;
    public Button themeButton => themeView.themeButton;
    public Button cashButton => themeView.cashButton;
    public Button rvButton => themeView.rvButton;
    public Button hint1Button => themeView.hint1Button;
    public Button hint2Button => themeView.hint2Button;
    public Button hint3Button => themeView.hint3Button;
    public SceneObject rvSlotGo => themeView.rvSlot;

    // And these only with the pet feature.
    public Button petButton => Pet.button;
    public SceneObject petUse => Pet.petUse;
    public SceneObject petUnUse => Pet.petUnUse;
    public SceneObject petTip => Pet.petTip;
    public SceneObject petUnlock => Pet.petUnlock;
    public SceneObject petLock => Pet.petLock;
    public ExpirationTimer feedPetTimer => Pet.feedPetTimer;

    /// <summary>From the top edge down to the board. A screen with something to show above the board asks for more.</summary>
    protected virtual float BoardTop => 150;

    /// <summary>What the screen shows above the board, below the top bar: room that a notice pushes down with the board.</summary>
    protected virtual float AboveBoard => 0;

    private PetButtonView Pet => themeView.petButton ?? throw new InvalidOperationException("This screen has no pet.");

    /// <summary>
    /// Lowers the board's top edge, and what the screen shows above it, below a notice that reaches that far down from the
    /// top edge; a reach of 0 gives the board its own place. The grid is to be fitted again afterwards.
    /// </summary>
    public void MakeRoomBelow(float reach) =>
        boardFrame.StretchY(BoardBottom, Math.Max(BoardTop, reach + NoticeGap + AboveBoard + targetAreaTrans.Y));

    /// <summary>Gives the content area as much of the board as a grid of that size can use.</summary>
    public void SizeContentFor(Vector2 gridSize) =>
        targetAreaContentTrans.Size = Vector2.Min(gridRoom.Size, gridSize * LargestCellScale);

    public void ShowName(string name) => headerView.nameText.Text = chalkedName.Text = name;

    /// <summary>Without the header, the puzzle's name is chalked in a corner of the board.</summary>
    public void ShowHeader(bool shown)
    {
        headerView.SetActive(shown);
        chalkedName.SetActive(!shown);
    }

    protected override void Build(SceneObject root)
    {
        openSound = closeSound = "";
        themeView = root.AddComponent<ThemeView>();
        root.Add(
            Ui.Layer().FillY(-ThemeView.BackgroundBleed, -ThemeView.BackgroundBleed).As(out themeView.backgroundSlot),
            Board(),
            Wheel(),
            LinkedWordRow(),
            TopBar(),
            EffectsLayer(),
            Mask(),
            Ui.Layer().As(out guideRoot));
    }

    private static SceneObject Slot(float x, float y, out SceneObject slot) => Ui.Group().At(x, y).As(out slot);

    private static SceneObject Lifted(SceneObject node, int order) =>
        node.With(new Canvas { SortingOrder = order }).With(new UIOrder());

    private SceneObject TopBar() => Ui.Group(
        Slot(-304, 0, out themeView.settingSlot),
        Slot(-218, 0, out themeView.taskSlot),
        Slot(-17, 0, out themeView.headerSlot),
        new GameNewCashView().Spawn().At(44, 0),
        Slot(244, 0, out themeView.moneySlot)).At(Anchor.Top, 0, -52);

    private SceneObject Board() => Ui.Layer(
        Ui.Group(
            Ui.Layer().As(out themeView.targetAreaBackgroundSlot),
            Ui.Group(Ui.Group().As(out targetAreaContentTrans)).FillX(35, 35).FillY(BadgeStrip, 32).As(out gridRoom),
            Kit.Text("", TextStyles.Chalk.AlignedRight(), 220).Pivoted(Anchor.Right).At(Anchor.BottomRight, -56, BadgeY)
                .Hidden().As(out chalkedName),
            Ui.Group().At(Anchor.Bottom, -232, BadgeY).As(out comboBadgeSpot))
        .FillX(24, 24).FillY(BoardBottom, BoardTop).AsObject(out boardFrame)).As(out targetAreaTrans);

    private SceneObject LinkedWordRow()
    {
        Slot(304, 0, out var rvSlot).WithClips(Clips.Appear(rvSlot, RvAppearClip), Clips.Disappear(rvSlot, RvDisappearClip));
        return Ui.Layer(Ui.Group(
            Slot(-304, 0, out themeView.themeButtonSlot),
            Slot(-222, 0, out themeView.cashButtonSlot),
            rvSlot.As(out themeView.rvSlot),
            Slot(0, 0, out themeView.linkedAreaSlot)).At(Anchor.Bottom, 0, LinkedWordY)).As(out linkAreaTrans);
    }

    private SceneObject Wheel() => Ui.Layer(Ui.Group(
        Slot(0, 0, out themeView.selectAreaBackgroundSlot),
        Slot(0, 0, out themeView.linkLineSlot),
        new SelectAreaView().Spawn().As(out selectAreaView),
        Slot(-ToolX, ToolY, out themeView.shuffleButtonSlot),
        Slot(-ToolX, 0, out themeView.dictionaryButtonSlot),
        Slot(-ToolX, -ToolY, out themeView.extraWordButtonSlot),
        Slot(ToolX, ToolY, out themeView.hint1ButtonSlot),
        Slot(ToolX, 0, out themeView.hint2ButtonSlot),
        Slot(ToolX, -ToolY, out themeView.hint3ButtonSlot),
        Slot(ToolX, -ToolY, out themeView.petButtonSlot)).At(Anchor.Bottom, 0, WheelY)).As(out selectAreaTrans);

    /// <summary>The praise stands on the board's lower edge, so that it never hides the word being spelled next.</summary>
    private SceneObject EffectsLayer() => Lifted(Ui.Layer(
        new ScreenEdgeEncourageDisplay().Spawn().Fill().As(out screenEdgeEncourageDisplay),
        new EncourageDisplayView().Spawn().At(Anchor.Bottom, 150, BoardBottom + 6).As(out encourageDisplayView),
        new ComboRewardDisplay().Spawn().At(Anchor.Bottom, -56, BoardBottom + BadgeY).As(out comboRewardDisplay),
        Ui.Group().At(Anchor.Bottom, 0, Screen.DesignSize.Y / 2).As(out flyRoot)), EffectsOrder);

    /// <summary>The shade reaches below the screen, because a banner raises the view's lower edge.</summary>
    private SceneObject Mask() => Lifted(Ui.Layer(
        Ui.Solid(Color.Black.WithAlpha(0.62f)).Fill().FillY(bottom: -Screen.DesignSize.Y).Blocking(),
        Ui.Group().As(out var highlight),
        Ui.Box(BoxStyles.Bubble).Sized(600, 88).At(Anchor.Bottom, 0, LinkedWordY - 16).AsObject(out tipTrans).Add(
            Kit.Icon("target", 60).At(Anchor.Left, 52),
            Kit.Text("TID_UI_HINT2_CHOOSE", TextStyles.Label, 470).At(34, 0)))
        .With(new AreaMask { highLightNode = highlight }.As(out areaMask)).Hidden(), MaskOrder);
}
