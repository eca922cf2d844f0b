/*
 * Checks what a release build offers for debugging: no overlay and no robot, but a dialog reached
 * from the settings. Its buttons are found by position: the first changes the test group and the
 * other three belong to the ads. Most tests open the dialog through the same helper and then tap
 * or go back.
 */
namespace Torvalle.Game.Tests;

public sealed class ReleaseDebugTests
{
    [Fact]
    public void A_release_build_has_neither_the_overlay_nor_the_robot()
    {
        using var game = Play.Start();
        Assert.Empty(game.App.Scene.Find<CommonDebugLayer>());
        Assert.Empty(game.App.Scene.Find<AILogic>());
    }

    [Fact]
    public void The_dialog_steps_through_the_test_groups_and_the_last_one_is_saved()
    {
        using var game = Play.Start();
        var view = Open(game);
        Assert.StartsWith("BuildMode: Release\nVersion: 1.0.27\n", view.logLabel.Text);
        // The groups wrap from 3 to 0. Ending on 1 and not on the starting group 0 lets the
        // restart show that the choice was saved.
        foreach (var group in new[] { 1, 2, 3, 0, 1 })
        {
            game.Tap(view.buttonRoot.Children[0]);
            Assert.Contains($"GroupId: {group}\n", view.logLabel.Text);
        }

        game.Tap(view.backButton);
        game.Top<MainSettingDialog>();
        game.Restart();
        Assert.Equal(1, game.User.GroupId);
    }

    [Fact]
    public void The_dialog_shows_the_ads_that_are_in_use_and_their_debugger()
    {
        using var game = Play.Start(new PlayOptions { Settings = Play.AllAds with { UseInterstitialAd = false } });
        var buttons = Open(game).buttonRoot.Children;
        game.Tap(buttons[1]);
        // Interstitial ads are switched off in the settings, so their button must open nothing.
        Assert.Equal(0, UIManager.Instance.Overlays);
        game.Tap(buttons[2]);
        game.WatchAd();
        game.Tap(buttons[3]);
        game.Tap(game.Find<Desktop.AdDebugger>().closeButton);
    }

    [Fact]
    public void Esc_goes_back_from_the_dialog_to_the_settings()
    {
        using var game = Play.Start();
        Open(game);
        // Going back is tried only once the dialog is ready.
        game.WaitUntil(() => UIManager.Instance.IsTopReady);

        game.PressBack();
        game.WaitUntil(() => !game.App.Scene.Find<ReleaseDebugDialog>().Any(), timeoutSeconds: 2);
        game.Top<MainSettingDialog>();
    }

    private static ReleaseDebugDialogView Open(Play game)
    {
        var control = game.OpenSettings().callDebugDialogBtn;
        // The dialog has no plain button: it opens after repeated taps on one control in the
        // settings.
        for (var taps = 0; taps < 20; taps++)
            game.Tap(control);
        return game.Top<ReleaseDebugDialog>().View;
    }
}
