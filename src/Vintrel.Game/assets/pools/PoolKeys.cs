using System.Collections.Concurrent;

namespace Vintrel.Game.Assets;

/// <summary>
/// The pool key (template name) of a pool kind (a pool kind, a monster type), made once per kind, so taking
/// a copy makes no text (shared by every engine in the process). The keys of every named member of a kind
/// are made together at the kind's first use, so a member first spawned late in a fight finds its key.
/// </summary>
internal static class PoolKeys
{
    /// <summary>The kind's key; looked up without a value factory, so the first look-up of a kind makes no delegate.</summary>
    public static string Of<TKind>(TKind kind) where TKind : struct, Enum =>
        Names<TKind>.Made.TryGetValue(kind, out string? key) ? key : Names<TKind>.Made.GetOrAdd(kind, kind.ToString());

    /// <summary>
    /// Makes the keys of every member of a kind now (when pools are made), and looks one up so the runtime
    /// makes the kind's key comparer too: no fight makes either at its first spawn of the kind.
    /// </summary>
    public static void Prepare<TKind>() where TKind : struct, Enum => Names<TKind>.Made.TryGetValue(default, out _);

    private static class Names<TKind> where TKind : struct, Enum
    {
        public static readonly ConcurrentDictionary<TKind, string> Made = new(Enum.GetValues<TKind>().Distinct().Select(k => KeyValuePair.Create(k, k.ToString())));
    }
}
