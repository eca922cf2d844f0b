namespace Torvalle.Game;

/// <summary>Where the tables lie: a test group's folder holds only the files in which it differs from the common set.</summary>
public static class TableFiles
{
    private const string CommonFolder = "common";

    /// <summary>The text of a table for a test group, or null when there is no such table.</summary>
    public static string? Read(int groupId, string name) => ReadFrom($"{groupId}", name) ?? ReadFrom(CommonFolder, name);

    private static string? ReadFrom(string folder, string name) => Resources.LoadText($"tables/{folder}/{name}.tsv");
}
