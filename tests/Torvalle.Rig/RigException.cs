namespace Torvalle.Rig;

/// <summary>The game did something that no test should let pass, or the test asked for what no player could do.</summary>
public sealed class RigException(string message) : Exception(message);
