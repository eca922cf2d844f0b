using System.Runtime.InteropServices;

namespace Torvalle.Content.Sounds.Signal;

/// <summary>Stereo sound as interleaved samples. Every operation leaves it as it is and returns a new sound.</summary>
public sealed class Audio(float[] samples)
{
    public const int SampleRate = 44_100;
    public const int Channels = 2;

    private readonly float[] samples = samples;

    public int Frames => samples.Length / Channels;

    public ReadOnlySpan<byte> Bytes => MemoryMarshal.AsBytes(samples.AsSpan());

    /// <summary>In decibels below full scale.</summary>
    public double Peak => 20 * Math.Log10(samples.Max(Math.Abs));

    public float this[int frame, int channel] => samples[frame * Channels + channel];

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static Audio FromRawFile(string path) => new(MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(path)).ToArray());

    /// <summary>A centred sound, from a function that is given the time of each frame in turn.</summary>
    public static Audio Generate(double seconds, Func<double, double> wave)
    {
        var samples = new float[FramesIn(seconds) * Channels];
        for (var frame = 0; frame < samples.Length / Channels; frame++)
            samples.AsSpan(frame * Channels, Channels).Fill((float)wave((double)frame / SampleRate));
        return new(samples);
    }

    /// <summary>Adds sounds together, each from the start, into one as long as the longest.</summary>
    public static Audio Mix(IReadOnlyList<Audio> sounds)
    {
        var sum = new float[sounds.Max(sound => sound.samples.Length)];
        foreach (var sound in sounds)
        {
            for (var i = 0; i < sound.samples.Length; i++)
                sum[i] += sound.samples[i];
        }
        return new(sum);
    }

    public Audio Amplify(double decibels)
    {
        var gain = (float)Gain(decibels);
        return new(Array.ConvertAll(samples, sample => sample * gain));
    }

    /// <summary>Softens the overtones above the given frequency.</summary>
    public Audio Mellow(double hertz)
    {
        Filter[] filters = [new(), new()];
        return new([.. samples.Select((sample, i) => (float)filters[i % Channels].Next(sample, hertz, sharpness: 0.6).Low)]);
    }

    public Audio Delay(double seconds) => new([.. new float[FramesIn(seconds) * Channels], .. samples]);

    /// <summary>Drops the silence at both ends, so that the sound answers at once.</summary>
    public Audio Trim()
    {
        const double OnsetBelowPeak = 36, SilenceBelowPeak = 50, LeadInSeconds = 0.002;
        double onset = Gain(Peak - OnsetBelowPeak), silence = Gain(Peak - SilenceBelowPeak);
        var attack = Array.FindIndex(samples, sample => Math.Abs(sample) > onset) / Channels;
        var first = Math.Max(0, attack - FramesIn(LeadInSeconds));
        var last = Array.FindLastIndex(samples, sample => Math.Abs(sample) > silence) / Channels;
        return new(samples[(first * Channels)..((last + 1) * Channels)]);
    }

    /// <summary>Cuts the sound to at most the given length, fading out over the given share of what is left.</summary>
    public Audio FadeOut(double seconds, double share)
    {
        var frames = Math.Min(Frames, FramesIn(seconds));
        var faded = samples[..(frames * Channels)];
        for (var i = 0; i < faded.Length; i++)
        {
            var remaining = Math.Min(1, (frames - 1 - i / Channels) / (frames * share));
            faded[i] *= (float)(0.5 - 0.5 * Math.Cos(Math.PI * remaining));
        }
        return new(faded);
    }

    /// <summary>Folds whatever rings on past the given length onto the start, so that the end runs into the beginning.</summary>
    public Audio Loop(double seconds)
    {
        var loop = new float[FramesIn(seconds) * Channels];
        for (var i = 0; i < samples.Length; i++)
            loop[i % loop.Length] += samples[i];
        return new(loop);
    }

    private static double Gain(double decibels) => Math.Pow(10, decibels / 20);
}
