/*
 * Checks that the profile is stacked on home, that the map then takes the place of both at order
 * 100, and that the analytics service hears of each switch.
 */
using Torvalle.Game.SceneEvents;

namespace Torvalle.Game.Tests;

public sealed class NavigationTests
{
    [Fact]
    public void The_profile_lies_over_home_the_map_replaces_both_and_each_visit_is_reported()
    {
        var sdk = new RecordingAnalytics();
        using var game = Play.Start(new PlayOptions { Services = services => services with { EventAnalytics = sdk } });
        // Drops what the start reported, so that only the two switches count.
        sdk.Events.Clear();
        SwitchToMainInfoDialog.Create().Send();
        Assert.Equal(["Main_Dialog", "Main_Info_Dialog"], game.Dialogs.Select(dialog => dialog.DialogName));

        SwitchToLevelMapDialog.Create("main", -1).Send();
        Assert.Equal([("Level_Map_Dialog", 100)], game.Dialogs.Select(dialog => (dialog.DialogName, dialog.SortingOrder)));
        Assert.Equal(["enter_main", "enter_map"], sdk.Events.Select(call => call.Name));
    }
}
