using System.Collections.Concurrent;

namespace Vintrel.Engine;

/// <summary>
/// The compiled copiers made so far, one per component type. A requested type's copier is compiled on a
/// worker thread (compiling one takes about a millisecond), so no frame waits for it; until it is ready the
/// type is copied through reflection.
/// </summary>
internal static class CompiledCopiers
{
    private static readonly ConcurrentDictionary<Type, Action<Component, Component, IReadOnlyDictionary<EngineObject, EngineObject>>> ready = new();
    private static readonly ConcurrentDictionary<Type, bool> requested = new();
    private static readonly ConcurrentQueue<Type> waiting = new();
    private static int working;

    public static bool TryGet(Type type, out Action<Component, Component, IReadOnlyDictionary<EngineObject, EngineObject>> copier) =>
        ready.TryGetValue(type, out copier!);

    /// <summary>Queues the copiers of every component in the object's tree (a template about to be copied).</summary>
    public static void RequestFor(SceneObject root)
    {
        foreach (var component in root.ComponentList) Request(component.GetType());
        foreach (var child in root.Transform.Children) RequestFor(child.SceneObject);
    }

    public static void Request(Type type)
    {
        if (!requested.TryAdd(type, true)) return;
        waiting.Enqueue(type);
        if (Interlocked.CompareExchange(ref working, 1, 0) == 0) ThreadPool.UnsafeQueueUserWorkItem(_ => CompileWaiting(), null);
    }

    private static void CompileWaiting()
    {
        do
        {
            while (waiting.TryDequeue(out var type))
            {
                try
                {
                    ready[type] = CompiledCopier.Build(type);
                }
                catch (Exception e) when (e is ArgumentException or InvalidOperationException or NotSupportedException)
                {
                    // A field shape the compiler cannot express: the type keeps being copied through reflection.
                }
            }
            Volatile.Write(ref working, 0);
        } while (!waiting.IsEmpty && Interlocked.CompareExchange(ref working, 1, 0) == 0);
    }
}
