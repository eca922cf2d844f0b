namespace Torvalle.Engine;

/// <summary>The chained calls that templates are written in. Each returns the element that it was called on.</summary>
public static class Compose
{
    /// <summary>Gives the component an object of its own.</summary>
    public static T Spawn<T>(this T component) where T : Component => new SceneObject().Attach(component);

    extension<T>(T element) where T : ISceneElement
    {
        public T Add(params IEnumerable<ISceneElement> children)
        {
            foreach (var child in children)
                child.SceneObject.SetParent(element.SceneObject);
            return element;
        }

        /// <summary>Attaches a further component to the same object.</summary>
        public T With(Component component) => element.Do(target => target.Attach(component));

        /// <summary>Keeps a reference to the element without breaking the chain.</summary>
        public T As(out T reference) => reference = element;

        /// <summary>Keeps a reference to the element's scene object without breaking the chain.</summary>
        public T AsObject(out SceneObject reference)
        {
            reference = element.SceneObject;
            return element;
        }

        public T Named(string name) => element.Do(target => target.Name = name);

        public T Hidden() => element.Do(target => target.IsActive = false);

        public T Sized(float width, float height) => element.Do(target => target.Size = new Vector2(width, height));

        public T Sized(float side) => element.Sized(side, side);

        /// <summary>Places the pivot relative to the parent's centre.</summary>
        public T At(float x, float y) => element.Do(target => target.Position = new Vector2(x, y));

        /// <summary>
        /// Places the pivot, by default the element's centre, relative to a point of the parent such as
        /// <see cref="Anchor.Top"/>.
        /// </summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) => element.Do(target => target.SetAnchor(anchor)).At(x, y);

        /// <summary>Lays the element's own edge or corner against the parent's, then moves it by (x, y).</summary>
        public T Dock(Vector2 anchor, float x = 0, float y = 0) => element.Pivoted(anchor).At(anchor, x, y);

        public T Pivoted(Vector2 pivot) => element.Do(target => target.Pivot = pivot);

        /// <summary>Covers the parent, less an inset on every side.</summary>
        public T Fill(float inset = 0) => element.FillX(inset, inset).FillY(inset, inset);

        /// <summary>Spans the parent's width. Call it after the calls that size and place the element.</summary>
        public T FillX(float left = 0, float right = 0) => element.Do(target => target.StretchX(left, right));

        /// <summary>Spans the parent's height. Call it after the calls that size and place the element.</summary>
        public T FillY(float bottom = 0, float top = 0) => element.Do(target => target.StretchY(bottom, top));

        public T Scaled(float scale) => element.Do(target => target.Scale = scale);

        public T Mirrored() => element.Do(target => target.ScaleXY *= new Vector2(-1, 1));

        public T Rotated(float degrees) => element.Do(target => target.Rotation = degrees);

        public T Faded(float alpha) => element.Do(target => target.Alpha = alpha);

        /// <summary>Lets the element keep its own placement inside a row or column.</summary>
        public T Floating() => element.Do(target => target.IgnoresLayout = true);

        public T Clipping() => element.Do(target => target.ClipsChildren = true);

        /// <summary>Keeps touches on the element from reaching what lies behind it.</summary>
        public T Blocking() => element.Do(target => target.TakesTouches = true);

        /// <summary>Adds clips to the object's <see cref="ClipPlayer"/>.</summary>
        public T WithClips(params IEnumerable<Clip> clips) =>
            element.Do(target => target.GetOrAddComponent<ClipPlayer>().Add(clips));

        /// <summary>Adds a clip, made for the object, that plays whenever the object becomes active.</summary>
        public T Playing(Func<SceneObject, Clip> clip) =>
            element.Do(target => target.GetOrAddComponent<ClipPlayer>().PlayAutomatically(clip(target)));

        private T Do(Action<SceneObject> change)
        {
            change(element.SceneObject);
            return element;
        }
    }
}
