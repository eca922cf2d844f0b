using Torvalle.Game.Nimbrel;

namespace Torvalle.Game;

// How far along the map the player has come.
public sealed partial class UserData
{
    private const char Passed = '1', NotPassed = '0';

    [JSD] private int level, maxLevel, maxClearLevel, lastPlayLevel;

    /// <summary>One character for each level from the first.</summary>
    [JSD] private string levelFlags = "";

    public int Level { get => Unmasked(level); set => StoreMasked(ref level, value); }

    /// <summary>The highest unlocked level.</summary>
    public int MaxLevel { get => Unmasked(maxLevel); set => StoreMasked(ref maxLevel, value); }

    public int MaxClearLevel { get => Unmasked(maxClearLevel); set => StoreMasked(ref maxClearLevel, value); }

    /// <summary>The level entered last, which costs no spirit to enter again.</summary>
    public int LastPlayLevel { get => lastPlayLevel; set => Store(ref lastPlayLevel, value); }

    /// <summary>Records a clear. A new highest one is uploaded too as the frame ends, and gives true.</summary>
    public bool ClearLevel(int level)
    {
        var isNewHighest = level > MaxClearLevel;
        if (isNewHighest)
        {
            MaxClearLevel = level;
            MaxLevelHasCash = true;
            ForceSave();
        }

        SetPassedLevel(level);
        AddStatisticsCount("level_clear_times", 1);
        MarkDirty();
        return isNewHighest;
    }

    public bool HasPassedLevel(int level) => level >= 1 && level <= levelFlags.Length && levelFlags[level - 1] == Passed;

    public void SetPassedLevel(int level)
    {
        if (level < 1 || HasPassedLevel(level))
            return;

        var flags = levelFlags.PadRight(level, NotPassed).ToCharArray();
        flags[level - 1] = Passed;
        Store(ref levelFlags, new string(flags));
    }

    public bool UnlockTill(int maxLevel)
    {
        if (MaxLevel >= maxLevel)
            return false;

        MaxLevel = maxLevel;
        MarkDirty();
        return true;
    }

    private void ResetProgress()
    {
        (Level, MaxLevel, MaxClearLevel) = (1, 1, 0);
        (lastPlayLevel, levelFlags, pendingResult) = (0, "", null);
    }
}
