namespace Torvalle.Content.Sounds;

/// <summary>General MIDI programs. That of the drum kit counts among the percussion channel's own.</summary>
public enum Instrument
{
    Piano = 0,
    ElectricPiano = 4,
    Celesta = 8,
    Glockenspiel = 9,
    MusicBox = 10,
    Vibraphone = 11,
    Marimba = 12,
    Accordion = 21,
    Guitar = 24,
    DoubleBass = 32,
    Pizzicato = 45,
    Harp = 46,
    Strings = 49,
    Clarinet = 71,
    Flute = 73,
    Kalimba = 108,
    WoodBlock = 115,
    BrushKit = 40,
}
