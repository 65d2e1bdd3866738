/*
 * Exercises BaseCharacter: animation, stat blocks, death, hit frames, target choice and turning.
 * Tests that need live fighters open an Arena, build fighters with arena.Fighter, call their
 * methods directly, and step arena.Host where a result needs time to pass. Deaths are reported
 * through the shared CharacterStateDispatcher, where DeathLog listens.
 */
using System.Numerics;
using Vintrel.Engine.Animation;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Tests.Battle.Fighters;

public class FighterBaseTests
{
    /// <summary>
    /// A clip event names the method it calls as text, so the compiler can't catch a renamed
    /// receiver; the list of names missing from BaseCharacter must be empty for each table.
    /// </summary>
    [Fact]
    public void Every_clip_event_of_every_fighter_table_has_a_receiver()
    {
        Assert.All(FighterClips.All, table => Assert.Empty(AnimationEventCheck.MissingReceivers(table.Controller, typeof(BaseCharacter))));
        Assert.Equal(4, FighterClips.Knight.AttackVariants);
    }

    [Fact]
    public void Fighters_of_one_clip_table_share_its_controller_and_keep_their_own_state_and_parameters()
    {
        using var arena = new Arena();
        var first = arena.Fighter(TypeCharacter.Monster, new BaseProperties { hp = 10f, atkSpeed = 1000f });
        var second = arena.Fighter(TypeCharacter.Monster, new BaseProperties { hp = 10f, atkSpeed = 1000f });
        Animator a = first.m_AnimatorCharacter!, b = second.m_AnimatorCharacter!;
        // The controller is shared, so state, parameters and clip time must live in each Animator:
        // the first fighter gets parameter 2 and the second must still read 0.
        Assert.Same(a.Controller, b.Controller);

        first.PlayAnimation(BaseCharacter.STATE_ATTACK, false, -1f);
        a.SetFloat(BaseCharacter.PARAMETER_TYPE_ATTACK, 2f);
        second.PlayAnimation("Run", false, 1f);
        arena.Host.StepFrames(2);
        Assert.Equal((BaseCharacter.STATE_ATTACK, 2f), (a.CurrentStateName, a.GetFloat(BaseCharacter.PARAMETER_TYPE_ATTACK)));
        Assert.Equal(("Run", 0f), (b.CurrentStateName, b.GetFloat(BaseCharacter.PARAMETER_TYPE_ATTACK)));
        Assert.True(a.ClipTime > 0f && b.ClipTime > 0f);
    }

    [Fact]
    public void Monsters_grow_a_fresh_block_and_heroes_share_the_given_one()
    {
        using var arena = new Arena();
        var sheet = new BaseProperties
        {
            hp = 100f, damage = 10f, atkSpeed = 1000f,
            coefficent = new CoefficentProperties
            {
                valueHP = new Variable(0.1f, 10f), valueDamage = new Variable(0.1f, 10f), valueDefense = new Variable(0.1f, 10f),
                valueATKSpeed = new Variable(0.1f, 0f), valueCriticalChance = new Variable(0f, 0f), valueCriticalDamage = new Variable(0f, 0f),
                valueDodgeChance = new Variable(0f, 0f),
            },
        };
        var monster = arena.Fighter(TypeCharacter.Monster, new BaseProperties());
        // Level 3 lifts health from 100 to 170 in a block of the monster's own, so the sheet can
        // serve other monsters. Attack speed stays 1000 despite its 0.1 coefficient.
        monster.SetData(sheet, TypeCharacter.Monster, 3, 2);
        Assert.NotSame(sheet, monster.baseProperties);
        Assert.Equal((170f, 1000f, 3, 2), (monster.baseProperties.hp, monster.baseProperties.atkSpeed, monster.levelCharacter, monster.m_IndexPosition));
        var hero = arena.Fighter(TypeCharacter.Hero, sheet);
        Assert.Same(sheet, hero.baseProperties);

        // A pooled monster's next life grows into the same block, as a fresh one would be, whatever its last life left there.
        BaseProperties firstLife = monster.baseProperties;
        // Several kinds of leftover are planted: a raised stat, a status flag, the cached stat
        // prefix, and a stun chance both live and in its cache.
        firstLife.damage += 50f;
        firstLife.beHaunted = true;
        firstLife.CacheStatPrefix();
        firstLife.stuntChance = firstLife.m_CacheStun = 30f;
        monster.SetData(sheet, TypeCharacter.Monster, 1, 0);
        BaseProperties fresh = sheet.GetPropertiesByLevel(TypeCharacter.Monster, 1);
        Assert.Same(firstLife, monster.baseProperties);
        // The two blocks are different objects, so their fields go into a tuple, which compares
        // element by element. A field left out of it isn't checked for leftovers.
        static object Of(BaseProperties b) => (b.hp, b.damage, b.defense, b.atkSpeed, b.stuntChance, b.beHaunted, b.m_CacheStun, b.coefficent);
        Assert.Equal(Of(fresh), Of(monster.baseProperties));
        Assert.Equal((100f, 10f), (sheet.hp, sheet.damage));
    }

