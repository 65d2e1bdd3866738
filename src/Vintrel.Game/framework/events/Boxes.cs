using System.Collections.Concurrent;

namespace Vintrel.Game.Framework;

/// <summary>
/// One box per value (up to a bound per type), so posting a value as an event's payload allocates
/// nothing: enum members, the time scales a battle switches between (shared by every engine in the process).
/// </summary>
internal static class Boxes<T> where T : struct
{
    private const int MostKept = 256;
    private static readonly ConcurrentDictionary<T, object> kept = new();

    public static object Of(T value)
    {
        if (kept.TryGetValue(value, out var box)) return box;
        return kept.Count < MostKept ? kept.GetOrAdd(value, static v => v) : value;
    }
}
