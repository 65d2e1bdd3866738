namespace Vintrel.Game.Assets;

/// <summary>
/// One pool: its copies (position = <see cref="ObjectPool.index"/>) and a first-in-first-out queue of
/// the free positions. A free flag per copy keeps a position from being queued twice, and a copy
/// whose object was destroyed from outside is replaced by a fresh one when its turn comes.
/// </summary>
public sealed class PList(Func<int, ObjectPool> makeCopy)
{
    private readonly List<ObjectPool> copies = new();
    private readonly List<bool> free = new();

    public Queue<int> indexers { get; } = new();

    public IReadOnlyList<ObjectPool> Copies => copies;

    public int Count => copies.Count;

    public int NumFree => indexers.Count;

    public void Add(ObjectPool copy)
    {
        indexers.Enqueue(copies.Count);
        free.Add(true);
        copies.Add(copy);
    }

    /// <summary>Deactivates the copy and queues its position; a copy already free, or not of this pool, is left alone.</summary>
    public bool Recover(ObjectPool copy)
    {
        var i = copy.index;
        if (i < 0 || i >= copies.Count || !ReferenceEquals(copies[i], copy) || free[i]) return false;
        copy.SceneObject.SetActive(false);
        free[i] = true;
        indexers.Enqueue(i);
        return true;
    }

    public void RecoverAll()
    {
        InitIndexer();
        foreach (var copy in copies.Where(Vintrel.Engine.EngineObject.Exists)) copy.SceneObject.SetActive(false);
    }

    /// <summary>Takes the free copy at the head of the queue.</summary>
    public ObjectPool GetFree() => Take(indexers.Dequeue());

    /// <summary>The first free copy that carries a T, visiting each free copy once; others stay free, queued at the end. None when no free copy carries one.</summary>
    public ObjectPool? GetFree<T>() where T : class
    {
        for (var visits = indexers.Count; visits > 0; visits--)
        {
            var i = indexers.Dequeue();
            var copy = Live(i);
            if (copy.HaveScript<T>()) return Take(i);
            indexers.Enqueue(i);
        }

        return null;
    }

    /// <summary>Empties the queue and queues every position, without touching the objects.</summary>
    public void InitIndexer()
    {
        indexers.Clear();
        for (var i = 0; i < copies.Count; i++)
        {
            free[i] = true;
            indexers.Enqueue(i);
        }
    }

    private ObjectPool Take(int i)
    {
        var copy = Live(i);
        free[i] = false;
        copy.spawnVersion++;
        return copy;
    }

    private ObjectPool Live(int i)
    {
        if (!Vintrel.Engine.EngineObject.Exists(copies[i]))
        {
            copies[i] = makeCopy(i);
        }

        return copies[i];
    }
}