    [Fact]
    public void PlayAnimation_scales_attacks_by_the_interval_and_plays_Dead_once_dead()
    {
        using var arena = new Arena();
        var fighter = arena.Fighter(TypeCharacter.Monster, new BaseProperties { hp = 10f, atkSpeed = 500f });
        var animator = fighter.m_AnimatorCharacter!;
        // A speed of -1 asks for the speed that fits the attack interval: 1000 / 500 = 2. The 3
        // given for Run below is used as it is.
        fighter.PlayAnimation("Attack", false, -1f);
        Assert.Equal((2f, "Attack", 1), (animator.Speed, animator.CurrentStateName, fighter.m_RandomParamAnimation));
        fighter.PlayAnimation("Attack", false, -1f);
        Assert.Equal(1, fighter.m_RandomParamAnimation);
        // With false the variant stays at 1 on a repeated attack; with true it goes to 0.
        fighter.PlayAnimation("Attack", true, -1f);
        Assert.Equal(0, fighter.m_RandomParamAnimation);
        fighter.PlayAnimation("Run", false, 3f);
        Assert.Equal(3f, animator.Speed);

        // 100 damage kills a fighter with 10 health. After that a request for Run plays Dead,
        // while m_CurrentAnimationState still records the name asked for.
        fighter.DealDamagePerSecond(100f);
        fighter.PlayAnimation("Run", true, 1f);
        Assert.Equal(("Dead", "Run"), (animator.CurrentStateName, fighter.m_CurrentAnimationState));
    }

    [Fact]
    public void A_killed_monster_fades_and_returns_through_its_death_clip()
    {
        using var arena = new Arena();
        var attacker = arena.Fighter(TypeCharacter.Hero, new BaseProperties { damage = 500f, hp = 10f });
        var monster = arena.Fighter(TypeCharacter.Monster, new BaseProperties { hp = 100f });
        var deaths = new List<BaseCharacter>();
        var listener = new DeathLog(deaths);
        CharacterStateDispatcher.s_Instance.RegisterListener(listener);
        monster.TakeDamage(attacker.baseProperties, 1, attacker);
        // No frame has run yet, so the listener must be told, and subDetails hidden, within
        // TakeDamage itself.
        Assert.Equal([monster], deaths);
        Assert.False(monster.subDetails!.ActiveSelf);
        // At 1.1 s the body must still be there; by 2.6 s it is inactive and its shadow has faded
        // below 0.4 alpha.
        arena.Host.StepSeconds(1.1f);
        Assert.True(monster.SceneObject.ActiveSelf);
        arena.Host.StepSeconds(1.5f);
        Assert.False(monster.SceneObject.ActiveSelf);
        Assert.True(monster.shadow!.Color.A < 0.4f);
    }

