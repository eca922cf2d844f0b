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
        Saves = new SaveQueue(saves => Storage.Perform(options.Disk, options.DataFolder, saves), options.Clock, options.SavesInBackground);
        Screen.Resize((int)Screen.DesignSize.X, (int)Screen.DesignSize.Y);
        Storage.Recover();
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
        EndFrame();
    }

    /// <summary>
    /// Ends what the frame changed: its last hooks ask for their saves, and all that the frame asked for goes to the disk
    /// as one write. A pause and a quit end a frame too, as no frame may follow them.
    /// </summary>
    private void EndFrame()
    {
        Scene.RunFrameEndHooks();
        Prefs.Save();
        Saves.Commit();
        ReportSaves();
    }

    /// <param name="callingBack">False at the end of the run, when nobody is left to hear that a save was written.</param>
    private void ReportSaves(bool callingBack = true)
    {
        var madeFolder = false;
        foreach (var outcome in Saves.TakeOutcomes())
        {
            if (outcome.Done is { } done)
            {
                if (callingBack)
                    Log.Guard(done, call => call());
                continue;
            }

            var name = "/" + Path.GetRelativePath(Options.DataFolder, outcome.Path);
            if (outcome.Failure is null)
                SaveReport.Saved(name);
            else
                SaveReport.Failed(name, outcome.Failure);
            madeFolder |= outcome.MadeFolder;
        }

        if (madeFolder && callingBack)
        {
            Log.ErrorPastFilter("The data folder was gone, or had lost files, and was written again.");
            Saves.TellFolderMade();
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
        EndFrame();
    }

    /// <summary>
    /// Pauses, so that everything is saved, then tells every component and ends the run once the saves are written, or
    /// their time is up: false then, and the log says so.
    /// </summary>
    public bool Quit()
    {
        SetPaused(true);
        Scene.Broadcast(component => component.OnQuit());
        Scene.RunFrameEndHooks();
        Scene.DestroyAll();
        Prefs.Save();
        var drained = Saves.Drain(QuitLimit);
        ReportSaves(callingBack: false);
        if (!drained)
            Log.ErrorPastFilter("The game ended before all of its saves could be written.");
        Dispose();
        return drained;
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
