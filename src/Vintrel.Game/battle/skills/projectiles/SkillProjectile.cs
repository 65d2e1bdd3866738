using System.Collections;
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Physics;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Fighters;

namespace Vintrel.Game.Battle.Skills;

/// <summary>
/// A skill projectile: starts at the caster's weapon, waits the row's delay (when the template says so),
/// then flies straight along x at <see cref="velocity"/> and hits what its trigger touches. It goes back
/// to its pool on its first hit (unless it goes through), and in any case once it has flown
/// <see cref="MAX_FLIGHT_DISTANCE"/> units. Put away, it reports the hits to the caster.
/// </summary>
internal class SkillProjectile : SkillObject
{
    /// <summary>Farther than any fighter stands from another on the battle field.</summary>
    public const float MAX_FLIGHT_DISTANCE = 40f;

    public SceneObject? visualObject;
    public float velocity;
    public bool canThrough;
    public bool m_Move = true;
    public BaseCharacter? m_BaseHero;

    private float startX;
    private int flights;
    private bool flightRight;
    private TimedWait delayed;

    protected override void OnEnable()
    {
        base.OnEnable();
        m_BaseHero = m_hero != null && m_hero.typeCharacter == Framework.TypeCharacter.Hero ? m_hero : null;
        var start = m_hero != null ? CreateSkill.WeaponPosition(m_hero) : Vector3.Zero;
        Transform.Position = start;
        startX = start.X;
        if (visualObject != null)
        {
            visualObject.Transform.LocalEulerAngles = Vector3.Zero;
            visualObject.Transform.Position = start;
            visualObject.SetActive(true);
        }
        m_Move = true;
        flights = 0;
        MoveToward(m_Direction != CharacterDirection.Left);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (m_BaseHero is not ISkillCaster caster || m_BaseHero == null) return;
        caster.SkillHit();
        caster.skillHitTarget = 0;
    }

    /// <summary>
    /// Starts a straight flight along x in game time, after the row's delay when <see cref="SkillObject.isDelay"/>
    /// is on; a second call while flying adds a second flight, so the object covers twice the distance.
    /// </summary>
    public void MoveToward(bool _isRight)
    {
        if (m_SkillInfo == null) return;
        flightRight = _isRight;
        if (flights++ > 0) return;
        if (isDelay) delayed.Start(Engine.Time, m_SkillInfo.delay);
        else delayed.Stop();
    }

    protected override void OnFrame()
    {
        if (flights == 0 || !m_Move || (delayed.IsRunning && !delayed.Ends(Engine.Time))) return;
        var at = Transform.Position;
        var step = velocity * Engine.Time.DeltaTime * flights;
        at.X += flightRight ? step : -step;
        Transform.Position = at;
        if (MathF.Abs(at.X - startX) <= MAX_FLIGHT_DISTANCE) return;
        m_Move = false;
        ReturnToPool();
    }

    /// <summary>
    /// A player's hero's projectile hits the enemy side it touches; an enemy hero's hits the player's
    /// heroes. Fighters that are dead or back in their pool are passed by.
    /// </summary>
    protected override void OnTriggerEnter(Collider other)
    {
        if (m_SkillInfo == null || m_hero == null || !CreateSkill.TryGetHittable(other, out var fighter)) return;
        if (m_BaseHero != null && SkillSides.IsEnemySide(m_BaseHero))
        {
            if (!SkillSides.IsPlayerHero(fighter)) return;
            fighter.CharacterTakeDamageSkill(m_BaseHero, m_SkillInfo);
            HitEnding(other, fighter);
            return;
        }
        if (fighter is not IEnemy enemy) return;
        enemy.TakeDamageSkill(m_Properties ?? m_hero.baseProperties, m_SkillInfo, m_hero);
        if (m_hero is ISkillCaster caster) caster.skillHitTarget++;
        HitEnding(other, fighter);
        enemy.ChangeColor();
    }

    /// <summary>Back to the pool unless it goes through, then the hit effect at the touched fighter.</summary>
    protected void HitEnding(Collider other, BaseCharacter fighter)
    {
        if (!canThrough) ReturnToPool();
        SpawnSubParticle(SubParticlePoint(other, fighter));
    }

    /// <summary>
    /// Returns the projectile to its pool after <paramref name="time"/> seconds of game time, reporting its
    /// hits at once; an object without a pool is hidden after the wait instead.
    /// </summary>
    public void DeActiveWithTime(float time)
    {
        var copy = GetComponent<ObjectPool>();
        if (copy == null)
        {
            StartRoutine(NormalDeactiveWithTime(time));
            return;
        }
        if (Pools.s_Instance is not { } pools) return;
        OnDisable();
        pools.Despawn(copy, time);
    }

    private IEnumerator NormalDeactiveWithTime(float time)
    {
        yield return Wait.Seconds(time);
        OnDisable();
        SceneObject.SetActive(false);
    }
}
