using System.Diagnostics;
using Torvalle.Desktop;

namespace Torvalle.Bench;

/// <summary>The published program, started on a copy of a save. Its sound is mixed as usual, for a device that plays nothing.</summary>
internal sealed class GameProcess : IDisposable
{
    public const string SaveFile = "userdata.dat";

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("torvalle-");
    private readonly Process process;

    public GameProcess(VirtualDisplay display, byte[] save)
    {
        File.WriteAllBytes(Path.Join(data.FullName, SaveFile), save);
        var program = Path.Join(Repository.Root, "artifacts", "game", "release", "torvalle.dll");
        var command = display.Hosting("dotnet", program, "--data-dir", data.FullName);
        command.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        command.RedirectStandardOutput = true;
        process = Process.Start(command)!;
        process.BeginOutputReadLine();
    }

    public long PeakMemory
    {
        get
        {
            process.Refresh();
            return process.PeakWorkingSet64;
        }
    }

    public bool HasReported(string analyticsEvent) => Path.Join(data.FullName, LocalEventAnalytics.FileName) is var journal
        && File.Exists(journal) && File.ReadAllText(journal).Contains($"\"{analyticsEvent}\"");

    /// <summary>The share of one core that all its threads take while it is left alone for that long.</summary>
    public double CpuPercent(TimeSpan period)
    {
        var before = process.TotalProcessorTime;
        Thread.Sleep(period);
        process.Refresh();
        return 100 * (process.TotalProcessorTime - before) / period;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        data.Delete(recursive: true);
    }
}
