namespace Torvalle.Engine;

/// <summary>
/// Plays one clip at a time, and any number of one-shots over it. It keeps time by itself, so it behaves the same when silent.
/// </summary>
public sealed class AudioSource : Component
{
    private const int RememberedOneShots = 32;

    private readonly Queue<IVoice> oneShots = [];
    private IVoice? voice;
    private double endsAt;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.SetVolume(value);
        }
    } = 1;

    /// <summary>Whether <see cref="Clip"/> is playing; one-shots do not count.</summary>
    public bool IsPlaying => Time.Real < endsAt;

    private static ISoundDevice? Device => App.Current.Options.Sound;

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null)
            return;

        voice = Device?.Play(Clip, Volume, Loop);
        endsAt = Loop ? double.PositiveInfinity : Time.Real + Clip.Length;
    }

    public void PlayOneShot(AudioClip clip, float volume)
    {
        if (Device?.Play(clip, Volume * volume, loop: false) is { } shot)
            oneShots.Enqueue(shot);
        if (oneShots.Count > RememberedOneShots)
            oneShots.Dequeue().Stop();
    }

    /// <summary>Silences the clip and the one-shots.</summary>
    public void Stop()
    {
        voice?.Stop();
        voice = null;
        endsAt = 0;
        while (oneShots.TryDequeue(out var shot))
            shot.Stop();
    }

    protected internal override void OnDestroyed() => Stop();
}
