/*
 * Checks that a data folder admits one holder at a time and survives a simulated power cut.
 */
namespace Torvalle.Desktop.Tests;

public sealed class DataFolderLockTests
{
    [Fact]
    public void A_data_folder_is_made_to_outlive_a_power_cut_and_serves_one_game_at_a_time()
    {
        using var stage = new Stage();
        var folder = Storage.PathOf("new/folder");

        using (DataFolderLock.Take(folder, stage.Disk))
            Assert.Contains("already running", Assert.Throws<StartupException>(() => DataFolderLock.Take(folder, stage.Disk)).Message);

        stage.Disk.EndAt(stage.Disk.Steps, powerCut: true);
        stage.Disk.Restart();
        Assert.True(Directory.Exists(folder));
        // Taking the folder again also shows that disposing the first lock released it.
        DataFolderLock.Take(folder, stage.Disk).Dispose();
    }
}
