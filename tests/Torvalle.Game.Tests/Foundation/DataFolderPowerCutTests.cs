namespace Torvalle.Game.Tests;

public sealed class DataFolderPowerCutTests
{
    /// <summary>
    /// A data folder deleted while a level is played is made again by the next save, and is a name in the folder above it,
    /// which a power cut can lose as it can a file's. Cut before each step of the writes that follow, keeping a subset of
    /// the unflushed names that the step chooses, the next start finds what a kill at some step would leave; cut once they
    /// are done, keeping none, all of it.
    /// </summary>
    [Fact]
    public void A_data_folder_made_again_comes_back_as_a_kill_leaves_it_wherever_a_power_cut_ends_its_writes()
    {
        // The folder as deleted; the frame's own save, before the run's other files are given back; or all of it.
        string[] kills = [" another player", "art rat another player", "art rat the same player"];
        var split = new List<string>();
        for (var step = 0; ; step++)
        {
            var (found, ended) = Ended(step, (ulong)new Random(step).NextInt64());
            if (!ended)
                break;
            if (!kills.Contains(found))
                split.Add($"a power cut before step {step}: {found}");
        }

        Assert.Equal(kills[^1], Ended(int.MaxValue, keptNames: 0).Found);
        Assert.True(split.Count == 0, string.Join('\n', split));
    }

    /// <summary>What the next start finds of level 1 and the player, and whether the writes had reached the step.</summary>
    private static (string Found, bool Ended) Ended(int step, ulong keptNames)
    {
        using var game = Boards.Open();
        var player = game.Account.UserId;
        game.Spell("art");
        game.Wait(1);

        Directory.Delete(game.DataFolder, recursive: true);
        game.Disk.EndAt(step == int.MaxValue ? step : game.Disk.Steps + step, powerCut: true, keptNames);
        game.Spell("rat");
        game.Wait(2);
        var ended = game.Disk.HasEnded;
        game.Crash(game.Disk.Restart);

        game.OpenLevel(1);
        return ($"{string.Join(" ", game.FilledRows)} {(game.Account.UserId == player ? "the same" : "another")} player", ended);
    }
}
