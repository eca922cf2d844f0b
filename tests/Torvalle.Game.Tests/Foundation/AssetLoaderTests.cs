/*
 * Checks how asset archives are loaded, shared, downloaded, cached and released, with a canned
 * server in place of the network. Loads report through the callback Note, which collects the
 * assets in the order they arrive; the tests step the stage until enough have come. Each
 * successful load has to be matched by an Unload before the archive is let go.
 */
using Torvalle.Game.Nimbrel;

namespace Torvalle.Game.Tests;

public sealed class AssetLoaderTests : IDisposable
{
    private const string Bundle = "puzzle.bundle", Url = "http://archives.test/" + Bundle;

    private readonly CannedServer server = new();
    private readonly List<Asset?> reported = [];
    /// <summary>
    /// Not readonly, because one test swaps in a stage with a slow disk; Dispose then ends
    /// whichever is current.
    /// </summary>
    private Stage stage;

    public AssetLoaderTests() => stage = new Stage(options => options with { HttpHandler = server });

    private static Asset.Loader Loader => Asset.Loader.Instance;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void An_archive_is_shared_and_released_by_its_last_user()
    {
        foreach (var name in new[] { Bundle, Bundle, "missing.bundle" })
            Loader.StartRoutine(Loader.LoadBundledAssetsAsync(name, Note));
        stage.Step();
        var asset = reported[0]!;
        Assert.Equal([asset, asset, null], reported);

        // Two loads share one asset, so the first Unload must leave it readable and only the
        // second takes it out of the loaded ones.
        Loader.Unload(asset, true);
        Assert.NotEmpty(asset.Load<string>(asset.GetAllAssetNames()[0])!);
        Loader.Unload(asset, true);
        Assert.Null(Loader.FindInLoadedAssets(Bundle));
    }

    [Fact]
    public void Only_the_newest_download_is_cached_and_others_fall_back_on_the_bundled_copy()
    {
        server.Reply = File.ReadAllBytes(Resources.PathOf(Bundle));
        var locations = new List<Asset.AssetLocation>();
        Use(() => Loader.Download(Url, 1, Note, 30, 0));
        Use(() => Loader.Download(Url, 2, Note, 30, 0));
        Use(() => Loader.LoadFromCacheOrBundledAssets(Bundle, Url, 2, Note));
        Use(() => Loader.LoadFromCacheOrBundledAssets(Bundle, Url, 1, Note));

        // The first two entries are the downloads themselves. Version 2 has pushed version 1 out
        // of the cache, so asking for 1 gives the bundled copy, and neither of these loads adds a
        // request.
        Assert.Equal([Asset.AssetLocation.CACHE, Asset.AssetLocation.STREAMING_ASSETS], locations[2..]);
        Assert.Equal(2, server.Requests.Count);

        // Runs one load to its end and notes where it came from. The asset is unloaded at once, so
        // that the next load has to find its own source instead of sharing this one.
        void Use(Action load)
        {
            load();
            stage.WaitUntil(() => reported.Count > locations.Count);
            locations.Add(reported[^1]!.Location);
            Loader.Unload(reported[^1]!, true);
        }
    }

    [Fact]
    public void A_download_is_kept_for_later_runs_off_the_frame_and_is_there_before_a_slow_disk_has_written_it()
    {
        var disk = new SlowDisk(TimeSpan.FromSeconds(0.5));
        stage.Dispose();
        stage = new Stage(options => options with { HttpHandler = server, Disk = disk, SavesInBackground = true });
        server.Reply = File.ReadAllBytes(Resources.PathOf(Bundle));

        Loader.Download(Url, 1, Note, 30, 0);
        stage.WaitUntil(() => reported.Count == 1);
        Loader.Unload(reported[0]!, true);
        // Asked for right after the download, while the disk may still be writing; it must come
        // from the cache all the same.
        Loader.LoadFromCacheOrBundledAssets(Bundle, Url, 1, Note);
        stage.WaitUntil(() => reported.Count == 2);
        Assert.Equal(Asset.AssetLocation.CACHE, reported[1]!.Location);
        Assert.Empty(disk.HeldUpFrames);

        // The writing goes on in the background in real time, so stepping the stage is not enough:
        // the test sleeps between steps, for ten seconds at most.
        var limit = DateTime.UtcNow.AddSeconds(10);
        while (stage.App.Saves.IsBusy && DateTime.UtcNow < limit)
        {
            Thread.Sleep(50);
            stage.Step();
        }
        Assert.Single(Directory.GetFiles(Path.Join(stage.DataFolder, "archives"), "*", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_download_with_no_room_left_for_its_copy_is_used_all_the_same_and_holds_back_no_save()
    {
        // Of all disk operations, only writes to files whose name starts with the number 1 as 32
        // hex digits, 31 zeros and a 1, are made to fail below.
        server.Reply = File.ReadAllBytes(Resources.PathOf(Bundle));
        (stage.Disk.Failure, stage.Disk.Fails) =
            (FaultyDisk.NoSpace, (operation, file) => operation == "Write" && file.StartsWith($"{(UInt128)1:x32}", StringComparison.Ordinal));

        Loader.Download(Url, 1, Note, 30, 0);
        stage.WaitUntil(() => reported.Count == 1);
        Storage.Save("progress", "level 2"u8);
        stage.Step(3);
        Assert.Equal((Asset.AssetLocation.CACHE, "level 2", false),
            (reported[0]!.Location, File.ReadAllText(Storage.PathOf("progress")), stage.App.Saves.IsFailing));
    }

    [Fact]
    public void Three_downloads_start_by_priority_and_the_rest_wait()
    {
        // With no reply ever given, the downloads that start never finish and keep their places,
        // so the other four stay waiting. Priority 4 is asked for first and still loses to 1, 2
        // and 3.
        server.Status = null;
        foreach (var priority in new[] { 4, 7, 2, 6, 1, 5, 3 })
            Loader.Download($"{Url}{priority}", 0, Note, 30, priority);
        stage.Step(5);
        Assert.Equal([Url + 1, Url + 2, Url + 3], server.Requests.Select(request => request.Url));
    }

    private void Note(bool success, Asset? asset)
    {
        Assert.Equal(success, asset is not null);
        reported.Add(asset);
    }
}
