using Torvalle.Server.Storage;

namespace Torvalle.Server.Protocol;

/// <summary>
/// What every request goes through, whichever way it came: size limit, envelope, author code, one transaction (for all that
/// touch the database), errors.
/// An endpoint is left with turning <see cref="Fields"/> into the body of its reply.
/// </summary>
internal sealed class Router(
    Envelope envelope, Database database, Func<int, string, bool> holdsCode, Action<Exception>? onFailure)
{
    private const string GameApi = "/api/torvalle/";
    private const int HttpOk = 200;
    private const string CodeMember = "authorCode", Bearer = "bearer";

    private readonly Dictionary<(string Method, string Path), Endpoint> endpoints = [];

    public IEnumerable<string> Paths => endpoints.Keys.Select(key => key.Path);

    /// <summary>A query for a signed-in player, whose id is the member <paramref name="id"/>, as decimal text.</summary>
    /// <remarks>The author code comes as a bearer token, which keeps it out of the address and so out of logs.</remarks>
    public void Get(string path, string id, Func<int, Fields, JsonNode> answer) =>
        endpoints.Add(("GET", path), Bearing(request => Fields.FromQuery(request.Query), id, answer));

    /// <summary>A plain JSON call that needs no author code.</summary>
    public void Plain(string path, Func<Fields, JsonNode> answer) =>
        endpoints.Add(("POST", path), Locked(request => Fields.Parse(request.Body), answer));

    /// <summary>A plain JSON call for a signed-in player, named and proved as by <see cref="Get"/>.</summary>
    public void Plain(string path, string id, Func<int, Fields, JsonNode> answer) =>
        endpoints.Add(("POST", path), Bearing(request => Fields.Parse(request.Body), id, answer));

    /// <summary>An enveloped call that needs no author code. One that it carries all the same must be right.</summary>
    public void Game(string name, Func<Fields, JsonNode> answer) => Enveloped(name, fields =>
    {
        if (fields.Has(CodeMember))
            Authenticate(fields.Int("userId"), fields);
        return answer(fields);
    });

    /// <summary>
    /// An enveloped call like <see cref="Game"/> whose endpoint reads nothing of the database, and so answers, with the
    /// text of its reply, outside the database's lock: its slow work holds up no other call.
    /// </summary>
    public void Unlocked(string name, Func<Fields, string> answer) =>
        endpoints.Add(("POST", GameApi + name), new(request => envelope.Open(request.Body), fields =>
        {
            if (fields.Has(CodeMember))
                database.InTransaction(() => Authenticate(fields.Int("userId"), fields));
            return answer(fields);
        }));

    /// <summary>An enveloped call for a signed-in player, whose id the endpoint is given.</summary>
    public void Player(string name, Func<int, Fields, JsonNode> answer) =>
        Enveloped(name, fields => answer(Authenticate(fields.Int("userId"), fields), fields));

    /// <summary>A request that cannot be read gets an HTTP error; one that an endpoint refuses, only a "code".</summary>
    public Reply Answer(Request request)
    {
        var reachedEndpoint = false;
        try
        {
            if (request.Body.Length > Request.MaxBodyBytes)
                throw new Refusal(Fault.TooLarge, "The body is too large.");
            if (!endpoints.TryGetValue((request.Method, request.Path), out var endpoint))
                throw new Refusal(Fault.NotFound, "There is no such call.");

            var fields = endpoint.Read(request);
            reachedEndpoint = true;
            return new Reply(HttpOk, endpoint.Answer(fields));
        }
        catch (Refusal refusal)
        {
            return Error(reachedEndpoint ? HttpOk : (int)refusal.Fault, refusal.Fault, refusal.Message);
        }
        catch (Exception failure)
        {
            onFailure?.Invoke(failure);
            return Error((int)Fault.ServerFailure, Fault.ServerFailure, "The server failed.");
        }
    }

    private void Enveloped(string name, Func<Fields, JsonNode> answer) =>
        endpoints.Add(("POST", GameApi + name), Locked(request => envelope.Open(request.Body), answer));

    /// <summary>Whatever the request itself says, the code is the one that the header gives, or none.</summary>
    private Endpoint Bearing(Func<Request, Fields> read, string id, Func<int, Fields, JsonNode> answer) => Locked(
        request => read(request).With(CodeMember, BearerToken(request.Authorization)),
        fields => answer(Authenticate(fields.IntText(id), fields), fields));

    private static string BearerToken(string? authorization) =>
        authorization?.Split(' ', 2) is [var scheme, var token] && scheme.Equals(Bearer, StringComparison.OrdinalIgnoreCase)
            ? token.Trim()
            : "";

    private int Authenticate(int player, Fields fields) => holdsCode(player, fields.Or(CodeMember, ""))
        ? player
        : throw new Refusal(Fault.NotSignedIn, "The author code is not this player's.");

    private static Reply Error(int status, Fault fault, string message) =>
        new(status, new JsonObject { ["code"] = (int)fault, ["msg"] = message }.ToJsonString());

    /// <summary>An endpoint that answers within one transaction.</summary>
    private Endpoint Locked(Func<Request, Fields> read, Func<Fields, JsonNode> answer) => new(read, fields =>
    {
        var text = "";
        database.InTransaction(() => text = answer(fields).ToJsonString());
        return text;
    });

    private sealed record Endpoint(Func<Request, Fields> Read, Func<Fields, string> Answer);
}
