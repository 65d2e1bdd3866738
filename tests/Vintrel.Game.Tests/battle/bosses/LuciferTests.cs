/*
 * Checks Lucifer's attacks by calling the steps of its behaviour tree and the handlers of its clip
 * events by hand. Lucifer prepares a boss whose tree is stopped, so nothing but the test starts an
 * attack; an attack step then puts the boss into a state such as immunity, and the matching effect
 * handler or a later step ends it. Attack steps are called with isAttackDone true, the sign that
 * the boss is free. Chance is replaced by scripted draws, and the last test reads only the clip
 * table.
 */
using System.Numerics;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Bosses;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Tests.Battle.Fighters;

namespace Vintrel.Game.Tests.Battle.Bosses;

/// <summary>The Castle Ruin's boss from its template on a field without a director: flags, immunity, the body slam, the rolls and the trail.</summary>
public sealed class LuciferTests
{
    /// <summary>
    /// A property, so each field gets a new object and a change made through one cannot reach
    /// another; Hit is a single shared object.
    /// </summary>
    private static BaseProperties Stats => new() { hp = 1000f, damage = 100f, rangeAtk = 3f, atkSpeed = 1000f, criticalChance = 0f };
    private static readonly BaseProperties Hit = new() { damage = 50f, criticalChance = 0f };

    private static CatsleRuinLucifer Lucifer(BigBossField field, float x = 0f)
    {
        CatsleRuinLucifer lucifer = field.Boss<CatsleRuinLucifer>(MonsterType.Monster_19, x);
        field.Arena.Host.StepFrames(2);
        // Without this the tree would run its own steps during the frames a test advances and
        // disturb the attack under test.
        lucifer.StopTree();
        lucifer.TurnCharacter(false);
        return lucifer;
    }

    private static bool Haunted(BaseCharacter hero) => hero.HandicapBuffs.Any(buff => buff is Haunt);

    /// <summary>During a shock wave (and a body slam) a normal hit changes nothing, not even the flags; a skill still hurts.</summary>
    [Fact]
    public void While_immune_normal_hits_change_nothing_and_skills_still_hurt()
    {
        using var field = new BigBossField(Stats);
        CatsleRuinLucifer lucifer = Lucifer(field);
        BaseCharacter attacker = field.Hero(lucifer, -2f);
        // Set directly, so health is below 50 percent while the flag is still 0; the next normal
        // hit that counts has to set it.
        lucifer.CurrentHP = 400f;
        lucifer.isAttackDone = true;
        Assert.Equal(ActionState.SUCCESS, lucifer.AttackPattern3());
        lucifer.TakeDamage(Hit, 1, attacker);
        Assert.Equal(400f, lucifer.CurrentHP);
        Assert.Equal("50:0 20:0", BigBossField.Flags(lucifer));
        // Skill damage gets through the immunity but does not update the flags, even though health
        // is well below 500.
        lucifer.CharacterTakeDamageSkill(attacker, new BigBossField.Skill(100f));
        Assert.True(lucifer.CurrentHP < 400f);
        Assert.Equal("50:0 20:0", BigBossField.Flags(lucifer));
        // The wave's effect ends the immunity, so the same hit that was ignored before now sets
        // the 50 percent flag.
        lucifer.AttackPattern3Effect();
        lucifer.TakeDamage(Hit, 1, attacker);
        Assert.Equal("50:1 20:0", BigBossField.Flags(lucifer));
    }

    /// <summary>Facing left from x 2 the slam flies to x −8 and back to its exact start, still facing left on the way back, immune throughout.</summary>
    [Fact]
    public void Facing_left_the_body_slam_flies_to_minus_8_and_back_to_its_start_without_turning()
    {
        using var field = new BigBossField(Stats);
        CatsleRuinLucifer lucifer = Lucifer(field, 2f);
        Vector3 start = lucifer.Transform.Position;
        lucifer.isAttackDone = true;
        Assert.Equal(ActionState.SUCCESS, lucifer.AttackPattern4());
        Assert.Equal(new Vector3(-8f, start.Y, start.Z), lucifer.m_Ap4FlyTo);
        float farthest = start.X;
        bool turnedBack = false;
        // The order is that of the slam: fly out, start the next phase, fly back. Each step relies
        // on the state left by the one before.
        LeafNode.leafDelegate[] steps = [lucifer.AP4FlyPhase1, lucifer.AP4StartPhase1, lucifer.Ap4FlyPhase2];
        foreach (LeafNode.leafDelegate step in steps)
        {
            ActionState state = ActionState.RUNNING;
            // A step is called once per frame for as long as it returns RUNNING. The limit of 1200
            // makes a step that never finishes fail the assert below instead of hanging the test.
            for (int i = 0; i < 1200 && state == ActionState.RUNNING; i++)
            {
                // Checked before the call, because the last call of the flight back is allowed to
                // end the immunity.
                Assert.True(lucifer.m_Immune);
                state = step();
                field.Arena.Host.StepFrames(1);
                farthest = Math.Min(farthest, lucifer.Transform.Position.X);
                // Direction counts only once the second phase has begun, and a single frame facing
                // right is enough to set this for good.
                turnedBack |= lucifer.m_StartPhase2 && lucifer.direction != CharacterDirection.Left;
            }
            Assert.Equal(ActionState.SUCCESS, state);
        }
        // Exact equality shows that the flight neither stops short of -8 nor overshoots it.
        Assert.Equal(-8f, farthest);
        Assert.Equal(start, lucifer.Transform.Position);
        Assert.False(turnedBack);
        Assert.False(lucifer.m_Immune || lucifer.m_Ap4BodySlam);
        Assert.True(lucifer.isAttackDone);
    }

