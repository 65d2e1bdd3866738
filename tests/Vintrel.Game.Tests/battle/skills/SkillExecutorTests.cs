/*
 * Exercises CreateSkill through three entry points: Skill runs a whole skill over several frames,
 * TurnOnSignal shows the warning sign for its area, and HandleDealDamage applies a hit to a given
 * list of colliders. The tests place fighters in a SkillArena, build a row with SkillArena.Row,
 * step the host where time matters, and read HP, reports or the sign. Dummies start at 10000 HP
 * and a hit takes 100, so 9900 means one hit. The expected frame counts rest on a host frame of
 * 0.1 s.
 */
using System.Numerics;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Tests.Battle.Skills;

public class SkillExecutorTests
{
    // The caster stands at x 0 (box 0.9 wide); the dummies around it, by name: (x, z).
    private static readonly (string Name, float X, float Z)[] Placed =
    [
        ("A", 1.5f, 0f), ("B", 3.5f, 0f), ("S", 1.5f, 2.5f), ("W", 3.5f, 2.5f), ("L", -1.5f, 0f), ("Q", -3.5f, 2.5f), ("F", 8f, 0f), ("U", 2f, 22f),
    ];

    /// <summary>
    /// Columns are title, shape, size, whether the caster faces right, and the names hit, parted by
    /// blanks. The title is more than a label: the test searches it for "on me" and "target" to set
    /// up the row and the caster, so rewording one can change what is tested.
    /// </summary>
    public static TheoryData<string, SkillType, float, bool, string> Shapes => new()
    {
        { "straight 2 ahead", SkillType.Straight, 2f, true, "A" },
        { "straight 2 facing left", SkillType.Straight, 2f, false, "L" },
        { "straight 4 ahead", SkillType.Straight, 4f, true, "A B" },
        { "circle on me", SkillType.Circle, 1.2f, true, "A L" },
        { "circle at the target F", SkillType.Circle, 1f, true, "F" },
        { "circle at the range point (x 3)", SkillType.Circle, 1f, true, "B" },
        { "cone widening ahead", SkillType.Cone, 2f, true, "A B S W" },
        // facing left the box is 2 units either side in z, narrower than the trapezoid that would hold Q
        { "cone facing left", SkillType.Cone, 2f, false, "L" },
        { "arc as cone", SkillType.Arc, 2f, true, "A B S W" },
        { "shoot-up at its landing point", SkillType.ProjectileShootUp, 3f, true, "U" },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_shape_hits_every_enemy_inside_its_area_once_and_reports_the_count(string title, SkillType shape, float size, bool right, string expected)
    {
        using var arena = new SkillArena();
        var dummies = Placed.ToDictionary(p => p.Name, p => arena.Dummy(p.Name, p.X, p.Z));
        // The ally stands half a unit from A, where a shape reaching A can catch him, so his full
        // HP below shows that sides are respected.
        var ally = arena.Fighter<BaseCharacter>("ally", TypeCharacter.Hero, 1.5f, 0.5f);
        arena.Caster.TurnCharacter(right);
        var row = SkillArena.Row(shape, size);
        row.startOnMe = title.Contains("on me");
        if (title.Contains("target")) arena.Caster.target = dummies["F"];
        arena.Host.Step();

        CreateSkill.Skill(arena.Caster, row);
        arena.Host.StepFrames(5);

        var hit = dummies.Where(d => d.Value.CurrentHP < 10000f).Select(d => d.Key).Order();
        Assert.Equal(expected.Split(' ').Order(), hit);
        // Exactly 9900 proves a single hit per enemy; a second one would leave 9800.
        Assert.All(dummies.Values.Where(d => d.CurrentHP < 10000f), d => Assert.Equal(9900f, d.CurrentHP));
        Assert.Equal(10000f, ally.CurrentHP);
        Assert.Equal([expected.Split(' ').Length], arena.Caster.Reports);
        // The counter is back at 0 once the report is made, so one skill's hits don't add to the
        // next one's.
        Assert.Equal(0, arena.Caster.skillHitTarget);
    }

    /// <summary>
    /// Example for 0.2 s at a time scale of 0.1: a 0.1 s frame passes 0.01 s of game time, so a
    /// wait takes 20 frames; Straight has two waits and hits at 40, Circle has three and hits at
    /// 60.
    /// </summary>
    [Theory]
    [InlineData(SkillType.Straight, 1f, 0f, 2)]      // a wait of 0 still ends on a later frame: two waits
    [InlineData(SkillType.Circle, 1f, 0f, 3)]        // three waits
    [InlineData(SkillType.Straight, 1f, 0.2f, 4)]
    [InlineData(SkillType.Straight, 0.1f, 0.2f, 40)] // slow motion stretches game-time waits tenfold
    [InlineData(SkillType.Circle, 0.1f, 0.2f, 60)]
    public void Waits_count_game_time_so_slow_motion_stretches_them(SkillType shape, float timeScale, float delay, int framesToHit)
    {
        using var arena = new SkillArena();
        var dummy = arena.Dummy("A", 1.5f, 0f);
        arena.Host.Time.TimeScale = timeScale;
        var row = SkillArena.Row(shape, 2f, delay);
        row.startOnMe = true;

        CreateSkill.Skill(arena.Caster, row);
        // Stopping one frame short and then stepping once pins the hit to an exact frame, neither
        // early nor late.
        arena.Host.StepFrames(framesToHit - 1);
        Assert.Equal(10000f, dummy.CurrentHP);
        arena.Host.Step();
        Assert.Equal(9900f, dummy.CurrentHP);
    }

    [Theory]
    [InlineData(1f, 24)]    // 2 s of real time, then 0.3 s of shrinking
    [InlineData(0.1f, 50)]  // the stay is real time; growth and shrinking take ten times longer
    public void A_warning_sign_stays_in_real_time_and_outlives_the_skill(float timeScale, int framesShown)
    {
        using var arena = new SkillArena();
        arena.Host.Time.TimeScale = timeScale;
        var row = SkillArena.Row(SkillType.Straight, 2f, 0.2f);

        var sign = CreateSkill.TurnOnSignal(arena.Caster, row)!;
        CreateSkill.Skill(arena.Caster, row);
        // The skill lands after two waits, at frame 4 or 40, before this check at frame 23 or 49,
        // so a sign still active here has outlived it.
        arena.Host.StepFrames(framesShown - 1);
        Assert.True(sign.SceneObject.ActiveSelf);
        arena.Host.StepFrames(2);
        Assert.False(sign.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// A null pool marks a shape that shows no sign; the numbers after it are then not read. For
    /// size 3 a Circle shows 3 by 3, while an Arc shows 1.2 by 3 / 1.3 = 2.308. Where a sign is
    /// shown, sprite 0 goes with an enemy caster and 1 with the player's.
    /// </summary>
    public static TheoryData<SkillType, bool, string?, float, float, int> Signs => new()
    {
        // shape, enemy caster, sign pool, scale x, scale y (1 when it does not grow in y), sprite
        { SkillType.Straight, false, "RectSignal", 3f, 3f, 1 },
        { SkillType.Circle, false, "CircleSignal", 3f, 3f, 1 },
        { SkillType.Arc, false, "RectSignal", 1.2f, 3f / 1.3f, 1 },
        { SkillType.Cone, true, "ConeSignal", 1.2f, 3f / 1.3f, 0 },
        { SkillType.Projectile, false, "RectSignal", 10f, 1f, 1 },
        { SkillType.ProjectileShootUp, false, "CircleSignal", 3f, 1.5f, 1 },
        { SkillType.ClericBuff, false, null, 0f, 0f, 0 },
        { SkillType.SkillOnTarget, false, null, 0f, 0f, 0 },
    };

    [Theory]
    [MemberData(nameof(Signs))]
    public void Each_shape_shows_its_sign_with_its_scales_and_side(SkillType shape, bool enemyCaster, string? pool, float scaleX, float scaleY, int sprite)
    {
        using var arena = new SkillArena();
        BaseCharacter caster = enemyCaster ? arena.Dummy("rival", 0f, 4f) : arena.Caster;
        caster.TurnCharacter(true);

        var sign = CreateSkill.TurnOnSignal(caster, SkillArena.Row(shape, 3f));
        if (pool == null)
        {
            Assert.Null(sign);
            return;
        }
        arena.Host.StepFrames(5);
        Assert.Equal(pool, sign!.SceneObject.Name);
        Assert.Equal(scaleX, sign.render!.Transform.LocalScale.X, 3);
        Assert.Equal(scaleY, sign.render.Transform.LocalScale.Y, 3);
        Assert.Equal(sprite, sign.index);
        var at = shape switch
        {
            SkillType.ProjectileShootUp => GameConfig.POSITION_SKILL_SHOOTUP,
            SkillType.Circle => caster.Transform.Position + new Vector3(3f, 0f, 0f), // no target: the range point ahead
            _ => caster.Transform.Position,
        };
        Assert.Equal(at, sign.Transform.Position);
    }

    [Fact]
    public void A_hit_never_lands_on_a_dead_or_pooled_dummy_and_an_empty_hit_still_gives_the_side_kick()
    {
        using var arena = new SkillArena();
        var dead = arena.Dummy("dead", 1.5f, 0f);
        var pooled = arena.Dummy("pooled", 1.5f, 0.4f);
        arena.Host.Step();
        // The colliders are taken while both dummies are still up, so the hit list below names
        // fighters that are gone by the time it is handled.
        var deadCollider = dead.Collider!;
        var pooledCollider = pooled.Collider!;
        dead.DealDamagePerSecond(20000f);
        pooled.SceneObject.SetActive(false);
        var row = SkillArena.Row(SkillType.Straight, 2f);
        row.sideKickOnMe.Add(new UpdateAttackForATime { action = BuffAction.UpdateAttackForATime, type = BuffType.Time, duration = 5f, valueApply = 10f });

        CreateSkill.HandleDealDamage([deadCollider, pooledCollider], arena.Caster, row);

        Assert.Equal(0f, dead.CurrentHP);
        Assert.Equal(10000f, pooled.CurrentHP);
        Assert.Equal([0], arena.Caster.Reports);
        Assert.Single(arena.Caster.HelperBuffs);
    }

    [Fact]
    public void An_enemy_heros_skill_hurts_the_players_heroes_and_keeps_counting_its_hits()
    {
        using var arena = new SkillArena();
        var rival = arena.Fighter<EnemyCaster>("rival", TypeCharacter.Hero, 3f, 0f);
        var monster = arena.Dummy("monster", 1.5f, 0f);
        arena.Host.Step();
        var row = SkillArena.Row(SkillType.Circle, 4f);

        CreateSkill.HandleDealDamage([arena.Caster.Collider!, monster.Collider!], rival, row);
        // The second call shows the count adding up: 1 + 1 = 2 with no reset between, and two hits
        // of 100 bring the hero to 9800. The monster is on the rival's side and counts for
        // nothing.
        CreateSkill.HandleDealDamage([arena.Caster.Collider!], rival, row);

        Assert.Equal(9800f, arena.Caster.CurrentHP);
        Assert.Equal(10000f, monster.CurrentHP);
        Assert.Equal(2, rival.skillHitTarget);
        Assert.Empty(rival.Reports);
    }

    /// <summary>A league opponent's hero: a hero fighter of the enemy side.</summary>
    public sealed class EnemyCaster : BaseCharacter, IEnemy, ISkillCaster
    {
        public List<int> Reports { get; } = new();

        public Vintrel.Engine.Transform? WeaponAnchor => null;

        public int skillHitTarget { get; set; }

        /// <summary>
        /// Stores the count as it stands at the call, so Reports holds one entry per report and an
        /// empty list proves that none was made.
        /// </summary>
        public void SkillHit() => Reports.Add(skillHitTarget);

        public float GetCurrentPercentHealth() => 100f;

        public void ChangeColor() => DoChangeColor();

        public void TakeDamageSkill(BaseProperties _baseProperties, ISkillDamage _buffs, BaseCharacter _damageActor) =>
            CharacterTakeDamageSkill(_damageActor, _buffs);
    }
}
