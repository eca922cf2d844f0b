using System.Diagnostics;
using SkiaSharp;

namespace Torvalle.Bench;

/// <summary>An X display of its own, with room for a window of the design size in its middle. Positions are the canvas's pixels.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private const int Width = 880, Height = 1440, Margin = 80;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("torvalle-display-");
    private readonly Process server;
    private readonly string name;

    public VirtualDisplay()
    {
        string[] arguments =
            [.. $"-displayfd 1 -screen 0 {Width}x{Height}x24 -nolisten tcp -noreset -nocursor -fbdir".Split(' '), folder.FullName];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        server.BeginErrorReadLine();
        name = $":{server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start.")}";
    }

    public ProcessStartInfo Hosting(string program, params string[] arguments)
    {
        var command = new ProcessStartInfo(program, arguments) { Environment = { ["DISPLAY"] = name } };
        command.Environment.Remove("WAYLAND_DISPLAY");
        return command;
    }

    public void Click(SKPointI at) => Command.Run(Hosting("xdotool", "mousemove", $"{Margin + at.X}", $"{Margin + at.Y}", "click", "1"));

    /// <summary>There is no window manager to give the window the keyboard.</summary>
    public void PressEscape()
    {
        Command.Run(Hosting("xdotool", "search", "--onlyvisible", "--name", "^Torvalle$", "windowfocus", "--sync"));
        Command.Run(Hosting("xdotool", "key", "Escape"));
    }

    /// <summary>The pixels are the last part of the file that Xvfb draws into.</summary>
    public SKColor ColorAt(SKPointI at)
    {
        using var file = new BinaryReader(File.OpenRead(Path.Join(folder.FullName, "Xvfb_screen0")));
        file.BaseStream.Seek(sizeof(uint) * (Width * (Margin + at.Y - Height) + Margin + at.X), SeekOrigin.End);
        return new SKColor(file.ReadUInt32()).WithAlpha(byte.MaxValue);
    }

    /// <summary>Asked to end, Xvfb takes its socket and lock file away; killed, it would not.</summary>
    public void Dispose()
    {
        Command.Run(new("sh", ["-c", $"kill {server.Id}"]));
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