    /// <summary>The shock wave haunts on a roll above 50; the body slam's touch on a roll of 70 or less.</summary>
    [Theory]
    [InlineData(50, false, 70, true)]
    [InlineData(51, true, 71, false)]
    [InlineData(99, true, 0, true)]
    public void The_shock_wave_and_the_body_slam_haunt_by_their_rolls(int shockRoll, bool shockHaunts, int slamRoll, bool slamHaunts)
    {
        using var field = new BigBossField(Stats);
        CatsleRuinLucifer lucifer = Lucifer(field);
        BaseCharacter near = field.Hero(lucifer, 3f);
        // The two attacks read their roll in opposite ways: 50 fails and 51 haunts for the wave,
        // while 70 haunts and 71 fails for the slam. Silence from the wave does not depend on the
        // roll.
        lucifer.scriptedDraws = new ScriptedDraws([shockRoll]);
        lucifer.AttackPattern3Effect();
        Assert.Equal(shockHaunts, Haunted(near));
        Assert.Contains(near.HandicapBuffs, buff => buff is Silent);

        // A second field with a new boss and hero keeps the buffs and draws of the wave out of the
        // slam's result.
        using var slamField = new BigBossField(Stats);
        CatsleRuinLucifer slammer = Lucifer(slamField);
        BaseCharacter touched = slamField.Hero(slammer, 0f);
        slammer.scriptedDraws = new ScriptedDraws([slamRoll]);
        // Setting the flag by hand turns on the touch without the flight; the hero stands at the
        // boss's own x, so the frames below bring the contact.
        slammer.m_Ap4BodySlam = true;
        slamField.Arena.Host.StepFrames(2);
        Assert.Contains(touched.HandicapBuffs, buff => buff is Ignite);
        Assert.Equal(slamHaunts, Haunted(touched));
    }

    /// <summary>The trail laid by the slash deals nothing until the slash's hit enables its collider, then drains and haunts.</summary>
    [Fact]
    public void The_dark_slash_trail_hurts_only_after_the_slash_has_struck()
    {
        using var field = new BigBossField(Stats);
        CatsleRuinLucifer lucifer = Lucifer(field);
        BaseCharacter hero = field.Hero(lucifer, -4f);
        lucifer.AttackPattern1TurnOnVisualEffect();
        Assert.NotNull(lucifer.m_Ap1Obj);
        field.Arena.Host.StepSeconds(1f);
        Assert.Equal(hero.baseProperties.hp, hero.CurrentHP);
        lucifer.AttackPattern1Effect();
        // Taken right after the slash, so that the slash's own damage is not mistaken for the
        // trail's in the next check.
        float afterSlash = hero.CurrentHP;
        Assert.True(afterSlash < hero.baseProperties.hp);
        field.Arena.Host.StepSeconds(1f);
        Assert.True(hero.CurrentHP < afterSlash);
        Assert.True(Haunted(hero));
    }

    [Fact]
    public void Without_heroes_the_blast_waits_and_keeps_the_boss_free_to_attack()
    {
        using var field = new BigBossField(Stats);
        CatsleRuinLucifer lucifer = Lucifer(field);
        lucifer.isAttackDone = true;
        // With nobody to hit, the step reports RUNNING rather than starting, and isAttackDone
        // stays true because no attack has claimed it.
        Assert.Equal(ActionState.RUNNING, lucifer.AttackPattern2());
        Assert.True(lucifer.isAttackDone);
    }

    /// <summary>Its steps wait for these events (the flights for their phase number): a clip without one would hold the boss for good.</summary>
    [Theory]
    [InlineData(CatsleRuinLucifer.CINEMATIC_COME_2, nameof(CatsleRuinLucifer.DoneAppear), -1)]
    [InlineData(CatsleRuinLucifer.ATTACK_PATTERN_1, nameof(CatsleRuinLucifer.AttackPattern1TurnOnVisualEffect), -1)]
    [InlineData(CatsleRuinLucifer.ATTACK_PATTERN_1, nameof(CatsleRuinLucifer.AttackPattern1Effect), -1)]
    [InlineData(CatsleRuinLucifer.ATTACK_PATTERN_2, nameof(CatsleRuinLucifer.AttackPattern2Effect), -1)]
    [InlineData(CatsleRuinLucifer.ATTACK_PATTERN_3, nameof(CatsleRuinLucifer.AttackPattern3Effect), -1)]
    [InlineData(CatsleRuinLucifer.ATTACK_PATTERN_4_FLY_PHASE_1, nameof(CatsleRuinLucifer.StartPhase), 1)]
    [InlineData(CatsleRuinLucifer.ATTACK_PATTERN_4_FLY_PHASE_2, nameof(CatsleRuinLucifer.StartPhase), 2)]
    public void Its_clips_fire_the_events_its_steps_wait_for(string state, string function, int number)
    {
        IEnumerable<ClipRow> rows = BigBossClips.Lucifer.Rows.Where(row => row.State == state);
        // Needed because Assert.All passes on an empty sequence, so a state name missing from the
        // table would otherwise go unnoticed.
        Assert.NotEmpty(rows);
        // Each row of the state must carry the event. A number of -1 accepts any event argument,
        // while 1 and 2 must match, since both flights use StartPhase and differ only in that
        // value.
        Assert.All(rows, row => Assert.Contains(row.Events, e => e.Function == function && (number < 0 || e.Int == number)));
    }
}
