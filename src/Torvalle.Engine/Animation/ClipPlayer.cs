namespace Torvalle.Engine;

/// <summary>Holds an object's clips and plays one at a time, in scaled time, while the object is active.</summary>
public sealed class ClipPlayer : Component
{
    private readonly List<Clip> clips = [];
    private readonly Queue<string> queued = [];
    private Clip? automatic;
    private float time;

    public IReadOnlyList<Clip> Clips => clips;

    /// <summary>What <see cref="Play()"/> plays; at first, the first clip added.</summary>
    public Clip? DefaultClip { get; set; }

    /// <summary>The clip that is playing, if any.</summary>
    public Clip? Current { get; private set; }

    /// <summary>A factor on the passing of time; negative plays backwards.</summary>
    public float Speed { get; private set; } = 1;

    public void Add(IEnumerable<Clip> added)
    {
        clips.AddRange(added);
        DefaultClip ??= clips.FirstOrDefault();
    }

    /// <summary>Adds the clip and plays it, now and whenever the object becomes active again.</summary>
    public void PlayAutomatically(Clip clip)
    {
        Add([automatic = clip]);
        Play(clip.Name);
    }

    public Clip? Find(string name) => clips.Find(clip => clip.Name == name);

    public float Play() => DefaultClip is null ? 0 : Play(DefaultClip.Name);

    /// <summary>
    /// Plays the clip from its start (from its end at a negative speed) in place of any other, and shows its first pose at
    /// once. Returns how long it will take, or 0 when there is no such clip.
    /// </summary>
    public float Play(string name, float speed = 1)
    {
        queued.Clear();
        return Begin(name, speed);
    }

    /// <summary>Plays the clip when those before it have ended.</summary>
    public void PlayQueued(string name)
    {
        if (Current is null)
            Play(name);
        else
            queued.Enqueue(name);
    }

    /// <summary>Stops, and shows the named clip's pose at a fraction of its length.</summary>
    public void Sample(string name, float fraction)
    {
        Stop();
        if (Require(name) is { } clip)
            clip.Sample(clip.Length * fraction);
    }

    /// <summary>Takes the playing clip back to its start.</summary>
    public void Rewind() => Current?.Sample(time = 0);

    /// <summary>Leaves the objects in the pose that they have.</summary>
    public void Stop()
    {
        Current = null;
        queued.Clear();
    }

    protected internal override void OnActiveChanged(bool active)
    {
        if (active && automatic is not null)
            Play(automatic.Name);
    }

    protected internal override void OnFrame()
    {
        if (Current is not { } clip)
            return;

        var (from, to) = (time, time + Time.Delta * Speed);
        var isPastEnd = Speed < 0 ? to <= 0 : to >= clip.Length;
        time = clip.Loops ? (to + clip.Length) % clip.Length : Math.Clamp(to, 0, clip.Length);
        clip.Sample(time);
        if (isPastEnd && !clip.Loops)
            Current = null;

        clip.RunCues(from, isPastEnd && Speed > 0 ? float.MaxValue : to);
        if (isPastEnd && clip.Loops && Speed > 0)
            clip.RunCues(0, time);
        if (Current is null && queued.TryDequeue(out var next))
            Begin(next, 1);
    }

    private float Begin(string name, float speed)
    {
        if (Require(name) is not { } clip)
            return 0;

        (Current, Speed, time) = (clip, speed, speed < 0 ? clip.Length : 0);
        clip.Sample(time);
        return clip.Length / Math.Abs(speed);
    }

    private Clip? Require(string name)
    {
        var clip = Find(name);
        if (clip is null)
            Resources.ReportMissing($"clip {name} on {SceneObject}");
        return clip;
    }
}
