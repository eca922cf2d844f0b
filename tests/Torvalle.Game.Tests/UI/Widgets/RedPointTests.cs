/*
 * Checks that a task badge takes its count from the property when spawned and follows later
 * events, hiding at zero.
 */
namespace Torvalle.Game.Tests;

public sealed class RedPointTests
{
    [Fact]
    public void A_task_badge_starts_with_the_current_count_and_hides_at_zero()
    {
        using var stage = new Stage();
        // Must come before the badge is spawned, which asks for the current count then.
        GameEventComponent.Create(new SceneObject()).DefineProperty(() => PropertyEvents.TaskRedPointEvent.Create(12));
        var label = Ui.Label("", new TextStyle(30, Color.White));
        var dot = Ui.Group(label).Hidden();
        var badge = new RedPointView { redPointGo = dot, numText = label, redPointType = RedPointType.Task }.Spawn();
        Assert.Equal((true, "12"), (badge.redPointGo.IsActive, label.Text));
        PropertyEvents.TaskRedPointEvent.Create(0).Send();
        Assert.False(badge.redPointGo.IsActive);
    }
}
