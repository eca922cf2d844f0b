using Torvalle.Server.Protocol;

namespace Torvalle.Server.Money;

/// <summary>The play-money milestones, which both cash modes share. Amounts are in cents.</summary>
internal static class CashLadder
{
    public const int MinimumCashOut = 2000;

    /// <summary>Close together at first, then rarer so that they do not nag. The first cash-out comes at level 100.</summary>
    private static readonly Milestone[] Milestones = [.. Climb(
        (UpToLevel: 50, Every: 5, Reward: 125),
        (UpToLevel: 200, Every: 10, Reward: 150),
        (UpToLevel: 1000, Every: 20, Reward: 200),
        (UpToLevel: 6000, Every: 50, Reward: 400))];

    public static int EarnedAt(int level) => Milestones.LastOrDefault(milestone => milestone.Level <= level)?.Total ?? 0;

    public static JsonObject Describe() => new()
    {
        ["entries"] = Reply.List(Milestones, Describe),
        ["rice_limit"] = MinimumCashOut,
        ["if_quotes"] = 0,
    };

    /// <summary>
    /// Everybody earns the full amounts. The game asks the server before it shows a balance from the first adjusted
    /// milestone on, or always if there is none, so only the last is marked as adjusted.
    /// </summary>
    private static JsonObject Describe(Milestone milestone) => new()
    {
        ["Id"] = milestone.Id,
        ["Lv"] = milestone.Level,
        ["RewardOrigin"] = milestone.Reward / 100f,
        ["Reward"] = milestone.Reward,
        ["RewardAdjust"] = milestone == Milestones[^1] ? milestone.Reward : -1,
        ["TotalOrigin"] = milestone.Total / 100f,
        ["Total"] = milestone.Total,
        ["TotalAdjust"] = milestone.Total,
    };

    private static IEnumerable<Milestone> Climb(params (int UpToLevel, int Every, int Reward)[] stretches)
    {
        var last = new Milestone(0, 0, 0, 0);
        foreach (var (upToLevel, every, reward) in stretches)
        {
            while (last.Level < upToLevel)
                yield return last = new Milestone(last.Id + 1, last.Level + every, reward, last.Total + reward);
        }
    }

    private sealed record Milestone(int Id, int Level, int Reward, int Total);
}
