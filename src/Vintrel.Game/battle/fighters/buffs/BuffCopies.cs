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
    /// <summary>Room for the copies of one template running at once on a full team without growing.</summary>
    private const int SPARES_MADE = 8;

    private static readonly ConcurrentDictionary<Type, Action<BuffProcess, BuffProcess>> copiers = new();

    /// <summary>
    /// A copy of <paramref name="template"/>: a spare one reset from it, or a new one. The first copy of a
    /// template makes its spares and its kind's field copier, so reusing later makes nothing.
    /// </summary>
    public static BuffProcess Take(BuffProcess template)
    {
        BuffProcess? copy = null;
        if (template.CopiesReusable)
        {
            var spares = SparesOf(template);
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

    /// <summary>
    /// Gives a copy that left every list back to its template's spares, its fields reset from the template
    /// so a spare keeps nothing of its last fighter (target, actor, counts); others are let go.
    /// </summary>
    public static void Return(BuffProcess copy)
    {
        if (copy.copiedFrom is not { } template) return;
        copy.copiedFrom = null;
        CopyFields(template, copy);
        var spares = SparesOf(template);
        lock (spares) spares.Push(copy);
    }

    private static Stack<BuffProcess> SparesOf(BuffProcess template)
    {
        if (template.spareCopies is { } made) return made;
        CopierOf(template.GetType());
        return Interlocked.CompareExchange(ref template.spareCopies, new Stack<BuffProcess>(SPARES_MADE), null) ?? template.spareCopies;
    }

    /// <summary>Writes every instance field of <paramref name="from"/> over <paramref name="to"/> but the copies' bookkeeping.</summary>
    public static void CopyFields(BuffProcess from, BuffProcess to)
    {
        if (from.GetType() != to.GetType()) throw new ArgumentException($"A {from.GetType().Name} cannot be copied over a {to.GetType().Name}.");
        CopierOf(from.GetType())(from, to);
    }

    /// <summary>Makes the field copier of a buff class ahead of its first copy.</summary>
    public static void PrepareKind(Type type) => CopierOf(type);

    private static Action<BuffProcess, BuffProcess> CopierOf(Type type) => copiers.GetOrAdd(type, static kind => BuildCopier(kind));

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
