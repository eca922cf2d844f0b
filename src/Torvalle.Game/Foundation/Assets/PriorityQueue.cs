namespace Torvalle.Game.Nimbrel;

/// <summary>A heap that gives its smallest element first. Node i has the parent i / 2, so the root has one child.</summary>
public sealed class PriorityQueue<T>(IComparer<T> m_comparer) where T : class
{
    private List<T> m_data = [];

    public int Size() => m_data.Count;

    public bool IsEmpty() => m_data.Count == 0;

    public bool IsExist(T t) => m_data.Contains(t);

    public T? Top() => m_data.FirstOrDefault();

    public void Clear() => m_data.Clear();

    public void Push(T? t)
    {
        if (t is null)
            return;

        m_data.Add(t);
        for (var i = m_data.Count - 1; i > 0 && IsBefore(i, i / 2); i /= 2)
            swap(i, i / 2);
    }

    public T? Pop()
    {
        if (IsEmpty())
            return null;

        swap(0, m_data.Count - 1);
        var top = m_data.Pop();
        for (int parent = 0, child = 0; child < m_data.Count; parent = child, child *= 2)
        {
            if (child + 1 < m_data.Count && IsBefore(child + 1, child))
                child++;
            if (!IsBefore(child, parent))
                break;

            swap(child, parent);
        }

        return top;
    }

    public void Remove(T t)
    {
        m_data.Remove(t);
        Remake();
    }

    /// <summary>Restores the order after elements have changed.</summary>
    public void Remake()
    {
        var elements = m_data;
        m_data = [];
        elements.ForEach(Push);
    }

    /// <summary>Smallest first.</summary>
    public T[] ToArray() => [.. m_data.Order(m_comparer)];

    /// <inheritdoc cref="ToArray"/>
    public void ForEach(Action<T>? action)
    {
        if (action is not null)
            Array.ForEach(ToArray(), action);
    }

    public void swap(int i, int j) => (m_data[i], m_data[j]) = (m_data[j], m_data[i]);

    private bool IsBefore(int i, int j) => m_comparer.Compare(m_data[i], m_data[j]) < 0;
}
