using Vintrel.Game.Battle.Fighters;

namespace Vintrel.Game.Battle.Flow;

/// <summary>Settling an online boss fight at the end of the battle.</summary>
internal sealed partial class CharController
{
    /// <summary>The mail every member of the clan whose fight beat the main world boss gets.</summary>
    public const int MAIL_WORLD_BOSS_KILLED = 10;

    /// <summary>A clan or world boss fight that dealt damage subtracts it online; a clan's kill of the main world boss mails its members.</summary>
    private static void SettleOnlineBoss()
    {
        if (BossController.s_Instance is not { healthTakeDamage: > 0 } bosses) return;
        switch (GameContainer.s_Instance?.gameModeSelected)
        {
            case GameMode.ClanBossMode:
                bosses.EndBossClan(null);
                break;
            case GameMode.WorldBossMode:
                var social = IBossSocial.Current;
                var members = social?.MemberIds.ToList() ?? [];
                string? clanId = social?.ClanId;
                var row = bosses.bossConfigCurrent;
                bool isMainBoss = bosses.bossCurrent.BossInfo.idBoss == bosses.bigBossCurrent.BossInfo.idBoss;
                bosses.EndBossWorld(null, killer =>
                {
                    if (isMainBoss && killer == clanId && row != null) social?.SendBossMails(members, MAIL_WORLD_BOSS_KILLED, row);
                });
                break;
        }
    }
}
