namespace Torvalle.Game;

/// <summary>Holds the place of rules that belong to no one feature.</summary>
public sealed class GameLogic : LogicBase;
