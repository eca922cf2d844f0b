/*
 * Checks what storage and preferences keep when writes fail, runs stop midway or the power goes.
 * The tests set the stage's disk to refuse chosen operations through Fails, or to end in a power
 * cut through EndAt, and several then open a second App on the same options, after which Storage
 * and Prefs answer for that new run. A disk that was ended needs Restart before the new App can
 * read from it.
 */
using System.Text;

namespace Torvalle.Engine.Tests;

public sealed class StorageTests : StageTest
{
    [Theory]
    [InlineData("Create")]
    [InlineData("Write")]
    [InlineData("Flush")]
    [InlineData("Move")]
    public void A_write_that_fails_at_any_step_leaves_the_old_file_whole_and_no_draft(string step)
    {
        File.WriteAllText(Storage.PathOf("save"), "old save");
        Stage.Disk.Fails = (operation, _) => operation == step;
        Storage.Save("save", "a newer save"u8);
        Stage.Step();
        Assert.True(Stage.App.Saves.IsFailing);
        // The leading slash must still lead to the file in the data folder, not to one at the root
        // of the drive.
        Assert.Equal("old save", File.ReadAllText(Storage.PathOf("/save")));
        // Whichever operation failed, no save.tmp may remain; the log is left out of the
        // comparison.
        Assert.Equal(["save"], Directory.GetFiles(Storage.Folder).Select(Path.GetFileName).Where(name => name != Log.FileName));
    }

    [Fact]
    public void A_draft_left_by_a_run_that_stopped_mid_write_is_gone_at_the_next_start_in_whichever_folder()
    {
        Directory.CreateDirectory(Storage.PathOf("parts"));
        File.WriteAllText(Storage.PathOf("save"), "old save");
        File.WriteAllText(Storage.PathOf("save.tmp"), "a newer sa");
        File.WriteAllText(Storage.PathOf("other.tmp"), "");
        File.WriteAllText(Storage.PathOf("parts/one.tmp"), "a par");

        using var nextRun = new App(Stage.App.Options);
        // The search goes into subfolders to catch parts/one.tmp; the emptied folder itself is not
        // listed, as GetFiles gives only files.
        Assert.Equal(["save"], Directory.GetFiles(Storage.Folder, "*", SearchOption.AllDirectories).Select(Path.GetFileName));
        Assert.Equal("old save"u8.ToArray(), Storage.Read("save"));
    }

    /// <summary>
    /// A folder is a name in the one above it, which a power cut can lose as it can a file's. Each later save flushes only
    /// its own file's folder, so the folders made for the first outlive a power cut only if they were flushed as they were
    /// made, the data folder among them.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_makes_the_folders_that_it_goes_into_for_good_and_tells_only_of_a_data_folder_made_again(bool vanished)
    {
        var told = 0;
        Stage.App.Saves.FolderMade += () => told++;
        if (vanished)
            Directory.Delete(Storage.Folder, recursive: true);
        Storage.Save("parts/deeper/one", "1"u8);
        Stage.Step();
        Storage.Save("parts/deeper/two", "2"u8);
        Stage.Step();

        Stage.App.Dispose();
        // Ending at the present step makes the power cut strike right after the frames' work, with
        // nothing flushed in between.
        Stage.Disk.EndAt(Stage.Disk.Steps, powerCut: true);
        Stage.Disk.Restart();
        using var nextRun = new App(Stage.App.Options);
        // Null for a missing file, so that a lost one is not taken for an empty one.
        string? Text(string name) => Storage.Read(name) is { } bytes ? System.Text.Encoding.UTF8.GetString(bytes) : null;
        // Making parts and deeper is not told of, so the count is 0 unless the data folder itself
        // had vanished.
        Assert.Equal(("1", "2", vanished ? 1 : 0), (Text("parts/deeper/one"), Text("parts/deeper/two"), told));
    }

    /// <summary>
    /// A frame whose one change is a name, a file deleted or set aside, is told written only once the name would outlive a
    /// power cut, as a frame of several files is.
    /// </summary>
    [Theory]
    [InlineData(false, "- -")]
    [InlineData(true, "- old")]
    public void A_frame_that_only_deletes_or_sets_aside_a_file_keeps_it_so_through_a_power_cut_once_told_written(
        bool setAside, string found)
    {
        File.WriteAllText(Storage.PathOf("save"), "old");
        // Makes the old file's name lasting first, so that the power cut would bring it back if
        // the frame's own change were not flushed.
        Stage.Disk.FlushFolder(Storage.Folder);
        var told = false;
        if (setAside)
            Storage.SetAside("save");
        else
            Storage.Discard("save");
        Storage.WhenSaved(() => told = true);
        Stage.Step();
        // The callback must have run within that one step, since the promise it makes is tested by
        // the power cut that follows.
        Assert.True(told);

        Stage.App.Dispose();
        Stage.Disk.EndAt(Stage.Disk.Steps, powerCut: true);
        Stage.Disk.Restart();
        using var nextRun = new App(Stage.App.Options);
        var files = new[] { "save", "save.aside1" }.Select(name => Storage.Read(name) is { } bytes ? Encoding.UTF8.GetString(bytes) : "-");
        Assert.Equal(found, string.Join(' ', files));
    }

    [Fact]
    public void Preferences_outlast_a_crash_and_a_failed_save_is_tried_again()
    {
        Stage.Disk.Fails = (_, _) => true;
        Prefs.SetString("name", "小\"狗\"");
        Prefs.SetInt("volume", -3);
        Stage.Wait(0.5f);
        // Half a second of failing saves logs one line, not one for each frame.
        Assert.Single(Stage.Logged);
        Stage.Disk.Fails = null;
        Stage.Wait(1);

        using var nextRun = new App(Stage.App.Options);
        // The last value asks for a number under a key that holds text, which gives the default,
        // 7.
        Assert.Equal(("小\"狗\"", -3, 7), (Prefs.GetString("name"), Prefs.GetInt("volume"), Prefs.GetInt("name", 7)));
    }

    [Fact]
    public void Preferences_that_could_not_be_read_are_set_aside_before_new_ones_are_saved()
    {
        var old = """{"volume": "3"}"""u8.ToArray();
        File.WriteAllBytes(Storage.PathOf(Prefs.FileName), old);
        // Without Read the old preferences are unknown, and without Move they cannot be set aside,
        // so the new ones must wait and not overwrite them.
        Stage.Disk.Fails = (operation, _) => operation is "Read" or "Move";
        Prefs.SetInt("level", 2);
        Stage.Step();
        Stage.Disk.Fails = null;
        Assert.Equal(old, File.ReadAllBytes(Storage.PathOf(Prefs.FileName)));

        // Once the disk works, the retry moves the old file aside and then writes the new one.
        Stage.Wait(2);
        Assert.Equal(old, Storage.Read(Prefs.FileName + ".aside1"));
        using var nextRun = new App(Stage.App.Options);
        Assert.Equal(2, Prefs.GetInt("level"));
    }

    /// <summary>
    /// An empty file, JSON that is cut off, and whole JSON that is an array where an object is
    /// needed.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"volume\": ")]
    [InlineData("[1]")]
    public void Damaged_preferences_give_way_to_the_defaults(string json)
    {
        File.WriteAllText(Storage.PathOf(Prefs.FileName), json);
        Assert.Equal(5, Prefs.GetInt("volume", 5));
        Assert.Contains("could not be read", Assert.Single(Stage.Logged));
    }
}
