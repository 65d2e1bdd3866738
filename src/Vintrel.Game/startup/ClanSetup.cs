using Vintrel.Engine;
using Vintrel.Game.Social;
using Vintrel.Services.Database;

namespace Vintrel.Game.Startup;

/// <summary>The clan client on the object kept for the whole run, with its database and member limits.</summary>
internal static class ClanSetup
{
    /// <summary>Members allowed by clan level; a level past the last row has the last row's limit.</summary>
    public static readonly IReadOnlyList<(int Level, int Limit)> MemberLimits =
        [(1, 10), (2, 12), (3, 14), (4, 16), (5, 18), (6, 20), (7, 22), (8, 24), (9, 27), (10, 30)];

    public static ClanController AddTo(SceneObject keepers, IRealtimeDatabase database)
    {
        var clans = keepers.AddComponent<ClanController>();
        clans.database = database;
        clans.listClanMemberLimit = MemberLimits.Select(row => new ClanMemberLimit(row.Level, row.Limit)).ToList();
        return clans;
    }
}
