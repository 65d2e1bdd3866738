/*
 * Runs monsters against heroes in a small arena and reads back their target, position and health.
 * `Field` creates the arena and a recording battle, the `Hero` and `Monster` helpers place
 * fighters at a common height and depth, and the monster learns of its heroes through `enemyList`.
 * Tests then step frames or call `TakeDamage` directly, and switch the battle's state to hold back
 * or release the monsters. Each test disposes its arena through a `using` block.
 */
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Tests.Battle.Fighters;

namespace Vintrel.Game.Tests.Battle.Monsters;

/// <summary>Monsters find, approach and attack heroes, turn on attackers, die and go back to the pool.</summary>
public class BaseMonsterTests
{
    private static readonly BaseProperties MonsterStats = new() { hp = 300f, damage = 20f, rangeAtk = 1.5f, atkSpeed = 1000f };

    /// <summary>
    /// Tuple items are evaluated from left to right, so the arena exists before the battle's scene
    /// object is made. Callers take the tuple apart and therefore need a separate `using (arena)`
    /// block.
    /// </summary>
    private static (Arena arena, RecordingBattle battle) Field() =>
        (new Arena(), new SceneObject("Battle").AddComponent<RecordingBattle>());

    /// <summary>
    /// The position is written again after the build to set the height and depth as well as x. With
    /// 10000 health against a monster's 20 damage, a hero outlasts the fights here.
    /// </summary>
    private static BaseCharacter Hero(Arena arena, float x, float z = 20f, AttackType attackType = AttackType.Melee)
    {
        var hero = arena.Fighter(TypeCharacter.Hero, new BaseProperties { hp = 10000f, damage = 400f, rangeAtk = 1.5f }, x);
        hero.Transform.Position = new Vector3(x, 5f, z);
        hero.attackType = attackType;
        return hero;
    }

    /// <summary>
    /// The monster shares the heroes' default depth of 20, so distances in these tests depend on x
    /// alone unless a hero is moved.
    /// </summary>
    private static BaseMonster Monster(Arena arena, float x, params BaseCharacter[] heroes)
    {
        var monster = arena.Fighter<BaseMonster>(TypeCharacter.Monster, MonsterStats, x);
        monster.Transform.Position = new Vector3(x, 5f, 20f);
        monster.enemyList.AddRange(heroes);
        return monster;
    }

    [Fact]
    public void A_monster_walks_into_the_band_to_the_nearest_live_hero_and_hits_it_by_its_clip()
    {
        var (arena, _) = Field();
        using (arena)
        {
            // From x = 11 the dead hero is 6 units away, the one at 9 only 2, and the one at -2 is
            // 13. The farthest must still be chosen, because the first is dead and the second
            // stands beyond the band's edge at 8.
            var fallen = Hero(arena, 5f);
            fallen.isDie = true;
            var outside = Hero(arena, 9f);
            var hero = Hero(arena, -2f);
            var monster = Monster(arena, 11f, fallen, outside, hero);
            Assert.Equal(GameConfig.BASE_MOVE_ENEMY_SPEED, monster.MoveSpeed);

            int frames = arena.Host.StepUntil(() => hero.CurrentHP < 10000f, 20f);
            Assert.True(frames > 0);
            Assert.Same(hero, monster.target);
            Assert.InRange(monster.Transform.Position.X, -8f, 8f);
            Assert.Equal(CharacterDirection.Left, monster.direction);
            Assert.Equal(10000f, outside.CurrentHP);
        }
    }

    /// <summary>
    /// Only the first row turns the monster: its target is ranged, the attacker is melee (the
    /// helper's default) and it is not aggressive. Each other row changes one of these conditions
    /// and keeps the old target.
    /// </summary>
    [Theory]
    [InlineData(false, AttackType.Ranger, true)]
    [InlineData(false, AttackType.Melee, false)]
    [InlineData(true, AttackType.Ranger, false)]
    public void A_hit_from_a_melee_attacker_turns_a_monster_off_a_ranged_target_unless_it_is_aggressive(bool aggressive, AttackType targetKind, bool turns)
    {
        var (arena, _) = Field();
        using (arena)
        {
            var current = Hero(arena, -3f, attackType: targetKind);
            var attacker = Hero(arena, 3f);
            var monster = Monster(arena, 0f, current, attacker);
            monster.aggressive = aggressive;
            monster.target = current;
            // No frame is stepped, so the change of target must happen inside `TakeDamage`. One
            // damage out of 300 health leaves the monster alive.
            monster.TakeDamage(new BaseProperties { damage = 1f }, 1, attacker);
            Assert.Same(turns ? attacker : current, monster.target);
        }
    }

    [Fact]
    public void A_killed_monster_leaves_the_fight_fades_away_and_comes_back_from_the_pool_clean()
    {
        var (arena, battle) = Field();
        using (arena)
        {
            var hero = Hero(arena, -1f);
            var monster = Monster(arena, 1f, hero);
            arena.Host.StepFrames(3);
            monster.TakeDamage(hero.baseProperties, 1, hero);
            Assert.True(monster.CurrentHP < 300f);
            // The number of hits needed is left open; if the first one already killed, the loop
            // does not run at all.
            while (!monster.isDie)
            {
                monster.TakeDamage(hero.baseProperties, 1, hero);
            }
            Assert.Equal([monster], battle.removed);
            Assert.True(monster.m_Die.Value);
            Assert.False(monster.Collider!.Enabled);
            // Death takes the monster out of the battle and turns its collider off at once, while
            // the object itself goes inactive only after the fade, within these three seconds.
            arena.Host.StepSeconds(3f);
            Assert.False(monster.SceneObject.ActiveSelf);

            // Stats and health are restored before the object is switched on. Straight after that,
            // with no frame stepped, the death flag and the target must be cleared and the
            // collider on again.
            monster.SetData(MonsterStats, TypeCharacter.Monster, 1, 0);
            monster.SetHealth();
            monster.SceneObject.SetActive(true);
            Assert.False(monster.m_Die.Value);
            Assert.Null(monster.target);
            Assert.True(monster.Collider!.Enabled);
            // `enemyList` is not refilled after the reuse, yet the hero must be found again.
            arena.Host.StepUntil(() => monster.target == hero, 2f);
            Assert.Same(hero, monster.target);
        }
    }

