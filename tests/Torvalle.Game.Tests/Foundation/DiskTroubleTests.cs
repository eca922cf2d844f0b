using System.Globalization;

namespace Torvalle.Game.Tests;

public sealed class DiskTroubleTests
{
    private static readonly Func<string, string, Exception> denied = FaultyDisk.Denied;

    /// <summary>The notice of failing saves as the player sees it: null while there is none.</summary>
    private static string? Notice(Play game) =>
        game.Find<CommonPromptLayer>() is { saveTroubleRoot.IsActive: true } layer ? layer.saveTroubleLabel.Text : null;

    private static string[] LogFile(Play game) =>
        File.Exists(Path.Join(game.DataFolder, Log.FileName)) ? File.ReadAllLines(Path.Join(game.DataFolder, Log.FileName)) : [];

    private static string FileNamed(string logLine) => logLine.Split(": ")[2].Split(',')[0];

    private static List<string> LogLines(Play game, string text) => [.. LogFile(game).Where(line => line.Contains(text))];

    private static List<int> LogIndexes(Play game, string text) =>
        [.. LogFile(game).Index().Where(each => each.Item.Contains(text)).Select(each => each.Index)];

    [Theory]
    [InlineData(true, "TID_SAVE_TROUBLE_FULL")]
    [InlineData(false, "TID_SAVE_TROUBLE_UNWRITABLE")]
    public void A_disk_that_says_no_while_a_level_is_played_is_told_once_with_its_reason_and_loses_nothing(bool full, string reason)
    {
        using var game = Boards.Open();
        var told = new List<string?>();
        game.Runtime.Listen<UIEvents.ShowSaveTrouble>(e => told.Add(e.reason));
        var coins = game.User.Coin;
        game.Spell("art");
        game.Wait(1);

        if (full)
            game.Disk.Fill();
        else
            (game.Disk.Failure, game.Disk.Fails) = (denied, (_, _) => true);
        game.Spell("rat");
        game.Tap(game.Board.hint1Button);
        game.Wait(5);
        Assert.Equal((Texts.Of(reason), 1), (Notice(game), told.Count));

        game.Disk.Mend();
        game.Wait(1.5f);
        Assert.Equal([reason, null], told);
        Assert.Null(Notice(game));
        Assert.Contains(Texts.Of("TID_SAVE_WORKS_AGAIN"), game.Toasts);

        game.Crash();
        game.OpenLevel(1);
        Assert.Equal(("art rat", coins - TableUtil.GameConfig.Hint1Cost, 1), (string.Join(" ", game.FilledRows), game.User.Coin, game.HintedCells.Count));
    }

    /// <summary>
    /// In every language, the boards of one, two and three columns of the longest words: two short rows, the map's levels of
    /// 5, 10 and 12 rows, and the daily puzzles of 8 and 14.
    /// </summary>
    public static TheoryData<string, int> NoticeBoards()
    {
        var cases = new TheoryData<string, int>();
        foreach (var language in new[] { "en-GB", "ja-JP", "zh-CN", "zh-TW" })
            foreach (var puzzle in new[] { 3, 95, 1000, 6000, 202603111, 202609232 })
                cases.Add(language, puzzle);
        return cases;
    }

