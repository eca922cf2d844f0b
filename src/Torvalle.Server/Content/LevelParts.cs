using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text.Json;
using Torvalle.Server.Protocol;

namespace Torvalle.Server.Content;

/// <summary>
/// Hands out the files NAME.json of a folder to every test group, and those of its subfolder GROUP to that group alone.
/// A request only picks among the files found there: no path is ever made from a name that it sent.
/// </summary>
/// <remarks>
/// A part is read and hashed once, and again only when its file changes, outside the database's lock, so that a big one
/// keeps no other call waiting. A folder or file that cannot be read is left out, and told of once.
/// </remarks>
internal sealed class LevelParts(string? folder, Action<Exception>? onFailure)
{
    /// <summary>Many times all the game's levels, and little enough to read within a request.</summary>
    public const long MaxPartBytes = 8 << 20;

    private readonly ConcurrentDictionary<string, Part> parts = new(StringComparer.Ordinal);

    /// <summary>What has been told of each folder or file that is left out, until it can be read again.</summary>
    private readonly Dictionary<string, string> told = new(StringComparer.Ordinal);

    public void Map(Router router)
    {
        router.Unlocked("get_levels_data_manifest", fields =>
        {
            var manifest = new JsonObject();
            foreach (var (name, path) in Files(fields))
            {
                if (Load(path) is { Md5: { } md5 })
                    manifest[name] = md5;
            }
            return Reply.Ok(manifest).ToJsonString();
        });
        router.Unlocked("get_levels_data_part", fields =>
            Files(fields).TryGetValue(fields.Text("partName"), out var path) && Load(path) is { Answer: { } answer }
                ? answer
                : throw new Refusal(Fault.NotFound, "There is no such part."));
    }

    private SortedDictionary<string, string> Files(Fields fields)
    {
        var group = fields.Int("groupId", min: 0);
        string[] places = string.IsNullOrEmpty(folder)
            ? []
            : [Path.TrimEndingDirectorySeparator(folder), Path.Combine(folder, $"{group}")];
        var files = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var place in places.Where(Directory.Exists))
        {
            foreach (var path in Listed(place))
            {
                var name = Path.GetFileNameWithoutExtension(path);
                if (name.Length > 0 && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-'))
                    files[name] = path;
            }
        }
        return files;
    }

    /// <summary>The folder's parts; what is kept of those that are gone is dropped.</summary>
    private string[] Listed(string place)
    {
        string[] paths;
        try
        {
            paths = [.. Directory.EnumerateFiles(place, "*.json")];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Tell(place, $"The level parts in {place} are left out, as the folder cannot be read: {e.Message}");
            return [];
        }

        Cleared(place);
        foreach (var gone in parts.Keys.Where(path => Path.GetDirectoryName(path) == place).Except(paths).ToList())
        {
            parts.TryRemove(gone, out _);
            Cleared(gone);
        }
        return paths;
    }

    /// <summary>
    /// The part as it is now, read again only if its file has changed. A broken file is left out of the manifest, or the game
    /// would ask for it without end.
    /// </summary>
    private Part? Load(string path)
    {
        try
        {
            if (Stamp.Of(path) is not { } stamp)
                return null;
            if (parts.TryGetValue(path, out var known) && known.Stamp == stamp)
                return known;
            if (stamp.Length > MaxPartBytes)
            {
                Tell(path, $"The level part {path} is left out: it has {stamp.Length} bytes, and a part may have {MaxPartBytes}.");
                return null;
            }

            var part = Part.Read(path, stamp);
            parts[path] = part;
            Cleared(path);
            return part;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Tell(path, $"The level part {path} is left out, as it cannot be read: {e.Message}");
            return null;
        }
    }

    private void Tell(string path, string message)
    {
        lock (told)
        {
            if (told.TryGetValue(path, out var before) && before == message)
                return;
            told[path] = message;
        }
        onFailure?.Invoke(new IOException(message));
    }

    private void Cleared(string path)
    {
        lock (told)
            told.Remove(path);
    }

    /// <summary>What tells a file's contents apart without reading them: the file at the end of its links, its size and time.</summary>
    private sealed record Stamp(string Target, long Length, DateTime Written)
    {
        /// <summary>
        /// Null unless it is a file with something in it. Pipes and devices have no size, so none is opened: a pipe would keep
        /// the request waiting for a writer, and some devices never end.
        /// </summary>
        public static Stamp? Of(string path)
        {
            var file = new FileInfo(path);
            return (file.ResolveLinkTarget(returnFinalTarget: true) ?? file) is FileInfo { Exists: true, Length: > 0 } target
                ? new Stamp(target.FullName, target.Length, target.LastWriteTimeUtc)
                : null;
        }
    }

    /// <param name="Md5">Null for a broken file.</param>
    /// <param name="Answer">The whole text of the reply that hands the part out.</param>
    private sealed record Part(Stamp Stamp, string? Md5, string? Answer)
    {
        /// <summary>No more than the stamp's length: what was written since is the next change's to read.</summary>
        public static Part Read(string path, Stamp stamp)
        {
            var bytes = new byte[stamp.Length];
            using (var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete))
                Array.Resize(ref bytes, file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false));
            try
            {
                if (JsonNode.Parse(bytes) is not JsonObject levels)
                    return new Part(stamp, null, null);
                var md5 = Convert.ToHexStringLower(MD5.HashData(bytes));
                return new Part(stamp, md5, Reply.Ok(new JsonObject { ["md5"] = md5, ["data"] = levels }).ToJsonString());
            }
            catch (JsonException)
            {
                return new Part(stamp, null, null);
            }
        }
    }
}
