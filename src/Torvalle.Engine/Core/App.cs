namespace Torvalle.Engine;

/// <summary>
/// One run of the engine. The host makes it, feeds it input and calls <see cref="Frame"/>; everything else reaches it
/// through <see cref="Current"/>, which is per thread, so that several runs can live in one process.
/// </summary>
public sealed class App : IDisposable
{
    [ThreadStatic]
    private static App? current;

    /// <summary>How long the end of a run waits for its saves.</summary>
    private static readonly TimeSpan QuitLimit = TimeSpan.FromSeconds(10);

    private long pausedAt;

    public App(AppOptions options)
    {
        current = this;
        Options = options;
        Random = new Random(options.Seed);
        Http = new HttpClient(options.HttpHandler ?? new SocketsHttpHandler(), disposeHandler: options.HttpHandler is null)
        {
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = WebRequest.MaxReplyBytes,
        };
        Saves = new SaveQueue(save => Storage.Perform(options.Disk, save), options.Clock, options.SavesInBackground);
        Screen.Resize((int)Screen.DesignSize.X, (int)Screen.DesignSize.Y);
        Storage.DropDrafts();
    }

    public static App Current => current ?? throw new InvalidOperationException("No engine runs on this thread.");

    public AppOptions Options { get; }

    /// <summary>The engine's own random source, for looks rather than rules.</summary>
    public Random Random { get; }

    public bool IsPaused { get; private set; }

    /// <summary>How often the host should call <see cref="Frame"/>, per second.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Whether the host should go on calling <see cref="Frame"/> while the run is paused.</summary>
    public bool RunInBackground { get; set; }

    public Scene Scene { get; } = new();

    /// <summary>The saves that wait to be written, in order.</summary>
    public SaveQueue Saves { get; }

    internal HttpClient Http { get; }

    internal List<object?> Locals { get; } = [];

    /// <summary>Makes this the run that the calling thread's code talks to.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>Moves the world on by <paramref name="seconds"/> of real time. Drawing is the <see cref="Renderer"/>'s.</summary>
    public void Frame(float seconds)
    {
        Time.Advance(seconds);
        Input.Dispatch();
        Scene.RunFrameHooks();
        Scene.Routines.Resume(endOfFrame: false);
        Scene.Tweens.Advance(Time.Delta);
        Scene.RunLateFrameHooks();
        Scene.Routines.Resume(endOfFrame: true);
        Scene.FinishDestruction();
        Scene.RunFrameEndHooks();
        CommitSaves();
        Prefs.Save();
    }

    /// <summary>Hands the frame's saves to the disk, and tells the log how the earlier ones went.</summary>
    private void CommitSaves()
    {
        Saves.Commit();
        ReportSaves();
    }

    private void ReportSaves()
    {
        foreach (var (path, failure) in Saves.TakeOutcomes())
        {
            var name = "/" + Path.GetRelativePath(Options.DataFolder, path);
            if (failure is null)
                SaveReport.Saved(name);
            else
                SaveReport.Failed(name, failure);
        }
    }

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;

        IsPaused = paused;
        if (paused)
            pausedAt = Options.Clock.GetTimestamp();
        else if (!RunInBackground)
            Time.CountSleep(Options.Clock.GetElapsedTime(pausedAt));
        Scene.Broadcast(component => component.OnPause(paused));
        CommitSaves();
        Prefs.Save();
    }

    /// <summary>Pauses, so that everything is saved, then tells every component and ends the run.</summary>
    public void Quit()
    {
        SetPaused(true);
        Scene.Broadcast(component => component.OnQuit());
        Scene.DestroyAll();
        Prefs.Save();
        if (!Saves.Drain(QuitLimit))
            Log.ErrorPastFilter("The game ended before all of its saves could be written.");
        ReportSaves();
        Dispose();
    }

    /// <summary>Ends the run with no word to anyone, as a crash would.</summary>
    public void Dispose()
    {
        Saves.Abandon();
        Http.Dispose();
        Locals.Clear();
        if (current == this)
            current = null;
    }
}
