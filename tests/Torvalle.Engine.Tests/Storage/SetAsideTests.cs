using System.Text;

namespace Torvalle.Engine.Tests;

public sealed class SetAsideTests : StageTest
{
    /// <summary>
    /// The preferences could not be read, and the disk failed a frame's saves; the next frame saves another file and the
    /// preferences, whose old file goes aside first. Once the disk works again, a kill at any step of the write leaves both
    /// of that frame's files, the old preferences aside, or neither.
    /// </summary>
    [Fact]
    public void A_spared_file_saved_while_an_earlier_save_waits_on_a_failing_disk_reaches_the_disk_with_its_frame()
    {
        var split = new List<string>();
        for (var step = 0; ; step++)
        {
            using var stage = new Stage();
            File.WriteAllText(Storage.PathOf(Prefs.FileName), "{\"level\": ");
            _ = Prefs.GetInt("level");
            stage.Disk.Fails = (operation, _) => operation == "Flush";
            Storage.Save("a", "a1"u8);
            stage.Step();
            Storage.Save("b", "b1"u8);
            Prefs.SetInt("level", 2);
            stage.Step();

            stage.Disk.Fails = null;
            stage.Disk.EndAt(stage.Disk.Steps + step);
            stage.Wait(1.1f);
            var ended = stage.Disk.HasEnded;

            stage.App.Dispose();
            stage.Disk.Restart();
            using var nextRun = new App(stage.App.Options);
            var aside = Storage.Read(Prefs.FileName + ".aside1") is { } bytes ? Encoding.UTF8.GetString(bytes) : "none";
            var found = $"{Text(Storage.Read("a"))} {Text(Storage.Read("b"))} {Prefs.GetInt("level")} {aside}";
            if (found is not ("  0 none" or "a1 b1 2 {\"level\": "))
                split.Add($"a kill before step {step}: {found}");
            if (!ended)
                break;
        }

        Assert.True(split.Count == 0, string.Join('\n', split));
    }

    /// <summary>The saves are written in the background, as the desktop writes them, and the disk is full.</summary>
    [Fact]
    public void No_frame_waits_for_a_full_disk_as_preferences_that_could_not_be_read_change()
    {
        using var stage = new Stage(options => options with { SavesInBackground = true });
        File.WriteAllText(Storage.PathOf(Prefs.FileName), "{\"level\": ");
        stage.Disk.Fill();
        Storage.Save("a", "a1"u8);
        stage.Step();

        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        for (var level = 1; level <= 3; level++)
        {
            Prefs.SetInt("level", level);
            stage.Step();
        }

        Assert.InRange(System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds, 0, 500);
        stage.Disk.Mend();
        stage.Clock.Advance(TimeSpan.FromSeconds(1.1));
        for (var waited = 0; stage.App.Saves.IsBusy && waited < 5000; waited += 10)
        {
            stage.Step();
            Thread.Sleep(10);
        }

        string[] files = ["a", Prefs.FileName, Prefs.FileName + ".aside1"];
        Assert.Equal(files, Directory.GetFiles(stage.DataFolder).Select(Path.GetFileName).Where(name => name != Log.FileName).Order());
    }

    private static string Text(byte[]? bytes) => Encoding.UTF8.GetString(bytes ?? []);
}
