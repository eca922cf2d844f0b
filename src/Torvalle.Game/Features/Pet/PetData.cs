using Torvalle.Game.Nimbrel;

namespace Torvalle.Game;

public sealed class PetData
{
    public const int TopLevel = 25;

    /// <summary>The pet's row in the pet list.</summary>
    [JSD("id")] public int Id { get; set; }

    [JSD("level")] public int Level { get; set; }

    /// <summary>The potions put into the current level.</summary>
    [JSD("progress")] public int Progress { get; set; }

    /// <summary>When the current active window began, in UTC.</summary>
    [JSD("lastFeedTime")] public DateTime LastFeedTime { get; set; }

    /// <summary>Whether a video rather than food opened that window.</summary>
    [JSD("useAdsFeed")] public bool UseAdsFeed { get; set; }

    /// <summary>When the current active window ends, in UTC.</summary>
    public DateTime ActiveUntil => LastFeedTime + (UseAdsFeed
        ? TimeSpan.FromSeconds(TableUtil.GameConfig.PetRvActiveTime)
        : TimeSpan.FromMinutes(TableUtil.Pet.PetFreshTime));

    /// <summary>The coins that the pet takes off the letter hint's price while it is active.</summary>
    public int Discount => TableUtil.PetSkill.SkillFreshValue + TableUtil.PetSkill.SkillLevelUpValue * (Level - 1);

    public bool IsAtTopLevel => Level >= TopLevel;

    /// <summary>The potions from this level to the next; there is no such figure at the top level.</summary>
    public int LevelExp => TableManager.Instance.GetPetLevel().GetEntryByID(Level)?.LevelExp
        ?? throw new TableException($"Table {TablePetLevel.TAB_FILE_DATA} has no row {Level}.");

    /// <summary>Opens a window by food, which begins when a running video's window would have ended.</summary>
    public void FeedWithFood(DateTime now)
    {
        LastFeedTime = UseAdsFeed && now >= LastFeedTime && now < ActiveUntil ? ActiveUntil : now;
        UseAdsFeed = false;
    }

    public void FeedByVideo(DateTime now) => (LastFeedTime, UseAdsFeed) = (now, true);

    /// <summary>
    /// Takes what it can of the potions, up to the next level, and returns how many that was. Progress that covers the level
    /// already, as after a cheaper table, levels up for nothing.
    /// </summary>
    public int Drink(int potions)
    {
        var needed = Math.Max(0, LevelExp - Progress);
        (Level, Progress) = potions < needed ? (Level, Progress + potions) : (Level + 1, 0);
        return Math.Min(potions, needed);
    }
}
