/*
 * Stages the rank dialog with different rivals. Ranks starts a game, earns 1386 points, runs the
 * given arrangement and only then opens the dialog, so that server answers and friends are ready
 * when it asks for them.
 */
namespace Torvalle.Game.Tests;

public static partial class Gallery
{
    [Picture("Main_Rank_Dialog")]
    private static Play RanksAlone(PlayOptions options) => Ranks(options, _ => { });

    [Picture("Main_Rank_Dialog.crowded")]
    private static Play RanksCrowded(PlayOptions options) => Ranks(options, game =>
    {
        string[] names =
            ["Marguerite", "小笼包 🥟", @"a\\b ""c""", "A name far too long for its row", "<color=#f00>", "Io", "Tam"];
        // Paired with the names by index, seven of each; a name without a score would throw when
        // the rows are read.
        int[] scores = [1_234_567, 48_210, 9_004, 1_200, 870, 455, 12];
        var data = names.Select((nickname, i) => new { userId = i, nickname, avatarType = i + 1, avatarUrl = "", score = scores[i] });
        game.Network.Answer("get_rank_data", new { code = 0, data, ranking = 4 });
    });

    [Picture("Main_Rank_Dialog.friends")]
    private static Play RanksOfFriends(PlayOptions options) => Ranks(options, game =>
    {
        // The friend's game ends with this block, after its points are earned and before this
        // player connects.
        using (var friend = game.Join())
        {
            friend.Connect("Beatrice");
            friend.EarnPoints(2040);
        }

        game.Connect("Ann");
        game.Wait(4);
    });

    [Picture("Main_Rank_Dialog.guest")]
    private static Play RanksInvitation(PlayOptions options)
    {
        var game = RanksAlone(options);
        game.Tap(game.Top<MainRankDialog>().View.friendComboButton);
        game.Wait(1);
        return game;
    }

    /// <summary>
    /// Sends literal JSON with no rows and a ranking of -1, where RanksCrowded has an object turned
    /// into the answer.
    /// </summary>
    [Picture("Main_Rank_Dialog.empty")]
    private static Play RanksEmpty(PlayOptions options) =>
        Ranks(options, game => game.Network.Reply("get_rank_data", """{"code":0,"data":[],"ranking":-1}"""));

    private static Play Ranks(PlayOptions options, Action<Play> arrange)
    {
        var game = Play.Start(options);
        game.EarnPoints(1386);
        arrange(game);
        game.OpenRanks();
        game.Wait(1);
        return game;
    }
}
