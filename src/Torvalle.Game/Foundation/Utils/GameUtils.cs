namespace Torvalle.Game;

/// <summary>Small helpers that the whole game shares.</summary>
public static partial class GameUtils
{
    public static void Push<T>(this IList<T> list, T item) => list.Add(item);

    public static void StackPush<T>(this IList<T> list, T item) => list.Add(item);

    public static void QueuePush<T>(this IList<T> list, T item) => list.Add(item);

    /// <summary>Takes the last item; the default for an empty list.</summary>
    public static T? Pop<T>(this IList<T> list) => TakeAt(list, list.Count - 1);

    /// <inheritdoc cref="Pop"/>
    public static T? StackPop<T>(this IList<T> list) => list.Pop();

    /// <summary>Takes the first item; the default for an empty list.</summary>
    public static T? QueuePop<T>(this IList<T> list) => TakeAt(list, 0);

    public static HashSet<T>? AddRange<T>(HashSet<T>? set, IEnumerable<T>? range)
    {
        set?.UnionWith(range ?? []);
        return set;
    }

    public static void SafeCall(Action? callback) => callback?.Invoke();

    public static void SafeCall<T>(Action<T>? callback, T arg) => callback?.Invoke(arg);

    public static bool IsNetValid() => GameServices.Current.Host?.IsNetworkReachable ?? true;

    /// <summary>The even steps from just past <paramref name="from"/> up to and including <paramref name="to"/>.</summary>
    public static int[] GenLerpIntArray(int from, int to, int count) =>
        [.. Enumerable.Range(1, Math.Max(0, count)).Select(step => (int)Math.Round(from + ((double)to - from) * step / count))];

    public static bool GetFlag(int state, int index) => (state & (1 << index)) != 0;

    public static int SetFlag(int state, int index, bool flag) => flag ? state | (1 << index) : state & ~(1 << index);

    /// <summary>Masks a counter, so that a search of the memory for its value does not find it.</summary>
    public static int MemEncrypt(int data, int key) => data ^ key;

    public static int MemDecrypt(int data, int key) => data ^ key;

    /// <summary>The distance from the endless line through <paramref name="p1"/> and <paramref name="p2"/>.</summary>
    public static float DistanceBetweenPointAndLine(Vector2 point, Vector2 p1, Vector2 p2) =>
        p1 == p2 ? 0 : Math.Abs(Vector2.Cross(Vector2.Normalize(p2 - p1), point - p1));

    private static T? TakeAt<T>(IList<T> list, int index)
    {
        if (list.Count == 0)
            return default;

        var item = list[index];
        list.RemoveAt(index);
        return item;
    }
}
