namespace Torvalle.Content.Sounds.Compositions;

/// <summary>The café's players, seated and balanced once for all the pieces.</summary>
public static class Band
{
    // Leads. Those that hold their notes seem louder than those that are struck, so they sit lower.
    public static readonly Player Vibraphone = new(Instrument.Vibraphone, 0, 0.1);
    public static readonly Player Piano = new(Instrument.Piano, 0, 0.1);
    public static readonly Player Celesta = new(Instrument.Celesta, -1, 0.15);
    public static readonly Player Flute = new(Instrument.Flute, -2, 0.15, Reverb: 0.55, Brightness: 3000);
    public static readonly Player Clarinet = new(Instrument.Clarinet, -2, 0.1, Brightness: 2000);
    public static readonly Player Accordion = new(Instrument.Accordion, -3, 0.15, Brightness: 2400);

    // Backing.
    public static readonly Player Guitar = new(Instrument.Guitar, -4, -0.35);
    public static readonly Player Keys = new(Instrument.ElectricPiano, -6, -0.3);
    public static readonly Player Harp = new(Instrument.Harp, -5, -0.3, Reverb: 0.55);
    public static readonly Player SecondClarinet = new(Instrument.Clarinet, -8, 0.4, Brightness: 1500);
    public static readonly Player Strings = new(Instrument.Strings, -12, 0.25, Reverb: 0.7, Brightness: 2500);
    public static readonly Player Bass = new(Instrument.DoubleBass, -6, Reverb: 0.1);

    /// <summary>On this kit <c>d2</c> is a tap of the brush and <c>bb4</c> is the shaker.</summary>
    public static readonly Player Drums = new(Instrument.BrushKit, -22, 0.2, Reverb: 0.25);
}
