/*
 * Covers the path from a modifier's text to its result on a fighter. PropertyStat.FromText parses
 * the text, an effect object is made from it, SetupTarget names the fighter, and StartBuff or
 * StartDebuff applies it. The first tests drive single effects by hand; later ones let
 * CharController start those of a whole set. Most effects add a buff to the fighter, while the
 * duration effects write to deltas on the WeaponSetsManager instead. The last test checks the text
 * that describes a set.
 */
using Vintrel.Engine;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Tests.Battle.Fighters.Sets;

/// <summary>The effects of set modifiers, started on fighters of an arena the way the director starts them.</summary>
public sealed class WeaponSetEffectTests : IDisposable
{
    private readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// The parts used here are the stat, the side it acts on, the amount with its unit, and an
    /// optional last number, the duration in seconds; without that number the duration is 0.
    /// </summary>
    private static PropertyStat Stat(string text) => PropertyStat.FromText(text);

    /// <summary>
    /// The round base values make the results easy to trace: 20 percent more defense is 50 × 1.2 =
    /// 60.
    /// </summary>
    private BaseCharacter Fighter(TypeCharacter side) => arena.Fighter(side, new BaseProperties { hp = 1000f, damage = 100f, defense = 50f, atkSpeed = 1000f, criticalChance = 10f });

    [Fact]
    public void One_effect_started_on_three_heroes_gives_each_its_own_buff()
    {
        var defense = new Defense_WeaponSet(Stat("Rare|Defense|Ally|Single|Time|20_Percent|5"));
        var heroes = Enumerable.Range(0, 3).Select(_ => Fighter(TypeCharacter.Hero)).ToList();
        foreach (var hero in heroes)
        {
            // StartBuff acts on the fighter set last, so one effect can serve several heroes if
            // each start follows its own SetupTarget.
            defense.SetupTarget(hero);
            defense.StartBuff();
        }

        // Shortening one hero's buff must leave the others at 5 seconds; a buff object shared by
        // the three heroes would show 1 for all.
        heroes[0].HelperBuffs[0].duration = 1f;

        Assert.All(heroes, hero => Assert.Equal(60f, hero.baseProperties.defense, 3));
        Assert.Equal(3, heroes.Select(hero => Assert.Single(hero.HelperBuffs)).Distinct().Count());
        Assert.Equal([1f, 5f, 5f], heroes.Select(hero => hero.HelperBuffs[0].duration));
        Assert.Equal(BuffAction.UpdateDefenseForATime, heroes[1].HelperBuffs[0].action);
    }

    /// <summary>
    /// Without a duration the 30 in the text is not used and the chance becomes 100. With one, the
    /// chance is set to 30, not added to the base of 10, which would give 40.
    /// </summary>
    [Theory]
    [InlineData("Rare|CriticalChance|Ally|Single|Time|30_CorrectValue", typeof(UpdateCriticalChance), 0f, 100f)]
    [InlineData("Rare|CriticalChance|Ally|Single|Time|30_CorrectValue|5", typeof(UpdateCriticalChanceByValue), 5f, 30f)]
    public void A_critical_chance_effect_sets_the_chance_to_100_without_duration_and_to_its_value_with_one(string text, Type buff, float seconds, float chance)
    {
        var hero = Fighter(TypeCharacter.Hero);
        var effect = new CriticalChance_WeaponSet(Stat(text));
        effect.SetupTarget(hero);

        effect.StartBuff();

        Assert.IsType(buff, effect.m_BuffProcess);
        Assert.Equal(seconds, effect.m_BuffProcess!.duration);
        Assert.Equal(BuffAction.UpdateCritical, effect.m_BuffProcess.action);
        Assert.Equal(chance, hero.baseProperties.criticalChance);
    }

    [Fact]
    public void A_lasting_health_effect_heals_its_share_once_a_second_not_every_frame()
    {
        var hero = Fighter(TypeCharacter.Hero);
        // Half health leaves room to heal. Each heal is 5 percent of the full 1000, so 50: one at
        // the start, none by 0.55 seconds, and the second by 1.15 seconds.
        hero.CurrentHP = 500f;
        var health = new UpdatePercentHealthPerTime_WeaponSet(Stat("Common|HP|Ally|Single|Longterm|5_Percent|10"));
        health.SetupTarget(hero);

        health.StartBuff();
        Assert.Equal(550f, hero.CurrentHP, 3);
        arena.Host.StepSeconds(0.55f);
        Assert.Equal(550f, hero.CurrentHP, 3);
        arena.Host.StepSeconds(0.6f);
        Assert.Equal(600f, hero.CurrentHP, 3);
    }

