using System.Runtime.InteropServices;
using SDL;
using Torvalle.Server.Hosting;
using static SDL.SDL3;

namespace Torvalle.Desktop;

internal static unsafe partial class Program
{
    private const string Icon = "app-icon";

    private const string UnsavedOnClose =
        "Your latest progress couldn't be saved before the game closed: the disk wouldn't let it be written.";

    private const string Usage = $"""
        Usage: {Product.Id} [--data-dir DIR] [--SETTING=VALUE]...

        DIR is the folder for saves and logs. {SettingsLoader.FileName} explains the settings, such as --Language=ja.
        """;

    private static int Main(string[] args)
    {
        if (args.Contains("--help"))
        {
            Console.WriteLine(Usage);
            return 0;
        }

        // These end the game as closing the window does, with everything saved.
        var stop = new CancellationTokenSource();
        using var terminate = StopOn(PosixSignal.SIGTERM, stop);
        using var interrupt = StopOn(PosixSignal.SIGINT, stop);
        using var hangUp = StopOn(PosixSignal.SIGHUP, stop);
        try
        {
            Play(SettingsLoader.Load(SettingsLoader.ShippedFile, args), stop.Token);
            return 0;
        }
        catch (StartupException exception)
        {
            Tell(exception.Message);
            return 1;
        }
        catch (Exception exception) when (OlderCLibrary.Explain(exception) is { } explanation)
        {
            Console.Error.WriteLine($"{Product.Id}: {explanation}");
            return 1;
        }
    }

    /// <summary>On standard error and, for a player who double-clicked the program and would see nothing, in a message box.</summary>
    private static void Tell(string message)
    {
        message = message.ReplaceLineEndings(" ");
        Console.Error.WriteLine($"{Product.Id}: {message}");
        if (HasNoConsole)
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Product.Name, message, null);
    }

    /// <summary>
    /// A windowed program on Windows has no console, unless it asks for one; an app that macOS opened from its bundle, and a
    /// program that a Linux desktop started, write their errors where nobody looks, and have no terminal.
    /// </summary>
    private static bool HasNoConsole =>
        OperatingSystem.IsWindows() ? GetConsoleWindow() == 0
        : OperatingSystem.IsMacOS()
            ? Console.IsErrorRedirected && !LinuxErrorBox.HasTerminal() && AppContext.BaseDirectory.Contains(".app/Contents/MacOS/")
            : LinuxErrorBox.IsWanted(Environment.GetEnvironmentVariable, Console.IsErrorRedirected, LinuxErrorBox.HasTerminal());

    [LibraryImport("kernel32.dll")]
    private static partial nint GetConsoleWindow();

    private static void Play(DesktopSettings settings, CancellationToken stop)
    {
        var options = new AppOptions
        {
            DataFolder = settings.DataDir,
            Clock = new MachineClock(),
            Console = Console.Out,
            SavesInBackground = true,
        };
        using var folderLock = DataFolderLock.Take(options.DataFolder, options.Disk);

        // The slow starters warm up on other threads while the window opens.
        WarmUp.Start(options.ContentFolder, typeof(StartScene).Assembly);
        using var server = settings.Game.ServerUrl is "" ? new EmbeddedServer(settings, Console.Error) : null;

        using var window = new GameWindow();
        using var sound = SdlSoundDevice.Open();

        // A proxy named in the environment cannot reach a server on this machine's loopback.
        using var http = new SocketsHttpHandler { UseProxy = server is null };
        using var app = new App(options with { HttpHandler = http, Sound = sound?.Mixer, Keyboard = new SdlKeyboard(window) });
        window.Fit();
        server?.FollowDataFolder(app.Saves);

        var host = new NativeHost(new SdlOperatingSystem(iconFile: Resources.PathOf($"art/{Icon}.svg")), settings.Language);
        StartScene.Load(Composition.Services(settings.Game, host, server is null ? null : () => server.Access));
        if (Sprite.Load(Icon) is { } icon)
            window.SetIcon(icon);

        try
        {
            new MainLoop(app, window, sound, host.DeliverDueNotifications).Run(stop);
        }
        finally
        {
            // Found while the game's texts are at hand: the close ends the run, and them with it.
            var unsaved = InPlayersLanguage("TID_SAVE_CLOSE_UNSAVED", UnsavedOnClose);
            if (!app.Quit())
                Tell(unsaved);
        }
    }

    /// <summary>The game's text while its tables are at hand; the English one where they never were.</summary>
    private static string InPlayersLanguage(string key, string english) =>
        Texts.Of(key) is var text && text != key ? text : english;

    private static PosixSignalRegistration StopOn(PosixSignal signal, CancellationTokenSource stop) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            stop.Cancel();
        });
}
