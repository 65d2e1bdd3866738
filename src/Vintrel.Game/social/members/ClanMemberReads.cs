using Vintrel.Game.User;

namespace Vintrel.Game.Social;

/// <summary>The record of a clan member or requester, read by the entry's user key.</summary>
internal static class ClanMemberReads
{
    /// <summary>Reports the entry with its player's record (none when missing or unreadable); a failed read shows a pop-up and reports neither.</summary>
    public static void GetUserSyncByClanMember(this ServerManager server, ClanMemberRole entry, Action<ClanMemberRole?, SyncUser?> action) =>
        server.GetUserSyncOf(entry, entry.idUser, action);
}
