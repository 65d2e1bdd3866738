/*
 * Loads each listed project's assembly and compares the names its metadata references with that
 * project's allowed list, after base library names are dropped. A listed name that goes
 * unreferenced still passes, so the lists set an upper limit, not a required set.
 */
using System.Reflection;

namespace Vintrel.Architecture.Tests;

/// <summary>Which of our assemblies and outside packages each project may reference (the .NET base library always).</summary>
public class AssemblySplitTests
{
    public static TheoryData<string, string[]> Allowed => new()
    {
        { "Vintrel.Engine", [] },
        { "Vintrel.Services", ["Vintrel.Engine", "Microsoft.Data.Sqlite"] },
        { "Vintrel.Game", ["Vintrel.Engine", "Vintrel.Services"] },
        { "Vintrel.Engine.Raylib", ["Vintrel.Engine", "Raylib-cs"] },
    };

    /// <summary>
    /// Matched by simple name; "Microsoft.Data.Sqlite" fits none of these cases, so it passes only
    /// where the table lists it.
    /// </summary>
    private static bool IsBaseLibrary(string name) =>
        name is "netstandard" or "mscorlib" || name.StartsWith("System", StringComparison.Ordinal) || name.StartsWith("Microsoft.Win32", StringComparison.Ordinal)
        || name == "Microsoft.CSharp";

    [Theory]
    [MemberData(nameof(Allowed))]
    public void A_project_references_only_what_the_split_allows(string assemblyName, string[] allowed)
    {
        var references = Assembly.Load(assemblyName).GetReferencedAssemblies().Select(a => a.Name ?? "")
            .Where(n => !IsBaseLibrary(n) && !allowed.Contains(n)).ToList();
        Assert.True(references.Count == 0, $"{assemblyName} references {string.Join(", ", references)}");
    }
}
