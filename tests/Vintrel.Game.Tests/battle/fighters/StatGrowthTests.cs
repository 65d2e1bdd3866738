/*
 * Pins the arithmetic of BaseProperties and BaseFormula: growth by level, copying, adding and
 * subtracting blocks, the per-level rules and the power score. No arena is needed, since each test
 * works on plain blocks. TableBlock returns a fresh, fully filled block on every call, so a test
 * can alter one and compare it with another.
 */
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Tests.Battle.Fighters;

public class StatGrowthTests
{
    /// <summary>A level-1 table block: every number set, so a growth rule that copies or drops the wrong one shows.</summary>
    private static BaseProperties TableBlock() => new()
    {
        hp = 200f, defense = 20f, atkSpeed = 1000f, damage = 40f, criticalChance = 10f, criticalDamage = 150f, dodgeChance = 4f,
        rangeAtk = 2f, igniteChance = 7f, freezeChance = 7f, hauntChance = 7f, breakChance = 7f, silentChance = 7f, stuntChance = 7f,
        armorPiercing = 9f, restoreHpPerHit = 3f, skillCountDown = 1f, beHaunted = true,
        coefficent = new CoefficentProperties
        {
            valueHP = new Variable(0.25f, 4f), valueDamage = new Variable(0.1f, 10f), valueDefense = new Variable(0.5f, 2f),
            valueATKSpeed = new Variable(0.125f, 0f), valueCriticalChance = new Variable(0.5f, 0f),
            valueCriticalDamage = new Variable(0.1f, 0f), valueDodgeChance = new Variable(0.25f, 0f),
        },
    };

    [Fact]
    public void Heroes_and_monsters_grow_their_stats_and_only_heroes_their_attack_interval()
    {
        // Level 3 is two steps above level 1. The hero's attack interval shrinks by 0.125 per
        // step, 1000 * (1 - 0.25) = 750, while the monster's stays at 1000.
        var hero = TableBlock().GetPropertiesByLevel(TypeCharacter.Hero, 3);
        var monster = TableBlock().GetPropertiesByLevel(TypeCharacter.Monster, 3);
        // hp: T = 5, factor 1 + 0.5 + 5/4 = 2.75; damage 1 + 0.2 + 0.5; defence 1 + 1 + 2.5.
        Assert.Equal((550f, 68f, 90f, 750f), (hero.hp, hero.damage, hero.defense, hero.atkSpeed));
        // These grow by the per-step share alone: 10 * (1 + 2 * 0.5) = 20, 150 * 1.2 = 180 and 4 *
        // 1.5 = 6. Range is carried over unchanged.
        Assert.Equal((20f, 180f, 6f, 2f), (hero.criticalChance, hero.criticalDamage, hero.dodgeChance, hero.rangeAtk));
        Assert.Equal((550f, 68f, 90f, 1000f), (monster.hp, monster.damage, monster.defense, monster.atkSpeed));
        foreach (var grown in new[] { hero, monster })
        {
            // Growth does not carry these table values over. The result also has no growth block,
            // so further levels have to be computed from the table block and not from a grown one.
            Assert.Equal(new float[9], new[]
            {
                grown.igniteChance, grown.freezeChance, grown.hauntChance, grown.breakChance, grown.silentChance, grown.stuntChance,
                grown.armorPiercing, grown.restoreHpPerHit, grown.skillCountDown,
            });
            Assert.False(grown.beHaunted);
            Assert.Null(grown.coefficent);
        }
    }

    [Fact]
    public void Level_one_keeps_the_table_values_and_blocks_without_growth_grow_to_nothing()
    {
        var one = TableBlock().GetPropertiesByLevel(TypeCharacter.Hero, 1);
        Assert.Equal((200f, 20f, 1000f, 40f, 10f, 150f, 4f, 2f),
            (one.hp, one.defense, one.atkSpeed, one.damage, one.criticalChance, one.criticalDamage, one.dodgeChance, one.rangeAtk));

        var bare = TableBlock();
        // Growth is all or nothing: without the growth block, with just one of its entries
        // missing, or for a character type that has no rule, even the health comes out as 0.
        bare.coefficent = null;
        Assert.Equal(0f, bare.GetPropertiesByLevel(TypeCharacter.Hero, 5).hp);
        var partial = TableBlock();
        partial.coefficent!.valueDodgeChance = null;
        Assert.Equal(0f, partial.GetPropertiesByLevel(TypeCharacter.Monster, 5).hp);
        Assert.Equal(0f, TableBlock().GetPropertiesByLevel(TypeCharacter.Limit, 5).hp);
    }

