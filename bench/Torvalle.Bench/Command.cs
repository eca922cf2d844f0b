using System.Diagnostics;

namespace Torvalle.Bench;

internal static class Command
{
    /// <summary>Runs this program again, and returns what it printed.</summary>
    public static string RunSelf(params string[] arguments) => Run(new("dotnet", [typeof(Command).Assembly.Location, .. arguments]));

    /// <summary>Runs a program to its end, and returns what it printed.</summary>
    public static string Run(ProcessStartInfo command)
    {
        command.RedirectStandardOutput = true;
        using var process = Process.Start(command)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Figures.Require(process.ExitCode == 0, $"{command.FileName} {string.Join(' ', command.ArgumentList)} failed.");
        return output;
    }
}
