using Vintrel.Game.User;

namespace Vintrel.Game.Startup;

/// <summary>
/// Builds a new player's record once on a worker thread and drops it, so that the record keepers,
/// built with the loading scene before the first frame, find the record reader compiled and its
/// serializer metadata made instead of doing both on the start-up's path.
/// </summary>
internal static class RecordWarmUp
{
    public static Task Start() => Task.Run(() => NewPlayerRecord.Create());
}
