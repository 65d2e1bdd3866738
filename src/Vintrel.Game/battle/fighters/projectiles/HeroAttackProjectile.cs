using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Tweening;
using Vintrel.Game.Assets;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>
/// A pooled basic-attack projectile: it flies to the centre of its target's box, deals the shooter's
/// normal hit there and goes back to its pool. It either chases the target each frame or tweens to
/// where the target was at launch. A target that died, or went back to its pool and came out as another
/// fighter, is not hit.
/// </summary>
public sealed class HeroAttackProjectile : Component, IUpdateMe
{
    public const float HIT_DISTANCE = 0.5f;

    public BaseCharacter? target;
    public BaseCharacter? actor;
    public float speed = 20f;
    public PoolObjectType effectExplosionWhenHit;
    public BaseProperties? properties;
    public BuffProcess? handicapBuffOnProjectile;

    private bool m_Move;
    private ObjectPool? m_PoolObjectDetect;
    private int m_SplitDamage = 1;
    private readonly Action arrived;
    private int targetLife = -1;

    /// <summary>The arrival callback is made with the projectile, so a copy's first flight makes nothing.</summary>
    public HeroAttackProjectile() => arrived = Arrive;

    public bool IsMoving => m_Move;

    protected override void OnEnable()
    {
        m_PoolObjectDetect = SceneObject.GetComponent<ObjectPool>();
        this.RegisterFunc(RegisterFunc.Frame);
    }

    protected override void OnDisable()
    {
        m_Move = false;
        this.UnRegisterFunc(RegisterFunc.Frame);
    }

    public void StartMove()
    {
        targetLife = target?.lifeCount ?? -1;
        m_Move = true;
    }

    public void StartMoveDG()
    {
        targetLife = target?.lifeCount ?? -1;
        if (!IsTargetHittable())
        {
            Deactive();
            return;
        }
        var centre = TargetCentre();
        float distance = Vector3.Distance(Transform.Position, centre);
        if (distance <= HIT_DISTANCE) return;
        Transform.LookAt(centre);
        Engine.Tweens.Move(Transform, centre, distance / speed).OnComplete(arrived);
    }

    private void Arrive()
    {
        if (IsSameTarget()) Hit();
        Deactive();
    }

    public void SplitDamage(int split) => m_SplitDamage = split;

    public void Deactive()
    {
        m_Move = false;
        SceneObject.SetActive(false);
        if (m_PoolObjectDetect != null && Pools.s_Instance is { } pools) pools.Despawn(m_PoolObjectDetect, 0f);
    }

    public void UpdateMe()
    {
        if (m_Move) Move();
    }

    private void Move()
    {
        if (!IsTargetHittable())
        {
            Deactive();
            return;
        }
        var centre = TargetCentre();
        var offset = centre - Transform.Position;
        float distance = offset.Length();
        if (distance > HIT_DISTANCE)
        {
            float step = MathF.Min(speed * Engine.Time.DeltaTime, distance);
            Transform.LookAt(centre);
            Transform.Position += offset / distance * step;
            return;
        }
        Hit();
        Deactive();
    }

    /// <summary>The shooter's heal per hit, the hit, the shooter's notice, the debuff, the explosion.</summary>
    private void Hit()
    {
        var victim = target!;
        actor?.RestoreHealthPerHit();
        victim.TakeDamage(properties ?? actor?.baseProperties ?? new BaseProperties(), m_SplitDamage, actor);
        if (actor != null && actor.SceneObject.GetComponent<ICharacterRangeAttack>() is { } shooter) shooter.CallBackProjectileHitTarget();
        if (handicapBuffOnProjectile != null) victim.AddHandicapBuff(handicapBuffOnProjectile, actor);
        if (effectExplosionWhenHit != PoolObjectType.NoPool && Pools.s_Instance is { } pools && pools.pools.Contains(PoolKeys.Of(effectExplosionWhenHit)))
        {
            pools.Spawn(effectExplosionWhenHit, (victim.middlePos ?? victim.Transform).Position, true);
        }
    }

    private bool IsTargetHittable() => IsSameTarget() && !target!.isDie;

    /// <summary>The target is still the fighter it was at launch: alive in play, not back in its pool or out of it again.</summary>
    private bool IsSameTarget() => target != null && target.SceneObject.ActiveInHierarchy && target.lifeCount == targetLife;

    private Vector3 TargetCentre()
    {
        var box = target!.Collider;
        return box != null ? box.WorldBounds.Center : target.Transform.Position;
    }
}

/// <summary>A shooter that wants to know when its projectile hit.</summary>
internal interface ICharacterRangeAttack
{
    void CallBackProjectileHitTarget();
}
