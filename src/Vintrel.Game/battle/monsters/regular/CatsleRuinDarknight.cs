using Vintrel.Engine.Animation;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;

namespace Vintrel.Game.Battle.Monsters;

/// <summary>
/// The castle ruin's dark knight: slow; at half health one heavy blow that haunts a living target for
/// 3 s; its weapons fade with it.
/// </summary>
internal sealed class CatsleRuinDarknight : BaseMonsterAP
{
    public const float MOVE_SPEED = 1.5f;
    public const float SKILL_WAIT = 2f;
    public const float HAUNT_SECONDS = 3f;

    protected override void OnEnable()
    {
        base.OnEnable();
        MoveSpeed = MOVE_SPEED;
    }

    /// <summary>The skill clip's damage frame: a melee hit, then a haunt on a living target.</summary>
    public override void EventDealSkillDamage(AnimationEvent animationEvent)
    {
        SetDamageAttackOnAnimation();
        if (IsLive(m_Target))
        {
            var haunt = new Haunt { type = BuffType.Time, action = BuffAction.Haunt, duration = HAUNT_SECONDS };
            haunt.SetupTarget(m_Target);
            m_Target!.AddHandicapBuff(haunt, null);
        }
        PlaySoundAttack1();
    }

    /// <summary>The phase's first step: "Skill", then a wait of <see cref="SKILL_WAIT"/>.</summary>
    public override ActionState ActionStartSkill() => PlaySkillClip(SKILL_WAIT);
}
