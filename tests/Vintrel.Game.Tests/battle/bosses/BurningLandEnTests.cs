using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Bosses;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;

namespace Vintrel.Game.Tests.Battle.Bosses;

/// <summary>The Burning Land's boss from its template on a field without a director: lanes, the breath, the stance, its runs and picks.</summary>
public sealed class BurningLandEnTests
{
    private static BaseProperties Stats => new() { hp = 1000f, damage = 100f, rangeAtk = 3f, atkSpeed = 1000f, criticalChance = 0f, igniteChance = 5f };

    private static BurningLandEn En(BigBossField field, float x = 0f)
    {
        BurningLandEn en = field.Boss<BurningLandEn>(MonsterType.Monster_39, x);
        field.Arena.Host.StepFrames(2);
        en.StopTree();
        en.TurnCharacter(false);
        return en;
    }

    /// <summary>A hero at depth 20 or more sends the boss to the lane at 25, one nearer than 20 to the lane at 15; the boss keeps its x.</summary>
    [Theory]
    [InlineData(20f, 25f)]
    [InlineData(24f, 25f)]
    [InlineData(19.9f, 15f)]
    [InlineData(16f, 15f)]
    public void The_lane_change_follows_the_picked_hero_s_depth(float heroZ, float lane)
    {
        using var field = new BigBossField(Stats);
        BurningLandEn en = En(field, 2f);
        BaseCharacter hero = field.Hero(en, -3f, heroZ);
        field.Battle.heroList.Add(hero);
        en.isAttackDone = true;
        Assert.Equal(ActionState.SUCCESS, en.AttackPattern3());
        Assert.Equal(lane, en.m_LockPosition.Z);
        Assert.Equal(2f, en.m_LockPosition.X);
    }

    /// <summary>The breath takes 30 % of maximum health directly: a hero at 20 % is left at −10 % alive, and its next hit kills it.</summary>
    [Fact]
    public void The_fire_breath_can_leave_a_hero_below_zero_alive_until_its_next_hit()
    {
        using var field = new BigBossField(Stats);
        BurningLandEn en = En(field);
        BaseCharacter hero = field.Hero(en, -3f);
        BaseCharacter behind = field.Hero(en, 4f);
        hero.CurrentHP = hero.baseProperties.hp * 0.2f;
        en.AttackPattern3Effect();
        Assert.Equal(-0.1f * hero.baseProperties.hp, hero.CurrentHP, 0);
        Assert.False(hero.isDie);
        Assert.Equal(behind.baseProperties.hp, behind.CurrentHP);
        hero.TakeDamage(new BaseProperties { damage = 1f, criticalChance = 0f }, 1, en);
        Assert.True(hero.isDie);
    }

    /// <summary>The stance raises the ignite chance to 70 and keeps the target for 8 s, then restores both; a second stance during one keeps 70 as the chance to restore.</summary>
    [Fact]
    public void The_burning_stance_lasts_8_seconds_and_a_second_one_saves_the_raised_chance()
    {
        using var field = new BigBossField(Stats);
        BurningLandEn en = En(field);
        en.isAttackDone = true;
        en.AttackPattern4();
        Assert.True(en.aggressive);
        Assert.Equal(70f, en.baseProperties.igniteChance);
        field.Arena.Host.StepSeconds(8.1f);
        Assert.False(en.aggressive || en.m_IsAp4);
        Assert.Equal(5f, en.baseProperties.igniteChance);

        en.isAttackDone = true;
        en.AttackPattern4();
        field.Arena.Host.StepSeconds(4f);
        en.isAttackDone = true;
        en.AttackPattern4();
        field.Arena.Host.StepSeconds(6f);
        Assert.True(en.m_IsAp4);
        field.Arena.Host.StepSeconds(2.1f);
        Assert.False(en.m_IsAp4);
        Assert.Equal(70f, en.baseProperties.igniteChance);
    }

    [Fact]
    public void Without_heroes_the_rain_of_fire_and_the_lane_change_wait_and_keep_the_boss_free_to_attack()
    {
        using var field = new BigBossField(Stats);
        BurningLandEn en = En(field);
        en.isAttackDone = true;
        Assert.Equal(ActionState.RUNNING, en.AttackPattern2());
        Assert.Equal(ActionState.RUNNING, en.AttackPattern3());
        Assert.True(en.isAttackDone);
    }

    [Fact]
    public void Its_normal_attack_runs_repeat_0_to_3_times()
    {
        using var field = new BigBossField(Stats);
        BurningLandEn en = En(field);
        List<Repeater> runs = BigBossField.Repeaters(en.Tree!.rootNode!).Where(r => r.childNode is SequenceNode).ToList();
        Assert.Equal(8, runs.Count);
        Assert.All(runs, run => Assert.InRange(run.MileStone, 0, 3));
    }

    /// <summary>Its steps wait for these events: a clip without one would hold the boss for good.</summary>
    [Theory]
    [InlineData(BurningLandEn.CINEMATIC_LAND_1, nameof(BurningLandEn.CinematicLand))]
    [InlineData(BurningLandEn.CINEMATIC_LAND_2, nameof(BurningLandEn.CinematicLand))]
    [InlineData(BurningLandEn.ATTACK_PATTERN_1, nameof(BurningLandEn.SetPositionOfEn))]
    [InlineData(BurningLandEn.ATTACK_PATTERN_1, nameof(BurningLandEn.AttackPattern1Effect))]
    [InlineData(BurningLandEn.ATTACK_PATTERN_2, nameof(BurningLandEn.AttackPattern2Effect))]
    [InlineData(BurningLandEn.ATTACK_PATTERN_3, nameof(BurningLandEn.AttackPattern3Effect))]
    public void Its_clips_fire_the_events_its_steps_wait_for(string state, string function)
    {
        IEnumerable<ClipRow> rows = BigBossClips.En.Rows.Where(row => row.State == state);
        Assert.NotEmpty(rows);
        Assert.All(rows, row => Assert.Contains(row.Events, e => e.Function == function));
    }
}
