/*
 * Tests signing in, and how long a player, a save and an author code last. Each test starts its
 * own server, signs players in through it and reads the code of each reply, where 0 is success. A
 * database on disk is used where a test restarts the server or looks into the stored data. A
 * device id ties sign-ins to one player, while the nonce sent with it makes each sign-in request
 * unique.
 */
using System.Runtime.Versioning;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Torvalle.Server.Tests;

public sealed class AccountTests
{
    [Fact]
    public void A_device_keeps_its_player_and_save_through_connecting_disconnecting_and_a_restart()
    {
        using var server = new TestServer(onDisk: true);
        var guest = server.SignIn();
        guest.Call("get_base_game_data").Data().Is("{}");
        // The save holds what a careless store would spoil: a version beyond the 32-bit limit of
        // 2,147,483,647, quotes, a backslash, characters outside ASCII and a nested array.
        var save = new { version = 5_000_000_000, nickname = "小狗 \"🐶\" \\", boosters = new { a = new[] { 1.5 } } };
        guest.Save(save).Data();

        server.Restart();
        // Three sessions of one device: the guest's from before the restart, a social one and a
        // new guest one. The older codes must still work after the later sign-ins, and all three
        // must reach the same save.
        TestPlayer[] sessions = [guest, server.SignIn("Ann", guest.DeviceId), server.SignIn(null, guest.DeviceId)];

        Assert.All(sessions, session => session.Call("get_base_game_data").Data().Is(save));
    }

