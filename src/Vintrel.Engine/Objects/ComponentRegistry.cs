namespace Vintrel.Engine;

/// <summary>Enabled components on active objects, by every type they can be found under.</summary>
internal sealed class ComponentRegistry
{
    private readonly Dictionary<Type, List<Component>> byType = new();

    public void Add(Component component)
    {
        foreach (var type in component.TypeInfo.LookupTypes)
        {
            if (!byType.TryGetValue(type, out var list)) byType[type] = list = new List<Component>();
            list.Add(component);
        }
    }

    public void Remove(Component component)
    {
        foreach (var type in component.TypeInfo.LookupTypes)
            if (byType.TryGetValue(type, out var list)) list.Remove(component);
    }

    public T? First<T>() where T : class =>
        byType.TryGetValue(typeof(T), out var list) && list.Count > 0 ? list[0] as T : null;

    public void All<T>(List<T> results) where T : class
    {
        if (!byType.TryGetValue(typeof(T), out var list)) return;
        foreach (var c in list) results.Add((T)(object)c);
    }

    /// <summary>The live list for a type (empty when none); callers must not change it.</summary>
    public IReadOnlyList<Component> Of(Type type) =>
        byType.TryGetValue(type, out var list) ? list : Array.Empty<Component>();
}
