using System.Text.Json.Nodes;

namespace Torvalle.Game.Tests;

/// <summary>
/// Every way in which a balance changes, each started as a player starts it and then ended at one frame after another, by
/// a crash or a clean quit. Whenever it ends, the next start shows the payment and what it bought both, or neither; and a
/// reward that has been shown is the player's.
/// </summary>
public sealed class LedgerTests
{
    private const string Upload = "update_base_game_data";

    /// <summary>
    /// The keys of the save that hold a balance, or something that a balance pays for or is owed for. The cash balance
    /// follows from the highest level cleared and the cash-outs; what its counters last showed is left out, and so are the
    /// records of delivered orders, which wait for the server's word; the store's own tests hold each order to one delivery.
    /// </summary>
    private static readonly string[] ledgerKeys =
    [
        "coin", "spirit", "isSpiritInCD", "boosters", "boostersEnergyProgress", "boostersChargeNum", "potions", "petfood",
        "pets", "currentpet", "newCash", "maxLevelHasCash", "cashOutIndex", "transactionRecords",
        "level", "maxLevel", "maxClearLevel", "lastPlayLevel", "levelFlags", "pendingResult", "lastCollectDailyBonusTime",
        "dailyChallengeRecords", "dailyChallengeRewardedRecords", "paidRetries", "mainTaskValues", "dailyTaskValues",
        "mainTaskRecords", "dailyTaskRecords", "iapRecords", "hasIAP", "adsCountForRemoveAds", "removeAdsEndTime",
        "removeAdsWithTime", "removeAdsForever", "crossGame", "isFirstFBLogin", "isFirstAppleLogin",
    ];

    /// <summary>
    /// The frames after the step that <c>./test.sh</c> ends at: the step's own, the first few, either side of each second,
    /// and every quarter of a second to the last. The long runs end at every one.
    /// </summary>
    private static int[] Frames(Way way) => Environment.GetEnvironmentVariable("TORVALLE_LONG_RUNS") == "1"
        ? [.. Enumerable.Range(0, LastFrame(way) + 1)]
        : [.. new[] { 0, 1, 2, 3, 5, 10 }.Concat(Enumerable.Range(1, LastFrame(way) / 15).Select(quarter => quarter * 15))
            .Concat(Enumerable.Range(1, way.Seconds).SelectMany(second => new[] { second * 60 - 1, second * 60 + 1 }))
            .Where(frame => frame <= LastFrame(way)).Distinct().Order()];

    private static int[] QuitFrames(Way way) => [0, 30, LastFrame(way)];

    private static int LastFrame(Way way) => way.Seconds * 60;

    /// <param name="Start">A player at the moment before the step, brought there as a player gets there.</param>
    /// <param name="Step">The player's own step that pays or earns.</param>
    /// <param name="Finish">What the player does afterwards to see it through, such as a tap on Collect.</param>
    /// <param name="Shows">Whether the reward is on the screen.</param>
    /// <param name="Seconds">How long after the step it is ended, at the latest.</param>
    /// <param name="Besides">Keys that the game's own next step changes by itself, such as the spirit of the next level.</param>
    public sealed record Way(
        string Name, Func<Play> Start, Action<Play> Step, Action<Play>? Finish = null, Func<Play, bool>? Shows = null,
        int Seconds = 2, string[]? Besides = null)
    {
        public override string ToString() => Name;
    }

    public static TheoryData<string> Ways => [.. LedgerWays.All.Select(way => way.Name)];

    [Theory]
    [MemberData(nameof(Ways))]
    public void A_payment_and_what_it_buys_reach_the_disk_together_and_a_reward_shown_is_paid(string name)
    {
        var way = LedgerWays.All.Single(each => each.Name == name);
        var neither = Ended(way, frames: null, cleanly: false);
        var (both, shownAt) = SeenThrough(way);
        Assert.NotEqual(neither, both);

        var split = new List<string>();
        foreach (var (frame, cleanly) in Frames(way).Select(f => (f, false)).Concat(QuitFrames(way).Select(f => (f, true))))
        {
            var ledger = Ended(way, frame, cleanly);
            var end = $"{(cleanly ? "quit" : "crash")} at frame {frame}";
            if (ledger != both && (ledger != neither || frame >= shownAt))
                split.Add($"{end}: {Difference(ledger, both)}");
        }

        Assert.True(split.Count == 0, $"{name} was split:\n{string.Join('\n', split)}");
    }

