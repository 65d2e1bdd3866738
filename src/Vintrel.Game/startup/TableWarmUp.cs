using System.Reflection;
using System.Runtime.CompilerServices;
using Vintrel.Engine.Resources;
using Vintrel.Game.Data;

namespace Vintrel.Game.Startup;

/// <summary>
/// While the start-up bar runs, reads every built-in table once on a worker thread with the game's
/// reader and compiles the data layer's code, so that by the end of the bar (where the tables load in
/// one frame) the texts are cached and the reader and the record builders need no compiling. Nothing
/// it reads is kept beyond the resources' own cache; no data code runs.
/// </summary>
internal static class TableWarmUp
{
    private const string RESOURCE_PREFIX = "Vintrel.Game.csv.";

    public static Task Start(BuiltInResources builtIn) => Task.Run(() =>
    {
        var source = new TableTextSource(builtIn, null, static () => false);
        foreach (var resource in typeof(CSVLoad).Assembly.GetManifestResourceNames())
        {
            if (!resource.StartsWith(RESOURCE_PREFIX, StringComparison.Ordinal)) continue;
            CSVReader.Read(source, CSVLoad.LinkOf(resource[RESOURCE_PREFIX.Length..]));
        }
        CompileDataCode();
    });

    /// <summary>Compiles (does not run) every plain method of the data layer's types.</summary>
    private static void CompileDataCode()
    {
        const BindingFlags declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;
        foreach (var type in typeof(CSVLoad).Assembly.GetTypes())
        {
            if (type.Namespace != typeof(CSVLoad).Namespace || type.ContainsGenericParameters) continue;
            foreach (var method in type.GetMethods(declared).Cast<MethodBase>().Concat(type.GetConstructors(declared)))
            {
                if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() == null) continue;
                try
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
                catch (Exception error) when (error is ArgumentException or InvalidOperationException or NotSupportedException or BadImageFormatException)
                {
                    // A method the runtime cannot compile ahead is compiled when first called, as usual.
                }
            }
        }
    }
}
