using System.Collections;
using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Game.Assets;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>
/// The animation driver over the model's animator, the handlers of the clips' events (hit frames, the
/// end of the death clip), death and the return to the pool.
/// </summary>
public partial class BaseCharacter
{
    public const string STATE_IDLE = "Idle";
    public const string STATE_DEAD = "Dead";
    public const string STATE_ATTACK = "Attack";
    public const string STATE_SPECIAL_SKILL = "SpecialSkill";
    public const string PARAMETER_TYPE_ATTACK = "TypeAttack";
    private const float HitReachSlack = 0.05f;
    private static readonly string EffectHitKey = nameof(PoolObjectType.Effect_Monster_Hit);
    private static readonly string EffectDeadKey = nameof(PoolObjectType.Effect_Dead);

    /// <summary>
    /// Plays a state by name from its start. A dead fighter always plays "Dead"; "Attack" plays faster as
    /// the attack interval shortens; each call that gets through advances the attack variant.
    /// </summary>
    public virtual void PlayAnimation(string name, bool allowRepeat, float speed)
    {
        if (!allowRepeat && name == m_CurrentAnimationState) return;
        m_CurrentAnimationState = name;
        if (m_AnimatorCharacter == null) return;
        if (isDie)
        {
            m_AnimatorCharacter.Play(STATE_DEAD);
            return;
        }
        m_SpeedAnimation = AnimationSpeed(name, speed == -1f ? speedAnimationDefault : speed);
        if (AnimationVariant(name) is { } variant && m_HasParameterTypeAttack) m_AnimatorCharacter.SetFloat(PARAMETER_TYPE_ATTACK, variant);
        m_AnimatorCharacter.Speed = m_SpeedAnimation;
        m_AnimatorCharacter.Play(name);
    }

    /// <summary>The speed a state plays at: "Attack" faster as the attack interval shortens, "SpecialSkill" at the default speed.</summary>
    protected virtual float AnimationSpeed(string name, float speed) => name switch
    {
        STATE_ATTACK => speed * 1000f / baseProperties.atkSpeed,
        STATE_SPECIAL_SKILL => speedAnimationDefault,
        _ => speed,
    };

    /// <summary>The "TypeAttack" value a play sets, or none: here every play takes the next attack variant in turn.</summary>
    protected virtual float? AnimationVariant(string name)
    {
        float variant = m_RandomParamAnimation;
        m_RandomParamAnimation++;
        if (m_RandomParamAnimation >= amountAttackAnimation) m_RandomParamAnimation = 0;
        return variant;
    }

    public void CheckParameterTypeAttack() =>
        m_HasParameterTypeAttack = m_AnimatorCharacter != null && m_AnimatorCharacter.HasParameter(PARAMETER_TYPE_ATTACK);

    /// <summary>Calls back when (1 − <paramref name="timeBeforeEnd"/>) of the clip now playing has gone; ends silently when none plays.</summary>
    public virtual IEnumerator CallBackInEndOfAnimation(Action callback, float timeBeforeEnd, float timeWaitUpdateAnim)
    {
        yield return Wait.Seconds(timeWaitUpdateAnim);
        if (m_AnimatorCharacter == null || m_AnimatorCharacter.CurrentClip is null) yield break;
        float length = m_AnimatorCharacter.CurrentClipLength;
        yield return Wait.Seconds(length - timeWaitUpdateAnim - length * timeBeforeEnd);
        callback();
    }

    public virtual IEnumerator DealDamageToTarget()
    {
        yield return null;
    }

    /// <summary>Animation event: the current attack has finished (ignored while dead).</summary>
    public virtual void ResetAttack(AnimationEvent animationEvent) => ResetAttack();

    public virtual void ResetAttack()
    {
        if (!isDie) isAttackDone = true;
    }

    /// <summary>The heal-per-hit share of this fighter's damage, when its stats give one, through its kept template.</summary>
    public void RestoreHealthPerHit()
    {
        if (baseProperties.restoreHpPerHit <= 0f) return;
        m_UpdateHealth.valueApply = baseProperties.restoreHpPerHit * baseProperties.damage / 100f;
        AddHelperBuff(m_UpdateHealth);
    }

    /// <summary>
    /// Animation event, the melee hit frame: heals by the heal-per-hit share first, then hits the cached
    /// melee target or the current target when it stands within reach.
    /// </summary>
    public virtual void SetEffectHit(AnimationEvent animationEvent)
    {
        if (isDie) return;
        RestoreHealthPerHit();
        BaseCharacter? victim;
        if (IsAlive(m_CacheTarget))
        {
            if (attackType != AttackType.Melee) return;
            victim = m_CacheTarget;
        }
        else if (IsAlive(m_Target))
        {
            victim = m_Target;
        }
        else
        {
            return;
        }
        if (DistanceTo(victim!) - baseProperties.rangeAtk < HitReachSlack) HitWithEffect(victim!);
    }