    /// <summary>
    /// The same, ended in the middle of the writes of the frames from its step on: before each create, write, flush, move
    /// and delete of the data folder's files, by a kill, and by power cuts that lose what was never flushed (<see cref="Ends"/>).
    /// Each ends as a crash between two frames would: before the frame whose writes it broke, or after it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Ways))]
    public void A_frame_reaches_the_disk_whole_wherever_in_its_writes_the_run_ends(string name)
    {
        var way = LedgerWays.All.Single(each => each.Name == name);
        var frameEnds = FrameEnds(way);
        var betweenFrames = new Dictionary<int, string>();
        string BetweenFrames(int step) => betweenFrames.TryGetValue(step, out var ledger)
            ? ledger
            : betweenFrames[step] = EndedAtStep(way, step, powerCut: false);

        var split = new List<string>();
        foreach (var (index, step) in FileSteps(frameEnds).Index())
        {
            var (before, after) = (frameEnds.Last(end => end <= step), frameEnds.First(end => end > step));
            foreach (var (powerCut, kept) in Ends(index, step))
            {
                if (step == before && !powerCut)
                    continue;

                var ledger = EndedAtStep(way, step, powerCut, kept);
                if (ledger != BetweenFrames(before) && ledger != BetweenFrames(after))
                {
                    var end = powerCut ? $"a power cut keeping {kept:x}" : "a kill";
                    split.Add($"{end} at step {step}: {Difference(ledger, BetweenFrames(after))}");
                }
            }
        }

        Assert.True(split.Count == 0, $"{name} was split:\n{string.Join('\n', split)}");
    }

    /// <summary>The ways whose payment and what it buys lie in different files: the save, and the puzzle's snapshot.</summary>
    public static TheoryData<string> WaysAcrossTheUpload =>
        ["a hint for coins", "a hint from a booster", "a chosen letter that feeds the pet potions", "a word that uncovers coin letters"];

    /// <summary>
    /// The same, with the disk full from the step on until a second after the twenty-second upload, so that the write
    /// waits and is tried again, and ended by a kill at frames either side of the upload and of the write: the next start
    /// takes the cloud copy when it is newer than the file, and must find in it no payment without what it bought.
    /// </summary>
    [Theory]
    [MemberData(nameof(WaysAcrossTheUpload))]
    public void A_kill_across_the_upload_while_the_disk_is_full_leaves_the_cloud_copy_whole(string name)
    {
        var way = LedgerWays.All.Single(each => each.Name == name);
        var (neither, (both, _)) = (Ended(way, frames: null, cleanly: false), SeenThrough(way));
        var upload = UploadFrame(way);
        var mended = upload + 60;

        var split = new List<string>();
        foreach (var frame in new[] { upload - 1, upload + 1, upload + 2, mended - 1, mended + 90 }.Where(frame => frame >= 0))
        {
            var ledger = EndedWhileTheDiskIsFull(way, frame, mended);
            if (ledger != both && ledger != neither)
                split.Add($"a kill at frame {frame}, the upload at {upload}, the disk mended at {mended}: {Difference(ledger, both)}");
        }

        Assert.True(split.Count == 0, $"{name} was split:\n{string.Join('\n', split)}");
    }

    /// <summary>The first frame after the way's step at whose end the twenty-second upload has gone, with the disk working.</summary>
    private static int UploadFrame(Way way)
    {
        using var game = way.Start();
        var before = game.Network.Sent(Upload).Count;
        way.Step(game);
        for (var frame = 0; frame <= (UserDataLogic.AUTO_SAVE_TO_SERVER_INTERVAL + 1) * 60; frame++)
        {
            if (game.Network.Sent(Upload).Count > before)
                return frame;
            game.Step();
        }

        throw new RigException($"{way.Name} was not uploaded.");
    }

    /// <summary>The ledger after the way has run that many frames past its step, the disk full until a frame, and a kill.</summary>
    private static string EndedWhileTheDiskIsFull(Way way, int frames, int mended)
    {
        using var game = way.Start();
        game.Expect("No space left on device");
        game.Disk.Fill();
        way.Step(game);
        for (var frame = 0; frame < frames; frame++)
        {
            if (frame == mended)
                game.Disk.Mend();
            game.Step();
        }

        game.Crash(game.Disk.Mend);
        return Settled(game, way);
    }

    /// <summary>
    /// How many steps of the disk the way has taken, from its step on, at the end of each frame up to its last: the first
    /// is 0, and the last counts all its writes.
    /// </summary>
    private static List<int> FrameEnds(Way way)
    {
        using var game = way.Start();
        var start = game.Disk.Steps;
        var ends = new SortedSet<int> { 0 };
        game.Stepped += () => ends.Add(game.Disk.Steps - start);
        way.Step(game);
        game.Step(LastFrame(way));
        return [.. ends];
    }

    /// <summary>
    /// The steps to end the writes at: <c>./test.sh</c> takes every step of the first two frames that write, and every
    /// fourth of the rest; the long runs take them all.
    /// </summary>
    private static IEnumerable<int> FileSteps(List<int> frameEnds)
    {
        var all = Enumerable.Range(0, frameEnds[^1]);
        if (Environment.GetEnvironmentVariable("TORVALLE_LONG_RUNS") == "1" || frameEnds.Count <= 3)
            return all;
        return all.Where(step => step < frameEnds[2] || step % 4 == 0);
    }

