/*
 * Drives a running game through its puzzles, server calls and screens without relying on what its
 * state holds. Arrive comes first, as it waits for loading and login; the other public methods can
 * follow in any order, since they begin with GoHome. GoHome and BackTo clear away whatever lies
 * over the wanted dialog, and Linger lets game time pass frame by frame. Optional parts, such as
 * the pet, the cross offer and the purchase, are skipped when the state doesn't have them.
 */
using Torvalle.Desktop;
using Torvalle.Game.SceneEvents;

namespace Torvalle.Game.Tests;

/// <summary>A way through everything that reads a file or a reply, for a game whose state cannot be known beforehand.</summary>
internal static class Tour
{
    /// <summary>Long enough for a login that failed to be tried again.</summary>
    private const int LoginSeconds = 12;

    /// <summary>Long enough for the home screen to have brought up its popups.</summary>
    private const int HomeSeconds = 2;

    /// <summary>
    /// Goes on even if the login never succeeds, because a damaged account or reply may rule it
    /// out. With a login at once only the home seconds are spent; without one, 12 seconds more.
    /// </summary>
    public static void Arrive(Play game)
    {
        game.WaitUntil(() => game.Runtime.loadingComplete);
        for (var waited = 0; waited < LoginSeconds && !game.Account.IsLogin; waited++)
            Linger(game);
        Linger(game, HomeSeconds);
        GoHome(game);
    }

    /// <summary>Presses play and clears the level through the wheel; the daily puzzle gets one word.</summary>
    public static void PlayPuzzles(Play game)
    {
        GoHome(game);
        // The state may hold no spirit at all, so one is added before play is pressed.
        game.User.AddSpirit(1);
        game.Tap(game.Top<MainDialog>().View.playButton);
        // The level dialog may already lie under a popup, so it is looked for anywhere in the
        // stack; BackTo then uncovers it.
        game.WaitUntil(() => game.Dialogs.OfType<LevelGameDialog>().Any());
        BackTo<LevelGameDialog>(game);
        game.Render();
        Visit(game, OpenExtraWordDialog.Create(game.Puzzle.model.PuzzleData.ExtraFounds));
        BackTo<LevelGameDialog>(game);
        // The added word keeps the list from being empty when nothing has been found yet.
        Visit(game, OpenDictionaryDialog.Create([.. game.Puzzle.model.PuzzleData.FoundWords, "star"], default));
        BackTo<LevelGameDialog>(game);
        game.SolveLevel();
        Linger(game, seconds: 6);
        game.Render();

        GoHome(game);
        var board = game.OpenDailyPuzzle(Veteran.DailyPuzzle).model;
        // Some answers may already be filled in from the saved state, so the first open one is
        // spelled. First throws if none is open.
        game.Spell(board.PuzzleData.Answers.First(answer => !board.IsAnswerFilled(answer)).Word);
        Linger(game);
    }

    /// <summary>Makes the calls that no screen makes merely by opening.</summary>
    public static void UseServer(Play game)
    {
        GoHome(game);
        game.Runtime.AddRvCountToServer();
        game.Runtime.AddInterCountToServer();
        game.Runtime.CashOut(TransactionRecord.TYPE_PAYPAL, 2000, "ann@example.org", "", game.User.CashOutIndex, null);
        game.Runtime.GetCashReachInfoFromServer(_ => { });
        game.EarnPoints(5);
        var shop = game.OpenShop();
        // Without a user there is no account to buy for. Otherwise the last active button is
        // pressed, and at least one must be active.
        if (game.Account.UserId != Account.NoUser)
            game.Buy(shop.BuyButtons.Last(product => product.Value.IsActiveAndEnabled).Key);
        Linger(game, seconds: 3);
    }

