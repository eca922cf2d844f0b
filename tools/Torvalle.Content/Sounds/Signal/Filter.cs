/*
 * Splits a signal sample by sample, carrying state between calls, so each channel needs its own
 * instance, fed in order.
 */
namespace Torvalle.Content.Sounds.Signal;

/// <summary>A state-variable filter, which stays stable while its frequency moves.</summary>
public sealed class Filter
{
    private double bandState, lowState;

    public (double Low, double Band, double High) Next(double input, double hertz, double sharpness)
    {
        var gain = Math.Tan(Math.PI * hertz / Audio.SampleRate);
        var feedback = gain + 1 / sharpness;
        // Solved in advance so that high equals input - band / sharpness - low within this same
        // sample.
        var high = (input - feedback * bandState - lowState) / (1 + gain * feedback);
        var band = gain * high + bandState;
        var low = gain * band + lowState;
        bandState = gain * high + band;
        lowState = gain * band + low;
        return (low, band, high);
    }
}
