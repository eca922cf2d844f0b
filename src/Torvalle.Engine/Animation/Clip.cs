namespace Torvalle.Engine;

/// <summary>A value at a time, written <c>(time, value)</c> or <c>(time, value, ease)</c>; the ease leads up to it.</summary>
public readonly record struct Key(float Time, float Value, Ease Ease = Ease.SineInOut)
{
    public static implicit operator Key((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Key((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>A named keyframe animation of particular objects. It lasts until its last key or cue.</summary>
public sealed class Clip(string name)
{
    private readonly List<(Action<float> Apply, Key[] Keys)> tracks = [];
    private readonly List<(float Time, Action Action)> cues = [];

    public string Name => name;

    public float Length { get; private set; }

    public bool Loops { get; private set; }

    public Clip Scale(ISceneElement target, params Key[] keys) => Track(value => target.SceneObject.Scale = value, keys);

    public Clip ScaleX(ISceneElement target, params Key[] keys) =>
        Track(value => target.SceneObject.ScaleXY = target.SceneObject.ScaleXY with { X = value }, keys);

    public Clip ScaleY(ISceneElement target, params Key[] keys) =>
        Track(value => target.SceneObject.ScaleXY = target.SceneObject.ScaleXY with { Y = value }, keys);

    /// <summary>Displaces the target sideways from wherever it was placed.</summary>
    public Clip SlideX(ISceneElement target, params Key[] keys) =>
        Track(value => target.SceneObject.Offset = target.SceneObject.Offset with { X = value }, keys);

    /// <summary>Displaces the target upwards from wherever it was placed.</summary>
    public Clip SlideY(ISceneElement target, params Key[] keys) =>
        Track(value => target.SceneObject.Offset = target.SceneObject.Offset with { Y = value }, keys);

    public Clip Rotate(ISceneElement target, params Key[] keys) => Track(value => target.SceneObject.Rotation = value, keys);

    public Clip Fade(ISceneElement target, params Key[] keys) => Track(value => target.SceneObject.Alpha = value, keys);

    /// <summary>Keys any number; the keys must be in order of time.</summary>
    public Clip Track(Action<float> apply, params Key[] keys)
    {
        tracks.Add((apply, keys));
        return Lasting(keys[^1].Time);
    }

    /// <summary>Runs an action, such as a sound or a burst of particles, when forward play passes that time.</summary>
    public Clip Cue(float time, Action action)
    {
        cues.Add((time, action));
        return Lasting(time);
    }

    /// <summary>Makes the clip at least that long.</summary>
    public Clip Lasting(float seconds)
    {
        Length = Math.Max(Length, seconds);
        return this;
    }

    public Clip Looping()
    {
        Loops = true;
        return this;
    }

    internal void Sample(float time)
    {
        foreach (var (apply, keys) in tracks)
            apply(ValueAt(keys, time));
    }

    /// <summary>Runs the cues from <paramref name="from"/> up to, but not including, <paramref name="to"/>.</summary>
    internal void RunCues(float from, float to)
    {
        foreach (var (time, action) in cues)
        {
            if (time >= from && time < to)
                action();
        }
    }

    private static float ValueAt(Key[] keys, float time)
    {
        if (time < keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return from.Value + (to.Value - from.Value) * to.Ease.Apply((time - from.Time) / (to.Time - from.Time));
        }

        return keys[^1].Value;
    }
}
