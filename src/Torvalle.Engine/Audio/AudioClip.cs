using System.Collections.Concurrent;
using NVorbis;

namespace Torvalle.Engine;

/// <summary>An Ogg Vorbis file of the content folder. The same path always gives the same clip.</summary>
public sealed class AudioClip
{
    private static readonly ConcurrentDictionary<string, AudioClip> clips = [];

    private readonly string file;
    private readonly Lazy<float> length;

    private AudioClip(string file)
    {
        this.file = file;
        length = new Lazy<float>(() =>
        {
            using var reader = OpenReader();
            return (float)reader.TotalTime.TotalSeconds;
        });
    }

    public string Name => Path.GetFileNameWithoutExtension(file);

    /// <summary>In seconds.</summary>
    public float Length => length.Value;

    /// <summary>The clip of a resource path such as "Audio/click", or null when there is none.</summary>
    public static AudioClip? Load(string path)
    {
        var file = Resources.PathOf(path.ToLowerInvariant() + ".ogg");
        if (clips.ContainsKey(file) || File.Exists(file))
            return FromFile(file);

        Resources.ReportMissing($"sound {path}");
        return null;
    }

    /// <summary>A decoder of the caller's own, for use on any thread.</summary>
    public VorbisReader OpenReader() => new(file);

    internal static AudioClip FromFile(string file) => clips.GetOrAdd(file, found => new AudioClip(found));
}
