/*
 * Defines events that each carry one id, of a chapter, a section or a level, filled in by Create
 * before the event is sent. The map's own rows and plates report taps through ISectionListener and
 * ILevelListener instead.
 */
namespace Torvalle.Game.MapEvents;

public sealed class ChapterSelected : GameEventBase<ChapterSelected>
{
    public int chapterId;

    /// <summary>
    /// The id is passed beside the setter, so the lambda captures nothing.
    /// </summary>
    public static ChapterSelected Create(int chapterId) => Fill(chapterId, (e, v) => e.chapterId = v);
}

public sealed class SectionSelected : GameEventBase<SectionSelected>
{
    public int sectionId;

    public static SectionSelected Create(int sectionId) => Fill(sectionId, (e, v) => e.sectionId = v);
}

public sealed class LevelSelected : GameEventBase<LevelSelected>
{
    public int levelId;

    public static LevelSelected Create(int levelId) => Fill(levelId, (e, v) => e.levelId = v);
}

public sealed class OrvelleChapterSelected : GameEventBase<OrvelleChapterSelected>
{
    public int chapterId;

    public static OrvelleChapterSelected Create(int chapterId) => Fill(chapterId, (e, v) => e.chapterId = v);
}

public sealed class OrvelleLevelSelected : GameEventBase<OrvelleLevelSelected>
{
    public int levelId;

    public static OrvelleLevelSelected Create(int levelId) => Fill(levelId, (e, v) => e.levelId = v);
}
