using NVorbis;

namespace Torvalle.Content.Tests.Sounds;

/// <summary>A committed clip, decoded as the game decodes it. Levels are in decibels below full scale.</summary>
internal sealed class Recording
{
    public Recording(string path)
    {
        using var reader = new VorbisReader(path) { ClipSamples = false };
        var samples = new float[reader.TotalSamples * reader.Channels];
        Assert.Equal(samples.Length, reader.ReadSamples(samples, 0, samples.Length));
        Name = Path.GetFileNameWithoutExtension(path);
        Bytes = new FileInfo(path).Length;
        SampleRate = reader.SampleRate;
        Peak = 20 * Math.Log10(samples.Max(Math.Abs));
        Mono = [.. samples.Chunk(reader.Channels).Select(frame => frame.Average())];
    }

    public string Name { get; }

    public long Bytes { get; }

    public int SampleRate { get; }

    public double Peak { get; }

    public float[] Mono { get; }

    public double Seconds => (double)Mono.Length / SampleRate;

    /// <summary>The level of each stretch of the given length in turn.</summary>
    public double[] Levels(double seconds) =>
        [.. Mono.Chunk((int)(seconds * SampleRate)).Select(stretch => 10 * Math.Log10(stretch.Average(s => s * s)))];

    /// <summary>The MIDI key whose frequency is the strongest.</summary>
    public int StrongestKey() => Enumerable.Range(36, 72).MaxBy(key =>
    {
        var step = Math.Tau * 440 * Math.Pow(2, (key - 69) / 12.0) / SampleRate;
        return double.Hypot(
            Mono.Select((s, i) => s * Math.Cos(step * i)).Sum(),
            Mono.Select((s, i) => s * Math.Sin(step * i)).Sum());
    });

    public override string ToString() => Name;
}
