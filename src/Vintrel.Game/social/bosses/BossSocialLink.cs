/*
 * Answers the boss code's questions about the player's clan and passes experience, damage and
 * mails on to the clan, ranking and mail controllers. It keeps no state: the controllers are
 * looked up at each use, and a missing one gives null, an empty list or no action.
 */
using System.Text.Json.Nodes;
using Vintrel.Engine;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Economy;

namespace Vintrel.Game.Social;

/// <summary>The boss client's way to the player's clan, the world-boss board and the mail service.</summary>
internal sealed class BossSocialLink : Component, IBossSocial
{
    private static ClanController? Clans => ClanController.s_Instance;

    public string? ClanId => Clans is { } clans && clans.CheckHasJoinClan() ? clans.GetIDClanCurrent() : null;

    public IReadOnlyList<string> MemberIds => Clans?.clanCurrent?.ListMember.Select(member => member.idUser).ToList() ?? [];

    /// <summary>True without a clan, so nothing is added to one.</summary>
    public bool IsClanAtMaxLevel => Clans?.clanCurrent?.CheckMaxLevelClan() ?? true;

    public void AddClanExperience(int amount)
    {
        // A non-null ClanId implies that Clans is there, which the null-forgiving operator relies
        // on.
        if (ClanId is { } clanId) Clans!.AddExpToClan(clanId, amount, null);
    }

    public void InitBossClan(BossModelData boss, Action<BossModelData?> done)
    {
        if (Clans is not { clanCurrent: { } clan } clans || ClanId is not { } clanId)
        {
            done(null);
            return;
        }
        // Serialized once, so that the database and the local clan get the same text. The local
        // copy is set only after the write has completed; a failed write leaves it as it was and
        // reports null.
        string stored = boss.ToStoredJson();
        clans.getClanDatabase().SetRawJson(BossController.ClanBossPath(clanId), stored, result =>
        {
            if (!result.IsCompleted)
            {
                done(null);
                return;
            }
            clan.bossClanData = JsonNode.Parse(stored) as JsonObject;
            done(boss);
        });
    }

    public void SubmitWorldBossDamage(double damage)
    {
        if (Clans?.clanCurrent is { } clan) RankingController.s_Instance?.AppendSubmitToRaking(LeaderBoardType.WorldBoss, clan, damage, null);
    }

    public void SendBossMails(IReadOnlyList<string> receivers, int template, BossConfig boss) =>
        MailController.s_Instance?.SendMailToUser(receivers, template, [boss.name], bossRow: boss.id);
}
