using System.Collections.Concurrent;

namespace Vintrel.Game.Assets;

/// <summary>
/// The pool key (template name) of a pool kind (a pool kind, a monster type), made once per kind, so taking
/// a copy makes no text (shared by every engine in the process). The keys of every named member of a kind
/// are made together at the kind's first use, so a member first spawned late in a fight finds its key.
/// </summary>
internal static class PoolKeys
{
    public static string Of<TKind>(TKind kind) where TKind : struct, Enum => Names<TKind>.Made.GetOrAdd(kind, static k => k.ToString());

    /// <summary>Makes the keys of every member of a kind now (when pools are made), so no fight makes them at its first spawn of the kind.</summary>
    public static void Prepare<TKind>() where TKind : struct, Enum => _ = Names<TKind>.Made;

    private static class Names<TKind> where TKind : struct, Enum
    {
        public static readonly ConcurrentDictionary<TKind, string> Made = new(Enum.GetValues<TKind>().Distinct().Select(k => KeyValuePair.Create(k, k.ToString())));
    }
}
