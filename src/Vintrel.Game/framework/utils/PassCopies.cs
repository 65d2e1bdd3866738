namespace Vintrel.Game.Framework;

/// <summary>
/// Copies of a list for passes over it that the list's changes must not disturb. Passes nest strictly
/// on a thread, so every list of one item type shares the thread's buffers, one kept per nesting depth:
/// a steady run of passes allocates nothing, and a new list allocates nothing for its first pass.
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
        var kept = buffers ??= new List<T[]>();
        if (depth == kept.Count) kept.Add(new T[Math.Max(8, items.Count)]);
        T[] buffer = kept[depth];
        if (buffer.Length < items.Count) kept[depth] = buffer = new T[Math.Max(items.Count, buffer.Length * 2)];
        items.CopyTo(buffer);
        depth++;
        return buffer.AsSpan(0, items.Count);
    }

    /// <summary>Ends the innermost pass and lets go of the items it held.</summary>
    public static void End()
    {
        depth--;
        Array.Clear(buffers![depth]);
    }
}