    [Fact]
    public void Hit_frames_hit_within_reach_and_heal_first()
    {
        using var arena = new Arena();
        var attacker = arena.Fighter(TypeCharacter.Hero, new BaseProperties { damage = 100f, hp = 1000f, rangeAtk = 2f, restoreHpPerHit = 10f }, x: 0f);
        attacker.attackType = AttackType.Melee;
        attacker.CurrentHP = 500f;
        var far = arena.Fighter(TypeCharacter.Monster, new BaseProperties { hp = 1000f }, x: 2.1f);
        var hit = new AnimationEvent(0f, "SetEffectHit");
        // With no target the hit frame still heals: 500 + 10 = 510. Three hit frames bring 530,
        // though only the last one lands.
        attacker.SetEffectHit(hit);
        Assert.Equal(510f, attacker.CurrentHP);
        attacker.target = far;
        attacker.SetEffectHit(hit);
        Assert.Equal(1000f, far.CurrentHP);
        // At 2.1 the target was out of reach for a range of 2; at 2.04 it is hit, so there is a
        // small margin, and the 5 units of height don't count.
        far.Transform.Position = new Vector3(2.04f, 5f, 0f);
        attacker.SetEffectHit(hit);
        Assert.True(far.CurrentHP < 1000f);
        Assert.Equal(530f, attacker.CurrentHP);
        Assert.Empty(attacker.HelperBuffs);
    }

    [Fact]
    public void Target_choosers()
    {
        using var arena = new Arena();
        var me = arena.Fighter(TypeCharacter.Hero, new BaseProperties { hp = 10f, rangeAtk = 5f }, x: 0f);
        BaseCharacter Enemy(float x, float hp, AttackType kind = AttackType.Melee)
        {
            var e = arena.Fighter(TypeCharacter.Monster, new BaseProperties { hp = hp }, x);
            e.attackType = kind;
            me.enemyList.Add(e);
            return e;
        }

        var a = Enemy(3f, 500f);
        var b = Enemy(-3f, 20f);
        var edge = Enemy(8f, 900f);
        Enemy(5f, 2e8f);
        // a and b are both 3 away, and the earlier list entry wins. The wide search skips the
        // fighter passed in, so it gives b.
        Assert.Same(a, me.GetClosestTarget());
        Assert.Same(b, me.GetClosestTargetWideMap(a));
        // The pick is edge with 900 health, neither the lowest, 20, nor the highest, 2e8.
        Assert.Same(edge, me.GetWeakestTarget());
        Assert.All(Enumerable.Range(0, 10), _ => Assert.Same(me.enemyList[^1], me.GetRandomRangerTarget()));

        me.enemyList.RemoveAll(e => e != a);
        // When the skipped fighter is the only one left, it is returned after all.
        Assert.Same(a, me.GetClosestTargetWideMap(a));
        // a stands exactly 3 away, and a range of 3 doesn't reach it.
        me.baseProperties.rangeAtk = 3f;
        Assert.Null(me.GetClosestTarget());
        me.enemyList.Clear();
        Assert.Null(me.GetWeakestTarget());
        Assert.Null(me.GetRandomRangerTarget());

        // X is 0 for both the fighter and the vector, and this tie turns it left; middlePos
        // changes sides with the direction.
        me.TurnCharacter(new Vector3(0f, 0f, 4f));
        Assert.Equal(CharacterDirection.Left, me.direction);
        Assert.True(me.middlePos!.LocalPosition.X < 0f);
        me.TurnCharacter(true);
        Assert.Equal(CharacterDirection.Right, me.direction);
        Assert.True(me.middlePos.LocalPosition.X > 0f);
    }

    private sealed class DeathLog(List<BaseCharacter> deaths) : ICharacterState
    {
        public void CharacterDie(BaseCharacter baseCharacter, TypeCharacter characterType) => deaths.Add(baseCharacter);

        public void CharacterHit(BaseCharacter baseCharacter, float damage)
        {
        }
    }
}
