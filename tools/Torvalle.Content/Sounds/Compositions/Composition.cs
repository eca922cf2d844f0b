using Torvalle.Content.Sounds.Notation;
using Torvalle.Content.Sounds.Signal;

namespace Torvalle.Content.Sounds.Compositions;

/// <summary>
/// A piece of music. Each should end on a chord that dies away, so that it can stop there as well as go round again.
/// </summary>
/// <param name="Tempo">Beats a minute.</param>
/// <param name="Swing">How late the second half of each beat comes, in beats.</param>
public sealed record Composition(string Name, int Tempo, int BeatsPerBar, double Swing, params Section[] Sections) : IClip
{
    private const double Level = -27;
    private const int TuneVelocity = 72, BackingVelocity = 60, DownbeatAccent = 6, VelocityDrift = 4;
    private const double TimingDrift = 0.01, StrumGap = 0.009;

    public Audio Render()
    {
        var (notes, beats) = Perform();

        // Each player is recorded alone and levelled, so the balance does not depend on how loud the sound font's presets are.
        var tracks = notes.GroupBy(played => played.Player, played => played.Note, (player, part) =>
            Studio.Play(player.Instrument, [.. part], player.Pan, player.Reverb)
                .Mellow(player.Brightness).OnAverage(player.Level));
        return Audio.Mix([.. tracks]).Loop(Seconds(beats)).OnAverage(Level);
    }

    private (List<(Player Player, Note Note)> Notes, double Beats) Perform()
    {
        List<(Player, Note)> notes = [];
        var hand = new Random(Tempo);
        var now = 0.0;
        foreach (var section in Sections)
        {
            var lead = Line.Parse(section.Lead.Text, BeatsPerBar);
            foreach (var role in section.Backing.Prepend(section.Lead))
            {
                foreach (var (step, keys) in Spell(role, lead))
                {
                    var struck = Strike(role, step with { Start = now + step.Start }, keys, hand);
                    notes.AddRange(struck.Select(note => (role.Player, note)));
                }
            }
            now += lead.Length;
        }
        return (notes, now);
    }

    private IEnumerable<(Step Step, IEnumerable<int> Keys)> Spell(Role role, Line lead)
    {
        var steps = Line.Parse(role.Text, BeatsPerBar).Steps;
        if (!role.FollowsChords)
            return steps.Select(step => (step, Pitch.Keys(step.Symbol)));

        return from chord in lead.Chords
               from step in steps
               where step.Start < chord.Length
               let length = Math.Min(step.End, chord.Length) - step.Start
               select (new Step(step.Symbol, chord.Start + step.Start, length), new Chord(chord.Symbol).Keys(step.Symbol));
    }

    /// <summary>Plays like a person: off the grid, leaning on downbeats, swelling mid-phrase and rolling chords.</summary>
    private IEnumerable<Note> Strike(Role role, Step step, IEnumerable<int> keys, Random hand)
    {
        const int BarsInPhrase = 4, Swell = 7;
        var phrase = step.Start / (BarsInPhrase * BeatsPerBar) % 1;
        var velocity = (role.FollowsChords ? BackingVelocity : TuneVelocity)
            + (step.Start % BeatsPerBar == 0 ? DownbeatAccent : 0)
            + (int)(Swell * Math.Sin(Math.PI * phrase))
            + hand.Next(-VelocityDrift, VelocityDrift + 1);
        var start = Seconds(step.Start) + hand.NextDouble() * TimingDrift;
        return keys.Select((key, index) => new Note(key, start + index * StrumGap, Seconds(step.End), velocity));
    }

    private double Seconds(double beat) => (beat + (beat % 1 == 0.5 ? Swing : 0)) * 60 / Tempo;
}
