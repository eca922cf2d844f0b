using Torvalle.Content.Sounds.Signal;

namespace Torvalle.Content.Sounds;

/// <summary>A spoken word of encouragement.</summary>
public sealed record Praise(string Name, string Voice, string Word, int Hertz) : IClip
{
    private const double Level = -19;
    private const double LongestSeconds = 1.5;

    /// <summary>In the order of a growing streak, along which the voices get a little higher.</summary>
    private static readonly string[] Words =
        ["good", "great", "brilliant", "wonderful", "amazing", "excellent", "fantastic", "incredible"];

    public static IEnumerable<Praise> All => Words.SelectMany((word, streak) => new Praise[]
    {
        new($"e_m_{word}", "kal16", word, 112 + 2 * streak),
        new($"e_f_{word}", "slt", word, 195 + 3 * streak),
    });

    public Audio Render() => Studio.Speak(Voice, $"{Word}!", Hertz).Trim().FadeOut(LongestSeconds, share: 0.04).AtLoudest(Level);
}
