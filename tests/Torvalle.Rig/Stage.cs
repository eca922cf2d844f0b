using SkiaSharp;

namespace Torvalle.Rig;

/// <summary>
/// The engine with no window, on a manual clock, in a data folder of its own. Disposing of it fails the test if an
/// exception was logged or a text, picture, sound or clip was missing, unless the test said that it would be.
/// </summary>
public partial class Stage : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private readonly List<string> faults = [], expected = [];
    private Renderer? renderer;
    private SKBitmap? pixels;
    private SKSurface? surface;

    /// <param name="configure">Changes what the engine is started with, such as its HTTP handler.</param>
    public Stage(Func<AppOptions, AppOptions>? configure = null) : this(new ManualClock()) => StartEngine(configure);

    /// <summary>Leaves starting the engine to the subclass.</summary>
    protected Stage(ManualClock clock) => Clock = clock;

    /// <summary>Raised after every frame that <see cref="Step"/> runs.</summary>
    public event Action? Stepped;

    /// <summary>The longest that a frame of <see cref="Step"/> took, in milliseconds of the machine's time; free to reset.</summary>
    public double LongestFrame { get; set; }

    public App App { get; private set; } = null!;

    public ManualClock Clock { get; }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("torvalle-").FullName;

    /// <summary>The screen as last drawn.</summary>
    public SKBitmap Pixels => pixels ?? throw new RigException("Nothing has been drawn yet.");

    public FaultyDisk Disk { get; } = new();

    public RecordingSoundDevice Sound { get; } = new();

    public FakeKeyboard Keyboard { get; } = new();

    /// <summary>Every message logged, whatever the log's filter.</summary>
    public List<string> Logged { get; } = [];

    /// <summary>All that has gone wrong so far, expected or not.</summary>
    public IReadOnlyList<string> Faults => faults;

    /// <summary>Lets faults whose message holds this text pass.</summary>
    public void Expect(string fault) => expected.Add(fault);

    public void Step(int frames = 1)
    {
        App.MakeCurrent();
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            var started = System.Diagnostics.Stopwatch.GetTimestamp();
            App.Frame(FrameSeconds);
            LongestFrame = Math.Max(LongestFrame, System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds);
            Stepped?.Invoke();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds - 0.001f));

    public void WaitUntil(Func<bool> condition, float timeoutSeconds = 30)
    {
        App.MakeCurrent();
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited > timeoutSeconds)
                throw new RigException($"Still waiting after {timeoutSeconds} s.\n{string.Join('\n', faults)}");
            Step();
        }
    }

    /// <summary>Draws what has changed, as the window does after every frame, and returns the regions drawn.</summary>
    public IReadOnlyList<SKRectI> Render(bool everything = false)
    {
        App.MakeCurrent();
        var format = new SKImageInfo((int)Screen.PixelSize.X, (int)Screen.PixelSize.Y, SKColorType.Bgra8888, SKAlphaType.Premul);
        if (pixels?.Info != format)
        {
            surface?.Dispose();
            pixels?.Dispose();
            pixels = new SKBitmap(format);
            surface = SKSurface.Create(format, pixels.GetPixels());
        }

        return (renderer ??= new Renderer()).Render(surface!, everything);
    }

    /// <summary>Saves the screen as artifacts/screens/<paramref name="name"/>.png.</summary>
    public void Screenshot(string name)
    {
        // The second pass finds every scale unchanged, and so draws everything at its sharpest.
        Render();
        Render();
        var path = Path.Join(Repository.Root, "artifacts", "screens", name + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = File.Create(path);
        using var picture = Pixels.PeekPixels();
        picture.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, zLibLevel: 2));
    }

    public virtual void Dispose()
    {
        StopEngine(cleanly: true);
        surface?.Dispose();
        pixels?.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);

        var unexpected = faults.Where(fault => !expected.Exists(fault.Contains)).Distinct().ToList();
        if (unexpected.Count > 0)
            throw new RigException(string.Join('\n', unexpected));
    }

    /// <summary>Fails the test when it ends, unless the fault is expected.</summary>
    protected void Fault(string message) => faults.Add(message);

    protected void StartEngine(Func<AppOptions, AppOptions>? configure = null)
    {
        var options = new AppOptions
        {
            DataFolder = DataFolder,
            Clock = Clock,
            Seed = 1,
            PaintingCores = 1,
            Disk = Disk,
            Sound = Sound,
            Keyboard = Keyboard,
        };
        App = new App(configure?.Invoke(options) ?? options);
        Log.Filter = LogLevel.Exception;
        Resources.Missing += what => faults.Add($"Missing {what}");
        Log.Received += (level, message) =>
        {
            Logged.Add(message);
            if (level == LogLevel.Exception || message.StartsWith("tid not found") || message.StartsWith("translate tid"))
                faults.Add(message);
        };
    }

    /// <summary>Quits as closing the window does, or else stops dead as a crash does.</summary>
    protected void StopEngine(bool cleanly)
    {
        App.MakeCurrent();
        if (cleanly)
            App.Quit();
        else
            App.Dispose();
        renderer?.Dispose();
        renderer = null;
    }
}
