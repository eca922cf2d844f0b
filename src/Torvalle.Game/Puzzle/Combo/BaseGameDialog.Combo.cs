namespace Torvalle.Game;

// The streak of found answers, and the praise and combo points that it earns.
public abstract partial class BaseGameDialog
{
    private const int MostPointsPerAnswer = 5, HighestGlow = 2;

    /// <summary>How far above the screen the combo badge and the dictionary button are sorted.</summary>
    private const int RaisedOrder = 5;

    /// <summary>Answers found since the last wrong word.</summary>
    private int encIndex;

    private bool isComboSystemOpened;

    protected virtual bool CanOpenComboSystem() => false;

    /// <summary>Adds to the level's combo, and returns, each new answer's place in the streak, up to a limit.</summary>
    protected virtual int CheckRewardComboPoints(int currentEncIndex, int newAnswerCount)
    {
        if (!isComboSystemOpened)
            return 0;

        var points = Enumerable.Range(currentEncIndex + 1, newAnswerCount).Sum(place => Math.Min(MostPointsPerAnswer, place));
        model.PuzzleData.Combo += points;
        return points;
    }

    protected virtual void PlayRewardComboPointsAnim(int points, int total)
    {
        Sfx.Play("e_game_tournament_flower_appear");
        View.comboRewardDisplay.PlayRewardPointsAnim(points, total);
    }

    private void InitComboSystem()
    {
        isComboSystemOpened = CanOpenComboSystem();

        // Not before the next frame: the screen that this one replaces hides the badge as it goes.
        if (isComboSystemOpened)
            this.Delay(0, () => UIEvents.ShowComboPoints.Create(SortingOrder + RaisedOrder, model.PuzzleData.Combo).Send());
    }

    private void InitEncourage()
    {
        View.encourageDisplayView.Init();
        View.screenEdgeEncourageDisplay.Init();
    }

    private void ShowEncourage(int streak)
    {
        View.encourageDisplayView.ShowEncourage(streak - 1);

        // A wrong word may have ended the streak while this word's letters were in the air.
        if (streak <= 1 || encIndex == 0)
        {
            HideGlow();
            return;
        }

        var glow = View.screenEdgeEncourageDisplay;
        if (!glow.IsShowing)
            glow.Show();
        glow.ShowEncourage(Math.Min(streak / 2 - 1, HighestGlow));
    }

    private void ResetEncourage()
    {
        encIndex = 0;
        HideGlow();
    }

    private void HideGlow()
    {
        if (View.screenEdgeEncourageDisplay is { IsShowing: true } glow)
            glow.Hide(glow.HideEncourage);
    }
}
