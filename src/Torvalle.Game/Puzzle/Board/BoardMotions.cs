namespace Torvalle.Game;

/// <summary>Movements that several pieces of the board share.</summary>
internal static class BoardMotions
{
    private const float ShakeStepSeconds = 0.1f;

    extension(ISceneElement piece)
    {
        /// <summary>Swings through those x positions and back to 0.</summary>
        public Sequence Shake(params float[] swings) =>
            swings.Append(0).Aggregate(piece.Sequence(), (shake, x) => shake.Append(piece.MoveXTo(x, ShakeStepSeconds)));

        /// <summary>A flight to a world position, curved by easing its two axes differently.</summary>
        public Sequence Arc(Vector2 toWorld, float duration, Ease horizontal, Ease vertical)
        {
            var to = piece.SceneObject.Parent!.ToLocal(toWorld);
            return piece.Sequence()
                .Append(piece.MoveXTo(to.X, duration, horizontal))
                .Join(piece.MoveYTo(to.Y, duration, vertical));
        }

        /// <summary>The same flight onto an object that may move on the way, as a cell does when the board makes room.</summary>
        public Sequence Arc(SceneObject target, float duration, Ease horizontal, Ease vertical)
        {
            Vector2? from = null;
            return piece.Sequence().Append(piece.Animate(0, 1, duration, t =>
            {
                var (start, to) = (from ??= piece.SceneObject.LocalPosition, piece.SceneObject.Parent!.ToLocal(target.WorldPosition));
                piece.SceneObject.LocalPosition = new Vector2(
                    float.Lerp(start.X, to.X, horizontal.Apply(t)), float.Lerp(start.Y, to.Y, vertical.Apply(t)));
            }, Ease.Linear));
        }

        /// <summary>Scales to a size that may change on the way, as the cells' does when the board makes room.</summary>
        public Tween ScaleTo(Func<float> scale, float duration, Ease ease)
        {
            float? from = null;
            return piece.Animate(0, 1, duration, t =>
                piece.SceneObject.Scale = float.Lerp(from ??= piece.SceneObject.Scale, scale(), ease.Apply(t)), Ease.Linear);
        }

        /// <summary>Stands a pooled piece upright at a world position.</summary>
        public void PlaceAt(Vector2 world, float scale = 1) => piece.Scaled(scale).Rotated(0).SceneObject.WorldPosition = world;

        /// <summary>Stops the piece's default clip and shows its first pose.</summary>
        public void RewindClip()
        {
            var player = piece.GetComponent<ClipPlayer>()!;
            player.Sample(player.DefaultClip!.Name, 0);
        }

        /// <summary>Plays the piece's default clip and returns its length.</summary>
        public float PlayClip() => piece.GetComponent<ClipPlayer>()!.Play();
    }
}
