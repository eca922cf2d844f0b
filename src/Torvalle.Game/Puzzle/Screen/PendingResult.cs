using Torvalle.Game.Nimbrel;

namespace Torvalle.Game;

/// <summary>
/// What a solved puzzle still owes the player, from its last word until its reward is collected. It lies in the same save
/// as all that it pays into, so however the game ends, each part is either owed or paid: never both, never neither.
/// </summary>
public sealed class PendingResult : JSONRecord
{
    [JSD] public PuzzleType puzzleType;
    [JSD] public int level, combo, stars, extraCoins;

    /// <summary>Above 0 when all else is recorded, and only these coins of a section or chapter wait to be collected.</summary>
    [JSD] public int waitingReward;

    /// <summary>Records, with no show, the result that a screen did not live to hand over, if there is one.</summary>
    public static void Settle()
    {
        var user = UserData.Current;
        if (user.PendingResult is not { } result)
            return;

        user.PendingResult = null;
        if (result.waitingReward > 0)
            LevelClearDialog.PayUncollected(result.waitingReward);
        else
            result.Record(user);
        UserData.ForceSave();
        GameRuntime.Instance.ShowCoinBalance();
    }

    private void Record(UserData user)
    {
        PuzzleManager.Instance.ClearSnapshot(puzzleType, level);
        if (PuzzleManager.Instance.GetPuzzleData(puzzleType, level) is null)
            return;

        user.AddCoin(extraCoins);
        if (combo > 0)
            RankEvents.AddRankValue.Create(RankValueType.COMBO, combo).Send();

        if (puzzleType == PuzzleType.LevelPuzzle)
        {
            LevelClearDialog.RecordUnseen(level);
            return;
        }

        user.EndRetries(id => id == level);
        GameUtils.ParseDailyIdWithAM(level, out var dailyId, out var am);
        if (stars > user.GetDailyChallengeStarCount(dailyId, am))
            user.SetDailyChallengeStarCount(dailyId, am, Math.Min(stars, DailyChallengeRecord.MaxStars));
    }
}
