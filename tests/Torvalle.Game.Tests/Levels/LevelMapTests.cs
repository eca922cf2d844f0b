/*
 * Checks the level map: where it opens, which section is unfolded, which levels can be entered and
 * where back leads. Open sends the event that switches to the map and returns its view. Levels,
 * Row and Letters read the current state from the component tree, so they are called again after
 * every tap that folds or unfolds a section.
 */
using Torvalle.Game.SceneEvents;

namespace Torvalle.Game.Tests;

public sealed class LevelMapTests
{
    /// <summary>
    /// The default level of -1 means that no level is given, which matters when going back.
    /// </summary>
    private static LevelMapView Open(Play game, string from = "main", int level = -1)
    {
        SwitchToLevelMapDialog.Create(from, level).Send();
        return game.Top<LevelMapDialog>().View;
    }

    /// <summary>
    /// Finds the plates that exist at the moment, so a folded map gives an empty list. Sorting by
    /// level makes indexes such as [^1] dependable.
    /// </summary>
    private static List<MapLevelView> Levels(LevelMapView map) =>
        [.. map.GetComponentsInChildren<MapLevelView>().OrderBy(it => it.level)];

    private static SectionItemView Row(LevelMapView map, int level) =>
        map.GetComponentsInChildren<SectionItemView>().Single(row => row.GetSectionData().levels.Contains(level));

    /// <summary>
    /// Sorts the letters so that their place on the plate does not matter, and reads inactive
    /// labels too. An empty result therefore means no letters are there, not that they are hidden.
    /// </summary>
    private static string Letters(MapLevelView plate) =>
        string.Concat(plate.unlockedGo.GetComponentsInChildren<Label>(includeInactive: true).Select(label => label.Text).Order());

    [Fact]
    public void It_opens_centred_on_the_highest_level_and_shows_letters_only_up_to_there()
    {
        // The player is at level 30 and comes from it, yet the map must open at 5887, the highest
        // level reached.
        using var game = Play.Start(Play.AtLevel(5887) + (user => user.Level = 30));
        var map = Open(game, "game", 30);
        var levels = Levels(map);

        Assert.Equal(Enumerable.Range(5881, 10), levels.Select(plate => plate.level));
        Assert.Equal(0f, Row(map, 5887).sectionRoot.WorldRect.Center.Y, tolerance: 1f);
        // Indexes 5 to 7 are levels 5886, 5887 and 5888: one behind the player, the current one
        // and one still locked.
        Assert.Equal(
            [MapLevelView.State.Unlocked, MapLevelView.State.Current, MapLevelView.State.Locked],
            levels[5..8].Select(plate => plate.state));
        Assert.Equal(string.Concat(PuzzleManager.Instance.GetLevelLetters(5887)!.ToUpperInvariant().Order()), Letters(levels[6]));
        Assert.Equal("", Letters(levels[7]));
        Assert.True(Row(map, 5880).completeGo.IsActive);
        Assert.False(Row(map, 5887).completeGo.IsActive);
    }

    [Fact]
    public void One_section_is_open_at_a_time_and_only_unlocked_levels_can_be_entered()
    {
        using var game = Play.Start(Play.AtLevel(24), group: 2);
        var (entered, spirit, map) = (game.Hear((SwitchToLevelGameDialog e) => e.level), game.User.Spirit, Open(game));
        // Level 25, the last of the open section, is still locked. The final check that 18 alone
        // was entered shows that this tap did nothing.
        game.Tap(Levels(map)[^1]);

        // Tapping the open section folds it; unfolding 16 after 26 must fold the latter again.
        game.Tap(Row(map, 24).button);
        Assert.Empty(Levels(map));
        game.Tap(Row(map, 26).button);
        game.Tap(Row(map, 16).button);
        Assert.Equal([16, 17, 18, 19, 20], Levels(map).Select(plate => plate.level));

        game.Tap(Levels(map)[2]);
        game.Wait(2);
        Assert.Equal([18], entered);
        Assert.Equal(spirit - 1, game.User.Spirit);
    }

    /// <summary>
    /// From a game, back returns to the given level, and without one to the main screen. From the
    /// game menu no level is given, and the player's own level, 80, is used.
    /// </summary>
    [Theory]
    [InlineData("main", -1, null)]
    [InlineData("game", 30, 30)]
    [InlineData("game", -1, null)]
    [InlineData("game_menu", -1, 80)]
    public void Back_returns_to_where_the_player_came_from(string from, int level, int? expectedLevel)
    {
        using var game = Play.Start(Play.AtLevel(80));
        // The cast to int? lets SingleOrDefault return null when no level was entered, where a
        // plain int would give 0.
        var entered = game.Hear((SwitchToLevelGameDialog e) => (int?)e.level);
        Open(game, from, level);
        game.PressBack();
        game.Wait(2);

        Assert.Equal(expectedLevel, entered.SingleOrDefault());
        Assert.Equal(expectedLevel is null, game.Dialogs is [MainDialog]);
    }
}
