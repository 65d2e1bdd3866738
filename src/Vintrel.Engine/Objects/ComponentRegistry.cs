namespace Vintrel.Engine;

/// <summary>
/// Enabled components on active objects, by every type they can be found under, in the order they were
/// enabled. A removal leaves a hole (each component knows its place in each of its lists), so enabling and
/// disabling cost the same however many components are live; a list closes up when holes outnumber entries,
/// and a full one when a quarter of it is holes, so a steady churn of enabling and disabling stops growing it.
/// Each list keeps room for twice the components of its type that exist, enabled or not (a pool made at
/// load reserves it then), so enabling one that exists never grows a list: a full list is half holes.
/// </summary>
internal sealed class ComponentRegistry
{
    private readonly Dictionary<Type, TypeList> byType = new();

    public void Add(Component component)
    {
        var types = component.TypeInfo.LookupTypes;
        var places = component.RegistryPlaces ??= new int[types.Length];
        for (var k = 0; k < types.Length; k++)
        {
            if (!byType.TryGetValue(types[k], out var list)) byType[types[k]] = list = new TypeList();
            places[k] = list.Add(component, k);
        }
    }

    /// <summary>Counts a component that now exists under each of its types.</summary>
    public void Reserve(Component component)
    {
        foreach (var type in component.TypeInfo.LookupTypes)
        {
            if (!byType.TryGetValue(type, out var list)) byType[type] = list = new TypeList();
            list.Reserve();
        }
    }

    /// <summary>Stops counting a destroyed component (it has left the lists already).</summary>
    public void Release(Component component)
    {
        foreach (var type in component.TypeInfo.LookupTypes)
            if (byType.TryGetValue(type, out var list)) list.Release();
    }

    /// <summary>How many components found under <typeparamref name="T"/> exist, enabled or not.</summary>
    public int Existing<T>() where T : class => byType.TryGetValue(typeof(T), out var list) ? list.Existing : 0;

    public void Remove(Component component)
    {
        var places = component.RegistryPlaces;
        if (places is null) return;
        var types = component.TypeInfo.LookupTypes;
        for (var k = 0; k < types.Length; k++)
        {
            if (places[k] < 0 || !byType.TryGetValue(types[k], out var list)) continue;
            list.Clear(places[k]);
            places[k] = -1;
        }
    }

    public T? First<T>() where T : class =>
        byType.TryGetValue(typeof(T), out var list) ? list.First() as T : null;

    public void All<T>(List<T> results) where T : class
    {
        if (byType.TryGetValue(typeof(T), out var list)) list.CopyTo(results);
    }

    private sealed class TypeList
    {
        /// <summary>Each entry with the index of this list's type among its component's lookup types.</summary>
        private readonly List<(Component? Component, int Type)> items = new();
        private int holes;
        private int existing;

        public void Reserve() => items.EnsureCapacity(++existing * 2);

        public void Release() => existing--;

        public int Existing => existing;

        public int Add(Component component, int type)
        {
            if ((holes > 16 && holes * 2 > items.Count) || (holes > 0 && items.Count == items.Capacity && holes * 4 >= items.Count)) Compact();
            items.Add((component, type));
            return items.Count - 1;
        }

        public void Clear(int index)
        {
            items[index] = default;
            holes++;
        }

        public Component? First()
        {
            foreach (var (component, _) in items)
                if (component is not null) return component;
            return null;
        }

        public void CopyTo<T>(List<T> results) where T : class
        {
            foreach (var (component, _) in items)
                if (component is not null) results.Add((T)(object)component);
        }

        private void Compact()
        {
            var write = 0;
            for (var read = 0; read < items.Count; read++)
            {
                var item = items[read];
                if (item.Component is null) continue;
                item.Component.RegistryPlaces![item.Type] = write;
                items[write++] = item;
            }
            items.RemoveRange(write, items.Count - write);
            holes = 0;
        }
    }
}
