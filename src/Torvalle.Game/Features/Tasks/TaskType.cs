namespace Torvalle.Game;

/// <summary>A task's family. The numbers are stored in the task table.</summary>
public enum TaskType { All, Daily, Normal }
