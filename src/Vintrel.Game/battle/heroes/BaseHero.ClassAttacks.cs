using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Animation;
using Vintrel.Engine.Particles;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Battle.Skills;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Heroes;

/// <summary>The classes' basic-attack frames, the knight's leap point and the assassin's vanishing figure, shared by the player's heroes and the opponent's.</summary>
public partial class BaseHero
{
    public const float CLERIC_PROJECTILE_SPEED = 20f;
    /// <summary>The trails an arrow carries (its template's one), so an archer's list of them is made with room for them.</summary>
    public const int ARROW_TRAILS = 1;
    private static readonly string KnightHitKey = nameof(PoolObjectType.Effect_Knight_Hit);
    private static readonly string ArrowKey = nameof(PoolObjectType.Effect_Archer_Hit);

    /// <summary>One reach in front of the target on the side the hero faces from; within reach it keeps its x and takes only the target's height and depth.</summary>
    public Vector3 LandingPoint(BaseCharacter target)
    {
        Vector3 there = target.Transform.Position;
        bool far = DistanceTo(target) > baseProperties.rangeAtk;
        float reach = baseProperties.rangeAtk;
        float x = !far ? Transform.Position.X : direction == CharacterDirection.Left ? there.X + reach : there.X - reach;
        return new Vector3(x, there.Y, there.Z);
    }

    /// <summary>The knight's hit frame (only with a target object): the blow, the hit effect, the event's effect group, the sound.</summary>
    private protected void KnightBlow(ListEffectAttack[] groups, AnimationEvent animationEvent)
    {
        if (m_Target == null) return;
        base.SetEffectHit(animationEvent);
        SpawnPooled(KnightHitKey, (m_Target.middlePos ?? m_Target.Transform).Position);
        ListEffectAttack.Show(groups, (int)animationEvent.Float, animationEvent.Int);
        SoundManager.s_Instance?.PlaySoundNormalAttack(ClassType.Knight);
    }

    /// <summary>The assassin's hit frame: with a target the blow and the event's effect group; the sound always.</summary>
    private protected void AssassinBlow(ListEffectAttack[] groups, AnimationEvent animationEvent)
    {
        if (m_Target != null)
        {
            base.SetEffectHit(animationEvent);
            ListEffectAttack.Show(groups, (int)animationEvent.Float, animationEvent.Int);
        }
        SoundManager.s_Instance?.PlaySoundNormalAttack(ClassType.Assassin);
    }

    /// <summary>The archer's release (only with a target): an arrow from the weapon point, its old trail cleared, hitting on arrival.</summary>
    private protected void ShootArrow(List<Trail> trails)
    {
        if (m_Target == null) return;
        if (SpawnPooled(ArrowKey, WeaponAnchor?.Position ?? Transform.Position) is { } arrow)
        {
            trails.Clear();
            arrow.SceneObject.GetComponentsInChildren(trails);
            foreach (Trail trail in trails) trail.Clear();
            arrow.GetComponent<SkillEffectArcher>()?.MoveToTarget(m_Target, this, PoolObjectType.Effect_Archer_Skill_Hit_1, m_FinalDamageTaken);
        }
        SoundManager.s_Instance?.PlaySoundNormalAttack(ClassType.Archer);
    }

    /// <summary>The cleric's release (only with a target): a projectile from the weapon point chases the target.</summary>
    private protected void ShootClericBolt(string template)
    {
        if (m_Target == null) return;
        if (Projectile(template, WeaponAnchor?.Position ?? Transform.Position, PoolObjectType.Effect_Cleric_Hit) is { } shot)
        {
            shot.speed = CLERIC_PROJECTILE_SPEED;
            shot.StartMove();
        }
        SoundManager.s_Instance?.PlaySoundNormalAttack(ClassType.Cleric);
    }

    /// <summary>The mage's release: a projectile from the staff's skill point in one flight, or straight back to the pool without a living target.</summary>
    private protected void ShootMageBolt(string template)
    {
        Transform? staff = currentWeapon.Length > 0 ? currentWeapon[0]?.GetComponent<MageWeapon>()?.posSkill : null;
        Vector3 from = (staff ?? WeaponAnchor ?? Transform).Position;
        Projectile(template, from, PoolObjectType.Effect_Mage_Hit)?.StartMoveDG();
        SoundManager.s_Instance?.PlaySoundNormalAttack(ClassType.Mage);
    }

    /// <summary>Shows or hides the whole figure: body, shadow, the bar while alive, and the weapon models.</summary>
    private protected void ShowFigure(bool seen)
    {
        if (rendererModel != null) rendererModel.Enabled = seen;
        if (shadow != null) shadow.Enabled = seen;
        if (!isDie) subDetails?.SetActive(seen);
        foreach (SceneObject? model in currentWeapon) model?.SetActive(seen);
    }
}
