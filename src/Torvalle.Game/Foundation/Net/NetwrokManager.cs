/*
 * Turns a caller's arguments into an HttpRequest and runs its DoRequest routine on this singleton.
 * Both public methods end in Run, which hands the request back at once, so the caller holds it
 * while the result is still to come through onResult.
 */
using Torvalle.Game.Nimbrel;

namespace Torvalle.Game;

/// <summary>Runs HTTP requests. Each calls back once, in a later frame; none is retried.</summary>
public sealed class NetwrokManager : Singleton<NetwrokManager>
{
    public const int DefaultTimeout = 30;

    public HttpRequest SendHttpRequest(
        string url, string? param, bool encrypt, Action<bool, string, HttpRequest>? onResult,
        HttpRequest.Method method = HttpRequest.Method.POST, int timeout = DefaultTimeout) =>
        Run(new HttpRequest(url, param, encrypt, onResult, method, timeout));

    public HttpRequest SendHttpRequestWithAuth(
        string url, string? param, bool encrypt, string token, Action<bool, string, HttpRequest>? onResult,
        HttpRequest.Method method = HttpRequest.Method.POST, int timeout = DefaultTimeout)
    {
        var request = new HttpRequest(url, param, encrypt, onResult, method, timeout);
        // Added before Run starts the routine, so that the header is in place whenever the request
        // goes out.
        request.AddHeader("authorization", $"bearer {token}");
        return Run(request);
    }

    private HttpRequest Run(HttpRequest request)
    {
        StartRoutine(request.DoRequest());
        return request;
    }
}
