using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Tests.Battle.Monsters;

/// <summary>The smart chimeras, big slimes and elementals from their templates.</summary>
public sealed class MonsterFamilyTests
{
    /// <summary>The landing's share of a 1000-health target for each chimera kind.</summary>
    [Theory]
    [InlineData(typeof(BaseSmartChimera), 20f)]
    [InlineData(typeof(BurningLandFireChimera), 50f)]
    [InlineData(typeof(FrozenWildBlueChimera), 50f)]
    [InlineData(typeof(ForestGreenChimera), 100f)]
    public void A_chimera_s_landing_takes_its_kind_s_share_of_the_target_s_maximum_health(Type kind, float damage)
    {
        var chimera = (BaseSmartChimera)Activator.CreateInstance(kind)!;
        Assert.Equal(damage, BaseSmartChimera.LandingDamage(1000f, chimera.GetPersentHealth()), 3);
    }

    /// <summary>
    /// A blue chimera charges to just before its target near the band's left edge: both heroes at the
    /// landing take 5 % of the target's 5000 health as a sure critical and are knocked back a unit, the one
    /// at the edge only as far as the band allows; a hero away from the landing is untouched.
    /// </summary>
    [Fact]
    public void The_charge_lands_before_the_target_and_knocks_every_hero_there_back_inside_the_band()
    {
        using var field = new RegularMonsterTests.Field();
        var chimera = field.Monster<FrozenWildBlueChimera>(MonsterType.Monster_23, -3f);
        chimera.baseProperties.criticalDamage = 100f;
        BaseCharacter target = field.Hero(-7.5f), beside = field.Hero(-6.6f), away = field.Hero(-1f);
        chimera.target = target;
        field.Arena.Host.StepFrames(2);

        Assert.Equal(ActionState.SUCCESS, chimera.ActionStartSkill());
        Assert.Equal(-6.5f, chimera.posMoveto.X, 3);
        Assert.Equal(BaseSmartChimera.CHARGE_MOVE_SPEED, chimera.MoveSpeed);
        int frames = 0;
        while (chimera.ActionSkill() == ActionState.RUNNING && frames++ < 500)
        {
            field.Arena.Host.StepFrames(1);
        }
        Assert.Equal(chimera.posMoveto, chimera.Transform.Position);
        chimera.ActionEndSkill();
        field.Arena.Host.StepSeconds(BaseSmartChimera.KNOCK_BACK_SECONDS + 0.1f);

        Assert.Equal(5000f - 250f, target.CurrentHP, 2);
        Assert.Equal(5000f - 250f, beside.CurrentHP, 2);
        Assert.Equal(5000f, away.CurrentHP);
        Assert.Equal(GameConfig.LIMIT_X_NEGATIVE + BaseSmartChimera.BAND_MARGIN, target.Transform.Position.X, 3);
        Assert.Equal(-7.6f, beside.Transform.Position.X, 3);
        Assert.Equal(5f, beside.Transform.Position.Y, 3);
        Assert.True(chimera.isAttackDone);
        Assert.Equal((BaseSmartChimera.MOVE_SPEED, BaseSmartChimera.LANDED_ANIMATION_SPEED), (chimera.MoveSpeed, chimera.speedAnimationDefault));
    }

    [Fact]
    public void A_big_slime_s_skill_frame_lights_its_effect_until_it_dies_and_it_leaves_its_death_effect()
    {
        using var field = new RegularMonsterTests.Field();
        var slime = field.Monster<BurningLandBigFireSlime>(MonsterType.Monster_32, 2f);
        field.Arena.Host.StepFrames(2);
        Assert.False(slime.effBigSlimbSkill!.ActiveSelf);

        slime.SetEffectUseSkill(new AnimationEvent(0f, nameof(BaseBigSlimb.SetEffectUseSkill)));
        Assert.True(slime.effBigSlimbSkill.ActiveSelf);
        slime.CurrentHP = 0f;
        slime.Die();

        Assert.False(slime.effBigSlimbSkill.ActiveSelf);
        Assert.Equal([slime.Transform.Position], field.Showing(PoolObjectType.Effect_Dead_FireBigSlime));
    }

    /// <summary>An orb set off at height 5 rises 10 units a second and holds the skill until it reaches 15.</summary>
    [Fact]
    public void The_elemental_s_orb_rises_for_a_second_from_height_5_and_then_vanishes()
    {
        using var field = new RegularMonsterTests.Field();
        var elemental = field.Monster<BurningLandFireElemental>(MonsterType.Monster_36, 2f);
        field.Arena.Host.StepFrames(2);
        elemental.ActionStartSkill();
        SceneObject orb = elemental.m_objSkillIntro!;
        orb.Transform.Position = new Vector3(2f, 5f, 20f);

        float frame = field.Arena.Host.FrameDelta, risen = frame;
        while (elemental.ActionRunUpSkill() == ActionState.RUNNING && risen < 3f)
        {
            field.Arena.Host.StepFrames(1);
            risen += frame;
        }

        Assert.Equal(1f, risen, 3);
        Assert.False(orb.ActiveSelf);
    }

    /// <summary>The burning drop falls from above on a hero of the battle (any hero, not only the target); an empty field gets none.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void The_elemental_drops_a_burning_shot_on_a_battle_hero_and_nothing_on_an_empty_field(int heroes)
    {
        using var field = new RegularMonsterTests.Field();
        var battle = new SceneObject("Battle").AddComponent<RecordingBattle>();
        var elemental = field.Monster<SkyKingdomBlueElemental>(MonsterType.Monster_40, 2f);
        for (int i = 0; i < heroes; i++)
        {
            battle.heroList.Add(field.Hero(-2f - i));
        }
        field.Arena.Host.StepFrames(2);

        Assert.Equal(ActionState.SUCCESS, elemental.ActionSkill());

        List<HeroAttackProjectile> drops = [.. field.Pools.SceneObject.GetComponentsInChildren<HeroAttackProjectile>(false)];
        if (heroes == 0)
        {
            Assert.Empty(drops);
            return;
        }
        HeroAttackProjectile drop = Assert.Single(drops);
        Assert.Contains(drop.target!, battle.heroList);
        Assert.True(drop.Transform.Position.Y > elemental.Transform.Position.Y + 9f);
        Ignite burn = Assert.IsType<Ignite>(drop.handicapBuffOnProjectile);
        Assert.Equal((1.5f, 3f, 0.3f), (burn.valueApply, burn.duration, burn.interval));
    }
}
