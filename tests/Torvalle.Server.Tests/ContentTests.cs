/*
 * Puts level files into a test server's folder and asks for them through the manifest call, which
 * maps part names to md5 hashes, and the part call, which returns one part's text and hash. Files
 * directly in parts are common to the groups, while those in parts/2 belong to group 2 and stand
 * in for common parts of the same name. The tests spoil, lock, change or oversize a file and check
 * that the two calls agree on what is left, and how often the failure callback is told. The last
 * test is about cross-promotion offers and needs no files.
 */
using System.Diagnostics;

namespace Torvalle.Server.Tests;

public sealed class ContentTests
{
    /// <summary>
    /// One valid level. The tests compare the served data with this text, so a part has to come
    /// back just as it was written.
    /// </summary>
    private const string Levels = """{"1":{"letters":"tac","answers":["cat:0"]}}""";

    [Fact]
    public void A_group_gets_the_sound_parts_of_the_folder_and_its_own_in_their_place()
    {
        // Differs from the group's own text below, so the reply shows which of the two files named
        // a was served.
        const string common = """{"1":{"letters":"tac","answers":["cat:0"]}}""";
        const string own = """{"1":{"letters":"gdo","answers":["dog:0"]}}""";
        using var server = new TestServer();
        JsonNode Manifest(int groupId) => server.Call("get_levels_data_manifest", new { groupId }).Data();
        JsonNode Part(string partName, int groupId) => server.Call("get_levels_data_part", new { partName, groupId });
        // Asked before a part file exists: the manifest is then an empty object and not an error.
        Manifest(0).Is("{}");

        Directory.CreateDirectory(Path.Combine(server.Folder, "parts", "2"));
        (string Name, string Text)[] files =
            [("parts/a", common), ("parts/2/a", own), ("parts/broken", "{"), ("parts/odd name", common), ("outside", common)];
        foreach (var (name, text) in files)
            File.WriteAllText(Path.Combine(server.Folder, $"{name}.json"), text);

        Part("a", 0).Data()["data"].Is(common);
        Part("a", 2).Data()["data"].Is(own);
        // For group 2 the manifest carries the hash of its own a. The malformed file, the file
        // with a space in its name and the one outside the folder are not listed.
        Manifest(2).Is(new { a = (string?)Part("a", 2).Data()["md5"] });
        // The same name has a different hash for each group, since the hash follows the content
        // that the group is served.
        Assert.NotEqual((string?)Manifest(0)["a"], (string?)Manifest(2)["a"]);
        // The first is malformed JSON, the second would climb out of the parts folder, and the
        // third would let group 0 reach into group 2's folder by name. Each gets the 404 of a part
        // that does not exist.
        Assert.All(["broken", "../outside", "2/a"], name => Assert.Equal(404, Part(name, 0).Code()));
    }

    [Theory]
    [InlineData("a broken link")]
    [InlineData("a link to a device")]
    [InlineData("a link to a folder")]
    [InlineData("a pipe")]
    public async Task A_part_that_is_no_regular_file_is_left_out_and_the_others_are_served(string odd)
    {
        const string levels = """{"1":{"letters":"tac","answers":["cat:0"]}}""";
        using var server = new TestServer();
        // Creating parts/2 makes parts as well, and its parent is then taken as the folder to
        // fill. The inner folder also serves as the target of the link to a folder.
        var parts = Directory.CreateDirectory(Path.Combine(server.Folder, "parts", "2")).Parent!.FullName;
        File.WriteAllText(Path.Combine(parts, "a.json"), levels);
        var path = Path.Combine(parts, "odd.json");
        // The arms need a common type, so the pipe's arm yields null once mkfifo has ended and
        // throws if that takes over ten seconds. The broken link points at gone.json, which is
        // never created.
        _ = odd switch
        {
            "a broken link" => File.CreateSymbolicLink(path, Path.Combine(parts, "gone.json")),
            "a link to a device" => File.CreateSymbolicLink(path, "/dev/zero"),
            "a link to a folder" => File.CreateSymbolicLink(path, Path.Combine(parts, "2")),
            _ => Process.Start("mkfifo", [path]).WaitForExit(TimeSpan.FromSeconds(10)) ? null : throw new TimeoutException(),
        };

        // Opening a pipe to read blocks until somebody opens it to write, so the calls run on
        // another thread, where a server that waits cannot hang the test itself.
        var asking = Task.Run(() => (
            Manifest: server.Call("get_levels_data_manifest", new { groupId = 2 }),
            Part: server.Call("get_levels_data_part", new { groupId = 2, partName = "odd" })));
        var waited = false;
        // A loop, because the manifest call and the part call could each get stuck on the pipe in
        // turn and need freeing separately.
        while (await Task.WhenAny(asking, Task.Delay(TimeSpan.FromSeconds(10))) != asking)
        {
            // Opened both ways, a pipe lets a reader that waits on it go on, and so the server can close.
            waited = true;
            new FileStream(path, FileMode.Open, FileAccess.ReadWrite).Dispose();
        }

        var (manifest, part) = await asking;
        // Checked after the calls have ended, so a failure here does not leave a server thread
        // stuck in the pipe while the server is disposed.
        Assert.False(waited, "The server waited on the pipe.");
        Assert.Equal(["a"], manifest.Data().AsObject().Select(entry => entry.Key));
        Assert.Equal(404, part.Code());
    }

