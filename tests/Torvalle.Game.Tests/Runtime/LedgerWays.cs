/*
 * Lists the player's steps that change a balance, as data for LedgerTests, and builds the game
 * that each step starts from. A test picks a row by its name, calls Start for a fresh game at the
 * moment before the step, runs Step and ends the game at some frame; a run to the end also calls
 * Finish and asks Shows, frame by frame, when the reward appeared. The state that Start leaves
 * counts as the ledger without the payment, so whatever was earned on the way there has to be
 * settled before Start returns. The methods below the table are mostly those starts, some built on
 * others.
 */
using System.Globalization;
using Way = Torvalle.Game.Tests.LedgerTests.Way;

namespace Torvalle.Game.Tests;

/// <summary>Every way to earn or spend coins, spirit, boosters, potions, pet food, cash or stars, or to grow a pet.</summary>
internal static class LedgerWays
{
    /// <summary>
    /// Names must be unique, since the tests look a row up with Single, and four of them are
    /// repeated as text in WaysAcrossTheUpload, so a rename has to be made there too. Start is a
    /// function because a row is run many times, with a new game for each ending. A step must
    /// change at least one ledger key or puzzle snapshot, or the test fails before it tries any
    /// ending. Seconds is raised where the reward takes longer than the default two seconds to
    /// come.
    /// </summary>
    public static readonly Way[] All =
    [
        // Spending
        new("a hint for coins", () => Boards.Open(), game => game.Tap(game.Board.hint1Button)),
        new("a hint from a booster", () => Level(user => user.AddBooster(BoosterType.Hint3, 1)),
            game => game.Tap(game.Board.hint3Button)),
        new("a hint from a full meter", () => Level(user => user.AddBoosterEnergyProgress(BoosterType.Hint1, 6)),
            game => game.Tap(game.Board.hint1Button)),
        new("a hint that feeds the pet potions", () => Level(WithPet, Boards.WithPet), game => game.Tap(game.Board.hint1Button)),
        new("a chosen letter that feeds the pet potions", () => Level(WithPet, Boards.WithPet), game => game.Choose(3, 4)),
        new("spirit for a level", () => Play.Start(group: Boards.WithPet),
            game => game.Tap(game.Top<MainDialog>().View.playButton)),
        new("spirit for a level on the map", Map,
            game => game.Tap(game.Top<LevelMapDialog>().View.GetComponentsInChildren<MapLevelView>().MinBy(plate => plate.level)!),
            Besides: ["level"]),
        new("spirit for a level from the pet screen", () => PetScreenWithoutPet(),
            game => game.Tap(game.Top<PetDetailDialog>().View.playButton)),
        new("spirit for the next level from a level's clear", () => Cleared(_ => { }),
            game => game.Tap(game.Top<LevelClearDialog>().View.continueButton)),
        new("coins for spirit", SpiritOffer, game => game.Tap(game.Top<RewardedAdToSpiritDialog>().View.buyButton)),
        new("a retry from the calendar", () => Calendar("2026-03-11 08:00", day: 4),
            game => game.Tap(game.Top<DailyChallengeDialog>().View.entryView2.retryButton)),
        new("a retry from the result", DailyResult, game => game.Tap(game.Top<DailyChallengeClearDialog>().View.retryButton)),
        new("food for the puppy", () => PetScreen(user => user.Petfood = 5, fed: false),
            game => game.Tap(game.Top<PetDetailDialog>().View.feedButton)),
        new("potions for the puppy's level", () => PetScreen(user => user.Potions = 20),
            game => game.Tap(game.Top<PetDetailDialog>().View.potionsButton)),

        // Earning on the board
        new("a word that uncovers coin letters", () => Level(_ => { }, answers: ["art:1", "rat:1", "star", "stare"]),
            game => game.Spell("art")),
        new("a row on the highest level that feeds the pet", () => Level(WithPet, Boards.WithPet), game => game.Spell("art")),
        new("a chosen letter that ends a row on the highest level", RowOneLetterShort, game => game.Choose(0, 2)),
        new("a hint that ends the last row", LevelOneLetterShort, game => game.Tap(game.Board.hint1Button), Seconds: 6),
        new("a word that picks up the cash note", CashNoteOnTheBoard,
            game => game.Spell(Boards.Answers[game.Cells.Single(view => view.cash.SceneObject.IsActive).GetLetterModel().AnswerIndex])),
        new("a video's coins on the puzzle screen", () => Boards.Open(),
            game =>
            {
                // Collect is tapped in Finish, not here: from the first frame that shows the
                // success dialog, a crash must leave the coins paid even though nobody has
                // collected them.
                game.Tap(game.Board.rvButton);
                game.WatchAd();
            },
            Finish: game => game.Tap(game.Top<RewardedAdSuccessDialog>().View.collectButton),
            Shows: game => game.Dialogs[^1] is RewardedAdSuccessDialog),
        new("a video's letter", VideoLetterOffered,
            game =>
            {
                // The button is on whichever cell the game chose, so it is searched for;
                // VideoLetterOffered has made sure that one is offered.
                game.Tap(game.Cells.First(view => view.rvHintBtn.SceneObject.IsActive).rvHintBtn);
                game.WatchAd();
            }),
        new("the last word, with the jar's coins", () => Level(_ => { }),
            game =>
            {
                // The rows of this board are art, rat, star and stare; tar is on none of them, so
                // it is an extra word, and the level still waits for stare.
                game.Spell("tar", "art", "rat", "star");
                game.Spell("stare");
            }, Seconds: 6),
        new("the last word of a level with a section's coins", () => Level(Play.AtLevel(25), NoCashPopups),
            game =>
            {
                // Three rows leave the level open, and stare then ends it. The group without cash
                // pop-ups keeps a cash dialog from covering the clear screen that Shows looks for
                // on top.
                game.Spell("art", "rat", "star");
                game.Spell("stare");
            },
            Shows: game => game.Dialogs[^1] is LevelClearDialog { View.rewardCoinNum.IsActiveAndEnabled: true }, Seconds: 8),
        new("the last word of a cash milestone", () => Level(Play.AtLevel(10)),
            game =>
            {
                // The same words as for a section's end, but in the default group, where the cash
                // dialog comes up after the level; Finish closes it with Back.
                game.Spell("art", "rat", "star");
                game.Spell("stare");
            },
            Finish: game => game.PressBack(),
            Shows: game => game.Dialogs[^1] is CashRewardDialog, Seconds: 6),
        new("stars of a daily puzzle", () => DailyPuzzle(), game => FollowToTheEnd(game)),

        // Earning elsewhere
        new("the daily bonus", () => Returning(new PlayOptions { DailyBonus = true }),
            game => game.Tap(game.Top<DailyBonusDialog>().View.reward3Button),
            Finish: game => game.Tap(game.Top<DailyBonusDialog>().View.collectButton),
            Shows: game => game.Dialogs[^1] is DailyBonusDialog { View.coinText.IsActiveAndEnabled: true }),
        new("a star box", () => Calendar("2026-03-11 08:00", user => FillDays(user, 202603, 1, 2)),
            game => game.Tap(game.Top<DailyChallengeDialog>().View.rewardView.rewardItems[0].button),
            Finish: game => game.PressBack(),
            Shows: game => game.Dialogs[^1] is BoxRewardSuccessDialog),
        new("a video for coins", CoinOffer,
            game =>
            {
                game.Tap(game.Top<RewardedAdToCoinDialog>().View.rewardAdsBtnView);
                game.WatchAd();
            }),
        new("a video for spirit", SpiritOffer,
            game =>
            {
                game.Tap(game.Top<RewardedAdToSpiritDialog>().View.rewardAdsBtnView);
                game.WatchAd();
            }),
        new("a task's coins", TaskDone, game => game.Tap(game.TaskRows[0].collectButton)),
        new("a video for the puppy", () => PetScreen(_ => { }, fed: false),
            game =>
            {
                // The button may not be ready as the screen opens, so the tap waits until it can
                // be pressed.
                var button = game.Top<PetDetailDialog>().View.adsButton;
                game.WaitUntil(() => button.Interactable);
                game.Tap(button);
                game.WatchAd();
            }),
        new("a doubled section's coins", () => Cleared(Play.AtLevel(25)),
            game =>
            {
                // The way on from here enters the next level, which costs spirit in this group.
                // That payment is a separate one, so its keys are left out through Besides.
                game.Tap(game.Top<LevelClearDialog>().View.watchCollectButton);
                game.WatchAd();
            }, Besides: ["spirit", "isSpiritInCD", "lastPlayLevel"]),
        new("coins from the store", () => Shop(), game => game.Buy("torvalle.coins.500"),
            Finish: game =>
            {
                // Collects the order if its dialog is on top by now; one that shows up after the
                // next start is collected by Settled in LedgerTests.
                if (game.Dialogs[^1] is ShippingDialog)
                    game.CollectOrder();
            }),
        new("a cash-out", CashOutForm, game => game.Tap(game.Top<CashOutDialog>().View.cashoutWithPaypalButton)),
        new("coins for connecting", () => Play.Start(user => user.Nickname = "Guest"), game => game.Connect("Ann")),
        new("coins for following another game", Promoted,
            game =>
            {
                // This tap just opens the dialog; the download button after it is the one that
                // earns the coins.
                game.Tap(game.Top<MainDialog>().View.crossGameButton);
                game.Tap(game.Top<CrossGameDialog>().View.downloadButton);
            }),
        new("a new puppy", AtThePetsLevel,
            game => game.OpenLevel(TableUtil.Pet.PetUnlockLevel),
            Finish: game => game.Tap(game.Top<NewPetDialog>().View.meetbutton),
            Shows: game => game.Dialogs[^1] is NewPetDialog),
    ];

