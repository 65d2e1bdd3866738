/*
 * Runs buffs on fighters in a stepped arena and checks that a stat changes while the buff lasts
 * and comes back afterwards. Adding a buff through AddHelperBuff or AddHandicapBuff applies it at
 * once; stepping the host then drives ticks and expiry, and DeactiveBuff or the Debuff calls end
 * it early. The expected numbers rest on the block from Stats, so changing that block changes them
 * throughout. Death and reuse of a fighter are covered too, since a buff can outlive the fighter
 * it was put on.
 */
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Tests.Battle.Fighters;

public class StatBuffTests
{
    private static T Buff<T>(BuffAction action, float value, float seconds, BuffType type = BuffType.Time) where T : BuffProcess, new() =>
        new() { action = action, type = type, valueApply = value, duration = seconds };

    private static BaseProperties Stats() => new() { hp = 1000f, damage = 100f, defense = 50f, atkSpeed = 1000f, criticalChance = 10f, criticalDamage = 150f, dodgeChance = 15f };

    /// <summary>
    /// Each row holds a factory, so every case starts with an unused buff. Most values are percents
    /// of the current stat, such as 150 critical damage less 10 percent = 135.
    /// UpdateCriticalChanceWithValue adds points instead, 10 + 30 = 40, and the rows with value 0
    /// for critical chance, immunity and break set a fixed 100 or 0.
    /// </summary>
    public static TheoryData<string, Func<BuffProcess>, Func<BaseCharacter, float>, float> StatCases => new()
    {
        { "attack +20", () => Buff<UpdateAttackForATime>(BuffAction.UpdateAttackForATime, 20f, 1f), f => f.baseProperties.damage, 120f },
        { "attack -20", () => Buff<UpdateAttackForATime>(BuffAction.UpdateAttackForATime, -20f, 1f), f => f.baseProperties.damage, 80f },
        { "defence +20", () => Buff<UpdateDefenseForATime>(BuffAction.UpdateDefenseForATime, 20f, 1f), f => f.baseProperties.defense, 60f },
        { "attack interval +50", () => Buff<UpdateAttackSpeed>(BuffAction.UpdateAttackSpeed, 50f, 1f), f => f.baseProperties.atkSpeed, 1500f },
        { "move speed -50", () => Buff<UpdateMoveSpeed>(BuffAction.UpdateMoveSpeed, -50f, 1f), f => f.MoveSpeed, 2f },
        { "critical damage down 10", () => Buff<DecreaseCriticalDamage>(BuffAction.Limit, 10f, 1f), f => f.baseProperties.criticalDamage, 135f },
        { "critical chance +30", () => Buff<UpdateCriticalChanceWithValue>(BuffAction.UpdateCritical, 30f, 1f), f => f.baseProperties.criticalChance, 40f },
        { "critical chance 100", () => Buff<UpdateCriticalChance>(BuffAction.UpdateCritical, 0f, 1f), f => f.baseProperties.criticalChance, 100f },
        { "immune", () => Buff<ImmuneDamage>(BuffAction.ImmuneDamage, 0f, 1f), f => f.baseProperties.dodgeChance, 100f },
        { "break", () => Buff<Break>(BuffAction.Break, 0f, 1f), f => f.baseProperties.defense, 0f },
        { "value 0", () => Buff<UpdateAttackForATime>(BuffAction.UpdateAttackForATime, 0f, 1f), f => f.baseProperties.damage, 100f },
    };

    [Theory]
    [MemberData(nameof(StatCases))]
    public void A_timed_stat_buff_changes_its_stat_while_it_runs_and_gives_it_back_at_its_end(string name, Func<BuffProcess> make, Func<BaseCharacter, float> stat, float during)
    {
        using var arena = new Arena();
        var fighter = arena.Fighter(TypeCharacter.Monster, Stats());
        // Move speed lives on the fighter rather than in the stats block, so it needs its own
        // starting value.
        fighter.MoveSpeed = 4f;
        float before = stat(fighter);
        fighter.AddHelperBuff(make());
        // Read before any step, so the buff must act inside the Add call itself. The name is
        // passed along to show which row failed.
        Assert.True(during == stat(fighter), name);
        arena.Host.StepSeconds(1.5f);
        Assert.Empty(fighter.HelperBuffs);
        Assert.Equal(before, stat(fighter));
    }

