/*
 * Checks what a game has after start-up: the order and progress of its task queue, the handling of
 * bad tables, the music rotation and the level map. The first two tests start the game without
 * waiting for the home screen, so that they can watch the queue or see it stop. The other two use
 * a game that has started fully.
 */
namespace Torvalle.Game.Tests;

public sealed class StartUpTests
{
    /// <summary>
    /// The debug task runs only in the debug build, where the total weight is one higher.
    /// </summary>
    [Theory]
    [InlineData(BuildMode.Release, 33)]
    [InlineData(BuildMode.Debug, 34)]
    public void The_queue_runs_its_tasks_in_order_and_its_progress_rises_to_one(BuildMode mode, int totalWeight)
    {
        const string Tags = "login sdk,AppsFlyer sdk,game setting,Audio,account,user data,cross game,table manager,"
            + "dictionary manager,friends manager,hb manager,localization manager,puzzle manager,level map,remote level,ad,pay,"
            + "facebook sdk,theme,textures,the pool,prompt,debug,logic 1,login";
        using var game = Play.Start(new PlayOptions { Mode = mode, WaitForHome = false });
        List<float> progress = [];
        // The subscription comes before the game is run on to the main dialog, because the very
        // first report, zero, is expected in the list.
        InitTask.onProgresEvent += progress.Add;
        game.Top<MainDialog>();

        // The task names are cut out of log lines of the form "task NAME cost time", so this test
        // depends on that wording.
        Assert.Equal(
            Tags.Split(',').Where(tag => tag != "debug" || mode == BuildMode.Debug),
            game.Logged.Where(line => line.StartsWith("task ")).Select(line => line["task ".Length..line.IndexOf(" cost time")]));
        // Comparing the list with its sorted self allows repeated values but no step back.
        Assert.Equal(progress.Order(), progress);
        Assert.Equal((0, 1f / totalWeight, 1), (progress[0], progress[1], progress[^1]));
        Assert.Contains(22f / totalWeight, progress);
        Assert.Single(game.Dialogs);
        Assert.Contains("e_logo", game.Sound.Played);
    }

    [Theory]
    [InlineData("bgm.tsv", null)]
    [InlineData("bgm.tsv", "1\tnonsense")]
    [InlineData("feature.tsv", "")]
    public void A_missing_or_malformed_table_ends_start_up_with_its_name(string table, string? content)
    {
        using var game = Play.Start(new PlayOptions
        {
            WaitForHome = false,
            Engine = Play.ContentWith(table, _ => content),
        });
        game.Expect(table);
        game.Wait(2);

        Assert.Contains(game.Top<MainLoadingDialog>().GetComponentsInChildren<Label>(), label => label.Text.Contains(table));
        // Going to the background must not write a save after a failed start, when there may be no
        // proper user data to keep.
        game.Minimize(TimeSpan.FromHours(1));
        Assert.False(Storage.Exists(GameRuntime.USER_DATA_FILE_NAME));
    }

    [Fact]
    public void The_music_opens_with_a_weighted_track_and_plays_each_track_its_number_of_times_in_a_row()
    {
        using var game = Play.Start();
        var tracks = TableManager.Instance.GetBgm().entries.ToDictionary(track => track.Filename);
        AudioManager.Instance.PlayBGM(tracks.Keys.First(), force: true);
        HashSet<string> orders = [];
        // The order is random, so it is drawn 30 times and the rules are checked on each draw.
        for (var draw = 0; draw < 30; draw++)
        {
            game.Runtime.PlayBGMByTable();
            // One rotation is as long as the play counts added together. Counts of 2, 1 and 3
            // would give six entries, such as A A B C C C.
            List<string> rotation =
                [.. Enumerable.Range(0, tracks.Values.Sum(track => track.CircleTime)).Select(_ => NextTrack())];
            var order = rotation.Distinct().ToList();

            // A track with an initial weight of zero may play later in the rotation but must not
            // open it.
            Assert.NotEqual(0, tracks[order[0]].InitWeight);
            Assert.Equal(tracks.Keys.Order(), order.Order());
            Assert.Equal(order.SelectMany(name => Enumerable.Repeat(name, tracks[name].CircleTime)), rotation);
            orders.Add(string.Join(' ', order));
        }

        // If only the opening track varied and the rest kept a fixed order, there could be no more
        // orders than tracks. A higher number shows that the rest is shuffled too.
        Assert.True(orders.Count > tracks.Count, "The tracks after the first are not shuffled.");

        static string NextTrack() => AudioManager.Instance.PeekAndMoveToTail()!;
    }

    [Fact]
    public void The_map_is_built_from_its_table()
    {
        using var game = Play.Start();
        var map = game.Runtime.GetLevelMapModel();
        var second = map.chapters[1];

        Assert.Equal(Enumerable.Range(1, 6000), map.sections.SelectMany(section => section.levels));
        // The level after the end of the first chapter must open the second one, in its first
        // section, counted from one.
        Assert.True(map.GetLevelPosition(map.chapters[0].GetLevelEnd() + 1, out var found, out var section));
        Assert.Equal((second, 1, true), (found, section.sectionIdInChapter, section.firstOfChapter));
        Assert.False(map.GetLevelPosition(6001, out _, out _));
    }
}
