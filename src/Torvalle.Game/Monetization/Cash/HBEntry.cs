using Torvalle.Game.Nimbrel;

namespace Torvalle.Game;

/// <summary>One cash milestone. Whole amounts are cents.</summary>
public sealed class HBEntry
{
    public const int NotAdjusted = -1;

    [JSD] public int Id, Lv, Reward, RewardAdjust;
    [JSD] public float RewardOrigin, TotalOrigin;

    /// <summary>All that has been earned on reaching this milestone.</summary>
    [JSD] public int Total;

    /// <summary>The same, for a player whom the server does not count as having reached it in full.</summary>
    [JSD] public int TotalAdjust;
}
