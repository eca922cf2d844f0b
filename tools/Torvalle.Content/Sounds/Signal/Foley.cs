namespace Torvalle.Content.Sounds.Signal;

/// <summary>The noises that no instrument makes. Frequencies are in hertz.</summary>
public static class Foley
{
    /// <summary>A breath of air that swells and sinks while its pitch glides.</summary>
    public static Audio Whoosh(double seconds, double from, double to)
    {
        var noise = new Random(1);
        Filter band = new(), hiss = new();
        return Audio.Generate(seconds, time =>
        {
            var progress = time / seconds;
            var hertz = Glide(from, to, progress);
            var air = band.Next(noise.NextDouble() - 0.5, hertz, sharpness: 1.6).Band;
            return hiss.Next(air, 2 * hertz, sharpness: 0.7).Low * Math.Sin(Math.PI * Math.Pow(progress, 0.7));
        });
    }

    /// <summary>A bubble's pop: a pure tone that glides as it dies.</summary>
    public static Audio Bubble(double seconds, double from, double to)
    {
        const double Attack = 0.003;
        var phase = 0.0;
        return Audio.Generate(seconds, time =>
        {
            var progress = time / seconds;
            phase += Math.Tau * Glide(from, to, Math.Sqrt(progress)) / Audio.SampleRate;
            return Math.Sin(phase) * Math.Min(1, time / Attack) * Math.Pow(1 - progress, 3);
        });
    }

    /// <summary>A puppy's yip: a rough buzz whose pitch and vowel rise and fall as the mouth opens and shuts.</summary>
    public static Audio Bark(double seconds, double hertz)
    {
        const int Harmonics = 12;
        var noise = new Random(2);
        Filter throat = new(), mouth = new();
        var phase = 0.0;
        return Audio.Generate(seconds, time =>
        {
            var open = Math.Sin(Math.PI * Math.Sqrt(time / seconds));
            phase += Math.Tau * Glide(0.6 * hertz, hertz, open) / Audio.SampleRate;
            var buzz = Enumerable.Range(1, Harmonics).Sum(harmonic => Math.Sin(harmonic * phase) / harmonic);
            var growl = buzz * (1 + 0.35 * Math.Sin(phase / 2)) + 2 * (noise.NextDouble() - 0.5);
            var vowel = throat.Next(growl, Glide(450, 950, open), sharpness: 4).Band
                + 0.6 * mouth.Next(growl, Glide(1100, 1900, open), sharpness: 5).Band;
            return vowel * open * open;
        });
    }

    private static double Glide(double from, double to, double progress) => from * Math.Pow(to / from, progress);
}