    /// <summary>
    /// Opens the screens one after another from home, and then those that need a condition or a tap
    /// of their own.
    /// </summary>
    public static void VisitScreens(Play game)
    {
        // Holds functions, not events, so that an event is created only after GoHome, just before
        // it is sent.
        Func<GameEvent>[] screens =
        [
            OpenMainTaskDialog.Create, OpenMainThemesDialog.Create, OpenSettingDialog.Create, OpenRemoveAdsDialog.Create,
            SwitchToMainInfoDialog.Create, OpenUserInfoDialog.Create, OpenProfilePhotoDialog.Create, OpenNickNameDialog.Create,
            OpenCashBalanceDialog.Create, () => OpenCashOutDialog.Create(TransactionRecord.TYPE_PAYPAL),
            () => OpenRewardedAdToSpiritDialog.Create("main", enterGame: false, null),
            () => SwitchToLevelMapDialog.Create("main", -1), () => SwitchToDailyChallengeDialog.Create("main", -1, am: false),
        ];
        foreach (var screen in screens)
        {
            GoHome(game);
            Visit(game, screen());
        }

        GoHome(game);
        // Needs both a pet in the user's state and the pet feature switched on in the loaded
        // tables.
        if (game.User.Pets.Count > 0 && TableUtil.Feature.FeaturePetAndroid == 1)
        {
            game.Tap(game.OpenPet().potionsButton.SceneObject.WorldRect.Center);
            Linger(game, seconds: 2);
            GoHome(game);
        }

        if (CrossGameManager.Instance.crossGameDetail is { } offer)
        {
            CrossGameManager.ReportClick(offer);
            Visit(game, OpenCrossGameDialog.Create());
            GoHome(game);
        }

        var ranks = game.OpenRanks();
        foreach (var tab in new[] { ranks.worldComboButton, ranks.weekButton, ranks.dailyButton, ranks.friendComboButton })
        {
            game.Tap(tab);
            Linger(game);
            game.Render();
        }

        GoHome(game);
    }

    /// <summary>
    /// Rendering follows a second of game time, so the screen is drawn with the state's values
    /// after it has had frames to open.
    /// </summary>
    private static void Visit(Play game, GameEvent request)
    {
        request.Send();
        Linger(game);
        game.Render();
    }

    private static void GoHome(Play game)
    {
        // Comes first because UIManager is reached through a static instance, while several games
        // can be alive at once, as in Veteran.
        game.App.MakeCurrent();
        // Looks only at the bottom of the stack: if the main dialog is there, whatever lies above
        // it is left to BackTo. Otherwise the stack is emptied and built anew.
        if (game.Dialogs is not [MainDialog, ..])
        {
            UIManager.Instance.ClearAllDialogs();
            SwitchToMainDialog.Create().Send();
            Linger(game, HomeSeconds);
        }

        BackTo<MainDialog>(game);
    }

    /// <summary>Sends away whatever has come up over the screen.</summary>
    private static void BackTo<T>(Play game) where T : GameDialogBase
    {
        // The limit of 30 rounds keeps a popup that returns again and again from holding the test
        // for ever. A host sheet counts as being in the way even when T is the top dialog.
        for (var tries = 0; tries < 30 && (game.Dialogs is not [.., T] || game.App.Scene.Find<HostSheet>().Any()); tries++)
        {
            // Time passes before the stack is looked at again, so a dialog that is just opening or
            // closing can settle. If T is on top by then, no branch applies.
            Linger(game);
            if (game.App.Scene.Find<HostSheet>().Any())
                game.PressBack();
            else if (game.Dialogs is [.., ShippingDialog shipping])
                game.Tap(shipping.View.collectButton.SceneObject.WorldRect.Center);
            else if (game.Dialogs is [.., DailyBonusDialog bonus])
                game.Tap(bonus.View.closeButton);
            else if (game.Dialogs is [.., not T])
                UIManager.Instance.PopDialog(game.Dialogs[^1], null);
        }

        game.Top<T>();
    }

    private static void Linger(Play game, int seconds = 1)
    {
        // Eight frames a second: 6 seconds are 48 steps of 0.125 s, so what runs per frame gets
        // its turns, unlike in one long leap.
        for (var frame = 0; frame < seconds * 8; frame++)
            game.Skip(TimeSpan.FromSeconds(1.0 / 8));
    }
}
