/*
 * Takes the place of the network beneath the HTTP client: a test passes it in as the message
 * handler, sets Status and Reply, and later reads Requests to see what was sent.
 */
using System.Net;

namespace Torvalle.Game.Tests;

/// <summary>Notes every request and gives each the same reply, at once or never.</summary>
internal sealed class CannedServer : HttpMessageHandler
{
    public List<(string Method, string Url, string? ContentType, string? Body)> Requests { get; } = [];

    /// <summary>Null for no reply at all.</summary>
    public HttpStatusCode? Status { get; set; } = HttpStatusCode.OK;

    public byte[] Reply { get; set; } = [.. "reply"u8];

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        // The body is kept as text, since the request's content may be disposed of before the test
        // looks at it.
        var body = request.Content is null ? null : await request.Content.ReadAsStringAsync(cancellationToken);
        Requests.Add((request.Method.Method, $"{request.RequestUri}", request.Content?.Headers.ContentType?.ToString(), body));
        // Without a status it awaits a task that nothing completes, which keeps the request open.
        return Status is { } status
            ? new HttpResponseMessage(status) { Content = new ByteArrayContent(Reply) }
            : await new TaskCompletionSource<HttpResponseMessage>().Task;
    }
}
