namespace Torvalle.Game;

public sealed class TaskLogic : LogicBase;
