/*
 * Sets up the pictures of the home screen, the level map, the level result and the daily bonus.
 * HomeOf, MapAt and ClearOf hold the steps that their pictures share, and the options decide what
 * differs, such as the group, the settings and how far the player has come. ClearOf sends the
 * result event itself, so no level has to be played.
 */
using Torvalle.Game.SceneEvents;

namespace Torvalle.Game.Tests;

public static partial class Gallery
{
    [Picture("Main_Dialog")]
    private static Play Home(PlayOptions options) => HomeOf(options with { User = Play.AtLevel(24) });

    [Picture("Main_Dialog.energy")]
    private static Play HomeWithEnergy(PlayOptions options)
    {
        var game = HomeOf(options with { Group = 2, User = Play.AtLevel(5888) });
        game.PromoteGame();
        return game;
    }

    /// <summary>
    /// The two User actions are joined into one delegate and run in order, so LastPlayLevel is set
    /// after AtLevel has done its work.
    /// </summary>
    [Picture("Main_Dialog.no_pet")]
    private static Play HomeWithoutPet(PlayOptions options) => HomeOf(options with
    {
        Group = 3,
        User = Play.AtLevel(24) + (user => user.LastPlayLevel = 24),
    });

    [Picture("Level_Map_Dialog")]
    private static Play Map(PlayOptions options) => MapAt(options, 24);

    [Picture("Level_Map_Dialog.start")]
    private static Play MapOfNewPlayer(PlayOptions options) => MapAt(options, 1);

    [Picture("Level_Map_Dialog.far")]
    private static Play MapFarOn(PlayOptions options) => MapAt(options, 5888);

    [Picture("Level_Clear_Dialog")]
    private static Play Clear(PlayOptions options) => ClearOf(options, level: 28, maxLevel: 28);

    [Picture("Level_Clear_Dialog.opening", Covered = true)]
    private static Play OpeningClear(PlayOptions options)
    {
        var game = FirstBoard(options);
        game.SolveLevel();
        // Here the level is really solved. The wait ends as soon as the dialog is on top, and 0.7
        // seconds more catches it while it is still opening; ClearOf waits 2 seconds instead.
        game.WaitUntil(() => game.Dialogs is [.., LevelClearDialog]);
        game.Wait(0.7f);
        return game;
    }

    [Picture("Level_Clear_Dialog.section")]
    private static Play SectionClear(PlayOptions options) => ClearOf(options with { Group = 3 }, level: 25, maxLevel: 25);

    [Picture("Level_Clear_Dialog.chapter")]
    private static Play ChapterClear(PlayOptions options) =>
        ClearOf(options with { Settings = new() { UseRewardedVideo = false } }, level: 40, maxLevel: 40);

    /// <summary>
    /// Level 3 lies far below the player's 40, which makes this a replay; the other callers of
    /// ClearOf pass two equal levels.
    /// </summary>
    [Picture("Level_Clear_Dialog.replay")]
    private static Play ReplayClear(PlayOptions options) => ClearOf(options with { Group = 2 }, level: 3, maxLevel: 40);

    [Picture("Daily_Bonus_Dialog")]
    private static Play DailyBonus(PlayOptions options) => Popup<DailyBonusDialog>(options, OpenDailyBonusDialog.Create);

    [Picture("Daily_Bonus_Dialog.opened")]
    private static Play OpenedDailyBonus(PlayOptions options)
    {
        var game = DailyBonus(options);
        game.Tap(game.Top<DailyBonusDialog>().View.reward2Button);
        game.Wait(2.5f);
        return game;
    }

    /// <summary>
    /// The home screen comes up by itself, so the action is empty and only the time counts.
    /// </summary>
    private static Play HomeOf(PlayOptions options) => After(1.4f, options, () => { });

    private static Play MapAt(PlayOptions options, int level) =>
        Popup<LevelMapDialog>(options with { User = Play.AtLevel(level) }, () => SwitchToLevelMapDialog.Create("main", -1));

    private static Play ClearOf(PlayOptions options, int level, int maxLevel)
    {
        var game = Play.Start(options with { User = Play.AtLevel(maxLevel) });
        OpenLevelClearDialog.Create(level, combo: 1386, ["star"]).Send();
        game.WaitForLevelClear();
        game.Wait(2);
        return game;
    }
}
