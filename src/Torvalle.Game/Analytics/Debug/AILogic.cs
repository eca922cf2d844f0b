namespace Torvalle.Game;

public sealed class AILogic : LogicBase;
