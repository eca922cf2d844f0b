using Torvalle.Server.Storage;

namespace Torvalle.Server.Tests;

public sealed class DatabaseTests
{
    /// <summary>
    /// A power cut can keep a move and lose what it moved, unless the copy's bytes and name were flushed before it; and can
    /// lose the move itself, and the folder made again, unless the folders that hold them were flushed after.
    /// </summary>
    [Fact]
    public void A_database_written_again_is_flushed_before_it_takes_the_files_place_and_its_name_after()
    {
        using var server = new TestServer(onDisk: true);
        server.SignIn().Save(new { version = 1 }).Data();
        var flushed = new List<string>();
        void Seen(string path)
        {
            if (path.StartsWith(server.Folder, StringComparison.Ordinal))
                flushed.Add($"{Path.GetRelativePath(server.Folder, path)} {(File.Exists(server.DatabasePath) ? "in place" : "not yet")}");
        }

        Directory.Delete(Path.GetDirectoryName(server.DatabasePath)!, recursive: true);
        Flush.Flushed += Seen;
        try
        {
            server.Server.RewriteDatabase();
        }
        finally
        {
            Flush.Flushed -= Seen;
        }

        var data = Path.GetFileName(Path.GetDirectoryName(server.DatabasePath)!);
        Assert.Equal([". not yet", $"{Path.Join(data, "server.db.tmp")} not yet", $"{data} not yet", $"{data} in place"], flushed);
    }
}
