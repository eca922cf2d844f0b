using System.Security.Cryptography;
using System.Text;

namespace Torvalle.Game.Nimbrel;

/// <summary>
/// Downloaded archives in the data folder, one version of each. A hash of 0 names no version and is never cached.
/// </summary>
internal static class ArchiveCache
{
    /// <summary>The last segment of the address, without its query.</summary>
    public static string NameOf(string url) => url.Split('?')[0].Split('/')[^1];

    public static bool Holds(string url, UInt128 hash) => hash != 0 && Storage.Exists(FileOf(url, hash));

    /// <summary>Null when that version is not here, or is damaged; a copy that waits to be written counts as here.</summary>
    public static AssetArchive? Open(string url, UInt128 hash)
    {
        try
        {
            return hash != 0 && Storage.Read(FileOf(url, hash)) is { } bytes ? AssetArchive.FromBytes(bytes) : null;
        }
        catch (Exception exception) when (Storage.IsFailure(exception))
        {
            return null;
        }
    }

    /// <summary>Null when the file is missing, unreadable or no archive.</summary>
    public static AssetArchive? OpenFile(string path)
    {
        try
        {
            return AssetArchive.Open(path);
        }
        catch (Exception exception) when (Storage.IsFailure(exception))
        {
            return null;
        }
    }

    /// <summary>
    /// Keeps this version and drops the others, off the frame with the saves; a disk that fails costs only the copy for
    /// later runs, and holds back no save.
    /// </summary>
    public static void Store(string url, UInt128 hash, byte[] bytes)
    {
        if (hash == 0)
            return;

        Storage.SaveCopy(FileOf(url, hash), bytes);
        try
        {
            FileUtilEx.SearchFiles(FolderOf(url), "*", exceptFiles: [FileOf(url, hash)]).ForEach(Storage.DiscardCopy);
        }
        catch (Exception exception) when (Storage.IsFailure(exception))
        {
            Log.Warning($"The older copies of {NameOf(url)} could not be listed: {exception.Message}");
        }
    }

    /// <summary>Named by a digest, so that no address can choose where a file goes.</summary>
    private static string FolderOf(string url) =>
        Path.Join("archives", Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(NameOf(url)))));

    private static string FileOf(string url, UInt128 hash) => Path.Join(FolderOf(url), $"{hash:x32}");
}
