using Vintrel.Engine.Animation;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Ai;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Bosses;

/// <summary>
/// The bandit captain: melee attacks until half health, then one spin during which a zone around it
/// hurts every hero standing in it several times a second, then melee attacks until death.
/// </summary>
internal sealed class ForestBanditCaptain : MiniBoss
{
    public BanditCaptainDamageZone? damageZone;

    public DataProperty<bool> m_IsHealthLessThan50 => HealthFlag(50);

    protected override HealthThreshold[] NewThresholds() => [new HealthThreshold(50, atOrBelow: true)];

    protected override void OnEnable()
    {
        base.OnEnable();
        damageZone?.SceneObject.SetActive(false);
    }

    protected override ActionTree SetupAITree() => PhaseTree(true, Fight(), Phase(50, Fight(), Sequence(MonsterSkill, DoneSkill)));

    /// <summary>Animation event: shows fight effect number p (0 and 1 the swings, 2 the spin) and plays its sound.</summary>
    public override void SetEffectAttack(AnimationEvent animationEvent)
    {
        int p = (int)animationEvent.Float;
        SetActiveEffectFight(p, true);
        switch (p)
        {
            case 0:
                PlaySoundAttack1();
                break;
            case 1:
                PlaySoundAttack2();
                break;
            case 2:
                PlaySoundSkill();
                break;
        }
    }

    /// <summary>The spin, once the current attack is done: "Skill" and the zone switched on with the captain's damage.</summary>
    public ActionState MonsterSkill()
    {
        if (isDie)
        {
            return ActionState.FAILURE;
        }
        if (!isAttackDone)
        {
            return ActionState.RUNNING;
        }
        PlayAnimation("Skill", true, -1f);
        isAttackDone = false;
        if (damageZone != null)
        {
            damageZone.damage = baseProperties.damage;
            damageZone.SceneObject.SetActive(true);
        }
        return ActionState.SUCCESS;
    }

    /// <summary>Waits for the spin clip's reset event, then hides the zone.</summary>
    public ActionState DoneSkill()
    {
        if (!isAttackDone)
        {
            return ActionState.RUNNING;
        }
        damageZone?.SceneObject.SetActive(false);
        return ActionState.SUCCESS;
    }

    public override void Die()
    {
        base.Die();
        damageZone?.Deactive();
    }

    public override void PlaySoundAttack1() => PlayAttackSound(SoundMonsterAttack.MonsterAttack_9);

    public override void PlaySoundAttack2() => PlayAttackSound(SoundMonsterAttack.MonsterAttack_11);

    public override void PlaySoundSkill() => PlayAttackSound(SoundMonsterAttack.MonsterAttack_29);
}
