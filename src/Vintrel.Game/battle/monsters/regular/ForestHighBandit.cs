using Vintrel.Engine.Animation;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;

namespace Vintrel.Game.Battle.Monsters;

/// <summary>
/// The forest's high bandit: quick swings until a normal hit leaves it below half health, then once a
/// strike that reaches its target wherever it stands (twice its damage, dealt as a third), then swings
/// until it dies.
/// </summary>
internal sealed class ForestHighBandit : HalfHealthSpecialMonster
{
    public const float ATTACK_ANIMATION_SPEED = 2f;
    public const float SKILL_WAIT = 2f;
    public const float SKILL_DAMAGE_FACTOR = 2f;
    public const int SKILL_SPLIT = 3;

    /// <summary>The stat block of the last special strike.</summary>
    public BaseProperties m_BaseProperties { get; } = new();

    protected override void OnCreate()
    {
        base.OnCreate();
        m_SpeedAnimationAttack = ATTACK_ANIMATION_SPEED;
    }

    protected override ActionTree SetupAITree() =>
        OneSpecialTree(m_IsHealthLessThan50, ActionNormalAttackRandom, Sequence(FindEnemy, ActionSkill, ActionDelay), withEntrance: false);

    /// <summary>Plays "Skill"; the wait after it holds the bandit for 2 s while the clip strikes.</summary>
    public ActionState ActionSkill()
    {
        PlayAnimation("Skill", true, -1f);
        timeDelay = SKILL_WAIT;
        timeDelayCurrent = 0f;
        return ActionState.SUCCESS;
    }

    /// <summary>The "Skill" clip's strike: on the target at any distance, twice the damage split in three.</summary>
    public void EventAnimSkill()
    {
        if (m_Target == null) return;
        m_BaseProperties.CopyFrom(baseProperties);
        m_BaseProperties.damage *= SKILL_DAMAGE_FACTOR;
        m_Target.TakeDamage(m_BaseProperties, SKILL_SPLIT, this);
        SpawnEffect(PoolObjectType.Effect_Monster_Hit, TargetMiddle());
        PlaySoundSkill();
    }

    public override void EventShowEffectFight(AnimationEvent animationEvent)
    {
        base.EventShowEffectFight(animationEvent);
        if (animationEvent.Int != 0) PlaySoundAttack2();
        else PlaySoundAttack1();
    }
}
