/*
 * Exercises the runtime service of a running game: coin rewards, spirit recovery and spending, pet
 * activity, the profile photo and sharing. xUnit builds a new instance for each case, so each
 * starts a game with 100 coins and disposes of it afterwards. Tests subscribe to events before
 * they act, then let game time pass where an animation or callback needs it. Expected times are
 * compared exactly, which relies on the game clock standing still between calls.
 */
namespace Torvalle.Game.Tests;

public sealed class RuntimeServiceTests : IDisposable
{
    private readonly Play game = Play.Start(user => user.Coin = 100);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_reward_is_credited_at_once_and_its_last_coin_shows_the_real_balance()
    {
        // Listening has to start before the reward, or the first counter updates would be missed.
        var (shown, completions) = (game.Hear((UIEvents.UpdateCoinUI e) => e.value), 0);
        game.Runtime.RewardAndPlayCoinAnim(
            Vector2.Zero, new Vector2(200, 500), coinNum: 50, coinFlyCount: 5, () => completions++);
        Assert.Equal(150, game.User.Coin);

        // Spending while the coins are still in flight separates the animated figure from the
        // balance. Five coins carry 10 each, so the counter shows 110 to 140 on the way, but the
        // last one shows 150 - 30 = 120 instead of 150.
        game.User.ConsumeCoin(30);
        game.Wait(3);
        Assert.Equal([110, 120, 130, 140, 120], shown);
        Assert.Equal(1, completions);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(50)]
    public void A_reward_with_no_coins_or_no_counter_still_completes(int coins)
    {
        // With the dialogs gone there is no counter for coins to fly to. The assertion follows the
        // call without a wait, so the completion has to run at once, and just once.
        UIManager.Instance.ClearAllDialogs();
        game.Step();
        var completions = 0;
        game.Runtime.RewardAndPlayCoinAnim(Vector2.Zero, coins, coinFlyCount: 5, () => completions++);

        Assert.Equal((100 + coins, 1), (game.User.Coin, completions));
    }

    /// <summary>
    /// The columns are the spirit missing from the cap, the recovery steps since the timer started,
    /// the spirit still missing afterwards, and the steps by which the timer start moves on. For
    /// example, 10 missing after 2.5 steps leaves 8 missing and moves the start by 2 steps, so the
    /// half step already waited is kept. A null means that the cooldown has ended, as it does at
    /// the cap or with spirit already above it, which is not cut down.
    /// </summary>
    [Theory]
    [InlineData(10, 0.99, 10, 0)]
    [InlineData(10, 1.0, 9, 1)]
    [InlineData(10, 2.5, 8, 2)]
    [InlineData(10, -3.0, 10, 0)]
    [InlineData(1, 4.0, 0, null)]
    [InlineData(-5, 4.0, -5, null)]
    public void Spirit_recovers_by_whole_steps_up_to_its_cap(int missing, double stepsAgo, int stillMissing, int? stepsCarried)
    {
        var cap = TableUtil.GameConfig.LightningRecoverlimitCount;
        var step = TimeSpan.FromSeconds(TableUtil.GameConfig.LightningRecoverTime);
        var start = game.Runtime.GetServerTimeUTC() - stepsAgo * step;
        (game.User.Spirit, game.User.IsSpiritInCD) = (cap - missing, true);
        game.User.RecordSpiritTime(start);
        game.Runtime.RefreshSpirit();

        // A step that would begin ahead of the server's clock begins now.
        var stepStart = stepsAgo < 0 ? game.Runtime.GetServerTimeUTC() : start;
        Assert.Equal(cap - stillMissing, game.User.Spirit);
        // A null step count makes the whole expected sum null, which matches the null chosen when
        // no cooldown is running.
        Assert.Equal(stepStart + stepsCarried * step, game.User.IsSpiritInCD ? game.User.GetLastSpiritTime() : null);
    }

