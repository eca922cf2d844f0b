/*
 * Checks the game screen's geometry and drawing: where cells, badge, wheel and glow lie, how
 * themes are swapped, and that a resting board is not redrawn. Tests open a small level through
 * Play or Boards, change the window, theme or linked letters, and compare positions in world
 * units. World coordinates have their origin at the screen's centre with y pointing up, so half
 * the window's height is added to measure from the bottom edge.
 */
namespace Torvalle.Game.Tests;

public sealed class BoardTests
{
    /// <summary>
    /// Cells are 200 wide and rows 240 apart, so five rows take 5 * 240 - 40 = 1160. Eight words
    /// make two columns of four, 5 and 4 cells wide with 100 between: 1000 + 100 + 800 = 1900. Row
    /// 4 then starts the second column at -950 + 1000 + 100 + 100 = 250.
    /// </summary>
    [Theory]
    [InlineData("3 4 5 6 7", 1400, 1160, 0.690f, 0, -200, 480)]
    [InlineData("3 4 5 6 7", 1400, 1160, 0.690f, 4, -600, -480)]
    [InlineData("3 3 5 4 3 4 4 4", 1900, 920, 0.526f, 1, -850, 120)]
    [InlineData("3 3 5 4 3 4 4 4", 1900, 920, 0.526f, 4, 250, 360)]
    [InlineData("3 3", 600, 440, 1, 1, -200, -120)]
    public void One_column_is_centred_and_several_are_aligned_left(
        string lengths, float width, float height, float scale, int row, float x, float y)
    {
        // Each word starts one letter further on, so no two are alike: the second of length 3 is
        // "bcd". The letters are repeated so that late starts don't run past the end.
        var words = lengths.Split(' ').Select((length, i) => "abcdefgabcdefg".Substring(i, int.Parse(length)));
        using var game = Play.Level("abcdefg", [.. words]);
        var grid = new AnswerGrid(game.Puzzle.model);
        Assert.Equal(new Vector2(width, height), grid.Size);
        // The tighter side decides: 1000 / 1400 is 0.714 and 800 / 1160 is 0.690, so 0.690 wins. A
        // grid that already fits, like 600 by 440, stays at 1.
        Assert.Equal(scale, grid.ScaleToFit(new Vector2(1000, 800)), 0.001f);
        Assert.Equal(new Vector2(x, y), game.Cell(row, 0).SceneObject.LocalPosition);
    }

    [Theory]
    [InlineData(1280, false)]
    [InlineData(1600, false)]
    [InlineData(1280, true)]
    [InlineData(1600, true)]
    public void Cells_stay_on_the_board_and_clear_of_the_badge_and_the_wheel_clear_of_a_banner(int height, bool banner)
    {
        var settings = banner ? Play.AllAds : new();
        using var game = Play.Start(new PlayOptions { User = Play.AtLevel(40), Group = Boards.Plain, Settings = settings });
        Screen.Resize(720, height);
        game.ReplaceLevel(40, Boards.Letters, ["art", "rat", "sea", "tea", "eat"]);
        game.OpenLevel(40);
        game.Wait(1);

        var board = game.Board.themeView.targetAreaBackgroundSlot.WorldRect;
        var badge = game.Find<ComboPointsView>().SceneObject.Children[0].WorldRect;
        Assert.True(board.Contains(badge.Min) && board.Contains(badge.Max));
        // The badge lies below the grid, so the lower edge of each cell must be above the badge's
        // top.
        Assert.All(game.Cells.Select(view => view.SceneObject.WorldRect), cell =>
            Assert.True(board.Contains(cell.Max) && cell.Min.Y > badge.Max.Y));
        Assert.Equal(banner, MaxAds.Instance.BannerAd?.Showing == true);
        // With a banner the wheel has to begin more than 100 above the bottom edge; without one it
        // need only be on the screen.
        Assert.True(game.Board.selectAreaView.SceneObject.WorldRect.Min.Y + height / 2 > (banner ? 100 : 0));
    }

