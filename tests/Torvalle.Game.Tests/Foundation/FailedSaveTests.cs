namespace Torvalle.Game.Tests;

public sealed class FailedSaveTests
{
    [Theory]
    [InlineData(nameof(Disk.Create), BuildMode.Release)]
    [InlineData(nameof(Disk.Write), BuildMode.Release)]
    [InlineData(nameof(Disk.Flush), BuildMode.Release)]
    [InlineData(nameof(Disk.Move), BuildMode.Release)]
    [InlineData(nameof(Disk.Write), BuildMode.Debug)]
    public void A_disk_that_says_no_for_a_while_costs_the_log_two_lines_a_file_and_leaves_no_draft(string step, BuildMode mode)
    {
        using var game = Play.Start(new PlayOptions { Mode = mode });
        game.Disk.Fails = (operation, _) => operation == step;
        game.User.AddCoin(5);
        game.Wait(10);
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.tmp", SearchOption.AllDirectories));

        game.Disk.Fails = null;
        game.Wait(1.1f);
        // Only the first write in line is tried, and holds back the others until it is done: each of its files is told of
        // twice, as it fails and as it is saved again.
        var lines = File.ReadLines(game.PathOf(Log.FileName)).Where(line => line.Contains(" file")).ToList();
        Assert.All(lines.GroupBy(line => line.Split(": ")[2].Split(',')[0]), file => Assert.Collection(
            file,
            line => Assert.Contains($"Failed to save file: {file.Key}, error: {step} of", line),
            line => Assert.Matches($@"Saved file again: {file.Key}, after \d+ failed tries$", line)));
        Assert.Contains(lines, line => line.Contains("/userdata.dat", StringComparison.Ordinal));
    }
}
