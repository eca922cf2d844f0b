using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Microsoft.Data.Sqlite;

namespace Torvalle.Server.Tests;

/// <summary>A server on a manual clock and a folder of its own. Its own failures fail the test.</summary>
internal sealed class TestServer : TimeProvider, IDisposable
{
    public const string Key = "sixteen-letters!";
    public const string Api = "/api/torvalle/";

    private readonly List<Exception> failures = [];
    private readonly ServerOptions options;
    private HttpClient client = null!;

    /// <param name="onFailure">Hears of the server's failures in place of failing the test.</param>
    public TestServer(
        bool onDisk = false, string? debugPassword = null, Offer[]? offers = null, bool wordNet = true,
        Action<Exception>? onFailure = null)
    {
        options = new ServerOptions
        {
            Key = Key,
            DatabasePath = onDisk ? DatabasePath : null,
            TimeProvider = this,
            WordNetFolder = wordNet ? ServerOptions.DefaultWordNetFolder : Folder,
            LevelPartsFolder = Path.Combine(Folder, "parts"),
            DebugPassword = debugPassword,
            Offers = offers ?? [],
            OnFailure = onFailure ?? failures.Add,
        };
        Start();
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("torvalle-server-").FullName;

    public string DatabasePath => Path.Combine(Folder, "data", "server.db");

    public GameServer Server { get; private set; } = null!;

    /// <summary>Begins at noon on a Wednesday.</summary>
    public DateTimeOffset Now { get; set; } = new(2026, 12, 16, 12, 0, 0, TimeSpan.Zero);

    /// <summary>Runs whenever the server reads the clock, as it does within a call's transaction.</summary>
    public Action? OnClockRead { get; set; }

    public override DateTimeOffset GetUtcNow()
    {
        OnClockRead?.Invoke();
        return Now;
    }

    /// <summary>The builds refuse JSON through reflection; a test's bodies, written as anonymous objects, ask for it.</summary>
    private static readonly JsonSerializerOptions Reflected = new() { TypeInfoResolver = new DefaultJsonTypeInfoResolver() };

    public static string Json(object body) => body as string ?? JsonSerializer.Serialize(body, Reflected);

    public static string Seal(object body, string key = Key)
    {
        using var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(key);
        return Json(new { secret = Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(Json(body)), aes.Key)) });
    }

    /// <summary>A POST of the body as it is, or a GET without one.</summary>
    public (int Status, JsonNode Json) Send(string path, object? body = null, string? bearer = null)
    {
        using var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, path);
        request.Content = body is null ? null : new StringContent(Json(body));
        if (bearer is not null)
            request.Headers.Authorization = new("bearer", bearer);
        var sending = client.SendAsync(request);
        Assert.True(sending.IsCompletedSuccessfully);
        using var response = sending.Result;
        Assert.Empty(failures);
        return ((int)response.StatusCode, JsonNode.Parse(response.Content.ReadAsStream())!);
    }

    public JsonNode Call(string name, object body) => Send(Api + name, Seal(body)).Json;

    public TestPlayer SignIn(string? userName = null, string? deviceId = null)
    {
        deviceId ??= Guid.NewGuid().ToString();
        var call = userName is null ? "sign_in_guest" : "sign_in_social";
        var answer = Call(call, new { deviceId, userName, nonce = Guid.NewGuid() });
        return new TestPlayer(this, deviceId, int.Parse((string)answer.Data()["userId"]!), (string)answer.Data()["authorCode"]!);
    }

    /// <summary>A connection of the caller's own to the database of a server that is on disk.</summary>
    public SqliteConnection OpenDatabase()
    {
        var connection = new SqliteConnection($"Data Source={DatabasePath};Pooling=False");
        connection.Open();
        return connection;
    }

    public void Restart()
    {
        Server.Dispose();
        Start();
    }

    public void Dispose()
    {
        Server.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    private void Start()
    {
        Server = new GameServer(options);
        client = new HttpClient(Server.CreateHandler()) { BaseAddress = new Uri("http://torvalle.test") };
    }
}

internal sealed record TestPlayer(TestServer Server, string DeviceId, int Id, string Code)
{
    public JsonObject Body(object? members = null)
    {
        var body = JsonNode.Parse(TestServer.Json(members ?? "{}"))!.AsObject();
        (body["userId"], body["clientId"], body["authorCode"]) = (Id, "test", Code);
        return body;
    }

    public JsonNode Call(string name, object? members = null) => Server.Call(name, Body(members));

    /// <summary>A call outside the envelope, with the author code as a bearer token: a GET without a body.</summary>
    public JsonNode Plain(string path, object? body = null) => Server.Send(path, body, bearer: Code).Json;

    public JsonNode Save(object save) => Call("update_base_game_data", new { base_geme_data = save });

    public JsonNode Score(int score, string board = "combo_rank_total") =>
        Call($"add_score_to_{board}", new { oldScore = 0, score });
}

internal static class Replies
{
    public static int Code(this JsonNode reply) => (int)reply["code"]!;

    /// <summary>The data of a reply that must be a success.</summary>
    public static JsonNode Data(this JsonNode reply)
    {
        Assert.True(reply.Code() == 0, reply.ToJsonString());
        return reply["data"]!;
    }

    public static List<T> Each<T>(this JsonNode? rows, string member) =>
        [.. rows!.AsArray().Select(row => row![member]!.GetValue<T>())];

    public static void Is(this JsonNode? actual, object expected) =>
        Assert.Equal(JsonNode.Parse(TestServer.Json(expected))!.ToJsonString(), actual?.ToJsonString());
}
