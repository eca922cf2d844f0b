namespace Torvalle.Rig;

public static class LoopListExtensions
{
    extension(LoopList list)
    {
        /// <summary>The items in view, in order of index.</summary>
        public List<SceneObject> ShownItems =>
            [.. Enumerable.Range(0, list.ItemCount).Select(list.GetShownItem).OfType<SceneObject>()];
    }
}
