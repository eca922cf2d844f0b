/*
 * Compares the built archive with the loose content files: the word list byte for byte, the levels
 * after unscrambling them and rebuilding their table lines. The test framework makes an instance
 * for each test, so each opens and disposes its own archive.
 */
using System.IO.Compression;
using System.Text.Json.Nodes;
using Torvalle.Content.Packing;
using static Torvalle.Content.Tests.Shipped;

namespace Torvalle.Content.Tests.Packing;

/// <summary>Reads the archive that the build put beside the tests.</summary>
public sealed class PuzzleBundleTests : IDisposable
{
    private readonly ZipArchive bundle = ZipFile.OpenRead(Path.Combine(Folder, "puzzle.bundle"));

    public void Dispose() => bundle.Dispose();

    [Fact]
    public void The_word_list_is_plain_text() =>
        Assert.Equal(File.ReadAllBytes(Path.Combine(Folder, "words/wordlist.txt")), Read("wordlist"));

    [Fact]
    public void Every_level_is_in_a_scrambled_file_that_the_game_will_read()
    {
        // The count finds the files by prefix, but they are then read by number from 1, so a gap
        // in the numbering fails the test.
        var mapFiles = bundle.Entries.Count(entry => entry.FullName.StartsWith("torvalle_levels"));
        Assert.InRange(mapFiles, 1, 25);
        Assert.Equal(Lines("levels/map.tsv"), Unpack("torvalle_levels", mapFiles));
        Assert.Equal(Lines("levels/daily.tsv"), Unpack("torvalle_daily_levels", 12));
    }

    /// <summary>
    /// XOR with the same key undoes the scrambling. Files go by number and levels in their JSON
    /// order, so the result also proves the order.
    /// </summary>
    private IEnumerable<string> Unpack(string stem, int files) =>
        from number in Enumerable.Range(1, files)
        from level in JsonNode.Parse(Read(stem + number).Select(b => (byte)(b ^ PuzzleBundle.ScrambleKey)).ToArray())!.AsObject()
        let answers = level.Value!["answers"]!.AsArray().GetValues<string>()
        select $"{level.Key}\t{level.Value["letters"]}\t{string.Join(' ', answers)}";

    private byte[] Read(string name)
    {
        using var stream = bundle.GetEntry(name)!.Open();
        using var bytes = new MemoryStream();
        stream.CopyTo(bytes);
        return bytes.ToArray();
    }
}