    /// <summary>
    /// With parts closed, nothing can be reached, not even the group's folder inside it. With
    /// parts/2 closed, the common a is still served, and with a.json closed, the group's own b is.
    /// </summary>
    [Theory]
    [InlineData("parts", new string[0])]
    [InlineData("parts/2", new[] { "a" })]
    [InlineData("parts/a.json", new[] { "b" })]
    public void A_folder_or_part_that_cannot_be_read_is_left_out_and_told_of_once(string unreadable, string[] served)
    {
        // The tests drop the superuser's way past file modes as Linux lets them.
        if (!OperatingSystem.IsLinux())
            return;
        // Collects what the server reports through its failure callback. Its count at the end is
        // what proves the "once" in the test's name.
        List<Exception> told = [];
        using var server = new TestServer(onFailure: told.Add);
        Directory.CreateDirectory(Path.Combine(server.Folder, "parts", "2"));
        File.WriteAllText(Path.Combine(server.Folder, "parts", "a.json"), Levels);
        File.WriteAllText(Path.Combine(server.Folder, "parts", "2", "b.json"), Levels);
        var path = Path.Combine(server.Folder, unreadable);
        // Remembered so that the finally block can open the path again, even when an assertion
        // fails.
        var mode = File.GetUnixFileMode(path);
        File.SetUnixFileMode(path, UnixFileMode.None);
        try
        {
            // Both ToList calls matter: the queries are lazy, and without them the server would be
            // called after Unprivileged.Run had returned, outside the state in which the file mode
            // bites. The two rounds meet the same unreadable path repeatedly, yet one report is
            // expected.
            var replies = Unprivileged.Run(() => Enumerable.Range(0, 2).Select(_ => (
                Manifest: server.Call("get_levels_data_manifest", new { groupId = 2 }),
                Parts: new[] { "a", "b" }.Where(name =>
                    server.Call("get_levels_data_part", new { groupId = 2, partName = name }).Code() == 0).ToList())).ToList());

            Assert.All(replies, reply =>
            {
                Assert.Equal(served, reply.Manifest.Data().AsObject().Select(entry => entry.Key));
                Assert.Equal(served, reply.Parts);
            });
            Assert.Contains(unreadable, Assert.Single(told).Message);
        }
        finally
        {
            File.SetUnixFileMode(path, mode);
        }
    }

