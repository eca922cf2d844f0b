/*
 * Checks how the game signs in and decides between its own save and the server's copy of the
 * progress. A typical test plays, changes something between two runs through the callback of
 * Restart, such as the save file, the credential or the network, and then looks at who is signed
 * in and which progress won. Network can drop, hold or replace the reply of an endpoint, and
 * Restore ends that. A message to the player is expected just when a cloud copy replaces existing
 * progress, so several tests assert on Toasts too.
 */
using Torvalle.Desktop;
using Torvalle.Server;
using static Torvalle.Game.AccountLogic;

namespace Torvalle.Game.Tests;

public sealed class AccountTests
{
    private const string SaveFile = GameRuntime.USER_DATA_FILE_NAME;
    private const string Fetch = "get_base_game_data", Upload = "update_base_game_data";

    [Fact]
    public void Over_loopback_the_game_signs_in_resumes_takes_a_newer_cloud_copy_and_plays_without_its_server()
    {
        using var game = Play.Start(new PlayOptions { Loopback = true });
        var userId = game.Account.UserId;
        Assert.True(game.Account.IsLogin && userId > 0 && game.Runtime.IsRealServerTime() && game.Runtime.isFirstEnterGame);

        byte[] olderSave = [];
        game.User.Coin = 1234;
        // The callback runs while the game is down, so this copy of the save holds the 1234 coins
        // and is older than the cloud copy made later.
        game.Restart(() => olderSave = File.ReadAllBytes(game.PathOf(SaveFile)));
        Assert.Equal((userId, 1234, false), (game.Account.UserId, game.User.Coin, game.Runtime.isFirstEnterGame));
        Assert.Empty(game.Toasts);

        game.User.Coin = 5678;
        game.Restart(() => File.WriteAllBytes(game.PathOf(SaveFile), olderSave));
        Assert.Equal(5678, game.User.Coin);
        Assert.Equal([Texts.Of("TID_CODE_SYNCED_WITH_CLOUD")], game.Toasts);

        // From here on there is no server. The game keeps its user id and the local coins, but
        // does not count as signed in.
        game.Server.Dispose();
        game.User.Coin = 9;
        game.Restart();
        Assert.Equal((userId, 9, false), (game.Account.UserId, game.User.Coin, game.Account.IsLogin));
    }

    /// <summary>
    /// The save is cut to its first 700 bytes and can no longer be read. The game keeps those bytes
    /// in a file of their own and takes the progress from the cloud.
    /// </summary>
    [Fact]
    public void A_truncated_save_is_set_aside_and_the_progress_comes_back_from_the_cloud()
    {
        using var game = Play.Start(user => user.Level = 42);
        byte[] half = [];
        game.Restart(() => File.WriteAllBytes(game.PathOf(SaveFile), half = File.ReadAllBytes(game.PathOf(SaveFile))[..700]));
        game.Wait(2);

        Assert.Equal(42, game.User.Level);
        Assert.Equal(half, File.ReadAllBytes(game.PathOf(SaveFile + ".aside1")));
    }

    [Fact]
    public void A_second_login_does_not_undo_what_changed_since_the_last_upload()
    {
        using var game = Play.Start();
        UserData.ForceSave();
        // Lets the upload finish, so that the cloud copy exists and predates the change to 77
        // coins.
        game.Wait(0.2f);
        game.User.Coin = 77;
        AccountEvents.RequestLoginEvent.Create(Account.LoginType.qxGuest, null).Send();
        game.Wait(1);

        // One fetch belongs to the start and one to the second login, which proves that the older
        // cloud copy was in fact offered.
        Assert.Equal((2, 77), (game.Network.Sent(Fetch).Count, game.User.Coin));
        Assert.Empty(game.Toasts);
    }

    /// <summary>
    /// The reply is held until the game has loaded without a save, at level 1. When the copy with
    /// level 42 arrives, the home screen built for the old progress has to be replaced by a new
    /// one.
    /// </summary>
    [Fact]
    public void A_cloud_copy_that_wins_after_loading_sends_the_player_home()
    {
        using var game = Play.Start(user => user.Level = 42);
        game.Network.Hold(Fetch);
        game.Restart(() => File.Delete(game.PathOf(SaveFile)));
        var staleHome = game.Top<MainDialog>();
        Assert.Equal(1, game.User.Level);

        game.Network.Restore(Fetch);
        game.Wait(1);
        Assert.Equal(42, game.User.Level);
        Assert.NotSame(staleHome, game.Top<MainDialog>());
    }

