/*
 * Plays fight ends against a stored boss and reads the store back to check health, credit and
 * notices. A test writes a boss, then ends fights through device A's controller, through another
 * fighter from ClanFighter, or both; Go is called before the other fighter's result is collected
 * with Outcome. Damage beyond the health left is not credited, the fight that brings health to 0
 * gets the finish notice, and later damage is refused with a health of -1. Calls to the social
 * side are recorded as strings, so their order can be checked too.
 */
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;

namespace Vintrel.Game.Tests.Social;

/// <summary>Fight ends on one boss from two processes at once: the damage transaction, its capped credit and its single finish notice.</summary>
public sealed class BossDamageTransactionTests
{
    private static readonly DateTime Now = new(2026, 12, 29, 18, 0, 0, DateTimeKind.Utc);

    private static readonly BossConfig ClanRow = BossDevices.Row(2, TypeBoss.ClanBoss, 1000);
    private static readonly BossConfig WorldRow = BossDevices.Row(1, TypeBoss.WorldBoss, 5000);

    /// <summary>
    /// Builds the stored JSON of a clan boss with the given health; rows is raw JSON for the damage
    /// list, and when it is empty the list stays as Open made it.
    /// </summary>
    private static string ClanBoss(double hp, bool open = true, string rows = "")
    {
        var boss = BossModelData.Open(ClanRow, TypeBoss.ClanBoss, Now);
        boss.healthCurrent = hp;
        boss.BossInfo.isOpen = open;
        // Hands the changed info back to the boss, so further changes to BossInfo belong before
        // this line.
        boss.BossInfo = boss.BossInfo;
        if (rows.Length > 0) boss.genBossElementTakeDmg = rows;
        return boss.ToStoredJson();
    }

    [Fact]
    public void Two_fights_on_a_nearly_beaten_clan_boss_give_one_finish_notice_and_one_refusal()
    {
        using var devices = new BossDevices(ClanRow);
        // Either hit of 80 is enough for the 50 health left, so whichever is committed first wins
        // and the other must be refused.
        devices.Write(devices.A.Clans, BossController.ClanBossPath(BossDevices.ClanId), ClanBoss(50));
        using var other = devices.ClanFighter("-NuserB", 80);
        var finished = new List<string>();
        bool done = false;
        devices.Go();
        devices.A.Controller.SubHealthBossClan("-NuserA", 80, () => done = true, finished.Add);
        var (theirHp, theirFinish) = devices.Outcome(other);
        devices.StepUntil(() => done);
        // Both fighters' notices go into one list, so a second finish would show up whichever side
        // reported it.
        finished.AddRange(theirFinish);

        Assert.Single(finished);
        double[] reported = [devices.A.Controller.bossCurrent.healthCurrent, theirHp];
        // Sorted because either side may win: the winner reports 0, the loser -1.
        Assert.Equal([-1d, 0d], reported.Order());
        var stored = BossModelData.Read(devices.Read(devices.A.Clans, BossController.ClanBossPath(BossDevices.ClanId)), null);
        Assert.Equal(0, stored.healthCurrent);
        var row = Assert.Single(stored.BossElementTakeDmg.listSeriali);
        // The only row belongs to the fighter who got the notice, and it holds 50, not 80.
        Assert.Equal((finished[0], 50d), (row.idElementDmg, row.healthDmg));
    }

    [Fact]
    public void The_credit_is_capped_at_the_hp_left_and_adds_to_the_attackers_row()
    {
        using var devices = new BossDevices(ClanRow);
        string rows = "{\"listSeriali\":[{\"idElementDmg\":\"-NuserA\",\"healthDmg\":10},{\"idElementDmg\":\"-NuserC\",\"healthDmg\":5}]}";
        string path = BossController.ClanBossPath(BossDevices.ClanId);
        // With 30 health left, a hit of 75.5 credits 30, so the existing row of A grows from 10 to
        // 40 while C keeps 5.
        devices.Write(devices.A.Clans, path, ClanBoss(30, rows: rows));
        using var other = devices.ClanFighter("-NuserA", 75.5);
        devices.Go();
        var (hp, finished) = devices.Outcome(other);

        Assert.Equal(0, hp);
        Assert.Equal(["-NuserA"], finished);
        var boss = BossModelData.Read(devices.Read(devices.A.Clans, path), null);
        Assert.Equal(0, boss.healthCurrent);
        Assert.Equal([("-NuserA", 40d), ("-NuserC", 5d)], boss.BossElementTakeDmg.listSeriali.Select(r => (r.idElementDmg, r.healthDmg)));
    }

