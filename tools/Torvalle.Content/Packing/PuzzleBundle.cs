using System.IO.Compression;
using System.Text.Json;
using System.Text.Json.Serialization;
using Torvalle.Content.Levels;

namespace Torvalle.Content.Packing;

/// <summary>Packs the levels and the word list into the zip archive that the game loads at start-up.</summary>
public static class PuzzleBundle
{
    /// <summary>The game unscrambles level files with the key of its save files, so the two must be equal.</summary>
    public const byte ScrambleKey = 0x5A;

    private const string WordListEntry = "wordlist", MapEntry = "torvalle_levels", DailyEntry = "torvalle_daily_levels";

    /// <summary>The game parses one file a frame, so a few large files start it sooner than many small ones.</summary>
    private const int LevelsPerFile = 1000;

    /// <summary>A fixed date, so that the same content always gives the same bytes.</summary>
    private static readonly DateTimeOffset EntryTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>Replaces the archive in one step: a build running beside this one never copies half a file.</summary>
    public static void Pack(ContentFolder content, string path)
    {
        var bytes = Zip(content);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var partial = $"{path}.{Environment.ProcessId}";
        File.WriteAllBytes(partial, bytes);
        File.Move(partial, path, overwrite: true);
    }

    private static byte[] Zip(ContentFolder content)
    {
        using var buffer = new MemoryStream();
        using (var zip = new ZipArchive(buffer, ZipArchiveMode.Create))
        {
            Add(zip, WordListEntry, File.ReadAllBytes(content.WordList));
            foreach (var (index, levels) in Level.ReadAll(content.MapLevels).Chunk(LevelsPerFile).Index())
                Add(zip, MapEntry + (index + 1), Scramble(levels));
            foreach (var month in Level.ReadAll(content.DailyLevels).GroupBy(level => DailyKey.Month(level.Key)))
                Add(zip, DailyEntry + month.Key, Scramble(month));
        }

        return buffer.ToArray();
    }

    private static byte[] Scramble(IEnumerable<Level> levels)
    {
        var byKey = levels.ToDictionary(level => level.Key, level => new PackedLevel(level.Letters, level.Answers));
        return Array.ConvertAll(JsonSerializer.SerializeToUtf8Bytes(byKey, PackedJson.Default.DictionaryInt32PackedLevel),
            plain => (byte)(plain ^ ScrambleKey));
    }

    private static void Add(ZipArchive zip, string name, byte[] bytes)
    {
        var entry = zip.CreateEntry(name);
        entry.LastWriteTime = EntryTime;
        using var stream = entry.Open();
        stream.Write(bytes);
    }
}

/// <summary>A level as the game reads it from the archive.</summary>
internal sealed record PackedLevel(string Letters, string[] Answers);

[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(Dictionary<int, PackedLevel>))]
internal sealed partial class PackedJson : JsonSerializerContext;