    /// <summary>
    /// Opens a puzzle with known letters and answers, so that the words and cell positions written
    /// in the table fit the board. Null answers stand for Boards.Answers; the row with coin letters
    /// passes its own list.
    /// </summary>
    private static Play Level(Action<UserData> user, int group = Boards.Plain, string[]? answers = null) =>
        Play.Level(Boards.Letters, answers ?? Boards.Answers, user, group);

    /// <summary>A group whose cash comes as notes on the board, and so pops up after no level.</summary>
    private const int NoCashPopups = 3;

    private static Play SpiritOffer()
    {
        // With no spirit left, in a group whose levels cost it, the player has a reason to be
        // offered more.
        var game = Play.Start(user => user.Spirit = 0, Boards.WithPet);
        SceneEvents.OpenRewardedAdToSpiritDialog.Create().Send();
        // The result is not used; the lookup is there so that the start returns with this dialog
        // on top, ready for the step's tap.
        game.Top<RewardedAdToSpiritDialog>();
        return game;
    }

    private static Play CoinOffer()
    {
        var game = Play.Start(WithPet);
        SceneEvents.OpenRewardedAdToCoinDialog.Create().Send();
        game.Top<RewardedAdToCoinDialog>();
        return game;
    }

    /// <summary>
    /// The user action runs at the start, before the pet is given. Pass fed: false where the step
    /// itself feeds the puppy, by food or by video; the potions row keeps the default.
    /// </summary>
    private static Play PetScreen(Action<UserData> user, bool fed = true)
    {
        var game = Play.Start(user);
        game.GivePet(fed);
        game.OpenPet();
        return game;
    }

