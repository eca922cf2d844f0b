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
    public byte[]? LoadBytes(string name)
    {
        try
        {
            using var stream = zip.GetEntry(name)?.Open();
            using var bytes = new MemoryStream();
            stream?.CopyTo(bytes);
            return stream is null ? null : bytes.ToArray();
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    /// <inheritdoc cref="LoadBytes"/>
    public string? LoadText(string name)
    {
        using var reader = LoadBytes(name) is { } bytes ? new StreamReader(new MemoryStream(bytes)) : null;
        return reader?.ReadToEnd();
    }

    public void Dispose() => zip.Dispose();
}
