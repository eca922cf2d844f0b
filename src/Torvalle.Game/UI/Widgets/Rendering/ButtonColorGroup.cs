namespace Torvalle.Game;

/// <summary>Copies every change of one graphic's tint to others, so that a button's state reaches all that it holds.</summary>
public class ButtonColorGroup : Component
{
    public Graphic? targetRenderer;
    public Graphic[]? childrenRenderers;

    private Color lastColor;

    protected override void OnLateFrame()
    {
        if (targetRenderer is null || childrenRenderers is null || targetRenderer.Tint == lastColor)
            return;

        lastColor = targetRenderer.Tint;
        foreach (var child in childrenRenderers)
            child.Tint = lastColor;
    }
}

/// <summary>A colour group of the graphics that are on and below its object when it is attached.</summary>
public sealed class RendererColorGroup : ButtonColorGroup
{
    protected override void OnCreate()
    {
        targetRenderer ??= this.GetComponent<Graphic>();
        childrenRenderers = [.. this.GetComponentsInChildren<Graphic>(includeInactive: true)];
    }
}
