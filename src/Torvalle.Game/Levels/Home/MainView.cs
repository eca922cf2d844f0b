/*
 * Lays out the home screen and exposes its widgets as fields, which MainDialog binds, fills and
 * switches on or off. The window, the puppy, the logo and the book come from HomeScenery; the rest
 * are kit buttons and the common top bar. The fields are set through out arguments while the tree
 * is being built, so parts that extend another widget, such as the locks, are added only after
 * that.
 */
namespace Torvalle.Game;

[Resource("Dialogs/Main_Dialog")]
public sealed class MainView : DialogViewBase
{
    /// <summary>
    /// Used for the backdrop and for the scenery's offset from the bottom, so that the scenery
    /// stands on the counter's edge. Changing only one use would pull them apart.
    /// </summary>
    private const float CounterHeight = 436;

    public CommonTopView commonTopView = null!;
    public Button playButton = null!, dailyChallengeButton = null!, mapButton = null!, rankButton = null!, infoButton = null!;
    public Button cashButton = null!, petButton = null!, crossGameButton = null!;

    /// <summary>Opens the shop, or the offer of coins for a video.</summary>
    public Button lianbookButton = null!;

    /// <summary>Opens the tasks.</summary>
    public Button removeAdsButton = null!;

    public SceneObject energyGo = null!, energyIconGo = null!, buttonsTrans = null!, petButtonLock = null!, sunGlow = null!;
    public SceneObject dailyChallengeLock = null!;
    /// <summary>
    /// Handed out because MainDialog starts these clips itself, after a short delay.
    /// </summary>
    public ClipPlayer logoIdleAnim = null!, logoBookIdleAnim = null!;
    public GameNewCashView newCashButton = null!;
    public Label levelText = null!;
    /// <summary>
    /// Has no sprite until an offer arrives. MainDialog then limits its size to 100 on each axis,
    /// so a 160 by 90 icon gets 100 by 90.
    /// </summary>
    public Image crossGameIcon = null!;

    /// <summary>
    /// Belongs to the top bar, so it can be read only once Build has set commonTopView.
    /// </summary>
    public Button settingButton => commonTopView.settingButton;

    protected override void Build(SceneObject root)
    {
        openSound = closeSound = "";
        root.Add(
            Kit.Backdrop(CounterHeight),
            HomeScenery.Book(out logoBookIdleAnim).At(0, 378),
            HomeScenery.Logo(out logoIdleAnim).At(0, 225),
            Ui.Group(CrossGameButton()).At(0, 450),
            Ui.Group(
                HomeScenery.Window(out sunGlow).At(0, 179),
                Kit.Icon("cup", 104).At(-104, 34),
                HomeScenery.Puppy().At(92, 74),
                SideButtons().At(0, -24).As(out buttonsTrans)).At(Anchor.Bottom, 0, CounterHeight),
            Kit.PlayButton("", out levelText, out energyGo, out energyIconGo).At(Anchor.Bottom, 0, 295).As(out playButton),
            Ui.Row(44,
                Kit.TileButton("coin", "TID_UI_HOME_SHOP").As(out lianbookButton),
                Kit.TileButton("dog", "TID_UI_HOME_PET").As(out petButton),
                Kit.TileButton("star", "TID_UI_HOME_PROFILE").As(out infoButton),
                Kit.TileButton("wallet", "TID_UI_HOME_CASH").As(out cashButton)).At(Anchor.Bottom, 0, 115),
            new CommonTopView(CommonTopView.STATE_MAIN).Spawn().As(out commonTopView));

        // These three lines need the top bar and the two buttons that the call above has just
        // assigned, so they cannot move before it.
        commonTopView.AddCounter(new GameNewCashView().Spawn().As(out newCashButton));
        petButton.Face.Add(Kit.Icon("lock", 46).At(Anchor.TopRight, -10, -10).AsObject(out petButtonLock));
        dailyChallengeButton.Face.Add(Kit.Icon("lock", 46).At(Anchor.TopRight, -10, -10).AsObject(out dailyChallengeLock));
    }

    /// <summary>
    /// Two columns at X -274 and 274 in one group, which MainDialog can shift as a whole through
    /// buttonsTrans.
    /// </summary>
    private SceneObject SideButtons() => Ui.Group(
        Kit.TileButton("calendar", "TID_UI_HOME_DAILY").At(-274, 288).As(out dailyChallengeButton),
        Kit.TileButton("tasks", "TID_UI_HOME_TASKS").At(-274, 128).WithTaskBadge().As(out removeAdsButton),
        Kit.TileButton("trophy", "TID_UI_HOME_RANKS").At(274, 288).As(out rankButton),
        Kit.TileButton("map", "TID_UI_HOME_LEVELS").At(274, 128).As(out mapButton));

    /// <summary>
    /// Build puts this into a group of its own at (0, 450), so the X and Y that MainDialog slides
    /// it between, such as -437 and -285, count from there.
    /// </summary>
    private Button CrossGameButton() => Kit.Pressable(Ui.Box(Tone.Biscuit.Raised(28)).Sized(116).Add(
        new Image { CornerRadius = 20 }.Spawn().As(out crossGameIcon),
        Kit.Icon("gift", 48).At(Anchor.TopRight, -8, -8).Playing(Clips.Wiggle))).As(out crossGameButton);
}
