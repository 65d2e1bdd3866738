namespace Vintrel.Game.Framework;

/// <summary>
/// Copies of a list for passes over it that the list's changes must not disturb. Passes nest strictly
/// on a thread, so every list of one item type shares the thread's buffers, one kept per nesting depth:
/// a steady run of passes allocates nothing, and a new list allocates nothing for its first pass.
/// Lists keep room here as they gain items, so the first pass of an item type makes nothing either.
/// </summary>
internal static class PassCopies<T>
{
    [ThreadStatic]
    private static List<T[]>? buffers;

    [ThreadStatic]
    private static int depth;

    /// <summary>The items as they are now, valid until the matching <see cref="End"/>.</summary>
    public static ReadOnlySpan<T> Begin(List<T> items)
    {
        T[] buffer = BufferAt(depth, items.Count);
        items.CopyTo(buffer);
        depth++;
        return buffer.AsSpan(0, items.Count);
    }

    /// <summary>Room in the outermost pass's buffer for <paramref name="count"/> items, so the first pass over them makes nothing.</summary>
    public static void KeepRoomFor(int count) => BufferAt(0, count);

    private static T[] BufferAt(int level, int count)
    {
        var kept = buffers ??= new List<T[]>();
        if (level == kept.Count) kept.Add(new T[Math.Max(8, count)]);
        T[] buffer = kept[level];
        if (buffer.Length < count) kept[level] = buffer = new T[Math.Max(count, buffer.Length * 2)];
        return buffer;
    }

    /// <summary>Ends the innermost pass and lets go of the items it held.</summary>
    public static void End()
    {
        depth--;
        Array.Clear(buffers![depth]);
    }
}
