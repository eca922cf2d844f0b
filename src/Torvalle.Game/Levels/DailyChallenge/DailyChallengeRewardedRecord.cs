using Torvalle.Game.Nimbrel;

namespace Torvalle.Game;

public sealed class DailyChallengeRewardedRecord
{
    /// <summary>Bit i is set once the month's star box i has been opened.</summary>
    [JSD] public int state;
}
