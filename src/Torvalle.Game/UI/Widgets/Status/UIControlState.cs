/*
 * Holds the references that tie controls to their group; none of these types acts on them itself.
 */
namespace Torvalle.Game;

/// <summary>The references of a control that belongs to a <see cref="ControlGroup"/>.</summary>
public class UIControlState : Component
{
    public ControlGroup? _belongGroup;
    public List<UIControlState> _attachments = [];

    public sealed record State(Sprite? sprite, string text);
}

public sealed class EnabledState : UIControlState
{
    public List<Component> _targets = [], _antiTargets = [];
}

public sealed class ButtonState : UIControlState
{
    public State? _activeState, _deactiveState;
    public Label? _btnContent;
    public Button? _btnTarget;
}

public sealed class ControlGroup : Component
{
    public UIControlState? _defaultFocus;

    private readonly Dictionary<int, UIControlState> _groups = [];

    /// <summary>
    /// Hands out the live dictionary, not a copy, so whatever a caller adds or removes changes the
    /// group itself.
    /// </summary>
    public Dictionary<int, UIControlState> Groups => _groups;
}
