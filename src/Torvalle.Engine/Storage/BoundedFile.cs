using System.Text;

namespace Torvalle.Engine;

/// <summary>
/// A file of lines that never grows far past its limit: when full it becomes the one ".old" copy and starts anew. Lines
/// that the disk refuses, as a full one does, wait in memory, the first few hundred of them, and are written in order
/// ahead of the next line that it takes, so that the file still tells the whole story.
/// </summary>
/// <param name="lost">The line that stands for those that could not be kept, given their number; none by default.</param>
public sealed class BoundedFile(string path, long maxBytes, Func<int, string>? lost = null)
{
    /// <summary>The lines that wait for the disk at most; the first ones are kept, as they tell how the trouble began.</summary>
    public const int MaxWaiting = 300;

    private readonly Lock gate = new();
    private readonly Queue<string> waiting = [];
    private int dropped;

    /// <summary>Whatever thread writes; each line is written whole or not at all.</summary>
    public void AppendLine(string line)
    {
        lock (gate)
        {
            try
            {
                Append(line);
                waiting.Clear();
                dropped = 0;
            }
            catch (Exception exception) when (Storage.IsFailure(exception))
            {
                // A lost line must not stop the game, and there is nowhere else to report it: it waits for the disk.
                if (waiting.Count < MaxWaiting)
                    waiting.Enqueue(line);
                else
                    dropped++;
            }
        }
    }

    private void Append(string line)
    {
        var disk = App.Current.Options.Disk;
        if (new FileInfo(path) is { Exists: true } file && file.Length >= maxBytes)
            disk.Move(path, path + ".old");

        var text = new StringBuilder();
        foreach (var kept in waiting)
            text.AppendLine(kept);
        if (dropped > 0 && lost is not null)
            text.AppendLine(lost(dropped));
        text.AppendLine(line);

        using var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
        var start = stream.Length;
        try
        {
            disk.Write(stream, Encoding.UTF8.GetBytes(text.ToString()));
        }
        catch
        {
            // What a full disk took of the lines is taken back, so that they are written once and whole.
            TryCut(stream, start);
            throw;
        }
    }

    private static void TryCut(FileStream stream, long length)
    {
        try
        {
            stream.SetLength(length);
        }
        catch (Exception exception) when (Storage.IsFailure(exception))
        {
        }
    }
}
