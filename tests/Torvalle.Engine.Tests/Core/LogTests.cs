/*
 * Tests what Log writes to its file, what listeners receive and how much disk space the log may
 * take.
 */
namespace Torvalle.Engine.Tests;

public sealed class LogTests : StageTest
{
    [Fact]
    public void The_filter_keeps_lines_from_the_file_but_not_from_listeners()
    {
        Log.Filter = LogLevel.Warning;
        Log.Info("quiet");
        Log.Warning("loud");
        Assert.Equal(["quiet", "loud"], Stage.Logged);
        Assert.Equal(["2026-03-11 10:00:00.000 Warning: loud"], File.ReadAllLines(Storage.PathOf(Log.FileName)));
    }

    [Fact]
    public void The_log_keeps_its_latest_lines_in_two_bounded_files()
    {
        Log.Filter = LogLevel.Info;
        // Writes about 4 MB, so a total of at most 1.3 MB shows that old lines were dropped, and
        // the ending 39 that the newest was kept.
        for (var i = 0; i < 40; i++)
            Log.Info($"{new string('x', 100_000)} {i}");

        Assert.InRange(new DirectoryInfo(Stage.DataFolder).GetFiles().Sum(file => file.Length), 500_000, 1_300_000);
        Assert.EndsWith(" 39", File.ReadLines(Storage.PathOf(Log.FileName)).Last());
    }
}
