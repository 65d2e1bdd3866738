using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Vintrel.Engine;

/// <summary>
/// Copies the builder-set fields of one component onto another: public fields, backing fields of
/// public settable auto-properties and fields marked <see cref="ClonedAttribute"/>. References to
/// objects inside the copied tree are remapped; arrays, lists and <see cref="ICopiedOnClone"/> values are
/// copied; other objects are shared.
/// A read-only array or list (a get-only property such as a part list) gets the copied contents.
/// A type whose compiled copier is ready (<see cref="CompiledCopiers"/>) is copied by it, others field by field through reflection.
/// </summary>
internal static class FieldCopier
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> fieldsByType = new();
    private static readonly ConcurrentDictionary<Type, Func<int, IList>> listMakers = new();
    private static readonly MethodInfo makeList = typeof(FieldCopier).GetMethod(nameof(MakeList), BindingFlags.NonPublic | BindingFlags.Static)!;

    public static void Copy(Component from, Component to, IReadOnlyDictionary<EngineObject, EngineObject> map)
    {
        if (CompiledCopiers.TryGet(from.GetType(), out var copier))
        {
            copier(from, to, map);
            return;
        }
        CompiledCopiers.Request(from.GetType());
        foreach (var field in FieldsOf(from.GetType())) CopyField(field, from, to, map);
    }

    public static void CopyField(FieldInfo field, object from, object to, IReadOnlyDictionary<EngineObject, EngineObject> map)
    {
        var value = CopyValue(field.GetValue(from), map);
        if (!field.IsInitOnly || !FillInPlace(field.GetValue(to), value)) field.SetValue(to, value);
    }

    public static FieldInfo[] FieldsOf(Type type) => fieldsByType.GetOrAdd(type, static t =>
    {
        var result = new List<FieldInfo>();
        for (var current = t; current is not null && current != typeof(Component); current = current.BaseType)
        {
            const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
            foreach (var field in current.GetFields(flags))
                if ((!field.IsInitOnly || IsCopiedCollection(field.FieldType)) && IsBuilderSet(current, field)) result.Add(field);
        }
        return result.ToArray();
    });

    private static bool IsBuilderSet(Type declaring, FieldInfo field)
    {
        if (field.IsPublic || field.IsDefined(typeof(ClonedAttribute))) return true;
        if (!field.Name.StartsWith('<') || !field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal)) return false;
        var propertyName = field.Name[1..field.Name.IndexOf('>')];
        var property = declaring.GetProperty(propertyName, BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly);
        return property is not null && property.SetMethod is null or { IsPublic: true };
    }

    /// <summary>Pours a copied array or list into the one the constructor made; false when it has none of that shape.</summary>
    private static bool FillInPlace(object? target, object? copy)
    {
        switch (target, copy)
        {
            case (Array into, Array from) when into.GetType() == from.GetType() && into.Length == from.Length:
                Array.Copy(from, into, from.Length);
                return true;
            case (IList into, IList from) when IsGenericList(into.GetType()) && into.GetType() == from.GetType():
                into.Clear();
                foreach (var item in from) into.Add(item);
                return true;
            default:
                return false;
        }
    }

    public static object? CopyValue(object? value, IReadOnlyDictionary<EngineObject, EngineObject> map)
    {
        switch (value)
        {
            case null:
                return null;
            case EngineObject obj:
                return Remapped(obj, map);
            case string:
                return value;
            case ICopiedOnClone owned:
                return owned.CopyForClone();
            case Delegate handler:
                return Retargeted(handler, map);
            case Array array:
                var copy = Array.CreateInstance(array.GetType().GetElementType()!, array.Length);
                for (var i = 0; i < array.Length; i++) copy.SetValue(CopyValue(array.GetValue(i), map), i);
                return copy;
            case IList list when IsGenericList(value.GetType()):
                var listCopy = NewList(value.GetType(), list.Count);
                foreach (var item in list) listCopy.Add(CopyValue(item, map));
                return listCopy;
            default:
                return value;
        }
    }

    /// <summary>An empty list of the type with room for <paramref name="capacity"/> items, made by a kept delegate instead of a reflective constructor call.</summary>
    private static IList NewList(Type listType, int capacity) => listMakers.GetOrAdd(listType, static type =>
        makeList.MakeGenericMethod(type.GetGenericArguments()[0]).CreateDelegate<Func<int, IList>>())(capacity);

    private static List<T> MakeList<T>(int capacity) => new(capacity);

    public static EngineObject? Remapped(EngineObject? obj, IReadOnlyDictionary<EngineObject, EngineObject> map) =>
        obj is not null && map.TryGetValue(obj, out var mapped) ? mapped : obj;

    /// <summary>A method of an object inside the copied tree becomes the same method of its copy; other handlers stay.</summary>
    private static Delegate Retargeted(Delegate handler, IReadOnlyDictionary<EngineObject, EngineObject> map)
    {
        var parts = handler.GetInvocationList();
        if (!parts.Any(part => part.Target is EngineObject target && map.ContainsKey(target))) return handler;
        return Delegate.Combine(parts.Select(part => part.Target is EngineObject target && map.TryGetValue(target, out var copy)
            ? Delegate.CreateDelegate(part.GetType(), copy, part.Method)
            : part).ToArray())!;
    }

    private static bool IsCopiedCollection(Type type) => type.IsArray || IsGenericList(type);

    public static bool IsGenericList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);
}
