namespace Vintrel.Engine;

/// <summary>
/// Templates registered by name, built on first use under an inactive holder outside the loaded
/// scenes (so their hooks never run and finds never see them), and cloned on spawn. Building one queues the
/// compiled copiers of its components, so its copies are made without reflection.
/// </summary>
public sealed class TemplateStore
{
    private readonly GameEngine engine;
    private readonly Dictionary<string, Action<SceneObject>> builders = new();
    private readonly Dictionary<string, SceneObject> built = new();
    private SceneObject? holder;

    internal TemplateStore(GameEngine engine)
    {
        this.engine = engine;
    }

    public void Register(string name, Action<SceneObject> build)
    {
        ArgumentNullException.ThrowIfNull(build);
        builders[name] = build;
        if (built.Remove(name, out var old)) engine.DestroyNow(old);
    }

    public bool IsRegistered(string name) => builders.ContainsKey(name);

    /// <summary>The template object itself (inactive in hierarchy); clone it rather than changing it.</summary>
    public SceneObject Get(string name)
    {
        if (built.TryGetValue(name, out var template) && !template.IsDestroyed) return template;
        if (!builders.TryGetValue(name, out var build)) throw new KeyNotFoundException($"No template is registered under the name '{name}'.");
        template = engine.Scenes.BuildInTemplateHolder(() =>
        {
            holder ??= CreateHolder();
            return new SceneObject(name, holder.Transform);
        });
        build(template);
        LookUpReceivers(template);
        CompiledCopiers.RequestFor(template);
        built[name] = template;
        return template;
    }

    /// <summary>Looks up the event receivers of the template's animators, so that its copies' look-ups find them known.</summary>
    private static void LookUpReceivers(SceneObject template)
    {
        foreach (var animator in template.GetComponentsInChildren<Animation.Animator>(includeInactive: true)) animator.LookUpReceivers();
    }

    public SceneObject Spawn(string name, Transform? parent = null, bool keepWorld = false) =>
        Cloner.Clone(Get(name), parent, keepWorld);

    public SceneObject Spawn(string name, System.Numerics.Vector3 position, System.Numerics.Quaternion rotation, Transform? parent = null) =>
        Cloner.Clone(Get(name), position, rotation, parent);

    private static SceneObject CreateHolder()
    {
        var obj = new SceneObject("Templates");
        obj.SetActive(false);
        return obj;
    }
}
