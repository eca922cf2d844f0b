namespace Torvalle.Engine;

/// <summary>
/// A file of lines that never grows far past its limit: when full it becomes the one ".old" copy and starts anew.
/// </summary>
public sealed class BoundedFile(string path, long maxBytes)
{
    public void AppendLine(string line)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length >= maxBytes)
                file.MoveTo(path + ".old", overwrite: true);
            File.AppendAllLines(path, [line]);
        }
        catch (Exception exception) when (Storage.IsFailure(exception))
        {
            // A lost line must not stop the game, and there is nowhere left to report it.
        }
    }
}
