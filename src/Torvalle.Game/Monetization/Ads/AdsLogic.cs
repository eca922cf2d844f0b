namespace Torvalle.Game;

public sealed class AdsLogic : LogicBase;
