/*
 * Holds a chapter's sections and reads its level range off them, with -1 for no level.
 */
namespace Torvalle.Game;

public sealed class ChapterData
{
    public int chapterId;
    public List<SectionData> sections = [];

    public int GetLevelBegin() => sections is [var first, ..] ? first.GetLevelBegin() : -1;

    public int GetLevelEnd() => sections.FindLast(section => section.levels.Count > 0)?.GetLevelEnd() ?? -1;
}
