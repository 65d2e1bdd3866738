/*
 * Keeps the engine and the game independent of Raylib: neither assembly may reference it directly,
 * and no assembly with that name may be loaded in the test process.
 */
using System.Reflection;

namespace Vintrel.Engine.Tests.Core;

public class AssemblyIsolationTests
{
    [Theory]
    [InlineData("Vintrel.Engine")]
    [InlineData("Vintrel.Game")]
    public void EngineAndGameDoNotReferenceRaylib(string assemblyName)
    {
        var assembly = Assembly.Load(assemblyName);
        var references = assembly.GetReferencedAssemblies().Select(a => a.Name ?? "").ToArray();
        Assert.DoesNotContain(references, r => r.Contains("Raylib", StringComparison.OrdinalIgnoreCase));
        Assert.DoesNotContain(AppDomain.CurrentDomain.GetAssemblies(), a => (a.GetName().Name ?? "").Contains("Raylib", StringComparison.OrdinalIgnoreCase));
    }
}
