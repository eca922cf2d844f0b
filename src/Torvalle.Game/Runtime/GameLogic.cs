namespace Torvalle.Game;

public sealed class GameLogic : LogicBase;
