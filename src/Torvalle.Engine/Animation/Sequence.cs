/*
 * Drives child tweens by seeking each to the sequence's own time less the child's start; a child
 * not yet due ignores the call.
 */
namespace Torvalle.Engine;

/// <summary>Tweens, pauses and calls on one timeline.</summary>
public sealed class Sequence(ISceneElement owner) : Tween(owner)
{
    private readonly List<(float Start, Tween Tween)> parts = [];
    private float length, lastStart;

    private protected override float Duration => length;

    /// <summary>Plays the tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastStart = length, tween);

    /// <summary>Plays the tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence Insert(float time, Tween tween)
    {
        tween.IsNested = true;
        // Keeps the parts sorted by start, with equal starts in order of insertion: a part at 1
        // added to 0, 1, 2 goes to index 2.
        parts.Insert(parts.FindLastIndex(part => part.Start <= time) + 1, (time, tween));
        length = Math.Max(length, time + tween.TotalDuration);
        return this;
    }

    public Sequence Wait(float seconds)
    {
        lastStart = length;
        length += seconds;
        return this;
    }

    /// <summary>
    /// An empty sequence lasts no time, so it completes, and runs the action, as soon as its start
    /// is reached.
    /// </summary>
    public Sequence Call(Action action) => Append(new Sequence(Target).OnComplete(action));

    private protected override void Apply(float time)
    {
        // A part's callback may kill this sequence, and the later parts must then stay untouched.
        for (var i = 0; i < parts.Count && !HasEnded; i++)
            parts[i].Tween.Seek(time - parts[i].Start);
    }
}
