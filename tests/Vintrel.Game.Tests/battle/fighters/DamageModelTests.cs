/*
 * Fixes the arithmetic and the order of steps in the damage model: normal hits, damage over time,
 * skill hits, heals and armour. Two tables feed theories, one with whole hits and one with rolls
 * placed exactly on their limits, where ScriptedDraws replaces the random source. For a normal hit
 * the path is dodge, critical, defence less piercing, haunt and split, then the floor for tiny
 * results, the number in the HUD and possibly death. The remaining tests cover debuff rolls,
 * replay from a seed, and what a dead fighter still accepts.
 */
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Tests.Battle.Fighters;

public class DamageModelTests
{
    /// <summary>
    /// Piercing works as a percentage of the defence: 50 percent of 100 leaves 50, so 300 becomes
    /// 250. Splitting by three and the ten percent for haunt both apply to that 250. A critical
    /// takes 150 percent of 300, which is 450. Numbers are shown without their fraction, so 298.5
    /// reads -298. A fighter left with 1 hit point or less is dead, hence 299 against 300 kills.
    /// </summary>
    public static IEnumerable<object[]> Hits =>
    [
        // case, damage, crit chance, armour piercing, victim defence, victim dodge, haunted, split, victim hp → loss (−1: the 1–10 floor), number, dies
        [ "zero damage is forbidden", 0f, 0f, 0f, 0f, 0f, false, 1, 1000f, 0f, "0", false ],
        [ "a dodge misses", 300f, 0f, 0f, 0f, 100f, false, 1, 1000f, 0f, "MISS", false ],
        [ "defence lowered by piercing", 300f, 0f, 50f, 100f, 0f, false, 1, 1000f, 250f, "-250", false ],
        [ "split among three", 300f, 0f, 50f, 100f, 0f, false, 3, 1000f, 250f / 3f, "-83", false ],
        [ "haunted takes ten percent more", 300f, 0f, 50f, 100f, 0f, true, 1, 1000f, 275f, "-275", false ],
        [ "a critical takes the critical damage", 300f, 101f, 0f, 0f, 0f, false, 1, 1000f, 450f, "-450", false ],
        [ "a chance of 1 is never critical", 300f, 1f, 0f, 0f, 0f, false, 1, 1000f, 300f, "-300", false ],
        [ "damage under the defence takes the floor", 50f, 0f, 0f, 100f, 0f, false, 1, 1000f, -1f, "", false ],
        [ "left at exactly 1 hit point dies", 299f, 0f, 0f, 0f, 0f, false, 1, 300f, 300f, "-299", true ],
        [ "left at 1.5 hit points lives", 298.5f, 0f, 0f, 0f, 0f, false, 1, 300f, 298.5f, "-298", false ],
    ];

    [Theory]
    [MemberData(nameof(Hits))]
    public void One_normal_hit(string @case, float damage, float crit, float piercing, float defence, float dodge, bool haunted, int split,
        float hp, float loss, string number, bool dies)
    {
        using var arena = new Arena();
        var attacker = arena.Fighter(TypeCharacter.Monster, new BaseProperties { damage = damage, criticalChance = crit, criticalDamage = 150f, armorPiercing = piercing, hp = 100f });
        var victim = arena.Fighter(TypeCharacter.Hero, new BaseProperties { hp = hp, defense = defence, dodgeChance = dodge, beHaunted = haunted });
        // Set for all rows, but it only counts in the row where beHaunted is true.
        victim.damageHaunted = 10f;

        bool dead = victim.TakeDamage(attacker.baseProperties, split, attacker);

        Assert.True(dies == dead, @case);
        Assert.Equal(dies, victim.isDie);
        // Death sets the hit points to 0, so the loss is then the full 300 although the hit was
        // only 299.
        float lost = dies ? hp : hp - victim.CurrentHP;
        if (loss < 0f)
        {
            // The floor is a random draw, so this row can only be held to its range, and its
            // number is not compared.
            Assert.InRange(lost, 1f, 10f);
        }
        else
        {
            Assert.Equal(loss, lost, 3);
            Assert.Equal(number == "" ? [] : [number], arena.Numbers());
        }
        if (dies) Assert.Equal(0f, victim.CurrentHP);
        // Rolls reach at most 100, so a chance of 101 is certain to be critical, and the other
        // rows use chances that never are.
        Assert.Equal(crit > 100f, victim.m_IsCritical);
    }

