namespace Vintrel.Engine;

/// <summary>
/// The runtime keeps one cache of type-check results for the process. When it runs short it grows by a
/// new table (up to about 96 KB) on whichever thread checks a type next, so inside a frame at a moment
/// that changes from run to run. Checking enough distinct pairs of types once grows it to its largest
/// ahead of play; later checks then reuse its entries.
/// </summary>
internal static class TypeCheckCache
{
    /// <summary>Distinct pairs checked: a few times what grows the cache to its largest from empty.</summary>
    private const int PAIRS = 8192;

    private static int reserved;

    /// <summary>Grows the cache on a worker thread, once for the process.</summary>
    public static void ReserveInBackground()
    {
        if (Interlocked.Exchange(ref reserved, 1) == 0) ThreadPool.UnsafeQueueUserWorkItem(static _ => Reserve(), null);
    }

    /// <summary>Checks <see cref="PAIRS"/> distinct pairs of the engine's own types against each other.</summary>
    internal static void Reserve()
    {
        Type[] types = typeof(TypeCheckCache).Assembly.GetTypes();
        int pairs = 0;
        for (int target = 0; target < types.Length && pairs < PAIRS; target++)
        {
            for (int source = 0; source < types.Length && pairs < PAIRS; source++)
            {
                if (source == target) continue;
                _ = types[target].IsAssignableFrom(types[source]);
                pairs++;
            }
        }
    }
}
