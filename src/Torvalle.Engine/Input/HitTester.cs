namespace Torvalle.Engine;

/// <summary>While it is disabled, touches pass through its object's tree, down to the next hit tester within it.</summary>
public sealed class HitTester : Component
{
    /// <summary>The frontmost object that takes a touch at that world position.</summary>
    public static SceneObject? ObjectAt(Vector2 position)
    {
        SceneObject? best = null;
        var bestDepth = long.MinValue;
        Visit(Screen.Root, depth: 0, isEnabled: true);
        return best;

        void Visit(SceneObject node, long depth, bool isEnabled)
        {
            if (!node.IsActive || node.Alpha <= 0 || node.ScaleXY.X * node.ScaleXY.Y == 0)
                return;

            depth = node.GetComponent<Canvas>()?.Depth(depth) ?? depth;
            isEnabled = node.GetComponent<HitTester>()?.Enabled ?? isEnabled;
            var isInside = (node.TakesTouches || node.ClipsChildren) && node.Rect.Contains(node.ToLocal(position));
            if (isInside && node.TakesTouches && isEnabled && depth >= bestDepth)
                (best, bestDepth) = (node, depth);

            for (var i = 0; i < node.Children.Count && (isInside || !node.ClipsChildren); i++)
                Visit(node.Children[i], depth, isEnabled);
        }
    }
}
