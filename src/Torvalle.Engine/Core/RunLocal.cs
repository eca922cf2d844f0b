namespace Torvalle.Engine;

/// <summary>
/// Static state that ends with the run: every <see cref="App"/> has a value of its own, made on first use.
/// It is the only way to keep mutable state in a static field.
/// </summary>
public sealed class RunLocal<T>(Func<T>? create = null)
{
    private readonly int slot = RunLocalSlots.Next();

    public ref T Value
    {
        get
        {
            var locals = App.Current.Locals;
            while (locals.Count <= slot)
                locals.Add(null);
            if (locals[slot] is not Cell cell)
                locals[slot] = cell = new Cell { Value = create is null ? default! : create() };
            return ref cell.Value;
        }
    }

    private sealed class Cell
    {
        public T Value = default!;
    }
}

file static class RunLocalSlots
{
    private static int count;

    public static int Next() => Interlocked.Increment(ref count) - 1;
}
