using Torvalle.Game.Nimbrel;

namespace Torvalle.Game;

public sealed partial class UserData
{
    [JSD] private readonly RankDataRecord rankDataRecord = new();

    /// <summary>The record itself: whoever changes it marks the data.</summary>
    public RankDataRecord GetRankDataRecord() => rankDataRecord;
}
