namespace Torvalle.Game;

/// <summary>Sits beside a <see cref="PageView"/> and hears when the page starts and stops showing.</summary>
public class BasePageListener : Component
{
    public virtual void OnReset() { }

    public virtual void OnShow() { }
}
