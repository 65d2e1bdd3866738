using System.Numerics;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Monsters;

/// <summary>
/// A monster with an attack pattern: normal attacks until a normal hit leaves it below half health,
/// then one skill sequence (three steps, each followed by a wait), then normal attacks until death.
/// The steps do nothing here; a family gives them content.
/// </summary>
internal class BaseMonsterAP : BaseMonster
{
    public DataProperty<bool> m_IsHealthLessThan50 = new(false);
    public float m_health50 = 50f;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_IsHealthLessThan50 = new DataProperty<bool>(false);
    }

    protected override ActionTree SetupAITree() => OneSpecialTree(m_IsHealthLessThan50, ActionNormalAttackRandom,
        Sequence(ActionStartSkill, ActionDelay, ActionSkill, ActionDelay, ActionEndSkill, ActionDelay));

    /// <summary>The hit intake, then the phase flag: health strictly below the threshold share of the maximum.</summary>
    public override bool TakeDamage(BaseProperties baseProp, int splitDamage, BaseCharacter? damageActor)
    {
        base.TakeDamage(baseProp, splitDamage, damageActor);
        m_IsHealthLessThan50.Value = PatternHealth.Below(this, m_health50);
        return isDie;
    }

    public override void Die()
    {
        base.Die();
        ResetAttack();
    }

    /// <summary>A skill step of a family: plays "Skill" and has the wait after the step last <paramref name="wait"/> seconds.</summary>
    protected ActionState PlaySkillClip(float wait)
    {
        timeDelay = wait;
        timeDelayCurrent = 0f;
        PlayAnimation("Skill", true, -1f);
        return ActionState.SUCCESS;
    }

    public virtual ActionState ActionStartSkill() => PatternHealth.PassStep(this);

    public virtual ActionState ActionSkill() => PatternHealth.PassStep(this);

    public virtual ActionState ActionEndSkill() => PatternHealth.PassStep(this);

    public virtual PoolObjectType GetTypePoolAutoAttack1() => PoolObjectType.Effect_Attack_BigBlueElemental_1;

    public virtual PoolObjectType GetTypePoolAutoAttack2() => PoolObjectType.Effect_Attack_BigBlueElemental_2;

    public virtual PoolObjectType GetTypePoolSkill() => PoolObjectType.Effect_Attack_BigBlueElemental_Skill;

    /// <summary>
    /// A point in front of the target for a move that ends before it, on the monster's side; the monster
    /// turns towards it. The target must exist.
    /// </summary>
    public Vector3 GetPosMoveTo(float distanceMoveTo)
    {
        Vector3 targetFoot = (m_Target!.bottomPos ?? m_Target.Transform).Position;
        Vector3 v = FootPoint() - targetFoot;
        Vector3 u = v.Length() > 0.5f ? Vector3.Normalize(v) * 0.5f : v;
        float s = v.LengthSquared();
        float k = s <= distanceMoveTo ? s * 0.2f : distanceMoveTo;
        Vector3 point = targetFoot + u * k;
        TurnCharacter(point);
        return point;
    }
}
