using System.Collections.Concurrent;
using System.Reflection;

namespace Vintrel.Engine;

/// <summary>Per component type: which per-step hooks it overrides and the types it is found under.</summary>
internal sealed class ComponentTypeInfo
{
    private static readonly ConcurrentDictionary<Type, ComponentTypeInfo> cache = new();

    private ComponentTypeInfo(Type type)
    {
        HasFrame = Overrides(type, "OnFrame");
        HasAfterFrame = Overrides(type, "OnAfterFrame");
        HasFixedStep = Overrides(type, "OnFixedStep");
        var lookup = new List<Type>();
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType) lookup.Add(t);
        lookup.AddRange(type.GetInterfaces());
        LookupTypes = lookup.ToArray();
    }

    public bool HasFrame { get; }
    public bool HasAfterFrame { get; }
    public bool HasFixedStep { get; }

    /// <summary>The type itself, its bases below <see cref="Component"/> and its interfaces.</summary>
    public Type[] LookupTypes { get; }

    public static ComponentTypeInfo Of(Type type) => cache.GetOrAdd(type, t => new ComponentTypeInfo(t));

    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);
}
