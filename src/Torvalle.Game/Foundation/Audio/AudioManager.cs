namespace Torvalle.Game;

/// <summary>
/// Plays effects, voices and the rotation of music by name, as the player's switches allow. Silent until
/// <see cref="Init"/>.
/// </summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    private const float MusicCheckSeconds = 0.1f;

    private Queue<string> bgmQueue = [];
    private AudioSource? bgmAudioSource, soundAudioSource;

    public void Init()
    {
        var music = bgmAudioSource = this.GetOrAddComponent<AudioSource>();
        var effects = soundAudioSource = Create<AudioSource>();
        music.Volume = 1;

        Listen<PropertyEvents.MusicEnabled>(e =>
        {
            if (!e.enabled)
                music.Stop();
            else if (!music.IsPlaying)
                music.Play();
        });
        Listen<PropertyEvents.SoundEnabled>(e =>
        {
            if (!e.enabled)
                effects.Stop();
        });
        Listen<GameEvents.UpdateAudioByAd>(e => music.Volume = e.on ? 1 : 0);
        StartRoutine(KeepMusicPlaying());
    }

    /// <summary>Plays over whatever else is playing. Returns whether it did.</summary>
    public bool PlaySound(string name, float volume = 1) =>
        GameSettings.Instance is { SoundEnabled: true } && PlayOnce(name, volume);

    /// <inheritdoc cref="PlaySound"/>
    public bool PlayVoice(string name, float volume = 1) =>
        GameSettings.Instance is { VoiceEnabled: true } && PlayOnce(name, volume);

    /// <summary>
    /// Sets the track and returns whether it started. While music is off it waits for the switch, and a track that is
    /// set already restarts only by <paramref name="force"/>.
    /// </summary>
    public bool PlayBGM(string name, bool loop = true, float volume = 1, bool force = false)
    {
        if (bgmAudioSource is not { } music || Load(name) is not { } clip || (!force && music.Clip == clip))
            return false;

        (music.Clip, music.Loop, music.Volume) = (clip, loop, volume);
        if (!GameSettings.Instance.MusicEnabled)
            return false;

        music.Play();
        return true;
    }

    public void StopBGM() => bgmAudioSource?.Stop();

    /// <summary>Replaces the rotation, which cycles for ever whenever nothing else plays.</summary>
    public void InitBGMQueue(IEnumerable<string> names)
    {
        bgmQueue = new Queue<string>(names);
        CheckAndPlay();
    }

    public void CheckAndPlay()
    {
        if (bgmAudioSource is { IsPlaying: false } && GameSettings.Instance.MusicEnabled && PeekAndMoveToTail() is { } name)
            PlayBGM(name, loop: false, force: true);
    }

    public string? PeekAndMoveToTail()
    {
        if (bgmQueue.TryDequeue(out var name))
            bgmQueue.Enqueue(name);
        return name;
    }

    private static AudioClip? Load(string name) => AudioClip.Load("Audio/" + name);

    private bool PlayOnce(string name, float volume)
    {
        if (soundAudioSource is null || Load(name) is not { } clip)
            return false;

        soundAudioSource.PlayOneShot(clip, volume);
        return true;
    }

    private IEnumerator<Wait> KeepMusicPlaying()
    {
        while (true)
        {
            CheckAndPlay();
            yield return Wait.Seconds(MusicCheckSeconds);
        }
    }
}
