using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.User;
using Vintrel.Services.Database;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>The damage transaction on a boss document and the two fight ends.</summary>
internal sealed partial class BossController
{
    /// <summary>The HP a refused or failed transaction reports.</summary>
    public const double HP_REFUSED = -1;

    /// <summary>Clan experience every fight end gives.</summary>
    public const int CLAN_EXP_PER_FIGHT = 100;

    /// <summary>The mail every clan member gets when a member's fight beat the clan boss.</summary>
    public const int MAIL_CLAN_BOSS_KILLED = 11;

    private BossElementDamage tempBossElementDmg = new();

    /// <summary>Whether the update's latest run (the committed one, when it commits) took the HP to 0.</summary>
    private bool runFinishedBoss;

    /// <summary>
    /// Subtracts <paramref name="attackHealth"/> from the boss at <paramref name="path"/> and credits the attacker,
    /// capped at the HP left. The result gets the committed rows and HP, or no rows and −1 when refused or failed;
    /// <paramref name="actionFinishBoss"/> is told the attacker once, only when the committed write took the HP to 0.
    /// </summary>
    public void RunTransactionSubHealth(IRealtimeDatabase store, string path, string idTakeDmg, double attackHealth,
        Action<SerialiList<BossElementDamage>?, double> actionResult, Action<string>? actionFinishBoss)
    {
        var attack = new BossElementDamage(idTakeDmg, attackHealth);
        tempBossElementDmg = attack;
        runFinishedBoss = false;
        store.RunTransaction(path, data => TransactionSubHealth(data, attack), result =>
        {
            if (result.Committed && result.Snapshot is { Exists: true } committed)
            {
                actionResult(BossModelData.ReadRows(committed.Child(ROOT_BOSS_ELEMENTTAKEDMG).Text), BossModelData.ReadNumber(committed.Child(ROOT_BOSS_HEALTH).Text) ?? HP_REFUSED);
                if (runFinishedBoss) actionFinishBoss?.Invoke(attack.idElementDmg);
            }
            else actionResult(null, HP_REFUSED);
        });
    }

    /// <summary>The update of the damage transaction: works only from the stored value and the attack; writes nothing when the boss is beaten, not open or unreadable.</summary>
    public TransactionOutcome TransactionSubHealth(MutableData data, BossElementDamage attack)
    {
        runFinishedBoss = false;
        if (!data.Exists) return TransactionOutcome.Abort();
        var rows = BossModelData.ReadRows(data.Child(ROOT_BOSS_ELEMENTTAKEDMG).Value as string);
        var header = BossModelData.ReadHeader(data.Child(ROOT_BOSS_INFO).Value as string);
        double? stored = BossModelData.ReadNumber(data.Child(ROOT_BOSS_HEALTH).Value);
        if (header == null || stored is not { } hp || hp <= 0 || !header.isOpen) return TransactionOutcome.Abort();
        header.LoadDataFromText();
        double credit = hp - attack.healthDmg >= 0 ? attack.healthDmg : hp;
        int at = rows.listSeriali.FindIndex(row => row.idElementDmg == attack.idElementDmg);
        if (at >= 0) rows.listSeriali[at] = new BossElementDamage(attack.idElementDmg, rows.listSeriali[at].healthDmg + credit);
        else rows.listSeriali.Add(new BossElementDamage(attack.idElementDmg, credit));
        double left = Math.Max(0, hp - attack.healthDmg);
        runFinishedBoss = left <= 0;
        data.Child(ROOT_BOSS_ELEMENTTAKEDMG).Value = Vintrel.Engine.Json.PlainJson.Serialize(rows);
        data.Child(ROOT_BOSS_HEALTH).Value = left;
        data.Child(ROOT_BOSS_INFO).Value = Vintrel.Engine.Json.PlainJson.Serialize(header);
        return TransactionOutcome.Success(data);
    }

    /// <summary>Subtracts the player's damage from the clan boss; <see cref="bossCurrent"/> takes the committed HP and rows (HP −1 when refused).</summary>
    public void SubHealthBossClan(string IDAttack, double damageAttack, Action? actionResult, Action<string>? idFinishBoss)
    {
        if (clanDatabase == null || IBossSocial.Current?.ClanId is not { } clanId)
        {
            TakeResult(null, HP_REFUSED);
            actionResult?.Invoke();
            return;
        }
        RunTransactionSubHealth(clanDatabase, ClanBossPath(clanId), IDAttack, damageAttack, (rows, hp) =>
        {
            TakeResult(rows, hp);
            actionResult?.Invoke();
        }, idFinishBoss);
    }

    /// <summary>Subtracts the clan's damage from the world boss with key <paramref name="idBoss"/>.</summary>
    public void SubHealthBossWorldBoss(string IDAttack, string idBoss, double damageAttack, Action<BossModelData>? actionBossModel, Action<string>? actionFinishBoss)
    {
        if (database == null || !DatabasePath.IsValidKey(idBoss))
        {
            TakeResult(null, HP_REFUSED);
            actionBossModel?.Invoke(bossCurrent);
            return;
        }
        RunTransactionSubHealth(database, ROOT_WORLDBOSS + "/" + idBoss, IDAttack, damageAttack, (rows, hp) =>
        {
            TakeResult(rows, hp);
            actionBossModel?.Invoke(bossCurrent);
        }, actionFinishBoss);
    }

    /// <summary>Ends a clan-boss fight: the damage by transaction (a kill mails every member), and clan experience.</summary>
    public void EndBossClan(Action? resultSubmit)
    {
        var social = IBossSocial.Current;
        var row = bossConfigCurrent;
        string userId = UserManager.s_Instance?.GetIDUserLocal() ?? "";
        SubHealthBossClan(userId, healthTakeDamage, resultSubmit, _ =>
        {
            if (social != null && row != null) social.SendBossMails(social.MemberIds.ToList(), MAIL_CLAN_BOSS_KILLED, row);
        });
        if (social is { ClanId: not null, IsClanAtMaxLevel: false }) social.AddClanExperience(CLAN_EXP_PER_FIGHT);
    }

    /// <summary>Ends a world-boss fight: the clan's damage by transaction, then the board and clan experience; <paramref name="actionResultFinishBoss"/> is told the clan id on a kill.</summary>
    public void EndBossWorld(Action? resultSubmit, Action<string>? actionResultFinishBoss)
    {
        var social = IBossSocial.Current;
        double damage = healthTakeDamage;
        SubHealthBossWorldBoss(social?.ClanId ?? "", bossCurrent.BossInfo.idBossServer.Trim(), damage, _ =>
        {
            if (social is { ClanId: not null })
            {
                social.SubmitWorldBossDamage(damage);
                if (!social.IsClanAtMaxLevel) social.AddClanExperience(CLAN_EXP_PER_FIGHT);
            }
            resultSubmit?.Invoke();
        }, actionResultFinishBoss);
    }

    /// <summary>Told the current boss's HP once a damage transaction has ended (−1 when refused or failed).</summary>
    public event Action<double>? DamageSettled;

    private void TakeResult(SerialiList<BossElementDamage>? rows, double hp)
    {
        bossCurrent.BossElementTakeDmg = rows ?? new SerialiList<BossElementDamage>();
        bossCurrent.healthCurrent = hp;
        DamageSettled?.Invoke(hp);
    }
}