    [Fact]
    public void Entering_a_level_costs_spirit_unless_it_was_the_last_and_running_short_brings_an_offer()
    {
        var spiritOffers = game.Hear((SceneEvents.OpenRewardedAdToSpiritDialog e) => e.from);
        var coinOffers = game.Hear((SceneEvents.OpenRewardedAdToCoinDialog _) => true);
        List<bool> flights = [];
        (game.User.Spirit, game.User.LastPlayLevel) = (1, 3);

        // The calls run from left to right on one spirit. Level 3 is the last played level and
        // costs nothing, level 4 takes the only spirit, and level 5 is refused.
        Assert.Equal([true, true, false], [Enter(3), Enter(4), Enter(5)]);
        game.Wait(1);
        // The callback tells whether spirit was spent: false for the free entry, true for the paid
        // one. The refused entry doesn't call it.
        Assert.Equal([false, true], flights);
        Assert.Equal(["main"], spiritOffers);
        Assert.Equal((0, true), (game.User.Spirit, game.User.IsSpiritInCD));

        // The order matters: asking for 101 of 100 coins must fail without taking any, so that
        // asking for exactly 100 can still succeed.
        Assert.Equal([false, true], [game.Runtime.CommonComsumeCoin(101), game.Runtime.CommonComsumeCoin(100)]);
        Assert.Single(coinOffers);

        bool Enter(int level) => game.Runtime.CheckAndConsumeSpirit("main", level, flySpirit: true, Vector2.Zero, flights.Add);
    }

    [Theory]
    [InlineData(false, -0.5, true)]
    [InlineData(false, 0.9, true)]
    [InlineData(false, 1.0, false)]
    [InlineData(true, -0.5, false)]
    [InlineData(true, 0.0, true)]
    [InlineData(true, 0.9, true)]
    [InlineData(true, 1.0, false)]
    public void The_pet_is_active_within_the_window_of_its_last_feed(bool byVideo, double windowsAgo, bool active)
    {
        Assert.Equal((false, TimeSpan.Zero), (game.Runtime.IsPetActivie(), game.Runtime.PetActiveTime()));
        // The two kinds of feed read different table entries in different units, seconds after a
        // video and minutes otherwise.
        var window = byVideo
            ? TimeSpan.FromSeconds(TableUtil.GameConfig.PetRvActiveTime)
            : TimeSpan.FromMinutes(TableUtil.Pet.PetFreshTime);
        var fedAt = Time.UtcNow - windowsAgo * window;
        game.User.AddPet(new PetData { Id = 1, Level = 1, UseAdsFeed = byVideo, LastFeedTime = fedAt });

        // The remaining time is checked for inactive pets too. A feed half a window in the future
        // leaves 1.5 windows in both modes, yet only the ordinary feed counts as active. At
        // exactly one window the remainder is zero and the pet is inactive.
        Assert.Equal((active, window - windowsAgo * window), (game.Runtime.IsPetActivie(), game.Runtime.PetActiveTime()));
    }

    [Theory]
    [InlineData(Account.LoginType.qxGuest, true, false)]
    [InlineData(Account.LoginType.facebook, false, false)]
    [InlineData(Account.LoginType.facebook, true, true)]
    public void The_profile_photo_is_the_avatar_until_a_wanted_social_picture_arrives(
        Account.LoginType type, bool wanted, bool isFetched)
    {
        const string Picture = "me.png";
        (game.Account.mLoginType, game.Account.AvatarUrl) = (type, $"https://pictures.test/{Picture}");
        (game.User.AvatarId, game.User.UseFbAvatar) = (2, wanted);
        // Holding the picture back keeps its answer from arriving, so the test can tell a pending
        // request from none at all.
        game.Network.Hold(Picture);
        List<string?> shown = [];
        game.Runtime.GetUserProfilePhoto(sprite => shown.Add(sprite?.Name));
        game.Step();

        // While the picture is pending only the avatar has been shown. With no picture to wait
        // for, the callback still comes twice, both times with the avatar.
        Assert.Equal(isFetched ? ["avatar2"] : ["avatar2", "avatar2"], shown);
        Assert.Equal(isFetched, game.Network.IsHolding);
    }

    [Fact]
    public void Sharing_hands_the_text_to_the_host_and_counts_for_both_tasks()
    {
        var counted = game.Hear((TaskEvents.AddTaskValue e) => (e.isDailyTask, e.valueType));
        game.Runtime.ShareDefault();

        Assert.Contains("Torvalle", game.OperatingSystem.Clipboard);
        Assert.Equal([(true, TaskValueType.DailyShareTimes), (false, TaskValueType.TotalShareTimes)], counted);
    }
}
