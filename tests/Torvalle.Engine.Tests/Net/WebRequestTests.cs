/*
 * Tests WebRequest without a network. Serve builds a Stage whose HTTP handler is a function
 * supplied by the test, so each test decides what comes back and when. The stage must exist before
 * a request is sent, because the request is not handed one.
 */
using System.Net;

namespace Torvalle.Engine.Tests;

public sealed class WebRequestTests
{
    [Fact]
    public void A_request_carries_its_body_and_is_done_only_when_the_reply_has_come()
    {
        var (reply, sent) = (new TaskCompletionSource<HttpResponseMessage>(), "");
        using var stage = Serve(message =>
        {
            using var body = new StreamReader(message.Content!.ReadAsStream());
            // Single also makes the request fail if the header was sent more than once.
            var token = message.Headers.GetValues("Token").Single();
            sent = $"{message.Method} {message.Content.Headers.ContentType} {token} {body.ReadToEnd()}";
            return reply.Task;
        });
        var request = new WebRequest("http://cafe.test/", "POST")
        {
            Body = [.. "{}"u8],
            ContentType = "application/json",
            Headers = { ["Token"] = "7" },
        }.Send();
        // The handler has already run when Send returns, but its reply is still pending, so the
        // request cannot be done.
        Assert.Equal(("POST application/json 7 {}", false), (sent, request.IsDone));

        reply.SetResult(new HttpResponseMessage { Content = new StringContent("café") });
        // The reply may be finished on another thread, so this polls for up to a minute instead of
        // checking once.
        Assert.True(SpinWait.SpinUntil(() => request.IsDone, TimeSpan.FromMinutes(1)));
        Assert.Equal((200, "café", null), (request.StatusCode, request.Text, request.Error));
    }

    /// <summary>
    /// Only a reply from the server has a status code; a timeout, a refused connection and a
    /// malformed address leave it at 0.
    /// </summary>
    [Theory]
    [InlineData("http://cafe.test/missing", 404, "HTTP 404")]
    [InlineData("http://cafe.test/slow", 0, "Request timeout")]
    [InlineData("http://cafe.test/down", 0, "refused")]
    [InlineData("no address", 0, "URI")]
    public void Every_failure_ends_as_an_error_rather_than_an_exception(string url, int status, string error)
    {
        // These answers are complete or throw at once, which is why IsDone can be checked without
        // waiting. HttpClient signals a timeout with TaskCanceledException.
        using var stage = Serve(message => message.RequestUri!.AbsolutePath switch
        {
            "/missing" => Task.FromResult(new HttpResponseMessage(HttpStatusCode.NotFound)),
            "/slow" => throw new TaskCanceledException(),
            _ => throw new HttpRequestException("refused"),
        });
        var request = new WebRequest(url).Send();
        Assert.Equal((true, status), (request.IsDone, request.StatusCode));
        Assert.Contains(error, request.Error);
    }

    private static Stage Serve(Func<HttpRequestMessage, Task<HttpResponseMessage>> answer) =>
        new(options => options with { HttpHandler = new Handler(answer) });

    private sealed class Handler(Func<HttpRequestMessage, Task<HttpResponseMessage>> answer) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            answer(request);
    }
}
