using Vintrel.Game.Data;
using Vintrel.Game.Social;

namespace Vintrel.Game.Screens;

/// <summary>Where a clan's boss stands when the boss panel loads it.</summary>
internal enum ClanBossPhase
{
    /// <summary>No boss opened yet, a header that is not open, or a boss id the table lacks.</summary>
    NoCurrentBoss,
    Beaten,
    Fighting,
    TimeUp,
}

/// <summary>The boss panel's rules: the clan boss's phase, who may open a new clan boss, and the world bosses' locks.</summary>
internal static class BossPanelRules
{
    public static ClanBossPhase ClanPhase(BossModelData? boss, BossConfig? row, DateTime now)
    {
        if (boss == null || row == null || !boss.BossInfo.isOpen) return ClanBossPhase.NoCurrentBoss;
        if (boss.healthCurrent <= 0) return ClanBossPhase.Beaten;
        return now <= boss.BossInfo.TimeClose ? ClanBossPhase.Fighting : ClanBossPhase.TimeUp;
    }

    /// <summary>Only the clan master opens a boss, and not while one is being fought.</summary>
    public static bool MayOpen(ClanBossPhase phase, bool isMaster) => isMaster && phase != ClanBossPhase.Fighting;

    /// <summary>Opens left for the row's class: a legendary row is a big boss, any other a mini-boss.</summary>
    public static int OpensLeft(ClanInfo header, BossConfig row) => row.rarity == RarityType.Legendary ? header.amountOpenBigBoss : header.amountOpenMiniBoss;

    /// <summary>A list cell offers its open button while a boss may be opened, its class has opens left and the clan's level reaches the row.</summary>
    public static bool ShowsOpen(bool mayOpen, ClanInfo header, BossConfig row, int clanLevel) =>
        mayOpen && OpensLeft(header, row) > 0 && clanLevel >= row.levelRequire;

    /// <summary>
    /// The world bosses' locks: a sub-boss is open while its header is open with HP left; the main boss
    /// is locked while any sub-boss is open, and once it is beaten (or missing).
    /// </summary>
    public static (bool[] SubLocked, bool MainLocked) WorldLocks(BossModelData? main, IReadOnlyList<BossModelData?> subs)
    {
        var locked = subs.Select(sub => sub is not { BossInfo.isOpen: true, healthCurrent: > 0 }).ToArray();
        return (locked, locked.Contains(false) || main is not { healthCurrent: > 0 });
    }
}
