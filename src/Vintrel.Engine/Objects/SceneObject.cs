/*
 * Ties a transform to a list of components and keeps the object's scene, its root entry in that
 * scene and its combined activity flag in step. A new object either becomes a root of the active
 * scene or joins its parent's scene. Attach activates a single component, while SetActive and
 * OnParentChanged go through RefreshActive, which settles the flags down the tree before it runs
 * hooks. Component lookups walk this object's list and follow the transform's children or parents;
 * the static searches ask the current engine instead.
 */
namespace Vintrel.Engine;

/// <summary>A node of a scene: a name, tag, layer, active flag, a transform and components.</summary>
public sealed class SceneObject : EngineObject
{
    private readonly List<Component> components = new();
    private string name;
    private int layer;
    private bool activeSelf = true;
    /// <summary>
    /// Stored result of ShouldBeActive; children read their parent's copy, so it has to be updated
    /// from the top of the tree down.
    /// </summary>
    private bool activeInHierarchy;
    private bool isRoot;

    public SceneObject(string name = "Object", Transform? parent = null) : this(name, parent, rect: false)
    {
    }

    private SceneObject(string name, Transform? parent, bool rect)
    {
        ArgumentNullException.ThrowIfNull(name);
        // A parent's engine wins over the current one, so a child belongs to the same engine as
        // its parent.
        Engine = parent?.SceneObject.Engine ?? GameEngine.Current;
        this.name = name;
        Transform = rect ? new RectTransform(this) : new Transform(this);
        if (parent is null)
        {
            // A new root has no components yet, so its flags are set directly with no hooks to
            // run.
            Scene = Engine.Scenes.ActiveScene;
            Scene.AddRoot(this);
            isRoot = true;
            activeInHierarchy = true;
        }
        else
        {
            Scene = parent.SceneObject.Scene;
            Transform.SetParent(parent, keepWorld: false);
        }
    }

    /// <summary>Creates an object whose transform is a <see cref="Engine.RectTransform"/>.</summary>
    public static SceneObject CreateUi(string name, Transform? parent = null) => new(name, parent, rect: true);

    public GameEngine Engine { get; }

    public Scene Scene { get; private set; }

    public Transform Transform { get; }

    public RectTransform? RectTransform => Transform as RectTransform;

    public override string Name
    {
        get => name;
        set => name = value ?? throw new ArgumentNullException(nameof(value));
    }

    public string Tag { get; set; } = "Untagged";

    public int Layer
    {
        get => layer;
        set
        {
            Layers.CheckLayer(value);
            layer = value;
        }
    }

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy => activeInHierarchy;

    public IReadOnlyList<Component> Components => components;

    internal List<Component> ComponentList => components;

    /// <summary>
    /// Gives -1 for an object that is not a root.
    /// </summary>
    internal int RootIndex => isRoot ? Scene.IndexOfRoot(this) : -1;

    internal void SetRootIndex(int index) => Scene.MoveRoot(this, index);

    public bool CompareTag(string tag) => Tag == tag;

    public void SetActive(bool value)
    {
        // Under an inactive parent only the object's own flag changes: ShouldBeActive stays false,
        // so RefreshActive finds nothing to do until the parent becomes active.
        if (activeSelf == value || IsDestroyed) return;
        activeSelf = value;
        RefreshActive();
    }

