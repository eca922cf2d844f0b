using Torvalle.Game;
using Torvalle.Server;

namespace Torvalle.Rig;

/// <summary>How a game is started. A restart keeps everything but <see cref="User"/> and <see cref="Prepare"/>.</summary>
public sealed record PlayOptions
{
    public int Group { get; init; }

    /// <summary>The system's locale, such as "ja" or "zh-TW".</summary>
    public string Language { get; init; } = "en-GB";

    public BuildMode Mode { get; init; } = BuildMode.Release;

    /// <summary>Its build mode and test group give way to <see cref="Mode"/> and <see cref="Group"/>.</summary>
    public ProjectSettings Settings { get; init; } = new();

    /// <summary>Arranges the new save, before any table is loaded or any logic has seen it.</summary>
    public Action<UserData>? User { get; init; }

    /// <summary>Leaves today's bonus to be collected. Otherwise it counts as taken, and its popup is in no test's way.</summary>
    public bool DailyBonus { get; init; }

    /// <summary>Runs before the engine starts: the place to put files in the data folder or to break the network.</summary>
    public Action<Play>? Prepare { get; init; }

    /// <summary>Runs after every frame, those of start-up included.</summary>
    public Action<Play>? AfterFrame { get; init; }

    /// <summary>Reaches the server through a real socket.</summary>
    public bool Loopback { get; init; }

    /// <summary>False returns before the first frame, for a test of start-up itself.</summary>
    public bool WaitForHome { get; init; } = true;

    public Func<ServerOptions, ServerOptions> Server { get; init; } = options => options;

    public Func<AppOptions, AppOptions> Engine { get; init; } = options => options;

    public Func<GameServices, GameServices> Services { get; init; } = services => services;
}
