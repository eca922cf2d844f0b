/*
 * Disturbs the game from outside with jumps in time, new window sizes, network and ad failures,
 * unasked popups and relaunches. These methods are drawn by weight from the table in Moves, and
 * each returns its line for the trail. Two pieces of state outlive a move: the tampered endpoint,
 * which RestoreEndpoint heals, and the lead of the device's clock, which keeps the server's time
 * steady.
 */
namespace Torvalle.Game.Tests;

// What happens to the game from outside while the monkey plays.
internal sealed partial class Monkey
{
    private static readonly TimeSpan[] spans =
        [TimeSpan.FromSeconds(2), TimeSpan.FromMinutes(7), TimeSpan.FromHours(5), TimeSpan.FromDays(1), TimeSpan.FromDays(40)];

    /// <summary>The one endpoint that is being tampered with.</summary>
    private string endpoint = "";

    private string Minimize()
    {
        var span = Any(spans);
        game.Minimize(span);
        return $"minimised for {span}";
    }

    private string Stall()
    {
        var span = Any(spans);
        game.Skip(span);
        return $"stalled for {span}";
    }

    private string JumpClock()
    {
        // The farthest jump is ten times 40 days, in either direction.
        var jump = Any(spans) * Any(-10, -1, 1, 10);
        game.Clock.Advance(jump);
        // The server must not follow a change of the device's clock. After a jump of +5 h the
        // device may say 17:00 while the server still says 12:00.
        serverClock.DeviceLead += jump;
        if (OneIn(3))
            game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Abroad", TimeSpan.FromHours(Any(-12, -3.5, 0, 9, 14)), null, null);
        game.Step();
        return $"moved the device's clock by {jump}, in zone {game.Clock.Zone.BaseUtcOffset}";
    }

    private string Resize()
    {
        var (width, height) = Any((720, 1280), (360, 640), (360, 640), (360, 800), (271, 483), (180, 720));
        Screen.Resize(width, height);
        game.Step();
        return $"resized to {width}x{height}";
    }

    private string Render()
    {
        game.Render();
        game.Step();
        game.Render();
        return "drew two frames";
    }

    private string ChangeNetwork()
    {
        var network = game.Network;
        // The last endpoint is healed before another is chosen, so no two are tampered with at
        // once.
        RestoreEndpoint();
        // The assignment also brings the network back in four of five cases. One in three of those
        // stays whole, and the rest go on to tamper with an endpoint that the game has already
        // asked for.
        if (network.IsDown = OneIn(5))
            return "cut the network";
        if (OneIn(3))
            return "restored the network";

        endpoint = Any([.. network.Requests.Select(seen => seen.Endpoint).Distinct()]);
        var tamper = Any<Action<string>>(network.Drop, network.LoseReply, network.Hold);
        tamper(endpoint);
        return $"{tamper.Method.Name} on {endpoint}";
    }

    private void RestoreEndpoint() => game.Network.Restore(endpoint);

    private string ChangeAds()
    {
        // Both failures are drawn anew each time, so this move can also heal ads that failed
        // before.
        var kind = Any(game.Ads.Rewarded, game.Ads.Interstitial);
        (kind.FailsToLoad, kind.FailsToShow) = (OneIn(4), OneIn(4));
        return $"made the {kind.UnitId} ads fail to load: {kind.FailsToLoad}, to show: {kind.FailsToShow}";
    }

    /// <summary>Brings up what a player cannot: another game to promote, and the popups that no button opens.</summary>
    private string Summon()
    {
        if (!walker.IsHome)
            return Idle();

        game.PromoteGame();
        GameEvent request = OneIn(2) ? SceneEvents.OpenRemoveAdsDialog.Create() : SceneEvents.OpenUserAgreementDialog.Create(null);
        var name = request.GetType().Name;
        request.Send();
        return $"promoted a game and sent {name}";
    }

    private string Restart() => Relaunch(game.Restart);

    private string Crash() => Relaunch(game.Crash);

    /// <summary>Half the time the monkey is already at it while the game loads.</summary>
    private string Relaunch(Action<Action?> relaunch)
    {
        // With WaitForHome off, the relaunch returns while the game is still loading, which lets
        // the next move hit the loading screen.
        game.Options = game.Options with { WaitForHome = false };
        relaunch(null);
        if (OneIn(2))
            return "went on at once";
        walker.Idle(3);
        return "let it load";
    }
}
