namespace Torvalle.Game;

/// <summary>All that the outside gives the game. Whoever starts a run installs it before the game's first component.</summary>
public sealed record GameServices
{
    private static readonly RunLocal<GameServices> current = new(() => new GameServices());

    public static GameServices Current => current.Value;

    public ProjectSettings Settings { get; init; } = new();

    /// <summary>Without one, calls to the host go nowhere and nobody can sign in.</summary>
    public INativeHost? Host { get; init; }

    /// <summary>Without one, every kind of ad is switched off.</summary>
    public IAdSdk? Ads { get; init; }

    /// <summary>Like the other two analytics SDKs it may be missing; what was meant for it is then dropped.</summary>
    public IAppAnalytics? AppAnalytics { get; init; }

    public IAttribution? Attribution { get; init; }

    public IEventAnalytics? EventAnalytics { get; init; }

    /// <summary>
    /// The latest start of the server that stands in for every address that the settings leave empty. It may still be
    /// starting when the game does: requests meant for it wait for the task, and fail if it fails. One that failed may be
    /// followed by a start that works, which the requests from then on use.
    /// </summary>
    public Func<Task<ServerAccess>>? EmbeddedServer { get; init; }

    /// <summary>The embedded server, once it has started.</summary>
    public ServerAccess? StartedServer => EmbeddedServer?.Invoke() is { IsCompletedSuccessfully: true } start ? start.Result : null;

    public void Install() => current.Value = this;
}

/// <summary>A server's scheme and host, and the key that it shares with the game.</summary>
public sealed record ServerAccess(string Url, string Key)
{
    public override string ToString() => Url;
}
