/*
 * Shows a count that arrives through an event or a direct call to UpdateRedPoint; with the type
 * None, OnCreate subscribes to nothing.
 */
namespace Torvalle.Game;

public enum RedPointType { None, Task }

/// <summary>A badge that shows a count, and hides while there is nothing to count.</summary>
public sealed class RedPointView : ComponentBase
{
    public SceneObject redPointGo = null!;
    public Label numText = null!;
    public RedPointType redPointType;

    public void ListenRedPointEvent<T>() where T : PropertyEvents.BaseRedPointEvent<T>, new() =>
        Listen<T>(evt => UpdateRedPoint(evt.count));

    /// <summary>
    /// At zero or below the label's text is left as it was, and only the badge is switched off.
    /// </summary>
    public void UpdateRedPoint(int count)
    {
        redPointGo.IsActive = count > 0;
        if (count > 0)
            numText.Text = $"{count}";
    }

    protected override void OnCreate()
    {
        if (redPointType == RedPointType.Task)
            ListenRedPointEvent<PropertyEvents.TaskRedPointEvent>();
    }
}
