using Torvalle.Content.Sounds.Signal;

namespace Torvalle.Content.Sounds;

/// <summary>The recipe for a sound that the game plays by name.</summary>
public interface IClip
{
    string Name { get; }

    Audio Render();
}
