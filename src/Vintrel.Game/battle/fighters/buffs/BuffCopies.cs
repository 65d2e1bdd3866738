using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>
/// The copies fighters take of buff templates, kept per buff kind and reused: a reused copy gets every
/// field of its template written over it, so it starts as a fresh member-wise copy would. A kind's spares
/// are made with its first instance (the tables' templates, at load), so a first copy in battle makes nothing.
/// </summary>
internal static class BuffCopies
{
    /// <summary>Spares made for a kind ahead of its first copy: the copies of one kind running at once in a fight.</summary>
    private const int SPARES_MADE = 16;

    /// <summary>Room in a kind's spares before the stack itself grows.</summary>
    private const int SPARES_ROOM = 64;

    private static readonly ConcurrentDictionary<Type, Action<BuffProcess, BuffProcess>> copiers = new();
    private static readonly ConcurrentDictionary<Type, Stack<BuffProcess>> sparesByKind = new();

    /// <summary>Made with the class: a lambda's delegate would be made at the first copy taken in the process.</summary>
    private static readonly Func<Type, Stack<BuffProcess>> newSpares = static _ => new Stack<BuffProcess>(SPARES_ROOM);

    /// <summary>A copy of <paramref name="template"/>: a spare of its kind reset from it, or a new one when none is spare.</summary>
    public static BuffProcess Take(BuffProcess template)
    {
        BuffProcess? copy = null;
        if (template.CopiesReusable)
        {
            var spares = SparesOf(template.GetType());
            lock (spares)
            {
                if (spares.Count > 0) copy = spares.Pop();
            }
        }
        if (copy is null) copy = (BuffProcess)template.Clone();
        else CopyFields(template, copy);
        copy.copiedFrom = template.CopiesReusable ? template : null;
        return copy;
    }

    /// <summary>
    /// Gives a copy that left every list back to its kind's spares, its fields reset from its template
    /// so a spare keeps nothing of its last fighter (target, actor, counts); others are let go.
    /// </summary>
    public static void Return(BuffProcess copy)
    {
        if (copy.copiedFrom is not { } template) return;
        copy.copiedFrom = null;
        CopyFields(template, copy);
        var spares = SparesOf(copy.GetType());
        lock (spares) spares.Push(copy);
    }

    /// <summary>Makes the field copier and the spares of a buff kind, from its first instance, ahead of its first copy.</summary>
    public static void PrepareKind(BuffProcess first)
    {
        Type type = first.GetType();
        CopierOf(type);
        var spares = new Stack<BuffProcess>(SPARES_ROOM);
        if (!sparesByKind.TryAdd(type, spares)) return;
        // Member-wise clones, so no constructor runs: a spare's fields are all written over from its template when taken.
        lock (spares)
        {
            for (int i = 0; i < SPARES_MADE; i++) spares.Push((BuffProcess)first.Clone());
        }
    }

    private static Stack<BuffProcess> SparesOf(Type kind) => sparesByKind.GetOrAdd(kind, newSpares);

    /// <summary>Writes every instance field of <paramref name="from"/> over <paramref name="to"/> but the copies' bookkeeping.</summary>
    public static void CopyFields(BuffProcess from, BuffProcess to)
    {
        if (from.GetType() != to.GetType()) throw new ArgumentException($"A {from.GetType().Name} cannot be copied over a {to.GetType().Name}.");
        CopierOf(from.GetType())(from, to);
    }

    private static Action<BuffProcess, BuffProcess> CopierOf(Type type) => copiers.GetOrAdd(type, static kind => BuildCopier(kind));

    private static Action<BuffProcess, BuffProcess> BuildCopier(Type type)
    {
        var method = new DynamicMethod("CopyBuffFields", null, [typeof(BuffProcess), typeof(BuffProcess)], typeof(BuffProcess).Module, skipVisibility: true);
        var il = method.GetILGenerator();
        for (var declaring = type; declaring != null && declaring != typeof(object); declaring = declaring.BaseType)
        {
            foreach (var field in declaring.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (field.Name is nameof(BuffProcess.copiedFrom) && declaring == typeof(BuffProcess)) continue;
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
