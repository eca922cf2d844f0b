using Torvalle.Server.Words;

namespace Torvalle.Server;

public sealed record ServerOptions
{
    /// <summary>Where Debian installs WordNet.</summary>
    public const string SystemWordNetFolder = "/usr/share/wordnet";

    /// <summary>The copy of WordNet that came with the program, else the system's.</summary>
    public static string DefaultWordNetFolder { get; } = WordNetFolderBeside(AppContext.BaseDirectory);

    /// <summary>The 16 ASCII characters shared with the game.</summary>
    public required string Key { get; init; }

    /// <summary>The SQLite file, made if missing. Without one, the data lives in memory until the server is disposed.</summary>
    public string? DatabasePath { get; init; }

    public TimeProvider TimeProvider { get; init; } = TimeProvider.System;

    public string? WordNetFolder { get; init; } = DefaultWordNetFolder;

    public string? LevelPartsFolder { get; init; }

    /// <summary>Without one, every request for a debug permission is refused.</summary>
    public string? DebugPassword { get; init; }

    public IReadOnlyList<Offer> Offers { get; init; } = [];

    /// <summary>Hears of the server's own failures, on the thread of the request. A bad request is not one of them.</summary>
    public Action<Exception>? OnFailure { get; init; }

    /// <summary>A record would print its key.</summary>
    public override string ToString() => nameof(ServerOptions);

    internal static string WordNetFolderBeside(string programFolder) =>
        Path.Join(programFolder, "wordnet") is var shipped && WordNet.Find(shipped) is not null ? shipped : SystemWordNetFolder;
}

/// <summary>Another game to promote, and the coins paid for following its link.</summary>
public sealed record Offer(string GameName, string IconUrl, string PictureUrl, string Url, int Reward);
