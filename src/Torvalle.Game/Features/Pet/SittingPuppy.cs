/*
 * Stacks tail, body and head on the shared canvas. Tail and head are hinged, so a clip can swing
 * them about a joint, and both pairs of eyes are children of the head, so they turn with it.
 */
namespace Torvalle.Game;

/// <summary>The sitting puppy in layers, for a clip to move.</summary>
public sealed class SittingPuppy : ViewBase
{
    public Image tail = null!, head = null!;

    private SceneObject openEyes = null!, closedEyes = null!;

    public void Blink(bool isShut) => (openEyes.IsActive, closedEyes.IsActive) = (!isShut, isShut);

    protected override void Build(SceneObject root) => root.Sized(PuppyPoses.Canvas).Add(
        PuppyPoses.Hinged(Ui.Image("pet/tail"), 240, 290).As(out tail),
        Ui.Image("pet/body"),
        PuppyPoses.Hinged(Ui.Image("pet/head"), 180, 200).As(out head).Add(
            Ui.Image("pet/eyes-open").AsObject(out openEyes),
            Ui.Image("pet/eyes-closed").AsObject(out closedEyes)));
}