    [Fact]
    public void The_mini_boss_walks_to_its_entrance_spot_while_others_fight_on()
    {
        var (arena, battle) = Field();
        using (arena)
        {
            var hero = Hero(arena, -4f);
            var boss = Monster(arena, 7f, hero);
            // The monster counts as the mini boss because its type equals the battle's
            // `miniBossType`. While `cinematic` is set it walks to its spot and takes no target,
            // although a hero is in its list; clearing the flag lets it pick one.
            boss.monsterType = MonsterType.Monster_7;
            battle.miniBossType = MonsterType.Monster_7;
            battle.cinematic = true;
            arena.Host.StepUntil(() => battle.arrivals > 0, 10f);
            Assert.Equal(GameConfig.MINI_BOSS_MOVETO_POSITION, boss.Transform.Position);
            Assert.Null(boss.target);
            battle.cinematic = false;
            arena.Host.StepUntil(() => boss.target != null, 2f);
            Assert.Same(hero, boss.target);
        }
    }

    [Fact]
    public void A_lost_battle_stops_every_tree()
    {
        var (arena, battle) = Field();
        using (arena)
        {
            var hero = Hero(arena, -2f);
            var monster = Monster(arena, 6f, hero);
            // Set before the first frame, so the monster never gets to move or choose a target,
            // and its x can be compared exactly.
            battle.isLose = true;
            arena.Host.StepSeconds(2f);
            Assert.Equal(6f, monster.Transform.Position.X);
            Assert.Null(monster.target);
        }
    }

    /// <summary>
    /// Exists to give the chaser the `IMiniBoss` type. The points are fixed, their setters drop the
    /// value, and the cinematic calls do nothing.
    /// </summary>
    private sealed class TestMiniBoss : BaseMonster, IMiniBoss
    {
        public Vector3 CinematicSpawnPoint { get => GameConfig.MINI_BOSS_SPAWN_POSITION; set { } }

        public Vector3 CinematicMoveToPoint { get => GameConfig.MINI_BOSS_MOVETO_POSITION; set { } }

        public void CinematicMove(Vector3 position)
        {
        }

        public void CinematicRotate(Quaternion rotation)
        {
        }
    }

    /// <summary>
    /// The `IBigBoss` counterpart, with every cinematic call left empty.
    /// </summary>
    private sealed class TestBigBoss : BaseMonster, IBigBoss
    {
        public Vector3 CinematicSpawnPoint { get; set; }

        public void PlayCinematicAnimation(string name)
        {
        }

        public void CinematicSetupPosition()
        {
        }

        public void ReturnPositionAfterCinematic()
        {
        }
    }

    /// <summary>A hero that keeps out of reach along the depth; the chaser gives up on it only when it is a boss.</summary>
    [Theory]
    [InlineData("regular", -1f)]
    [InlineData("mini", GameConfig.ANTI_HITRUN_ON_MINIBOSS)]
    [InlineData("big", GameConfig.ANTI_HITRUN_ON_BIGBOSS)]
    public void A_boss_gives_up_a_target_it_cannot_reach_after_its_chase_limit(string kind, float limit)
    {
        var (arena, _) = Field();
        using (arena)
        {
            var runner = Hero(arena, 0f, z: 20f);
            var other = Hero(arena, -6f, z: 20f);
            BaseMonster chaser = kind switch
            {
                "mini" => arena.Fighter<TestMiniBoss>(TypeCharacter.Monster, MonsterStats, 3f),
                "big" => arena.Fighter<TestBigBoss>(TypeCharacter.Monster, MonsterStats, 3f),
                _ => arena.Fighter<BaseMonster>(TypeCharacter.Monster, MonsterStats, 3f),
            };
            chaser.Transform.Position = new Vector3(3f, 5f, 20f);
            chaser.enemyList.AddRange([runner, other]);
            // -1 means the chaser has not given up yet; the first switch to `other` stores the
            // time and ends the loop. `t` is the loop's own count of 0.1 per step, not the host's
            // clock.
            float gaveUpAt = -1f;
            for (float t = 0f; t < 6f && gaveUpAt < 0f; t += 0.1f)
            {
                // The runner moves off in depth only, 0.6 per frame, so its x stays 3 units from
                // the chaser's start while the depth gap opens. `other` stands still, 9 units from
                // that start, so the runner is the nearer choice at first.
                runner.Transform.Position += new Vector3(0f, 0f, 0.6f);
                arena.Host.Step();
                if (ReferenceEquals(chaser.target, other))
                {
                    gaveUpAt = t;
                }
            }
            // The negative limit marks the regular monster, which must still be after the runner
            // when the loop has run out.
            if (limit < 0f)
            {
                Assert.Same(runner, chaser.target);
            }
            else
            {
                // The switch may not come before the limit, and has 0.8 of slack after it.
                Assert.InRange(gaveUpAt, limit, limit + 0.8f);
            }
        }
    }
}
