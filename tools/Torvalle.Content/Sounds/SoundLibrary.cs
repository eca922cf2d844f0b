using Torvalle.Content.Sounds.Compositions;
using Torvalle.Content.Sounds.Signal;

namespace Torvalle.Content.Sounds;

/// <summary>Every clip of the game. All are in C major, so that any effect sits well on any music.</summary>
public static class SoundLibrary
{
    public static IReadOnlyList<IClip> Clips { get; } =
        [MorningBossa.Composition, TerraceWaltz.Composition, PuppyStroll.Composition, ClosingTime.Composition,
            .. Effects.All, .. Praise.All];

    public static void Write(ContentFolder content)
    {
        Parallel.ForEach(Clips, new() { MaxDegreeOfParallelism = Environment.ProcessorCount },
            clip => File.WriteAllBytes(content.Clip(clip.Name), Studio.EncodeOgg(clip.Render().WithHeadroom())));
        Console.WriteLine($"Wrote {Clips.Count} clips.");
    }
}