    [Fact]
    public void A_duration_effect_sets_its_delta_once_however_many_fighters_it_starts_on()
    {
        // The deltas live on this manager, which the effects reach without being given a
        // reference, so it is created before they start.
        var sets = new SceneObject("Sets").AddComponent<WeaponSetsManager>();
        var freeze = new FreezeTime_WeaponSet(Stat("Rare|FreezeDuration|Ally|Single|Longterm|2_CorrectValue"));
        var stun = new StuntTime_WeaponSet(Stat("Rare|StuntDuration|Enemy|Single|Longterm|1.5_CorrectValue"));
        for (int i = 0; i < 4; i++)
        {
            var hero = Fighter(TypeCharacter.Hero);
            freeze.SetupTarget(hero);
            freeze.StartBuff();
            stun.SetupTarget(Fighter(TypeCharacter.Monster));
            stun.StartDebuff();
            Assert.Empty(hero.HelperBuffs);
        }

        // Four starts still give 2, not 8, so the effect assigns the delta and does not add to it.
        // The side in the text selects the hero or the enemy delta.
        Assert.Equal(2f, sets.deltaDurationFreezeHero);
        Assert.Equal(0f, sets.deltaDurationFreezeEnemy);
        Assert.Equal(1.5f, sets.deltaDurationStuntEnemy);
        sets.ResetState();
        Assert.Equal(0f, sets.deltaDurationFreezeHero + sets.deltaDurationStuntEnemy);
    }

    [Fact]
    public void The_director_starts_ally_effects_on_heroes_enemy_effects_on_enemies_and_chain_effects_only_in_a_chain()
    {
        var chain = new ChainSkill { buffedStats = [Stat("Rare|Defense|Ally|Single|Time|10_Percent|3")] };
        var sets = TestParty.WearingDefaultSet(chain,
            Stat("Rare|Damage|Ally|Single|Time|15_Percent|5"),
            Stat("Rare|Damage|Enemy|Single|Time|-20_Percent|5"),
            Stat("Rare|ATKSpeed|Ally|Single|Time|10_Percent|5"),
            Stat("Rare|HP|Limit|Single|Time|10_Percent|5"));
        var director = new SceneObject("Director").AddComponent<CharController>();
        var hero = Fighter(TypeCharacter.Hero);
        var monster = Fighter(TypeCharacter.Monster);
        // BuffWhenChainSKill takes no fighter and finds its heroes in this list, whereas the two
        // static calls below are handed theirs.
        director.heroControl.listChar.Add(hero);

        // Four modifiers give three effects, because the ATKSpeed one leaves no entry in the list.
        // The order of the others is kept.
        Assert.Equal([typeof(Damage_WeaponSet), typeof(Damage_WeaponSet), typeof(UpdatePercentHealthPerTime_WeaponSet)], sets.lstBuffStats.Select(e => e.GetType()));
        Assert.IsType<Defense_WeaponSet>(Assert.Single(sets.lstBuffChainSkills));

        CharController.AddBuffOfWeaponSetForHeroes(hero);
        CharController.AddDeBuffOfWeaponSetForEnemies(monster);

        // Damage goes from 100 to 115 for the hero and to 80 for the monster, each from the
        // modifier for its own side. Defense stays at 50 because the chain effect is still
        // waiting.
        Assert.Equal(115f, hero.baseProperties.damage, 3);
        Assert.Equal(50f, hero.baseProperties.defense, 3);
        Assert.Empty(hero.HandicapBuffs);
        Assert.Equal(80f, monster.baseProperties.damage, 3);
        Assert.Empty(monster.HelperBuffs);

        director.BuffWhenChainSKill();
        Assert.Equal(55f, hero.baseProperties.defense, 3);
    }

    [Fact]
    public void Without_a_set_the_director_starts_nothing()
    {
        var sets = TestParty.WearingDefaultSet(new ChainSkill(), Stat("Rare|Damage|Ally|Single|Time|15_Percent|5"));
        // Only the flag is turned off and the effects of the set stay in their list, so the flag
        // alone must stop the director.
        sets.haveWeaponSet = false;
        var hero = Fighter(TypeCharacter.Hero);

        CharController.AddBuffOfWeaponSetForHeroes(hero);

        Assert.Empty(hero.HelperBuffs);
    }

    [Fact]
    public void A_sets_text_lists_its_stats_then_its_chain_skill_with_values_and_durations_filled_in()
    {
        var sets = new SceneObject("Sets").AddComponent<WeaponSetsManager>();
        var set = new WeaponSet
        {
            weaponSetBuffedStats = [Stat("Rare|Damage|Ally|Single|Time|15_Percent|5"), Stat("Rare|HP|Ally|Single|Longterm|2.5_Percent")],
            weaponSetBuffedStatsDescription = ["Damage +{0}% for {1}s", "Health +{0}%"],
            chainSkill = new ChainSkill
            {
                chainSkillDamage = 10f,
                chainSkillDamageDescription = "Chain damage +{0}%",
                buffedStats = [Stat("Rare|Defense|Ally|Single|Time|8_Percent|3")],
                buffedStatsDescription = ["Defense +{0}%\nfor {1}s"],
            },
        };

        // {0} takes the amount and {1} the duration. A line break inside a description is kept and
        // gets no dash of its own, as in the chain skill's second entry.
        sets.ViewData(set);

        Assert.Equal(
            WeaponSetsManager.STATS_TITLE + "\n- Damage +15% for 5s\n- Health +2.5%\n\n"
            + WeaponSetsManager.CHAIN_SKILL_TITLE + "\n- Chain damage +10%\n- Defense +8%\nfor 3s",
            sets.GetDescription());
    }
}
