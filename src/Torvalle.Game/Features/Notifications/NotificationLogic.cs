namespace Torvalle.Game;

public sealed class NotificationLogic : LogicBase;
