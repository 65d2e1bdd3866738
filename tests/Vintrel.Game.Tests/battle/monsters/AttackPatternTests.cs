/*
 * Checks when pattern monsters run their skill steps. Most tests set the health directly, land a
 * zero-damage hit so that the phase flags are read again, then step frames so that the monster can
 * act on them. The recording subclasses add a word to `steps` at each overridden step, and the
 * tests compare that list with the expected order. One test moves the phases through a fake timer
 * instead of health, and the last checks the point a monster walks to.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Tests.Battle.Fighters;

namespace Vintrel.Game.Tests.Battle.Monsters;

/// <summary>Pattern monsters change phase at their health thresholds, once per life, or by the boss timer in online fights.</summary>
public class AttackPatternTests
{
    /// <summary>
    /// With 100 health, a health value is also its percentage, so the thresholds of 50 and 20 can
    /// be read straight from the test data.
    /// </summary>
    private static readonly BaseProperties Stats = new() { hp = 100f, damage = 10f, rangeAtk = 1.5f, atkSpeed = 1000f };
    private static readonly BaseProperties NoDamage = new() { damage = 0f };

    /// <summary>Records the pattern steps it passes through, each still doing the base's (empty) work.</summary>
    private sealed class RecordingAP : BaseMonsterAP
    {
        public List<string> steps = [];

        public override ActionState ActionStartSkill() { steps.Add("start"); return base.ActionStartSkill(); }

        public override ActionState ActionSkill() { steps.Add("skill"); return base.ActionSkill(); }

        public override ActionState ActionEndSkill() { steps.Add("end"); return base.ActionEndSkill(); }
    }

    /// <summary>
    /// Records only the opening step of each sequence, so one full run adds one word, not three.
    /// Here "skill" marks the start of the skill sequence, while in `RecordingAP` it marks the
    /// middle step.
    /// </summary>
    private sealed class RecordingAPSpecial : BaseMonsterAPSpecial
    {
        public List<string> steps = [];

        public override ActionState ActionStartSkill() { steps.Add("skill"); return base.ActionStartSkill(); }

        public override ActionState ActionStartSkillSpecial() { steps.Add("special"); return base.ActionStartSkillSpecial(); }
    }

    private sealed class FakePhaseTimer : Component, IBossPhaseTimer
    {
        public DataProperty<bool> useConditionTime { get; } = new(false);
        public DataProperty<bool> half = new(false);
        public DataProperty<bool> fifth = new(false);

        /// <summary>
        /// A share of 0.5 or more gets `half` and a smaller one, such as 0.2, gets `fifth`. Each
        /// call hands out the same instance, so a value the test sets later reaches whoever kept
        /// the property.
        /// </summary>
        public DataProperty<bool> TimeLess(float share) => share >= 0.5f ? half : fifth;
    }

    /// <summary>Sets the health, then lands a zero hit through the normal intake, which updates the flags.</summary>
    private static void HitDownTo(BaseMonster monster, float health)
    {
        monster.CurrentHP = health;
        monster.TakeDamage(NoDamage, 1, null);
    }

    /// <summary>
    /// The rows sit on both sides of each threshold: exactly 50 of 100 leaves the flag down and
    /// 49.99 raises it, and 20 and 19.99 do the same for the second flag.
    /// </summary>
    [Theory]
    [InlineData(100f, false, false)]
    [InlineData(50f, false, false)]
    [InlineData(49.99f, true, false)]
    [InlineData(20f, true, false)]
    [InlineData(19.99f, true, true)]
    [InlineData(0.5f, true, true)]
    public void The_phase_flags_turn_only_strictly_below_their_thresholds(float health, bool below50, bool below20)
    {
        using var arena = new Arena();
        var single = arena.Fighter<BaseMonsterAP>(TypeCharacter.Monster, Stats);
        var special = arena.Fighter<BaseMonsterAPSpecial>(TypeCharacter.Monster, Stats);
        HitDownTo(single, health);
        HitDownTo(special, health);
        Assert.Equal(below50, single.m_IsHealthLessThan50.Value);
        Assert.Equal(below50, special.m_IsHealthLessThan50.Value);
        Assert.Equal(below20, special.m_IsHealthLessThan20.Value);
    }

    [Fact]
    public void Health_lost_outside_the_normal_intake_moves_no_phase_until_the_next_normal_hit()
    {
        using var arena = new Arena();
        var monster = arena.Fighter<RecordingAP>(TypeCharacter.Monster, Stats);
        arena.Host.StepFrames(5);
        // 10 of 100 is under both thresholds, yet writing the health alone leaves the flags as
        // they were, so ten frames pass without a step.
        monster.CurrentHP = 10f;
        arena.Host.StepFrames(10);
        Assert.Empty(monster.steps);
        monster.TakeDamage(NoDamage, 1, null);
        arena.Host.StepFrames(10);
        Assert.Equal(["start", "skill", "end"], monster.steps);
    }

    [Fact]
    public void The_skill_sequence_runs_once_per_life_and_again_after_a_reuse_from_the_pool()
    {
        using var arena = new Arena();
        var monster = arena.Fighter<RecordingAP>(TypeCharacter.Monster, Stats);
        arena.Host.StepFrames(5);
        HitDownTo(monster, 60f);
        arena.Host.StepFrames(10);
        Assert.Empty(monster.steps);

        HitDownTo(monster, 40f);
        // One frame after the flag rises no step has run yet; the six frames that follow are
        // enough for all three.
        arena.Host.StepFrames(1);
        Assert.Empty(monster.steps);
        arena.Host.StepFrames(6);
        Assert.Equal(["start", "skill", "end"], monster.steps);
        // The health falls further below half, but the sequence has been spent for this life and
        // the count stays at 3.
        HitDownTo(monster, 30f);
        HitDownTo(monster, 20f);
        arena.Host.StepFrames(20);
        Assert.Equal(3, monster.steps.Count);

        // Health is refilled while the object is off, so the monster comes back with its flag
        // down. The next drop below half then adds three more steps, 3 + 3 = 6.
        monster.SceneObject.SetActive(false);
        monster.SetHealth();
        monster.SceneObject.SetActive(true);
        Assert.False(monster.m_IsHealthLessThan50.Value);
        arena.Host.StepFrames(10);
        Assert.Equal(3, monster.steps.Count);
        HitDownTo(monster, 10f);
        arena.Host.StepFrames(10);
        Assert.Equal(6, monster.steps.Count);
    }

    [Fact]
    public void One_hit_from_above_half_to_below_a_fifth_runs_the_skill_then_the_special_sequence()
    {
        using var arena = new Arena();
        var monster = arena.Fighter<RecordingAPSpecial>(TypeCharacter.Monster, Stats);
        arena.Host.StepFrames(5);
        // A single hit to 10 passes 50 and 20 together; both sequences must still run, the skill
        // first.
        HitDownTo(monster, 10f);
        arena.Host.StepFrames(30);
        Assert.Equal(["skill", "special"], monster.steps);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void In_an_online_boss_fight_the_timer_moves_the_phases_of_a_healthy_mini_boss(bool timerSwitchedOn, bool moves)
    {
        using var arena = new Arena();
        var root = new SceneObject("MiniBoss");
        // The object stays off until the timer, stats and health are in place, so the monster is
        // first enabled with all of them present.
        root.SetActive(false);
        var timer = root.AddComponent<FakePhaseTimer>();
        var monster = FighterBuilder.Build<RecordingAPSpecial>(root, FighterClips.ForestRegulars[0], m => PreviewShapes.Monster(m, 0), TypeCharacter.Monster);
        monster.SetData(Stats, TypeCharacter.Hero, 1, 0);
        monster.SetHealth();
        root.SetActive(true);
        timer.useConditionTime.Value = timerSwitchedOn;
        timer.half.Value = true;
        arena.Host.StepFrames(10);
        Assert.Equal(moves ? ["skill"] : [], monster.steps);
        timer.fifth.Value = true;
        arena.Host.StepFrames(10);
        Assert.Equal(moves ? ["skill", "special"] : [], monster.steps);
        // Health is still full, so the phases above can only have come from the timer.
        Assert.Equal(100f, monster.CurrentHP);
    }

    [Fact]
    public void The_point_in_front_of_the_target_lies_one_unit_before_it_on_the_monsters_side()
    {
        using var arena = new Arena();
        var hero = arena.Fighter(TypeCharacter.Hero, Stats, -2f);
        var monster = arena.Fighter<BaseMonsterAP>(TypeCharacter.Monster, Stats, 4f);
        monster.target = hero;
        // The hero stands at -2 and the monster at 4, so one unit from the hero towards the
        // monster is -1. The call also turns the monster to face left, where the hero is.
        Vector3 point = monster.GetPosMoveTo(2f);
        Assert.Equal(-1f, point.X, 3);
        Assert.Equal(CharacterDirection.Left, monster.direction);
    }
}
