using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>
/// The copies fighters take of buff templates, kept per template and reused: a reused copy gets every
/// field of its template written over it, so it starts as a fresh member-wise copy would.
/// </summary>
internal static class BuffCopies
{
    private static readonly ConcurrentDictionary<Type, Action<BuffProcess, BuffProcess>> copiers = new();

    /// <summary>A copy of <paramref name="template"/>: a spare one reset from it, or a new one.</summary>
    public static BuffProcess Take(BuffProcess template)
    {
        BuffProcess? copy = null;
        if (template.CopiesReusable && template.spareCopies is { } spares)
        {
            lock (spares)
            {
                if (spares.Count > 0) copy = spares.Pop();
            }
        }
        if (copy is null) copy = (BuffProcess)template.Clone();
        else CopyFields(template, copy);
        copy.spareCopies = null;
        copy.copiedFrom = template.CopiesReusable ? template : null;
        return copy;
    }

    /// <summary>Gives a copy that left every list back to its template's spares; others are let go.</summary>
    public static void Return(BuffProcess copy)
    {
        if (copy.copiedFrom is not { } template) return;
        copy.copiedFrom = null;
        var spares = template.spareCopies ?? Interlocked.CompareExchange(ref template.spareCopies, new Stack<BuffProcess>(), null) ?? template.spareCopies;
        lock (spares) spares.Push(copy);
    }

    /// <summary>Writes every instance field of <paramref name="from"/> over <paramref name="to"/> but the copies' bookkeeping.</summary>
    public static void CopyFields(BuffProcess from, BuffProcess to)
    {
        if (from.GetType() != to.GetType()) throw new ArgumentException($"A {from.GetType().Name} cannot be copied over a {to.GetType().Name}.");
        copiers.GetOrAdd(from.GetType(), static type => BuildCopier(type))(from, to);
    }

    private static Action<BuffProcess, BuffProcess> BuildCopier(Type type)
    {
        var method = new DynamicMethod("CopyBuffFields", null, [typeof(BuffProcess), typeof(BuffProcess)], typeof(BuffProcess).Module, skipVisibility: true);
        var il = method.GetILGenerator();
        for (var declaring = type; declaring != null && declaring != typeof(object); declaring = declaring.BaseType)
        {
            foreach (var field in declaring.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (field.Name is nameof(BuffProcess.spareCopies) or nameof(BuffProcess.copiedFrom) && declaring == typeof(BuffProcess)) continue;
                il.Emit(OpCodes.Ldarg_1);
                il.Emit(OpCodes.Castclass, declaring);
                il.Emit(OpCodes.Ldarg_0);
                il.Emit(OpCodes.Castclass, declaring);
                il.Emit(OpCodes.Ldfld, field);
                il.Emit(OpCodes.Stfld, field);
            }
        }
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<BuffProcess, BuffProcess>>();
    }
}
