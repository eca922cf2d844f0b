using System.IO.Compression;

namespace Torvalle.Engine;

/// <summary>A zip file of named assets, held in memory.</summary>
public sealed class AssetArchive : IDisposable
{
    private readonly ZipArchive zip;

    private AssetArchive(byte[] bytes)
    {
        zip = new ZipArchive(new MemoryStream(bytes));
        Names = [.. zip.Entries.Select(entry => entry.FullName)];
    }

    public string[] Names { get; }

    /// <summary>Null when the file is missing or is no archive.</summary>
    public static AssetArchive? Open(string path) => File.Exists(path) ? FromBytes(File.ReadAllBytes(path)) : null;

    /// <summary>Null when the bytes are no archive.</summary>
    public static AssetArchive? FromBytes(byte[] bytes)
    {
        try
        {
            return new AssetArchive(bytes);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>Null when the archive has no such asset, or it is damaged.</summary>
    public string? LoadText(string name)
    {
        try
        {
            using var reader = zip.GetEntry(name) is { } entry ? new StreamReader(entry.Open()) : null;
            return reader?.ReadToEnd();
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    public void Dispose() => zip.Dispose();
}
