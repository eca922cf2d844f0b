using System.Text;

namespace Torvalle.Engine.Tests;

/// <summary>What a start finds of a frame's write that an earlier run left in the middle.</summary>
public sealed class RecoveryTests : StageTest
{
    /// <summary>A drive's root, such as E:\ on Windows, is always named so. Ended by a kill, and by power cuts.</summary>
    [Fact]
    public void A_frame_ended_anywhere_in_its_write_is_whole_at_the_next_start_in_a_folder_named_with_its_separator_at_the_end()
    {
        var split = new List<string>();
        foreach (var (powerCut, kept) in new[] { (false, 0UL), (true, 0UL), (true, ulong.MaxValue) })
        {
            for (var step = 0; ; step++)
            {
                using var stage = new Stage(options => options with { DataFolder = options.DataFolder + Path.DirectorySeparatorChar });
                File.WriteAllText(Storage.PathOf("a"), "a0");
                File.WriteAllText(Storage.PathOf("b"), "b0");
                stage.Disk.EndAt(stage.Disk.Steps + step, powerCut, kept);
                Storage.Save("a", "a1"u8);
                Storage.Save("b", "b1"u8);
                stage.Step();
                var (ended, taken) = (stage.Disk.HasEnded, stage.Disk.Taken.LastOrDefault());

                stage.App.Dispose();
                stage.Disk.Restart();
                using var nextRun = new App(stage.App.Options);
                var found = $"{Text(Storage.Read("a"))} {Text(Storage.Read("b"))}";
                if (found is not ("a0 b0" or "a1 b1"))
                    split.Add($"{(powerCut ? $"a power cut keeping {kept:x}" : "a kill")} after {taken}: {found}");
                if (!ended)
                    break;
            }
        }

        Assert.True(split.Count == 0, string.Join('\n', split));
    }

    /// <summary>
    /// The earlier run was killed after its journal was on the disk; at this start another program holds one of its files
    /// open for a moment, as happens on Windows, so that the journal cannot be finished yet.
    /// </summary>
    [Fact]
    public void A_journal_that_cannot_be_finished_at_the_start_is_read_as_it_will_leave_the_files_and_finished_by_the_first_save()
    {
        foreach (var (name, old, draft) in new[] { ("a", "a0", "a1"), ("b", "b0", "b1") })
        {
            File.WriteAllText(Storage.PathOf(name), old);
            File.WriteAllText(Storage.PathOf(name + ".tmp"), draft);
        }

        File.WriteAllText(Storage.PathOf("c"), "c0");
        File.WriteAllText(Storage.PathOf("saves.journal"), "torvalle saves 1\nwrite a\nwrite b\ndelete c\nend\n");
        Stage.App.Dispose();
        Stage.Disk.Fails = (operation, file) => operation == "Move" && file == "b";
        var log = new StringWriter();
        using var nextRun = new App(Stage.App.Options with { Console = log });

        Assert.Equal("a1 b1 -", Files());
        Assert.Contains("wait to be finished", log.ToString(), StringComparison.Ordinal);
        Assert.Contains("b, c", log.ToString(), StringComparison.Ordinal);

        // The player's next change is made from what the earlier run wrote, and written after it.
        Storage.Save("b", Encoding.UTF8.GetBytes(Text(Storage.Read("b")) + "+"));
        nextRun.Frame(1f / 60);
        Assert.Equal(("b0", "b1+"), (File.ReadAllText(Storage.PathOf("b")), Text(Storage.Read("b"))));

        Stage.Disk.Fails = null;
        Stage.Clock.Advance(TimeSpan.FromSeconds(1.1));
        nextRun.Frame(1f / 60);
        Assert.Equal(["a", "b", Log.FileName], Directory.GetFiles(Storage.Folder).Select(Path.GetFileName).Order());
        Assert.Equal("a1 b1+ -", Files());
    }

    private static string Files() =>
        string.Join(' ', new[] { "a", "b", "c" }.Select(name => Storage.Read(name) is { } bytes ? Text(bytes) : "-"));

    private static string Text(byte[]? bytes) => Encoding.UTF8.GetString(bytes ?? []);
}
