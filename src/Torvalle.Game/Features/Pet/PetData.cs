using Torvalle.Game.Nimbrel;

namespace Torvalle.Game;

public sealed class PetData
{
    /// <summary>The pet's row in the pet list.</summary>
    [JSD("id")] public int Id { get; set; }

    [JSD("level")] public int Level { get; set; }

    /// <summary>The potions put into the current level.</summary>
    [JSD("progress")] public int Progress { get; set; }

    /// <summary>When the current active window began, in UTC.</summary>
    [JSD("lastFeedTime")] public DateTime LastFeedTime { get; set; }

    /// <summary>Whether a video rather than food opened that window.</summary>
    [JSD("useAdsFeed")] public bool UseAdsFeed { get; set; }
}
