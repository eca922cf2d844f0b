using System.Text;
using System.Text.Json.Nodes;
using Torvalle.Game.XOREncryption;

namespace Torvalle.Game;

/// <summary>Save files: scrambled JSON in UTF-8 with a byte-order mark. Every path is a name within the data folder.</summary>
public static partial class FileUtilEx
{
    /// <summary>Part of the format of the save files and of the level archive.</summary>
    public const int XorKey = 0x5A;

    /// <summary>Returns <paramref name="root"/> whatever happens; <see cref="TryWriteJSON"/> tells whether it worked.</summary>
    public static JsonNode? WriteJSON(string path, JsonNode? root, bool encrypt = true)
    {
        if (root is not null)
            TryWriteJSON(path, root, encrypt);
        return root;
    }

    /// <summary>Replaces the file whole, or else logs the failure and leaves it as it was.</summary>
    public static bool TryWriteJSON(string path, JsonNode root, bool encrypt = true, bool ownerOnly = false) =>
        TrySaving(path, () => Storage.Write(path, Encode(Scramble(JsonTree.Print(root), encrypt), Encoding.UTF8), ownerOnly));

    /// <summary>Replaces the file whole, after the saves asked for before and off the frame; the run's queue retries a failure.</summary>
    public static void SaveJSON(string path, JsonNode root, bool encrypt = true, bool ownerOnly = false) =>
        TrySaving(path, () => Storage.Save(path, Encode(Scramble(JsonTree.Print(root), encrypt), Encoding.UTF8), ownerOnly), quietly: true);

    /// <summary>Deletes the file, after the saves asked for before, as <see cref="SaveJSON"/> writes.</summary>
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

    /// <inheritdoc cref="Storage.SetAside"/>
    public static bool SetAside(string path) => TrySaving(path, () => Storage.SetAside(path));

    public static void DelFile(string filePath)
    {
        if (Storage.Exists(filePath))
            TrySaving(filePath, () => Storage.Delete(filePath));
    }

    private static void GiveUpOn(string path, string reason)
    {
        Log.Error($"Failed to load file: {path}, error: {reason}");
        SetAside(path);
    }

    /// <param name="quietly">The change only asks for a save, whose outcome the run's queue reports.</param>
    private static bool TrySaving(string path, Action change, bool quietly = false)
    {
        try
        {
            change();
            if (!quietly)
                SaveReport.Saved(path);
            return true;
        }
        catch (Exception exception) when (Storage.IsFailure(exception))
        {
            SaveReport.Failed(path, exception);
            return false;
        }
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
