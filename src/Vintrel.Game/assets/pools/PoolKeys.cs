using System.Collections.Concurrent;

namespace Vintrel.Game.Assets;

/// <summary>The pool key (template name) of a pool kind, made once per kind, so taking a copy makes no text (shared by every engine in the process).</summary>
internal static class PoolKeys
{
    private static readonly ConcurrentDictionary<PoolObjectType, string> names = new();

    public static string Of(PoolObjectType kind) => names.GetOrAdd(kind, static k => k.ToString());
}
