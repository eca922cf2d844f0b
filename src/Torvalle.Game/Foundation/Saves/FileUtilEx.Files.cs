using System.Text;

namespace Torvalle.Game;

public enum ENCODE_TYPE { UTF8, DEFAULT, UTF8BOM }

// Plain files and folders. Their writes are saves, as the save files' are; the rest throw when the disk fails.
public static partial class FileUtilEx
{
    public static bool CheckFileExits(string path) => Storage.Exists(path);

    public static void MakeDirs(string path) => App.Current.Options.Disk.MakeFolders(Storage.PathOf(path));

    public static byte[]? LoadFile(string path) => Storage.Read(path);

    /// <summary>Written with the frame's other saves, in a folder made if need be.</summary>
    public static void SaveFile(string path, byte[] bytes) => Storage.Save(path, bytes);

    public static void DelFile(string path, string fileName) => DelFile(Path.Join(path, fileName));

    public static void CopyFile(string from, string to, bool overWrite = true)
    {
        if ((overWrite || !Storage.Exists(to)) && LoadFile(from) is { } bytes)
            SaveFile(to, bytes);
    }

    public static void DirectoryCopy(string from, string to, string[]? exceptFiles = null, bool overWrite = true)
    {
        foreach (var file in SearchFiles(from, "*", exceptFiles: exceptFiles))
            CopyFile(file, Path.Join(to, Path.GetRelativePath(Storage.PathOf(from), Storage.PathOf(file))), overWrite);
    }

    public static string? ReadString(string path) => LoadFile(path) is { } bytes ? Decode(bytes) : null;

    /// <summary><see cref="ENCODE_TYPE.DEFAULT"/> is UTF-8 without a byte-order mark.</summary>
    public static void WriteString(string path, string text, ENCODE_TYPE encodeType = ENCODE_TYPE.UTF8) =>
        SaveFile(path, Encode(text, new UTF8Encoding(encodeType == ENCODE_TYPE.UTF8BOM)));

    /// <summary>
    /// The files of the pattern in the folder and below it, less those in a folder whose path holds one of
    /// <paramref name="exceptPaths"/> and those whose name ends with one of <paramref name="exceptFiles"/>.
    /// </summary>
    public static List<string> SearchFiles(
        string path, string pattern, string[]? exceptPaths = null, string[]? exceptFiles = null)
    {
        var folder = Storage.PathOf(path);
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, pattern, SearchOption.AllDirectories) : [];
        return
        [
            .. from file in files
               let name = Path.GetRelativePath(Storage.Folder, file)
               where exceptPaths?.Any(Path.GetDirectoryName(name)!.Contains) != true
               where exceptFiles?.Any(end => name.EndsWith(end, StringComparison.Ordinal)) != true
               select name,
        ];
    }

    /// <summary>The files in the folder and below it whose name holds the text.</summary>
    public static List<string> SearchSimilarityFiles(string path, string text) => SearchFiles(path, $"*{text}*");
}
