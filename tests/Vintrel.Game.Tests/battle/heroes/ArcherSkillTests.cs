/*
 * Tests the archer on a HeroField, a small battle scene built anew by each test. Field arms the
 * hero with a chosen bow and steps two frames before the test takes over. Some tests call
 * PlayAnimation and read the Animator; the lane test posts the skill event and lets the hero's own
 * logic run until the skill animation starts.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Heroes;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Tests.Data;

namespace Vintrel.Game.Tests.Battle.Heroes;

/// <summary>The archer: its skill variant by bow, its random attack variant, and the step into its target's lane.</summary>
public sealed class ArcherSkillTests : IDisposable
{
    public void Dispose() => DataFixture.ShutDownLast();

    private static readonly Vector3 Home = new(-3f, 5f, 20f);

    /// <summary>An archer holding the class's weapon <paramref name="step"/> places after its first (the training bow).</summary>
    private static (HeroField field, HeroArcher archer) Field(int step = 0)
    {
        var field = new HeroField();
        var archer = field.ArmedHero<HeroArcher>(ClassType.Archer, Home, step);
        field.Host.StepFrames(2);
        return (field, archer);
    }

    private static Animator AnimatorOf(BaseCharacter fighter) => fighter.GetComponent<Animator>()!;

    [Theory]
    [InlineData(0, TypeAnimSkill.StraightShot, "SpecialSkill")]
    [InlineData(1, TypeAnimSkill.StraightMultiShot, "SpecialSkill_1")]
    [InlineData(2, TypeAnimSkill.SkyShot, "SpecialSkill_2")]
    internal void The_bow_picks_the_skill_variant_and_only_the_sky_shot_shows_its_effect(int bow, TypeAnimSkill kind, string clip)
    {
        // The bow's place in the class's weapon list fixes m_IndexTypeSkill, which in turn selects
        // the clip played for the special skill state.
        var (field, archer) = Field(bow);
        Assert.Equal((int)kind, archer.m_IndexTypeSkill);
        archer.PlayAnimation(BaseCharacter.STATE_SPECIAL_SKILL, false, -1f);
        field.Host.Step();
        Assert.Equal(clip, AnimatorOf(archer).CurrentClipName);
        Assert.Equal(1f, AnimatorOf(archer).Speed);
        field.Host.StepSeconds(0.6f);
        // One comparison covers both cases: the effect must be active for the sky shot and
        // inactive for the other two.
        Assert.Equal(kind == TypeAnimSkill.SkyShot, archer.effectSkyShot!.ActiveSelf);
    }

    [Fact]
    public void Each_attack_draws_its_variant_at_random_from_the_two_and_other_states_leave_it_alone()
    {
        var (field, archer) = Field();
        // Forty draws make it very unlikely that one variant stays unseen: at even odds about 2 in
        // 10^12.
        var seen = new HashSet<float>();
        for (int i = 0; i < 40; i++)
        {
            archer.PlayAnimation(BaseCharacter.STATE_ATTACK, true, -1f);
            float variant = AnimatorOf(archer).GetFloat(BaseCharacter.PARAMETER_TYPE_ATTACK);
            seen.Add(variant);
            // Going idle must keep the drawn value, which shows that the draw belongs to the
            // attack state.
            archer.PlayAnimation(BaseCharacter.STATE_IDLE, true, -1f);
            Assert.Equal(variant, AnimatorOf(archer).GetFloat(BaseCharacter.PARAMETER_TYPE_ATTACK));
        }
        Assert.Equal([0f, 1f], seen.Order());

        // Once the archer is dead, an attack request must end in the dead state and leave the
        // animator's speed as it was.
        archer.isDie = true;
        float speed = AnimatorOf(archer).Speed;
        archer.PlayAnimation(BaseCharacter.STATE_ATTACK, true, -1f);
        field.Host.Step();
        Assert.Equal(BaseCharacter.STATE_DEAD, AnimatorOf(archer).CurrentStateName);
        Assert.Equal(speed, AnimatorOf(archer).Speed);
    }

    /// <summary>
    /// The target stands at depth 22. Gaps of 0.4 and 0.5 count as the same lane, so the archer
    /// shoots from where it is; a gap of 0.6 makes it walk first.
    /// </summary>
    [Theory]
    [InlineData(22.4f, false)]
    [InlineData(22.6f, true)]
    [InlineData(21.5f, false)]
    public void After_the_preparation_it_walks_in_depth_only_until_it_stands_in_the_targets_lane_then_shoots(float archerZ, bool walks)
    {
        var (field, archer) = Field();
        archer.Transform.Position = new Vector3(-3f, 5f, archerZ);
        var dummy = field.Dummy(new Vector3(4f, 5f, 22f));
        // The target is set before the event, since the lane to walk to is the target's.
        archer.ChooseTarget(dummy);
        EventDispatcher.s_Instance.PostEvent(EventID.ArcherUseSkill, false);
        bool walked = false;
        field.Until(() =>
        {
            // Remembers a run seen at any poll, because the state has already moved on when the
            // wait ends.
            walked |= archer.m_CurrentAnimationState == "Run";
            return archer.m_CurrentAnimationState == BaseCharacter.STATE_SPECIAL_SKILL;
        }, 4f);
        Assert.Equal(walks, walked);
        // X must still be the starting -3, so any walking changed depth alone.
        Assert.Equal(-3f, archer.Transform.Position.X, 4);
        Assert.True(archer.LinedUp(dummy));
        field.Until(() => archer.ReadFlag(HeroFlags.DoneAttack) && !archer.ReadFlag(HeroFlags.UseSkillFlag), 3f);
    }
}