    /// <summary>The melee hit without the heal.</summary>
    public virtual void SetDamageAttackOnAnimation()
    {
        if (isDie || !IsAlive(m_Target) || attackType != AttackType.Melee) return;
        if (DistanceTo(m_Target!) - baseProperties.rangeAtk < HitReachSlack) HitWithEffect(m_Target!);
    }

    /// <summary>Animation event: hits the current target whatever the distance.</summary>
    public virtual void EventDealDmgNormal()
    {
        if (!isDie && IsAlive(m_Target)) HitWithEffect(m_Target!);
    }

    public virtual void EventShowEffectFight(AnimationEvent animationEvent)
    {
        int i = animationEvent.Int;
        if (i >= 0 && i < lstEffectFight.Count) SetActiveEffectFight(i, true);
    }

    public virtual void EventGetEffectFromPool(AnimationEvent animationEvent)
    {
    }

    public virtual void EventDealSkillDamage(AnimationEvent animationEvent)
    {
    }

    public virtual void SetEffectUseSkill(AnimationEvent animationEvent)
    {
    }

    public virtual void SetEffectUseSkillSpecial(AnimationEvent animationEvent)
    {
    }

    public virtual void SetEffectAttack(AnimationEvent animationEvent)
    {
    }

    /// <summary>Death: every buff undone, details hidden, "Dead" played, routines stopped, the death posted, the death effect and sound.</summary>
    public virtual void Die()
    {
        DebuffHelper();
        DebuffHandicap();
        subDetails?.SetActive(false);
        PlayAnimation(STATE_DEAD, false, -1f);
        StopAllRoutines();
        CharacterStateDispatcher.s_Instance.PostEventCharacterChangeState(this, typeCharacter);
        SetActiveEffectFight(-1, true);
        SpawnEffect(EffectDeadKey, Transform.Position);
        SoundManager.s_Instance?.PlaySoundMonsterDie(soundMonsterDie);
    }

    /// <summary>
    /// Animation event at the end of the death clip: the shadow fades; with parameter 1 the model fades out
    /// too and, once faded, the fighter goes back to its pool.
    /// </summary>
    public virtual void DeActiveObject(AnimationEvent animationEvent)
    {
        if (shadow != null) RunAgain(shadowFade);
        if (animationEvent.Int != 1 || setShader == null) return;
        setShader.SetCharacterFadeout();
        RunAgain(fadeOut);
    }

    /// <summary>The death's routines, made with the fighter so its deaths, the first included, start nothing new.</summary>
    private readonly ShadowFadeSteps shadowFade;
    private readonly FadeOutSteps fadeOut;

    public BaseCharacter()
    {
        shadowFade = new ShadowFadeSteps(this);
        fadeOut = new FadeOutSteps(this);
    }

    /// <summary>The shadow's alpha down to 0 in <see cref="ShadowFadeSteps.Count"/> equal steps, one every 0.1 s.</summary>
    private sealed class ShadowFadeSteps(BaseCharacter fighter) : RoutineSteps(fighter)
    {
        public const int Count = 10;

        // Taken with the fighter, so the first death makes no wait.
        private readonly Wait stepWait = Wait.Seconds(0.1f);
        private float step;

        protected override object? Step(int index)
        {
            var shade = fighter.shadow!;
            if (index == 0) step = shade.Color.A / Count;
            else shade.Color = shade.Color.WithAlpha(shade.Color.A > 0f ? MathF.Max(shade.Color.A - step, 0f) : 0f);
            return index < Count ? stepWait : End;
        }
    }

    /// <summary>Once the model has faded out, the fighter hides and goes back to its pool.</summary>
    private sealed class FadeOutSteps(BaseCharacter fighter) : RoutineSteps(fighter)
    {
        private readonly ConditionWait fadedOut = Wait.Until(() => fighter.setShader!.isFadeoutDone);

        protected override object? Step(int index)
        {
            if (index == 0) return fadedOut;
            var pooled = fighter.SceneObject.GetComponent<ObjectPool>();
            fighter.SceneObject.SetActive(false);
            if (pooled != null && Pools.s_Instance is { } pools) pools.Despawn(pooled, 0f);
            return End;
        }
    }

    private void HitWithEffect(BaseCharacter victim)
    {
        victim.TakeDamage(baseProperties, 1, this);
        SpawnEffect(EffectHitKey, (victim.middlePos ?? victim.Transform).Position);
    }

    private static void SpawnEffect(string key, System.Numerics.Vector3 position)
    {
        if (Pools.s_Instance is { } pools && pools.pools.Contains(key)) pools.Spawn(key, position, true);
    }

    private static bool IsAlive(BaseCharacter? fighter) => fighter != null && !fighter.isDie;

    private float DistanceTo(BaseCharacter other) => System.Numerics.Vector3.Distance(Transform.Position, other.Transform.Position);
}
