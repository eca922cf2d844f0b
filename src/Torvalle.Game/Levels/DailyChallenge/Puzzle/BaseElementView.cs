namespace Torvalle.Game;

/// <summary>A collectible on the board of a daily puzzle. At scale 1 it is as large as a cell.</summary>
public abstract class BaseElementView : ViewBase
{
    public ClipPlayer elementAnim = null!;

    public virtual void Recycle() { }

    /// <summary>Drops onto its cell, then idles.</summary>
    public virtual void Enter() { }

    public virtual void Idle() { }

    public virtual void JumpOutbackTo(Vector2 toWorldPos, float delay, Action? onComplete) { }

    public virtual void FlyTo(Vector2 toWorldPos, float delay, Action? onComplete) { }
}
