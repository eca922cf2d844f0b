/*
 * Checks how a frame's saves reach the disk: held in memory while the frame runs, written together
 * behind a journal as it ends, and found whole or not at all by the next start. The crash tests
 * end the stage's disk at one step after another, dispose the app, restart the disk and read the
 * files through a new App on the same options. They gather the bad outcomes in a list and assert
 * once at the end, so that a single failure names every step that went wrong. The other tests use
 * damaged journals, a failing disk, a slow one, and a close that cannot write.
 */
namespace Torvalle.Engine.Tests;

public sealed class SaveQueueTests : StageTest
{
    [Fact]
    public void A_frames_saves_reach_the_disk_together_as_it_ends_and_read_back_as_asked_meanwhile()
    {
        File.WriteAllText(Storage.PathOf("b"), "old");
        // The count of disk steps so far: finding it unchanged after the saves proves that they
        // touched no disk, and skipping as many of Taken leaves the frame's own steps.
        var before = Stage.Disk.Steps;

        Storage.Save("a", "1"u8);
        Storage.Save("b", "2"u8);
        // The later request for a name replaces the earlier one, so a is to be written once, as 4,
        // and b, saved and then discarded, is only to be deleted.
        Storage.Save("a", "4"u8);
        Storage.Discard("b");
        Storage.Save("c", "5"u8);
        Assert.Equal((false, "4"), (Storage.Exists("b"), Text(Storage.Read("a"))));
        Assert.Equal(before, Stage.Disk.Steps);

        Stage.Step();
        // The journal goes into place before the first change and is deleted after the last, so
        // that a start in between can finish the frame from it. The move of a precedes the
        // deletion of b although a's last save came after b's.
        Assert.Equal(
            ["Move saves.journal", "Move a", "Delete b", "Move c", "Delete saves.journal"],
            Stage.Disk.Taken.Skip(before).Where(step => step.StartsWith("Move", StringComparison.Ordinal) || step.StartsWith("Delete", StringComparison.Ordinal)));
        // The exact list also rules out a draft or journal left behind.
        Assert.Equal(["a", "c"], Directory.GetFiles(Storage.Folder).Select(Path.GetFileName).Order());
        Assert.Equal(("4", "5"), (File.ReadAllText(Storage.PathOf("a")), File.ReadAllText(Storage.PathOf("c"))));
    }

    /// <summary>
    /// A frame that writes two files and deletes a third, and one after it that writes the two again, ended before each
    /// step of their writes by a kill, and by a power cut that keeps any subset of the changes of names that no flush of
    /// their folder had made lasting, as a file system that reorders its writes may: every subset, one by one.
    /// </summary>
    [Fact]
    public void Two_frames_saves_are_on_the_disk_all_or_none_wherever_a_kill_or_a_power_cut_ends_the_run()
    {
        // Frame n turns states[n] into states[n + 1]; the dash stands for c, which the first frame
        // deletes.
        string[] states = ["a0 b0 c0", "a1 b1 -", "a2 b2 -"];
        // A run that nothing cuts short yields the full list of steps to try, and how many of them
        // belong to the first frame.
        var (steps, firstFrame, whole, _) = Ended(step: int.MaxValue, powerCut: true, kept: 0);
        Assert.Equal(states[^1], whole);

        var split = new List<string>();
        for (var step = 0; step < steps.Count; step++)
        {
            // The kill runs first because it also tells how many changes of names are unflushed at
            // this step, which sets the number of power cuts to try.
            var (_, _, killed, unflushed) = Ended(step, powerCut: false, kept: 0);
            // If the first frame took 10 steps, an end before step 9 may leave states 0 or 1, and
            // one before step 10 states 1 or 2.
            var frame = step < firstFrame ? 0 : 1;
            // Each bit of kept stands for one unflushed change: three of them make 1 << 3 = 8
            // runs, from 0, which keeps none, to 7, which keeps them all.
            var ends = Enumerable.Range(0, 1 << unflushed).Select(kept => ($"a power cut that keeps {kept:b}", Ended(step, true, (ulong)kept).Files));
            foreach (var (end, found) in ends.Prepend(("a kill", killed)))
            {
                // A mix such as "a1 b0 c0" matches neither state and is noted as split.
                if (found != states[frame] && found != states[frame + 1])
                    split.Add($"{end} before {steps[step]} of frame {frame + 1}: {found}");
            }
        }

        Assert.True(split.Count == 0, string.Join('\n', split));
    }

