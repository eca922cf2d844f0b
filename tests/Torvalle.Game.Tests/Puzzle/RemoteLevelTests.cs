/*
 * Runs the game against a server that offers level parts from a temporary folder, and checks which
 * levels the game ends up with and which parts it downloads. Publish writes a part into the
 * folder, Sync lets the game compare itself with the server, and Letters and Fetched show the
 * result. The folder must exist before the game starts, as the server options refer to it.
 */
namespace Torvalle.Game.Tests;

public sealed class RemoteLevelTests : IDisposable
{
    private const string Manifest = "get_levels_data_manifest", Part = "get_levels_data_part";

    private readonly string folder = Directory.CreateTempSubdirectory("torvalle-parts-").FullName;
    private readonly Play game;
    private readonly string? shipped;

    public RemoteLevelTests()
    {
        game = Play.Start(new PlayOptions { Server = server => server with { LevelPartsFolder = folder } });
        // Read before anything is published, so it holds the letters that level 1 has without a
        // part.
        shipped = Letters(1);
    }

    /// <summary>
    /// Evaluated anew at each use, so it includes requests sent since the last look, also those
    /// from before a restart.
    /// </summary>
    private IEnumerable<string> Fetched => game.Network.Sent(Part).Select(body => body["partName"].TextValue);

    public void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        game.Dispose();
    }

    /// <summary>
    /// The second Sync finds the part unchanged and downloads nothing. The restart without a
    /// network shows that the replaced level comes from what the game has stored.
    /// </summary>
    [Fact]
    public void A_part_replaces_its_levels_also_offline_and_is_fetched_again_only_when_it_changes()
    {
        Publish("a", LevelStoreTests.Levels("first", 1));
        Sync();
        Sync();
        Assert.Equal(("first", 1), (Letters(1), Fetched.Count()));

        Publish("a", LevelStoreTests.Levels("second", 1));
        Sync();
        game.Restart(() => game.Network.IsDown = true);
        Assert.Equal(("second", 2), (Letters(1), Fetched.Count()));
    }

    /// <summary>
    /// The part is published again with the same content, and the count stays at one download, so
    /// the copy fetched earlier is used again.
    /// </summary>
    [Fact]
    public void A_dropped_part_is_gone_at_the_next_start_and_comes_back_without_a_download()
    {
        Publish("a", LevelStoreTests.Levels("first", 1));
        Sync();
        File.Delete(Path.Join(folder, "a.json"));
        Sync();
        game.Restart();
        Assert.Equal(shipped, Letters(1));

        Publish("a", LevelStoreTests.Levels("first", 1));
        Sync();
        game.Restart(() => game.Network.IsDown = true);
        Assert.Equal(("first", 1), (Letters(1), Fetched.Count()));
    }

    /// <summary>
    /// Part a is in the manifest but has no file, so fetching it fails. The manifest is dropped at
    /// first, the retry after about 5 seconds asks for a and b, and the one after about 10 asks for
    /// a alone. The waits add up to 13 seconds, which ends before a third retry.
    /// </summary>
    [Fact]
    public void Failures_are_retried_every_five_seconds_and_a_failing_part_holds_up_no_other()
    {
        Publish("b", LevelStoreTests.Levels("second", 2));
        game.Network.Drop(Manifest);
        Sync();
        Sync();
        game.Network.Reply(Manifest, """{"code": 0, "data": {"a": "1", "b": "2"}}""");

        game.Wait(12);

        Assert.Equal(["a", "b", "a"], Fetched);
        Assert.Equal("second", Letters(2));
    }

    [Fact]
    public void Malformed_levels_of_a_part_are_skipped()
    {
        Publish("a", """
            {"1": {"letters": "cat", "answers": ["cat"]}, "2": [], "3": {"letters": "cat", "answers": []},
             "4": {"letters": "good", "answers": ["good:0"]}}
            """);
        // Must be read before Sync, since these are the levels that have to stay. Level 1 has an
        // answer without a coin number, level 2 is no object and level 3 has no answers.
        string?[] expected = [shipped, Letters(2), Letters(3), "good"];

        Sync();

        Assert.Equal(expected, Enumerable.Range(1, 4).Select(Letters));
    }

    /// <summary>
    /// Refused are a path that climbs out of the folder, a name with a trailing line break, an
    /// empty name, and three that are spelled plainly. Digits, a hyphen and an underscore are
    /// allowed, as "ok-1_" shows.
    /// </summary>
    [Fact]
    public void A_part_whose_name_could_reach_another_file_is_not_fetched()
    {
        game.Network.Reply(Manifest, """
            {"code": 0, "data": {"../out": "1", "a\n": "1", "": "1",
                                 "LevelManifest": "1", "ranks_10": "1", "friends_1": "1", "ok-1_": "1"}}
            """);

        Sync();

        Assert.Equal(["ok-1_"], Fetched);
    }

    private static string? Letters(int level) => PuzzleManager.Instance.GetLevelLetters(level);

    private void Publish(string name, string levels) => File.WriteAllText(Path.Join(folder, name + ".json"), levels);

    /// <summary>
    /// Half a second of game time lets the requests finish and stays well below the retry interval.
    /// </summary>
    private void Sync()
    {
        RemoteLevelManager.Instance.SyncServerLevel();
        game.Wait(0.5f);
    }
}
