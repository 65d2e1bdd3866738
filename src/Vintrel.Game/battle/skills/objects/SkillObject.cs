using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Particles;
using Vintrel.Engine.Physics;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;

namespace Vintrel.Game.Battle.Skills;

/// <summary>
/// The component on a pooled skill object: receives the caster's data while inactive (facing, stat
/// block, row, [target], caster, in that order), and while enabled scales its particle effects by the
/// row's size and turns to the caster's facing. The projectile kinds derive from it.
/// </summary>
internal class SkillObject : Component
{
    public bool shouldRotate;
    public bool shouldScale = true;
    public bool isPoolSubAtBottom;
    public bool isDelay = true;
    public PoolObjectType subParticle = PoolObjectType.NoPool;

    public BaseCharacter? m_Target;
    public BaseCharacter? m_hero;
    public CharacterDirection m_Direction = CharacterDirection.Right;
    public BaseProperties? m_Properties;
    public SkillInfo? m_SkillInfo;
    public ParticleEmitter[] m_ListParticle = [];
    public float[] m_CurrentSize = [];

    private bool scaled;
    private BaseProperties? ownProperties;

    /// <summary>Gathers the particle effects of the object and its children that are active now.</summary>
    protected override void OnCreate()
    {
        m_ListParticle = SceneObject.GetComponentsInChildren<ParticleEmitter>().ToArray();
        m_CurrentSize = new float[m_ListParticle.Length];
    }

    protected override void OnEnable()
    {
        SetEffectSizeWithSkillSize();
        RotateObject();
    }

    protected override void OnDisable() => ResetSizeEffectWithSkillSize();

    public virtual void SetDirection(CharacterDirection _direction) => m_Direction = _direction;

    public virtual void SetProperties(BaseProperties _properties) => m_Properties = _properties;

    /// <summary>A copy of the block, made into a block this object keeps for every use, to hand to <see cref="SetProperties"/>.</summary>
    public BaseProperties OwnCopy(BaseProperties source)
    {
        ownProperties ??= BaseProperties.ForCopies();
        ownProperties.CopyFrom(source);
        return ownProperties;
    }

    public virtual void SetSkillInfo(SkillInfo _info) => m_SkillInfo = _info;

    /// <summary>Stores the target when it still exists, else none.</summary>
    public virtual void SetSkillTarget(BaseCharacter? _target) => m_Target = _target != null ? _target : null;

    public virtual void SetHero(BaseCharacter _hero) => m_hero = _hero;

    /// <summary>A half turn about the vertical axis for a caster facing left; the template's rotation otherwise.</summary>
    public virtual void RotateObject()
    {
        if (!shouldRotate) return;
        Transform.EulerAngles = new Vector3(0f, m_Direction == CharacterDirection.Left ? 180f : 0f, 0f);
    }

    /// <summary>Saves each effect's start-size multiplier, then multiplies it by the row's size.</summary>
    public void SetEffectSizeWithSkillSize()
    {
        if (!shouldScale) return;
        for (var i = 0; i < m_ListParticle.Length; i++)
        {
            m_CurrentSize[i] = m_ListParticle[i].Settings.StartSizeMultiplier;
            if (m_SkillInfo != null) m_ListParticle[i].Settings.StartSizeMultiplier = m_CurrentSize[i] * m_SkillInfo.size;
        }
        scaled = m_SkillInfo != null;
    }

    /// <summary>Gives each effect back the multiplier saved when it was scaled, once, whatever the row's size.</summary>
    public void ResetSizeEffectWithSkillSize()
    {
        if (!shouldScale || !scaled) return;
        for (var i = 0; i < m_ListParticle.Length; i++) m_ListParticle[i].Settings.StartSizeMultiplier = m_CurrentSize[i];
        scaled = false;
    }

    /// <summary>An active copy of the hit effect at a point; none for <see cref="PoolObjectType.NoPool"/> or a kind without a pool.</summary>
    public void SpawnSubParticle(Vector3 at)
    {
        if (subParticle == PoolObjectType.NoPool || Pools.s_Instance is not { } pools) return;
        var key = PoolKeys.Of(subParticle);
        if (pools.pools.Contains(key)) pools.Spawn(key, at, true);
    }

    /// <summary>Where the hit effect of a touched fighter goes: the collider's position when placed at the bottom, else the fighter's middle.</summary>
    protected Vector3 SubParticlePoint(Collider collider, BaseCharacter fighter) =>
        isPoolSubAtBottom ? collider.Transform.Position : CreateSkill.MiddleOf(fighter);

    /// <summary>Hands the object back to its pool with no delay (the pool hides it on a later frame); without a pool it is hidden at once.</summary>
    protected void ReturnToPool() => ReturnToPool(SceneObject);

    /// <summary>Hands a pooled object back with no delay; one without a pool is hidden at once.</summary>
    public static void ReturnToPool(SceneObject copy)
    {
        var pooled = copy.GetComponent<ObjectPool>();
        if (pooled != null && Pools.s_Instance is { } pools) pools.Despawn(pooled, 0f);
        else copy.SetActive(false);
    }
}
