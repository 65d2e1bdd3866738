using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Engine.Physics;
using Vintrel.Engine.Tweening;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Data;

namespace Vintrel.Game.Battle.Bosses;

/// <summary>
/// How the griffin attacks: the roars with their signs, the pattern step, the attack clip whose points
/// place the damage, fight effects, pool effects and the charge, and the hit box of patterns 3 and 4.
/// </summary>
internal sealed partial class BossGriffin
{
    public const float SIGN_GROW = 0.2f;
    public const float SIGN_STAY = 2f;
    public const float SIGN_AT_BOSS = 3.5f;
    public const float SIGN_CIRCLE = 3f;
    public const float PATTERN_DAMAGE_FACTOR = 3.5f;
    public const float SILENCE_SECONDS = 4f;
    public const int BLEED_CHANCE = 70;
    public const float CHARGE_SECONDS = 0.15f;
    public const float DEBUG_BOX_SECONDS = 5f;

    /// <summary>The hit box of patterns 3 and 4: 9 × 6 × 4.8, 3 beyond the collider's front edge.</summary>
    public static readonly Vector3 HitBoxHalfExtents = new(4.5f, 3f, 2.4f);
    public const float HIT_BOX_OFFSET = 3f;

    private readonly ClipCue doneCue = new(), damageCue = new(), effectCue = new(), poolCue = new(), extraCue = new();
    private readonly ScaledDamage patternDamage = new();
    private readonly List<Collider> hitColliders = new(Queries);
    private readonly List<BaseCharacter> struck = new(Queries);
    private readonly UpdateHealthPerTime bleed = new()
    {
        action = BuffAction.LoseBleed, type = BuffType.Time, interval = 1f, valueApply = -2f, duration = 5f, buffPercentAppear = 100f,
    };

    private GriffinAttack? playing;
    private BaseCharacter? attackTarget;
    private Action<int>? onDone, onDamage, onFightEffect, onPoolEffect, onExtra;
    private Action? onCharge, onChargeEnd, onPattern3, onPattern4;

    private void CreateCues()
    {
        onDone = _ => isAttackDone = true;
        onDamage = _ => DealDamagePoint();
        onFightEffect = _ => SetActiveEffectFight(playing!.Name, true);
        onPoolEffect = _ => GetEffectFromPool(GriffinAttack.GetEffectInPool(playing!.Name));
        onExtra = _ => playing!.ExtraAction!();
        onCharge = Charge;
        onChargeEnd = () => m_AP1Tracking = false;
        onPattern3 = SkillAttackPattern3;
        onPattern4 = SkillAttackPattern4;
    }

    private void StepCues()
    {
        EngineTime time = Engine.Time;
        Animator? animator = m_AnimatorCharacter;
        doneCue.Step(time, animator);
        damageCue.Step(time, animator);
        effectCue.Step(time, animator);
        poolCue.Step(time, animator);
        extraCue.Step(time, animator);
    }

    /// <summary>A dead or departed boss places nothing more: its attacks' pending points are dropped.</summary>
    private void StopCues()
    {
        doneCue.Stop();
        damageCue.Stop();
        effectCue.Stop();
        poolCue.Stop();
        extraCue.Stop();
        playing = null;
        attackTarget = null;
    }

    /// <summary>A roar with a sign of the shape at the boss (3.5 × 3.5); fails without a living target.</summary>
    public ActionState GriffinSignal(TypeOfSignal signalIndex) => Roar(signalIndex, false, false);

    /// <summary>A roar with a 3 × 3 circle sign at the target, whose position it locks for the next pattern effect when asked; fails without a living target.</summary>
    public ActionState GriffinSignalCircle(bool _LockPositon) => Roar(TypeOfSignal.Circle, true, _LockPositon);

    private ActionState Roar(TypeOfSignal shape, bool atTarget, bool lockPosition)
    {
        if (!IsLive(m_Target))
        {
            return ActionState.FAILURE;
        }
        Vector3 target = m_Target!.Transform.Position;
        TurnCharacter(target);
        if (!isAttackDone)
        {
            return ActionState.RUNNING;
        }
        isAttackDone = false;
        PlayAnimation(STATE_TRANS, true, -1f);
        if (atTarget)
        {
            BossMoves.WarningSign(this, TypeOfSignal.Circle, target, SIGN_CIRCLE, SIGN_CIRCLE, SIGN_GROW, SIGN_STAY);
        }
        else
        {
            BossMoves.WarningSign(this, shape, Transform.Position, SIGN_AT_BOSS, SIGN_AT_BOSS, SIGN_GROW, SIGN_STAY);
        }
        doneCue.StartAtEnd(Engine.Time, onDone!);
        if (lockPosition)
        {
            m_LockPosition = target;
        }
        return ActionState.SUCCESS;
    }

