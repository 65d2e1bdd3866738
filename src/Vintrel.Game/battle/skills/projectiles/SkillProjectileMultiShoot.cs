using Vintrel.Engine;
using Vintrel.Engine.Physics;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Fighters;

namespace Vintrel.Game.Battle.Skills;

/// <summary>
/// The volley launcher: after the row's delay it fires one <see cref="ShootObject"/> every
/// <c>interval</c> seconds of game time until the shots cover <c>timeDuration</c>, then goes back to its
/// pool. A row without a positive interval fires a single shot. Its own trigger hurts the other side
/// too, without counting hits.
/// </summary>
internal sealed class SkillProjectileMultiShoot : SkillObject
{
    private TimedWait nextShot;
    private float counter;

    protected override void OnEnable()
    {
        base.OnEnable();
        ShootObject();
    }

    /// <summary>Starts the volley: its first shot after the row's delay.</summary>
    public void ShootObject()
    {
        counter = 0f;
        if (m_SkillInfo == null) nextShot.Stop();
        else nextShot.Start(Engine.Time, m_SkillInfo.delay);
    }

    protected override void OnFrame()
    {
        if (!nextShot.Ends(Engine.Time)) return;
        var info = m_SkillInfo!;
        if (counter >= info.timeDuration)
        {
            ReturnToPool();
            return;
        }
        counter += info.interval;
        Shoot();
        if (info.interval > 0f) nextShot.Start(Engine.Time, info.interval);
        else ReturnToPool();
    }

    private void Shoot()
    {
        var key = PoolKeys.Of(PoolObjectType.ShootObject);
        if (Pools.s_Instance is not { } pools || !pools.pools.Contains(key)) return;
        var shot = pools.Spawn(key, Transform.Position, false).SceneObject.GetComponent<ShootObject>();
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
