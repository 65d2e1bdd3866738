using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Tweening;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Monsters;
using Vintrel.Game.Battle.Skills;

namespace Vintrel.Game.Battle.Bosses;

/// <summary>
/// The frozen wild's king slime: its skill throws an ice ball in an arc to where its target stood;
/// where it lands the ground freezes: heroes stepping on it are frozen and hit four times as hard.
/// </summary>
internal sealed class FrozenWildKingSlime : KingWoodie
{
    public const float BALL_JUMP_HEIGHT = 5f;
    public const float BALL_FLIGHT = 1f;

    protected override KingSlimeEffects Effects { get; } = new(PoolObjectType.Effect_Attack_IceSlime_Skill, PoolObjectType.Effect_Attack_KingIce_2,
        TurnsFar: true, PoolObjectType.Effect_Dead_KingIcie, SignOffAtDeath: false);

    /// <summary>The ice ball leaves at once; the sign goes off when it lands a second later.</summary>
    public override ActionState MonsterSkill()
    {
        if (SkillBlocked(out Vector3 foot) is { } wait)
        {
            return wait;
        }
        PlayAnimation(STATE_SPECIAL_SKILL, false, -1f);
        SceneObject? ball = SpawnEffect(PoolObjectType.Effect_Attack_KingIce_Skill_IceBall, SkillPoint());
        m_ObjectEffectSkill = ball;
        m_TargetPosEffect = foot;
        WarningSign(TypeOfSignal.Circle, foot, 3f, 3f);
        PlaySoundSkill();
        if (ball == null)
        {
            Land(null, foot);
            return ActionState.SUCCESS;
        }
        Engine.Tweens.Jump(ball.Transform, foot, BALL_JUMP_HEIGHT, 1, BALL_FLIGHT).OnComplete(() => Land(ball, foot));
        return ActionState.SUCCESS;
    }

    private void Land(SceneObject? ball, Vector3 at)
    {
        ball?.SetActive(false);
        if (Pools.s_Instance is { } pools && pools.pools.Contains(nameof(PoolObjectType.Effect_Attack_KingIce_Skill_FreezeLand))
            && pools.Spawn(PoolObjectType.Effect_Attack_KingIce_Skill_FreezeLand, at, false).GetComponent<KingIceSkill>() is { } ground)
        {
            ground.ActiveSkill(this);
        }
        TurnOffSign();
    }

    public override void PlaySoundAttack2() => PlayAttackSound(SoundMonsterAttack.MonsterAttack_8);

    public override void PlaySoundSkill() => PlayAttackSound(SoundMonsterAttack.MonsterAttack_8);
}

/// <summary>The burning land's king slime: a fire burst at its target's feet, under a sign that goes off after 2 s; it makes no sound of its own.</summary>
internal sealed class BurningLandKingFlamie : KingWoodie
{
    public const float SIGN_SCALE = 3.5f;

    protected override KingSlimeEffects Effects { get; } = new(PoolObjectType.Effect_Attack_BigFireSlime_Skill, PoolObjectType.Effect_Attack_KingFlamie_2,
        TurnsFar: true, PoolObjectType.Effect_Dead_KingFlamie, SignOffAtDeath: false);

    public override ActionState MonsterSkill()
    {
        if (SkillBlocked(out Vector3 foot) is { } wait)
        {
            return wait;
        }
        m_TargetPosEffect = foot;
        WarningSign(TypeOfSignal.Circle, foot, SIGN_SCALE, SIGN_SCALE);
        CallLater(SIGN_STAY, TurnOffSign);
        PlayAnimation(STATE_SPECIAL_SKILL, false, -1f);
        m_ObjectEffectNormalAttack = Turned(SpawnEffect(PoolObjectType.Effect_Attack_BigFireSlime_Skill, SkillPoint()));
        SpawnEffect(PoolObjectType.Effect_Attack_KingFlamie_Skill, foot);
        return ActionState.SUCCESS;
    }

    public override void PlaySoundAttack1()
    {
    }

    public override void PlaySoundAttack2()
    {
    }

    public override void PlaySoundSkill()
    {
    }
}