    /// <summary>
    /// The map, open on the section of the player's level, in a group whose levels cost spirit. The level that the player
    /// is at becomes the one entered as its screen opens, and the one paid for is free to enter again from here until then.
    /// </summary>
    private static Play Map()
    {
        // Adding the two actions makes one that runs both in order on the same user: first the
        // level, then the pet.
        var game = Play.Start(Play.AtLevel(24) + WithPet, Boards.WithPet);
        SceneEvents.SwitchToLevelMapDialog.Create("main", -1).Send();
        game.Top<LevelMapDialog>();
        return game;
    }

    /// <summary>The pet screen before there is a pet, which leads into the player's level.</summary>
    private static Play PetScreenWithoutPet()
    {
        var game = Play.Start(group: Boards.WithPet);
        game.OpenPet();
        return game;
    }

    private static Play AtThePetsLevel()
    {
        var game = Play.Start(group: Boards.WithPet);
        // The level is set on the running game's user, after the start, and read from the game's
        // own table, so the row follows the table if the unlock level moves. The step then opens
        // that same level.
        Play.AtLevel(TableUtil.Pet.PetUnlockLevel)(game.User);
        return game;
    }

    /// <summary>A level whose board carries the cash note of the next milestone.</summary>
    private static Play CashNoteOnTheBoard()
    {
        // Four cleared levels make level 5 the next one. Its board is replaced before it is
        // opened, so that the step can turn the AnswerIndex of the cell with the note into a word
        // of Boards.Answers.
        var game = Play.WithCash(clearedLevels: 4, new PlayOptions { Group = Boards.WithCashLetters });
        game.ReplaceLevel(5, Boards.Letters, Boards.Answers);
        game.OpenLevel(5);
        return game;
    }

