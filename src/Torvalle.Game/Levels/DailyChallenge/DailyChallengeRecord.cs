using Torvalle.Game.Nimbrel;

namespace Torvalle.Game;

/// <summary>One day's results: the morning puzzle's and the afternoon puzzle's.</summary>
public sealed class DailyChallengeRecord
{
    public const int PASS_BREAKFAST_PUZZLE = 1, PASS_DINNER_PUZZLE = 2;

    /// <summary>For each of the two puzzles.</summary>
    public const int MaxStars = 3;

    [JSD] private int flag, star1, star2;

    public int Star1 { get => star1; set => star1 = Math.Clamp(value, 0, MaxStars); }

    public int Star2 { get => star2; set => star2 = Math.Clamp(value, 0, MaxStars); }

    public int TotalStar => star1 + star2;

    public bool PassBreakfastPuzzle
    {
        get => GameUtils.GetFlag(flag, PASS_BREAKFAST_PUZZLE);
        set => flag = GameUtils.SetFlag(flag, PASS_BREAKFAST_PUZZLE, value);
    }

    public bool PassDinnerPuzzle
    {
        get => GameUtils.GetFlag(flag, PASS_DINNER_PUZZLE);
        set => flag = GameUtils.SetFlag(flag, PASS_DINNER_PUZZLE, value);
    }

    /// <summary>Brings stars that were read from a save into range.</summary>
    public void Repair() => (Star1, Star2) = (star1, star2);

    public DailyChallengeRecord Reset()
    {
        flag = star1 = star2 = 0;
        return this;
    }
}
