namespace Torvalle.Engine;

/// <summary>
/// A mesh whose vertices follow bones, which are ordinary scene objects that clips can move. It draws nothing itself.
/// </summary>
/// <param name="weights">For each vertex, the share that each bone has in it.</param>
public sealed class SkinnedMesh(Mesh restPose, Sprite? material, SceneObject[] bones, float[][] weights) : Component
{
    private readonly Matrix3x2[] poses = new Matrix3x2[bones.Length];
    private Matrix3x2[] toBoneAtRest = [];
    private Mesh? baked;

    public Sprite? Material => material;

    /// <summary>The mesh as the bones now hold it, in this object's local space; the same mesh while they rest.</summary>
    public Mesh Bake()
    {
        Matrix3x2.Invert(SceneObject.WorldMatrix, out var toLocal);
        for (var i = 0; i < bones.Length; i++)
        {
            var pose = toBoneAtRest[i] * bones[i].WorldMatrix * toLocal;
            if (pose != poses[i])
                (poses[i], baked) = (pose, null);
        }

        return baked ??= restPose with { Vertices = [.. restPose.Vertices.Select(Follow)] };

        Vector2 Follow(Vector2 vertex, int index) =>
            poses.Zip(weights[index], (pose, weight) => Vector2.Transform(vertex, pose) * weight).Aggregate(Vector2.Add);
    }

    protected internal override void OnCreate() => toBoneAtRest = [.. bones.Select(ToSpaceOf)];

    private Matrix3x2 ToSpaceOf(SceneObject bone) =>
        Matrix3x2.Invert(bone.WorldMatrix, out var toBone) ? SceneObject.WorldMatrix * toBone : default;
}
