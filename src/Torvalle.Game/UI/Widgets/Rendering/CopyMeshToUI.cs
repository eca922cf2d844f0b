/*
 * Bakes a skinned mesh anew on every frame and shows it through a MeshGraphic that OnStart
 * creates. The graphic's place, angle, scale and sprite are set only once, there.
 */
namespace Torvalle.Game;

/// <summary>Shows a skinned mesh, as its bones move it, behind the other children of its object.</summary>
public sealed class CopyMeshToUI : Component
{
    public SkinnedMesh skinnedMesh = null!;

    private Sprite? _mat;
    private Mesh _mesh = Mesh.Empty;
    private MeshGraphic graphic = null!;

    protected override void OnStart()
    {
        _mat = skinnedMesh.Material;
        graphic = new MeshGraphic().Spawn().Named("Render3D");
        var (render, source) = (graphic.SceneObject, skinnedMesh.SceneObject);
        render.SetParent(SceneObject);
        render.SetSiblingIndex(0);
        render.LocalPosition = Vector2.Zero;
        // Angles add up along the parents, so the difference is the local angle that matches the
        // source: 30 under an object at 10 gives 20.
        render.Rotation = WorldRotation(source) - WorldRotation(SceneObject);
        render.Scale = WorldScale(source) / WorldScale(SceneObject.Parent);
    }

    protected override void OnFrame()
    {
        _mesh = skinnedMesh.Bake();
        (graphic.Sprite, graphic.Mesh) = (_mat, _mesh);
    }

    private static float WorldRotation(SceneObject? node) => node is null ? 0 : node.Rotation + WorldRotation(node.Parent);

    /// <summary>
    /// Past the root the factor is 1, so it leaves the product unchanged: 2 under 0.5 gives 1.
    /// </summary>
    private static float WorldScale(SceneObject? node) => node is null ? 1 : node.Scale * WorldScale(node.Parent);
}
