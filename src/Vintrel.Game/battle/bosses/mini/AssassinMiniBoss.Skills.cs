using System.Collections;
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Flow;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.Battle.Bosses;

/// <summary>The assassin's flashes, skills and hidings.</summary>
internal sealed partial class AssassinMiniBoss
{
    /// <summary>The point <paramref name="length"/> beyond the target on the line from the boss through it.</summary>
    public static Vector3 GetPositionAppear(Vector3 mine, Vector3 target, float length)
    {
        Vector3 way = target - mine;
        return way.LengthSquared() > 0f ? target + Vector3.Normalize(way) * length : target;
    }

    /// <summary>Whether to face right on reappearing: not at the first appearance, and only when the target does not face left.</summary>
    public bool GetDirectionAppear() => !m_IsAppear && m_Target is { direction: not CharacterDirection.Left };

    /// <summary>
    /// Vanishes and shows up again: the first time at its appearance point, then behind its target, or
    /// at the hiding place when a hiding is due.
    /// </summary>
    public ActionState AssassinFlash()
    {
        Vector3 destination = m_TmpAppearPosistion;
        if (!m_IsAppear)
        {
            destination = m_Target != null ? GetPositionAppear(Transform.Position, m_Target.Transform.Position, m_DistanceAftertarget) : Transform.Position;
            m_TmpAppearPosistion = destination;
        }
        TurnCharacter(destination.X > Transform.Position.X);
        SpawnEffect(PoolObjectType.Effect_Transform_Assassin_MiniBoss, Transform.Position);
        HideObject();
        TurnCharacter(GetDirectionAppear());
        if (m_AssassinHidden)
        {
            m_AssassinHidden = false;
            m_FlashOnceTimeAfterHidden = true;
            destination = m_HiddenPosistion;
        }
        Transform.Position = destination;
        SpawnEffect(PoolObjectType.Effect_Transform_Assassin_MiniBoss, Transform.Position);
        ShowObject(0, false);
        PlayAnimation(STATE_IDLE, false, -1f);
        SoundManager.s_Instance?.PlaySoundGameOther(SoundOtherGame.FX_Hidden_Assassin);
        m_IsAppear = false;
        return ActionState.SUCCESS;
    }

    /// <summary>
    /// Three chances in four of no skill once one has been used since the boss last showed up; otherwise
    /// skills 1 and 2 in turn.
    /// </summary>
    public ActionState SkillAlternative()
    {
        randomNumber = Engine.Random.Range(0, m_MaxTimesAtk);
        if (randomNumber != 0 && m_UseFirstSkill)
        {
            return ActionState.SUCCESS;
        }
        m_ResetTarget = true;
        if (m_IsSkill1)
        {
            Skill1();
        }
        else
        {
            Skill2();
        }
        m_IsSkill1 = !m_IsSkill1;
        m_UseFirstSkill = true;
        UpdateHealthBar();
        return ActionState.SUCCESS;
    }

    /// <summary>Twice the damage and a 6 s haunt on the target, then behind it.</summary>
    public void Skill1() => StrikeTarget(m_PercentDamageAP1, m_Ap1Haunt, PoolObjectType.As16);

    /// <summary>Twice the damage and a 5 s stun on the target, then behind it.</summary>
    public void Skill2() => StrikeTarget(m_PercentDamageAP2, m_Ap2Stunt, PoolObjectType.As13);

    private void StrikeTarget(int percentDamage, BuffProcess debuff, PoolObjectType effect)
    {
        if (!IsLive(m_Target))
        {
            return;
        }
        BaseCharacter target = m_Target!;
        HitWithPercent(target, percentDamage);
        target.AddHandicapBuff(debuff, this);
        AssassinFlash();
        m_ObjectEffectNormalAttack = SpawnEffect(effect, target.Transform.Position);
        PlayAnimation(STATE_SPECIAL_SKILL, true, -1f);
    }

    /// <summary>A hit with a copy of the stats whose damage is multiplied by the whole part of percent / 100.</summary>
    private void HitWithPercent(BaseCharacter target, int percentDamage)
    {
        assBaseProperties = baseProperties.CloneNewProperties();
        assBaseProperties.damage *= percentDamage / 100;
        target.TakeDamage(assBaseProperties, 1, this);
    }

    public ActionState TrackAssassinHidden1() => Hide(ref m_CanHide1, false);

    public ActionState TrackAssassinHidden2() => Hide(ref m_CanHide2, true);

    public ActionState TrackAssassinHidden3() => Hide(ref m_CanHide3, false);

    /// <summary>Once per threshold: to the hiding place, and the map starts sending monsters until the boss is tracked.</summary>
    private ActionState Hide(ref bool canHide, bool crazy)
    {
        if (!canHide)
        {
            return ActionState.SUCCESS;
        }
        canHide = false;
        m_AssassinHidden = true;
        AssassinFlash();
        if (TutorialManager.s_Instance is { } tutorial)
        {
            tutorial.trackAssassinInMap = false;
            tutorial.spawnMonsterInMap = true;
        }
        if (crazy)
        {
            EnableEffectBody(StateBody.Crazy);
        }
        return ActionState.SUCCESS;
    }

    /// <summary>Waits at the hiding place until tracked; the first skill choice after a return always uses a skill.</summary>
    public ActionState TrackAssassinExist()
    {
        if (TutorialManager.s_Instance is not { trackAssassinInMap: true })
        {
            return ActionState.RUNNING;
        }
        if (m_FlashOnceTimeAfterHidden)
        {
            m_FlashOnceTimeAfterHidden = false;
            m_UseFirstSkill = false;
        }
        return ActionState.SUCCESS;
    }

    public ActionState ChangeMoveSpeed()
    {
        if (!m_IsChangeSpeed)
        {
            m_IsChangeSpeed = true;
            MoveSpeed *= 1f + m_PercentSpeedIncrease / 100f;
        }
        return ActionState.SUCCESS;
    }

    public ActionState StartInvokeTimeSkill4()
    {
        if (m_InvokeOnlyOne)
        {
            m_InvokeOnlyOne = false;
            skill4Timer = CallRepeating(0f, m_CountdownSkill, armSkill4 ??= CheckAndSetNewValueSkill4);
        }
        return ActionState.SUCCESS;
    }

    public void CheckAndSetNewValueSkill4() => m_CanExecuteSkill4 = true;

    /// <summary>When armed: the whole team stunned 3 s, the weakest struck twice as hard, and the boss gone for 3 s.</summary>
    public ActionState Skill4()
    {
        if (!m_CanExecuteSkill4)
        {
            return ActionState.SUCCESS;
        }
        m_CanExecuteSkill4 = false;
        m_Target = GetWeakestTarget();
        foreach (BaseCharacter hero in CharController.s_Instance?.heroControl.listChar ?? enemyList)
        {
            hero.AddHandicapBuff(m_Ap4Stunt, this);
        }
        if (IsLive(m_Target))
        {
            BaseCharacter target = m_Target!;
            HitWithPercent(target, m_PercentDamageAP4);
            AssassinFlash();
            SpawnEffect(PoolObjectType.As19, target.Transform.Position);
        }
        PlayAnimation(STATE_SPECIAL_SKILL, true, -1f);
        StartRoutine(DisactiveAssassinWhenUseSkill4());
        return ActionState.SUCCESS;
    }

    private IEnumerator DisactiveAssassinWhenUseSkill4()
    {
        Transform.LocalScale = Vector3.Zero;
        yield return Wait.Seconds(m_TimeDisactiveAssassin);
        Transform.LocalScale = Vector3.One;
    }
}
