/*
 * Advances a scene's tweens; each registers itself when made, and those nested or ended are
 * dropped at the next Advance.
 */
namespace Torvalle.Engine;

internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public int Count => tweens.Count(tween => tween.IsActive && !tween.IsNested);

    public void Add(Tween tween) => tweens.Add(tween);

    public void KillAll(SceneObject target, bool complete)
    {
        foreach (var tween in tweens.FindAll(tween => tween.Target == target && !tween.IsNested))
            tween.Kill(complete);
    }

    public void Advance(float seconds)
    {
        tweens.RemoveAll(static tween => tween.IsNested || !tween.IsActive);
        // The count is fixed beforehand, so tweens that callbacks add wait for the next call.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                tweens[i].Advance(seconds);
            }
            catch (Exception exception)
            {
                // Cleared first, so that Kill cannot throw from the same callback again.
                tweens[i].Killed = null;
                tweens[i].Kill();
                Log.Exception(exception);
            }
        }
    }
}
