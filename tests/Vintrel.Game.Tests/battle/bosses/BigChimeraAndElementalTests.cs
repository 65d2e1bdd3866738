/*
 * Checks how the big chimeras and big elementals react when a fight is driven by hand. A fight
 * test builds a disposable field from the shared stats, takes a boss from its template, places
 * heroes on fixed spots and runs a few frames. It then calls the boss's action, damage or clip
 * event methods directly instead of waiting for its behaviour to choose them. Results are read
 * from the heroes' debuff lists, the health of either side and the phase flags, which come as text
 * such as "50:1 20:0". The clip test needs no field and reads the authored event times only.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Bosses;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Data;

namespace Vintrel.Game.Tests.Battle.Bosses;

/// <summary>The big chimeras and big elementals from their templates: phases, the special window, the ball, the blow and the shield.</summary>
public sealed class BigChimeraAndElementalTests
{
    /// <summary>
    /// A pool of 1000 makes one percent worth 10 health, so 19 % is 190. The damage of 40 is the
    /// base that the ground blow triples to 120.
    /// </summary>
    private static readonly BaseProperties Stats = new() { hp = 1000f, damage = 40f, rangeAtk = 3f, atkSpeed = 1000f };
    private static readonly BaseProperties Blow = new() { damage = 200f };
    private static readonly BaseProperties Tap = new() { damage = 50f };

    public static TheoryData<MonsterType> Types => new()
    {
        MonsterType.Monster_56, MonsterType.Monster_57, MonsterType.Monster_58, MonsterType.Monster_59, MonsterType.Monster_60,
    };

    [Theory]
    [MemberData(nameof(Types))]
    public void Each_leaves_its_phases_strictly_below_50_and_20_percent_and_starts_over_from_its_pool(MonsterType type)
    {
        using var field = new MiniBossField(Stats);
        MiniBoss boss = field.Boss<MiniBoss>(type);
        // One boss goes through all four steps, so the percentages have to fall. Exactly 50 % and
        // exactly 20 % leave their flags at 0; a tenth of a percent less turns them to 1.
        var steps = new (float Percent, string Flags)[] { (50f, "50:0 20:0"), (49.9f, "50:1 20:0"), (20f, "50:1 20:0"), (19.9f, "50:1 20:1") };
        foreach ((float percent, string flags) in steps)
        {
            MiniBossField.HitDownTo(boss, percent);
            Assert.Equal(flags, MiniBossField.Flags(boss));
        }
        // Switching the scene object off and on is the restart. The test sets neither health nor
        // flags itself, so both flags must be cleared by the boss.
        boss.SceneObject.SetActive(false);
        boss.SceneObject.SetActive(true);
        Assert.Equal("50:0 20:0", MiniBossField.Flags(boss));
    }

    /// <summary>
    /// Five hits inside the window burn the magma chimera's current target five times over (one burn,
    /// refreshed), never the hero who struck; a hit once the 5 s are over sets nothing off.
    /// </summary>
    [Fact]
    public void The_magma_chimera_s_window_burns_its_current_target_for_every_hit_and_shuts_after_5_s()
    {
        using var field = new MiniBossField(Stats);
        var chimera = field.Boss<BurningLandMagmaChimera>(MonsterType.Monster_58);
        // The target and the striker are different heroes, which shows who receives the burn: the
        // one the chimera is aiming at, not the one who hit it.
        BaseCharacter target = field.Hero(1f), striker = field.Hero(5f);
        chimera.target = target;
        field.Arena.Host.StepFrames(2);
        chimera.ActionStartSkillSpecial();
        Assert.True(chimera.effectSkillSpecialMove!.ActiveSelf);

        int reactions = 0;
        for (int i = 0; i < 5; i++)
        {
            // The list is emptied before each hit so that every burn counted is a new one.
            // Otherwise the first burn would still be there on later rounds and give a total of 5
            // even if only one hit had set it off.
            target.HandicapBuffs.Clear();
            chimera.TakeDamage(Tap, 1, striker);
            reactions += target.HandicapBuffs.Count(b => b is Ignite);
        }
        Assert.Equal(5, reactions);
        Assert.Empty(striker.HandicapBuffs);
        Assert.Same(target, chimera.target);
        Ignite burn = Assert.IsType<Ignite>(Assert.Single(target.HandicapBuffs));
        // The values are results of float arithmetic, so they are compared with a small tolerance
        // instead of bit by bit.
        Assert.Equal((1.2f, 3f, 0.3f), (burn.valueApply, burn.duration, burn.interval), new FloatTupleComparer());

        field.Arena.Host.StepSeconds(BaseBigChimera.SPECIAL_WINDOW);
        // Emptying the list again means that any entry found after the next hit must come from
        // that hit and not from the open window.
        target.HandicapBuffs.Clear();
        chimera.TakeDamage(Blow, 1, striker);
        Assert.Empty(target.HandicapBuffs);
        Assert.False(chimera.m_IsActionSkillSpecial);
        Assert.False(chimera.effectSkillSpecialMove.ActiveSelf);
    }

    /// <summary>Three hits within a second leave one chill on the target, under the fighters' freeze code, renewed to 5 s by the last.</summary>
    [Fact]
    public void The_frost_chimera_s_chill_is_one_freeze_renewed_by_each_hit()
    {
        using var field = new MiniBossField(Stats);
        var chimera = field.Boss<FrozenWildFrostChimera>(MonsterType.Monster_57);
        BaseCharacter target = field.Hero(1f);
        chimera.target = target;
        field.Arena.Host.StepFrames(2);
        chimera.ActionStartSkillSpecial();
        for (int i = 0; i < 3; i++)
        {
            chimera.TakeDamage(Blow, 1, target);
            // The pause also follows the last hit, so a chill renewed to 5 s has about 4.7 s left.
            // If only the second hit had renewed it, about 4.4 s would remain, and with the first
            // alone about 4.1 s, both under the 4.6 s limit checked below.
            field.Arena.Host.StepSeconds(0.3f);
        }

        Freeze chill = Assert.IsType<Freeze>(Assert.Single(target.HandicapBuffs));
        Assert.Equal(12, (int)chill.action);
        Assert.Equal(50f, chill.valueApply);
        Assert.InRange(chill.duration, 4.6f, 5f);
    }

    [Fact]
    public void The_jungle_chimera_s_window_sets_nothing_off_and_its_throw_sends_its_ball_flying()
    {
        using var field = new MiniBossField(Stats);
        // The ball is looked up under the field's pools, so the skill object pools are added
        // before the boss is made and throws.
        MonsterSkillObjectTemplates.AddPools(field.Arena.Host.Engine.Templates, field.Pools);
        var chimera = field.Boss<ForestJungleChimera>(MonsterType.Monster_56);
        BaseCharacter target = field.Hero(1f);
        chimera.target = target;
        field.Arena.Host.StepFrames(2);
        chimera.ActionStartSkillSpecial();
        chimera.TakeDamage(Blow, 1, target);
        Assert.Empty(target.HandicapBuffs);

        chimera.ActionStartSkill();
        Assert.True(chimera.objEffSkill!.ActiveSelf);
        // The clip's throw frame is raised by hand. It ends the charging effect that the skill's
        // start switched on and releases the ball, so the start has to come first.
        chimera.SetEffectUseSkill(new AnimationEvent(0f, nameof(BaseBigChimera.SetEffectUseSkill)));
        Assert.False(chimera.objEffSkill.ActiveSelf);
        JungleChimeraSkill ball = Assert.Single(field.Pools.SceneObject.GetComponentsInChildren<JungleChimeraSkill>(false));
        Assert.Same(chimera, ball.baseCharacter);
        Vector3 start = ball.Transform.Position;
        field.Arena.Host.StepSeconds(0.3f);
        Assert.NotEqual(start, ball.Transform.Position);
    }

    /// <summary>Every big chimera's "Skill" clip has its throw frame before its reset.</summary>
    [Fact]
    public void The_big_chimera_skill_clip_throws_before_it_resets()
    {
        ClipRow skill = MiniBossClips.BigChimera.Rows.Single(r => r.State == "Skill");
        ClipEvent throwFrame = Assert.Single(skill.Events, e => e.Function == nameof(BaseBigChimera.SetEffectUseSkill));
        // The reset is taken to be the latest event of the clip. The throw must be strictly
        // earlier, as a throw at the same time would fail too.
        Assert.True(throwFrame.Time < skill.Events.Max(e => e.Time));
    }

    /// <summary>
    /// While the shield is up a hero dealing 200 takes 10 back for each normal hit it lands and the
    /// elemental's health and phases stay; its skill hits still hurt; 3 s later normal hits hurt again.
    /// </summary>
    [Fact]
    public void The_shield_turns_5_percent_of_each_normal_hit_back_for_3_s_and_lets_skill_hits_through()
    {
        using var field = new MiniBossField(Stats);
        var elemental = field.Boss<SkyKingdomBigBlueElemental>(MonsterType.Monster_60);
        BaseCharacter hero = field.Hero(1f);
        hero.baseProperties.damage = 200f;
        field.Arena.Host.StepFrames(2);
        // Going down to 19 % before the shield rises turns both phase flags on and leaves 190
        // health. A single blow of 200 getting through would then show at once.
        MiniBossField.HitDownTo(elemental, 19f);
        elemental.ActionStartSkillSpecial();

        elemental.TakeDamage(Blow, 1, hero);
        elemental.TakeDamage(Blow, 1, hero);
        // A hit without an attacker is absorbed as well, and there is nobody to turn it back on.
        // Only the first two blows cost the hero 5 % of 200 each, which makes 20.
        elemental.TakeDamage(Blow, 1, null);
        Assert.Equal(190f, elemental.CurrentHP);
        Assert.Equal(100000f - 20f, hero.CurrentHP, 2);
        Assert.Equal("50:1 20:1", MiniBossField.Flags(elemental));

        elemental.TakeDamageSkill(hero, new SkillDamage(50f));
        Assert.True(elemental.CurrentHP < 190f);

        field.Arena.Host.StepSeconds(BaseBigElemental.SHIELD_SECONDS);
        float before = elemental.CurrentHP;
        // The light hit is used here because the boss has less than 190 health left, and a blow of
        // 200 would go past zero and hide the exact loss of 50.
        elemental.TakeDamage(Tap, 1, hero);
        Assert.Equal(before - 50f, elemental.CurrentHP, 2);
    }

    /// <summary>The ground blow: three times the damage from 4 units behind to 16 ahead of the bottom point, 3 to either side in depth.</summary>
    [Theory]
    [InlineData(-15f, 0f, true)]
    [InlineData(3.5f, 0f, true)]
    [InlineData(0f, 2.5f, true)]
    [InlineData(-17.5f, 0f, false)]
    [InlineData(5f, 0f, false)]
    [InlineData(0f, -4f, false)]
    public void The_ground_blow_hits_three_times_as_hard_over_its_wide_box(float dx, float dz, bool hit)
    {
        using var field = new MiniBossField(Stats);
        var elemental = field.Boss<BurningLandMagmaElemental>(MonsterType.Monster_59, 0f);
        // The boss stands at x 0 and faces left, so negative offsets lie ahead of it. That puts
        // -15 inside the reach of 16 and -17.5 outside, while 3.5 is within the 4 units behind and
        // 5 is not.
        elemental.TurnCharacter(false);
        BaseCharacter hero = field.Hero(dx, 20f + dz);
        field.Arena.Host.StepFrames(2);

        elemental.ActionSkill();

        Assert.Equal(hit ? 100000f - 3f * 40f : 100000f, hero.CurrentHP, 2);
    }

    /// <summary>
    /// Minimal skill hit with a damage value and no debuffs, so a loss of health can only come from
    /// the damage.
    /// </summary>
    private sealed record SkillDamage(float damage) : ISkillDamage
    {
        public IReadOnlyList<BuffProcess> handicapBuffOnEnemy => [];
    }

    /// <summary>
    /// Treats two triples as equal when each pair of components differs by less than 0.0001.
    /// </summary>
    private sealed class FloatTupleComparer : IEqualityComparer<(float, float, float)>
    {
        public bool Equals((float, float, float) a, (float, float, float) b) =>
            MathF.Abs(a.Item1 - b.Item1) < 1e-4f && MathF.Abs(a.Item2 - b.Item2) < 1e-4f && MathF.Abs(a.Item3 - b.Item3) < 1e-4f;

        /// <summary>
        /// Triples that count as equal may differ in their bits, so a hash of the values could
        /// break the rule that equal items share a hash. A constant keeps it.
        /// </summary>
        public int GetHashCode((float, float, float) value) => 0;
    }
}
