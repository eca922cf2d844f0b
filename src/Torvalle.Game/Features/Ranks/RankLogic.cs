namespace Torvalle.Game;

public sealed class RankLogic : LogicBase;
