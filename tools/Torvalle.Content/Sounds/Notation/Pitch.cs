namespace Torvalle.Content.Sounds.Notation;

/// <summary>Note names as MIDI keys: <c>c4</c> is middle C, <c>f#5</c> is sharp and <c>bb3</c> is flat.</summary>
public static class Pitch
{
    public const int Octave = 12;

    /// <summary>The keys of one note, or of several joined by plus signs.</summary>
    public static IEnumerable<int> Keys(string notes) =>
        notes.Split('+').Select(note => Semitone(note[..^1]) + Octave * (note[^1] - '0' + 1));

    /// <summary>Semitones above C of a name without an octave.</summary>
    public static int Semitone(string name) => "c.d.ef.g.a.b".IndexOf(char.ToLowerInvariant(name[0])) is var natural and >= 0
        ? natural + name[1..] switch { "" => 0, "#" => 1, "b" => -1, _ => throw Unknown(name) }
        : throw Unknown(name);

    /// <summary>The first key at or above <paramref name="floor"/> that has the given semitone.</summary>
    public static int From(int floor, int semitone) => floor + ((semitone - floor) % Octave + Octave) % Octave;

    private static FormatException Unknown(string name) => new($"There is no note called {name}.");
}
