/*
 * Ties the general puzzle screen to one half-day of the daily challenge. InitElement splits the
 * level id into day and half, notes the stars held so far and starts the hunt. Leaving by the back
 * or settings button goes ahead only if SaveToLeave agrees. Finishing the puzzle stores a better
 * result and opens the clear dialog.
 */
using Torvalle.Game.SceneEvents;

namespace Torvalle.Game;

/// <summary>The daily puzzle screen, where stars are won by filling the cells that a collectible sits on.</summary>
public sealed partial class DailyChallengeGameDialog : BaseGameDialog
{
    private int dailyId;
    private bool am = true;

    /// <summary>The stars that this half-day had when the screen opened.</summary>
    private int enterStar;

    public DailyChallengeGameView GameView => (DailyChallengeGameView)View;

    public ElementHunt Hunt { get; private set; } = null!;

    /// <summary>
    /// Taken from the hunt's data, so it includes steps that are still waiting to be shown.
    /// </summary>
    protected override int StarsWon => Hunt.GetStarCount(Hunt.Count);

    protected override void InitElement()
    {
        // Must come first: am decides which collectible is placed and which icon the bar shows.
        GameUtils.ParseDailyIdWithAM(level, out dailyId, out am);
        enterStar = User.GetDailyChallengeStarCount(dailyId, am);
        // Drops retries from months that the calendar no longer offers: in March, those of January
        // go and those of February stay.
        User.EndRetries(id => !CanStillOpen(id));
        Hunt = new ElementHunt(model);
        // Idles without the drop, which is kept for elements that follow a collected one.
        PlaceElement(Hunt.Cell)?.Idle();
        InitElementProgressBar();
    }

    protected override bool CanOpenComboSystem() => true;

    protected override bool CanStillOpen(int id) => DailyPuzzle.CanStillOpen(id);

    protected override void CheckShowBannerAd() => MaxAds.Instance.BannerAd?.Show();

    protected override void RefreshLevelUI(int level) => View.ShowName("Daily Challenge");

    protected override void InitButtons()
    {
        base.InitButtons();
        View.headerView.button.Clicked += OnBackButtonClick;
    }

    protected override void OnBackButtonClick()
    {
        if (SaveToLeave())
            LeaveFor(() => SwitchToDailyChallengeDialog.Create("game", dailyId, am).Send());
    }

    protected override void OnSettingButtonClick()
    {
        if (SaveToLeave())
            OpenGameMenuDialog.Create(GameMenuDialog.FromDailyChallenge).Send();
    }

    protected override void OnSwitchToClearDialog(
        int level, List<string> words, int hint1, int hint2, int hint3, float costTime, int combo)
    {
        base.OnSwitchToClearDialog(level, words, hint1, hint2, hint3, costTime, combo);
        var exitStar = StarsWon;
        User.EndRetries(id => id == level);
        // A replay can't lower the record: with 2 stars on entry and 1 now, the 2 stay.
        if (enterStar < exitStar)
            User.SetDailyChallengeStarCount(dailyId, am, exitStar);
        BIEvents.LogDailyChallengePassLevel.Create(DailyPuzzle.NameOf(level), hint1, hint2, hint3, exitStar).Send();
        OpenDailyChallengeClearDialog
            .Create(level, combo, words, enterStar, exitStar, Hunt.Count, Hunt.GetMaxElementCount(), [.. Hunt.Thresholds]).Send();
    }
}
