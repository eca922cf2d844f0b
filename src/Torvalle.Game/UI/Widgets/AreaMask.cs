namespace Torvalle.Game;

/// <summary>A guide mask that lifts chosen objects above itself, and puts them back when it is hidden.</summary>
public sealed class AreaMask : Component
{
    public SceneObject highLightNode = null!;

    private readonly Dictionary<SceneObject, SceneObject?> oldParents = [];

    public void Show() => SceneObject.IsActive = true;

    public void Hide()
    {
        RestoreAllObjectsToBack();
        SceneObject.IsActive = false;
    }

    public void BringObjectToFront(SceneObject go)
    {
        // Lifting twice must not make the highlight node the place to go back to.
        if (go.Parent != highLightNode)
            oldParents[go] = go.Parent;
        go.SetParent(highLightNode, keepWorldPlacement: true);
        this.Delay(0, () => UIOrder.RefreshUIOrder(go));
    }

    public void RestoreObjectToBack(SceneObject go, bool remove)
    {
        if (oldParents.TryGetValue(go, out var parent) && go.IsAlive())
        {
            go.SetParent(parent, keepWorldPlacement: true);
            UIOrder.RefreshUIOrder(go);
        }

        if (remove)
            oldParents.Remove(go);
    }

    public void RestoreAllObjectsToBack()
    {
        foreach (var go in oldParents.Keys)
            RestoreObjectToBack(go, remove: false);
        oldParents.Clear();
    }
}