    [Fact]
    public void Copies_own_their_growth_block_and_start_with_empty_caches()
    {
        var source = TableBlock();
        // Fills the source's caches before cloning, so the zeros checked on the copy show that
        // caches are left behind while the stats come along.
        source.CacheStatPrefix();
        var copy = source.CloneNewProperties();
        // Writes two levels deep, because a clone that shared the block or its Variable would
        // change the source as well.
        copy.coefficent!.valueHP!.value = 9f;
        Assert.Equal(0.25f, source.coefficent!.valueHP!.value);
        Assert.Equal((0f, 0f), (copy.m_CacheIgnite, copy.m_CacheStun));
        Assert.Equal((7f, 9f, true), (copy.stuntChance, copy.armorPiercing, copy.beHaunted));

        // Restoring brings back the value held when the cache was filled, 7, over the later 0.
        source.stuntChance = 0f;
        source.RestoreStatPrefix();
        Assert.Equal(7f, source.stuntChance);
    }

    [Fact]
    public void A_block_copied_over_again_takes_the_new_growth_and_stays_its_own()
    {
        var kept = new BaseProperties();
        // After this first copy the target already owns a growth block, so the later copies test
        // overwriting and not just creating one.
        kept.CopyFrom(TableBlock());
        var other = TableBlock();
        other.coefficent!.valueHP = new Variable(2f, 8f);
        other.coefficent.valueDamage = null;

        kept.CopyFrom(other);
        Assert.Equal((2f, 8f), (kept.coefficent!.valueHP!.value, kept.coefficent.valueHP.denominator));
        // An entry missing in the source must be cleared in the target, or the growth of the
        // earlier copy would live on.
        Assert.Null(kept.coefficent.valueDamage);
        // Changes the copy to show that the source keeps its own 2 and 2, for an entry replaced by
        // the second copy and for one whose values were the same.
        kept.coefficent.valueHP.value = 9f;
        kept.coefficent.valueDefense!.denominator = 9f;
        Assert.Equal((2f, 2f), (other.coefficent.valueHP.value, other.coefficent.valueDefense!.denominator));

        kept.CopyFrom(TableBlock());
        Assert.Equal((0.25f, 0.1f), (kept.coefficent!.valueHP!.value, kept.coefficent.valueDamage!.value));
        // Copying from a block without growth drops the target's own, after the copy before it
        // showed that a cleared entry can come back.
        kept.CopyFrom(new BaseProperties());
        Assert.Null(kept.coefficent);
    }

    [Fact]
    public void Weapon_blocks_add_their_interval_as_a_percent_and_void_damage_keeps_the_defences()
    {
        var hero = new BaseProperties { atkSpeed = 1000f, hp = 100f, damage = 10f };
        // Add reads atkSpeed as a percent of the current interval, 1000 - 10 percent = 900, and
        // the other stats as plain amounts.
        hero.Add(new BaseProperties { atkSpeed = -10f, hp = 5f, damage = 2f });
        Assert.Equal((900f, 105f, 12f), (hero.atkSpeed, hero.hp, hero.damage));
        // Sub takes the interval off as a plain amount, 900 - 100 = 800, where a percent would
        // have left 0.
        hero.Sub(new BaseProperties { atkSpeed = 100f, hp = 5f });
        Assert.Equal((800f, 100f), (hero.atkSpeed, hero.hp));

        var block = TableBlock();
        // Clears what the block deals to others, but keeps critical damage, range and the skill
        // countdown along with health and defences.
        block.ImmunedDamage();
        Assert.Equal((0f, 0f, 0f, 0f, 0f), (block.damage, block.criticalChance, block.igniteChance, block.armorPiercing, block.restoreHpPerHit));
        Assert.Equal((200f, 20f, 1000f, 150f, 4f, 2f, 1f),
            (block.hp, block.defense, block.atkSpeed, block.criticalDamage, block.dodgeChance, block.rangeAtk, block.skillCountDown));
        // Reset zeroes numbers but leaves the beHaunted flag and the growth block in place.
        block.Reset();
        Assert.Equal((0f, 0f, true), (block.hp, block.skillCountDown, block.beHaunted));
        Assert.NotNull(block.coefficent);
    }