    [Fact]
    public void A_database_whose_folder_was_deleted_is_written_again_whole_and_keeps_what_follows()
    {
        using var server = new TestServer(onDisk: true);
        var guest = server.SignIn();
        guest.Save(new { version = 1, level = 1 }).Data();
        // The folder goes while the server is running, so the rewrite has only what the server
        // still holds. The save that follows must reach the new file, which the restart then reads
        // back.
        Directory.Delete(Path.GetDirectoryName(server.DatabasePath)!, recursive: true);
        server.Server.RewriteDatabase();
        guest.Save(new { version = 2, level = 2 }).Data();

        server.Restart();
        guest.Call("get_base_game_data").Data().Is(new { version = 2, level = 2 });
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void The_database_its_side_files_and_its_copy_written_again_are_the_owners_alone()
    {
        // Windows keeps them to their owner by the access list of the user's own folder.
        if (OperatingSystem.IsWindows())
            return;
        const UnixFileMode ownerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using var server = new TestServer(onDisk: true);
        var player = server.SignIn();
        string[] files = [server.DatabasePath, server.DatabasePath + "-wal", server.DatabasePath + "-shm"];
        // The file stands beside its mode in both tuples so that a failure names it. Reading the
        // mode of a missing file throws, so this also proves that all three exist.
        void AssertOwnersAlone() => Assert.All(files, file => Assert.Equal((file, ownerOnly), (file, File.GetUnixFileMode(file))));
        AssertOwnersAlone();

        // Another connection keeps the side files while the server opens them again, wider as an older server left them.
        using (var other = server.OpenDatabase())
        {
            // SQLite deletes the side files when the last connection closes. The query makes this
            // connection use them, so they outlive the server's disposal and can be given wider
            // modes.
            new SqliteCommand("SELECT count(*) FROM players", other).ExecuteScalar();
            server.Server.Dispose();
            Assert.All(files, file => File.SetUnixFileMode(file, ownerOnly | UnixFileMode.GroupRead | UnixFileMode.OtherRead));
            server.Restart();
            AssertOwnersAlone();
        }

        Directory.Delete(Path.GetDirectoryName(server.DatabasePath)!, recursive: true);
        server.Server.RewriteDatabase();
        player.Save(new { version = 1 }).Data();
        AssertOwnersAlone();
    }

    [Fact]
    public void A_sign_in_names_its_server_which_stays_the_same_over_a_restart_and_differs_from_any_other()
    {
        using var server = new TestServer(onDisk: true);
        using var another = new TestServer();
        // Both ids are new for each call, so no sign-in can be refused as a repeat.
        string ServerOf(TestServer server) =>
            (string)server.Call("sign_in_guest", new { deviceId = Guid.NewGuid(), nonce = Guid.NewGuid() }).Data()["serverId"]!;
        var first = ServerOf(server);
        server.Restart();

        Assert.Equal(first, ServerOf(server));
        Assert.NotEqual(first, ServerOf(another));
    }

    [Fact]
    public void Typing_another_players_name_or_id_does_not_reach_their_save()
    {
        using var server = new TestServer();
        var ann = server.SignIn("Ann");
        ann.Save(new { version = 7 });

        var impostor = server.SignIn("Ann");

        impostor.Call("get_base_game_data").Data().Is("{}");
        // The impostor's own valid code is sent with Ann's id, which shows that a code counts only
        // for its own player.
        Assert.Equal(401, (impostor with { Id = ann.Id }).Call("get_base_game_data").Code());
    }

    [Fact]
    public void A_social_sign_in_resumes_without_its_name_until_the_player_is_a_guest_again()
    {
        using var server = new TestServer();
        var deviceId = server.SignIn(" Ann \"A\" ").DeviceId;
        // No name is sent, so the one that comes back is the one stored at the first sign-in, with
        // its outer spaces trimmed but its quotes kept.
        JsonNode Resume() => server.Call("sign_in_social", new { deviceId, nonce = Guid.NewGuid() });

        Assert.Equal("Ann \"A\"", (string?)Resume().Data()["userName"]);
        // Signing in without a name makes the device a guest again, after which there is no social
        // sign-in to resume.
        server.SignIn(null, deviceId);
        Assert.Equal(404, Resume().Code());
    }

    [Fact]
    public void Signing_in_again_and_again_keeps_only_the_codes_that_may_still_be_in_use()
    {
        using var server = new TestServer(onDisk: true);
        var other = server.SignIn();
        var device = server.SignIn().DeviceId;
        var sessions = Enumerable.Range(0, 100).Select(_ => server.SignIn(null, device)).ToList();

        // The device signs in 101 times and its last 32 codes stay valid, so the 33rd from the end
        // is refused. The table then holds 33 rows: those 32 and the one of the other player,
        // whose code must not be pushed out by this device.
        Assert.All(sessions[^32..], session => session.Call("get_base_game_data").Data());
        Assert.Equal(401, sessions[^33].Call("get_base_game_data").Code());
        other.Call("get_base_game_data").Data();
        using var database = server.OpenDatabase();
        Assert.Equal(33L, new SqliteCommand("SELECT count(*) FROM sign_ins", database).ExecuteScalar());
    }

    [Fact]
    public void A_sign_in_sent_again_is_refused_however_many_came_between()
    {
        using var server = new TestServer(onDisk: true);
        var deviceId = Guid.NewGuid().ToString();
        // Sealed once, so that the very same text, nonce included, is sent each time.
        var captured = TestServer.Seal(new { deviceId, nonce = Guid.NewGuid() });
        JsonNode SendAgain() => server.Send(TestServer.Api + "sign_in_guest", captured).Json;
        SendAgain().Data();
        Assert.Equal(409, SendAgain().Code());

        // The 40 sign-ins are more than the 32 codes kept for a device, so the used nonce must be
        // remembered for longer than the codes. The last sign-in makes the player Ann again before
        // the restart.
        server.SignIn("Ann", deviceId);
        for (var i = 0; i < 40; i++)
            server.SignIn(deviceId: deviceId);
        server.SignIn("Ann", deviceId);
        server.Restart();

        Assert.Equal(409, SendAgain().Code());
        // Had the repeated guest sign-in taken effect, there would be no social sign-in left to
        // resume here.
        Assert.Equal("Ann", (string?)server.Call("sign_in_social", new { deviceId, nonce = Guid.NewGuid() }).Data()["userName"]);
    }

    [Fact]
    public void Neither_device_ids_nor_author_codes_are_stored_in_the_clear()
    {
        using var server = new TestServer(onDisk: true);
        var player = server.SignIn("Annabel");
        // The server is closed first so that SQLite can bring what is in the side file into the
        // main one, which is all that is read below.
        server.Server.Dispose();

        // Latin-1 turns each byte into one character, so ASCII text can be searched for in a
        // binary file.
        var stored = File.ReadAllText(server.DatabasePath, Encoding.Latin1);

        // Finding the name proves that the search can find stored text; without that, the two
        // absences would prove nothing.
        Assert.Contains("Annabel", stored);
        Assert.DoesNotContain(player.Code, stored);
        Assert.DoesNotContain(player.DeviceId, stored);
    }

    [Theory]
    [InlineData("open sesame", "about_coin", "open sesame", true)]
    [InlineData("open sesame", "about_coin", "open", false)]
    [InlineData("open sesame", "anything_else", "open sesame", false)]
    [InlineData(null, "pass_level", "guess", false)]
    [InlineData("", "pass_level", "", false)]
    public void A_debug_permission_needs_the_password_that_is_set(string? password, string permission, string pwd, bool granted)
    {
        // With a null or empty password nothing is granted, even when the caller sends the same
        // empty text. The right password still fails for a permission that the server does not
        // know.
        using var server = new TestServer(debugPassword: password);
        Assert.Equal(granted, server.Call("get_debug_permission", new { userId = -1, permission, pwd }).Code() == 0);
    }
}
