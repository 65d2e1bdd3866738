namespace Vintrel.Engine;

/// <summary>
/// Values kept per engine where code would otherwise hold a process-wide static (the one registered
/// instance of a type, say): a user takes a slot number once and reads that slot on each engine, so
/// engines side by side never share the value.
/// </summary>
public sealed class EngineSlots
{
    private static int slotCount;
    private object?[] values = new object?[64];

    /// <summary>A new slot number, the same on every engine.</summary>
    public static int NewSlot() => Interlocked.Increment(ref slotCount) - 1;

    /// <summary>The value in a slot of this engine, made on first use.</summary>
    public TValue GetOrAdd<TValue>(int slot) where TValue : class, new()
    {
        if (slot >= values.Length) Array.Resize(ref values, Math.Max(slot + 1, values.Length * 2));
        return values[slot] as TValue ?? (TValue)(values[slot] = new TValue());
    }
}
