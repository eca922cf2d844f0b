/*
 * Reads a clip's samples for a voice, either decoding the Vorbis stream as it plays or copying
 * from an array decoded beforehand. KeptSamples.Decode runs a StreamedSamples to its end to make
 * that array. Several KeptSamples can share one array, since each changes only its own position.
 */
using NVorbis;

namespace Torvalle.Desktop;

/// <summary>One pass through a clip.</summary>
internal interface ISamples : IDisposable
{
    /// <summary>Returns how many samples were written: 0 at the end of the clip.</summary>
    int Read(Span<float> buffer);

    void Rewind();
}

internal sealed class StreamedSamples(AudioClip clip) : ISamples
{
    private readonly VorbisReader reader = clip.OpenReader();

    public long Count => reader.TotalSamples * reader.Channels;

    public int Read(Span<float> buffer) => reader.ReadSamples(buffer);

    public void Rewind() => reader.SeekTo(0);

    public void Dispose() => reader.Dispose();
}

internal sealed class KeptSamples(short[] samples) : ISamples
{
    private int position;

    public static short[] Decode(AudioClip clip)
    {
        using var stream = new StreamedSamples(clip);
        // Count only sizes the list up front; the loop goes on until Read returns 0.
        var decoded = new List<short>((int)stream.Count);
        Span<float> buffer = stackalloc float[Voice.BlockSize];
        for (int count; (count = stream.Read(buffer)) > 0;)
        {
            foreach (var sample in buffer[..count])
                decoded.Add((short)(sample * short.MaxValue));
        }

        return [.. decoded];
    }

    public int Read(Span<float> buffer)
    {
        // At the end this gives 0, which a looping voice answers with Rewind and a second Read.
        var count = Math.Min(buffer.Length, samples.Length - position);
        for (var i = 0; i < count; i++)
            buffer[i] = samples[position++] / (float)short.MaxValue;
        return count;
    }

    public void Rewind() => position = 0;

    public void Dispose()
    {
    }
}
