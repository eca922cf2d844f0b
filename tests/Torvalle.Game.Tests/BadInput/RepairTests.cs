/*
 * Checks that damaged input is repaired or refused as it is read. One test loads a save full of
 * impossible values into a running game and compares what the user then holds; the other offers
 * small levels in two JSON forms and expects the same verdict on both.
 */
using System.Text.Json.Nodes;

namespace Torvalle.Game.Tests;

public sealed class RepairTests
{
    [Fact]
    public void A_save_with_impossible_values_is_brought_into_range_and_keeps_the_rest()
    {
        // Sound values, such as the nickname and the score of 7, stand among the bad ones, to show
        // that a repair doesn't throw away the rest.
        var damaged = JsonTree.ParseObject("""
            {"version":9223372036854775807,"groupId":7,"nickname":"Ann","level":0,"maxLevel":70000,"coin":2147483647,"spirit":-4,
             "pets":[{"id":1,"level":0,"lastFeedTime":253402300799}],"rankDataRecord":{"dailyId":20259999,"scores":{"200":7}},
             "dailyChallengeRecords":{"20260301":{"star1":2147483647},"20260302":{"star1":1,"star2":-9}},
             "transactionRecords":{"0":{"cashCent":2147483647},"1":{"cashCent":2000}}}
            """);
        using var game = Play.Start(new PlayOptions { Group = 2, User = user => user.FromJSON(damaged) });
        var user = game.User;
        user.GetDailyChallengeStarInfo(out var stars, out _, out _);

        Assert.Equal((2, "Ann", 1, PuzzleManager.MAX_LEVEL), (user.GroupId, user.Nickname, user.Level, user.MaxLevel));
        // The coins are already at the int limit and the two cash amounts exceed it in sum, so a
        // plain addition would wrap to a negative number.
        Assert.Equal((Counts.Most, 0, 4, Counts.Most), (user.AddCoin(int.MaxValue), user.Spirit, stars, user.CashoutCent));
        Assert.Equal((1, true), (user.Pets[0].Level, game.Runtime.IsPetActivie()));
        Assert.Equal(7, user.GetRankDataRecord().GetValue(RankCycleType.TOTAL, RankValueType.COMBO));
        Assert.InRange(user.Version, 0, 1000);
    }

    /// <summary>
    /// The wheel has a single t, so "tart" can't be spelled. The last row can spell "art", yet its
    /// 13 letters are refused.
    /// </summary>
    [Theory]
    [InlineData("tsar", "art star", true)]
    [InlineData("tsar", "art tart", false)]
    [InlineData("tsar", "art ART", false)]
    [InlineData("tsar", "art a", false)]
    [InlineData("tsar\0", "art", false)]
    [InlineData("tsarbcdefghij", "art", false)]
    public void Only_a_level_that_the_wheel_can_solve_is_taken_from_a_part_or_a_snapshot(string letters, string words, bool isTaken)
    {
        // Select hands over the word and its index; the answer function turns them into the form
        // under test.
        JsonObject Level(Func<string, int, JsonNode> answer) =>
            new() { ["letters"] = letters, ["answers"] = new JsonArray([.. words.Split(' ').Select(answer)]) };

        var snapshot = new PuzzleData(Level((word, row) => new JsonObject { ["word"] = word, ["answerIndex"] = row }));
        // IsLevel gives its verdict directly, while a refused snapshot shows by its Id being NoId.
        Assert.Equal((isTaken, isTaken), (PuzzleData.IsLevel(Level((word, _) => $"{word}:0")), snapshot.Id != PuzzleData.NoId));
    }
}
