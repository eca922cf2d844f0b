using System.Security.Cryptography;
using Torvalle.Server;

namespace Torvalle.Desktop;

/// <summary>The server inside the game's process: on a free loopback port, with a key that lasts for one run.</summary>
public sealed class EmbeddedServer : IDisposable
{
    public const string FileName = "server.db";

    /// <summary>In Base64 these make the key's 16 characters.</summary>
    private const int KeyBytes = 12;

    private readonly TextWriter errors;
    private GameServer? server;

    /// <summary>Until the folder has vanished, nothing.</summary>
    private Task rewriting = Task.CompletedTask;

    /// <summary>Returns at once; the server starts in the background, and reports its failures from there.</summary>
    public EmbeddedServer(DesktopSettings settings, TextWriter errors)
    {
        this.errors = errors;
        Access = Start(settings);
    }

    public Task<ServerAccess> Access { get; }

    private Task<ServerAccess> Start(DesktopSettings settings) => Task.Run(async () =>
    {
        var options = new ServerOptions
        {
            Key = Convert.ToBase64String(RandomNumberGenerator.GetBytes(KeyBytes)),
            DatabasePath = Path.Join(settings.DataDir, FileName),
            DebugPassword = settings.DebugPassword,
            OnFailure = failure => errors.WriteLine($"The local server failed: {failure}"),
        };

        try
        {
            server = new GameServer(options);
            return new ServerAccess((await server.ListenAsync()).GetLeftPart(UriPartial.Authority), options.Key);
        }
        catch (Exception exception)
        {
            var reason = OlderCLibrary.Explain(exception) ?? exception.Message;
            errors.WriteLine($"The local server could not start, so the game plays offline: {reason}");
            throw;
        }
    });

    /// <summary>
    /// Writes the database again, whole, into a data folder that the saves found gone and made afresh: it lives on in the
    /// server's connection until the game closes.
    /// </summary>
    public void FollowDataFolder(SaveQueue saves) =>
        saves.FolderMade += () => rewriting = rewriting.ContinueWith(_ =>
        {
            try
            {
                server?.RewriteDatabase();
            }
            catch (IOException exception)
            {
                errors.WriteLine($"The local server's database could not be written again: {exception.Message}");
            }
        }, TaskScheduler.Default);

    public void Dispose()
    {
        Task.WaitAny(Access);
        rewriting.Wait();
        server?.Dispose();
    }
}