    /// <summary>
    /// The game restarts without a save and under group 3, while the cloud copy belongs to group 0.
    /// Taking that copy must also switch the tables, seen here by the pet and its button. The copy
    /// arrives either during loading or after the home screen has appeared.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cloud_copy_of_another_test_group_brings_that_groups_tables(bool afterLoading)
    {
        using var game = Play.Start(new PlayOptions { Group = 0, User = user => user.Level = 42 });
        game.Options = game.Options with { Group = 3 };
        if (afterLoading)
            game.Network.Hold(Fetch);
        game.Restart(() => File.Delete(game.PathOf(SaveFile)));
        game.Network.Restore(Fetch);
        game.Wait(1);

        Assert.Equal((0, 42), (game.User.GroupId, game.User.Level));
        Assert.True(TableUtil.HasPet);
        Assert.True(game.Top<MainDialog>().View.petButton.SceneObject.IsActive);
    }

    /// <summary>
    /// Copying the credential file makes the game sign in as the other player. That player's level
    /// 7 wins although 42 is higher, and the replaced save remains readable in the aside file.
    /// </summary>
    [Fact]
    public void Another_players_cloud_copy_wins_on_the_same_server_and_the_old_save_is_kept_aside()
    {
        using var game = Play.Start(user => user.Level = 42);
        using (var bob = game.Join(new PlayOptions { User = user => user.Level = 7 }))
        {
            bob.Step();
            UserData.ForceSave();
            bob.Step(5);
            game.Restart(() => File.Copy(bob.PathOf(NativeHost.CredentialFile), game.PathOf(NativeHost.CredentialFile), true));
        }

        Assert.Equal(7, game.User.Level);
        Assert.Equal([Texts.Of("TID_CODE_SYNCED_WITH_CLOUD")], game.Toasts);
        Assert.Equal(42, FileUtilEx.ReadJSON(SaveFile + ".aside1")!["level"].IntValue);
    }

    /// <summary>
    /// Without its credential the game signs in as a new user, whose cloud copy is empty. An empty
    /// copy must not count as the newer one.
    /// </summary>
    [Fact]
    public void A_cloud_copy_with_nothing_in_it_never_replaces_the_progress()
    {
        using var game = Play.Start(user => user.Level = 42);
        var firstUser = game.Account.UserId;
        game.Restart(() => File.Delete(game.PathOf(NativeHost.CredentialFile)));

        Assert.NotEqual(firstUser, game.Account.UserId);
        Assert.Equal(42, game.User.Level);
        Assert.Empty(game.Toasts);
    }

    /// <summary>
    /// The progress follows the player across servers, although the user id differs on each. Back
    /// on the first server the old id returns and level 50 wins over the 42 uploaded there, without
    /// a message.
    /// </summary>
    [Fact]
    public void Another_server_is_not_another_player_so_the_progress_goes_there_and_comes_back()
    {
        using var game = Play.Start(user => user.Level = 42);
        UserData.ForceSave();
        game.Step(5);
        var (home, homeUser) = (game.Options, game.Account.UserId);
        using var shared = new GameServer(new ServerOptions { Key = Play.ServerKey, TimeProvider = game.Clock });
        shared.ImportScores("combo_rank_total", [1, 2, 3]);

        // An account stored before it named its server.
        var stored = FileUtilEx.ReadJSON(GameRuntime.ACCOUNT_FILE_NAME)!;
        // With no server id stored, the game must still notice that the account belongs elsewhere.
        stored.Remove("serverId");
        FileUtilEx.SaveJSON(GameRuntime.ACCOUNT_FILE_NAME, stored, ownerOnly: true);
        game.Options = home with { Engine = engine => engine with { HttpHandler = shared.CreateHandler() } };
        game.Restart();
        Assert.NotEqual(homeUser, game.Account.UserId);
        Assert.Equal(42, game.User.Level);

        game.User.Level = 50;
        game.Options = home;
        game.Restart();
        Assert.Equal((homeUser, 50), (game.Account.UserId, game.User.Level));
        Assert.Empty(game.Toasts);
    }

    /// <summary>
    /// Each case breaks one step: the request is dropped, a field is missing or of the wrong kind,
    /// or the body is not the expected object. The last case carries a high version and one coin
    /// next to an error code, so applying data without checking the code would show in the coins.
    /// </summary>
    [Theory]
    [InlineData("sign_in_guest", null)]
    [InlineData("sign_in_guest", """{"code":0,"data":{"authorCode":"a"}}""")]
    [InlineData("sign_in_guest", """{"code":0,"data":{"userId":"seven","authorCode":"a"}}""")]
    [InlineData("sign_in_guest", """{"code":0,"data":{"userId":"7"}}""")]
    [InlineData(Fetch, null)]
    [InlineData(Fetch, "<html>")]
    [InlineData(Fetch, "[]")]
    [InlineData(Fetch, """{"code":"0"}""")]
    [InlineData(Fetch, """{"code":401,"data":{"version":99999,"coin":1}}""")]
    public void A_failed_login_calls_back_false_changes_nothing_and_is_tried_again(string endpoint, string? reply)
    {
        using var game = Play.Start();
        var (account, coins) = (game.Account, game.User.Coin);
        if (reply is null)
            game.Network.Drop(endpoint);
        else
            game.Network.Reply(endpoint, reply);

        List<bool> answers = [];
        AccountEvents.RequestLoginEvent.Create(Account.LoginType.qxGuest, answers.Add).Send();
        game.Wait(0.5f);
        Assert.Equal([false], answers);
        Assert.Equal((State.loginFailed, account, coins), (game.Find<AccountLogic>().state, game.Account, game.User.Coin));

        game.Network.Restore(endpoint);
        // With the half second before, this leaves 6 seconds for the retry. It replaces the
        // account but does not call back again, as the caller already has its answer.
        game.Wait(5.5f);
        Assert.NotSame(account, game.Account);
        Assert.Equal([false], answers);
    }

