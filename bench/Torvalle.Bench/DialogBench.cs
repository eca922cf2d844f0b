using Torvalle.Game.Tests;

namespace Torvalle.Bench;

/// <summary>
/// The longest frame while a dialog opens for the first time. Each is brought up as the gallery does it, in a new process
/// that has shown nothing but the way there.
/// </summary>
internal static class DialogBench
{
    public const string OnePicture = "picture";

    /// <summary>One frame can be unlucky, so the slowest few are taken again and judged by their median.</summary>
    private const int Retaken = 5, Retakes = 2;

    public static void Run()
    {
        var takes = Pictures().ToDictionary(picture => picture, picture => new List<double> { Take(picture) });
        foreach (var (picture, times) in takes.OrderByDescending(pair => pair.Value[0]).Take(Retaken))
            times.AddRange(Enumerable.Range(0, Retakes).Select(_ => Take(picture)));

        foreach (var (picture, times) in takes)
            Figures.Print(NameOf(picture), times.Median());
        Figures.Print("dialog_open_worst_ms", takes.Values.Max(times => times.Median()));
    }

    /// <summary>The language is the one that the game's own setting names, or else English.</summary>
    public static void RunPicture(string picture)
    {
        var (shipped, watch) = (Shipped.OnAllCores(), new OpeningWatch(DialogOf(picture)));
        using var game = Gallery.Open(picture, shipped with
        {
            Language = Environment.GetEnvironmentVariable("TORVALLE_Language") ?? "en",
            Engine = engine => shipped.Engine(engine) with { HttpHandler = watch.Excusing(engine.HttpHandler!) },
            AfterFrame = watch.EndFrame,
        });
        game.WaitUntil(() => watch.IsDone);
        Figures.Print(NameOf(picture), watch.Times.Max());
    }

    /// <summary>The first picture of every dialog. The loading screen is left to <c>start_seconds</c>.</summary>
    private static List<string> Pictures()
    {
        using var game = Play.Start();
        var dialogs = Resources.Paths.Where(path => path.Contains("_Dialog")).Select(path => Path.GetFileName(path));
        return [.. Gallery.Names.IntersectBy(dialogs.Except(["Main_Loading_Dialog"]), DialogOf)];
    }

    private static double Take(string picture) => Figures.ValueOf(Command.RunSelf(OnePicture, picture));

    private static string DialogOf(string picture) => picture.Split('.')[0];

    private static string NameOf(string picture) => $"open_{DialogOf(picture).ToLowerInvariant().Replace('-', '_')}_ms";
}
