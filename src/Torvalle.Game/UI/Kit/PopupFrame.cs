namespace Torvalle.Game;

/// <summary>Marks the part of a dialog that springs open and shut.</summary>
public sealed class PopupFrame(Label title) : Component
{
    public Label Title => title;
}
