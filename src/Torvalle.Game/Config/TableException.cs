using System.Globalization;

namespace Torvalle.Game;

/// <summary>A table is missing or malformed. The message names it.</summary>
public sealed class TableException(string message, Exception? cause = null) : IOException(message, cause)
{
    public static TableException ErrorReader(string fort, params object?[] args) =>
        new(string.Format(CultureInfo.InvariantCulture, fort, args));
}
