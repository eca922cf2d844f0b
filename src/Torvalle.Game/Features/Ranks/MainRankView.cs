/*
 * Lays out the leaderboard screen and exposes the controls that its dialog drives. Build creates
 * the whole tree and fills the fields through As(out ...), so neither they nor the properties that
 * forward to them can be used before it has run. The player's own place is shown by an ordinary
 * RankItemView fixed below the list, and the self properties reach into that row.
 */
namespace Torvalle.Game;

[Resource("Dialogs/Main_Rank_Dialog")]
public sealed class MainRankView : DialogViewBase
{
    /// <summary>
    /// Build registers the row template under this name and the dialog requests rows by it, so both
    /// must use the same constant.
    /// </summary>
    public const string RowTemplate = nameof(RankItemView);

    /// <summary>
    /// SheetBottom sets the sheet's lower edge and also places the connect button, at half of it:
    /// 140 / 2 = 70.
    /// </summary>
    private const float RowGap = 8, SheetBottom = 140;

    public Tab onFriendRankSelect = null!, onWorldRankSelect = null!;
    public Tab onTotalSelect = null!, onWeekSelect = null!, onDailySelect = null!;
    public Button backButton = null!, helpButton = null!, fbLoginButton = null!;
    public LoopList listView2 = null!;
    public SceneObject tips = null!, noFbLogin = null!, waiting = null!;

    /// <summary>Keeps company with a list that leaves most of the sheet empty.</summary>
    public SceneObject quietBoard = null!;

    private RankItemView selfRow = null!;

    public Button friendComboButton => onFriendRankSelect.Button;
    public Button worldComboButton => onWorldRankSelect.Button;
    public Button totalButton => onTotalSelect.Button;
    public Button weekButton => onWeekSelect.Button;
    public Button dailyButton => onDailySelect.Button;

    /// <summary>
    /// The dialog writes these labels directly and the row's Set methods are not called for it, so
    /// even first place appears as a number, without a medal.
    /// </summary>
    public Label selfRank => selfRow.normalRankText;
    public Portrait selfAvater => selfRow.profilePhoto;
    public Label selfNickName => selfRow.NickNameText;
    public Label selfNum => selfRow.getCountText;

    protected override void Build(SceneObject root)
    {
        // Both tab rows are as wide as a list row, 604: 2 * 296 + 12 and 3 * 194 + 2 * 11. A
        // change to RankItemView.Width needs new tab widths too. The list, the notices and the
        // spinner share one layer, and the dialog decides which of them are active.
        root.WithClips(Clips.Page(root)).Add(
            Kit.Backdrop(),
            Kit.Sheet("TID_UI_LEADERBOARD",
                Ui.Column(12,
                    Ui.Row(12,
                        Kit.Tab("TID_UI_LEADERBOARD_FRIENDS", 296).As(out onFriendRankSelect),
                        Kit.Tab("TID_UI_LEADERBOARD_WORLD", 296).As(out onWorldRankSelect)),
                    Ui.Row(11,
                        Kit.Tab("TID_UI_LEADERBOARD_TOTAL", 194, Tone.Teal).As(out onTotalSelect),
                        Kit.Tab("TID_UI_LEADERBOARD_WEEK", 194, Tone.Teal).As(out onWeekSelect),
                        Kit.Tab("TID_UI_LEADERBOARD_DAY", 194, Tone.Teal).As(out onDailySelect))).Dock(Anchor.Top, 0, -68),
                Ui.Layer(
                    Notice(Trophy("pet/idle"), "TID_UI_LEADERBOARD_QUIET").At(0, -RankItemView.Height).As(out quietBoard),
                    Ui.List<RankItemView>(RowTemplate, RowGap).Fill().As(out listView2),
                    Notice(Kit.Company(170), "TID_UI_LEADERBOARD_CONNECT_TIP").As(out noFbLogin),
                    Notice(Trophy("pet/asleep"), "TID_UI_LEADERBOARD_GENERATION").As(out tips),
                    Kit.Spinner().AsObject(out waiting)).FillY(bottom: 130, top: 234),
                Ui.Box(BoxStyles.Track).Sized(RankItemView.Width, 4).At(Anchor.Bottom, 0, 128),
                new RankItemView().Spawn().Dock(Anchor.Bottom, 0, 34).As(out selfRow),
                Kit.HelpButton().Hidden().As(out helpButton))
                .FillY(SheetBottom, top: Kit.TopBarHeight + 36),
            Kit.TextButton("", Tone.Green, 380, 84, "link").At(Anchor.Bottom, 0, SheetBottom / 2).As(out fbLoginButton),
            new CommonTopView(CommonTopView.STATE_MAIN_RANK | CommonTopView.MONEY_SHOW).Spawn().As(out var top));
        // The back button belongs to the top bar, so it can be fetched only after the bar has been
        // spawned above.
        backButton = top.backButton;
        // The highlight is set here because Fill, which styles the list's rows, does not run for
        // this one.
        selfRow.line.Style = BoxStyles.HighlightedCard;
    }

    private static SceneObject Notice(ISceneElement picture, string text) =>
        Ui.Column(18, picture, Kit.Text(text, TextStyles.Body with { Size = 26, Color = Palette.Toffee }, Kit.ContentWidth));

    /// <summary>
    /// The trophy and its sparkles share the x position -70, while the picture named by the
    /// argument stands at 80.
    /// </summary>
    private static SceneObject Trophy(string puppy) => Ui.Group(
        Kit.Icon("trophy", 180).At(-70, 4),
        Ui.Image(puppy).Sized(190).At(80, 0),
        Ui.Particles(Effects.Sparkles, autoPlay: true).At(-70, 40)).Sized(340, 190);
}
