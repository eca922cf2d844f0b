namespace Torvalle.Engine;

/// <summary>The host's loudspeaker; it mixes any number of voices.</summary>
public interface ISoundDevice
{
    IVoice Play(AudioClip clip, float volume, bool loop);
}

/// <summary>One playing of a clip. It may be used after it has ended, to no effect.</summary>
public interface IVoice
{
    void SetVolume(float volume);

    void Stop();
}
