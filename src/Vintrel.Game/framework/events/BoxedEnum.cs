using System.Collections.Concurrent;

namespace Vintrel.Game.Framework;

/// <summary>One box per value of an enum, so posting an enum as an event's payload allocates nothing (shared by every engine in the process).</summary>
internal static class BoxedEnum<TEnum> where TEnum : struct, Enum
{
    private static readonly ConcurrentDictionary<TEnum, object> boxes = new();

    public static object Of(TEnum value) => boxes.GetOrAdd(value, static v => v);
}
