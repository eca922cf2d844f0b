namespace Torvalle.Desktop;

/// <summary>Why the program cannot start, as one line for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
