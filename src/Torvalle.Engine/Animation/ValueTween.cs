namespace Torvalle.Engine;

/// <summary>Drives one value.</summary>
/// <param name="begin">Reads the start value, and returns what applies the eased progress.</param>
internal sealed class ValueTween(ISceneElement target, float duration, Ease ease, Func<Action<float>> begin) : Tween(target)
{
    private Action<float>? apply;

    private protected override float Duration => duration;

    private protected override void Apply(float time) => (apply ??= begin())(ease.Apply(duration > 0 ? time / duration : 1));
}
