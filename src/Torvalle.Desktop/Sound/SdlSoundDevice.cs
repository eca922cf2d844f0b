/*
 * Opens an SDL playback stream whose callback, Feed, pulls samples from the Mixer whenever SDL
 * wants more. Open quiets ALSA before audio starts, then resumes the stream, because SDL opens it
 * paused. The Mixer travels through SDL as a GCHandle in pointer form, so the handle has to
 * outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Torvalle.Desktop;

/// <summary>Plays a <see cref="Mixer"/> through the system's default loudspeaker.</summary>
internal sealed unsafe class SdlSoundDevice : IDisposable
{
    private readonly SDL_AudioStream* stream;
    /// <summary>
    /// Not readonly, because Dispose changes the struct and would otherwise work on a copy.
    /// </summary>
    private GCHandle<Mixer> mixer = new(new Mixer());

    private SdlSoundDevice()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixer));
    }

    public Mixer Mixer => mixer.Target;

    /// <summary>Null when the system has no sound device.</summary>
    public static SdlSoundDevice? Open()
    {
        SilenceAlsa();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var device = new SdlSoundDevice();
        // Resuming also fails when the constructor got a null stream, so this one test covers both
        // failures.
        if (SDL_ResumeAudioStreamDevice(device.stream))
            return device;

        device.Dispose();
        return null;
    }

    public void SetPaused(bool paused) => _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);

    public void Dispose()
    {
        // The stream goes first: Feed uses the handle until the stream is destroyed.
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    /// <summary>Left to itself, ALSA fills the console with complaints on a machine that has no sound card.</summary>
    private static void SilenceAlsa()
    {
        // Under cdecl the caller clears the arguments, so Ignore can declare none of those ALSA
        // passes.
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        var block = stackalloc float[Voice.BlockSize];
        // A request for 20000 bytes is 5000 samples, put as blocks of 2048, 2048 and 904.
        for (var needed = neededBytes / sizeof(float); needed > 0; needed -= Voice.BlockSize)
        {
            var count = Math.Min(needed, Voice.BlockSize);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Fill(new Span<float>(block, count));
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(float));
        }
    }
}