    [Theory, MemberData(nameof(NoticeBoards))]
    public void The_notice_of_a_failing_disk_pushes_the_board_down_and_gives_it_back_its_room(string language, int puzzle)
    {
        var daily = puzzle > 1_000_000;
        using var game = Play.Start(
            new PlayOptions { Language = language, Group = Boards.Plain, User = Play.AtLevel(daily ? 1 : puzzle) });
        Open();
        var rested = Shown();

        // The top row's word, found as the disk fills, is the one that the notice would hide.
        game.Disk.Fill();
        game.Spell(game.Puzzle.model.PuzzleData.Answers[0].Word);
        game.Wait(3);
        AssertClearOfNotice(Texts.Of("TID_SAVE_TROUBLE_FULL"));

        // Another reason is worded at another length, and a board opened now finds the notice there.
        (game.Disk.Failure, game.Disk.Fails) = ((operation, path) => new IOException($"{operation} of {path} failed."), (_, _) => true);
        game.Wait(2);
        AssertClearOfNotice(Texts.Of("TID_SAVE_TROUBLE_OTHER"));
        Open();
        AssertClearOfNotice(Texts.Of("TID_SAVE_TROUBLE_OTHER"));

        game.Disk.Mend();
        game.Wait(2);
        Assert.Null(Notice(game));
        Assert.Equal(rested, Shown());

        void Open()
        {
            if (daily)
                game.OpenDailyPuzzle(puzzle);
            else
                game.OpenLevel(puzzle);
        }

        // The board, its cells and the daily puzzle's star bar, with the icon that stands up from it.
        List<Rect> Shown() =>
        [
            game.Board.themeView.targetAreaBackgroundSlot.WorldRect,
            .. game.Cells.Select(cell => cell.SceneObject.WorldRect),
            .. game.Board is DailyChallengeGameView view
                ? [view.starBar.SceneObject.Parent!.WorldRect, view.coffeeGo.WorldRect, view.hamburgerGo.WorldRect]
                : Array.Empty<Rect>(),
        ];

        // Clear of the notice, with as much room between them as between the notice and the top bar.
        void AssertClearOfNotice(string reason)
        {
            Assert.Equal(reason, Notice(game));
            var notice = game.Find<CommonPromptLayer>().saveTroubleLabel.SceneObject.Parent!.WorldRect;
            Assert.All(Shown(), rect =>
                Assert.True(rect.Max.Y <= notice.Min.Y, $"The notice reaches down to {notice.Min.Y}, over {rect}."));
            var above = Screen.Root.WorldRect.Max.Y - CommonTopView.Height - notice.Max.Y;
            Assert.Equal(above, notice.Min.Y - Shown().Max(rect => rect.Max.Y), tolerance: 0.1f);
        }
    }

    [Fact]
    public void A_disk_that_fails_again_as_the_notice_leaves_brings_it_back_to_its_place()
    {
        using var game = Boards.Open();
        game.Disk.Fill();
        game.Spell("art");
        game.Wait(3);
        var layer = game.Find<CommonPromptLayer>();
        var rest = layer.saveTroubleRoot.WorldRect;

        game.Disk.Mend();
        game.WaitUntil(() => game.Toasts.Contains(Texts.Of("TID_SAVE_WORKS_AGAIN")));
        game.Wait(0.2f);
        game.Disk.Fill();
        game.Spell("rat");
        game.Wait(3);
        Assert.Equal((Texts.Of("TID_SAVE_TROUBLE_FULL"), rest), (Notice(game), layer.saveTroubleRoot.WorldRect));
        Assert.True(game.Board.themeView.targetAreaBackgroundSlot.WorldRect.Max.Y < rest.Min.Y);
    }

    [Fact]
    public void Letters_in_flight_as_the_board_makes_room_land_on_their_cells()
    {
        using var game = Play.Start(new PlayOptions { Group = Boards.Plain, User = Play.AtLevel(95) });
        game.OpenLevel(95);
        var answers = game.Puzzle.model.PuzzleData.Answers;
        var top = game.Board.themeView.targetAreaBackgroundSlot.WorldRect.Max.Y;

        // The second word's save is the first to fail, as the first word's letters are on their way.
        game.Spell(answers[0].Word);
        game.Wait(0.25f);
        game.Disk.Fill();
        game.Spell(answers[1].Word);

        // A letter is last seen a frame before it lands: then it should be over a cell of the two rows.
        var (flying, misses) = (new Dictionary<LetterFlyView, Vector2>(), new List<float>());
        List<Vector2> cells = [];
        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            misses.AddRange(flying.Where(letter => !letter.Key.IsActiveAndEnabled)
                .Select(letter => cells.Min(cell => Vector2.Distance(cell, letter.Value))));
            flying = game.App.Scene.Find<LetterFlyView>().Where(letter => letter.IsActiveAndEnabled)
                .ToDictionary(letter => letter, letter => letter.SceneObject.WorldPosition);
            cells = [.. game.Cells.Where(cell => cell.GetLetterModel().AnswerIndex < 2).Select(cell => cell.SceneObject.WorldPosition)];
        }

