namespace Torvalle.Game;

/// <summary>The puppy's lasting moods, each of which moves for a moment and then rests.</summary>
public static class PuppyPoses
{
    /// <summary>The side of the square that every pose is drawn on. Points on it are given from the top left.</summary>
    public const float Canvas = 360;

    /// <summary>Sitting up: it blinks, wags, and cocks its head.</summary>
    public static SceneObject Awake()
    {
        const float Round = 6;
        var puppy = new SittingPuppy().Spawn();
        return puppy.SceneObject.Playing(_ => new Clip("anim_puppy_awake")
            .Rotate(puppy.tail, (0.2f, 0), (0.32f, 14), (0.48f, -8), (0.64f, 14), (0.8f, -8), (0.96f, 14), (1.12f, -8), (1.3f, 0))
            .Rotate(puppy.head, (3.4f, 0), (3.65f, -7, Ease.BackOut), (4.5f, -7), (4.8f, 0))
            .Track(time => puppy.Blink(time is > 2.1f and < 2.24f or > 4.9f and < 5.02f or > 5.2f and < 5.32f),
                (0, 0), (Round, Round, Ease.Linear))
            .Looping());
    }

    /// <summary>Sad-eyed: its tummy rumbles, and it sighs.</summary>
    public static Image Hungry() => Hinged(Ui.Image("pet/hungry"), 180, 338).Playing(it => new Clip("anim_puppy_hungry")
        .SlideX(it, (1.2f, 0), (1.26f, 3), (1.34f, -3), (1.42f, 3), (1.5f, -3), (1.56f, 0))
        .ScaleY(it, (2.2f, 1), (2.6f, 1.02f), (3.1f, 0.975f), (3.5f, 1))
        .Lasting(6).Looping());

    /// <summary>Curled up, with Zs drifting away.</summary>
    public static Image Asleep() => Ui.Image("pet/asleep").Add(
        Ui.Image("effects/zzz").At(50, 70).Playing(it => new Clip("anim_puppy_asleep")
            .SlideX(it, (0, 0), (2.2f, 24))
            .SlideY(it, (0, 0), (2.2f, 56, Ease.SineOut))
            .Fade(it, (0, 0), (0.5f, 1), (1.6f, 1), (2.2f, 0))
            .Lasting(3).Looping()));

    /// <summary>Makes a layer turn and stretch about a point of the canvas, without moving it.</summary>
    public static Image Hinged(Image layer, float x, float y) =>
        layer.Sized(Canvas).Pivoted(new Vector2(x / Canvas, 1 - y / Canvas)).At(x - Canvas / 2, Canvas / 2 - y);
}