    /// <summary>
    /// A roll succeeds only when it is strictly below its chance: 9 against 10 does, 10 against 10
    /// does not. Critical rolls start at 1, so a chance of 1 can never succeed while 1.5 can. The
    /// floor applies to results of 1 or less and after the split: (102 − 100) / 3 is about 0.67 and
    /// becomes the scripted 4, whereas an unsplit 2 is kept. A dodged hit stays at 0.
    /// </summary>
    public static IEnumerable<object[]> Boundaries =>
    [
        // case, dodge chance, dodge roll, critical chance, critical roll, break roll (chance 10), damage, defence, split, floor → loss, floors drawn, broken
        [ "a dodge roll equal to the chance hits", 10f, 10, 0f, 100f, 99, 300f, 0f, 1, 0f, 300f, 0, false ],
        [ "a dodge roll one below the chance misses", 10f, 9, 0f, 100f, 99, 300f, 0f, 1, 0f, 0f, 0, false ],
        [ "a fractional chance takes the roll below it", 12.5f, 12, 0f, 100f, 99, 300f, 0f, 1, 0f, 0f, 0, false ],
        [ "a critical roll equal to the chance is not critical", 0f, 99, 50f, 50f, 99, 300f, 0f, 1, 0f, 300f, 0, false ],
        [ "the lowest critical roll beats a chance just above it", 0f, 99, 1.5f, 1f, 99, 300f, 0f, 1, 0f, 450f, 0, false ],
        [ "a final damage of exactly 1 takes the floor", 0f, 99, 0f, 100f, 99, 101f, 100f, 1, 7f, 7f, 1, false ],
        [ "a final damage just above 1 is kept", 0f, 99, 0f, 100f, 99, 102f, 100f, 1, 7f, 2f, 0, false ],
        [ "a share under 1 takes the floor after the split", 0f, 99, 0f, 100f, 99, 102f, 100f, 3, 4f, 4f, 1, false ],
        [ "a dodged hit keeps 0 and draws no floor", 100f, 0, 0f, 100f, 99, 50f, 100f, 3, 4f, 0f, 0, false ],
        [ "a break roll equal to its chance breaks nothing", 0f, 99, 0f, 100f, 10, 300f, 0f, 1, 0f, 300f, 0, false ],
        [ "a break roll one below its chance breaks", 0f, 99, 0f, 100f, 9, 300f, 0f, 1, 0f, 300f, 0, true ],
    ];

    [Theory]
    [MemberData(nameof(Boundaries))]
    public void A_normal_hit_at_the_edges_of_its_rolls(string @case, float dodge, int dodgeRoll, float crit, float critRoll, int breakRoll,
        float damage, float defence, int split, float floor, float loss, int floorsDrawn, bool broken)
    {
        using var arena = new Arena();
        var attacker = arena.Fighter(TypeCharacter.Monster, new BaseProperties { damage = damage, criticalChance = crit, criticalDamage = 150f, breakChance = 10f, hp = 100f });
        var victim = arena.Fighter(TypeCharacter.Hero, new BaseProperties { hp = 1000f, defense = defence, dodgeChance = dodge });
        // The hit draws the dodge roll, the critical roll, the six debuff rolls (ignite, freeze, silence, break, haunt, stun), then its floors.
        var draws = new ScriptedDraws([dodgeRoll, 99, 99, 99, breakRoll, 99, 99], [critRoll], [floor, floor]);
        victim.scriptedDraws = draws;

        victim.TakeDamage(attacker.baseProperties, split, attacker);

        // Compares by hand instead of with Assert.Equal so that a failure can name the row and the
        // actual loss.
        Assert.True(MathF.Abs(1000f - victim.CurrentHP - loss) < 0.001f, $"{@case}: lost {1000f - victim.CurrentHP}");
        Assert.True(floorsDrawn == draws.FloorsDrawn, @case);
        Assert.True(broken == victim.HandicapBuffs.Any(b => b.action == BuffAction.Break), @case);
    }

    [Fact]
    public void A_critical_number_is_larger_and_the_haunt_kind_wins_over_ignite_and_critical()
    {
        using var arena = new Arena();
        var attacker = arena.Fighter(TypeCharacter.Monster, new BaseProperties { damage = 300f, criticalChance = 101f, criticalDamage = 150f, igniteChance = 100f, hp = 100f });
        var victim = arena.Fighter(TypeCharacter.Hero, new BaseProperties { hp = 5000f });
        victim.TakeDamage(attacker.baseProperties, 1, attacker);
        // Ignite decides the kind of the number, but the critical flag is kept separately and
        // still enlarges it.
        Assert.Equal(BleedType.Ignite, victim.m_BleedType);
        Assert.True(victim.m_IsCritical);
        var shown = arena.Hud.listEffectReduceHP.Single(n => n.IsShowing);
        Assert.Equal(50f * EffectReduceHP.CRITICAL_SCALE, shown.FontSize);

        // Ignite stays at 100 percent, so the second hit causes both debuffs and shows which of
        // them wins.
        attacker.baseProperties.hauntChance = 100f;
        victim.TakeDamage(attacker.baseProperties, 1, attacker);
        Assert.Equal(BleedType.Haunt, victim.m_BleedType);
    }

