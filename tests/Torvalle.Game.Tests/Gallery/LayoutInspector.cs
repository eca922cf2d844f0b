/*
 * Examines the scene as it stands and describes each flaw in a line of text. LabelFlaws looks at
 * the whole screen, ButtonFlaws only at the topmost dialog. Both go through Visible, which leaves
 * out what the player cannot see, and Lineage, which walks from a node up to the root. One label
 * or button can yield several flaws, and none means that the layout passes.
 */
namespace Torvalle.Game.Tests;

/// <summary>Finds what a designer would send back: text that does not fit, and buttons that cannot be used.</summary>
public static class LayoutInspector
{
    /// <summary>
    /// Applies to the shorter side, so a button of 100 by 60 is too small.
    /// </summary>
    private const float SmallestButton = 64;

    /// <summary>How far a label may reach past the sides of the box that it stands on, as the names on tiles do.</summary>
    private const float Overhang = 9;

    public static IEnumerable<string> LabelFlaws()
    {
        foreach (var label in Visible<Label>(Screen.Root).Where(label => label.Text != ""))
        {
            var (where, rect) = ($"\"{label.Text}\" at {label.SceneObject}", label.SceneObject.WorldRect);
            if (label.Overflows)
                yield return $"{where} overflows its rectangle";
            if (label.Layout.FontSize < TextStyles.SmallestSize)
                yield return $"{where} is too small";
            // A text still starting with its key, like "TID_UI_YES", was shown without being
            // looked up.
            if (label.Text.StartsWith("TID", StringComparison.Ordinal))
                yield return $"{where} is not translated";
            // Considers only a box on the direct parent, and only widths: a box from 100 to 200
            // accepts a label from 91 to 209.
            if (label.SceneObject.Parent?.GetComponent<Box>() is { } box
                && !SpansWidthOf(box.SceneObject.WorldRect.Inflate(Overhang), rect))
                yield return $"{where} is wider than its box";
            // Content inside a clipping node may be scrolled partly out of sight, so it is not
            // held to the canvas.
            if (!IsClipped(label.SceneObject) && !SpansWidthOf(Screen.Root.WorldRect, rect))
                yield return $"{where} is off the canvas";
        }
    }

    public static IEnumerable<string> ButtonFlaws(Play game)
    {
        foreach (var button in Visible<Button>(game.Dialogs[^1].SceneObject))
        {
            // The canvas is widened by 1, so that a button flush with the edge is not reported for
            // a tiny excess.
            var (node, canvas) = (button.SceneObject, Screen.Root.WorldRect.Inflate(1));
            var where = $"the button {node} at {node.WorldPosition}";
            if (Math.Min(node.Width, node.Height) < SmallestButton)
                yield return $"{where} is too small";
            // With both extreme corners inside, the whole rectangle is inside, so height counts
            // here as well as width.
            if (!IsClipped(node) && !(canvas.Contains(node.WorldRect.Min) && canvas.Contains(node.WorldRect.Max)))
                yield return $"{where} is off the canvas";
            if (!game.CanHit(button))
                yield return $"{where} cannot be hit";
        }
    }

    private static bool SpansWidthOf(Rect outer, Rect inner) => inner.Min.X >= outer.Min.X && inner.Max.X <= outer.Max.X;

    /// <summary>
    /// The lineage starts with the node itself, so a node that clips its own children counts too.
    /// </summary>
    private static bool IsClipped(SceneObject node) => Lineage(node).Any(above => above.ClipsChildren);

    /// <summary>
    /// A component is visible if it is enabled, no node from its own up to the root is fully
    /// transparent or scaled to zero, and its centre lies within each clipping node. A row scrolled
    /// more than half out of its list is therefore skipped.
    /// </summary>
    private static IEnumerable<T> Visible<T>(SceneObject root) where T : Component => root.GetComponentsInChildren<T>().Where(found =>
        found.Enabled && Lineage(found.SceneObject).All(above => above is { Alpha: > 0, Scale: not 0 }
            && (!above.ClipsChildren || above.WorldRect.Contains(found.SceneObject.WorldRect.Center))));

    /// <summary>
    /// Yields the node first, then its parents up to the root; a null node ends the recursion with
    /// an empty sequence.
    /// </summary>
    private static IEnumerable<SceneObject> Lineage(SceneObject? node) => node is null ? [] : Lineage(node.Parent).Prepend(node);
}