    [Theory]
    [InlineData(false, 1280, 2000, 0)]
    [InlineData(true, 1280, 1600, 160)]
    [InlineData(true, 1600, 1280, 100)]
    public void The_layout_and_the_streaks_glow_follow_a_banner_and_the_window(bool banner, int from, int to, float raised)
    {
        var settings = banner ? Play.AllAds : new();
        using var game = Play.Start(new PlayOptions { User = Play.AtLevel(2), Group = Boards.Plain, Settings = settings });
        Screen.Resize(720, from);
        game.ReplaceLevel(2, Boards.Letters, Boards.Answers);
        game.OpenLevel(2);
        // Two words in a row start the streak whose glow is measured below.
        game.Spell("art", "rat");
        game.Wait(3);
        var glow = game.Board.screenEdgeEncourageDisplay.SceneObject;
        // Without ads there is no banner object, and the call does nothing.
        MaxAds.Instance.BannerAd?.Show();
        Assert.Equal(Screen.Root.WorldRect, glow.WorldRect);

        Screen.Resize(720, to);
        game.Step(2);
        Assert.Equal(Screen.Root.WorldRect, glow.WorldRect);
        // The expected gap belongs to the new height, so a layout still based on the old window
        // would fail.
        Assert.Equal(raised, game.Puzzle.SceneObject.WorldRect.Min.Y + to / 2);
        Assert.Equal(game.Board.comboBadgeSpot.WorldPosition, game.Find<ComboPointsView>().SceneObject.WorldPosition);
    }

    [Fact]
    public void A_missing_theme_gives_way_to_the_first()
    {
        using var game = Play.Level(Boards.Letters, Boards.Answers, user => user.ThemeId = 7);
        game.Spell("art");
        game.Wait(1);
        Assert.Equal((1, "ART ... .... ....."), (game.Puzzle.usedThemeId, game.Shown));
        // Shows that theme 7 really has no assets, so that the board above can only have come from
        // the fallback.
        Assert.Null(ThemeManager.Instance.GetThemeAssets(7, out _, useDefaultIfFailed: false));
    }

    /// <summary>
    /// Each round picks a cell with the second hint and switches the theme at once, while the
    /// hint's effect still runs. The third switch returns to theme 1, so pieces must find their
    /// first pool again.
    /// </summary>
    [Fact]
    public void Switching_the_theme_in_mid_effect_keeps_the_progress_and_gives_every_piece_back_to_its_own_pool()
    {
        using var game = Boards.Open();
        game.Spell("art");
        foreach (var (themeId, row) in new[] { (2, 1), (3, 2), (1, 3) })
        {
            game.Choose(row, 0);
            UIEvents.SwitchTheme.Create(game.User.ThemeId = themeId).Send();
            game.WaitUntil(() => game.Puzzle.usedThemeId == themeId);
            game.Top<LevelGameDialog>();
        }

        Assert.Equal("ART r.. s... s....", game.Shown);
        var cells = game.App.Scene.Find<TargetAreaLetterView>().ToList();
        // The four answers have 3 + 3 + 4 + 5 = 15 cells. Three switches may add only two boards'
        // worth to the stock, so the return to theme 1 has to reuse its cells, and just one board
        // may be active.
        Assert.Equal((ThemeManager.StockedCells + 2 * 15, 15), (cells.Count, cells.Count(cell => cell.IsActiveAndEnabled)));
        Assert.Equal([false, false, false], game.App.Scene.Find<Hint2View>().Select(effect => effect.IsActiveAndEnabled));
    }

    [Fact]
    public void The_tiles_of_the_linked_word_stay_centred_as_it_grows_and_shrinks()
    {
        using var game = Play.Level(Boards.Letters, Boards.Answers, user => user.ThemeId = 2);
        // The position of the "a" is noted before linking, for the move back to it.
        var (area, a) = (game.Board.linkedAreaView, game.WheelPosition('a'));
        game.Link("star");
        // Tiles are 58 apart around zero, so four begin at -1.5 * 58 = -87 and three at -58.
        Assert.Equal([-87, -29, 29, 87], area.GetLetterPositions().Select(position => position.X));

        // Going back to the "a" unlinks the "r" after it, which leaves "sta".
        game.MoveTo(a);
        Assert.Equal([-58, 0, 58], area.GetLetterPositions().Select(position => position.X));
        Assert.Equal((3 * 58 + 20, 3), (area.linkedAreaBoard.Width, area.content.Children.Count));
    }

    [Fact]
    public void A_board_at_rest_draws_nothing_even_during_a_streak()
    {
        using var game = Boards.Open(Boards.WithPet);
        game.Spell("art", "rat");
        // The words' own effects have to run out first, or their last frames would count as
        // drawing.
        game.Wait(8);
        // These renders use up what is still waiting to be drawn, so that the loop sees only new
        // changes.
        game.Render();
        game.Render();
        // The glow must still be up, otherwise the empty frames would only prove that the streak
        // had ended.
        Assert.True(game.Board.screenEdgeEncourageDisplay.IsShowing);
        for (var frame = 0; frame < 300; frame++)
        {
            game.Step();
            Assert.Empty(game.Render());
        }
    }
}