    [Fact]
    public void The_same_seed_replays_the_same_floor_and_dodge_draws()
    {
        // Builds a whole new arena per run, so that nothing but the seed is common to the two
        // battles.
        List<float> Battle()
        {
            using var arena = new Arena(seed: 42);
            var attacker = arena.Fighter(TypeCharacter.Monster, new BaseProperties { damage = 50f, criticalChance = 50f, criticalDamage = 150f, hp = 100f });
            // Even a critical gives only 75 against a defence of 100, so each hit that lands takes
            // the floor. Twenty hits of at most 10 cannot kill this fighter.
            var victim = arena.Fighter(TypeCharacter.Hero, new BaseProperties { hp = 1e6f, defense = 100f, dodgeChance = 30f });
            var losses = new List<float>();
            for (int i = 0; i < 20; i++)
            {
                float before = victim.CurrentHP;
                victim.TakeDamage(attacker.baseProperties, 1, attacker);
                losses.Add(before - victim.CurrentHP);
            }
            return losses;
        }

        var first = Battle();
        Assert.Equal(first, Battle());
        // These two checks keep the comparison from passing on empty grounds: there must be a
        // dodge (0) and more than five different losses.
        Assert.Contains(0f, first);
        Assert.True(first.Distinct().Count() > 5);
    }

    [Fact]
    public void Dodged_hits_still_roll_their_debuffs_and_a_forbidden_hit_rolls_none()
    {
        using var arena = new Arena();
        var attacker = arena.Fighter(TypeCharacter.Monster, new BaseProperties { damage = 300f, breakChance = 100f, hp = 100f });
        var dodger = arena.Fighter(TypeCharacter.Hero, new BaseProperties { hp = 1000f, dodgeChance = 100f });
        dodger.TakeDamage(attacker.baseProperties, 1, attacker);
        // The dodge cancels the damage only; the debuff rolls follow regardless, so a miss can
        // still break the defence.
        Assert.Equal([BuffAction.Break], dodger.HandicapBuffs.Select(b => b.action));
        Assert.Same(attacker, dodger.HandicapBuffs[0].buffActor);

        // The break chance is still 100, so an empty list shows that a hit of zero damage ends
        // before the debuff rolls.
        attacker.baseProperties.damage = 0f;
        var other = arena.Fighter(TypeCharacter.Hero, new BaseProperties { hp = 1000f });
        other.TakeDamage(attacker.baseProperties, 1, attacker);
        Assert.Empty(other.HandicapBuffs);
    }

    [Fact]
    public void Damage_over_time_ignores_defence_and_the_death_threshold_is_one()
    {
        using var arena = new Arena();
        var fighter = arena.Fighter(TypeCharacter.Monster, new BaseProperties { hp = 100f, defense = 1000f });
        fighter.CurrentHP = 1.5f;
        // 1.5 − 0.6 leaves 0.9, which is under the limit of 1 and therefore death. The defence of
        // 1000 would have swallowed this damage had it counted.
        Assert.True(fighter.DealDamagePerSecond(0.6f));
        Assert.Equal(0f, fighter.CurrentHP);

        var boss = arena.Fighter(TypeCharacter.Monster, new BaseProperties { hp = 1000f });
        Assert.False(boss.DealPercentHealthPerSecond(10f));
        Assert.Equal(900f, boss.CurrentHP);
        // Negative damage heals, and it is not capped at the full 1000, unlike a heal through
        // TakeHealth.
        boss.DealDamagePerSecond(-300f);
        Assert.Equal(1200f, boss.CurrentHP);
    }

