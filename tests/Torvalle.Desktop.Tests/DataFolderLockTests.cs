namespace Torvalle.Desktop.Tests;

public sealed class DataFolderLockTests
{
    [Fact]
    public void A_data_folder_is_made_and_serves_one_game_at_a_time()
    {
        using var stage = new Stage();
        var folder = Storage.PathOf("new/folder");

        using (DataFolderLock.Take(folder))
            Assert.Contains("already running", Assert.Throws<StartupException>(() => DataFolderLock.Take(folder)).Message);

        DataFolderLock.Take(folder).Dispose();
    }
}
