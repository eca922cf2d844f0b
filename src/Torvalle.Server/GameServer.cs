using System.Net;
using Torvalle.Server.Accounts;
using Torvalle.Server.Content;
using Torvalle.Server.Hosting;
using Torvalle.Server.Money;
using Torvalle.Server.Protocol;
using Torvalle.Server.Ranks;
using Torvalle.Server.Storage;
using Torvalle.Server.Words;

namespace Torvalle.Server;

/// <summary>
/// The game, login and cross-promotion servers in one, reached over a socket or within the process.
/// It leaves the console and the process's signals to whoever embeds it.
/// </summary>
public sealed class GameServer : IDisposable
{
    private readonly Database database;
    private readonly Players players;
    private readonly Scores scores;
    private readonly Router router;
    private SocketHost? host;

    /// <exception cref="ArgumentException">The key is not 16 ASCII characters.</exception>
    /// <exception cref="IOException">The database cannot be opened.</exception>
    public GameServer(ServerOptions options)
    {
        var envelope = new Envelope(options.Key);
        var clock = options.TimeProvider;
        database = Database.Open(options.DatabasePath);
        players = new Players(database);
        scores = new Scores(database, clock);
        router = new Router(envelope, database, players.Holds, options.OnFailure);

        router.Game("get_current_time", _ => clock.GetUtcNow().ToUnixTimeSeconds());
        new SignIn(players).Map(router);
        new CloudSaves(database).Map(router);
        new DebugPermission(options.DebugPassword).Map(router);
        new WorldRanks(scores, players).Map(router);
        new Friends(scores, players).Map(router);
        new Orders(database, players).Map(router);
        new Cash(database, players, clock).Map(router);
        new AdCounters(database, players).Map(router);
        new LevelParts(options.LevelPartsFolder, options.OnFailure).Map(router);
        new CrossPromotion(database, options.Offers).Map(router);
        new Definitions(options.WordNetFolder).Map(router);
    }

    /// <summary>Scheme, host and port, once <see cref="ListenAsync"/> has finished.</summary>
    public Uri? Address => host?.Address;

    /// <summary>The path of every call that it answers.</summary>
    public IEnumerable<string> Paths => router.Paths;

    /// <summary>Starts to serve HTTP, by default on a free loopback port, and returns the address.</summary>
    public async Task<Uri> ListenAsync(IPEndPoint? endPoint = null)
    {
        if (host is not null)
            throw new InvalidOperationException("The server is listening already.");
        host = await SocketHost.StartAsync(router, endPoint ?? new IPEndPoint(IPAddress.Loopback, 0)).ConfigureAwait(false);
        return host.Address;
    }

    /// <summary>A handler that answers on the caller's thread, with no socket, whatever host a request names.</summary>
    public HttpMessageHandler CreateHandler() => new InProcessHandler(router);

    /// <summary>Fills a leaderboard, such as "combo_rank_total", in one go: each score gets a new player.</summary>
    public void ImportScores(string rankName, IEnumerable<int> values)
    {
        var board = Board.Named(rankName) ?? throw new ArgumentException("There is no such leaderboard.", nameof(rankName));
        database.InTransaction(() =>
        {
            foreach (var value in values)
                scores.Raise(board, players.Enrol(Guid.NewGuid().ToString()), value);
        });
    }

    /// <inheritdoc cref="Database.Rewrite"/>
    public void RewriteDatabase() => database.Rewrite();

    public void Dispose()
    {
        host?.Dispose();
        database.Dispose();
    }
}