        var side = game.Cell(0, 0).SceneObject.WorldRect.Size.X;
        Assert.True(top - game.Board.themeView.targetAreaBackgroundSlot.WorldRect.Max.Y > 100);
        Assert.Equal(answers[0].Word.Length + answers[1].Word.Length, misses.Count);
        Assert.All(misses, miss => Assert.InRange(miss, 0, side / 2));
    }

    [Fact]
    public void What_a_failing_disk_kept_from_being_saved_is_written_by_the_close_once_the_disk_lets_it()
    {
        using var game = Boards.Open();
        game.Disk.Fill();
        game.Spell("art");
        game.Wait(3);
        Assert.NotNull(Notice(game));

        game.Disk.Mend();
        game.Restart();
        game.OpenLevel(1);
        Assert.Equal(["art"], game.FilledRows);
    }

    [Fact]
    public void A_level_cleared_on_a_full_disk_keeps_its_words_found_before_until_the_clear_is_written()
    {
        using var game = Boards.Open(answers: ["art", "rat"]);
        game.Spell("art");
        game.Wait(1);
        game.Disk.Fill();
        game.Spell("rat");
        game.WaitForLevelClear();
        game.Wait(3);
        Assert.Single(Directory.GetFiles(game.DataFolder, "puzzle-*.snapshot"));

        game.Crash(game.Disk.Mend);
        game.OpenLevel(1);
        Assert.Equal(["art"], game.FilledRows);
    }

    [Fact]
    public void A_game_started_on_a_full_disk_says_so_on_the_home_screen()
    {
        using var game = Play.Start(new PlayOptions { Prepare = game => game.Disk.Fill() });
        game.Wait(2);
        Assert.Equal(Texts.Of("TID_SAVE_TROUBLE_FULL"), Notice(game));
    }

    [Fact]
    public void The_log_tells_of_the_saves_that_a_full_disk_refused_once_it_has_room_and_of_a_long_stretch_keeps_the_start()
    {
        using var game = Boards.Open();
        game.Disk.Fill();
        game.Spell("art");
        game.Wait(3);
        Assert.Empty(LogLines(game, "Failed to save file"));

        game.Disk.Mend();
        game.Wait(2);
        var (failedAt, savedAt) = (Assert.Single(LogIndexes(game, "Failed to save file")), Assert.Single(LogIndexes(game, "Saved file again")));
        Assert.InRange(failedAt, 0, savedAt - 1);
        Assert.Equal(FileNamed(LogFile(game)[failedAt]), FileNamed(LogFile(game)[savedAt]));

        // Past what memory keeps, the first lines are written, and the number of the others.
        game.Disk.Fill();
        Log.Filter = LogLevel.Error;
        for (var line = 0; line < BoundedFile.MaxWaiting + 50; line++)
            Log.Error($"line {line} of many");
        game.Disk.Mend();
        Log.Error("the last line");
        Assert.Equal(BoundedFile.MaxWaiting, LogLines(game, " of many").Count);
        Assert.Single(LogLines(game, "line 0 of many"));
        Assert.Single(LogLines(game, "50 more lines of the log were lost"));
        Assert.Single(LogLines(game, "the last line"));
    }

    [Theory]
    [InlineData(false, "coins.500", "TID_CODE_PAYMENT_DISK_FULL")]
    [InlineData(false, "food.20", "TID_CODE_PAYMENT_DISK_FULL")]
    [InlineData(true, "coins.500", "TID_CODE_PAYMENT_DISK_FULL")]
    [InlineData(false, "coins.500", "TID_CODE_PAYMENT_ERROR")]
    public void A_purchase_refused_on_a_full_disk_brings_the_notice_at_once_and_says_that_the_disk_is_full(
        bool firstStart, string product, string refusal)
    {
        // On a first start the local server cannot make its database, so nobody signs in; later it cannot record the order.
        using var game = Play.Start(new PlayOptions { Prepare = play => FillOnFirstStart(play) });
        game.OpenShop();
        game.Wait(2);
        game.Disk.Fill();
        game.Network.Reply("record_order", """{"code":500,"msg":"The server failed."}""");
        game.Wait(2);
        Assert.Equal(firstStart, Notice(game) is not null);

        game.PickProduct($"torvalle.{product}");
        game.Step();
        Assert.Equal(Texts.Of("TID_SAVE_TROUBLE_FULL"), Notice(game));
        // The player who calls the purchase off is not told that the disk did.
        var cancels = refusal == "TID_CODE_PAYMENT_ERROR";
        if (!firstStart)
            game.Tap(cancels ? game.Billing().cancelButton : game.Billing().confirmButton);
        game.WaitUntil(() => !MainWaitingDialog.IsShowing);
        Assert.Equal([Texts.Of(refusal)], game.Toasts);

        void FillOnFirstStart(Play play)
        {
            if (!firstStart)
                return;
            play.Network.IsDown = true;
            play.Disk.Fill();
        }
    }

    [Fact]
    public void A_picture_with_no_room_left_for_its_copy_holds_back_no_word_of_the_level()
    {
        const string picture = "https://pictures.test/pebbles.png";
        var refused = 0;
        using var game = Play.Level(Boards.Letters, Boards.Answers, new PlayOptions
        {
            User = Play.AtLevel(5),
            Group = Boards.Plain,
            Server = server => server with { Offers = [new Server.Offer("Pebbles", picture, picture, "https://store.test/pebbles", 150)] },
            Engine = engine => engine with { HttpHandler = new PictureHost(engine.HttpHandler!, picture) },

            Prepare = game => (game.Disk.Failure, game.Disk.Fails) = (FaultyDisk.NoSpace, RefusesPicture),
        });
        game.Spell("art");
        game.Wait(3);
        Assert.Null(Notice(game));

        game.Crash(game.Disk.Mend);
        game.OpenLevel(5);
        Assert.Equal(("art", true), (string.Join(" ", game.FilledRows), refused > 0));

        // The disk has room for the saves, but not for the promoted game's picture, whose copy is named by a number.
        bool RefusesPicture(string operation, string file) =>
            operation == "Write" && int.TryParse(file.Split('.')[0], out _) && ++refused > 0;
    }

    /// <summary>Goes back, through the menu of a level or the calendar of a daily puzzle, to the home screen.</summary>
    /// <summary>Goes home, in a run started afresh if asked, and deletes the data folder once the saves are written.</summary>
    private static void DeleteTheDataFolderAtHome(Play game, bool earlierRun)
    {
        GoHome(game);
        if (earlierRun)
        {
            game.Restart();
            GoHome(game);
        }

        game.Wait(1);
        Directory.Delete(game.DataFolder, recursive: true);
    }

    private static void GoHome(Play game)
    {
        for (var tries = 0; game.Dialogs[^1] is not MainDialog && tries < 5; tries++)
        {
            if (game.Dialogs[^1] is GameMenuDialog menu)
                game.Tap(menu.View.homeButton);
            else
                game.PressBack();
            game.Wait(1);
        }

        game.Top<MainDialog>();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_data_folder_deleted_while_a_level_is_played_is_made_again_with_all_of_the_progress(bool folderStays)
    {
        using var game = Boards.Open();
        var player = game.Account.UserId;
        game.Spell("art");
        game.Wait(1);

        // Windows keeps a folder that holds an open file, such as the local server's database, and deletes the rest.
        if (folderStays)
            Array.ForEach(Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories), File.Delete);
        else
            Directory.Delete(game.DataFolder, recursive: true);
        game.Spell("rat");
        game.Wait(2);
        Assert.Null(Notice(game));

        game.Crash();
        game.OpenLevel(1);
        Assert.Equal(("art rat", player), (string.Join(" ", game.FilledRows), game.Account.UserId));
    }

    /// <param name="earlierRun">Whether the puzzles were begun in the run before, which has not opened them since.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_data_folder_deleted_at_home_is_given_again_every_puzzle_begun_and_the_log_tells_of_it_once(bool earlierRun)
    {
        using var game = Play.Level(Boards.Letters, Boards.Answers, new PlayOptions
        {
            Group = Boards.Plain,
            Prepare = game => game.Clock.UtcNow = DateTimeOffset.Parse("2026-03-11 08:00Z", CultureInfo.InvariantCulture),
        });
        game.Spell("art");
        GoHome(game);
        game.OpenDailyPuzzle(202603111);
        var daily = game.Puzzle.model.PuzzleData.Answers[0].Word;
        game.Spell(daily);
        DeleteTheDataFolderAtHome(game, earlierRun);
        game.Tap(game.OpenSettings().musicButton);
        game.Wait(2);
        game.Crash();

        game.OpenLevel(1);
        Assert.Equal(["art"], game.FilledRows);
        game.OpenDailyPuzzle(202603111);
        Assert.Equal([daily], game.FilledRows);
        Assert.Single(game.Logged, line => line.StartsWith("The data folder was gone", StringComparison.Ordinal));
    }

    /// <summary>The level is read before any save has found the folder gone, so the run alone holds what it was.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_level_opened_at_once_after_the_data_folder_is_deleted_at_home_shows_its_board_and_keeps_it(bool earlierRun)
    {
        using var game = Boards.Open();
        game.Spell("art");
        DeleteTheDataFolderAtHome(game, earlierRun);
        game.Tap(game.Top<MainDialog>().View.playButton);
        game.Wait(1);
        Assert.Equal(["art"], game.FilledRows);
        game.Wait(2);

        game.Crash();
        game.OpenLevel(1);
        Assert.Equal(["art"], game.FilledRows);
    }

    [Fact]
    public void A_slow_disk_holds_up_no_frame_of_a_level_with_a_paid_hint_and_a_clear()
    {
        var disk = new SlowDisk(TimeSpan.FromSeconds(0.5));
        using var game = Boards.Open(answers: ["art", "rat"]);
        game.Options = game.Options with { Engine = engine => engine with { Disk = disk, SavesInBackground = true } };
        game.Restart();
        game.OpenLevel(1);
        game.LongestFrame = 0;

        game.Spell("art");
        game.Tap(game.Board.hint1Button);
        game.Spell("rat");
        game.WaitForLevelClear();
        game.Wait(1);
        // A frame that waited for a write, on whatever thread, would take at least one flush.
        Assert.Empty(disk.HeldUpFrames);
        Assert.InRange(game.LongestFrame, 0, 250);
    }

    [Fact]
    public void A_slow_disk_holds_up_no_frame_as_the_world_list_is_kept_for_later()
    {
        var disk = new SlowDisk(TimeSpan.FromSeconds(0.5));
        using var game = Play.Start();
        game.Options = game.Options with { Engine = engine => engine with { Disk = disk, SavesInBackground = true } };
        game.Restart();
        game.Wait(2);
        game.ReplyWorld(RankReplies.Crowd(3));

        RankEvents.GetWorldRankingList.Create(RankCycleType.TOTAL, RankValueType.COMBO, 5, null, null).Send();
        game.Wait(2);
        Assert.Empty(disk.HeldUpFrames);

        // The close waits for the list's copy, as for every save.
        string[] kept = [];
        game.Restart(() => kept = Directory.GetFiles(game.DataFolder, "ranks_*.dat"));
        Assert.Single(kept);
    }
}
