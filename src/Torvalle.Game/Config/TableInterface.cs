namespace Torvalle.Game;

public interface TableInterface
{
    /// <summary>The table's file name, with no folder or ending.</summary>
    string GetInstanceFile();

    /// <summary>Replaces the rows with those of a file's text. When a row is refused, the rows before it stay.</summary>
    void LoadTable(string content);
}
