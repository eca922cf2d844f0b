/*
 * Builds the dialog in which a day is picked on the calendar and its two puzzles are opened. The
 * reward view is a child of the calendar and moves with it. The lower part holds either the two
 * entry cards or a prompt, and ShowEntries swaps them. It does not fill the cards in, so their
 * stars, buttons and state have to be set separately.
 */
namespace Torvalle.Game;

[Resource("Dialogs/Daily_Challenge_Dialog")]
public sealed class DailyChallengeView : DialogViewBase
{
    private const int TopBar = CommonTopView.BACK_SHOW | CommonTopView.SETTING_BTN_SHOW | CommonTopView.MONEY_SHOW;
    /// <summary>
    /// Shared by the cards and, 20 lower, by the prompt, so that both take up the same place. Cards
    /// 324 wide, centred at -174 and 174, leave a gap of 24.
    /// </summary>
    private const float EntriesY = 162;

    public CalendarView calendarView = null!;
    public DailyChallengeRewardView rewardView = null!;

    /// <summary>The morning's and the afternoon's.</summary>
    public DailyChallengeEntryView entryView1 = null!, entryView2 = null!;

    public CommonTopView commonTop = null!;

    private SceneObject pickDayGo = null!;

    /// <summary>A prompt to pick a day stands in for hidden entries. Either way, their countdowns stop.</summary>
    public void ShowEntries(bool shown)
    {
        pickDayGo.IsActive = !shown;
        foreach (var entry in new[] { entryView1, entryView2 })
        {
            entry.SetActive(shown);
            entry.ClearTimer();
        }
    }

    protected override void Build(SceneObject root)
    {
        openSound = closeSound = "";
        root.Add(
            Kit.Backdrop(),
            new CalendarView().Spawn().At(0, 78).As(out calendarView)
                .Add(new DailyChallengeRewardView().Spawn().At(Anchor.Bottom, 0, 86).As(out rewardView)),
            new DailyChallengeEntryView("cup").Spawn().At(Anchor.Bottom, -174, EntriesY).As(out entryView1),
            new DailyChallengeEntryView("burger").Spawn().At(Anchor.Bottom, 174, EntriesY).As(out entryView2),
            Ui.Box(BoxStyles.Bubble).Sized(600, 130).At(Anchor.Bottom, 0, EntriesY - 20).AsObject(out pickDayGo).Add(
                Kit.Icon("calendar", 80).At(Anchor.Left, 70),
                Kit.Text("TID_UI_CHALLENGE_PICK_DAY", TextStyles.Body, 440).At(50, 0)),
            new CommonTopView(TopBar).Spawn().As(out commonTop));
    }
}
