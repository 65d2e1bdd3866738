using Vintrel.Game.User;
using Vintrel.Services.Database;

namespace Vintrel.Game.Social;

/// <summary>The player records behind ranking entries.</summary>
internal static class RankingRecordReads
{
    /// <summary>Reads the record of the entry's player; reports the entry with the record (none when absent or unreadable), or nothing of either when the read failed.</summary>
    public static void GetUserSyncByModelRanking(this ServerManager server, ModelRanking entry, Action<ModelRanking?, SyncUser?> action)
    {
        if (!DatabasePath.IsValidKey(entry.RankingInfo.id))
        {
            action(entry, null);
            return;
        }
        server.ReadUserSync(entry.RankingInfo.id, (failed, record) => action(failed ? null : entry, record));
    }
}
