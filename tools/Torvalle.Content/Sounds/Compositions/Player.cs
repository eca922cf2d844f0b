using Torvalle.Content.Sounds.Notation;

namespace Torvalle.Content.Sounds.Compositions;

/// <summary>A member of the band, with a level in decibels against the lead and a place from -1 (left) to 1 (right).</summary>
/// <param name="Brightness">The frequency in hertz above which the tone is softened.</param>
public sealed record Player(Instrument Instrument, double Level, double Pan = 0, double Reverb = 0.4, double Brightness = 9000)
{
    public Role Plays(string line) => new(this, line, FollowsChords: false);

    /// <summary>Starts the figure afresh on every chord. It is written in the symbols of <see cref="Chord.Keys"/>.</summary>
    public Role Accompanies(string figure) => new(this, figure, FollowsChords: true);
}
