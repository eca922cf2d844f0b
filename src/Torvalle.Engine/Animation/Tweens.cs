namespace Torvalle.Engine;

/// <summary>The ways to start a tween, and to chain its delay and callbacks. Positions are local.</summary>
public static class Tweens
{
    private const Ease Default = Ease.QuadOut;

    extension(ISceneElement target)
    {
        public Sequence Sequence() => new(target);

        public Tween MoveTo(Vector2 position, float duration, Ease ease = Default) =>
            target.Drive(it => it.LocalPosition, (it, value) => it.LocalPosition = value, position, duration, ease);

        public Tween MoveXTo(float x, float duration, Ease ease = Default) =>
            target.Drive(it => it.X, (it, value) => it.X = value, x, duration, ease);

        public Tween MoveYTo(float y, float duration, Ease ease = Default) =>
            target.Drive(it => it.Y, (it, value) => it.Y = value, y, duration, ease);

        public Tween ScaleTo(float scale, float duration, Ease ease = Default) =>
            target.Drive(it => it.ScaleXY, (it, value) => it.ScaleXY = value, new Vector2(scale), duration, ease);

        public Tween RotateTo(float degrees, float duration, Ease ease = Default) =>
            target.Drive(it => it.Rotation, (it, value) => it.Rotation = value, degrees, duration, ease);

        public Tween FadeTo(float alpha, float duration, Ease ease = Default) =>
            target.Drive(it => it.Alpha, (it, value) => it.Alpha = value, alpha, duration, ease);

        /// <summary>Hands <paramref name="apply"/> every value on the way from one number to another.</summary>
        public Tween Animate(float from, float to, float duration, Action<float> apply, Ease ease = Default) =>
            new ValueTween(target, duration, ease, () => t => apply(float.Lerp(from, to, t)));

        /// <summary>Follows a Catmull-Rom spline through the points, at an even speed before easing.</summary>
        public Tween MoveAlong(IReadOnlyList<Vector2> points, float duration, Ease ease = Default)
        {
            var path = new SplinePath(points);
            return target.Animate(0, 1, duration, t => target.SceneObject.LocalPosition = path.PointAt(t), ease);
        }

        /// <summary>Hops to the position in arcs that rise <paramref name="height"/> above the straight line.</summary>
        public Tween JumpTo(Vector2 position, float height, int jumps, float duration, Ease ease = Ease.Linear) =>
            new ValueTween(target, duration, ease, () =>
            {
                var from = target.SceneObject.LocalPosition;
                return t =>
                {
                    var hop = t * jumps % 1;
                    var lift = new Vector2(0, 4 * height * hop * (1 - hop));
                    target.SceneObject.LocalPosition = Vector2.Lerp(from, position, t) + lift;
                };
            });

        /// <summary>Kills every tween and sequence that was started on this object.</summary>
        public void KillTweens(bool complete = false) => target.SceneObject.Scene.Tweens.KillAll(target.SceneObject, complete);

        private ValueTween Drive(
            Func<SceneObject, float> get, Action<SceneObject, float> set, float to, float duration, Ease ease) =>
            target.Drive(it => new Vector2(get(it)), (it, value) => set(it, value.X), new Vector2(to), duration, ease);

        private ValueTween Drive(
            Func<SceneObject, Vector2> get, Action<SceneObject, Vector2> set, Vector2 to, float duration, Ease ease) =>
            new(target, duration, ease, () =>
            {
                var from = get(target.SceneObject);
                return t => set(target.SceneObject, Vector2.Lerp(from, to, t));
            });
    }

    extension<T>(T tween) where T : Tween
    {
        /// <summary>Starts the tween that much later.</summary>
        public T After(float seconds)
        {
            tween.Delay = Math.Max(0, seconds);
            return tween;
        }

        public T OnStart(Action? callback)
        {
            tween.Started += callback;
            return tween;
        }

        public T OnComplete(Action? callback)
        {
            tween.Completed += callback;
            return tween;
        }

        /// <summary>Called when the tween completes or is killed, but not when its target is destroyed.</summary>
        public T OnKill(Action? callback)
        {
            tween.Killed += callback;
            return tween;
        }
    }
}
