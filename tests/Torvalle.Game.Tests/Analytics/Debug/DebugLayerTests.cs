/*
 * Checks the debug overlay: its keyed log lines, how errors bring it up, and the password that
 * guards some tools. Each test gets a new debug build of the game, presses tools by their labels
 * and reads the overlay, the log or the network. Passwords are followed from the input field to
 * the request and the files on disk.
 */
namespace Torvalle.Game.Tests;

public sealed class DebugLayerTests : IDisposable
{
    private const string Endpoint = "get_debug_permission", Unlock = "解锁一关";

    private readonly Play game = Play.Start(Play.Debugging(new PlayOptions()));

    private CommonDebugLayer Layer => game.DebugLayer;

    /// <summary>
    /// The part of each log line before ": ", in the order shown.
    /// </summary>
    private List<string> Keys =>
        [.. Layer.logLabel.Text.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split(": ")[0])];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Lines_keep_their_place_are_cleared_by_part_of_their_key_and_refill()
    {
        var usual = Keys;
        // Pressing the tool twice must add one line, not two, as a key that is already there is
        // written over in place.
        game.UseTool("查看信息流广告信息");
        game.UseTool("查看信息流广告信息");
        DEBUG.INFO("Version", "next", print: true);
        Assert.Equal([.. usual, "信息流广告位置信息"], Keys);
        Assert.StartsWith("BuildMode: Debug\nVersion: next\n", Layer.logLabel.Text);
        Assert.Contains("DEBUG INFO: Version next", game.Logged);

        DEBUG.CLEAR("Version");
        // The key is matched as a part, so clearing "Version" takes "UserDataVersion" with it.
        Assert.Equal(["Version", "UserDataVersion"], usual.Except(Keys));
        game.UseTool("清空Log");
        Assert.Equal(usual, Keys);
    }

    [Fact]
    public void An_exception_brings_up_the_panel_even_when_it_has_vanished_and_a_mere_error_does_not()
    {
        game.Expect("spilt");
        game.UseTool("仅隐藏Debug");
        Log.Error("cold coffee");
        Assert.False(Layer.panel.IsActive);

        // The later exception replaces this text on the panel, but the log keeps both.
        DEBUG.ERROR("first");
        Log.Exception(new InvalidOperationException("spilt"));
        Assert.Equal((true, 1), (Layer.panel.IsActive, Layer.debugButton.Face.Alpha));
        Assert.EndsWith("error: System.InvalidOperationException: spilt\n", Layer.logLabel.Text);
        Assert.DoesNotContain("first", Layer.logLabel.Text);
        Assert.Contains("DEBUG_ERROR: first", game.Logged);
    }

    [Fact]
    public void The_password_is_masked_sent_encrypted_and_kept_nowhere()
    {
        game.TapTool(Unlock);
        game.Type(Play.DebugPassword);
        Assert.DoesNotContain(Layer.GetComponentsInChildren<Label>(), label => label.Text.Contains(Play.DebugPassword));
        game.PressKey(KeyCode.Enter);
        // The unlocked level proves that the right password went out, so its absence from the
        // texts below means something.
        game.WaitUntil(() => game.User.MaxLevel == 2);
        Assert.Equal("", Layer.pwdInputField.Text);

        var request = Assert.Single(game.Network.Requests, seen => seen.Endpoint == Endpoint);
        Assert.Equal(["userId", "clientId", "permission", "pwd"], request.Body.Select(member => member.Key));
        game.Restart();
        var files = Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories).Select(File.ReadAllText);
        Assert.All([request.RawBody, .. game.Logged, .. files], text => Assert.DoesNotContain(Play.DebugPassword, text));
    }

    [Fact]
    public void A_blank_or_cancelled_password_is_not_sent()
    {
        game.UseTool(Unlock, "  ");
        game.TapTool(Unlock);
        game.Type(Play.DebugPassword);
        game.Tap(Layer.cancelButton);
        game.Wait(0.1f);
        Assert.Empty(game.Network.Sent(Endpoint));
        Assert.Equal((false, 1), (Layer.inputRoot.IsActive, game.User.MaxLevel));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{}")]
    [InlineData("granted")]
    public void A_lost_or_unreadable_answer_is_one_refusal(string? reply)
    {
        if (reply is null)
            game.Network.LoseReply(Endpoint);
        else
            game.Network.Reply(Endpoint, reply);

        // A list, not a flag, so that a second answer would be noticed too.
        List<bool> answers = [];
        game.Runtime.GetDebugPermission("pass_level", Play.DebugPassword, answers.Add);
        game.Wait(1);
        Assert.Equal([false], answers);
    }
}