    [Fact]
    public void A_proportional_buff_gives_back_its_own_amount_and_a_stored_one_its_stored_value()
    {
        using var arena = new Arena();
        var fighter = arena.Fighter(TypeCharacter.Monster, Stats());
        fighter.AddHelperBuff(Buff<UpdateAttackForATime>(BuffAction.UpdateAttackForATime, 20f, 1f));
        fighter.AddHelperBuff(Buff<UpdateCriticalChanceWithValue>(BuffAction.UpdateCritical, 30f, 1f));
        // Changes both stats behind the buffs' backs to tell the two ways of undoing apart. Attack
        // took 20 and gives 20 back, 150 - 20 = 130, keeping the outside change; critical chance
        // goes back to the stored 10 and the 50 is lost.
        fighter.baseProperties.damage = 150f;
        fighter.baseProperties.criticalChance = 50f;
        arena.Host.StepSeconds(1.5f);
        Assert.Equal(130f, fighter.baseProperties.damage);
        Assert.Equal(10f, fighter.baseProperties.criticalChance);
    }

    [Fact]
    public void Buffs_return_exactly_what_they_took_over_a_seeded_battle()
    {
        using var arena = new Arena(seed: 11);
        var random = new Random(5);
        var fighters = Enumerable.Range(0, 4).Select(i => arena.Fighter(i % 2 == 0 ? TypeCharacter.Hero : TypeCharacter.Monster, Stats(), x: i * 2f)).ToList();
        foreach (var f in fighters) f.MoveSpeed = 4f;
        // The stats go into a new block because the buffs write to the fighter's own one; holding
        // that reference would compare it with itself at the end.
        var before = fighters.Select(f => (new BaseProperties(f.baseProperties), f.MoveSpeed)).ToList();
        // These shares of the starting stats are exact binary fractions, for example 12.5 percent
        // of 50 is 6.25, which suits the final comparison without a tolerance.
        float[] shares = [12.5f, 25f, 50f, -25f, -50f];
        // One kind is Longterm, so it is there to be ended by the cleanup, and Freeze gets the
        // absolute value because the shares can be negative.
        Func<float, float, BuffProcess>[] kinds =
        [
            (v, s) => Buff<UpdateAttackForATime>(BuffAction.UpdateAttackForATime, v, s),
            (v, s) => Buff<UpdateDefenseForATime>(BuffAction.UpdateDefenseForATime, v, s),
            (v, s) => Buff<UpdateAttackSpeed>(BuffAction.UpdateAttackSpeed, v, s),
            (v, s) => Buff<UpdateMoveSpeed>(BuffAction.UpdateMoveSpeed, v, s),
            (v, s) => Buff<UpdateAttackForATime>(BuffAction.UpdateAttackForATime, v, s, BuffType.Longterm),
            (v, s) => Buff<Freeze>(BuffAction.Freeze, Math.Abs(v), s),
        ];
        for (int frame = 0; frame < 200; frame++)
        {
            var fighter = fighters[random.Next(fighters.Count)];
            // Durations run from 0.25 to 1.75 seconds, so buffs overlap and expire in a different
            // order than they were added. Both seeds are fixed, and adding or moving a random.Next
            // call changes the whole battle.
            var buff = kinds[random.Next(kinds.Length)](shares[random.Next(shares.Length)], random.Next(1, 8) * 0.25f);
            if (random.Next(2) == 0) fighter.AddHelperBuff(buff);
            else fighter.AddHandicapBuff(buff, fighters[random.Next(fighters.Count)]);
            var attacker = fighters[random.Next(fighters.Count)];
            if (attacker != fighter) fighter.TakeDamage(attacker.baseProperties, 50, attacker);
            arena.Host.Step();
        }
        foreach (var fighter in fighters)
        {
            // Ends whatever is still running in both lists; without this the remaining buffs would
            // still sit in the stats compared below.
            fighter.DebuffHelper();
            fighter.DebuffHandicap();
        }
        for (int i = 0; i < fighters.Count; i++)
        {
            var (stats, speed) = before[i];
            var now = fighters[i].baseProperties;
            Assert.Equal((stats.damage, stats.defense, stats.atkSpeed), (now.damage, now.defense, now.atkSpeed));
            Assert.Equal(speed, fighters[i].MoveSpeed);
        }
    }

