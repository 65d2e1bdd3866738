namespace Vintrel.Game.Framework;

/// <summary>Copies of a list for passes over it that the list's changes must not disturb, one buffer kept per nesting depth.</summary>
internal sealed class PassCopies<T>
{
    private readonly List<T[]> buffers = new();
    private int depth;

    /// <summary>The items as they are now, valid until the matching <see cref="End"/>.</summary>
    public ReadOnlySpan<T> Begin(List<T> items)
    {
        if (depth == buffers.Count) buffers.Add(new T[Math.Max(4, items.Count)]);
        T[] buffer = buffers[depth];
        if (buffer.Length < items.Count) buffers[depth] = buffer = new T[Math.Max(items.Count, buffer.Length * 2)];
        items.CopyTo(buffer);
        depth++;
        return buffer.AsSpan(0, items.Count);
    }

    /// <summary>Ends the innermost pass and lets go of the items it held.</summary>
    public void End()
    {
        depth--;
        Array.Clear(buffers[depth]);
    }
}
