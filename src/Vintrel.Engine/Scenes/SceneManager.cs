namespace Vintrel.Engine;

/// <summary>
/// Scenes by index, each built by registered builder code. Loading replaces the current scene at
/// the end of the frame; objects moved to the persistent scene survive every change.
/// </summary>
public sealed class SceneManager
{
    private readonly GameEngine engine;
    private readonly Dictionary<int, (string Name, Action<Scene> Build)> builders = new();
    private SceneLoad? pending;
    private Scene? building;

    internal SceneManager(GameEngine engine)
    {
        this.engine = engine;
        Current = new Scene(-1, "Untitled");
        Persistent = new Scene(-2, "Persistent");
        TemplateHolder = new Scene(-3, "Templates") { IsLoaded = false };
    }

    /// <summary>The loaded game scene.</summary>
    public Scene Current { get; private set; }

    /// <summary>Holds objects that survive scene changes.</summary>
    public Scene Persistent { get; }

    internal Scene TemplateHolder { get; }

    /// <summary>Where new root objects go: the scene being built, else the current one.</summary>
    public Scene ActiveScene => building ?? Current;

    public event Action<Scene>? Loaded;

    public bool IsRegistered(int index) => builders.ContainsKey(index);

    public void Register(int index, string name, Action<Scene> build)
    {
        ArgumentNullException.ThrowIfNull(build);
        if (index < 0) throw new ArgumentOutOfRangeException(nameof(index), index, "Scene indexes start at 0.");
        builders[index] = (name, build);
    }

    /// <summary>Requests a scene change; it completes at the end of this frame (replacing any earlier request).</summary>
    public SceneLoad Load(int index)
    {
        if (!builders.ContainsKey(index)) throw new ArgumentException($"No scene is registered under index {index}.", nameof(index));
        pending = new SceneLoad(index);
        return pending;
    }

    /// <summary>Loads in the background; poll <see cref="AsyncOperation.IsDone"/> or yield the result in a routine.</summary>
    public SceneLoad LoadInBackground(int index) => Load(index);

    /// <summary>Replaces the current scene at once (for hosts and tests between frames).</summary>
    public Scene LoadNow(int index)
    {
        Load(index);
        CompletePendingLoad();
        BuildLaterParts();
        return Current;
    }

    public void MakePersistent(SceneObject root)
    {
        if (root.Transform.Parent is not null) throw new InvalidOperationException($"Only a root object can be made persistent; '{root.Name}' has a parent.");
        if (!ReferenceEquals(root.Scene, Persistent)) root.MoveToScene(Persistent);
    }

    /// <summary>The first active object with this name; one not found is looked for again once the current scene's later parts are built.</summary>
    public SceneObject? FindObject(string name) =>
        FindBuilt(name) ?? (BuildLaterParts() ? FindBuilt(name) : null);

    private SceneObject? FindBuilt(string name) => Current.FindObject(name) ?? Persistent.FindObject(name);

    /// <summary>Builds every part the current scene queued with <see cref="Scene.BuildLater"/>, nothing while a build runs; true when any was built.</summary>
    public bool BuildLaterParts()
    {
        var built = false;
        while (building is null && BuildNextLaterPart()) built = true;
        return built;
    }

    internal T BuildInTemplateHolder<T>(Func<T> create)
    {
        var previous = building;
        building = TemplateHolder;
        try
        {
            return create();
        }
        finally
        {
            building = previous;
        }
    }

    /// <summary>The frame's end: a requested load, else the current scene's next later part.</summary>
    internal void EndFrame()
    {
        if (pending is null) BuildNextLaterPart();
        else CompletePendingLoad();
    }

    internal void CompletePendingLoad()
    {
        if (pending is null) return;
        var load = pending;
        pending = null;
        var (name, build) = builders[load.Index];
        BuildLaterParts();
        UnloadCurrent();
        var scene = new Scene(load.Index, name);
        Current = scene;
        var failure = Build(scene, build);
        load.Complete(scene, failure);
        Loaded?.Invoke(scene);
    }

    private bool BuildNextLaterPart()
    {
        if (building is not null || !Current.TakeLaterPart(out var part)) return false;
        Build(Current, part);
        return true;
    }

    private Exception? Build(Scene scene, Action<Scene> build)
    {
        building = scene;
        try
        {
            build(scene);
            return null;
        }
        catch (Exception error) when (!engine.Options.ThrowHookErrors)
        {
            engine.Log.Exception(error, $"building scene '{scene.Name}' ({scene.Index})");
            return error;
        }
        finally
        {
            building = null;
        }
    }

    private void UnloadCurrent()
    {
        var old = Current;
        old.DropLaterParts();
        while (old.RootObjects.Count > 0) engine.DestroyNow(old.RootObjects[^1]);
        old.IsLoaded = false;
    }

    internal void DestroyAll()
    {
        UnloadCurrent();
        while (Persistent.RootObjects.Count > 0) engine.DestroyNow(Persistent.RootObjects[^1]);
        while (TemplateHolder.RootObjects.Count > 0) engine.DestroyNow(TemplateHolder.RootObjects[^1]);
    }
}