    public T AddComponent<T>() where T : Component, new() => (T)Attach(new T());

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
            throw new ArgumentException($"{type.Name} is not a component type that can be created.", nameof(type));
        // Activator needs a public parameterless constructor, which the check above does not
        // cover; without one it throws.
        return Attach((Component)Activator.CreateInstance(type)!);
    }

    private Component Attach(Component component)
    {
        if (IsDestroyed) throw new InvalidOperationException($"Cannot add a component to the destroyed object '{name}'.");
        // The component is attached to its object and entered in the list before activation, so
        // hooks run by ActivateComponent can already reach the object and find the component
        // through it. On an inactive object activation is skipped here, and RefreshActive hands
        // the object to the engine once it becomes active.
        component.AttachTo(this);
        Engine.ComponentMade(component);
        components.Add(component);
        // An animator already playing a controller knows the new component's event receivers before its next event.
        for (var i = 0; i < components.Count - 1; i++) (components[i] as Animation.Animator)?.LookUpReceivers(component);
        if (activeInHierarchy) Engine.ActivateComponent(component);
        return component;
    }

    /// <summary>
    /// Drops only the list entry; no hook runs here.
    /// </summary>
    internal void RemoveComponentEntry(Component component) => components.Remove(component);

    public T? GetComponent<T>() where T : class
    {
        // Matches by type test, so T may be a base class or an interface; the earliest attached
        // match wins.
        foreach (var c in components)
            if (c is T match && !c.IsDestroyed) return match;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        // On false the out value is null despite its non-nullable type, so check the result first.
        component = GetComponent<T>()!;
        return component is not null;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        // Matches are appended and the list is not cleared, which lets GetComponentsInChildren
        // gather a whole tree into one list.
        foreach (var c in components)
            if (c is T match && !c.IsDestroyed) results.Add(match);
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // An inactive object ends the search for its whole subtree, since nothing below it can be
        // active either. The order is depth first: this object, then each child's full subtree in
        // turn.
        if (!includeInactive && !activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        // By index: the children list behind its interface would box an enumerator at every level.
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var found = Transform.GetChild(i).SceneObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var results = new List<T>();
        GetComponentsInChildren(results, includeInactive);
        return results;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return;
        GetComponents(results);
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).SceneObject.GetComponentsInChildren(results, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            // The walk starts at this object itself and takes no account of activity, unlike the
            // child searches.
            var found = t.SceneObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>The first active object with this name in the loaded scenes.</summary>
    public static SceneObject? Find(string name) => GameEngine.Current.Scenes.FindObject(name);

    /// <summary>The first enabled component of a type on an active object in the loaded scenes.</summary>
    public static T? FindFirst<T>() where T : class
    {
        var engine = GameEngine.Current;
        // The registry is asked a second time only when the first lookup found nothing and
        // BuildLaterParts returned true.
        return engine.Registry.First<T>() ?? (engine.Scenes.BuildLaterParts() ? engine.Registry.First<T>() : null);
    }

    /// <summary>Every enabled component of a type on an active object, in registration order.</summary>
    public static void FindAll<T>(List<T> results) where T : class
    {
        // Runs before the query because, unlike a search for one match, a full listing can't stop
        // at what is already registered.
        GameEngine.Current.Scenes.BuildLaterParts();
        GameEngine.Current.Registry.All(results);
    }

    /// <summary>Copies an object and its hierarchy; see <see cref="Cloner"/>.</summary>
    public static SceneObject Clone(SceneObject original, Transform? parent = null, bool keepWorld = false) =>
        Cloner.Clone(original, parent, keepWorld);

    public static SceneObject Clone(SceneObject original, System.Numerics.Vector3 position, System.Numerics.Quaternion rotation, Transform? parent = null) =>
        Cloner.Clone(original, position, rotation, parent);

    public static T Clone<T>(T original, Transform? parent = null, bool keepWorld = false) where T : Component =>
        Cloner.Clone(original, parent, keepWorld);

    internal void OnParentChanged()
    {
        var parent = Transform.Parent;
        if (parent is null)
        {
            // The isRoot flag keeps the scene's root list to one entry per object: moving from one
            // parent to another touches no root list.
            if (!isRoot)
            {
                Scene.AddRoot(this);
                isRoot = true;
            }
        }
        else
        {
            if (isRoot)
            {
                // Must come before SetSceneInTree, which overwrites Scene; the entry has to leave
                // the old scene's list.
                Scene.RemoveRoot(this);
                isRoot = false;
            }
            SetSceneInTree(parent.SceneObject.Scene);
        }
        // Comes last, so the hooks see the new parent and scene. Moving an active object under an
        // inactive parent disables its tree here.
        RefreshActive();
    }

    internal void MoveToScene(Scene scene)
    {
        if (Transform.Parent is not null) throw new InvalidOperationException($"Only a root object can change scene; '{name}' has a parent.");
        // Scene still names the old scene at this point; after SetSceneInTree the removal would go
        // to the wrong list. The activity flags don't depend on the scene, so no refresh is
        // needed.
        Scene.RemoveRoot(this);
        SetSceneInTree(scene);
        scene.AddRoot(this);
    }

    internal void DetachForDestroy()
    {
        if (isRoot)
        {
            // Leaves the scene's root list without RefreshActive, so this step itself runs no
            // activity hooks.
            Scene.RemoveRoot(this);
            isRoot = false;
        }
        Transform.DetachFromParent();
    }

    private void SetSceneInTree(Scene scene)
    {
        Scene = scene;
        foreach (var child in Transform.Children) child.SceneObject.SetSceneInTree(scene);
    }

    /// <summary>
    /// Reads the parent's stored flag rather than climbing to the root, so it is right only when
    /// the parent is already up to date.
    /// </summary>
    private bool ShouldBeActive =>
        activeSelf && !IsDestroyed && (Transform.Parent is null || Transform.Parent.SceneObject.activeInHierarchy);

    /// <summary>Brings the hierarchy flags up to date, then runs the hooks of every object that changed.</summary>
    private void RefreshActive()
    {
        if (ShouldBeActive == activeInHierarchy) return;
        var changed = Engine.RentObjectList();
        CollectActivityChanges(changed);
        // Hooks run only after the whole tree has its new flags, so a hook that reads another
        // object's ActiveInHierarchy doesn't meet a half-updated tree.
        foreach (var obj in changed) Engine.RunActivityHooks(obj);
        Engine.ReturnObjectList(changed);
    }

    private void CollectActivityChanges(List<SceneObject> changed)
    {
        var now = ShouldBeActive;
        // An unchanged object ends the descent, as its children depend on its flag. Example: a
        // parent with children A (on) and B (switched off itself) is deactivated; the parent and A
        // are collected, while B was already inactive and is skipped with its subtree.
        if (now == activeInHierarchy) return;
        // Set before the children are visited, because their ShouldBeActive reads it.
        activeInHierarchy = now;
        changed.Add(this);
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++) children[i].SceneObject.CollectActivityChanges(changed);
    }

    /// <summary>
    /// Changes this object's flag alone: no hooks run and the children keep theirs.
    /// </summary>
    internal void MarkInactiveForDestroy() => activeInHierarchy = false;
}
