/*
 * Drives the prefix and rune managers against one knight and reads the outcome from its health,
 * its buff lists or the returned bonus. Stats reach the code in three ways: through the class
 * sheets held by the properties manager, through the sheet set on the knight itself, or through
 * sheets built from a user record. Random outcomes are fixed by scripted draws, so each case can
 * state an exact number.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Heroes;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Tests.Battle.Fighters;
using Vintrel.Game.Tests.Battle.Heroes;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Battle.Skills;

/// <summary>Prefix and rune effects on a knight whose sheets are given directly; the rolls are the knight's scripted draws.</summary>
public sealed class PrefixRuneEffectTests
{
    /// <summary>
    /// As a field initializer this runs before the constructor body, which creates scene objects
    /// and reads CSVLoad.Instance.
    /// </summary>
    private readonly HeroField field = new();
    private readonly PropertiesManager sheets;
    private readonly PrefixFunctionManager prefixes;
    private readonly RuneFunctionManager runes;
    private readonly HeroKnight knight;

    public PrefixRuneEffectTests()
    {
        sheets = new SceneObject("Sheets").AddComponent<PropertiesManager>();
        sheets.TakeTables(CSVLoad.Instance);
        prefixes = new SceneObject("Prefixes").AddComponent<PrefixFunctionManager>();
        runes = new SceneObject("Runes").AddComponent<RuneFunctionManager>();
        knight = field.Hero<HeroKnight>(ClassType.Knight, new Vector3(0f, 5f, 20f));
    }

    /// <summary>
    /// Answers only for the critical-hit immunity and gives 0 for other ids, so no other mastery
    /// can shift a result.
    /// </summary>
    private sealed class LearntImmunity(float value) : MasteryMananger
    {
        public override float GetValueMastery(int idMastery) => idMastery == IMMUNE_CRITICAL_HIT_FROM_ENEMIES ? value : 0f;
    }

    private static PropertyStat Stat(PropertyStatsType type, ActorType side, float value) =>
        new() { propertyStatType = type, actorType = side, value = value, buffType = BuffType.Time };

    private static HeroProperties Sheet(ClassType hero, params PropertyStat[] stats) => new() { hero = hero, lstPropertyStats = stats.ToList() };

    /// <summary>
    /// Adds to the manager's list and leaves the knight's own heroProperties alone; tests that need
    /// the latter assign it directly.
    /// </summary>
    private void ClassSheet(params PropertyStat[] stats) => sheets.lstHeroProperties.Add(Sheet(ClassType.Knight, stats));

    private static UpdateAttackForATime Timed(float seconds) => new() { action = BuffAction.UpdateAttackForATime, type = BuffType.Time, valueApply = 5f, duration = seconds };

    /// <summary>
    /// Sheet value and mastery are added before the roll is compared: 20 + 10 lets a roll of 30
    /// pass, and 30 + 0 refuses 31. A sum of zero or less fails without drawing at all, which the
    /// last column records.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0, false, false)]
    [InlineData(-5f, 0f, 0, false, false)]
    [InlineData(30f, 0f, 30, true, true)]
    [InlineData(30f, 0f, 31, false, true)]
    [InlineData(1f, 0f, 1, true, true)]
    [InlineData(1f, 0f, 2, false, true)]
    [InlineData(20f, 10f, 30, true, true)]
    [InlineData(0f, 10f, 10, true, true)]
    [InlineData(99f, 0f, 99, true, true)]
    public void Immunity_to_a_critical_hit_succeeds_when_the_roll_is_at_most_the_value(float value, float mastery, int roll, bool immune, bool rolled)
    {
        ClassSheet(Stat(PropertyStatsType.ImmuneCriticalHit, ActorType.Ally, value));
        sheets.mastery = new LearntImmunity(mastery);
        // The 42 behind the roll shows whether a draw was used up: the next RandomPercent gives 42
        // if the check rolled, and the untouched first value if it did not.
        knight.scriptedDraws = new ScriptedDraws([roll, 42]);

        Assert.Equal(immune, prefixes.ImmuneCriticalHitFromEnemies(knight));
        Assert.Equal(rolled ? 42 : roll, knight.RandomPercent());
    }

    [Theory]
    [InlineData(99f, 200f)]
    [InlineData(0f, 400f)]
    public void A_critical_hit_on_an_immune_hero_keeps_its_plain_damage(float immunity, float taken)
    {
        ClassSheet(Stat(PropertyStatsType.ImmuneCriticalHit, ActorType.Ally, immunity));
        // Without defense the loss of health equals the damage dealt: 200 plain, or 400 when the
        // 200 % critical goes through.
        knight.baseProperties.defense = 0f;
        knight.scriptedDraws = new ScriptedDraws([99, 50], criticals: [1f]);
        float before = knight.CurrentHP;

        knight.TakeDamage(new BaseProperties { damage = 200f, criticalChance = 50f, criticalDamage = 200f }, 1, null);

        Assert.Equal(taken, before - knight.CurrentHP, 3);
    }

    [Fact]
    public void A_skill_effect_lengthens_the_stored_helper_buffs_once_and_stores_nothing_itself()
    {
        // Both percentages are on the knight's own sheet, and each manager call picks its own: 5 s
        // plus 20 % gives 6 s, then 6 s plus 50 % gives 9 s. The second call builds on the
        // lengthened duration, not on the first 5 s.
        knight.heroProperties = Sheet(ClassType.Knight, Stat(PropertyStatsType.SkillEffect, ActorType.Ally, 20f), Stat(PropertyStatsType.EffectClericBuff, ActorType.Ally, 50f));
        knight.AddHelperBuff(Timed(5f));

        prefixes.IncreaseEffectSkillOnHeroes(knight);
        Assert.Equal(6f, Assert.Single(knight.HelperBuffs).duration, 3);

        runes.IncreaseEffectSkillOnEnemiesOfClericBuffed(knight);
        Assert.Equal(9f, Assert.Single(knight.HelperBuffs).duration, 3);
    }

    [Fact]
    public void An_enemy_side_skill_effect_shortens_the_handicaps_after_a_skill_hits_the_hero()
    {
        // The enemy side turns the percentage into a cut: 4 s less 50 % leaves 2 s. The sheet is
        // in place before the handicap is added and executed.
        ClassSheet(Stat(PropertyStatsType.SkillEffect, ActorType.Enemy, 50f));
        knight.AddHandicapBuff(Timed(4f), null);

        knight.ExecuteHandicapBuff();

        Assert.Equal(2f, Assert.Single(knight.HandicapBuffs).duration, 3);
        Assert.Empty(knight.HelperBuffs);
    }

    [Fact]
    public void A_clerics_heal_gives_the_hero_its_skill_effect_percent_more_at_once()
    {
        knight.heroProperties = Sheet(ClassType.Knight, Stat(PropertyStatsType.SkillEffect, ActorType.Ally, 10f));
        knight.CurrentHP = 500f;

        // Only the extra share is paid out here: 10 % of 300 lifts 500 to 530, and the 300 itself
        // is not added by this call.
        runes.AddExtraHPBuffFromCleric(knight, 300f);

        Assert.Equal(530f, knight.CurrentHP, 3);
        Assert.Empty(knight.HelperBuffs);
    }

    [Fact]
    public void Without_the_stats_no_buff_no_bonus_and_a_fighter_that_is_no_hero_gets_none()
    {
        BaseCharacter dummy = field.Dummy(new Vector3(3f, 5f, 20f));
        // The sheet carries other stats but no SkillEffect, so the buff must keep its 5 s. The 99
        // immunity also shows that the dummy is refused for being no hero and not for lack of a
        // value.
        ClassSheet(Stat(PropertyStatsType.SkillDamage, ActorType.Ally, 25f), Stat(PropertyStatsType.ImmuneCriticalHit, ActorType.Ally, 99f));
        knight.AddHelperBuff(Timed(5f));

        prefixes.IncreaseEffectSkillOnHeroes(knight);
        runes.AddExtraHPBuffFromCleric(knight, 300f);

        Assert.Equal(5f, Assert.Single(knight.HelperBuffs).duration, 3);
        Assert.Equal(25f, knight.SkillDamageBonusPercent());
        Assert.Equal(0f, prefixes.GetValueIncreaseSkillDamage(dummy));
        Assert.False(prefixes.ImmuneCriticalHitFromEnemies(dummy));
    }

    [Fact]
    public void The_rare_drop_bonus_sums_the_kind_over_every_owned_heros_sheet_built_from_the_record()
    {
        var record = UserData.CreateDefault();
        ClassType[] owned = [ClassType.Knight, ClassType.Archer, ClassType.Mage];
        // posWeapon, the weapon's id and its place in the list are all the same index, which ties
        // each hero to its own stat text.
        record.usersHeroes = owned.Select((hero, i) => new UsersHeroes(hero) { posWeapon = i }).ToList();
        string[] stats = ["Common|ChanceGettingRareRune|Ally|Single|Time|3_CorrectValue", "Common|ChanceGettingRareRune|Ally|Single|Time|4_CorrectValue", "Common|ChanceGettingRareMaterial|Enemy|Single|Time|9_CorrectValue"];
        record.WeaponsData = owned.Select((hero, i) => new Weapon { id = i, classType = hero, propertyStats = [PropertyStat.FromText(stats[i])] }).ToList();
        // The sheets are built from the record here, so heroes and weapons must be filled in
        // before this call.
        sheets.InitData(record);

        // The knight's 3 and the archer's 4 add up to 7. The mage's 9 is on the enemy side, so the
        // material bonus stays 0.
        Assert.Equal(7f, prefixes.GetValueIncreaseChanceGettingRareItem(PropertyStatsType.ChanceGettingRareRune));
        Assert.Equal(0f, prefixes.GetValueIncreaseChanceGettingRareItem(PropertyStatsType.ChanceGettingRareMaterial));
    }
}
