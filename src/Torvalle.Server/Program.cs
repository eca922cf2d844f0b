/*
 * Runs the server as a console program: it reads the settings, listens, prints the address and
 * waits for SIGINT or SIGTERM. Either signal completes the same task, after which the server is
 * disposed and the exit code is 0. Expected failures print one line to the error stream and give
 * 1.
 */
using System.Net.Sockets;
using System.Runtime.InteropServices;
using Torvalle.Server.Hosting;

namespace Torvalle.Server;

internal static class Program
{
    private static async Task<int> Main(string[] args)
    {
        try
        {
            // Without this flag the rest of Main, disposal included, could run inside the signal
            // handler's call to TrySetResult.
            var stopping = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
            using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);

            var settings = ServerSettings.Load(args);
            var endPoint = settings.Listen;
            using var server = new GameServer(settings.ToOptions(Console.Error.WriteLine));
            Console.WriteLine($"The Torvalle server is listening on {await server.ListenAsync(endPoint)}");
            await stopping.Task;
            return 0;

            void Stop(PosixSignalContext signal)
            {
                // Cancelling the default action keeps the process alive long enough to dispose the
                // server. A second signal is harmless, as TrySetResult then does nothing.
                signal.Cancel = true;
                stopping.TrySetResult();
            }
        }
        catch (Exception e) when (e is FormatException or InvalidDataException or IOException or SocketException)
        {
            Console.Error.WriteLine($"The Torvalle server cannot start. {e.Message}");
            return 1;
        }
        catch (Exception e) when (OlderCLibrary.Explain(e) is { } explanation)
        {
            Console.Error.WriteLine($"The Torvalle server cannot start. {explanation}");
            return 1;
        }
    }
}
