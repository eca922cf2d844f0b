/*
 * Plays levels 9 to 15 in each of the four groups by tapping what a player would tap, then
 * restarts to see what was stored. The test loops over solving a level and leaving its clear
 * screen, while DismissPopupsUntil closes the popups that may come between. The run is long enough
 * to cross one section end and one chapter end, so both coin rewards must appear, in that order.
 */
namespace Torvalle.Game.Tests;

/// <summary>The game as a player meets it: from the home screen through the shipped levels, by touch alone.</summary>
public sealed class MainRoadTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_group_plays_through_the_end_of_a_section_and_of_a_chapter(int group)
    {
        using var game = Play.Start(Play.AtLevel(9), group);
        // Other coin gains are recorded as 0 and filtered out below, so just the section and
        // chapter rewards are compared.
        var rewards = game.Hear((BIEvents.LogCoinGet e) => e.reason == BIEvents.LogCoinGet.Reason.SECTION_REWARD ? e.num : 0);
        game.Tap(game.Top<MainDialog>().View.playButton);

        for (var level = 9; level <= 15; level++)
        {
            DismissPopupsUntil<LevelGameDialog>(game);
            Assert.Equal(level, game.User.LastPlayLevel);
            if (level == 15)
                UseEveryHint(game);
            game.SolveLevel();
            GoOn(game);
        }
        DismissPopupsUntil<LevelGameDialog>(game);
        // Read before the restart, so the later comparison shows that the coins were stored and
        // not paid again.
        var coins = game.User.Coin;
        game.Restart();

        Assert.Equal([TableUtil.GameConfig.SectionCoin, TableUtil.GameConfig.ChapterCoin], rewards.Where(paid => paid > 0));
        Assert.Equal((15, coins), (game.User.MaxClearLevel, game.User.Coin));
        Assert.Equal("LEVEL 16", game.Top<MainDialog>().View.levelText.Text);
    }

    private static void UseEveryHint(Play game)
    {
        var (view, model) = (game.Puzzle.View, game.Puzzle.model);
        Use(view.hint1Button);
        // The second hint needs a target, so a still hidden cell is tapped after the button.
        Use(view.hint2Button, then: () => game.Tap(view.GetComponentsInChildren<TargetAreaLetterView>()
            .First(cell => cell.GetLetterModel() is { IsHidden: true })));
        if (!TableUtil.HasPet)
            Use(view.hint3Button);

        void Use(Button hint, Action? then = null)
        {
            // Counted before the tap, because a hint passes by leaving fewer letters to reveal.
            var hidden = model.GetLetterModelsCanHint().Count;
            game.WaitUntil(game.Puzzle.IsSelectAreaTouchEnabled);
            game.Tap(hint);
            game.Wait(0.5f);
            then?.Invoke();
            game.Wait(1);
            Assert.True(model.GetLetterModelsCanHint().Count < hidden);
        }
    }

    private static void GoOn(Play game)
    {
        // The clear screen can be on top before its continue button takes touches, so being on top
        // is not enough.
        var view = DismissPopupsUntil<LevelClearDialog>(game, clear => clear.View.continueButton.SceneObject.TakesTouches).View;
        game.Tap(view.collectButtonRoot.IsActive ? view.normalCollectButton : view.continueButton);
    }

    private static T DismissPopupsUntil<T>(Play game, Func<T, bool>? isReady = null) where T : GameDialogBase
    {
        game.WaitUntil(() =>
        {
            // While the top dialog is not ready this is null, so nothing is tapped and the wait
            // goes on.
            var top = UIManager.Instance.IsTopReady ? game.Dialogs[^1] : null;
            if (top is NewPetDialog adoption)
                game.Tap(adoption.View.closeButton);
            else if (top is CashRewardDialog or PetDetailDialog)
                game.PressBack();
            // Without an isReady check the comparison is null != false, which is true, so the type
            // alone decides.
            return top is T wanted && isReady?.Invoke(wanted) != false;
        });
        return game.Top<T>();
    }
}
