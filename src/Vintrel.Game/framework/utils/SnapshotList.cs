namespace Vintrel.Game.Framework;

/// <summary>
/// A list of listeners whose notice pass sees the listeners as they were when it began: one added or
/// removed by a listener takes effect from the next pass. The passes copy into the thread's kept
/// buffers (<see cref="PassCopies{T}"/>), so notices allocate nothing, the first included.
/// </summary>
internal sealed class SnapshotList<T>
{
    private readonly List<T> items = new();

    public int Count => items.Count;

    /// <summary>Adds the listener and keeps room for a pass over all of them, so the first notice makes no copy buffer.</summary>
    public void Add(T item)
    {
        items.Add(item);
        PassCopies<T>.KeepRoomFor(items.Count);
    }

    /// <summary>Room for <paramref name="more"/> listeners beyond those listed, so adding them and passing over them later grows nothing.</summary>
    public void KeepRoomFor(int more)
    {
        items.EnsureCapacity(items.Count + more);
        PassCopies<T>.KeepRoomFor(items.Count + more);
    }

    /// <summary>Removes the first occurrence.</summary>
    public void RemoveFirst(T item) => items.Remove(item);

    /// <summary>Removes the last occurrence.</summary>
    public void RemoveLast(T item)
    {
        int index = items.LastIndexOf(item);
        if (index >= 0) items.RemoveAt(index);
    }

    public void Clear() => items.Clear();

    /// <summary>The listeners as they are now, valid until the matching <see cref="EndPass"/>.</summary>
    public ReadOnlySpan<T> BeginPass() => PassCopies<T>.Begin(items);

    /// <summary>Ends the innermost pass and lets go of the listeners it held.</summary>
    public void EndPass() => PassCopies<T>.End();
}