    /// <summary>
    /// Setting aside a file that could not be read, here the preferences, is part of the frame's write, with the saves that
    /// the frame asked for before it.
    /// </summary>
    [Fact]
    public void A_frame_that_sets_aside_unreadable_preferences_still_reaches_the_disk_whole_wherever_a_kill_ends_it()
    {
        var split = new List<string>();
        // The number of steps need not be known: the loop goes on until a run finishes its write
        // before the chosen step comes, and that whole run is checked too before the break.
        for (var step = 0; ; step++)
        {
            using var stage = new Stage();
            File.WriteAllText(Storage.PathOf("a"), "a0");
            // JSON cut off in the middle, so that it cannot be parsed and the change of level has
            // to set it aside.
            File.WriteAllText(Storage.PathOf(Prefs.FileName), "{\"level\": ");
            stage.Disk.EndAt(stage.Disk.Steps + step);
            Storage.Save("a", "a1"u8);
            Prefs.SetInt("level", 2);
            stage.Step();
            var ended = stage.Disk.HasEnded;

            stage.App.Dispose();
            stage.Disk.Restart();
            using var nextRun = new App(stage.App.Options);
            var found = $"{Text(Storage.Read("a"))} {Prefs.GetInt("level")} {Text(Storage.Read(Prefs.FileName + ".aside1"))}";
            // Either a is old, level falls back to 0 and nothing is aside, hence the space at the
            // end, or both saves are there and the damaged text is kept aside.
            if (found is not ("a0 0 " or "a1 2 {\"level\": "))
                split.Add($"a kill before step {step}: {found}");
            if (!ended)
                break;
        }

        Assert.True(split.Count == 0, string.Join('\n', split));
    }

    [Fact]
    public void A_journal_that_is_not_whole_or_names_a_file_outside_the_folder_is_dropped_and_moves_nothing()
    {
        File.WriteAllText(Storage.PathOf("a"), "old");
        var outside = Storage.Folder + "-outside";
        // The first journal lacks its end line. The second has one but names a path out of the
        // folder, which must stop its write of a as well.
        string[] journals = ["torvalle saves 1\nwrite a\n", $"torvalle saves 1\nwrite a\nwrite ../{Path.GetFileName(outside)}\nend\n"];
        foreach (var journal in journals)
        {
            // Storage speaks for the current app, which the round before left as its own, since
            // disposed, nextRun.
            Stage.App.MakeCurrent();
            // Drafts lie ready for both names, so a journal wrongly carried out would show as
            // "new" in a or as a file outside.
            File.WriteAllText(Storage.PathOf("a.tmp"), "new");
            File.WriteAllText(outside + ".tmp", "stray");
            File.WriteAllText(Storage.PathOf("saves.journal"), journal);
            using var nextRun = new App(Stage.App.Options);
            Assert.Equal(["a"], Directory.GetFiles(Storage.Folder).Select(Path.GetFileName).Where(name => name != Log.FileName));
            Assert.Equal(("old", false), (File.ReadAllText(Storage.PathOf("a")), File.Exists(outside)));
        }

        File.Delete(outside + ".tmp");
    }

