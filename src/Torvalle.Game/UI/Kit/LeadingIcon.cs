namespace Torvalle.Game;

/// <summary>Keeps an icon just before the text of a centred label, however long that is.</summary>
public sealed class LeadingIcon(Label label, float distance) : Component
{
    protected override void OnLateFrame() =>
        SceneObject.X = MathF.Round(label.SceneObject.X - label.Layout.Size.X / 2 - distance);
}