    /// <summary>
    /// A level's clear screen, in a group whose levels cost spirit: at level 1 with no reward before its way on, at a
    /// section's end with its coins shown.
    /// </summary>
    private static Play Cleared(Action<UserData> user)
    {
        // Solves the level and waits for its clear screen, so the level's own reward is already in
        // the ledger before the step, and the step's tap is what remains to be tested. An action
        // that does nothing gives level 1; Play.AtLevel(25) gives a section's end.
        var game = Level(user, NoCashPopups);
        game.SolveLevel();
        game.WaitForLevelClear();
        return game;
    }

    private static Play Shop()
    {
        var game = Play.Start(group: Boards.WithPet);
        game.OpenShop();
        return game;
    }

    /// <summary>The cash-out form of a rich player, filled in.</summary>
    private static Play CashOutForm()
    {
        var game = Play.WithCash(300);
        SceneEvents.OpenCashBalanceDialog.Create().Send();
        // The form is reached as a player reaches it, from the balance through the tips, so the
        // order of these taps matters.
        game.Tap(game.Top<CashBalanceDialog>().View.cashOutWithPaypalButton);
        game.Tap(game.Top<PaypalCashTipsDialog>().View.cashWithPaypalBtn);
        // Tapping the field first gives it the focus, so that the typed text lands there.
        game.Tap(game.Top<CashOutDialog>().View.emailInputField);
        game.Type("ann@example.com");
        return game;
    }

    /// <summary>A player at home, where another game is promoted.</summary>
    private static Play Promoted()
    {
        // One constant serves both pictures of the offer and the handler that answers for them; if
        // they differed, the handler would not know the picture asked for.
        const string picture = "https://pictures.test/pebbles.png";
        var game = Play.Start(new PlayOptions
        {
            User = user => user.MaxClearLevel = 4,
            Server = server => server with
            {
                Offers = [new Server.Offer("Pebbles", picture, picture, "https://store.test/pebbles", 150)],
            },
            Engine = engine => engine with { HttpHandler = new PictureHost(engine.HttpHandler!, picture) },
        });
        // The promotion is not there to tap from the first frame, so the start waits until a tap
        // would reach its button.
        game.WaitUntil(() => game.CanHit(game.Top<MainDialog>().View.crossGameButton));
        return game;
    }

    private static Play TaskDone()
    {
        var game = Play.Start();
        // The step taps Collect on the first task row, so the count has to be high enough to
        // complete that row.
        game.CountTask(TaskValueType.DailyPlayTimes, 3);
        game.OpenTasks();
        return game;
    }

    /// <summary>The highest level, with a pet, whose first row lacks only its last letter.</summary>
    private static Play RowOneLetterShort()
    {
        var game = Level(WithPet, Boards.WithPet);
        // Rows and letters count from 0. Row 0 is art, so these two are its a and r, and the
        // letter at (0, 2), which the table's step chooses, is the t that ends it.
        game.Choose(0, 0);
        game.Choose(0, 1);
        // Lets what the two letters set off come to an end, so that the step is the next change to
        // the ledger.
        game.Wait(3);
        return game;
    }

