namespace Torvalle.Desktop;

/// <summary>Keeps a data folder to one running game. The system lets go of it however the process ends.</summary>
public static class DataFolderLock
{
    private const string FileName = "torvalle.lock";

    /// <summary>Makes the folder if it is missing, through the disk, so that a power cut cannot take it away again.</summary>
    /// <exception cref="StartupException">The folder cannot be written to, or another game has it.</exception>
    public static IDisposable Take(string folder, Disk disk)
    {
        try
        {
            disk.MakeFolders(folder);

            // A trial file first, as a failure to open the lock would not tell a full or read-only disk from another game.
            File.Create(Path.Join(folder, Path.GetRandomFileName()), bufferSize: 0, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (Storage.IsFailure(exception))
        {
            throw Unwritable(exception);
        }

        try
        {
            return File.OpenHandle(Path.Join(folder, FileName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (UnauthorizedAccessException exception)
        {
            throw Unwritable(exception);
        }
        catch (IOException)
        {
            throw new StartupException($"The game is already running on the data folder {folder}.");
        }

        StartupException Unwritable(Exception cause) => new($"The data folder {folder} cannot be written to: {cause.Message}");
    }
}
