using Torvalle.Engine;

namespace Torvalle.Server.Storage;

/// <summary>Makes what was written outlive a power cut: a file's bytes, or the names in a folder.</summary>
internal static class Flush
{
    /// <summary>Tells a test each file and folder flushed, as it returns.</summary>
    internal static event Action<string>? Flushed;

    public static void File(string path)
    {
        using (var file = new FileStream(path, FileMode.Open, FileAccess.Write))
            file.Flush(flushToDisk: true);
        Flushed?.Invoke(path);
    }

    /// <inheritdoc cref="FolderFlush.Run"/>
    public static void Folder(string folder)
    {
        FolderFlush.Run(folder);
        Flushed?.Invoke(folder);
    }
}
