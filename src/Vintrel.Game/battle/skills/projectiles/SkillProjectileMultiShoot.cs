using System.Collections;
using Vintrel.Engine;
using Vintrel.Engine.Physics;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Fighters;

namespace Vintrel.Game.Battle.Skills;

/// <summary>
/// The volley launcher: after the row's delay it fires one <see cref="ShootObject"/> every
/// <c>interval</c> seconds until the shots cover <c>timeDuration</c>, then goes back to its pool. Its
/// own trigger hurts the other side too, without counting hits.
/// </summary>
public sealed class SkillProjectileMultiShoot : SkillObject
{
    protected override void OnEnable()
    {
        base.OnEnable();
        StartRoutine(ShootObject());
    }

    /// <summary>The volley; a row without a positive interval fires a single shot.</summary>
    public IEnumerator ShootObject()
    {
        var info = m_SkillInfo;
        if (info == null) yield break;
        var counter = 0f;
        yield return Wait.Seconds(info.delay);
        while (counter < info.timeDuration)
        {
            counter += info.interval;
            Shoot();
            if (info.interval <= 0f) break;
            yield return Wait.Seconds(info.interval);
        }
        ReturnToPool();
    }

    private void Shoot()
    {
        if (Pools.s_Instance is not { } pools || !pools.pools.Contains(nameof(PoolObjectType.ShootObject))) return;
        var shot = pools.Spawn(PoolObjectType.ShootObject, Transform.Position, false).SceneObject.GetComponent<ShootObject>();
        if (shot == null) return;
        shot.SetHero(m_hero!);
        shot.SetProperties(m_Properties!);
        shot.SetDirection(m_Direction);
        shot.SetSkillInfo(m_SkillInfo!);
        if (subParticle != PoolObjectType.NoPool) shot.subParticle = subParticle;
        shot.SceneObject.SetActive(true);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_SkillInfo == null || m_hero == null || !CreateSkill.TryGetHittable(other, out var fighter)) return;
        if (SkillSides.IsEnemySide(m_hero))
        {
            if (!SkillSides.IsPlayerHero(fighter)) return;
            fighter.CharacterTakeDamageSkill(m_hero, m_SkillInfo);
            SpawnSubParticle(SubParticlePoint(other, fighter));
            return;
        }
        if (fighter is not IEnemy enemy) return;
        enemy.TakeDamageSkill(m_Properties ?? m_hero.baseProperties, m_SkillInfo, m_hero);
        SpawnSubParticle(SubParticlePoint(other, fighter));
        enemy.ChangeColor();
    }
}
