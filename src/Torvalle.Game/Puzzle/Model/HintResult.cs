namespace Torvalle.Game;

/// <summary>One random cell, the cell that the player picks, or several random cells.</summary>
public enum HintType { Hint1, Hint2, Hint3 }

/// <summary>The cells that a hint revealed, in the order picked.</summary>
public sealed record HintResult(HintType type, List<LetterModel> hintLetters)
{
    public bool success => hintLetters.Count > 0;
}
