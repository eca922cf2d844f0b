/*
 * Covers the server as a running program: answering over a real socket, counting under parallel
 * calls, refusing a file that is no database, and turning settings into options. The socket test
 * starts listening on a TestServer's inner server and talks to it with an ordinary HttpClient. The
 * settings tests start no server: they load ServerSettings from arguments or a configuration and
 * look at the options or the FormatException that results.
 */
using System.Net;
using Microsoft.Extensions.Configuration;
using Torvalle.Server.Hosting;

namespace Torvalle.Server.Tests;

public sealed class HostingTests
{
    [Fact]
    public async Task Over_a_socket_the_server_answers_on_loopback_until_it_is_disposed()
    {
        using var server = new TestServer();
        // A proxy set on the machine would otherwise be able to take the requests meant for
        // loopback.
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        client.BaseAddress = await server.Server.ListenAsync();
        // The client waits for the server's go-ahead before it sends a body. An oversized body can
        // then be refused with a readable reply instead of a connection broken off in mid-send.
        client.DefaultRequestHeaders.ExpectContinue = true;
        Task<HttpResponseMessage> AskTime(string body) =>
            client.PostAsync(TestServer.Api + "get_current_time", new StringContent(body));
        var ann = server.SignIn("Ann");
        server.SignIn("小狗");

        Assert.True(client.BaseAddress.IsLoopback);
        // The body is the bare number, the test clock's time in Unix seconds, and not an object
        // with code and data.
        Assert.Equal("1797422400", await (await AskTime("""{"secret":""}""")).Content.ReadAsStringAsync());
        Assert.Equal(HttpStatusCode.BadRequest, (await AskTime("{")).StatusCode);
        // The body is 2 << 20, or 2,097,152, spaces, which is refused for its size before its
        // content matters.
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, (await AskTime(new string(' ', 2 << 20))).StatusCode);
        client.DefaultRequestHeaders.Authorization = new("bearer", ann.Code);
        // Ann is missing from her own list, and the other name has to survive the trip over the
        // socket as non-ASCII text.
        var friends = JsonNode.Parse(await client.GetStringAsync($"/open/v6/user/getFbFriendsList?userId={ann.Id}&imei=null"))!;
        Assert.Equal(["小狗"], friends["result"]!["info"].Each<string>("name"));

        server.Server.Dispose();
        // After disposal nothing listens at the address, so the client fails to connect and gets
        // no status code.
        await Assert.ThrowsAsync<HttpRequestException>(() => AskTime("""{"secret":""}"""));
    }

    [Fact]
    public void Requests_from_many_threads_are_all_counted()
    {
        using var server = new TestServer();
        var player = server.SignIn();
        // A fresh nonce makes each call a request of its own. With a repeated one the server would
        // take the calls for one request sent again.
        JsonNode Count(string call) => player.Call(call, new { nonce = Guid.NewGuid() });
        Parallel.For(0, 200, _ => Count("add_rv_count").Data());

        // The 200 parallel calls and this one make 201; a lost update would give less. The other
        // counter starts from nothing, so the two are kept apart.
        Count("add_rv_count").Data().Is(201);
        Count("add_inter_count").Data().Is(1);
    }

    [Fact]
    public void A_file_that_is_no_database_is_named_and_left_alone()
    {
        using var server = new TestServer();
        var path = Path.Combine(server.Folder, "notes.txt");
        File.WriteAllText(path, "These are somebody's notes.");

        // The constructor itself must throw, before the file is written to. The text is read back
        // below to prove it.
        var error = Assert.Throws<IOException>(() => new GameServer(new() { Key = TestServer.Key, DatabasePath = path }));

        Assert.Contains(path, error.Message);
        Assert.Equal("These are somebody's notes.", File.ReadAllText(path));
    }

    [Fact]
    public void The_shipped_settings_need_only_a_key_and_keep_the_server_to_itself()
    {
        // Without arguments the key is the one thing missing, and the message has to name it.
        Assert.Contains("Key", Assert.Throws<FormatException>(() => ServerSettings.Load([]).ToOptions()).Message);

        var settings = ServerSettings.Load([$"--Key={TestServer.Key}"]);

        Assert.Equal(IPAddress.Loopback, settings.Listen.Address);
        Assert.Null(settings.ToOptions().DebugPassword);
        Assert.Empty(settings.ToOptions().Offers);
        // A download's server uses the WordNet beside it only while the file names no other.
        var file = new ConfigurationBuilder().AddIniFile(Path.Combine(AppContext.BaseDirectory, "torvalle-server.ini")).Build();
        Assert.True(string.IsNullOrEmpty(file["WordNetFolder"]), file["WordNetFolder"]);
    }

    [Fact]
    public void An_empty_WordNet_folder_means_the_one_beside_the_program_else_the_systems()
    {
        // An empty value counts as no value and gives the default folder, while any other text is
        // passed on as it is, whether or not the folder exists.
        var settings = ServerSettings.Load([$"--Key={TestServer.Key}", "--WordNetFolder="]);
        Assert.Equal(ServerOptions.DefaultWordNetFolder, settings.ToOptions().WordNetFolder);
        Assert.Equal("elsewhere", ServerSettings.Load([$"--Key={TestServer.Key}", "--WordNetFolder=elsewhere"]).ToOptions().WordNetFolder);
    }

    [Theory]
    [InlineData("Key", "too short")]
    [InlineData("Listen", "everywhere")]
    [InlineData("LevelPartsFolder", "no/such/folder")]
    [InlineData("Offers:1:Url", "file:///etc/passwd")]
    [InlineData("Offers:1:Reward", "plenty")]
    public void A_bad_setting_is_named(string name, string value)
    {
        const string link = "https://example.org/";
        // A complete and valid configuration, confirmed by the first assertion, so that the one
        // value replaced afterwards is the sole cause of the failure.
        var configuration = new ConfigurationBuilder().AddCommandLine(
        [
            $"Key={TestServer.Key}", "Listen=127.0.0.1:1", "Offers:1:GameName=Chess", "Offers:1:Reward=5",
            $"Offers:1:IconUrl={link}i", $"Offers:1:PictureUrl={link}p", $"Offers:1:Url={link}",
        ]).Build();
        var settings = new ServerSettings(configuration);
        Assert.Equal([new Offer("Chess", $"{link}i", $"{link}p", link, 5)], settings.ToOptions().Offers);

        // Changed after the settings object was made: it reads the configuration anew when asked
        // and keeps no earlier result.
        configuration[name] = value;

        // Both are evaluated because a bad listening address shows when Listen is read and the
        // other bad values when the options are built.
        Assert.Contains(name, Assert.Throws<FormatException>(() => (settings.Listen, settings.ToOptions())).Message);
    }
}
