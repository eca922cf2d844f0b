/*
 * Checks when the player's data reaches the disk and the server, by killing a running game and
 * reading what the next start loads. Crash ends the game without a clean quit and starts it again,
 * so the values read from game.User afterwards come from what was saved. Steps and waits stand for
 * time, at 60 frames a second.
 */
namespace Torvalle.Game.Tests;

public sealed class AutosaveTests
{
    private const string Upload = "update_base_game_data";

    private static readonly PlayOptions offline = new() { Prepare = game => game.Network.IsDown = true };

    [Fact]
    public void A_change_is_on_the_disk_as_its_frame_ends_and_uploads_come_every_twenty_seconds()
    {
        using var game = Play.Start();
        var coins = game.User.Coin;
        for (var frame = 0; frame < 40 * 60; frame++)
        {
            game.User.AddCoin(1);
            game.Step();
        }

        // Counted before the crash, so that nothing the next start sends can add to it; 2400
        // frames are 40 seconds, hence two uploads.
        var uploads = game.Network.Sent(Upload).Count;
        game.Crash();

        Assert.Equal((coins + 40 * 60, 2), (game.User.Coin, uploads));
    }

    [Fact]
    public void A_new_highest_level_is_saved_as_its_frame_ends_and_nothing_is_uploaded_while_logged_out()
    {
        using var game = Play.Start(offline);
        game.Wait(21);
        game.User.ClearLevel(1);
        game.Step();
        game.Crash();

        Assert.Equal(1, game.User.MaxClearLevel);
        Assert.Empty(game.Network.Sent(Upload));
    }

    [Theory]
    [InlineData("Create")]
    [InlineData("Write")]
    [InlineData("Flush")]
    [InlineData("Move")]
    public void A_failed_save_leaves_the_old_data_whole_and_is_tried_again(string failing)
    {
        using var game = Play.Start(offline with { User = user => (user.Coin, user.Level) = (1, 10) });
        game.Wait(1.1f);
        FailToSave();
        // The disk is mended between the kill and the next start, so that start can load the old
        // pair.
        game.Crash(() => game.Disk.Fails = null);
        Assert.Equal((1, 10), (game.User.Coin, game.User.Level));

        FailToSave();
        game.Disk.Fails = null;
        // No value changes after the disk is mended, so (2, 20) can come from the retry alone.
        game.Wait(1.1f);
        game.Crash();
        Assert.Equal((2, 20), (game.User.Coin, game.User.Level));

        void FailToSave()
        {
            game.Disk.Fails = (operation, _) => operation == failing;
            (game.User.Coin, game.User.Level) = (2, 20);
            game.Wait(1.1f);
        }
    }
}
