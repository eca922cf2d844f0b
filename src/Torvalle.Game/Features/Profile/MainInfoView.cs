/*
 * Builds the profile page: backdrop, scroll of cards, the hidden guide and the top bar. The small
 * builder methods each return one card and hand out the labels and buttons that the dialog fills
 * and wires, so texts that depend on the player start empty. The guide is a dimming mask with a
 * node for the highlighted card and a pointer; ShowGuide brings them together after the page is
 * built.
 */
namespace Torvalle.Game;

[Resource("Dialogs/Main_Info_Dialog")]
public sealed class MainInfoView : DialogViewBase
{
    private const float CardWidth = 592, PlayerHeight = 400;

    public Image headIconImg = null!;
    public Label userIdText = null!, userNameText = null!, balanceText = null!;
    public Label combo = null!, maxLevel = null!, breakfast = null!, dinner = null!;
    public Button backButton = null!, nextButton = null!, buyButton = null!, helpButton = null!;
    public Button cashOutWithPaypalButton = null!, cashOutWithAmazonButton = null!, transactionsButton = null!;
    public SceneObject balanceRootGo = null!, balanceGo = null!, waitingGo = null!;
    /// <summary>
    /// needGuideObjs is the player's card itself, not the group around it.
    /// </summary>
    public SceneObject redPoint = null!, noAdsActivatedGo = null!, needGuideObjs = null!;

    /// <summary>The foot of the sheet, for a player to whom things are sold.</summary>
    public SceneObject vipObj = null!;

    public AreaMask guideAreaMask = null!;

    private SceneObject pointer = null!;

    /// <summary>Dims all but the player's card, and points at its button.</summary>
    public void ShowGuide()
    {
        // The mask is shown first, then the card is raised above its dimming.
        guideAreaMask.Show();
        guideAreaMask.BringObjectToFront(needGuideObjs);
        // The button's place is read at this moment, since it depends on how the sheet has been
        // laid out.
        pointer.WorldPosition = nextButton.SceneObject.WorldRect.Center;
    }

    protected override void Build(SceneObject root)
    {
        var top = new CommonTopView(CommonTopView.BACK_SHOW).Spawn();
        backButton = top.backButton;
        // The player's card sits in a group of the same fixed size. The group holds the place in
        // the column, so the cards below need not shift when the guide lifts the card out.
        root.Add(
            Kit.Backdrop(),
            Kit.Sheet("TID_PROFILE_TITLE", Ui.Column(28,
                Ui.Group(PlayerCard().AsObject(out needGuideObjs)).Sized(CardWidth, PlayerHeight),
                Ui.Grid(2, 16,
                    Achievement("map", "TID_PROFILE_LEVEL", out maxLevel),
                    Achievement("clover", "TID_PROFILE_POINTS", out combo),
                    Achievement("cup", "TID_PROFILE_MORNING_STARS", out breakfast),
                    Achievement("burger", "TID_PROFILE_AFTERNOON_STARS", out dinner)),
                AdsCard().AsObject(out vipObj),
                CashGroup().AsObject(out balanceRootGo)).At(0, -16)),
            Guide(),
            top).WithClips(Clips.Page(root));
    }

    /// <summary>
    /// The figure starts empty and is handed out for the dialog to write; the name below it is
    /// fixed.
    /// </summary>
    private static Box Achievement(string icon, string name, out Label figure) => Kit.Card(288, 160,
        Ui.Row(12, Kit.Icon(icon, 76), Kit.Text("", TextStyles.Figure with { Size = 44 }).As(out figure)).At(0, 24),
        Kit.Text(name, TextStyles.Caption, 260).At(Anchor.Bottom, 0, 32));

    /// <summary>
    /// The red dot is a child of the edit button, so it moves with it.
    /// </summary>
    private Box PlayerCard() => Kit.Card(CardWidth, PlayerHeight,
        Kit.Avatar(176, out headIconImg).Dock(Anchor.Top, 0, -22),
        Kit.Text("", TextStyles.Heading with { Size = 42 }, CardWidth - 32).At(0, -36).As(out userNameText),
        Kit.Text("", TextStyles.Caption, CardWidth - 32).At(0, -78).As(out userIdText),
        Kit.TextButton("TID_PROFILE_EDIT", Tone.Teal, 260, 72, "edit").Dock(Anchor.Bottom, 0, 24).As(out nextButton)
            .Add(Kit.Dot().AsObject(out redPoint)));

    /// <summary>
    /// The button and the row saying that ads are removed occupy the same card; the dialog decides
    /// which is visible.
    /// </summary>
    private Box AdsCard() => Kit.Card(CardWidth, 140,
        Kit.Icon("no-ads", 96).At(Anchor.Left, 76),
        Kit.TextButton("TID_PROFILE_REMOVE_ADS", Tone.Green, 410, 84).Dock(Anchor.Right, -28, 4).As(out buyButton),
        Ui.Row(12, Kit.Text("TID_PROFILE_ADS_REMOVED", TextStyles.Heading), Kit.Tick(48))
            .At(56, 0).AsObject(out noAdsActivatedGo));

    /// <summary>
    /// The pill hands out its balance and its waiting sign separately, because the dialog shows
    /// them in turn.
    /// </summary>
    private SceneObject CashGroup() => Ui.Column(12,
        Ui.Row(16,
            Kit.RoundButton("help", 64).As(out helpButton),
            Kit.CashPill(out balanceGo, out balanceText, out waitingGo),
            Kit.RoundButton("document", 64).As(out transactionsButton)),
        Kit.CashOutButtons(out cashOutWithPaypalButton, out cashOutWithAmazonButton),
        Kit.PlayMoneyNotice());

    /// <summary>
    /// The highlight node lies between the dark layer and the pointer, so a card placed in it
    /// stands out from the dimming while the hand and bubble stay in front.
    /// </summary>
    private AreaMask Guide()
    {
        guideAreaMask = new AreaMask { highLightNode = Ui.Layer() };
        // ShowGuide puts the pointer's origin on the button's centre. From there the bubble hangs
        // 186 below, and the hand 56 below and 118 to the right.
        var tip = Ui.Box(BoxStyles.Bubble).Sized(CardWidth - 40, 120).Add(Kit.Text("TID_PROFILE_GUIDE", TextStyles.Body, 500));
        return guideAreaMask.Spawn().Fill().Blocking().Hidden().Add(
            Ui.Solid(Color.Black.WithAlpha(0.7f)).Fill(),
            guideAreaMask.highLightNode,
            Ui.Group(tip.At(0, -186), Kit.Icon("hand", 110).At(118, -56).Playing(Clips.Bob)).As(out pointer));
    }
}
