/*
 * Checks the knight's skill decisions in automatic play by calling its action methods on a
 * headless HeroField or by letting the behaviour tree run after HeroAutoPlay. ScriptedBar stands
 * in the scene as the readiness source: the test sets its answer, and the knight's use of the
 * skill shows up in its list. Results are read from the returned ActionState, the time scale and
 * the flags.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Heroes;
using Vintrel.Game.Framework;
using Vintrel.Game.Tests.Data;

namespace Vintrel.Game.Tests.Battle.Heroes;

/// <summary>The knight's skill leaves of automatic play, against a skill bar that answers as told.</summary>
public sealed class KnightAutoSkillTests : IDisposable
{
    public void Dispose() => DataFixture.ShutDownLast();

    private sealed class ScriptedBar : Component, ISkillReadiness
    {
        public bool ready = true;
        public List<ClassType> used = [];

        /// <summary>
        /// Ready for the knight alone, so a query for another class gets false even while ready is
        /// set.
        /// </summary>
        public bool IsSkillReady(ClassType classType) => ready && classType == ClassType.Knight;

        public void MarkSkillUsed(ClassType classType) => used.Add(classType);
    }

    private static readonly Vector3 Home = new(-3f, 5f, 20f);

    /// <summary>
    /// The comparison with the limit is strict: 2 enemies pass a limit of 1, while 1 enemy against
    /// 1 fails. The row with 3 enemies isolates readiness, since only the bar stands in the way.
    /// </summary>
    [Theory]
    [InlineData(true, 2, 1, ActionState.SUCCESS)]
    [InlineData(true, 1, 1, ActionState.FAILURE)]
    [InlineData(false, 3, 1, ActionState.FAILURE)]
    [InlineData(true, 2, 0, ActionState.SUCCESS)]
    public void The_first_skill_leaf_needs_a_ready_skill_and_more_enemies_than_the_limit_in_range(bool ready, int enemies, int limit, ActionState expected)
    {
        var field = new HeroField();
        var bar = new SceneObject("Bar").AddComponent<ScriptedBar>();
        bar.ready = ready;
        var knight = field.Hero<HeroKnight>(ClassType.Knight, Home);
        knight.limitEnemyToUseSkill = limit;
        // Enemies stand 2, 2.5 and 3 units away. The default rangeAtk is 2, so the row with 2
        // enemies and limit 1 succeeds only if the one at 2.5 is counted too.
        for (int i = 0; i < enemies; i++) field.Dummy(Home + new Vector3(2f + i * 0.5f, 0f, 0f));

        Assert.Equal(expected, knight.ActionUseSkillAuto());
        // A refused attempt must leave the bar unmarked, or the skill would be spent without being
        // cast.
        Assert.Equal(expected == ActionState.SUCCESS ? [ClassType.Knight] : [], bar.used);
        if (expected == ActionState.SUCCESS) Assert.Equal(0.1f, field.Battle.scales[^1]);
    }

    [Fact]
    public void With_no_enemy_left_the_preparation_waits_after_one_real_second_at_normal_speed()
    {
        var field = new HeroField();
        var knight = field.Hero<HeroKnight>(ClassType.Knight, Home);
        knight.UseSkillAuto();
        field.Host.Engine.Time.TimeScale = 0.1f;
        // Frames last 1/30 s: frame 25 ends after about 0.87 s and frame 35 after 1.2 s, on either
        // side of one second. At scale 0.1 those 36 frames are only 0.12 s of game time, so the
        // wait has to count real time.
        for (int frame = 0; frame < 40; frame++)
        {
            field.Host.Step();
            Assert.Equal(ActionState.RUNNING, knight.ActionPrepareSkill());
            if (frame == 25) Assert.Equal(0.1f, field.Host.Time.TimeScale);
            if (frame == 35) Assert.Equal(1f, field.Host.Time.TimeScale);
        }

        // No frame is stepped after the dummy appears, so the action itself must look for a
        // target. At 5 units the dummy is beyond the reach of 2.
        var dummy = field.Dummy(Home + new Vector3(5f, 0f, 0f));
        Assert.Equal(ActionState.SUCCESS, knight.ActionPrepareSkill());
        Assert.Same(dummy, knight.target);
    }

    [Fact]
    public void A_stunned_hero_in_automatic_play_has_its_tree_reset_and_stopped_every_frame()
    {
        var field = new HeroField();
        var knight = field.Hero<HeroKnight>(ClassType.Knight, Home);
        field.Dummy(new Vector3(5f, 5f, 21f));
        EventDispatcher.s_Instance.PostEvent(EventID.HeroAutoPlay);
        field.Host.StepSeconds(0.5f);
        // Slowed by hand, so that the return to 1 below can be put down to the stun handling.
        field.Host.Engine.Time.TimeScale = 0.1f;

        knight.baseProperties.beStunted = true;
        field.Host.StepFrames(2);
        var tree = knight.GetComponent<HeroAutoAI>()!.Tree;
        Assert.False(tree.TreeStopped());
        Assert.Equal(1f, field.Host.Time.TimeScale);
        Assert.False(knight.heroDie.Value);

        knight.baseProperties.beStunted = false;
        field.Host.Step();
        Assert.True(tree.TreeStopped());
    }
}
