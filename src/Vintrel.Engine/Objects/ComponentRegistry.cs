namespace Vintrel.Engine;

/// <summary>
/// Enabled components on active objects, by every type they can be found under, in the order they were
/// enabled. A removal leaves a hole (each component knows its place in each of its lists), so enabling and
/// disabling cost the same however many components are live; a list closes up when holes outnumber entries,
/// and a full one when a quarter of it is holes, so a steady churn of enabling and disabling stops growing it.
/// Each list is given its room when a component of its type is made (a pool filled at load, say), enough that
/// all those components enabled at once fit after a close-up, so enabling them later never grows it.
/// </summary>
internal sealed class ComponentRegistry
{
    private readonly Dictionary<Type, TypeList> byType = new();

    /// <summary>Counts a component just attached to its object under each of its types and makes room for it.</summary>
    public void Made(Component component)
    {
        var types = component.TypeInfo.LookupTypes;
        component.RegistryPlaces = new int[types.Length];
        Array.Fill(component.RegistryPlaces, -1);
        foreach (var type in types) ListOf(type).Made();
    }

    /// <summary>Stops counting a destroyed component; the room stays.</summary>
    public void Gone(Component component)
    {
        foreach (var type in component.TypeInfo.LookupTypes)
            if (byType.TryGetValue(type, out var list)) list.Gone();
    }

    public void Add(Component component)
    {
        var types = component.TypeInfo.LookupTypes;
        var places = component.RegistryPlaces!;
        for (var k = 0; k < types.Length; k++) places[k] = ListOf(types[k]).Add(component, k);
    }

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

    /// <summary>How many entries the list of <typeparamref name="T"/> holds before it has to grow.</summary>
    public int RoomFor<T>() => byType.TryGetValue(typeof(T), out var list) ? list.Room : 0;

    private TypeList ListOf(Type type)
    {
        if (!byType.TryGetValue(type, out var list)) byType[type] = list = new TypeList();
        return list;
    }

    private sealed class TypeList
    {
        /// <summary>Each entry with the index of this list's type among its component's lookup types.</summary>
        private readonly List<(Component? Component, int Type)> items = new();
        private int holes;
        private int made;

        public int Room => items.Capacity;

        /// <summary>
        /// With room for more than four thirds of the components made, a full list always has more than a
        /// quarter holes (at most all made ones are entries), so <see cref="Add"/> closes it up instead of growing.
        /// </summary>
        public void Made()
        {
            made++;
            items.EnsureCapacity(made + made / 3 + 2);
        }

        public void Gone() => made--;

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
