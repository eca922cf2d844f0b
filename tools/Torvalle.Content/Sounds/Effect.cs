using Torvalle.Content.Sounds.Signal;

namespace Torvalle.Content.Sounds;

/// <summary>A short sound mixed from layers, with the longest it may last and its level in decibels.</summary>
public sealed record Effect(string Name, double Seconds, double Level, params Layer[] Layers) : IClip
{
    /// <summary>In hertz. Bells that are heard thousands of times must not pierce.</summary>
    private const double Brightness = 5000;

    public Audio Render()
    {
        var mix = Audio.Mix([.. Layers.Select(layer => layer.Render().Trim().AtLoudest(layer.Level).Delay(layer.At))]);
        return mix.Mellow(Brightness).FadeOut(Seconds, share: 0.4).AtLoudest(Level);
    }
}