    /// <summary>
    /// How a run is ended at a step: by a kill, by a power cut that keeps none of the names that no flush has made lasting,
    /// and, at every other step that <c>./test.sh</c> takes and at each of the long runs, by one that keeps a subset of them
    /// that the step chooses, as a file system that reorders its writes may.
    /// </summary>
    private static (bool PowerCut, ulong Kept)[] Ends(int index, int step) =>
        index % 2 == 1 || Environment.GetEnvironmentVariable("TORVALLE_LONG_RUNS") == "1"
            ? [(false, 0), (true, 0), (true, (ulong)new Random(step).NextInt64())]
            : [(false, 0), (true, 0)];

    /// <summary>The ledger after the way has been ended before that step of the disk, counted from its step on.</summary>
    private static string EndedAtStep(Way way, int step, bool powerCut, ulong kept = 0)
    {
        using var game = way.Start();
        game.Disk.EndAt(game.Disk.Steps + step, powerCut, kept);
        way.Step(game);
        for (var frame = 0; frame < LastFrame(way) && !game.Disk.HasEnded; frame++)
            game.Step();
        game.Crash(game.Disk.Restart);
        return Settled(game, way);
    }

    /// <summary>The ledger after the way has run that many frames past its step and the game has started again.</summary>
    /// <param name="frames">Null to end it before the step.</param>
    private static string Ended(Way way, int? frames, bool cleanly)
    {
        using var game = way.Start();
        if (frames is { } count)
        {
            way.Step(game);
            game.Step(count);
        }

        if (cleanly)
            game.Restart();
        else
            game.Crash();
        return Settled(game, way);
    }

    /// <summary>The ledger once the player has seen the way through, and the first frame at which its reward showed.</summary>
    private static (string Ledger, int ShownAt) SeenThrough(Way way)
    {
        using var game = way.Start();
        way.Step(game);
        var shownAt = int.MaxValue;
        for (var frame = 0; frame <= LastFrame(way); frame++)
        {
            if (shownAt == int.MaxValue && way.Shows?.Invoke(game) == true)
                shownAt = frame;
            game.Step();
        }

        way.Finish?.Invoke(game);
        game.Wait(3);
        game.Crash();
        return (Settled(game, way), shownAt);
    }

    /// <summary>The ledger once the game has started again and handed over what it owes, such as paid orders.</summary>
    private static string Settled(Play game, Way way)
    {
        for (game.Wait(1); game.Dialogs[^1] is ShippingDialog; game.Wait(1.5f))
            game.CollectOrder();
        return Ledger(game, ledgerKeys.Except(way.Besides ?? []));
    }

    /// <summary>The keys of a puzzle's snapshot that hold what has been spelled, revealed or paid on its board.</summary>
    private static readonly string[] progressKeys = ["hintSteps", "spellSteps", "extraFounds", "foundsWords", "hint1", "hint2", "hint3"];

    /// <summary>
    /// The ledger's keys of the save as loaded, and the progress of every puzzle, as text that compares whole. A puzzle
    /// with no progress counts as none, as it plays the same.
    /// </summary>
    private static string Ledger(Play game, IEnumerable<string> keys)
    {
        var save = game.User.ToJSON();
        var ledger = new JsonObject();
        foreach (var key in keys)
            ledger[key] = save[key]?.DeepClone();
        foreach (var file in Directory.GetFiles(game.DataFolder, "*.snapshot").Order())
        {
            var snapshot = FileUtilEx.ReadJSON(Path.GetFileName(file)) ?? [];
            var progress = new JsonObject();
            foreach (var key in progressKeys)
                progress[key] = snapshot[key]?.DeepClone();
            if (progress.Any(member => HoldsSomething(member.Value)))
                ledger[Path.GetFileName(file)] = progress;
        }

        return ledger.ToJsonString();

        static bool HoldsSomething(JsonNode? node) => node switch
        {
            JsonArray items => items.Count > 0,
            JsonObject members => members.Count > 0,
            JsonValue value => value.GetValue<int>() != 0,
            _ => false,
        };
    }

    /// <summary>The keys in which the ledger differs from another.</summary>
    private static string Difference(string ledger, string other)
    {
        var (mine, theirs) = (JsonNode.Parse(ledger)!.AsObject(), JsonNode.Parse(other)!.AsObject());
        var keys = mine.Select(member => member.Key).Union(theirs.Select(member => member.Key));
        return string.Join(", ", keys
            .Where(key => !JsonNode.DeepEquals(mine[key], theirs[key]))
            .Select(key => $"{key} {mine[key]?.ToJsonString() ?? "none"} (not {theirs[key]?.ToJsonString() ?? "none"})"));
    }
}
