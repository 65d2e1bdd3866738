using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Tweening;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;

namespace Vintrel.Game.Battle.Skills;

/// <summary>
/// An arrow effect that flies at 45 units a second of game time to where its target's middle was at the
/// launch and resolves a normal hit of the shooter on arrival, with the shooter's heal per hit. A target
/// that died, or went back to its pool, by then takes nothing; the arrow goes back to its pool either way.
/// </summary>
internal sealed class SkillEffectArcher : Component
{
    public const float SPEED = 45f;

    public float m_Distance;
    public float m_Time;

    private BaseCharacter? target;
    private BaseCharacter? actor;
    private PoolObjectType effectHit;
    private int targetLife;
    private readonly Action arrive;
    private bool flying;

    /// <summary>The arrival callback is made with the arrow, so a copy's first flight makes nothing.</summary>
    public SkillEffectArcher() => arrive = Arrive;

    /// <summary>Put away mid-flight (a scene change), the arrow stops and hits nothing.</summary>
    protected override void OnDisable()
    {
        if (!flying) return;
        flying = false;
        Engine.Tweens.Kill(Transform);
        target = actor = null;
    }

    /// <summary>Flies to the target and hits it by the actor's stat block; <paramref name="damage"/> takes no part.</summary>
    public void MoveToTarget(BaseCharacter target, BaseCharacter actor, PoolObjectType effectHit, float damage)
    {
        this.target = target;
        this.actor = actor;
        this.effectHit = effectHit;
        targetLife = target.lifeCount;
        var point = CreateSkill.MiddleOf(target);
        m_Distance = Vector3.Distance(Transform.Position, point);
        m_Time = m_Distance / SPEED;
        flying = true;
        Engine.Tweens.Move(Transform, point, m_Time).OnComplete(arrive);
    }

    private void Arrive()
    {
        flying = false;
        SceneObject.SetActive(false);
        if (GetComponent<ObjectPool>() is { } copy && Pools.s_Instance is { } pools) pools.Despawn(copy, 0f);
        var victim = target;
        var shooter = actor;
        target = actor = null;
        if (victim == null || shooter == null || victim.isDie || !victim.SceneObject.ActiveInHierarchy || victim.lifeCount != targetLife) return;
        victim.TakeDamage(shooter.baseProperties, 1, shooter);
        shooter.RestoreHealthPerHit();
        if (effectHit == PoolObjectType.NoPool || Pools.s_Instance is not { } effects) return;
        var key = PoolKeys.Of(effectHit);
        if (effects.pools.Contains(key)) effects.Spawn(key, CreateSkill.MiddleOf(victim), true);
    }
}
