using System.Security.Cryptography;
using System.Text.Json;
using Torvalle.Server.Protocol;

namespace Torvalle.Server.Content;

/// <summary>
/// Hands out the files NAME.json of a folder to every test group, and those of its subfolder GROUP to that group alone.
/// A request only picks among the files found there: no path is ever made from a name that it sent.
/// </summary>
internal sealed class LevelParts(string? folder)
{
    public void Map(Router router)
    {
        router.Game("get_levels_data_manifest", fields =>
        {
            var manifest = new JsonObject();
            foreach (var (name, path) in Files(fields))
            {
                if (Read(path) is { } part)
                    manifest[name] = part.Md5;
            }
            return Reply.Ok(manifest);
        });
        router.Game("get_levels_data_part", fields =>
            Files(fields).TryGetValue(fields.Text("partName"), out var path) && Read(path) is { } part
                ? Reply.Ok(new JsonObject { ["md5"] = part.Md5, ["data"] = part.Levels })
                : throw new Refusal(Fault.NotFound, "There is no such part."));
    }

    private SortedDictionary<string, string> Files(Fields fields)
    {
        var group = fields.Int("groupId", min: 0);
        string[] places = string.IsNullOrEmpty(folder) ? [] : [folder, Path.Combine(folder, $"{group}")];
        var files = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var path in places.Where(Directory.Exists).SelectMany(place => Directory.EnumerateFiles(place, "*.json")))
        {
            var name = Path.GetFileNameWithoutExtension(path);
            if (name.Length > 0 && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-'))
                files[name] = path;
        }
        return files;
    }

    /// <summary>A broken file is left out of the manifest, or the game would ask for it without end.</summary>
    private static (string Md5, JsonObject Levels)? Read(string path)
    {
        try
        {
            if (!HasContent(path))
                return null;
            var bytes = File.ReadAllBytes(path);
            return JsonNode.Parse(new MemoryStream(bytes)) is JsonObject levels
                ? (Convert.ToHexStringLower(MD5.HashData(bytes)), levels)
                : null;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>
    /// A file, or the file at the end of its links, with something in it. Pipes and devices have no size, so none is opened:
    /// a pipe would keep the request, and the database with it, waiting for a writer, and some devices never end.
    /// </summary>
    private static bool HasContent(string path)
    {
        var file = new FileInfo(path);
        return (file.ResolveLinkTarget(returnFinalTarget: true) ?? file) is FileInfo { Exists: true, Length: > 0 };
    }
}
