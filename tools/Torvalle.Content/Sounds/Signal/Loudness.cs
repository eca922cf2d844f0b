namespace Torvalle.Content.Sounds.Signal;

/// <summary>Sets how loud a sound seems, in decibels below full scale, counting deep tones for less as the ear does.</summary>
public static class Loudness
{
    /// <summary>Leaves room for several clips to play at once.</summary>
    private const double PeakCeiling = -5;

    private const double BlockSeconds = 0.01;
    private const int BlocksInMoment = 15;
    private const double BassCutoff = 90;

    /// <summary>Moments with less than this share of the loudest one's power are rests.</summary>
    private const double RestShare = 0.02;

    /// <summary>For short sounds, which are judged by their loudest moment.</summary>
    public static Audio AtLoudest(this Audio sound, double decibels) => Bring(sound, Moments(sound).Max(), decibels);

    /// <summary>For music, which is judged by its mean level while it plays.</summary>
    public static Audio OnAverage(this Audio sound, double decibels)
    {
        var moments = Moments(sound);
        var rest = moments.Max() * RestShare;
        return Bring(sound, moments.Where(power => power > rest).Average(), decibels);
    }

    public static Audio WithHeadroom(this Audio sound) => sound.Amplify(Math.Min(0, PeakCeiling - sound.Peak));

    private static Audio Bring(Audio sound, double power, double decibels) => power > 0
        ? sound.Amplify(decibels - 10 * Math.Log10(power))
        : throw new InvalidOperationException("The sound is silent: is a note outside its instrument's range?");

    private static double[] Moments(Audio sound)
    {
        var blockFrames = Audio.FramesIn(BlockSeconds);
        var blocks = new double[sound.Frames / blockFrames + 1];
        for (var channel = 0; channel < Audio.Channels; channel++)
        {
            var filter = new Filter();
            for (var frame = 0; frame < sound.Frames; frame++)
            {
                var heard = filter.Next(sound[frame, channel], BassCutoff, sharpness: 0.7).High;
                blocks[frame / blockFrames] += heard * heard / (blockFrames * BlocksInMoment * Audio.Channels);
            }
        }
        return [.. blocks.Select((_, start) => blocks.Skip(start).Take(BlocksInMoment).Sum())];
    }
}
