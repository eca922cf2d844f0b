using Torvalle.Desktop;
using Torvalle.Game;
using Torvalle.Server;

namespace Torvalle.Rig;

/// <summary>
/// The whole game, put together as the desktop program does it but with no window, and with a real server of its own.
/// Each feature adds its verbs in a file of its own.
/// </summary>
public sealed partial class Play : Stage
{
    public const string ServerKey = "key-of-the-tests";

    private readonly bool ownsServer;

    private Play(PlayOptions options, Play? neighbor) : base(neighbor?.Clock ?? new ManualClock())
    {
        (Options, ownsServer) = (options, neighbor is null);
        Server = neighbor?.Server ?? new GameServer(options.Server(new ServerOptions
        {
            Key = ServerKey,
            TimeProvider = Clock,
            OnFailure = failure => Fault($"The server failed: {failure}"),
        }));
        if (options.Loopback && Server.Address is null)
            Server.ListenAsync().GetAwaiter().GetResult();
        Network = new Network(options.Loopback ? new SocketsHttpHandler { UseProxy = false } : Server.CreateHandler(), ServerKey);
        Stepped += () => Options.AfterFrame?.Invoke(this);
        options.Prepare?.Invoke(this);
        Launch(Arrange);
    }

    /// <summary>A change takes effect at the next restart.</summary>
    public PlayOptions Options { get; set; }

    public GameServer Server { get; }

    public Network Network { get; }

    public RecordingOperatingSystem OperatingSystem { get; } = new();

    public NativeHost Host { get; private set; } = null!;

    public GameRuntime Runtime
    {
        get
        {
            App.MakeCurrent();
            return GameRuntime.Instance;
        }
    }

    public UserData User => Runtime.GetUserData();

    public Account Account => Runtime.GetAccount();

    /// <summary>A player on the home screen, signed in as a guest; a new one unless arranged otherwise.</summary>
    public static Play Start(Action<UserData>? user = null, int group = 0) =>
        Start(new PlayOptions { User = user, Group = group });

    public static Play Start(PlayOptions options) => new(options, neighbor: null);

    /// <summary>Another player on the same server and clock. Using either game makes it the one that statics talk to.</summary>
    public Play Join(PlayOptions? options = null) => new(options ?? new PlayOptions(), this);

    /// <summary>Closes the window and starts the game again.</summary>
    /// <param name="meanwhile">Runs while the game is closed.</param>
    public void Restart(Action? meanwhile = null) => Relaunch(cleanly: true, meanwhile);

    /// <summary>Stops dead, with no chance to save, and starts the game again.</summary>
    public void Crash(Action? meanwhile = null) => Relaunch(cleanly: false, meanwhile);

    /// <summary>Lets a long time go by in one frame, on the device's clock and the server's.</summary>
    public void Skip(TimeSpan time)
    {
        App.MakeCurrent();
        Clock.Advance(time);
        App.Frame((float)time.TotalSeconds);
    }

    /// <summary>Sends the game to the background for that long. As on the desktop, no frame covers that time.</summary>
    /// <param name="meanwhile">Runs while the game is in the background, such as a change of the date.</param>
    public void Minimize(TimeSpan time, Action? meanwhile = null)
    {
        App.MakeCurrent();
        App.SetPaused(true);
        Clock.Advance(time);
        meanwhile?.Invoke();
        Host.DeliverDueNotifications();
        App.SetPaused(false);
        App.Frame(0);
    }

    /// <summary>Where a file of the data folder lies.</summary>
    public string PathOf(string name) => Path.Join(DataFolder, name);

    public override void Dispose()
    {
        try
        {
            base.Dispose();
        }
        finally
        {
            Network.Dispose();
            if (ownsServer)
                Server.Dispose();
        }
    }

    private void Relaunch(bool cleanly, Action? meanwhile)
    {
        StopEngine(cleanly);
        meanwhile?.Invoke();
        Launch(onSaveLoaded: null);
        MergeOwnLevels();
    }

    private void Launch(Action? onSaveLoaded)
    {
        StartEngine(engine => Options.Engine(engine with { HttpHandler = Network }));
        OperatingSystem.Locale = Options.Language;
        Host = new NativeHost(OperatingSystem);
        var settings = Options.Settings with { BuildMode = Options.Mode, ForcedTestGroup = Options.Group };
        var server = Task.FromResult(new ServerAccess(Server.Address?.GetLeftPart(UriPartial.Authority) ?? "http://server.test", ServerKey));
        StartScene.Load(Options.Services(Composition.Services(settings, Host, () => server)));
        RecordToasts();

        InitTask.onProgresEvent += _ =>
        {
            // The version stays 0 until the step that loads the save, or makes a new one.
            if (User.Version == 0)
                return;

            onSaveLoaded?.Invoke();
            onSaveLoaded = null;
        };
        if (Options.WaitForHome)
            WaitForHome();
    }

    private void Arrange()
    {
        if (!Options.DailyBonus)
            User.UpdateCollectDailyBonusTime(Time.UtcNow);
        Options.User?.Invoke(User);
    }

    /// <summary>Also waits for the first login to end, one way or the other, unless the test holds a request back.</summary>
    private void WaitForHome()
    {
        WaitUntil(() => Runtime.loadingComplete);
        var accounts = Find<AccountLogic>();
        WaitUntil(() => !accounts.IsBusy || Network.IsHolding);
        Top<MainDialog>();
    }
}
