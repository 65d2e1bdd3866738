/*
 * Checks the mage's skill cast, the talents that depend on how many enemies the skill hit, and the
 * debut animation that holds back other animations. Field supplies an armed mage after two frames.
 * The cast runs through the MageUseSkill event and real frames, while the talent test calls
 * SkillHit directly with a chosen hit count. LearntTalents replaces the mastery lookup, so the
 * talents have a known value without saved progress.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Heroes;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Tests.Data;

namespace Vintrel.Game.Tests.Battle.Heroes;

/// <summary>The mage: its skill cast facing the target with the camera shake, the talents after more than three hits, the debut's block.</summary>
public sealed class MageSkillTests : IDisposable
{
    public void Dispose() => DataFixture.ShutDownLast();

    private sealed class LearntTalents(float value) : MasteryMananger
    {
        /// <summary>
        /// One value for all mastery ids, so the test does not depend on which ids the mage asks
        /// for.
        /// </summary>
        public override float GetValueMastery(int idMastery) => value;
    }

    private static readonly Vector3 Home = new(-3f, 5f, 20f);

    private static (HeroField field, HeroMage mage) Field()
    {
        var field = new HeroField();
        var mage = field.ArmedHero<HeroMage>(ClassType.Mage, Home);
        field.Host.StepFrames(2);
        return (field, mage);
    }

    [Fact]
    public void The_skill_faces_the_target_in_place_and_its_release_shakes_the_camera()
    {
        var (field, mage) = Field();
        Assert.Equal("M01-1", mage.projectileTemplateName);
        // Placed to the left, so the direction asserted below has to come from facing the target.
        var dummy = field.Dummy(Home + new Vector3(-5f, 0f, 1f));
        mage.ChooseTarget(dummy);
        EventDispatcher.s_Instance.PostEvent(EventID.MageUseSkill, false);
        field.Until(() => field.Battle.shakes.Count > 0, 4f);
        Assert.Equal([HeroMage.SHAKE_SECONDS], field.Battle.shakes);
        Assert.Equal(CharacterDirection.Left, mage.direction);
        // Exact equality: unlike the knight, the mage does not walk or leap, even with the target
        // 5 units off.
        Assert.Equal(Home, mage.Transform.Position);
        Assert.False(mage.ReadFlag(HeroFlags.UseSkillFlag));
        Assert.True(mage.TouchEnabled);
    }

    /// <summary>
    /// 3 and 4 are the two sides of the limit: three hits give nothing, four trigger both talents.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void Only_a_skill_hitting_more_than_three_gives_every_enemy_the_talents_health_effect_and_cuts_the_cool_down(int hits, bool talents)
    {
        var (field, mage) = Field();
        var sheets = new SceneObject("Sheets").AddComponent<PropertiesManager>();
        sheets.TakeTables(CSVLoad.Instance);
        sheets.mastery = new LearntTalents(10f);
        // Five enemies against a hit count of at most 4: the effect must reach the whole enemy
        // list, including enemies the skill did not count as hit.
        var enemies = Enumerable.Range(0, 5).Select(i => field.Dummy(Home + new Vector3(3f + i, 0f, 0f))).ToList();
        var cuts = new List<ParamUpdateCoolDownSkill>();
        Action<object?> listen = p => cuts.Add((ParamUpdateCoolDownSkill)p!);
        EventDispatcher.s_Instance.RegisterListener(EventID.UpdateCoolDownSkill, listen);

        // Setting the count by hand skips the cast, so the outcome hangs on this number alone.
        mage.skillHitTarget = hits;
        mage.SkillHit();
        // Compares the base hp with its starting 5000, so it proves a change but not its direction
        // or size.
        Assert.All(enemies, e => Assert.Equal(talents, e.baseProperties.hp != 5000f));
        Assert.Equal(talents ? 1 : 0, cuts.Count);
    }

    [Fact]
    public void The_debut_animation_ignores_every_other_animation_until_its_end_event_and_a_mage_out_of_the_pool_again_runs_none()
    {
        var (field, mage) = Field();
        mage.PlayAnimationDebutMage(null);
        // Deactivated before the end event can arrive, as when the hero returns to its pool. The
        // block must not outlast this, or the reused mage would refuse Run.
        mage.SceneObject.SetActive(false);
        mage.SceneObject.SetActive(true);
        mage.PlayAnimation("Run", false, -1f);
        Assert.Equal("Run", mage.m_CurrentAnimationState);

        bool ended = false;
        mage.PlayAnimationDebutMage(() => ended = true);
        foreach (string state in (string[])["Idle", "Run", "Attack", "SpecialSkill"])
        {
            mage.PlayAnimation(state, true, -1f);
            Assert.Equal(HeroMage.STATE_DEBUT, mage.m_CurrentAnimationState);
        }
        // The callback marks the end event; after it the same Run request is accepted again.
        field.Until(() => ended, 3f);
        mage.PlayAnimation("Run", false, -1f);
        Assert.Equal("Run", mage.m_CurrentAnimationState);
    }
}
