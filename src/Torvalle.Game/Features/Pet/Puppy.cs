/*
 * Shows the puppy's mood, starting awake, with a separate joy image that covers for it during a
 * celebration. Both public methods pass their own sprite to Rejoice, which sets it on the joy
 * image and plays the one shared clip and a sound.
 */
namespace Torvalle.Game;

/// <summary>The adopted puppy. It is awake or hungry, and breaks off from either to jump for joy.</summary>
public sealed class Puppy : ViewBase
{
    private const string JoyClip = "anim_puppy_joy";

    public SceneObject awake = null!, hungry = null!;

    private Image joy = null!;

    public void EnjoyMeal() => Rejoice("pet/fed");

    public void CelebrateLevel() => Rejoice("pet/level-up");

    protected override void Build(SceneObject root)
    {
        root.Sized(PuppyPoses.Canvas).Add(
            Ui.Group(PuppyPoses.Awake().As(out awake), PuppyPoses.Hungry().Hidden().AsObject(out hungry)).As(out var mood),
            PuppyPoses.Hinged(Ui.Image(), 180, 338).Hidden().As(out joy));

        // The track climbs from 0 to 1 over 1.7 seconds. Below 1 the joy image shows and the mood
        // group is hidden; at 1 they swap back. Hiding the group leaves the active flags of awake
        // and hungry as they were.
        root.WithClips(new Clip(JoyClip)
            .ScaleY(joy, (0, 0.86f), (0.2f, 1.05f), (0.44f, 0.93f), (0.62f, 1.03f), (0.82f, 0.96f), (0.95f, 1))
            .SlideY(joy, (0, 0), (0.22f, 46, Ease.QuadOut), (0.44f, 0, Ease.QuadIn),
                (0.63f, 26, Ease.QuadOut), (0.82f, 0, Ease.QuadIn))
            .Track(done => (joy.SceneObject.IsActive, mood.IsActive) = (done < 1, done >= 1), (0, 0), (1.7f, 1, Ease.Linear)));
    }

    private void Rejoice(string pose)
    {
        joy.Sprite = Sprite.Load(pose);
        this.GetComponent<ClipPlayer>()!.Play(JoyClip);
        Sfx.Play("dog_sound");
    }
}
