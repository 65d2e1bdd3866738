/*
 * Searches breadth first, by reflection, for destroyed scene objects that something still
 * references. The walk starts from the engine, the given roots and the static fields of three
 * assemblies, and each queued object carries the path that reached it. The result counts the finds
 * per path, so a count that rises between two scans points to the field or collection holding
 * them.
 */
using System.Collections;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Vintrel.Benchmarks.Battle;

internal static class GrowthScan
{
    public static Dictionary<string, int> Scan(object engine, IEnumerable<object> roots)
    {
        var result = new Dictionary<string, int>();
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var queue = new Queue<(object obj, string path)>();
        queue.Enqueue((engine, "engine"));
        foreach (var r in roots) queue.Enqueue((r, "P:" + r.GetType().Name));
        foreach (var asm in new[] { typeof(Vintrel.Engine.GameEngine).Assembly, typeof(Vintrel.Game.Framework.GameConfig).Assembly, typeof(Vintrel.Services.OnlineServices).Assembly })
        {
            foreach (var t in asm.GetTypes())
            {
                if (t.ContainsGenericParameters) continue;
                foreach (var f in t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
                {
                    object? v;
                    // Reading a static field can run its type's initializer; a field whose read
                    // throws is left out.
                    try { v = f.GetValue(null); } catch { continue; }
                    if (v != null) queue.Enqueue((v, "S:" + t.Name + "." + f.Name));
                }
            }
        }
        while (queue.Count > 0)
        {
            var (obj, path) = queue.Dequeue();
            var type = obj.GetType();
            // Marking by reference ends cycles and counts an object once, under the path dequeued
            // first. Boxed structs are new objects at each read, so they are not recognised as
            // seen.
            if (obj is string || type.IsPrimitive || type.IsEnum || obj is Type || obj is MemberInfo || !seen.Add(obj)) continue;
            if (path.Length > 400) continue;
            if (obj is Vintrel.Engine.SceneObject so && so.IsDestroyed)
            {
                // Indexes are dropped so that elements of one collection share a key:
                // S:Pool.items[3] and S:Pool.items[12] give S:Pool.items[] with a count of 2.
                string key = Regex.Replace(path, @"\[\d+\]", "[]");
                result[key] = result.GetValueOrDefault(key) + 1;
                continue;
            }
            if (obj is Delegate d)
            {
                // A subscribed handler keeps its target alive; static handlers have none.
                foreach (var inv in d.GetInvocationList()) if (inv.Target != null) queue.Enqueue((inv.Target, path + ".target"));
                continue;
            }
            if (obj is IEnumerable e && type.Namespace?.StartsWith("System", StringComparison.Ordinal) == true && !(type.IsGenericType && type.GetGenericTypeDefinition() == typeof(KeyValuePair<,>)))
            {
                int i = 0;
                try { foreach (var item in e) { if (item != null) queue.Enqueue((item, path + "[" + i++ + "]")); } } catch { }
                continue;
            }
            // Dictionary entries pass here as value types, so their keys and values are walked as
            // fields.
            bool ours = type.Namespace?.StartsWith("Vintrel", StringComparison.Ordinal) == true || type.IsValueType || (type.IsGenericType && type.Namespace?.StartsWith("System", StringComparison.Ordinal) == true);
            if (!ours) continue;
            for (var t = type; t != null && t != typeof(object); t = t.BaseType)
            {
                // Private fields of a base class are returned only when asked of that class, hence
                // the climb.
                foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    if (f.FieldType.IsPrimitive || f.FieldType.IsEnum || f.FieldType == typeof(string) || f.FieldType.IsPointer) continue;
                    object? v;
                    try { v = f.GetValue(obj); } catch { continue; }
                    if (v != null) queue.Enqueue((v, path + "." + f.Name));
                }
            }
        }
        return result;
    }
}
