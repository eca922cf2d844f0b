using System.Text.Json.Nodes;

namespace Torvalle.Desktop.Tests;

/// <summary>The host against the embedded server, over its socket.</summary>
public sealed class LoginTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly Lines errors = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_guest_is_the_same_player_in_every_run_by_a_key_that_only_they_can_read()
    {
        var (first, second) = (Login(Platform.qxGuest), Login(Platform.qxGuest));

        Assert.Equal([HostMessageKind.LoginSuccess, HostMessageKind.LoginSuccess], [first.Kind, second.Kind]);
        Assert.Equal(UserIdOf(first), UserIdOf(second));
        var keyFile = Storage.PathOf(NativeHost.CredentialFile);
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(keyFile));

        Storage.Discard(NativeHost.CredentialFile);
        stage.Step();
        Assert.NotEqual(UserIdOf(first), UserIdOf(Login(Platform.qxGuest)));
    }

    [Fact]
    public void A_login_that_the_server_refuses_fails()
    {
        File.WriteAllText(Storage.PathOf(NativeHost.CredentialFile), "too short");

        Assert.Equal(HostMessageKind.LoginFailed, Login(Platform.qxGuest).Kind);
    }

    [Fact]
    public void A_server_that_cannot_start_says_why_and_the_login_fails()
    {
        Directory.CreateDirectory(Storage.PathOf(EmbeddedServer.FileName));

        Assert.Equal(HostMessageKind.LoginFailed, Login(Platform.qxGuest).Kind);
        Assert.Contains("could not start", errors.ToString());
    }

    [Fact]
    public void A_first_start_with_no_room_for_the_database_signs_the_guest_in_once_there_is_room_in_the_same_run()
    {
        // A folder in the database's place refuses it, as a disk with too little room left for it does, until it goes.
        var database = Storage.PathOf(EmbeddedServer.FileName);
        Directory.CreateDirectory(database);
        using var server = StartServer();
        Assert.Equal(HostMessageKind.LoginFailed, Login(Platform.qxGuest, server).Kind);
        Thread.Sleep(TimeSpan.FromSeconds(2));
        Assert.Equal(HostMessageKind.LoginFailed, Login(Platform.qxGuest, server).Kind);

        Directory.Delete(database);
        Assert.True(SpinWait.SpinUntil(() => Login(Platform.qxGuest, server).Kind == HostMessageKind.LoginSuccess, TimeSpan.FromSeconds(10)));
        Assert.Single(errors.ToString().Split('\n'), line => line.Contains("could not start"));
        Assert.Contains("has started, after", errors.ToString());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_guest_whose_data_folder_vanished_in_play_is_the_same_player_once_the_game_has_made_it_again(bool refusedAtFirst)
    {
        // A folder in the database's place refuses it, as a disk with too little room left for it does, until it goes.
        var database = Path.Join(stage.DataFolder, EmbeddedServer.FileName);
        if (refusedAtFirst)
            stage.App.Saves.FolderMade += () => Directory.CreateDirectory(database);

        string before;
        using (var server = StartServer())
        {
            before = PlayerOf(Login(Platform.qxGuest, server));
            Directory.Delete(stage.DataFolder, recursive: true);

            // The next save makes the folder again, and every file that the run keeps follows it.
            Storage.Save("progress", "level 3"u8);
            stage.App.Frame(0);
            stage.App.Frame(0);
            if (refusedAtFirst)
            {
                Assert.True(SpinWait.SpinUntil(() => errors.ToString().Contains("could not be written again"), TimeSpan.FromSeconds(10)));
                Assert.Equal([], Directory.GetFiles(stage.DataFolder, EmbeddedServer.FileName + "*"));
                Directory.Delete(database);
            }

            // While the game goes on.
            Assert.True(SpinWait.SpinUntil(() => File.Exists(database), TimeSpan.FromSeconds(10)));
        }

        using (var server = StartServer())
            Assert.Equal(before, PlayerOf(Login(Platform.qxGuest, server)));
    }

    private static string UserIdOf(HostMessage answer) => (string)JsonNode.Parse(answer.Text)!["userId"]!;

    /// <summary>The id, and the server that gave it: a fresh database gives the first guest the same id.</summary>
    private static string PlayerOf(HostMessage answer) => $"{UserIdOf(answer)} of {JsonNode.Parse(answer.Text)!["serverId"]}";

    private EmbeddedServer StartServer()
    {
        var server = new EmbeddedServer(new DesktopSettings { DataDir = stage.DataFolder }, errors);
        server.FollowDataFolder(stage.App.Saves);
        return server;
    }

    private HostMessage Login(string type)
    {
        using var server = StartServer();
        return Login(type, server);
    }

    private HostMessage Login(string type, EmbeddedServer server)
    {
        var host = new NativeHost(new RecordingOperatingSystem());
        Composition.Services(new ProjectSettings(), host, () => server.Access).Install();
        host.Login(type);

        // The socket takes real time, so the game's clock stands still and no request can time out.
        HostMessage answer = default;
        Assert.True(SpinWait.SpinUntil(() =>
        {
            stage.App.Frame(0);
            return host.TryTakeMessage(out answer);
        }, TimeSpan.FromMinutes(1)));
        return answer;
    }

    /// <summary>What the server writes from its own threads, read while it goes on.</summary>
    private sealed class Lines : StringWriter
    {
        private readonly Lock gate = new();

        public override void WriteLine(string? value)
        {
            lock (gate)
                base.WriteLine(value);
        }

        public override string ToString()
        {
            lock (gate)
                return base.ToString();
        }
    }
}
