namespace Torvalle.Engine.Tests;

public sealed class SaveQueueTests : StageTest
{
    [Fact]
    public void Saves_reach_the_disk_in_order_as_the_frame_ends_and_read_back_as_asked_meanwhile()
    {
        var written = new List<string>();
        Stage.Disk.Fails = (operation, file) =>
        {
            if (operation is "Move" or "Delete")
                written.Add($"{operation} {file}");
            return false;
        };
        Storage.Write("b", "old"u8);
        written.Clear();

        Storage.Save("a", "1"u8);
        Storage.Save("b", "2"u8);
        Storage.Save("b", "3"u8);
        Storage.Save("a", "4"u8);
        Storage.Discard("b");
        Assert.Equal((false, "4"), (Storage.Exists("b"), Text(Storage.Read("a"))));
        Assert.Empty(written);

        Stage.Step();
        Assert.Equal(["Move a", "Move b", "Move a", "Delete b"], written);
        Assert.Equal((false, "4"), (File.Exists(Storage.PathOf("b")), File.ReadAllText(Storage.PathOf("a"))));
    }

    [Fact]
    public void A_failed_save_holds_back_those_behind_it_until_it_is_written()
    {
        Stage.Disk.Fails = (operation, file) => operation == "Flush" && file.StartsWith("first", StringComparison.Ordinal);
        Storage.Save("first", "1"u8);
        Storage.Save("second", "2"u8);
        Stage.Step(30);
        Assert.Equal((false, false, true), (File.Exists(Storage.PathOf("first")), File.Exists(Storage.PathOf("second")),
            Stage.App.Saves.IsFailing));
        Assert.Throws<IOException>(() => Storage.Write("third", "3"u8));

        Stage.Disk.Fails = null;
        Stage.Wait(1.1f);
        Assert.Equal(("1", "2", false), (File.ReadAllText(Storage.PathOf("first")), File.ReadAllText(Storage.PathOf("second")),
            Stage.App.Saves.IsFailing));
        Assert.Equal(2, Stage.Logged.Count(line => line.Contains("/first", StringComparison.Ordinal)));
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
        Assert.InRange(System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds, 0, 200);
        Assert.Equal("2", Text(Storage.Read("save")));

        stage.Dispose();
        Assert.Equal("2", disk.LastWritten);
    }

    [Fact]
    public void A_close_that_cannot_write_the_last_save_says_so_and_leaves_the_file_as_it_was()
    {
        Storage.Write("save", "1"u8);
        var path = Storage.PathOf("save");
        Stage.Disk.Fails = (operation, _) => operation == "Flush";
        Storage.Save("save", "2"u8);
        Stage.Step();

        Assert.False(Stage.App.Quit());
        Assert.Contains(Stage.Logged, line => line.Contains("ended before all of its saves", StringComparison.Ordinal));
        Assert.Equal("1", File.ReadAllText(path));
    }

    private static string Text(byte[]? bytes) => System.Text.Encoding.UTF8.GetString(bytes ?? []);

    private sealed class SlowDisk : Disk
    {
        public string? LastWritten { get; private set; }

        public override void Flush(FileStream file) => Thread.Sleep(300);

        public override void Move(string from, string to)
        {
            LastWritten = File.ReadAllText(from);
            base.Move(from, to);
        }
    }
}
