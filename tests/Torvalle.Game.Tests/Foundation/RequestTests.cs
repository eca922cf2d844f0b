/*
 * Checks how NetwrokManager sends HTTP requests: the encrypted envelope, the callback, failures,
 * the time-out and the wait for an embedded server. A canned server records what arrives and
 * answers it, or stays silent when its Status is null. Post sends one encrypted request, and its
 * outcome lands in results once the stage has run frames or time. Tests that need other settings
 * install a new GameServices over the constructor's.
 */
using System.Net;
using Torvalle.Game.Nimbrel;

namespace Torvalle.Game.Tests;

public sealed class RequestTests : IDisposable
{
    private const string Url = "http://game.test", Key = "0123456789abcdef", Json = "application/json; charset=UTF-8";

    private readonly CannedServer server = new();
    private readonly List<(bool Success, string Text)> results = [];
    private readonly Stage stage;

    public RequestTests()
    {
        stage = new Stage(options => options with { HttpHandler = server });
        new GameServices { Settings = new() { ServerUrl = Url, CipherKey = Key } }.Install();
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void The_envelope_decrypts_with_openssl()
    {
        // Letters outside ASCII show that the text is encrypted as UTF-8.
        const string body = """{"nickname":"Zoë 中","coins":1000}""";
        Post(body);

        Assert.Equal(body, OpenSsl.Open(server.Requests.Single().Body, Key));
    }

    [Fact]
    public void An_empty_body_is_an_empty_secret_and_a_plain_get_has_none()
    {
        Post("");
        NetwrokManager.Instance.SendHttpRequest(Url + "/list", null, encrypt: false, onResult: null, HttpRequest.Method.GET);
        // Nothing is reported within the call itself; the callback waits for a frame. The GET has
        // no callback, so one result is expected for two requests.
        Assert.Empty(results);

        stage.Step();
        Assert.Equal([(true, "reply")], results);
        Assert.Equal(
            [("POST", Url + "/api/torvalle/get_current_time", Json, """{"secret":""}"""), ("GET", Url + "/list", null, null)],
            server.Requests);
    }

    [Fact]
    public void An_error_status_and_a_silent_server_each_fail_once()
    {
        server.Status = HttpStatusCode.InternalServerError;
        Post("{}");
        server.Status = null;
        Post("{}");

        // The time-out is 30 seconds: at 29.9 only the 500 has failed, and by 30.9 the silent
        // request has too.
        stage.Wait(29.9f);
        Assert.False(Assert.Single(results).Success);
        Assert.Contains(stage.Logged, line => line.StartsWith($"WWW {Url}") && line.EndsWith(" 500"));
        stage.Wait(1);
        Assert.Equal([(false, "timeout")], results.Skip(1));
    }

    [Fact]
    public void Nothing_is_sent_without_a_usable_key()
    {
        // Replaces the settings with a key of five characters in place of sixteen; the request
        // fails before it reaches the server.
        new GameServices { Settings = new() { ServerUrl = Url, CipherKey = "short" } }.Install();
        Post("{}");
        stage.Step();

        Assert.False(Assert.Single(results).Success);
        Assert.Empty(server.Requests);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_request_waits_for_the_embedded_server_and_shares_its_fate(bool starts)
    {
        var start = new TaskCompletionSource<ServerAccess>();
        // The address and the key now come from ServerAccess, so the request cannot go out before
        // the task ends. A cancelled task fails it without a request.
        new GameServices { EmbeddedServer = () => start.Task }.Install();
        Post("{}");
        stage.Step(5);
        Assert.Empty(results);

        if (starts)
            start.SetResult(new ServerAccess(Url, Key));
        else
            start.SetCanceled();
        stage.Step(2);
        Assert.Equal(starts, Assert.Single(results).Success);
        Assert.Equal(starts ? [Url + "/api/torvalle/get_current_time"] : [], server.Requests.Select(request => request.Url));
    }

    /// <summary>
    /// The limit of 30 seconds counts from Post, not from the server's start: 5 + 15 + 9.9 = 29.9
    /// gives no result, and 0.2 more gives the time-out, even if the server started at 20.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0)]
    [InlineData(false, -1)]
    [InlineData(true, -1)]
    [InlineData(false, 1)]
    public void A_request_that_waits_for_the_embedded_server_has_one_time_out_in_all(bool startsLate, int clockMovedHours)
    {
        var start = new TaskCompletionSource<ServerAccess>();
        new GameServices { EmbeddedServer = () => start.Task }.Install();
        server.Status = null;
        Post("{}");
        stage.Wait(5);

        // The time-out runs on the machine's steady clock, whatever the date is set to meanwhile.
        stage.Clock.UtcNow += TimeSpan.FromHours(clockMovedHours);
        stage.Wait(15);
        if (startsLate)
            start.SetResult(new ServerAccess(Url, Key));

        stage.Wait(9.9f);
        Assert.Empty(results);
        stage.Wait(0.2f);
        Assert.Equal([(false, "timeout")], results);
    }

    private void Post(string body) => NetwrokManager.Instance.SendHttpRequest(
        ProjectConfig.GET_SERVER_TIME_URL, body, encrypt: true, (success, text, _) => results.Add((success, text)));
}
