/*
 * Looks up embedded text by a path-like name and remembers the outcome, including failures.
 * TryGetText consults the cache first and scans the registered assemblies through Find on a miss,
 * while GetText turns a failed lookup into an exception. One lock covers the assembly list and the
 * cache, so Find must run with it held.
 */
using System.Reflection;
using System.Text;

namespace Vintrel.Engine.Resources;

/// <summary>
/// Text resources shipped inside assemblies as embedded resources. A name like
/// <c>Texts/Welcome.txt</c> finds the resource whose manifest name ends with
/// <c>.Texts.Welcome.txt</c> (or equals the name); assemblies are searched in registration order.
/// </summary>
public sealed class BuiltInResources
{
    private readonly object gate = new();
    private readonly List<Assembly> assemblies = new();
    private readonly Dictionary<string, string?> cache = new(StringComparer.Ordinal);

    public void Register(Assembly assembly)
    {
        ArgumentNullException.ThrowIfNull(assembly);
        lock (gate)
        {
            if (assemblies.Contains(assembly)) return;
            assemblies.Add(assembly);
            // Cached misses are stored as null and would otherwise hide resources the new assembly
            // brings.
            cache.Clear();
        }
    }

    public bool TryGetText(string name, out string text)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        lock (gate)
        {
            if (!cache.TryGetValue(name, out var found))
            {
                found = Find(name);
                cache[name] = found;
            }
            text = found ?? "";
            return found != null;
        }
    }

    public string GetText(string name) =>
        TryGetText(name, out var text) ? text : throw new KeyNotFoundException("No built-in resource named " + name);

    private string? Find(string name)
    {
        string dotted = name.Replace('/', '.').Replace('\\', '.');
        string suffix = "." + dotted;
        foreach (var assembly in assemblies)
        {
            foreach (var resource in assembly.GetManifestResourceNames())
            {
                // The leading dot in the suffix keeps matches on whole segments: "Welcome.txt"
                // finds "App.Texts.Welcome.txt" but not "App.OldWelcome.txt". Case matters, and
                // the first match that opens wins.
                if (resource != dotted && !resource.EndsWith(suffix, StringComparison.Ordinal)) continue;
                using var stream = assembly.GetManifestResourceStream(resource);
                if (stream == null) continue;
                using var reader = new StreamReader(stream, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
                return reader.ReadToEnd();
            }
        }
        return null;
    }
}
