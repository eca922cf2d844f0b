/*
 * Checks what the buttons of the main screen do: play, daily challenge, pet and promotion. Each
 * test puts the player or the network in a certain state, taps a button on the MainDialog view and
 * reads the toasts, the spirit left or the events recorded by game.Hear. Listeners are attached
 * before the tap, because they gather only what is sent afterwards.
 */
using Torvalle.Game.SceneEvents;

namespace Torvalle.Game.Tests;

public sealed class HomeTests
{
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(2, 0, 1)]
    [InlineData(2, 24, 0)]
    public void Play_enters_the_current_level_once_and_costs_a_spirit_only_when_due(int group, int lastPlayed, int cost)
    {
        // The two user steps are joined with + and run in that order, so lastPlayed is set after
        // AtLevel has done its work.
        using var game = Play.Start(Play.AtLevel(24) + (user => user.LastPlayLevel = lastPlayed), group);
        var entered = game.Hear((SwitchToLevelGameDialog e) => e.level);
        var (spirit, view) = (game.User.Spirit, game.Top<MainDialog>().View);
        Assert.Equal("LEVEL 24", view.levelText.Text);
        // The icon follows whether this level was the last one played, not the price: in the first
        // row entry is free and the icon is still hidden.
        Assert.Equal(lastPlayed == 24, view.energyIconGo.IsActiveInHierarchy);

        game.Tap(view.playButton);
        // The button is blocked at once, before the change of screen, so a second tap cannot enter
        // or charge twice.
        Assert.False(game.CanHit(view.playButton));
        game.Wait(2);

        Assert.Equal([24], entered);
        Assert.Equal(spirit - cost, game.User.Spirit);
    }

    [Fact]
    public void A_player_without_spirit_is_offered_some_and_goes_in_when_it_arrives()
    {
        using var game = Play.Start(user => user.Spirit = 0, group: 2);
        var entered = game.Hear((SwitchToLevelGameDialog e) => e.level);
        game.Tap(game.Top<MainDialog>().View.playButton);
        game.Top<RewardedAdToSpiritDialog>().CloseDialog();
        game.Top<MainDialog>();

        game.User.AddSpirit(1);
        // Only a message that carries both "main" and enterGame true starts the level. The first
        // two miss one condition each and must leave the spirit unspent.
        GameEvents.OnGetSpirit.Create("level_map", enterGame: true).Send();
        GameEvents.OnGetSpirit.Create("main", enterGame: false).Send();
        Assert.Equal(1, game.User.Spirit);

        GameEvents.OnGetSpirit.Create("main", enterGame: true).Send();
        game.Wait(2);
        Assert.Equal([1], entered);
    }

    [Theory]
    [InlineData(11, true, "The daily challenge opens at level 12.")]
    [InlineData(12, false, "The daily challenge needs a connection. Please try again.")]
    [InlineData(12, true, null)]
    public void The_daily_challenge_needs_its_level_and_the_servers_time(int level, bool online, string? refusal)
    {
        using var game = Play.Start(new PlayOptions { User = Play.AtLevel(level), Prepare = it => it.Network.IsDown = !online });
        var opened = game.Hear((SwitchToDailyChallengeDialog e) => e.from);
        game.Tap(game.Top<MainDialog>().View.dailyChallengeButton);
        game.Wait(1);

        // SingleOrDefault gives null when there is no toast, which fits the row that is let in,
        // and throws if there are two.
        Assert.Equal(refusal, game.Toasts.SingleOrDefault());
        Assert.Equal(refusal is null ? ["main"] : [], opened);
    }

    [Fact]
    public void The_pet_can_be_adopted_only_once_its_level_is_cleared()
    {
        using var game = Play.Start();
        var (adoptions, view) = (game.Hear((OpenNewPetDialog _) => true), game.Top<MainDialog>().View);
        // MaxLevel is the level still to be cleared, so at the unlock level itself the pet is
        // refused, and one higher means that level is done.
        game.User.MaxLevel = TableUtil.Pet.PetUnlockLevel;
        game.Tap(view.petButton);
        Assert.Contains($"{TableUtil.Pet.PetUnlockLevel}", Assert.Single(game.Toasts));
        Assert.Empty(adoptions);

        game.User.MaxLevel++;
        game.Tap(view.petButton);
        Assert.Single(adoptions);
    }

    [Fact]
    public void The_promotion_button_comes_and_goes_with_its_offer()
    {
        using var game = Play.Start();
        var button = game.Top<MainDialog>().View.crossGameButton;
        Assert.False(game.CanHit(button));
        game.PromoteGame();
        Assert.True(game.CanHit(button));

        // Clearing the offer must hide the button on the screen already open, and a later offer
        // must bring back that same button.
        CrossGameManager.Instance.crossGameDetail = null;
        Assert.False(game.CanHit(button));
        game.PromoteGame();
        Assert.True(game.CanHit(button));
    }
}
