using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Heroes;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Monsters;

/// <summary>
/// The opponent's assassin: after the charge-up it vanishes in a puff (normal hits pass it by, skills
/// still land) and 1.7 s of game time later stands one reach behind its target, inside the field, and
/// deals the skill's damage at once. A skill cut off by a stun or a won battle shows it again where it is.
/// </summary>
internal sealed class HeroEnemyAssassin : BaseEnemyHero
{
    public const float WAIT_FOR_ACTION_USE_SKILL = 1.7f;
    private static readonly string PuffKey = nameof(PoolObjectType.Effect_Transform_Assassin);

    public ListEffectAttack[] listEffect = [];
    public float m_TimerDelayForActionUseSkill;
    public bool m_Hiding;

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowObject(-1, false);
        ListEffectAttack.HideAll(listEffect);
    }

    /// <summary>A stun resets the tree, so a strike it cut off never comes: a hidden assassin shows itself again.</summary>
    protected override void OnFrame()
    {
        base.OnFrame();
        if (m_Hiding && baseProperties.beStunted) Reappear();
    }

    /// <summary>Gone from sight: body, shadow, bar and weapon.</summary>
    public override void HideObject()
    {
        base.HideObject();
        ShowFigure(false);
        m_Hiding = true;
    }

    public override void ShowObject(int idSkill, bool isUseSkill)
    {
        base.ShowObject(idSkill, isUseSkill);
        ShowFigure(true);
        m_Hiding = false;
    }

    /// <summary>Hidden, normal hits pass it by and it stays alive.</summary>
    public override bool TakeDamage(BaseProperties baseProp, int splitDamage, BaseCharacter? damageActor) =>
        !m_Hiding && base.TakeDamage(baseProp, splitDamage, damageActor);

    public override void SetEffectHit(AnimationEvent animationEvent) => AssassinBlow(listEffect, animationEvent);

    /// <summary>The skill clip's release: the skill frame, the blow and the event's effect group, then the skill.</summary>
    public override void SetEffectUseSkill(AnimationEvent animationEvent)
    {
        base.SetEffectUseSkill(animationEvent);
        AssassinBlow(listEffect, animationEvent);
        HeroSkills.Fire(this);
    }

    /// <summary>Keeps a living target or takes the nearest, without turning; waits while there is none.</summary>
    protected override ActionState TargetAfterCharge() => TakeTargetOverField() ? ActionState.SUCCESS : ActionState.RUNNING;

    /// <summary>Past 1.5 real seconds from the skill's start: a puff and the assassin vanishes, playing its skill.</summary>
    public override ActionState AIGetCloseToUseSkill()
    {
        if (Interrupted()) return ActionState.FAILURE;
        if (!ChargedPast(DELAY_WAIT_HIDE_PANEL_SKILL)) return ActionState.RUNNING;
        BattleState.SetTimeScale(1f);
        if (m_Target != null) TurnCharacter(m_Target.Transform.Position);
        Puff();
        DeactiveEffectWhenUseSkill();
        HideObject();
        PlayAnimation(STATE_SPECIAL_SKILL, false, -1f);
        m_TimerDelayForActionUseSkill = 0f;
        return ActionState.SUCCESS;
    }

    /// <summary>1.7 s of game time after vanishing: behind the target (living or not), seen again, and the skill's damage to it.</summary>
    public override ActionState ActionUseSkill()
    {
        if (Interrupted()) return ActionState.FAILURE;
        m_TimerDelayForActionUseSkill += Engine.Time.DeltaTime;
        if (m_TimerDelayForActionUseSkill < WAIT_FOR_ACTION_USE_SKILL) return ActionState.RUNNING;
        BaseCharacter? target = m_Target;
        if (target != null) Transform.Position = HeroAssassin.StrikePoint(target, baseProperties.rangeAtk);
        Puff();
        ShowObject(weapon?.idSkill ?? -1, true);
        if (target != null && skillInfo != null) target.CharacterTakeDamageSkill(this, skillInfo);
        return ActionState.SUCCESS;
    }

    /// <summary>The won-or-stunned test; a hidden assassin whose strike will not come shows itself again where it is.</summary>
    private bool Interrupted()
    {
        if (!SkillInterrupted()) return false;
        if (m_Hiding) Reappear();
        return true;
    }

    private void Reappear()
    {
        Puff();
        ShowObject(weapon?.idSkill ?? -1, false);
    }

    private void Puff() => SpawnPooled(PuffKey, Transform.Position);
}
