using System.Text;
using System.Text.Json.Nodes;
using Torvalle.Game.XOREncryption;

namespace Torvalle.Game;

/// <summary>Save files: scrambled JSON in UTF-8 with a byte-order mark. Every path is a name within the data folder.</summary>
public static partial class FileUtilEx
{
    /// <summary>Part of the format of the save files and of the level archive.</summary>
    public const int XorKey = 0x5A;

    /// <summary>Returns <paramref name="root"/> whatever happens; the file is written as <see cref="SaveJSON"/> writes it.</summary>
    public static JsonNode? WriteJSON(string path, JsonNode? root, bool encrypt = true)
    {
        if (root is not null)
            SaveJSON(path, root, encrypt);
        return root;
    }

    /// <summary>
    /// Replaces the file whole with the rest of the frame's saves, after those of the frames before and off the frame; the
    /// run's queue retries a failure, and tells of it.
    /// </summary>
    public static void SaveJSON(string path, JsonNode root, bool encrypt = true, bool ownerOnly = false) =>
        Storage.Save(path, Encode(Scramble(JsonTree.Print(root), encrypt), Encoding.UTF8), ownerOnly);

    /// <summary>Deletes the file, if there is one, as <see cref="SaveJSON"/> writes.</summary>
    public static void Discard(string path) => Storage.Discard(path);

    /// <summary>
    /// Null when the file is missing or cannot be read, and a tree without fields when it holds no JSON object. A file that
    /// is there but of no use is set aside, so that the next save does not destroy it.
    /// </summary>
    public static JsonObject? ReadJSON(string path, bool decrypt = true)
    {
        try
        {
            if (Storage.ReadKept(path) is not { } bytes)
                return null;
            if (JsonTree.ParseObject(Scramble(Decode(bytes), decrypt)) is { } tree)
                return tree;

            GiveUpOn(path, "it holds no JSON object");
            return [];
        }
        catch (Exception exception) when (Storage.IsFailure(exception))
        {
            GiveUpOn(path, exception.Message);
            return null;
        }
    }

    /// <summary>
    /// The file's tree as the disk holds it once the saves asked for so far are written, as <see cref="Storage.ReadWritten"/>
    /// gives it; null when the run has neither written nor read it, or it holds no JSON object.
    /// </summary>
    public static JsonObject? ReadWrittenJSON(string path, bool decrypt = true) =>
        Storage.ReadWritten(path) is { } bytes ? JsonTree.ParseObject(Scramble(Decode(bytes), decrypt)) : null;

    /// <inheritdoc cref="Discard"/>
    public static void DelFile(string filePath) => Discard(filePath);

    private static void GiveUpOn(string path, string reason)
    {
        Log.Error($"Failed to load file: {path}, error: {reason}");
        Storage.SetAside(path);
    }

    private static string Scramble(string text, bool wanted) => wanted ? EncryptorDecryptor.EncryptDecrypt(text, XorKey) : text;

    private static byte[] Encode(string text, Encoding encoding) => [.. encoding.Preamble, .. encoding.GetBytes(text)];

    /// <summary>By the byte-order mark if there is one, else as UTF-8.</summary>
    private static string Decode(byte[] bytes)
    {
        using var reader = new StreamReader(new MemoryStream(bytes));
        return reader.ReadToEnd();
    }
}
