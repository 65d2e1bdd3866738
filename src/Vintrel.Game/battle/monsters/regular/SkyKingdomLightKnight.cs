using Vintrel.Engine.Animation;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;

namespace Vintrel.Game.Battle.Monsters;

/// <summary>A light knight of the sky kingdom: at half health a blinding strike that stuns its target for 3 s; its weapons fade with it.</summary>
internal sealed class SkyKingdomLightKnight : BaseMonsterAP
{
    public const float STUN_SECONDS = 3f;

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

    /// <summary>The phase's first step: "Skill" with the attack held; no wait.</summary>
    public override ActionState ActionStartSkill()
    {
        isAttackDone = false;
        return PlaySkillClip(0f);
    }
}
