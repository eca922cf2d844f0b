/*
 * Turns the rows of the level table into chapters and sections, and finds the place of a level
 * among them. Both lists share the same SectionData objects, which lets GetLevelPosition go from a
 * section to its chapter by reference.
 */
using System.Diagnostics.CodeAnalysis;

namespace Torvalle.Game;

/// <summary>The map's levels, grouped into sections and those into chapters.</summary>
public sealed class LevelMapModel
{
    public readonly List<ChapterData> chapters = [];

    /// <summary>The sections of all chapters, in order.</summary>
    public readonly List<SectionData> sections = [];

    public LevelMapModel(params IEnumerable<TableLevelMap.Entry> rows)
    {
        foreach (var row in rows)
        {
            // Compares with the last chapter only, so a chapter's rows must stand together:
            // chapters 1, 1, 2 make two entries, but 1, 2, 1 make three.
            if (chapters.Count == 0 || chapters[^1].chapterId != row.Chapter)
                chapters.Add(new ChapterData { chapterId = row.Chapter });

            // The count before adding numbers the section within its chapter. Start 21 and End 30
            // give ten levels; an End below Start gives an empty list instead of an exception.
            var siblings = chapters[^1].sections;
            siblings.Add(new SectionData
            {
                chapterId = row.Chapter,
                sectionId = row.Section,
                sectionIdInChapter = siblings.Count + 1,
                firstOfChapter = siblings.Count == 0,
                rewardType = row.Type,
                levels = [.. Enumerable.Range(row.Start, Math.Max(0, row.End - row.Start + 1))],
            });
            sections.Add(siblings[^1]);
        }
    }

    public bool GetLevelPosition(
        int level, [NotNullWhen(true)] out ChapterData? chapterData, [NotNullWhen(true)] out SectionData? sectionData)
    {
        var section = sectionData = sections.Find(candidate => candidate.levels.Contains(level));
        chapterData = section is null ? null : chapters.Find(chapter => chapter.sections.Contains(section));
        return sectionData is not null && chapterData is not null;
    }
}
