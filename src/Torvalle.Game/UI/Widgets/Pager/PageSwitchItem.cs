/*
 * Keeps a pager dot's on and off objects exclusive by switching both in SetState.
 */
namespace Torvalle.Game;

/// <summary>One dot of a <see cref="PageSwitchView"/>.</summary>
public sealed class PageSwitchItem : Component
{
    public SceneObject onGo = null!, offGo = null!;

    private State state;

    public enum State { On, Off }

    public State GetState() => state;

    /// <summary>
    /// Before the first call GetState already answers On, the enum's zero value, whatever the two
    /// objects show.
    /// </summary>
    public void SetState(State state)
    {
        this.state = state;
        onGo.IsActive = state == State.On;
        offGo.IsActive = state == State.Off;
    }
}
