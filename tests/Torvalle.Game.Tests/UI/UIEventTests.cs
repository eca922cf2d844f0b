/*
 * Checks that pooled UI events leak nothing from one use to the next, by sending two in a row and
 * comparing what a listener recorded.
 */
namespace Torvalle.Game.Tests;

public sealed class UIEventTests
{
    [Fact]
    public void A_request_without_values_carries_none_of_an_earlier_one()
    {
        using var game = Play.Start();
        var heard = game.Hear<UIEvents.ShowComboPoints, (int, int)>(e => (e.order, e.points));
        UIEvents.ShowComboPoints.Create(101, 5).Send();
        UIEvents.ShowComboPoints.Create().Send();

        Assert.Equal([(101, 5), (0, 0)], heard);
    }

    [Fact]
    public void A_task_banners_data_outlives_the_pooled_event()
    {
        using var game = Play.Start();
        var heard = game.Hear<UIEvents.ShowTaskCompletePrompt, UIEvents.ShowTaskCompletePrompt.TaskPromptData>(e => e.data);
        UIEvents.ShowTaskCompletePrompt.Create(null, "first", 10).Send();
        UIEvents.ShowTaskCompletePrompt.Create(null, "second", 20).Send();

        // The texts are read only after both sends; had the second event refilled the first one's
        // data, both would say "second".
        Assert.Equal(["first", "second"], heard.Select(data => data.text));
    }
}
