using System.Runtime;

namespace Vintrel.Desktop;

/// <summary>
/// The runtime's record of the methods a run compiled, kept in the data folder: the next run compiles them again on a
/// background thread from its start. The precompiled images cannot hold the framework's generic code made for the
/// game's value types (LINQ, collections, enums over the game's structs and enums), so without it each screen's first
/// frames compiled that code on the main thread.
/// </summary>
public static class CompileAheadProfile
{
    public const string FileName = "compiled-methods.profile";

    /// <summary>Replays the folder's record, if there is one, and records this run's in its place when the program exits.</summary>
    public static void Start(string dataFolder)
    {
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile(FileName);
    }
}
