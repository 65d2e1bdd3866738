namespace Vintrel.Game.Framework.UI;

/// <summary>A stack kept in a growable list, bottom first.</summary>
public sealed class FakeStack<T>
{
    private readonly List<T> m_List = new();

    public int Count => m_List.Count;

    public void Push(T item) => m_List.Add(item);

    /// <summary>Removes and returns the top item; the stack must not be empty.</summary>
    public T Pop()
    {
        if (m_List.Count == 0) throw new InvalidOperationException("The stack is empty.");
        var top = m_List[^1];
        m_List.RemoveAt(m_List.Count - 1);
        return top;
    }

    /// <summary>The item <paramref name="index"/> places below the top (0 is the top).</summary>
    public T Peek(int index = 0)
    {
        if (index < 0 || index >= m_List.Count) throw new ArgumentOutOfRangeException(nameof(index), index, $"The stack holds {m_List.Count} items.");
        return m_List[m_List.Count - 1 - index];
    }

    public void Clear() => m_List.Clear();

    public bool Contains(T item) => m_List.Contains(item);

    /// <summary>The items bottom first.</summary>
    public IReadOnlyList<T> Items => m_List;
}