    /// <summary>The same, with every other row spelled: a hint can only end the level.</summary>
    private static Play LevelOneLetterShort()
    {
        var game = RowOneLetterShort();
        // These are rows 1 to 3; with them done, the one open cell is the t of art, which the hint
        // must fill.
        game.Spell("rat", "star", "stare");
        game.Wait(3);
        return game;
    }

    /// <summary>The level on which runs of wrong words bring a letter for a video, with one offered to a player with a pet.</summary>
    private static Play VideoLetterOffered()
    {
        var game = Level(
            user =>
            {
                // The level is set before the pet is added, in the same order as on the map.
                Play.AtLevel(11)(user);
                WithPet(user);
            }, Boards.WithPet);
        // The number of wrong words comes from the first entry of the game's own table, so the
        // offer still appears if that entry changes.
        game.Misspell(TableUtil.GameConfig.GetSpellWrongHintNumByIndex(0));
        return game;
    }

    /// <summary>This morning's daily puzzle, on the calendar's clock.</summary>
    private static Play DailyPuzzle()
    {
        var game = Calendar("2026-03-11 08:00");
        // The puzzle's id must match the day and the half of the day that the clock is set to
        // above, so change the two together.
        game.OpenDailyPuzzle(202603111);
        return game;
    }

    private static void FollowToTheEnd(Play game)
    {
        // Follows as many elements as are still missing: with a maximum of 5 and 2 in hand, that
        // is 3. It must come before the level is solved, because solving ends the puzzle;
        // DailyResult leaves it out and so ends with a retry on offer.
        game.FollowElement(game.Hunt.GetMaxElementCount() - game.Hunt.Count);
        game.SolveLevel();
    }

    /// <summary>The result of a daily puzzle played without its collectible, which offers a retry.</summary>
    private static Play DailyResult()
    {
        var game = DailyPuzzle();
        game.SolveLevel();
        game.WaitForDailyResult();
        return game;
    }

    /// <summary>
    /// The last feeding is set to the present, so the pet starts out as just fed.
    /// </summary>
    private static void WithPet(UserData user) =>
        user.AddPet(new PetData { Id = 1, Level = 1, LastFeedTime = Time.UtcNow });

    private static Play Returning(PlayOptions options)
    {
        // The first start makes the save, and the restart brings the player back to it, which is
        // when the bonus dialog that the step taps is up.
        var game = Play.Start(options);
        game.Restart();
        return game;
    }

    /// <summary>A player on the calendar at that time, with a past day of this month selected if one is given.</summary>
    private static Play Calendar(string utc, Action<UserData>? user = null, int? day = null)
    {
        // The clock is set in Prepare, before the game runs, so that its first reading is already
        // this time. The Z makes the text UTC and the invariant culture fixes its format, so the
        // machine's own settings play no part.
        var game = Play.Start(new PlayOptions
        {
            Group = Boards.Plain,
            User = user,
            Prepare = game => game.Clock.UtcNow = DateTimeOffset.Parse($"{utc}Z", CultureInfo.InvariantCulture),
        });
        game.OpenCalendar();
        // Without a day, the calendar keeps the selection it opened with.
        if (day is { } past)
            game.TapDay(past);
        return game;
    }

    private static void FillDays(UserData user, int monthId, int first, int last)
    {
        // Both ends are included, and a day has two puzzles with 3 stars each: days 1 to 2 give 2
        // x 2 x 3 = 12 stars, for the box that the step opens.
        for (var day = first; day <= last; day++)
        {
            // The day's key is the month followed by two digits: 202603 * 100 + 1 = 20260301. The
            // half of the day goes in separately, through am.
            user.SetDailyChallengeStarCount(monthId * 100 + day, am: true, 3);
            user.SetDailyChallengeStarCount(monthId * 100 + day, am: false, 3);
        }
    }
}
