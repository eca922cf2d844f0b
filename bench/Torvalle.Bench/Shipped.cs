using Torvalle.Game;

namespace Torvalle.Bench;

/// <summary>Undoes the rig's short cuts, so that a game runs as the program runs it.</summary>
internal static class Shipped
{
    private static readonly AppOptions defaults = new() { DataFolder = "" };

    /// <summary>
    /// With a disk that waits until its writes are safe, written off the frame as the program writes them. This is for the
    /// figures that are promised of one core.
    /// </summary>
    public static PlayOptions OnOneCore() => WarmedUp(cores: 1);

    public static PlayOptions OnAllCores() => WarmedUp(defaults.PaintingCores);

    /// <summary>The program's warm-up ends long before a player's first touch; the rig's player is faster, and so waits for it.</summary>
    private static PlayOptions WarmedUp(int cores)
    {
        WarmUp.Start(defaults.ContentFolder, typeof(StartScene).Assembly).Wait();
        return new PlayOptions
        {
            Engine = engine => engine with { Disk = defaults.Disk, PaintingCores = cores, SavesInBackground = true },
        };
    }
}
