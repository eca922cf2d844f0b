namespace Torvalle.Content.Sounds;

/// <summary>A MIDI key, pressed with a velocity from 1 to 127 and held between two times in seconds.</summary>
public readonly record struct Note(int Key, double Start, double End, int Velocity);
