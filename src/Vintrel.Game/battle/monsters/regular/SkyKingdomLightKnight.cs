using Vintrel.Engine.Animation;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;

namespace Vintrel.Game.Battle.Monsters;

/// <summary>A light knight of the sky kingdom: at half health a blinding strike that stuns its target for 3 s; its weapons fade with it.</summary>
public sealed class SkyKingdomLightKnight : BaseMonsterAP
{
    public const float STUN_SECONDS = 3f;

    public override void SetEffectHit(AnimationEvent animationEvent)
    {
        base.SetEffectHit(animationEvent);
        ShowFightEffect(animationEvent.Int);
        switch (animationEvent.Int)
        {
            case 0:
                PlaySoundAttack1();
                break;
            case 1:
                PlaySoundAttack2();
                break;
            case 2:
                PlayAttackSound(SoundMonsterAttack.MonsterAttack_3);
                break;
        }
    }

    public override void SetEffectUseSkill(AnimationEvent animationEvent)
    {
        PlaySoundSkill();
        if (m_Target == null)
        {
            return;
        }
        var stun = new Stunt { type = BuffType.Time, action = BuffAction.Stunt, duration = STUN_SECONDS };
        stun.SetupTarget(m_Target);
        m_Target.AddHandicapBuff(stun, this);
    }

    public override void PlaySoundAttack1() => PlayAttackSound(SoundMonsterAttack.MonsterAttack_11);

    public override void PlaySoundAttack2() => PlayAttackSound(SoundMonsterAttack.MonsterAttack_9);

    public override void PlaySoundSkill() => PlayAttackSound(SoundMonsterAttack.MonsterAttack_13);

    public override ActionState ActionStartSkill()
    {
        isAttackDone = false;
        timeDelay = 0f;
        timeDelayCurrent = 0f;
        PlayAnimation("Skill", true, -1f);
        return ActionState.SUCCESS;
    }
}
