namespace Torvalle.Game;

/// <summary>Each hint has a pair; the first of the pair also keys the free-hint meter.</summary>
public enum BoosterType { Hint1 = 1, RvHint1, Hint2, RvHint2, Hint3, RvHint3 }
