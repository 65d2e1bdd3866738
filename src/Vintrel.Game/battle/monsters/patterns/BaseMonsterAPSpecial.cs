using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Monsters;

/// <summary>
/// The mini-bosses' attack pattern: normal attacks until below half health, a skill sequence, normal
/// attacks until below a fifth, a special sequence, then normal attacks until death. In online boss
/// fights the phase timer on the object moves the phases by the time left instead.
/// </summary>
internal class BaseMonsterAPSpecial : BaseMonster
{
    public DataProperty<bool> m_IsHealthLessThan50 = new(false);
    public DataProperty<bool> m_IsHealthLessThan20 = new(false);
    public float m_health50 = 50f;
    public float m_health20 = 20f;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_IsHealthLessThan50 = new DataProperty<bool>(false);
        m_IsHealthLessThan20 = new DataProperty<bool>(false);
    }

    protected override bool ShowsHealthBarOnReturnPlay => true;

    protected override ActionTree SetupAITree()
    {
        return Root(Leaf(Tutorial), BuildCinematicSequence(),
            Phase(m_IsHealthLessThan50, 0.5f),
            Sequence(ActionStartSkill, ActionDelay, ActionSkill, ActionDelay, ActionEndSkill, ActionDelay),
            Phase(m_IsHealthLessThan20, 0.2f),
            Sequence(ActionStartSkillSpecial, ActionDelay, ActionSkillSpecial, ActionDelay, ActionEndSkillSpecial, ActionDelay),
            Phase(m_Die, null));
    }

    /// <summary>Normal attacks until the flag holds, or with the timer switched on until its time flag holds.</summary>
    private RepeatUntilTrue Phase(DataProperty<bool> flag, float? timeShare)
    {
        var phase = new RepeatUntilTrue(flag);
        if (timeShare is { } share && m_BossTimeControl != null)
        {
            phase.Or(m_BossTimeControl.TimeLess(share)).UseOtherCondition(m_BossTimeControl.useConditionTime);
        }
        phase.SetChild(Sequence(FindEnemy, MoveToTarget, ActionNormalAttackRandom));
        return phase;
    }

    public override bool TakeDamage(BaseProperties baseProp, int splitDamage, BaseCharacter? damageActor)
    {
        base.TakeDamage(baseProp, splitDamage, damageActor);
        m_IsHealthLessThan50.Value = PatternHealth.Below(this, m_health50);
        m_IsHealthLessThan20.Value = PatternHealth.Below(this, m_health20);
        return isDie;
    }

    public override void Die()
    {
        base.Die();
        ResetAttack();
        StopTree();
    }

    public virtual ActionState ActionStartSkill() => PatternHealth.PassStep(this);

    public virtual ActionState ActionSkill() => PatternHealth.PassStep(this);

    public virtual ActionState ActionEndSkill() => PatternHealth.PassStep(this);

    public virtual ActionState ActionStartSkillSpecial() => PatternHealth.PassStep(this);

    public virtual ActionState ActionSkillSpecial() => PatternHealth.PassStep(this);

    public virtual ActionState ActionEndSkillSpecial() => PatternHealth.PassStep(this);

    public virtual PoolObjectType GetTypePoolAutoAttack1() => PoolObjectType.Effect_Attack_BigBlueElemental_1;

    public virtual PoolObjectType GetTypePoolAutoAttack2() => PoolObjectType.Effect_Attack_BigBlueElemental_2;

    public virtual PoolObjectType GetTypePoolSkill() => PoolObjectType.Effect_Attack_BigBlueElemental_Skill;

    public virtual void PlaySoundSpecialMove() => PlayAttackSound(SoundMonsterAttack.MonsterAttack_0);
}
