namespace Vintrel.Engine;

/// <summary>A set of root objects loaded together.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = new();
    private readonly Queue<Action<Scene>> laterParts = new();

    internal Scene(int index, string name)
    {
        Index = index;
        Name = name;
    }

    public int Index { get; }

    public string Name { get; }

    public bool IsLoaded { get; internal set; } = true;

    public IReadOnlyList<SceneObject> RootObjects => roots;

    /// <summary>
    /// Queues builder code that runs after the scene's first frame, one part a frame in the order queued,
    /// or all at once when anything looks objects up, another scene loads or a host loads at once.
    /// </summary>
    public void BuildLater(Action<Scene> part) => laterParts.Enqueue(part ?? throw new ArgumentNullException(nameof(part)));

    internal bool TakeLaterPart(out Action<Scene> part) => laterParts.TryDequeue(out part!);

    internal void DropLaterParts() => laterParts.Clear();

    internal void AddRoot(SceneObject obj) => roots.Add(obj);

    internal void RemoveRoot(SceneObject obj) => roots.Remove(obj);

    internal int IndexOfRoot(SceneObject obj) => roots.IndexOf(obj);

    internal void MoveRoot(SceneObject obj, int index)
    {
        roots.Remove(obj);
        roots.Insert(Math.Clamp(index, 0, roots.Count), obj);
    }

    /// <summary>The first active object with this name, searched depth-first from the roots.</summary>
    public SceneObject? FindObject(string name)
    {
        foreach (var root in roots)
        {
            var found = FindIn(root, name);
            if (found is not null) return found;
        }
        return null;
    }

    private static SceneObject? FindIn(SceneObject obj, string name)
    {
        if (!obj.ActiveInHierarchy) return null;
        if (obj.Name == name) return obj;
        foreach (var child in obj.Transform.Children)
        {
            var found = FindIn(child.SceneObject, name);
            if (found is not null) return found;
        }
        return null;
    }

    public override string ToString() => $"{Name} ({Index})";
}
