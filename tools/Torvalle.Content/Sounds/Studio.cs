using System.Diagnostics;
using Torvalle.Content.Sounds.Signal;

namespace Torvalle.Content.Sounds;

/// <summary>The outside programs that play, speak and encode: fluidsynth, flite, sox and oggenc.</summary>
public static class Studio
{
    private const string SoundFont = "/usr/share/sounds/sf3/MuseScore_General_Lite.sf3";
    private static readonly string RawFormat = $"-t f32 -r {Audio.SampleRate} -c {Audio.Channels}";

    public static Audio Play(Instrument instrument, IReadOnlyList<Note> notes, double pan, double reverb) => InScratch(folder =>
    {
        File.WriteAllBytes(Path.Combine(folder, "notes.mid"), MidiFile.Write(instrument, notes, pan, reverb));
        Run(folder, "fluidsynth", $"-niq -C 0 -r {Audio.SampleRate} -T raw -O float -F sound.raw "
            + "-o synth.dynamic-sample-loading=1 -o synth.lock-memory=0 "
            + "-o synth.reverb.room-size=0.55 -o synth.reverb.damp=0.5 -o synth.reverb.width=0.9",
            SoundFont, "notes.mid");
        return Audio.FromRawFile(Path.Combine(folder, "sound.raw"));
    });

    /// <param name="hertz">The voice's mean pitch.</param>
    public static Audio Speak(string voice, string text, int hertz) => InScratch(folder =>
    {
        var phones = Run(folder, "flite", $"-voice {voice} -psdur --setf duration_stretch=1.1 "
            + $"--setf int_f0_target_mean={hertz} --setf int_f0_target_stddev={hertz / 6} -o speech.wav -t", text);

        // Speech opens with a pause, listed as "pau:0.22", which hums too loudly to be trimmed as silence.
        var pause = phones.Split(':', ' ')[1];
        Run(folder, "sox", $"-R speech.wav {RawFormat} sound.raw trim {pause}-0.02 fade 0.015 gain -9 highpass 90 treble 3");
        return Audio.FromRawFile(Path.Combine(folder, "sound.raw"));
    });

    /// <summary>The same sound always gives the same bytes.</summary>
    public static byte[] EncodeOgg(Audio sound) => InScratch(folder =>
    {
        File.WriteAllBytes(Path.Combine(folder, "sound.raw"), sound.Bytes);
        Run(folder, "sox", $"-R {RawFormat} sound.raw -t wavpcm -b 24 sound.wav");
        Run(folder, "oggenc", "--quiet --quality 4 --serial 1 -o sound.ogg sound.wav");
        return File.ReadAllBytes(Path.Combine(folder, "sound.ogg"));
    });

    private static T InScratch<T>(Func<string, T> work)
    {
        var folder = Directory.CreateTempSubdirectory("torvalle-sound-");
        try
        {
            return work(folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Returns what the program printed.</summary>
    private static string Run(string folder, string program, string options, params string[] operands)
    {
        var start = new ProcessStartInfo(program, [.. options.Split(' '), .. operands])
        {
            WorkingDirectory = folder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var complaints = process.StandardError.ReadToEnd();
        process.WaitForExit();

        // fluidsynth exits with 0 even when it has swapped a missing preset for a piano, so any complaint is a failure.
        if (process.ExitCode != 0 || complaints.Length > 0)
            throw new InvalidOperationException($"{program} failed: {complaints}");
        return output.Result;
    }
}