    /// <summary>Animation event: a 3 × 3 sign of the event's shape at the boss, without a roar.</summary>
    public void GrffinSignal(AnimationEvent animationEvent) =>
        BossMoves.WarningSign(this, (TypeOfSignal)animationEvent.Int, Transform.Position, SIGN_CIRCLE, SIGN_CIRCLE, SIGN_GROW, SIGN_STAY);

    /// <summary>Waits for the attack interval and the last attack's end, then takes the last sign down and plays the attack; fails without a living target.</summary>
    public ActionState GriffinAttackPattern(GriffinAttack attack)
    {
        if (!IsLive(m_Target))
        {
            return ActionState.FAILURE;
        }
        if (attack.Name == ATTACK_PATTERN_1)
        {
            TurnCharacter(m_Target!.Transform.Position);
        }
        m_AttackTimer += Engine.Time.DeltaTime;
        if (m_AttackTimer < baseProperties.atkSpeed / 1000f || !isAttackDone)
        {
            return ActionState.RUNNING;
        }
        isAttackDone = false;
        m_AttackTimer = 0f;
        BossMoves.TurnOffSign();
        PlayGriffinAttackAnimation(attack);
        return ActionState.SUCCESS;
    }

    /// <summary>
    /// Plays "Attack" in the attack's variant from its start and places its work at points of the clip:
    /// the end of the attack, the damage points, the fight effect of its number, the extra action and,
    /// for patterns 1 to 4, the pattern's pool effect.
    /// </summary>
    public void PlayGriffinAttackAnimation(GriffinAttack attack)
    {
        playing = attack;
        attackTarget = m_Target;
        if (m_AnimatorCharacter != null)
        {
            m_AnimatorCharacter.SetFloat(PARAM_TYPE_ATTACK, attack.Name);
            m_AnimatorCharacter.Play(ATTACK);
        }
        m_CurrentAnimationState = ATTACK;
        EngineTime time = Engine.Time;
        doneCue.StartAtEnd(time, onDone!);
        damageCue.Start(time, attack.DamagePoints, onDamage!);
        effectCue.Start(time, attack.FightEffectAt, onFightEffect!);
        extraCue.Start(time, attack.ExtraAt, onExtra!);
        poolCue.Start(time, GriffinAttack.GetEffectInPool(attack.Name) == GriffinAttackEffect.None ? null : attack.PoolEffectAt, onPoolEffect!);
    }

    /// <summary>A damage point: the attack's own damage, or one plain hit on the target it started on when that is still the target.</summary>
    private void DealDamagePoint()
    {
        if (playing!.DealDamage is { } deal)
        {
            deal();
        }
        else if (attackTarget != null && ReferenceEquals(m_Target, attackTarget) && !attackTarget.isDie)
        {
            attackTarget.TakeDamage(baseProperties, 1, this);
        }
    }

    /// <summary>
    /// The pattern's pool effect, placed inactive, given the boss's stats, itself and its facing when it is a
    /// skill object, then shown: pattern 4 at the boss, pattern 3 at the collider's front edge, both turned
    /// to the facing; patterns 1 and 2 at the locked point (then cleared), else at the target.
    /// </summary>
    public void GetEffectFromPool(GriffinAttackEffect effect)
    {
        string key = PoolKeys.Of((PoolObjectType)(int)effect);
        if (Pools.s_Instance is not { } pools || !pools.pools.Contains(key))
        {
            return;
        }
        Vector3 at;
        Vector3 turn = Vector3.Zero;
        switch (effect)
        {
            case GriffinAttackEffect.Pattern_4:
                at = Transform.Position;
                turn = GetEulerAngles();
                break;
            case GriffinAttackEffect.Pattern_3:
                Bounds bounds = myCollider?.WorldBounds ?? new Bounds(Transform.Position, Vector3.Zero);
                at = new Vector3(direction == CharacterDirection.Right ? bounds.Max.X : bounds.Min.X, Transform.Position.Y, bounds.Center.Z);
                turn = GetEulerAngles();
                break;
            default:
                if (m_LockPosition is { } locked)
                {
                    at = locked;
                    m_LockPosition = null;
                }
                else if (m_Target != null)
                {
                    at = m_Target.Transform.Position;
                }
                else
                {
                    return;
                }
                break;
        }
        ObjectPool copy = pools.Spawn(key, at, false);
        copy.Transform.EulerAngles = turn;
        if (copy.GetComponent<SkillObject>() is { } skill)
        {
            skill.SetProperties(baseProperties);
            skill.SetHero(this);
            skill.SetDirection(direction);
        }
        copy.SceneObject.SetActive(true);
    }

