namespace Torvalle.Game;

/// <summary>A run of levels that ends in a reward.</summary>
public sealed class SectionData
{
    public int chapterId, sectionId, rewardType, rewardNum;

    /// <summary>Counted from 1.</summary>
    public int sectionIdInChapter;

    public bool firstOfChapter;
    public List<int> levels = [];

    public int GetLevelBegin() => levels is [var first, ..] ? first : -1;

    public int GetLevelEnd() => levels is [.., var last] ? last : -1;
}
