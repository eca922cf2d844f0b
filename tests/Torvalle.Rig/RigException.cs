namespace Torvalle.Rig;

/// <summary>The game did something that no test should let pass, or the test asked for something that a player could not do.</summary>
public sealed class RigException(string message) : Exception(message);
