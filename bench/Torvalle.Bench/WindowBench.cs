using System.Diagnostics;
using SkiaSharp;
using Torvalle.Game;

namespace Torvalle.Bench;

/// <summary>
/// The published program in a real window: how soon it starts, what it takes of a core on the home screen and on a board at
/// rest, and the most memory that it has held after a visit to the main screens.
/// </summary>
internal static class WindowBench
{
    private const int Starts = 5;

    /// <summary>Nothing moves on this board by itself, as the rewards on the cells of later ones do.</summary>
    private const int Level = 3;

    /// <summary>Two rounds of the home screen's idle animations.</summary>
    private static readonly TimeSpan watched = TimeSpan.FromSeconds(14);
    private static readonly TimeSpan settling = TimeSpan.FromSeconds(4), visit = TimeSpan.FromSeconds(1.5);
    private static readonly TimeSpan patience = TimeSpan.FromSeconds(20);

    public static void Run()
    {
        var home = SurveyHome();
        using var display = new VirtualDisplay();
        Figures.Print("start_seconds", Enumerable.Range(0, Starts).Select(_ => TimeStart(display, home)).Median());

        using var game = new GameProcess(display, home.Save);
        WaitForHome(display, home);
        Thread.Sleep(settling);
        Figures.Print("home_cpu_percent", game.CpuPercent(watched));

        foreach (var door in home.Doors)
        {
            display.Click(door);
            WaitUntil(() => !ShowsHome(display, home), "A button of the home screen opens nothing.");
            Thread.Sleep(visit);
            display.PressEscape();
            WaitForHome(display, home);
            Thread.Sleep(visit / 3);
        }

        display.Click(home.Play);
        WaitUntil(() => game.HasReported("enter_level"), "The play button opens no level.");
        Thread.Sleep(settling);
        Figures.Print("still_cpu_percent", game.CpuPercent(watched));
        Figures.Print("rss_mb", Figures.Megabytes(game.PeakMemory));
    }

    /// <summary>Gets from the rig a player who has had today's bonus, and the look and the buttons of their home screen.</summary>
    private static Home SurveyHome()
    {
        using var game = Play.Start(new PlayOptions
        {
            User = Play.AtLevel(Level),
            Prepare = it => it.Clock.UtcNow = DateTimeOffset.UtcNow,
        });
        UserData.ForceSave();
        var save = File.ReadAllBytes(game.PathOf(GameProcess.SaveFile));
        var view = game.Top<MainDialog>().View;
        game.Render();
        Button[] doors = [view.settingButton, view.mapButton, view.dailyChallengeButton, view.removeAdsButton, view.rankButton];
        var marks = doors.Select(PixelOf).Select(at => (at, game.Pixels.GetPixel(at.X, at.Y)));
        return new Home(save, PixelOf(view.playButton), [.. doors.Select(PixelOf)], [.. marks]);
    }

    private static SKPointI PixelOf(Button button)
    {
        var offset = button.SceneObject.WorldRect.Center.ToSkia();
        return new((int)(Screen.DesignSize.X / 2 + offset.X), (int)(Screen.DesignSize.Y / 2 + offset.Y));
    }

    private static double TimeStart(VirtualDisplay display, Home home)
    {
        WaitUntil(() => !ShowsHome(display, home), "The last window stays.");
        var watch = Stopwatch.StartNew();
        using var game = new GameProcess(display, home.Save);
        WaitForHome(display, home);
        return watch.Elapsed.TotalSeconds;
    }

    private static void WaitForHome(VirtualDisplay display, Home home) =>
        WaitUntil(() => ShowsHome(display, home), "The home screen does not appear.");

    private static bool ShowsHome(VirtualDisplay display, Home home) => home.Marks.All(mark => display.ColorAt(mark.At) == mark.Color);

    private static void WaitUntil(Func<bool> condition, string failure)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(5))
            Figures.Require(watch.Elapsed < patience, failure);
    }

    /// <param name="Doors">Buttons that open something which Escape closes.</param>
    private sealed record Home(byte[] Save, SKPointI Play, SKPointI[] Doors, (SKPointI At, SKColor Color)[] Marks);
}