    /// <summary>
    /// The sign matters per rule: the attack speed rule moves -2 away from zero to -2.5, while the
    /// critical chance rule raises it to -1.5. Level 0 differs as well: two rules return the
    /// level-1 value, but ATKBuffByLevel goes one step below it, 10 to 6.75. Inputs as small as
    /// 0.00005 give 0 with either sign.
    /// </summary>
    [Theory]
    [InlineData(nameof(BaseFormula.WeaponBaseProperties_ATKSpeedByLevel), -2f, 3, -2.5f)]
    [InlineData(nameof(BaseFormula.WeaponBaseProperties_ATKSpeedByLevel), 2f, 3, 2.5f)]
    [InlineData(nameof(BaseFormula.WeaponBaseProperties_CriticalChanceByLevel), -2f, 3, -1.5f)]
    [InlineData(nameof(BaseFormula.DamageSkillByLevel), 100f, 5, 125f)]
    [InlineData(nameof(BaseFormula.HPBuffByLevel), 10f, 0, 10f)]
    [InlineData(nameof(BaseFormula.CriticalBuffTimeByLevel), 10f, 0, 10f)]
    [InlineData(nameof(BaseFormula.ATKBuffByLevel), 10f, 0, 6.75f)]
    [InlineData(nameof(BaseFormula.FreezeTimeByLevel), 2f, 3, 3f)]
    [InlineData(nameof(BaseFormula.StuntTimeByLevel), 0.00005f, 5, 0f)]
    [InlineData(nameof(BaseFormula.Weapon_ArmorPiercingByLevel), -0.00005f, 5, 0f)]
    public void Per_level_rules_step_from_the_level_one_value(string rule, float valueLv1, int level, float expected)
    {
        // Looked up by name and called with boxed arguments, so each rule must stay a public
        // static method taking a float and an int, in that order.
        var method = typeof(BaseFormula).GetMethod(rule)!;
        Assert.Equal(expected, (float)method.Invoke(null, [valueLv1, level])!, 4);
    }

    [Fact]
    public void Every_per_level_rule_yields_zero_near_zero()
    {
        // Picks the rules by signature alone, so any public method taking a float and an int
        // counts as one. The fixed count makes the test fail when such a method is added or
        // removed, and keeps an empty list from passing.
        var rules = typeof(BaseFormula).GetMethods().Where(m => m.GetParameters().Select(p => p.ParameterType).SequenceEqual([typeof(float), typeof(int)])).ToList();
        Assert.Equal(33, rules.Count);
        Assert.All(rules, m => Assert.Equal(0f, (float)m.Invoke(null, [0.00009f, 4])!));
    }

    /// <summary>
    /// The second row tells truncation from flooring: -3.7 becomes -3 and not -4.
    /// </summary>
    [Theory]
    [InlineData(2000f, 100f, 0f, 0f, 0f, 0f, 0.049f, 1154)]
    [InlineData(0f, 0f, 0f, -3.7f, 0f, 0f, 0f, -3)]
    [InlineData(100f, 10f, 10f, 1000f, 5f, 150f, 3f, 3377)]
    public void Power_score_truncates_toward_zero(float hp, float damage, float defence, float interval, float crit, float critDamage, float dodge, int expected) =>
        Assert.Equal(expected, BaseFormula.CalculatorPower(hp, damage, defence, interval, crit, critDamage, dodge));
}
