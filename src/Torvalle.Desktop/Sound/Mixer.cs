using System.Collections.Concurrent;

namespace Torvalle.Desktop;

/// <summary>
/// Adds up the playing voices. <see cref="Play"/> returns at once and is for the game's thread, <see cref="Fill"/> for the
/// device's; a clip is opened on a third and joins in when it is ready.
/// </summary>
public sealed class Mixer : ISoundDevice
{
    /// <summary>The format of every clip, and so of the mix.</summary>
    public const int SampleRate = 44100, Channels = 2;

    /// <summary>Shorter clips are decoded once and kept; longer ones are decoded as they play.</summary>
    private const float LongestKeptSeconds = 5;

    private readonly ConcurrentDictionary<AudioClip, short[]> kept = [];
    private readonly ConcurrentQueue<Voice> arrivals = [];
    private readonly List<Voice> voices = [];

    /// <summary>Completes when every clip played so far can be heard. Clips open one by one, so they start in order.</summary>
    public Task Opened { get; private set; } = Task.CompletedTask;

    public IVoice Play(AudioClip clip, float volume, bool loop)
    {
        var opening = Opened.ContinueWith(_ => Open(clip), TaskScheduler.Default);
        Opened = opening;
        var voice = new Voice(opening, volume, loop);
        arrivals.Enqueue(voice);
        return voice;
    }

    /// <summary>Writes the next samples of the mix, the channels interleaved.</summary>
    public void Fill(Span<float> output)
    {
        while (arrivals.TryDequeue(out var voice))
            voices.Add(voice);

        output.Clear();
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].MixInto(output))
                voices.RemoveAt(i);
        }
    }

    private ISamples Open(AudioClip clip) => clip.Length > LongestKeptSeconds
        ? new StreamedSamples(clip)
        : new KeptSamples(kept.GetOrAdd(clip, KeptSamples.Decode));
}