    [Fact]
    public async Task A_part_is_handed_out_while_another_call_holds_the_database()
    {
        using var server = new TestServer();
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(Path.Combine(server.Folder, "parts")).FullName, "a.json"), Levels);
        using ManualResetEventSlim holding = new(), released = new();
        // Stops whichever call reads the clock next in the middle of its work, until released is
        // set. Here that is get_current_time, which holds the database meanwhile.
        server.OnClockRead = () =>
        {
            holding.Set();
            released.Wait();
        };
        var time = Task.Run(() => server.Call("get_current_time", new { }));
        // The part must not be asked for until the first call is really stopped in the hook, or
        // the test could pass without any overlap.
        Assert.True(holding.Wait(TimeSpan.FromSeconds(10)));
        // Removes the hook for later calls. The call already inside it stays blocked, because it
        // waits on the event and not on the property.
        server.OnClockRead = null;

        var part = Task.Run(() => server.Call("get_levels_data_part", new { groupId = 0, partName = "a" }));
        // Only the outcome is noted here. The held call is released before anything is asserted,
        // so a failure does not leave it blocked.
        var isAnswered = await Task.WhenAny(part, Task.Delay(TimeSpan.FromSeconds(5))) == part;
        released.Set();

        Assert.True(isAnswered, "The part waited for the database.");
        (await part).Data()["data"].Is(Levels);
        Assert.Equal(server.Now.ToUnixTimeSeconds(), (long)(await time));
    }

    [Fact]
    public void A_part_is_read_once_and_again_when_its_file_changes()
    {
        // As long as Levels to the byte, because only letters are swapped. Size therefore cannot
        // give the change away, and the write time decides.
        const string changed = """{"1":{"letters":"gdo","answers":["dog:0"]}}""";
        using var server = new TestServer();
        var path = Path.Combine(Directory.CreateDirectory(Path.Combine(server.Folder, "parts")).FullName, "a.json");
        File.WriteAllText(path, Levels);
        var written = File.GetLastWriteTimeUtc(path);
        JsonNode Part() => server.Call("get_levels_data_part", new { groupId = 0, partName = "a" }).Data();
        var first = Part();

        // Of the same size and time, the file is taken to be the same.
        File.WriteAllText(path, changed);
        File.SetLastWriteTimeUtc(path, written);
        // The old text and hash come back although the disk already holds the new text, which
        // shows that the file was not read again.
        Part().Is(first);

        // The size is still the same, so a later write time alone has to be enough for a new read.
        File.SetLastWriteTimeUtc(path, written.AddSeconds(1));
        var second = Part();
        second["data"].Is(changed);
        // The manifest must move to the new hash together with the part, or the two calls would
        // contradict each other.
        server.Call("get_levels_data_manifest", new { groupId = 0 }).Data().Is(new { a = (string?)second["md5"] });
        Assert.NotEqual((string?)first["md5"], (string?)second["md5"]);
    }

    [Fact]
    public void A_part_past_the_size_limit_is_left_out_unread_and_told_of_once()
    {
        List<Exception> told = [];
        using var server = new TestServer(onFailure: told.Add);
        var parts = Directory.CreateDirectory(Path.Combine(server.Folder, "parts")).FullName;
        File.WriteAllText(Path.Combine(parts, "a.json"), Levels);
        // Setting the length gives a file one byte past the limit without writing its content from
        // memory.
        using (var big = File.Create(Path.Combine(parts, "big.json")))
            big.SetLength(Content.LevelParts.MaxPartBytes + 1);

        // Two rounds of two calls give the server four occasions to report the file, and one
        // report is expected.
        for (var i = 0; i < 2; i++)
        {
            Assert.Equal(["a"], server.Call("get_levels_data_manifest", new { groupId = 0 }).Data().AsObject().Select(entry => entry.Key));
            Assert.Equal(404, server.Call("get_levels_data_part", new { groupId = 0, partName = "big" }).Code());
        }
        Assert.Contains($"big.json is left out: it has {Content.LevelParts.MaxPartBytes + 1} bytes", Assert.Single(told).Message);
    }

    [Fact]
    public void An_offer_that_a_player_has_followed_makes_way_for_the_next()
    {
        var chess = new Offer("Chess", "https://example.org/i", "https://example.org/p", "https://example.org/", 50);
        // The second offer differs in its name alone, so the order of names shows which offer
        // comes first.
        using var server = new TestServer(offers: [chess, chess with { GameName = "Go" }]);
        var (player, other) = (server.SignIn(), server.SignIn());
        var userid = $"{player.Id}";
        JsonNode Ask(TestPlayer asker) =>
            asker.Plain("/v1/torvalle/cross/getInfo", new { userid = $"{asker.Id}", gamelevel = 0 });
        JsonNode OffersFor(TestPlayer asker) => Ask(asker)["result"]!;
        // Sends the first player's id whoever clicks. A click by the other player is thus an
        // attempt to follow an offer in somebody else's name.
        JsonNode Click(TestPlayer clicker, string togame) => clicker.Plain("/v1/torvalle/cross/onClick", new { userid, togame });

        // Only the player's own author code follows an offer for them, or is told what they have followed.
        Assert.Equal(401, server.Send("/v1/torvalle/cross/onClick", new { userid, togame = "Chess" }).Json.Code());
        Assert.Equal(401, Click(other, "Chess").Code());
        // The two refused clicks have changed nothing: the configured order still stands.
        Assert.Equal(["Chess", "Go"], OffersFor(player).Each<string>("gameName"));
        Click(player, "Chess").Data();

        // A followed offer moves behind the others and is not removed.
        Assert.Equal(["Go", "Chess"], OffersFor(player).Each<string>("gameName"));
        // One request has no author code, and the other pairs the player's id with the other
        // player's code. Neither reply may carry a result.
        JsonNode[] refused = [server.Send("/v1/torvalle/cross/getInfo", new { userid, gamelevel = 0 }).Json, Ask(other with { Id = player.Id })];
        Assert.All(refused, reply => Assert.Equal((401, null), (reply.Code(), reply["result"])));
        // For the other player Chess is still first, so the order is kept for each player
        // separately.
        OffersFor(other)[0].Is(new
        {
            gameName = "Chess",
            iconPic = chess.IconUrl,
            detailPic = chess.PictureUrl,
            reward = new[] { new { number = 50 } },
            url = chess.Url,
        });
    }
}
