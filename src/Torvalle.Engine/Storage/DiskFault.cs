namespace Torvalle.Engine;

/// <summary>Why the disk refused a save, in the terms that a player can act on.</summary>
public enum DiskFault
{
    /// <summary>Anything else that the disk reports.</summary>
    Other,

    /// <summary>No room is left, or the user's quota is used up.</summary>
    Full,

    /// <summary>The folder cannot be written to: read-only, not the user's, or gone and not to be made again.</summary>
    Unwritable,
}
