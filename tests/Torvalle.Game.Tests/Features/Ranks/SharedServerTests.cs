/*
 * Runs the game server as a separate process on a temporary database and lets two games meet
 * there. The constructor starts the server and learns its address from its output, Join starts a
 * game against that address, and Dispose stops the process before removing its folder. The tests
 * wait out the caches on purpose, because a player who connected first cannot yet have seen the
 * other.
 */
using System.Diagnostics;
using Torvalle.Server;

namespace Torvalle.Game.Tests;

/// <summary>Against the server as a program of its own.</summary>
public sealed class SharedServerTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("torvalle-shared-");
    private readonly Process server;
    private readonly string address;

    public SharedServerTests()
    {
        // The server assembly is passed to the executable that runs these tests. Port 0 lets the
        // system pick a free port, so parallel runs do not collide.
        string[] arguments =
        [
            typeof(GameServer).Assembly.Location,
            $"--Key={Play.ServerKey}", "--Listen=127.0.0.1:0", $"--DatabasePath={Path.Join(folder.FullName, "server.db")}",
        ];
        server = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, arguments) { RedirectStandardOutput = true })!;
        // Blocks until the server prints its first line, whose last word is the address. This also
        // keeps a game from starting before the server has spoken.
        address = server.StandardOutput.ReadLine()!.Split(' ')[^1];
    }

    public void Dispose()
    {
        server.Kill();
        // Kill returns before the process is gone. Deleting the folder at once could fail on a
        // database file that is still open.
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void Two_players_see_each_other_in_the_right_order_among_friends_and_in_the_world()
    {
        using var ann = Join("Ann", points: 40);
        using var bob = Join("Bob", points: 75);

        foreach (var (player, place) in new[] { (ann, "2"), (bob, "1") })
        {
            // Ann looked up her friends before Bob had joined, so her cached list must expire
            // first.
            player.Wait(FriendsData.EXPIRED_TIME);
            var view = player.OpenRanks();
            foreach (var tab in new[] { view.friendComboButton, view.worldComboButton })
            {
                player.Tap(tab);
                player.Wait(0.2f);
                Assert.Equal(["Bob 75", "Ann 40"], player.RankRows);
                Assert.Equal(place, view.selfRank.Text);
            }
        }
    }

    [Fact]
    public void Players_who_connect_after_scoring_see_each_other_by_their_new_names_without_a_restart()
    {
        // Without a name the players stay guests, which is why the first world list shows two rows
        // called Player.
        using var ann = Join(null, points: 40);
        using var bob = Join(null, points: 75);
        foreach (var player in new[] { ann, bob })
        {
            var view = player.OpenRanks();
            player.Tap(view.worldComboButton);
            player.Wait(0.2f);
            // Reading the world list here also puts the old names into each game's cache, which
            // the later check has to see replaced.
            Assert.Equal(["Player 75", "Player 40"], player.RankRows);
            player.PressBack();
            player.Wait(0.5f);
        }

        ann.Connect("Ann");
        bob.Connect("Bob");
        // Each one's progress reaches the server with the next upload of their save; Ann's friends were looked up as she
        // connected, before Bob had. The world lists are kept for far longer than these.
        foreach (var player in new[] { ann, bob })
            player.Wait(UserDataLogic.AUTO_SAVE_TO_SERVER_INTERVAL + FriendsData.EXPIRED_TIME);

        foreach (var player in new[] { ann, bob })
        {
            var view = player.OpenRanks();
            foreach (var tab in new[] { view.friendComboButton, view.worldComboButton })
            {
                player.Tap(tab);
                // Polls instead of reading once, because a cached list may show first and be
                // replaced when the refresh arrives.
                player.WaitUntil(() => player.RankRows is ["Bob 75", "Ann 40"], timeoutSeconds: 5);
            }

            player.PressBack();
            player.Wait(0.5f);
        }
    }

    private Play Join(string? name, int points)
    {
        var game = Play.Start(new PlayOptions
        {
            Loopback = true,
            Settings = new ProjectSettings { ServerUrl = address, LoginServerUrl = address, CipherKey = Play.ServerKey },

            // This server keeps the real time, which may be too near a rank day's end for scores to be posted.
            Prepare = game => game.Answer("get_current_time", game.Clock.UtcNow.ToUnixTimeSeconds()),
        });
        // Connecting comes before earning, so the points go to the connected account and not to
        // the guest.
        if (name is not null)
            game.Connect(name);
        game.EarnPoints(points);
        return game;
    }
}
