/*
 * Plays nothing, but keeps a voice for each clip that it is asked to play, with its volume and
 * whether it was stopped.
 */
namespace Torvalle.Rig;

public sealed class RecordingSoundDevice : ISoundDevice
{
    public List<RecordedVoice> Voices { get; } = [];

    /// <summary>The names of the clips played, in order.</summary>
    public IEnumerable<string> Played => Voices.Select(voice => voice.Name);

    public IVoice Play(AudioClip clip, float volume, bool loop)
    {
        Voices.Add(new RecordedVoice(clip.Name, loop) { Volume = volume });
        // The caller gets the very voice in the list, so its later volume changes and stop show
        // there.
        return Voices[^1];
    }
}

public sealed record RecordedVoice(string Name, bool Loops) : IVoice
{
    public float Volume { get; set; }

    public bool IsStopped { get; private set; }

    public void SetVolume(float volume) => Volume = volume;

    public void Stop() => IsStopped = true;
}
