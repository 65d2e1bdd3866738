using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Ai;

namespace Vintrel.Game.Battle.Monsters;

/// <summary>
/// A bright spirit: two kinds of light shot, and at half health a beam that hits every hero in a long
/// band ahead three times as hard.
/// </summary>
internal sealed class SkyKingdomBrightSpirit : SkySpirit
{
    public const float BEAM_DISTANCE = 6f;
    public const float BEAM_HALF_X = 10f;
    public const float BEAM_HALF_Z = 3f;
    public const float BEAM_DAMAGE_FACTOR = 3f;

    public SceneObject? m_EffectSkill;

    protected override void HideCastGlow()
    {
        base.HideCastGlow();
        m_EffectSkill?.SetActive(false);
    }

    public override void SetEffectAttack(AnimationEvent animationEvent)
    {
        switch (animationEvent.Int)
        {
            case 2:
                effectCastSkill?.SetActive(false);
                break;
            case 1:
                effectCastSkill?.SetActive(false);
                Shoot(PoolObjectType.Effect_Attack_BrightSpirit_2, PoolObjectType.Effect_Attack_BrightSpirit_Explosion);
                PlaySoundAttack2();
                break;
            case 0:
                Shoot(PoolObjectType.Effect_Attack_BrightSpirit, PoolObjectType.Effect_Attack_LightSpirit_Explosion);
                PlaySoundAttack1();
                break;
        }
    }

    /// <summary>The phase's first step: "Skill" with the attack held and the glow showing; no wait.</summary>
    public override ActionState ActionStartSkill()
    {
        isAttackDone = false;
        effectCastSkill?.SetActive(true);
        return PlaySkillClip(0f);
    }

    /// <summary>The skill clip's effect frame: the beam effect turned to the facing, its sound and the area hit.</summary>
    public override void SetEffectUseSkill(AnimationEvent animationEvent)
    {
        m_EffectSkill = SpawnEffect(PoolObjectType.Effect_Attack_BrightSpirit_Skill, (posSkill ?? Transform).Position);
        if (m_EffectSkill != null)
        {
            m_EffectSkill.Transform.EulerAngles = GetEulerAngles();
        }
        PlaySoundSkill();
        var beam = baseProperties.CloneNewProperties();
        beam.damage *= BEAM_DAMAGE_FACTOR;
        DealDamageArea(BEAM_DISTANCE, beam, BEAM_HALF_X, BEAM_HALF_Z, null);
    }
}