    [Theory]
    [InlineData(500, false)]
    [InlineData(0, true)]
    public void A_boss_not_open_or_already_beaten_refuses_the_damage_and_reports_hp_minus_one(double hp, bool open)
    {
        using var devices = new BossDevices(ClanRow);
        string path = BossController.ClanBossPath(BossDevices.ClanId);
        devices.Write(devices.A.Clans, path, ClanBoss(hp, open));
        // The raw JSON is kept so that the last assertion can show that a refusal leaves the store
        // unchanged.
        string before = devices.Read(devices.A.Clans, path).GetRawJsonValue()!;
        var finished = new List<string>();
        bool done = false;
        devices.A.Controller.SubHealthBossClan("-NuserA", 10, () => done = true, finished.Add);
        // The done callback has to come on a refusal as well, or this wait would not end.
        devices.StepUntil(() => done);

        Assert.Equal(BossController.HP_REFUSED, devices.A.Controller.bossCurrent.healthCurrent);
        Assert.Empty(devices.A.Controller.bossCurrent.BossElementTakeDmg.listSeriali);
        Assert.Empty(finished);
        Assert.Equal(before, devices.Read(devices.A.Clans, path).GetRawJsonValue());
    }

    [Fact]
    public void A_world_fight_end_credits_the_clan_then_submits_to_the_board_and_gives_clan_experience_even_when_refused()
    {
        using var devices = new BossDevices(WorldRow);
        var boss = BossModelData.Open(WorldRow, TypeBoss.WorldBoss, Now, "-NworldMain");
        boss.healthCurrent = 100;
        devices.Write(devices.A.Bosses, BossController.ROOT_WORLDBOSS + "/-NworldMain", boss.ToStoredJson());
        var finished = new List<string>();
        int ended = 0;
        // The first hit of 150 beats the boss with its 100 health; the second finds 0 left and is
        // refused.
        foreach (double damage in new[] { 150d, 20d })
        {
            // Read again for each fight, so the second starts from the state the first one stored.
            var stored = BossModelData.Read(devices.Read(devices.A.Bosses, BossController.ROOT_WORLDBOSS + "/-NworldMain"), "-NworldMain");
            var controller = devices.A.Controller;
            controller.bossCurrent = stored;
            controller.healthTakeDamage = damage;
            int before = ended;
            controller.EndBossWorld(() => ended++, finished.Add);
            devices.StepUntil(() => ended == before + 1);
        }

        // In a world fight the finish notice carries the clan's ID, not the user's.
        Assert.Equal([BossDevices.ClanId], finished);
        // The board receives the full damage of 150, not the 100 that was left, and both it and
        // the clan experience follow the refused fight too.
        Assert.Equal(["board 150", "exp 100", "board 20", "exp 100"], devices.A.Social.Calls);
        Assert.Equal(BossController.HP_REFUSED, devices.A.Controller.bossCurrent.healthCurrent);
    }

    [Fact]
    public void A_clan_kill_mails_every_member_once_by_template_and_row()
    {
        using var devices = new BossDevices(ClanRow);
        devices.Write(devices.A.Clans, BossController.ClanBossPath(BossDevices.ClanId), ClanBoss(40));
        var controller = devices.A.Controller;
        controller.bossConfigCurrent = ClanRow;
        // A hit of 60 against 40 health makes this fight the kill, which is what sends the mail.
        controller.healthTakeDamage = 60;
        devices.A.Social.IsClanAtMaxLevel = true;
        bool done = false;
        controller.EndBossClan(() => done = true);
        devices.StepUntil(() => done);

        // One call names both members, and the 2 at its end matches the ID given to ClanRow; with
        // the clan at its top level nothing else is recorded.
        Assert.Equal(["mail 11 to -NmemberA,-NmemberB for 2"], devices.A.Social.Calls);
    }
}