    /// <summary>
    /// Runs the two frames from the files before them, ended before that step of their writes, and starts again: the steps
    /// that the frames took or would have taken, how many the first took, how many changes of names were unflushed at the
    /// end, and the files that the next start finds, "-" for none.
    /// </summary>
    private static (List<string> Steps, int FirstFrame, string Files, int Unflushed) Ended(int step, bool powerCut, ulong kept)
    {
        using var stage = new Stage();
        foreach (var name in new[] { "a", "b", "c" })
            File.WriteAllText(Storage.PathOf(name), name + "0");
        var start = stage.Disk.Steps;
        // int.MaxValue means no end and is passed on as it is, since adding start to it could
        // overflow.
        stage.Disk.EndAt(step == int.MaxValue ? step : start + step, powerCut, kept);
        Storage.Save("a", "a1"u8);
        Storage.Save("b", "b1"u8);
        Storage.Discard("c");
        stage.Step();
        var firstFrame = stage.Disk.Steps - start;
        Storage.Save("a", "a2"u8);
        Storage.Save("b", "b2"u8);
        stage.Step();
        var (steps, unflushed) = (stage.Disk.Taken.Skip(start).ToList(), stage.Disk.UnflushedNames);

        // The app goes while its disk is still ended, so that nothing it does at its close can
        // alter what the next start finds.
        stage.App.Dispose();
        stage.Disk.Restart();
        using var nextRun = new App(stage.App.Options);
        var files = string.Join(' ', new[] { "a", "b", "c" }.Select(name => Storage.Read(name) is { } bytes ? Text(bytes) : "-"));
        return (steps, firstFrame, files, unflushed);
    }

    [Fact]
    public void A_failed_save_holds_back_those_behind_it_until_it_is_written()
    {
        // What is flushed is the draft, whose name only begins with the file's, so the name is
        // matched by its start.
        Stage.Disk.Fails = (operation, file) => operation == "Flush" && file.StartsWith("first", StringComparison.Ordinal);
        Storage.Save("first", "1"u8);
        Stage.Step();
        Storage.Save("second", "2"u8);
        Stage.Step(30);
        // The second file's own flush would succeed; it is missing because saves keep their order
        // and the first still waits.
        Assert.Equal((false, false, true), (File.Exists(Storage.PathOf("first")), File.Exists(Storage.PathOf("second")),
            Stage.App.Saves.IsFailing));

        Stage.Disk.Fails = null;
        // Long enough for the failed save to be tried again.
        Stage.Wait(1.1f);
        Assert.Equal(("1", "2", false), (File.ReadAllText(Storage.PathOf("first")), File.ReadAllText(Storage.PathOf("second")),
            Stage.App.Saves.IsFailing));
        // The steps spent waiting do not each log the failure: two lines name the file in all.
        Assert.Equal(2, Stage.Logged.Count(line => line.Contains("/first,", StringComparison.Ordinal)));
    }

    [Fact]
    public void In_the_background_a_slow_disk_holds_up_no_frame_and_the_end_of_the_run_waits_for_it()
    {
        var disk = new SlowDisk();
        var stage = new Stage(options => options with { SavesInBackground = true, Disk = disk });
        Storage.Save("save", "1"u8);
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        stage.Step();
        Storage.Save("save", "2"u8);
        stage.Step();
        // One flush of this disk sleeps for 300 ms, so a frame that waited for even one would
        // break the limit of 200 ms.
        Assert.InRange(System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds, 0, 200);
        Assert.Equal("2", Text(Storage.Read("save")));

        // Disposed by hand, not by a using, because the wait in it is under test: LastWritten is 2
        // only if the second save was moved into place before Dispose returned.
        stage.Dispose();
        Assert.Equal("2", disk.LastWritten);
    }

    [Fact]
    public void A_close_that_cannot_write_the_last_save_says_so_and_leaves_the_file_as_it_was()
    {
        var path = Storage.PathOf("save");
        File.WriteAllText(path, "1");
        // The flush comes before the move, so failing it leaves the old file untouched.
        Stage.Disk.Fails = (operation, _) => operation == "Flush";
        Storage.Save("save", "2"u8);
        Stage.Step();

        Assert.False(Stage.App.Quit());
        Assert.Contains(Stage.Logged, line => line.Contains("ended before all of its saves", StringComparison.Ordinal));
        Assert.Equal("1", File.ReadAllText(path));
    }

    /// <summary>
    /// A missing file reads as empty text, the same as an empty one.
    /// </summary>
    private static string Text(byte[]? bytes) => System.Text.Encoding.UTF8.GetString(bytes ?? []);

    private sealed class SlowDisk : Disk
    {
        public string? LastWritten { get; private set; }

        public override void Flush(FileStream file) => Thread.Sleep(300);

        public override void Move(string from, string to)
        {
            // Read before the move, which takes the draft away from this path.
            LastWritten = File.ReadAllText(from);
            base.Move(from, to);
        }
    }
}
