using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Data;

namespace Vintrel.Game.Battle.Bosses;

/// <summary>
/// The death knight: normal attacks until below half health, a heavy strike in a narrow box ahead,
/// normal attacks until below a fifth, then its dark aura: from then on every normal attack haunts its
/// target for 4 s as it starts.
/// </summary>
internal sealed class CastleRuinDeathKnight : MiniBoss
{
    public const float SKILL_WAIT = 2f;
    public const float SPECIAL_WAIT = 2f;
    public const float STRIKE_DISTANCE = 2.5f;
    public const float STRIKE_DAMAGE_FACTOR = 4f;
    public const float HAUNT_SECONDS = 4f;

    public static readonly Vector3 StrikeHalfExtents = new(1f, 3f, 1f);

    public SceneObject? effectSkillSpecial;
    public bool m_isHauntSpecial;

    private readonly Haunt haunt = new() { type = BuffType.Time, action = BuffAction.Haunt, duration = HAUNT_SECONDS };

    protected override HealthThreshold[] NewThresholds() => [new HealthThreshold(50), new HealthThreshold(20)];

    protected override ActionTree SetupAITree()
    {
        m_isHauntSpecial = false;
        return PhaseTree(true, Moves(),
            Phase(50, Moves(), Sequence(ActionStartSkill, ActionDelay)),
            Phase(20, Moves(), Sequence(ActionStartSkillSpecial, ActionDelay)));
    }

    private SequenceNode Moves() => Sequence(FindEnemy, MoveToTarget, ActionNormalAttackRandom);

    /// <summary>The random attack; once the aura is on, a started attack haunts its living target.</summary>
    public override ActionState ActionNormalAttackRandom()
    {
        ActionState state = base.ActionNormalAttackRandom();
        if (state == ActionState.SUCCESS && m_isHauntSpecial && IsLive(m_Target))
        {
            m_Target!.AddHandicapBuff(haunt, null);
        }
        return state;
    }

    /// <summary>"Skill" under a sign at its feet; the knight held 2 s.</summary>
    public ActionState ActionStartSkill()
    {
        timeDelay = SKILL_WAIT;
        timeDelayCurrent = 0f;
        PlayAnimation("Skill", false, -1f);
        WarningSign(TypeOfSignal.Rectangle, FootPoint(), 1f, 1f);
        return ActionState.SUCCESS;
    }

    /// <summary>
    /// The skill's damage frame: four times the damage on every hero in the box 2.5 ahead. The hit
    /// sparks show at the current target; without one they are left out and the hits still land.
    /// </summary>
    public override void EventDealSkillDamage(AnimationEvent animationEvent)
    {
        PlaySoundSkill();
        BaseProperties block = DamageBlock(STRIKE_DAMAGE_FACTOR);
        HitHeroesInBox(FootPoint() + Ahead(STRIKE_DISTANCE), StrikeHalfExtents, hero => hero.TakeDamage(block, 1, this));
    }

    /// <summary>The aura: "Special", its effect shown until death, and the haunting attacks armed; the knight held 2 s.</summary>
    public ActionState ActionStartSkillSpecial()
    {
        timeDelay = SPECIAL_WAIT;
        timeDelayCurrent = 0f;
        PlayAnimation("Special", false, -1f);
        effectSkillSpecial?.SetActive(true);
        m_isHauntSpecial = true;
        return ActionState.SUCCESS;
    }

    /// <summary>Skill frames: the fight effect of the float parameter; number 3 plays the aura's sound.</summary>
    public override void SetEffectUseSkill(AnimationEvent animationEvent)
    {
        int number = (int)animationEvent.Float;
        ShowFightEffect(number);
        if (number == 3)
        {
            PlaySoundSpecialMove();
        }
    }

    public override void Die()
    {
        base.Die();
        effectSkillSpecial?.SetActive(false);
    }

    public override void PlaySoundAttack1() => PlayAttackSound(SoundMonsterAttack.MonsterAttack_9);

    public override void PlaySoundAttack2() => PlayAttackSound(SoundMonsterAttack.MonsterAttack_11);

    public override void PlaySoundSkill() => PlayAttackSound(SoundMonsterAttack.MonsterAttack_10);

    public void PlaySoundSpecialMove() => PlayAttackSound(SoundMonsterAttack.MonsterAttack_8);
}
