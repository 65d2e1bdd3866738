using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vintrel.Game.Startup;

/// <summary>
/// Compiles, on a worker thread, the shared generic code instantiated over value types that the game's
/// and the engine's code names (in fields, parameters, results and locals): the precompiled images lack
/// it, as the generic types live in the base library, so a scene's build would otherwise compile it on
/// the frame. Each instantiation's own methods and those of its nested generic types are compiled;
/// generic methods (queries) and the comparers the runtime makes for a key type are not.
/// </summary>
internal static class GenericCodeWarmUp
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>Starts the compiling on a background thread of low priority; returns at once.</summary>
    public static void Start(params Assembly[] assemblies) =>
        new Thread(() => Compile(assemblies)) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Generic code warm-up" }.Start();

    /// <summary>Compiles every instantiation the assemblies name; returns how many methods were prepared.</summary>
    public static int Compile(IEnumerable<Assembly> assemblies)
    {
        var prepared = 0;
        foreach (var type in Instantiations(assemblies)) prepared += Prepare(type, nested: true);
        return prepared;
    }

    /// <summary>The closed generic types over at least one value type that the assemblies' code names, with those their fields name.</summary>
    internal static IReadOnlyCollection<Type> Instantiations(IEnumerable<Assembly> assemblies)
    {
        var found = new HashSet<Type>();
        foreach (var assembly in assemblies)
        foreach (var type in assembly.GetTypes())
        {
            if (type.ContainsGenericParameters) continue;
            foreach (var field in type.GetFields(Declared)) Collect(field.FieldType, found);
            foreach (var method in Members(type))
            {
                if (method.ContainsGenericParameters) continue;
                if (method is MethodInfo info) Collect(info.ReturnType, found);
                foreach (var parameter in method.GetParameters()) Collect(parameter.ParameterType, found);
                foreach (var local in LocalsOf(method)) Collect(local.LocalType, found);
            }
        }
        return found;
    }

    private static IEnumerable<MethodBase> Members(Type type) => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared));

    private static IList<LocalVariableInfo> LocalsOf(MethodBase method)
    {
        try
        {
            return method.GetMethodBody()?.LocalVariables ?? [];
        }
        catch (Exception error) when (error is BadImageFormatException or InvalidOperationException or TypeLoadException)
        {
            return [];
        }
    }

    private static void Collect(Type type, HashSet<Type> found)
    {
        while (type.HasElementType) type = type.GetElementType()!;
        if (!type.IsGenericType || type.ContainsGenericParameters) return;
        var arguments = type.GetGenericArguments();
        foreach (var argument in arguments) Collect(argument, found);
        if (!arguments.Any(a => a.IsValueType) || !found.Add(type)) return;
        foreach (var field in type.GetFields(Declared)) Collect(field.FieldType, found);
    }

    private static int Prepare(Type type, bool nested)
    {
        var arguments = type.GetGenericArguments();
        var handles = arguments.Select(a => a.TypeHandle).ToArray();
        var prepared = 0;
        foreach (var method in Members(type))
        {
            if (method.IsAbstract || method.ContainsGenericParameters) continue;
            if (TryPrepare(method, handles)) prepared++;
        }
        if (!nested) return prepared;
        foreach (var inner in type.GetGenericTypeDefinition().GetNestedTypes(Declared))
        {
            if (inner.IsGenericTypeDefinition && inner.GetGenericArguments().Length == arguments.Length && TryClose(inner, arguments) is { } closed)
                prepared += Prepare(closed, nested: false);
        }
        return prepared;
    }

    private static Type? TryClose(Type definition, Type[] arguments)
    {
        try
        {
            return definition.MakeGenericType(arguments);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    private static bool TryPrepare(MethodBase method, RuntimeTypeHandle[] instantiation)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation);
            return true;
        }
        catch (Exception error) when (error is ArgumentException or NotSupportedException or InvalidOperationException or TypeLoadException or BadImageFormatException)
        {
            return false;
        }
    }
}
