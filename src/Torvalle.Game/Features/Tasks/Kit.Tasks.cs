namespace Torvalle.Game;

public static partial class Kit
{
    /// <summary>Gives a button that opens the tasks the count of those waiting to be collected.</summary>
    public static Button WithTaskBadge(this Button button)
    {
        button.Face.Add(Badge(out var count).Hidden().AsObject(out var badge));
        return button.With(new RedPointView { redPointGo = badge, numText = count, redPointType = RedPointType.Task });
    }
}