    /// <summary>
    /// The second request is refused at once, so its answer comes before that of the first. The two
    /// sign-ins counted are the one at the start and the first request, and 11 seconds is long
    /// enough for an ordinary retry to have added more.
    /// </summary>
    [Fact]
    public void A_second_login_is_refused_while_one_is_pending_and_a_social_failure_is_not_retried()
    {
        using var game = Play.Start();
        game.Network.Reply("sign_in_guest", """{"code":403,"msg":"socail login cancelled"}""");
        List<string> answers = [];
        AccountEvents.RequestLoginEvent.Create(Account.LoginType.qxGuest, ok => answers.Add($"first {ok}")).Send();
        AccountEvents.RequestLoginEvent.Create(Account.LoginType.qxGuest, ok => answers.Add($"second {ok}")).Send();
        game.Wait(11);

        Assert.Equal(["second False", "first False"], answers);
        Assert.Equal(2, game.Network.Sent("sign_in_guest").Count);
    }

    [Fact]
    public void The_social_login_has_a_name_of_its_own_and_escapes_are_decoded_once()
    {
        using var game = Play.Start();
        var user = game.User;
        user.Nickname = @"Zo\u00eb \\u0041 \u12";
        Assert.Equal(@"Zoë \u0041 \u12", user.Nickname);

        game.Account.mLoginType = Account.LoginType.facebook;
        // Under the other login type the guest's nickname is not shown, and both names give the
        // default.
        Assert.Equal(("Player", "Player"), (user.Nickname, user.FbNickName));
    }

    /// <summary>
    /// Both saves are deleted, so the coins can only come back from the server, which must keep the
    /// two users apart.
    /// </summary>
    [Fact]
    public void Players_on_one_server_keep_their_own_data()
    {
        using var ann = Play.Start(user => user.Coin = 11);
        using var bob = ann.Join(new PlayOptions { User = user => user.Coin = 22 });
        ann.Restart(() => File.Delete(ann.PathOf(SaveFile)));
        bob.Restart(() => File.Delete(bob.PathOf(SaveFile)));

        Assert.Equal((11, 22), (ann.User.Coin, bob.User.Coin));
    }

    /// <summary>
    /// Writing the account fails while the login type changes. Once the disk works again the game
    /// has 1.1 seconds to repeat the write, and the type read after the crash shows that it did.
    /// </summary>
    [Fact]
    public void A_failed_write_of_the_account_is_tried_again()
    {
        using var game = Play.Start();
        game.Disk.Fails = (_, file) => file == GameRuntime.ACCOUNT_FILE_NAME;
        game.Connect("Ann");
        game.Disk.Fails = null;
        game.Wait(1.1f);
        game.Crash();

        Assert.Equal(Account.LoginType.facebook, game.Account.mLoginType);
    }

    /// <summary>
    /// The code that signs the account in must not reach the log, and the file may be read and
    /// written by its owner alone. The check of the mode is left out on Windows, where .NET does
    /// not support it.
    /// </summary>
    [Fact]
    public void The_account_is_for_its_owners_eyes_only()
    {
        using var game = Play.Start();
        Assert.DoesNotContain(game.Logged, line => line.Contains(game.Account.AuthorCode));
        var file = game.PathOf(GameRuntime.ACCOUNT_FILE_NAME);
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
    }

    /// <summary>
    /// Decrypts the latest upload with OpenSSL instead of the game's own code, so the format is
    /// checked independently. The names and order of the members are part of what is asserted,
    /// including the spelling base_geme_data.
    /// </summary>
    [Fact]
    public void An_upload_decrypts_with_openssl()
    {
        using var game = Play.Start(user => user.Coin = 1234);
        UserData.ForceSave();
        game.Step();
        var envelope = game.Network.Requests.Last(seen => seen.Endpoint == Upload).RawBody;
        var body = JsonTree.ParseObject(OpenSsl.Open(envelope, Play.ServerKey))!;

        Assert.Equal(["userId", "clientId", "authorCode", "base_geme_data"], body.Select(member => member.Key));
        Assert.Equal(1234, body["base_geme_data"]!["coin"].IntValue);
    }
}