    [Fact]
    public void A_dead_fighter_still_loses_hit_points_to_later_hits_without_dying_again_but_takes_no_heals_or_buffs_and_deals_no_hits()
    {
        using var arena = new Arena();
        var attacker = arena.Fighter(TypeCharacter.Monster, new BaseProperties { damage = 500f, stuntChance = 100f, hp = 100f, rangeAtk = 5f });
        var victim = arena.Fighter<CountedDeaths>(TypeCharacter.Hero, new BaseProperties { hp = 100f, damage = 50f, rangeAtk = 5f });
        Assert.True(victim.TakeDamage(attacker.baseProperties, 1, attacker));
        // Long enough for the first hit's number to disappear, so the list below holds only hits
        // taken after death.
        arena.Host.StepSeconds(3f);
        Assert.Empty(arena.Numbers());

        Assert.True(victim.TakeDamage(attacker.baseProperties, 1, attacker));
        Assert.True(victim.DealDamagePerSecond(50f));
        victim.CharacterTakeDamageSkill(attacker, new Vintrel.Game.Battle.Skills.SkillInfo { damage = 100f });
        // From 0: 500 for the hit, 50 for damage over time and 500 for the skill at 100 percent.
        // Hit points go below zero instead of being set to 0 again.
        Assert.Equal(-1050f, victim.CurrentHP);
        // Sorted, because the order in the HUD is not what is being checked.
        Assert.Equal(["-50", "-500", "-500"], arena.Numbers().Order());
        Assert.Equal(1, victim.deaths);

        victim.TakeHealth(new BuffParam(TypeCharacter.Hero, 500));
        victim.AddHelperBuff(new UpdateAttackForATime { action = BuffAction.UpdateAttackForATime, type = BuffType.Time, duration = 5f });
        Assert.Equal(-1050f, victim.CurrentHP);
        Assert.Empty(victim.HelperBuffs);
        // The attacker stuns with certainty, so an empty list means that the dead are spared the
        // debuffs of hits too.
        Assert.Empty(victim.HandicapBuffs);

        // Target and range are in order for a hit, which leaves the fighter's death as the reason
        // that neither event does damage.
        victim.target = attacker;
        float attackerHp = attacker.CurrentHP;
        victim.SetEffectHit(new Vintrel.Engine.Animation.AnimationEvent(0f, "SetEffectHit"));
        victim.EventDealDmgNormal();
        Assert.Equal(attackerHp, attacker.CurrentHP);
    }

    private sealed class CountedDeaths : BaseCharacter
    {
        public int deaths;

        public override void Die()
        {
            // Counts calls and then lets the real death run, so a second death would show up as 2.
            deaths++;
            base.Die();
        }
    }

    [Fact]
    public void Heal_and_armour_events_act_on_their_own_side_only()
    {
        using var arena = new Arena();
        var hero = arena.Fighter(TypeCharacter.Hero, new BaseProperties { hp = 1000f, defense = 10f });
        hero.CurrentHP = 900f;
        // The payload names the side it is for. One for the other side is still stored in
        // m_BuffData but changes no hit points.
        hero.TakeHealth(new BuffParam(TypeCharacter.Monster, 50));
        Assert.Equal(900f, hero.CurrentHP);
        Assert.Equal(TypeCharacter.Monster, hero.m_BuffData!.type);
        // 900 + 500 is cut to the full 1000.
        hero.TakeHealth(new BuffParam(TypeCharacter.Hero, 500));
        Assert.Equal(1000f, hero.CurrentHP);
        Assert.True(hero.manageStatusIcon!.CheckIconIsActive((int)StatusIconType.IconHeal));
        hero.TakeArmor(new BuffParam(TypeCharacter.Hero, 5));
        // A payload of a foreign type is ignored without an exception, and the armour stays at 10
        // + 5.
        hero.TakeArmor("not a payload");
        Assert.Equal(15f, hero.baseProperties.defense);
    }

    [Fact]
    public void A_skill_hit_takes_the_skill_percent_of_the_attacker_damage_then_its_debuffs_by_their_chances()
    {
        using var arena = new Arena();
        var caster = arena.Fighter(TypeCharacter.Monster, new BaseProperties { damage = 200f, armorPiercing = 50f, hp = 100f });
        // The certain dodge is there to show that skill hits cannot be dodged.
        var victim = arena.Fighter(TypeCharacter.Hero, new BaseProperties { hp = 5000f, defense = 100f, dodgeChance = 100f });
        var skill = new Vintrel.Game.Battle.Skills.SkillInfo { damage = 150f };
        skill.handicapBuffOnEnemy.Add(new Break { action = BuffAction.Break, type = BuffType.Time, duration = 2f, buffPercentAppear = 100f });
        skill.handicapBuffOnEnemy.Add(new Silent { action = BuffAction.Silent, type = BuffType.Time, duration = 2f, buffPercentAppear = 0f });
        victim.CharacterTakeDamageSkill(caster, skill);
        // 150 percent of 200 is 300, less the 50 that half piercing leaves of the defence.
        Assert.Equal(5000f - (300f - 50f), victim.CurrentHP);
        Assert.Equal([BuffAction.Break], victim.HandicapBuffs.Select(b => b.action));

        var tutorial = new Vintrel.Engine.SceneObject("Tutorial").AddComponent<TutorialManager>();
        // While the tutorial is at ControlHero, skill damage is multiplied by 1000: 10 percent of
        // 200 is 20, so the fighter loses 20000. The hit is not handed the manager and has to find
        // it by itself.
        tutorial.UseProcessor(new Vintrel.Game.Tests.Story.StubProcessor(TutorialID.ControlHero));
        var other = arena.Fighter(TypeCharacter.Hero, new BaseProperties { hp = 1e6f });
        other.CharacterTakeDamageSkill(caster, new Vintrel.Game.Battle.Skills.SkillInfo { damage = 10f });
        Assert.Equal(1e6f - 20f * 1000f, other.CurrentHP);
    }
}
