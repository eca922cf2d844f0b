/*
 * Answers an HttpClient's requests within the calling process: Send copies each one into a
 * Request, passes it to the router and wraps the Reply, with no socket involved.
 */
using System.Net;
using System.Text;
using Torvalle.Server.Protocol;

namespace Torvalle.Server.Hosting;

/// <summary>Serves an <see cref="HttpClient"/> directly: its tasks are complete when they are returned.</summary>
internal sealed class InProcessHandler(Router router) : HttpMessageHandler
{
    /// <summary>
    /// The endpoint's work runs on the caller's thread, so the call blocks until the router has
    /// answered.
    /// </summary>
    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        Task.FromResult(Send(request, cancellationToken));

    protected override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        using var body = new MemoryStream();
        // A request without content leaves the stream empty, so the router gets a zero-length
        // array rather than null.
        request.Content?.CopyTo(body, null, cancellationToken);
        var address = request.RequestUri!;
        var reply = router.Answer(new Request(
            request.Method.Method, address.AbsolutePath, address.Query, body.ToArray(), request.Headers.Authorization?.ToString()));
        return new HttpResponseMessage((HttpStatusCode)reply.Status)
        {
            Content = new StringContent(reply.Text, Encoding.UTF8, Reply.MediaType),
            RequestMessage = request,
        };
    }
}