    [Fact]
    public void A_buff_ended_after_its_fighter_died_and_came_back_from_the_pool_gives_nothing_to_the_new_fighter()
    {
        using var arena = new Arena();
        var fighter = arena.Fighter(TypeCharacter.Monster, Stats());
        fighter.AddHelperBuff(Buff<UpdateAttackForATime>(BuffAction.UpdateAttackForATime, 20f, 5f));
        // Keeps the buff itself, because after death and reuse the test must end it without going
        // through the fighter's list.
        var running = fighter.HelperBuffs[0];
        fighter.DealDamagePerSecond(5000f);
        Assert.True(fighter.isDie);
        fighter.SceneObject.SetActive(false);
        fighter.SceneObject.SetActive(true);
        fighter.SetData(Stats(), TypeCharacter.Hero, 1, 0);
        // The new fighter starts at 100 damage. A late end that still gave back its 20 would leave
        // 80.
        running.DeactiveBuff();
        Assert.Equal(100f, fighter.baseProperties.damage);

        fighter.AddHelperBuff(Buff<UpdateAttackForATime>(BuffAction.UpdateAttackForATime, 20f, 5f));
        var again = fighter.HelperBuffs[0];
        again.DeactiveBuff();
        // Ending twice must give back once: 120 falls to 100 on the first call and stays there.
        again.DeactiveBuff();
        Assert.Equal(100f, fighter.baseProperties.damage);
    }

    [Fact]
    public void Heals_bleeds_and_regeneration_tick_in_game_time()
    {
        using var arena = new Arena();
        var fighter = arena.Fighter(TypeCharacter.Monster, Stats());
        fighter.CurrentHP = 900f;
        // 30 percent of 1000 maximum health is 300. Health stops at the maximum, yet the number
        // shown is the full +300 and not the 100 gained.
        fighter.AddHelperBuff(Buff<RestoreHealth>(BuffAction.RestoreHealth, 30f, 0f, BuffType.Trigger));
        Assert.Equal(1000f, fighter.CurrentHP);
        Assert.Contains("+300", arena.Numbers());

        fighter.CurrentHP = 500f;
        // Each tick takes 5 percent of the maximum, 50 points, and the first falls as soon as the
        // buff is added: 500 to 450. The source fighter may be null.
        fighter.AddHandicapBuff(new UpdateHealthPerTime { action = BuffAction.UpdateHealthPerTime, type = BuffType.Time, valueApply = -5f, interval = 1f, duration = 3.5f }, null);
        Assert.Equal(450f, fighter.CurrentHP);
        var seen = new List<float>();
        // Records only changes in health. Three more ticks fit into 3.5 seconds, at about 1, 2 and
        // 3, giving 400, 350 and 300, and the forty steps outlast the buff.
        for (int i = 0; i < 40; i++)
        {
            arena.Host.Step();
            if (seen.Count == 0 || seen[^1] != fighter.CurrentHP) seen.Add(fighter.CurrentHP);
        }
        Assert.Equal([450f, 400f, 350f, 300f], seen);
        Assert.Empty(fighter.HandicapBuffs);

        // Slow motion stretches the ticks: at a tenth of the speed one second of real time is no interval.
        arena.Host.Engine.Time.TimeScale = 0.1f;
        fighter.AddHandicapBuff(new UpdateHealthPerTime { action = BuffAction.UpdateHealthPerTime, type = BuffType.Time, valueApply = -5f, interval = 1f, duration = 3.5f }, null);
        arena.Host.StepSeconds(1f);
        // The single loss, 300 to 250, is the tick made on adding.
        Assert.Equal(250f, fighter.CurrentHP);

        fighter.CurrentHP = 950f;
        fighter.AddHelperBuff(new UpdatePercentHealthPerTime { action = BuffAction.UpdatePercentHealthPerTime, type = BuffType.Longterm, valueApply = 10f, interval = 1f });
        // This regeneration does not tick on being added, unlike the health change above.
        Assert.Equal(950f, fighter.CurrentHP);
    }

    [Fact]
    public void A_bleed_tick_that_leaves_one_hit_point_or_less_kills()
    {
        using var arena = new Arena();
        var fighter = arena.Fighter(TypeCharacter.Monster, Stats());
        // The tick on adding leaves 50.5 and the one after a second leaves 0.5. That is above zero
        // but still kills, and the health is then set to exactly 0.
        fighter.CurrentHP = 100.5f;
        fighter.AddHandicapBuff(new UpdateHealthPerTime { action = BuffAction.UpdateHealthPerTime, type = BuffType.Time, valueApply = -5f, interval = 1f, duration = 3.5f }, null);
        arena.Host.StepSeconds(1.05f);
        Assert.True(fighter.isDie);
        Assert.Equal(0f, fighter.CurrentHP);
    }
}
