namespace Torvalle.Game;

/// <summary>
/// What the currency counters share: a pill that is a button, pulses on a change, and is aimed at by flying icons.
/// </summary>
public abstract class CounterView<T>(string icon, float width) : ComponentBase where T : CounterView<T>
{
    private static readonly RunLocal<List<T>> stack = new(() => []);

    public SceneObject iconTrans = null!;

    /// <summary>The shop switches this off on its own counter.</summary>
    public bool canClick = true;

    private Tween? tween;

    /// <summary>The newest living counter, which is the one in the topmost dialog that has one.</summary>
    public static T? Current => stack.Value.LastOrDefault();

    protected Button Button { get; private set; } = null!;

    protected Label Figure { get; private set; } = null!;

    /// <summary>False for a currency that this player does not have.</summary>
    protected virtual bool IsInUse => true;

    protected sealed override void OnCreate()
    {
        Button = Kit.Pressable(Kit.Counter(icon, width, out var picture, out var figure));
        (iconTrans, Figure) = (picture.SceneObject, figure);
        this.Sized(width, Button.SceneObject.Height).Add(Button).SetActive(IsInUse);
        if (!IsInUse)
            return;

        Begin();
        stack.Value.Add((T)this);
    }

    protected override void OnDestroyed() => stack.Value.Remove((T)this);

    /// <summary>Subscribes, wires the button and shows the balance.</summary>
    protected abstract void Begin();

    /// <summary>True, with the button's sound, unless the counter is switched off.</summary>
    protected bool AcceptClick()
    {
        if (canClick)
            Sfx.Click();
        return canClick;
    }

    /// <summary>Pulses what holds the figure, whose own scale is its fit. A pulse still running is left to finish.</summary>
    protected void ZoomInOut(Label figure)
    {
        var target = figure.SceneObject.Parent!;
        if (tween is not { IsActive: true })
            tween = this.Sequence().Append(target.ScaleTo(1.1f, 0.05f)).Append(target.ScaleTo(1, 0.05f));
    }
}
