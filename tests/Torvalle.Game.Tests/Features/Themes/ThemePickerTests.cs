/*
 * Checks the theme picker, opened from the home menu and from within a level: the order of its
 * tiles, the mark on the chosen one and what a choice stores.
 */
namespace Torvalle.Game.Tests;

public sealed class ThemePickerTests
{
    [Theory]
    [InlineData(1, new[] { 1 })]
    [InlineData(99, new int[0])]
    public void Themes_are_listed_in_their_order_and_a_tap_marks_and_stores_one(int savedTheme, int[] markedAtFirst)
    {
        using var game = Play.Start(user => user.ThemeId = savedTheme);
        // Loaded after the start to replace the game's own table. The values 30, 10 and 20 put
        // themes 1, 2 and 3 in the order 2, 3, 1.
        TableManager.Instance.LoadOneTable(TableThemes.TAB_FILE_DATA,
            "1\t\t\t30\tcafe\n2\t\t\t10\tseaside\n3\t\t\t20\tstarlight");
        SceneEvents.OpenGameMenuDialog.Create("").Send();
        game.Tap(game.Top<GameMenuDialog>().View.themesButton);
        var view = game.Top<MainThemesDialog>().View;
        // Both queries are lazy and run anew at each assertion, so after the tap marked reflects
        // the tiles as they are then.
        var tiles = view.listView2.ShownItems.Select(item => item.GetComponent<ThemeItemView>()!);
        var marked = tiles.Where(tile => tile.selectFrameGo.IsActive).Select(tile => tile.ThemeID);
        Assert.Equal([2, 3, 1], tiles.Select(tile => tile.ThemeID));
        Assert.Equal(markedAtFirst, marked);

        game.Tap(tiles.ElementAt(1));

        Assert.Equal([3], marked);
        Assert.Equal(3, game.User.ThemeId);
        game.Tap(view.backButton);
        game.Top<MainDialog>();
    }

    [Fact]
    public void A_choice_made_during_a_level_closes_the_picker_and_keeps_the_rows_found()
    {
        using var game = Play.Level("tsar", ["art", "star"]);
        game.Spell("art");
        game.Tap(game.Puzzle.View.settingButton);
        game.Tap(game.Top<GameMenuDialog>().View.themesButton);

        game.Tap(game.Top<MainThemesDialog>().View.listView2.GetShownItem(1)!);

        // Choosing closes the menu along with the picker, leaving the level alone on the stack
        // with its found word still filled in.
        Assert.Equal([game.Top<BaseGameDialog>()], game.Dialogs);
        Assert.Equal(2, game.User.ThemeId);
        Assert.Equal(["art"], game.FilledRows);
    }
}
