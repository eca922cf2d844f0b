using System.Security.Cryptography;
using Torvalle.Server;
using Torvalle.Server.Hosting;

namespace Torvalle.Desktop;

/// <summary>The server inside the game's process: on a free loopback port, with a key that lasts for one run.</summary>
public sealed class EmbeddedServer : IDisposable
{
    public const string FileName = "server.db";

    /// <summary>In Base64 these make the key's 16 characters.</summary>
    private const int KeyBytes = 12;

    /// <summary>How long a database that the disk refused waits before it is tried again.</summary>
    private static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(1);

    private readonly TextWriter errors;
    private readonly CancellationTokenSource closing = new();
    private readonly Task starting;
    private GameServer? server;
    private SaveQueue? saves;
    private string? lastFailure;
    private Task<ServerAccess> access;

    /// <summary>Whether the database is in its file; until the folder has vanished, nothing to do.</summary>
    private Task<bool> rewriting = Task.FromResult(true);

    /// <summary>
    /// Returns at once; the server starts in the background, and reports its failures from there. A database that the
    /// disk refuses, as a full one does, is tried again every second, as the saves are, until it can be made.
    /// </summary>
    public EmbeddedServer(DesktopSettings settings, TextWriter errors)
    {
        this.errors = errors;
        var first = new TaskCompletionSource<ServerAccess>(TaskCreationOptions.RunContinuationsAsynchronously);
        access = first.Task;
        starting = Task.Run(() => StartUntilStarted(settings, first, closing.Token));
    }

    /// <summary>
    /// The latest start: until the first one ends it is under way; while the database is refused, a failed one, so that
    /// the game plays offline; once a later try works, the started server.
    /// </summary>
    public Task<ServerAccess> Access => Volatile.Read(ref access);

    private async Task StartUntilStarted(DesktopSettings settings, TaskCompletionSource<ServerAccess> first, CancellationToken closed)
    {
        for (var tries = 1; ; tries++)
        {
            try
            {
                var started = await Start(settings);
                if (tries > 1)
                    errors.WriteLine(FormattableString.Invariant($"The local server has started, after {tries - 1} failed tries."));
                if (!first.TrySetResult(started))
                    Volatile.Write(ref access, Task.FromResult(started));
                return;
            }
            catch (Exception exception)
            {
                var reason = OlderCLibrary.Explain(exception) ?? exception.Message;
                if (tries == 1)
                    errors.WriteLine($"The local server could not start, so the game plays offline: {reason}");
                first.TrySetException(exception);

                // Only a database that cannot be made yet may be made later; nothing else changes by waiting.
                if (exception is not IOException || closed.IsCancellationRequested)
                    return;
            }

            try
            {
                await Task.Delay(RetryInterval, closed);
            }
            catch (OperationCanceledException)
            {
                return;
            }
        }
    }

    private async Task<ServerAccess> Start(DesktopSettings settings)
    {
        var options = new ServerOptions
        {
            Key = Convert.ToBase64String(RandomNumberGenerator.GetBytes(KeyBytes)),
            DatabasePath = Path.Join(settings.DataDir, FileName),
            DebugPassword = settings.DebugPassword,
            OnFailure = failure => errors.WriteLine($"The local server failed: {failure}"),
        };

        var started = new GameServer(options);
        try
        {
            var address = (await started.ListenAsync()).GetLeftPart(UriPartial.Authority);
            server = started;
            return new ServerAccess(address, options.Key);
        }
        catch
        {
            started.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Writes the database again, whole, into a data folder that the saves found gone and made afresh: it lives on in the
    /// server's connection until the game closes. A disk that refuses it is tried again every second, and once more as the
    /// game closes.
    /// </summary>
    public void FollowDataFolder(SaveQueue saves)
    {
        this.saves = saves;
        saves.FolderMade += OnFolderMade;
    }

    public void Dispose()
    {
        if (saves is not null)
            saves.FolderMade -= OnFolderMade;
        closing.Cancel();
        starting.Wait();
        if (!rewriting.Result)
            TryRewrite();
        closing.Dispose();
        server?.Dispose();
    }

    private void OnFolderMade() =>
        rewriting = rewriting.ContinueWith(_ => RewriteUntilWritten(closing.Token), TaskScheduler.Default).Unwrap();

    /// <summary>False when the game began to close before the disk took it.</summary>
    private async Task<bool> RewriteUntilWritten(CancellationToken closed)
    {
        while (!TryRewrite())
        {
            try
            {
                await Task.Delay(RetryInterval, closed);
            }
            catch (OperationCanceledException)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Tells of a failure once, and again only when its reason changes.</summary>
    private bool TryRewrite()
    {
        try
        {
            server?.RewriteDatabase();
            return true;
        }
        catch (IOException exception)
        {
            if (exception.Message != lastFailure)
                errors.WriteLine($"The local server's database could not be written again: {exception.Message}");
            lastFailure = exception.Message;
            return false;
        }
    }
}
