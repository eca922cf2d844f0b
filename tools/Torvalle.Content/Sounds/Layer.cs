using Torvalle.Content.Sounds.Notation;
using Torvalle.Content.Sounds.Signal;

namespace Torvalle.Content.Sounds;

/// <summary>One strand of an effect, with its level in decibels against the others and the second it comes in at.</summary>
public sealed record Layer(Func<Audio> Render, double Level, double At)
{
    private const int Velocity = 76;
    private const double Reverb = 0.25;

    /// <summary>Plays a <see cref="Line"/> whose lengths are seconds. Every note rings on to the end of the line.</summary>
    public static Layer Play(Instrument instrument, string notes, double level = 0, double at = 0)
    {
        var line = Line.Parse(notes);
        Note[] played =
        [
            .. from step in line.Steps
               from key in Pitch.Keys(step.Symbol)
               select new Note(key, step.Start, line.Length, Velocity),
        ];
        return new(() => Studio.Play(instrument, played, pan: 0, Reverb), level, at);
    }

    public static Layer Whoosh(double seconds, double from, double to, double level = 0, double at = 0) =>
        new(() => Foley.Whoosh(seconds, from, to), level, at);

    public static Layer Bark(double seconds, double hertz, double at = 0) => new(() => Foley.Bark(seconds, hertz), 0, at);

    public static Layer Bubble(double seconds, double from, double to, double level = 0, double at = 0) =>
        new(() => Foley.Bubble(seconds, from, to), level, at);
}
