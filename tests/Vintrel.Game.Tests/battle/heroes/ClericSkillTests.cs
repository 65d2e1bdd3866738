/*
 * Tests the cleric's healing skill and its thrown projectile. Field sets up a cleric and a knight
 * as the ally to heal. The automatic-play test puts a ScriptedBar in the scene to answer whether
 * the skill is ready and calls the tree's action directly. The click tests post ClericUseSkill and
 * follow the slowed preparation, the cast animation and the release, at which the ally's health
 * rises. The last test fills the projectile pools itself and triggers the attack effect by hand.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Heroes;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Tests.Battle.Fighters;
using Vintrel.Game.Tests.Data;

namespace Vintrel.Game.Tests.Battle.Heroes;

/// <summary>The cleric: its skill cast where it stands, its automatic-play rule and its projectiles.</summary>
public sealed class ClericSkillTests : IDisposable
{
    public void Dispose() => DataFixture.ShutDownLast();

    /// <summary>
    /// A skill bar whose answer the test sets. MarkSkillUsed does nothing, so using the skill
    /// leaves ready as it was.
    /// </summary>
    private sealed class ScriptedBar : Component, ISkillReadiness
    {
        public bool ready;

        public bool IsSkillReady(ClassType classType) => ready && classType == ClassType.Cleric;

        public void MarkSkillUsed(ClassType classType)
        {
        }
    }

    private static readonly Vector3 Home = new(-3f, 5f, 20f);

    /// <summary>A cleric holding the class's weapon <paramref name="step"/> places after its first (its training mace), and a knight beside it.</summary>
    private static (HeroField field, HeroCleric cleric, BaseUserHero ally) Field(int step = 0)
    {
        var field = new HeroField();
        var cleric = field.ArmedHero<HeroCleric>(ClassType.Cleric, Home, step);
        var ally = field.Hero<BaseUserHero>(ClassType.Knight, Home + new Vector3(1f, 0f, 2f));
        field.Host.StepFrames(3);
        return (field, cleric, ally);
    }

    /// <summary>
    /// Half health counts, 0.51 does not, and the cleric's own health matters as much as the
    /// ally's. Without a ready skill even 0.2 is not enough, but a skill fired from the bar is cast
    /// at full health and without asking for readiness.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, true, false, ActionState.FAILURE)]
    [InlineData(1f, 0.5f, true, false, ActionState.SUCCESS)]
    [InlineData(0.5f, 1f, true, false, ActionState.SUCCESS)]
    [InlineData(1f, 0.51f, true, false, ActionState.FAILURE)]
    [InlineData(0.2f, 0.2f, false, false, ActionState.FAILURE)]
    [InlineData(1f, 1f, false, true, ActionState.SUCCESS)]
    public void Automatic_play_casts_a_ready_skill_only_while_a_hero_is_at_half_health_or_below_or_when_fired_from_the_bar(
        float clericHealth, float allyHealth, bool ready, bool firedFromBar, ActionState expected)
    {
        var (field, cleric, ally) = Field();
        new SceneObject("Bar").AddComponent<ScriptedBar>().ready = ready;
        field.Dummy(Home + new Vector3(3f, 0f, 0f));
        cleric.CurrentHP = cleric.baseProperties.hp * clericHealth;
        ally.CurrentHP = ally.baseProperties.hp * allyHealth;
        cleric.forceUseSkillInAutoMode = firedFromBar;

        Assert.Equal(expected, cleric.ActionUseSkillAuto());
        // The request from the bar is used up by the call; otherwise the next tick would cast
        // again.
        Assert.False(cleric.forceUseSkillInAutoMode);
        // The slow motion shows that a success really started the skill and that a failure left
        // time alone.
        Assert.Equal(expected == ActionState.SUCCESS ? 0.1f : 1f, field.Host.Time.TimeScale);
    }

    [Fact]
    public void A_click_on_the_skill_slows_time_one_and_a_half_real_seconds_then_heals_the_team_from_where_the_cleric_stands()
    {
        var (field, cleric, ally) = Field();
        // Fixed draws keep chance out of the healing, so the outcome repeats on each run.
        cleric.scriptedDraws = new ScriptedDraws([0, 0, 0, 0]);
        ally.CurrentHP = 300f;
        EventDispatcher.s_Instance.PostEvent(EventID.ClericUseSkill, false);
        Assert.Equal(0.1f, field.Host.Time.TimeScale);
        // At 1.4 s the slow motion must still hold. The cast has to follow within the next second,
        // with time back at full speed.
        field.Host.StepSeconds(1.4f);
        Assert.Equal(0.1f, field.Host.Time.TimeScale);

        field.Until(() => cleric.m_CurrentAnimationState == BaseCharacter.STATE_SPECIAL_SKILL, 1f);
        Assert.Equal(1f, field.Host.Time.TimeScale);
        field.Until(() => ally.CurrentHP > 300f, 3f);
        // The cleric heals without walking, so its position must equal the starting point exactly.
        Assert.Equal(Home, cleric.Transform.Position);
        Assert.True(cleric.TouchEnabled);
        Assert.False(cleric.ReadFlag(HeroFlags.UseSkillFlag));
        field.Until(() => cleric.ReadFlag(HeroFlags.DoneAttack), 2f);
    }

    [Fact]
    public void A_battle_won_before_the_release_fires_nothing_and_gives_the_touch_back()
    {
        var (field, cleric, ally) = Field();
        cleric.scriptedDraws = new ScriptedDraws([0, 0, 0, 0]);
        ally.CurrentHP = 300f;
        EventDispatcher.s_Instance.PostEvent(EventID.ClericUseSkill, false);
        field.Until(() => cleric.m_CurrentAnimationState == BaseCharacter.STATE_SPECIAL_SKILL, 3f);
        // The victory comes after the cast animation has begun but before the heal. Two seconds is
        // time enough for the release, so an ally still at 300 shows it was cancelled, while the
        // skill must still finish and return the touch.
        field.Battle.isWin = true;
        field.Host.StepSeconds(2f);
        Assert.Equal(300f, ally.CurrentHP);
        Assert.True(cleric.TouchEnabled);
        Assert.True(cleric.ReadFlag(HeroFlags.DoneAttack));
    }

    /// <summary>The weapon's skill id names the projectile; its weapon id would name another class's skill object.</summary>
    [Fact]
    public void Its_projectile_is_named_after_its_weapons_skill_object_and_hits_the_target()
    {
        var (field, cleric, _) = Field(step: 1);
        Assert.Equal("C02-1", cleric.projectileTemplateName);

        // The projectile needs an update hub and a filled pool in the scene before the attack
        // effect is triggered. The pool is built from the cleric's current skill, so the weapon
        // has to be in hand first.
        new SceneObject("Update Hub").AddComponent<MonobehaviourManager>();
        var pools = new SceneObject("Pools").AddComponent<Pools>();
        pools.AddTypePool(AttackProjectiles.PoolsFor(field.Host.Engine.Templates, [(ClassType.Cleric, cleric.HeroSkill)], 2));
        var dummy = field.Dummy(Home + new Vector3(4f, 0f, 0f));
        cleric.ChooseTarget(dummy);
        // The animation event is made by hand, so the projectile is released without playing the
        // attack clip.
        cleric.SetEffectAttack(new Vintrel.Engine.Animation.AnimationEvent(0f, "SetEffectAttack"));
        field.Until(() => dummy.CurrentHP < 5000f, 2f);

        // With no target the same event must do no harm. The health is read after the first hit,
        // so that damage is not counted.
        cleric.ChooseTarget(null);
        float hp = dummy.CurrentHP;
        cleric.SetEffectAttack(new Vintrel.Engine.Animation.AnimationEvent(0f, "SetEffectAttack"));
        field.Host.StepSeconds(1f);
        Assert.Equal(hp, dummy.CurrentHP);
    }
}
