using System.Buffers.Binary;

namespace Torvalle.Content.Sounds;

/// <summary>Writes the notes of one instrument as a standard MIDI file.</summary>
public static class MidiFile
{
    private const byte NoteOff = 0x80, NoteOn = 0x90, Control = 0xB0, ProgramChange = 0xC0;
    private const byte PanControl = 10, ReverbControl = 91;
    private const int PercussionChannel = 9;

    // A file that sets no tempo plays two beats a second, so a tick is a millisecond.
    private const int TicksPerBeat = 500, TicksPerSecond = 2 * TicksPerBeat;

    private const double RingingSeconds = 3;

    private static readonly int[] EndOfTrack = [0xFF, 0x2F, 0];

    /// <param name="pan">From -1 (left) to 1 (right).</param>
    /// <param name="reverb">From 0 (dry) to 1.</param>
    public static byte[] Write(Instrument instrument, IReadOnlyList<Note> notes, double pan, double reverb)
    {
        var channel = instrument == Instrument.BrushKit ? PercussionChannel : 0;
        List<(double Time, int[] Bytes)> events =
        [
            (0, [ProgramChange | channel, (int)instrument]),
            (0, [Control | channel, PanControl, (int)(64 + 63 * pan)]),
            (0, [Control | channel, ReverbControl, (int)(127 * reverb)]),
            .. notes.Select(note => (Release(note, notes), new[] { NoteOff | channel, note.Key, 0 })),
            .. notes.Select(note => (note.Start, new[] { NoteOn | channel, note.Key, note.Velocity })),
            (notes.Max(note => note.End) + RingingSeconds, EndOfTrack),
        ];

        List<byte> track = [];
        var now = 0;
        foreach (var (time, bytes) in events.OrderBy(e => e.Time))
        {
            var tick = (int)Math.Round(time * TicksPerSecond);
            track.AddRange([.. VariableLength(tick - now), .. bytes.Select(value => (byte)value)]);
            now = tick;
        }

        // The header says: format 0, one track, and the length of a beat.
        return [.. Chunk("MThd"u8, [0, 0, 0, 1, TicksPerBeat >> 8, TicksPerBeat & 0xFF]), .. Chunk("MTrk"u8, [.. track])];
    }

    /// <summary>A key is let go before it is struck again, or the late release would cut the new note short.</summary>
    private static double Release(Note note, IEnumerable<Note> notes) =>
        notes.Where(next => next.Key == note.Key && next.Start > note.Start).Select(next => next.Start).Append(note.End).Min();

    /// <summary>Seven bits to a byte, highest first; the top bit says that another byte follows.</summary>
    private static byte[] VariableLength(int value, int more = 0) =>
        [.. value > 0x7F ? VariableLength(value >> 7, 0x80) : [], (byte)(value & 0x7F | more)];

    private static byte[] Chunk(ReadOnlySpan<byte> tag, byte[] body)
    {
        var length = new byte[sizeof(int)];
        BinaryPrimitives.WriteInt32BigEndian(length, body.Length);
        return [.. tag, .. length, .. body];
    }
}
