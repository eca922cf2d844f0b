using Torvalle.Game;
using Torvalle.Game.SceneEvents;

namespace Torvalle.Rig;

// The daily challenge: its calendar, its puzzles and their results.
public sealed partial class Play
{
    /// <summary>The hunt of the daily puzzle that is open.</summary>
    public ElementHunt Hunt => ((DailyChallengeGameDialog)Puzzle).Hunt;

    /// <summary>Opens the calendar from the home screen, first lifting the player to the level that unlocks it.</summary>
    public DailyChallengeView OpenCalendar()
    {
        User.UnlockTill(TableUtil.GameConfig.DailyChanllengeOpenLv);
        WaitUntil(Runtime.IsRealServerTime);
        Tap(Top<MainDialog>().View.dailyChallengeButton);
        return Top<DailyChallengeDialog>().View;
    }

    /// <summary>Taps a day of the month that the calendar shows.</summary>
    public void TapDay(int day) => Tap(Top<DailyChallengeDialog>().View.calendarView.dateItems
        .Single(item => item.day == day && item.monthState == DateItem.MonthState.CurrentMonth));

    /// <summary>Goes straight to the puzzle of a half-day id, free of charge, and lets its wheel appear.</summary>
    public DailyChallengeGameDialog OpenDailyPuzzle(int level)
    {
        App.MakeCurrent();
        SwitchToDailyChallengeGameDialog.Create(level).Send();
        Wait(0.6f);
        return Top<DailyChallengeGameDialog>();
    }

    /// <summary>Spells the row that the collectible sits on, that many times.</summary>
    public void FollowElement(int times)
    {
        for (var i = 0; i < times; i++)
            Spell(Puzzle.model.PuzzleData.Answers[(Hunt.Cell ?? throw new RigException("No element is left.")).AnswerIndex].Word);
    }

    /// <summary>Waits until the result screen offers its way on.</summary>
    public DailyChallengeClearView WaitForDailyResult()
    {
        var view = Top<DailyChallengeClearDialog>().View;
        WaitUntil(() => CanHit(view.completeContinueButton) || CanHit(view.unCompleteContinueButton));
        return view;
    }
}