    /// <summary>
    /// The hit box of patterns 3 and 4 for a collider's bounds: 3 beyond the front edge at the collider's
    /// centre height and depth; facing left it is turned −90° so its long side lies along the depth.
    /// </summary>
    public static (Vector3 Center, Vector3 HalfExtents, float Yaw) PatternHitBox(Bounds bounds, CharacterDirection facing) =>
        facing == CharacterDirection.Left
            ? (new Vector3(bounds.Min.X - HIT_BOX_OFFSET, bounds.Center.Y, bounds.Center.Z), HitBoxHalfExtents, -90f)
            : (new Vector3(bounds.Max.X + HIT_BOX_OFFSET, bounds.Center.Y, bounds.Center.Z), HitBoxHalfExtents, 0f);

    /// <summary>A damage point of pattern 3: every player hero in the hit box on the detected layers takes 3.5 times the boss's damage.</summary>
    public void SkillAttackPattern3()
    {
        BaseProperties hit = patternDamage.Of(baseProperties, PATTERN_DAMAGE_FACTOR);
        foreach (BaseCharacter hero in HeroesInHitBox(layerDetect))
        {
            hero.TakeDamage(hit, 1, this);
        }
    }

    /// <summary>
    /// The damage point of pattern 4: every player hero in the hit box takes 3.5 times the boss's damage, is
    /// silenced for 4 s and bleeds in 70 of 100 cases (2 % of its maximum health at once and each second for 5 s).
    /// </summary>
    public void SkillAttackPattern4()
    {
        BaseProperties hit = patternDamage.Of(baseProperties, PATTERN_DAMAGE_FACTOR);
        foreach (BaseCharacter hero in HeroesInHitBox(Layers.All))
        {
            hero.TakeDamage(hit, 1, this);
            hero.SilentSkill(SILENCE_SECONDS, null);
            if (RandomPercent() < BLEED_CHANCE)
            {
                hero.AddHandicapBuff(bleed, this);
            }
        }
    }

    /// <summary>Each live player hero with a collider in the hit box, once, on the given layers; the box is drawn red while the engine's debug drawing is on.</summary>
    private List<BaseCharacter> HeroesInHitBox(int layers)
    {
        struck.Clear();
        Bounds bounds = myCollider?.WorldBounds ?? new Bounds(Transform.Position, Vector3.Zero);
        (Vector3 center, Vector3 half, float yaw) = PatternHitBox(bounds, direction);
        Engine.DebugShapes?.Box(center, half, Color.Red, DEBUG_BOX_SECONDS, yaw);
        CreateSkill.QueryBox(center, half, yaw, hitColliders);
        foreach (Collider collider in hitColliders)
        {
            if ((layers & (1 << collider.SceneObject.Layer)) != 0 && MonsterObjects.TryGetPlayerHero(collider, out BaseCharacter hero) && !struck.Contains(hero))
            {
                struck.Add(hero);
            }
        }
        hitColliders.Clear();
        return struck;
    }

    /// <summary>
    /// The charge of pattern 1: facing the target, a 0.15 s dash to the attack range beside it, or only
    /// to its height and depth when it is already within range; the run-up ends with the dash.
    /// </summary>
    public void Charge()
    {
        if (!IsLive(m_Target))
        {
            m_AP1Tracking = false;
            return;
        }
        Vector3 target = m_Target!.Transform.Position;
        TurnCharacter(target);
        Engine.Tweens.Move(Transform, ChargeEnd(Transform.Position, target, baseProperties.rangeAtk, direction), CHARGE_SECONDS).OnComplete(onChargeEnd);
    }

    /// <summary>Where the charge ends: the range beside a target farther than the range, on the side the boss faces it from; else the boss's x at the target's height and depth.</summary>
    public static Vector3 ChargeEnd(Vector3 boss, Vector3 target, float range, CharacterDirection facing) =>
        Vector3.Distance(boss, target) > range
            ? new Vector3(facing == CharacterDirection.Left ? target.X + range : target.X - range, target.Y, target.Z)
            : new Vector3(boss.X, target.Y, target.Z);
}
