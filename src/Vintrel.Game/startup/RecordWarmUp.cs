using Vintrel.Game.User;

namespace Vintrel.Game.Startup;

/// <summary>
/// Builds a new player's record once on a worker thread, fills a wire record from it and drops both,
/// so that the record keepers, built with the loading scene before the first frame, find the record
/// reader compiled and its serializer metadata made, and the first save after the start-up bar finds
/// the writers of every member built (of what a returning player's record holds too), instead of
/// doing either on the start-up's path or on that save's frame.
/// </summary>
internal static class RecordWarmUp
{
    public static Task Start() => Task.Run(() => WireWriter.Fill(new SyncUser(), NewPlayerRecord.Create(), new WireMemberTexts(prepareWriters: true)));
}
