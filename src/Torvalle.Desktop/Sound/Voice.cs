namespace Torvalle.Desktop;

internal sealed class Voice(Task<ISamples> opening, float firstVolume, bool loop) : IVoice
{
    /// <summary>How many samples are read at a time.</summary>
    public const int BlockSize = 2048;

    private volatile float volume = firstVolume;
    private volatile bool isStopped;

    public void SetVolume(float volume) => this.volume = volume;

    public void Stop() => isStopped = true;

    /// <summary>Adds the next samples to the mix, and returns false once there will be no more.</summary>
    public bool MixInto(Span<float> mix)
    {
        // A clip that cannot be opened is a voice that ends at once.
        if (!opening.IsCompletedSuccessfully)
            return !opening.IsCompleted;
        if (!isStopped && TryAdd(opening.Result, mix))
            return true;

        opening.Result.Dispose();
        return false;
    }

    private bool TryAdd(ISamples samples, Span<float> mix)
    {
        Span<float> block = stackalloc float[BlockSize];
        var gain = volume;
        while (!mix.IsEmpty)
        {
            var count = Read(samples, block[..Math.Min(BlockSize, mix.Length)]);
            if (count == 0)
                return false;

            for (var i = 0; i < count; i++)
                mix[i] += block[i] * gain;
            mix = mix[count..];
        }

        return true;
    }

    private int Read(ISamples samples, Span<float> block)
    {
        try
        {
            var count = samples.Read(block);
            if (count > 0 || !loop)
                return count;

            samples.Rewind();
            return samples.Read(block);
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException)
        {
            // On the device's thread an exception would end the process; a damaged file only ends its sound.
            return 0;
        }
    }
}
