/*
 * Finds the demos by reflection once, when the class is first used, and answers lookups and the
 * listing from that sorted array.
 */
namespace Vintrel.Desktop.Demos;

/// <summary>Every <see cref="IDemo"/> of this program, by name.</summary>
public static class DemoCatalog
{
    /// <summary>
    /// A demo needs a public parameterless constructor to appear here; creating the instances must
    /// not throw, or the whole catalog fails to load.
    /// </summary>
    public static IReadOnlyList<IDemo> All { get; } = typeof(DemoCatalog).Assembly.GetTypes()
        .Where(t => typeof(IDemo).IsAssignableFrom(t) && t is { IsAbstract: false, IsInterface: false } && t.GetConstructor(Type.EmptyTypes) is not null)
        .Select(t => (IDemo)Activator.CreateInstance(t)!)
        .OrderBy(d => d.Name, StringComparer.Ordinal)
        .ToArray();

    public static IDemo? Find(string name) => All.FirstOrDefault(d => string.Equals(d.Name, name, StringComparison.OrdinalIgnoreCase));

    public static string Listing => string.Join(Environment.NewLine, All.Select(d => $"  {d.Name,-12} {d.Description}"));
}
