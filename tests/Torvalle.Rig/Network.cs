using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;
using Torvalle.Game;

namespace Torvalle.Rig;

/// <param name="Endpoint">The last part of the path, such as "mark_order".</param>
/// <param name="Body">Out of its envelope.</param>
public sealed record SeenRequest(string Endpoint, Uri Address, JsonObject Body, string RawBody);

/// <summary>
/// The wire between one game and its server, which a test can watch and tamper with. It answers on the caller's thread,
/// so replies come after the same number of frames every time. An endpoint keeps the last rule given for it.
/// </summary>
public sealed class Network(HttpMessageHandler server, string key) : DelegatingHandler(server)
{
    /// <summary>The game's builds refuse JSON through reflection; a test's replies, written as anonymous objects, ask for it.</summary>
    private static readonly JsonSerializerOptions Reflected = new() { TypeInfoResolver = new DefaultJsonTypeInfoResolver() };

    private readonly Dictionary<string, Rule> rules = [];
    private readonly HashSet<string> holds = [];
    private readonly List<(string Endpoint, Action Deliver)> held = [];
    private Func<string, string, string> changeAny = (_, reply) => reply;

    /// <summary>Gives the reply's text, from the server if it chooses to ask it.</summary>
    private delegate string Rule(Func<string> askServer);

    /// <summary>While set, no request reaches the server.</summary>
    public bool IsDown { get; set; }

    /// <summary>Every request that the game made, whatever became of it.</summary>
    public List<SeenRequest> Requests { get; } = [];

    public bool IsHolding => held.Count > 0;

    /// <summary>The bodies sent to an endpoint, oldest first.</summary>
    public List<JsonObject> Sent(string endpoint) =>
        [.. Requests.Where(seen => seen.Endpoint == endpoint).Select(seen => seen.Body)];

    /// <summary>The request fails before it reaches the server.</summary>
    public void Drop(string endpoint) => rules[endpoint] = _ => throw Unreachable();

    /// <summary>The server acts on the request, but the game sees it fail.</summary>
    public void LoseReply(string endpoint) => Rewrite(endpoint, _ => throw Unreachable());

    /// <summary>Answers in the server's place.</summary>
    public void Reply(string endpoint, string text) => rules[endpoint] = _ => text;

    /// <summary>Answers in the server's place with the object as JSON, such as an anonymous one.</summary>
    public void Answer(string endpoint, object reply) => Reply(endpoint, JsonSerializer.Serialize(reply, Reflected));

    public void Rewrite(string endpoint, Func<string, string> change) => rules[endpoint] = askServer => change(askServer());

    /// <summary>Changes the reply of every endpoint that has no rule of its own, given its name and the reply.</summary>
    public void RewriteAll(Func<string, string, string> change) => changeAny = change;

    /// <summary>Keeps requests on their way until <see cref="Restore"/>.</summary>
    public void Hold(string endpoint) => holds.Add(endpoint);

    /// <summary>Ends all tampering with an endpoint, and lets its held requests through.</summary>
    public void Restore(string endpoint)
    {
        rules.Remove(endpoint);
        holds.Remove(endpoint);

        // Under the test runner's context the game's side would resume on another thread, at a moment of its choosing.
        var context = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        held.FindAll(request => request.Endpoint == endpoint).ForEach(request => request.Deliver());
        held.RemoveAll(request => request.Endpoint == endpoint);
        SynchronizationContext.SetSynchronizationContext(context);
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var (address, body) = (request.RequestUri!, TextOf(request.Content));
        var endpoint = address.Segments[^1];
        Requests.Add(new SeenRequest(endpoint, address, Open(body), body));
        if (holds.Contains(endpoint))
        {
            var release = new TaskCompletionSource();
            held.Add((endpoint, release.SetResult));
            await release.Task.ConfigureAwait(false);
        }

        if (IsDown)
            throw Unreachable();

        var status = HttpStatusCode.OK;
        var text = rules.TryGetValue(endpoint, out var rule) ? rule(AskServer) : changeAny(endpoint, AskServer());
        return new HttpResponseMessage(status) { Content = new StringContent(text) };

        string AskServer()
        {
            using var response = Send(request, cancellationToken);
            status = response.StatusCode;
            return TextOf(response.Content);
        }
    }

    private static HttpRequestException Unreachable() => new("The server cannot be reached.");

    private static string TextOf(HttpContent? content)
    {
        using var bytes = new MemoryStream();
        content?.CopyTo(bytes, null, default);
        return Encoding.UTF8.GetString(bytes.ToArray());
    }

    private JsonObject Open(string body)
    {
        var json = JsonTree.ParseObject(body) ?? [];
        if (json["secret"].TextValue is not { Length: > 0 } secret)
            return json;

        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return JsonTree.ParseObject(Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(secret), aes.Key))) ?? [];
    }
}
