using Vintrel.Engine;
using Vintrel.Engine.Physics;
using Vintrel.Game.Battle.Fighters;

namespace Vintrel.Game.Battle.Skills;

/// <summary>
/// A projectile that bursts where it touches an enemy: every enemy-side fighter within the row's size
/// of it takes the skill hit (the touched one only if the blast reaches it). Every contact gives the
/// caster the row's side-kick buffs.
/// </summary>
internal sealed class SkillProjectileExplosive : SkillProjectile
{
    public SceneObject? mainProjectile;
    public SceneObject? explosiveParticle;

    private readonly List<Collider> blast = new();

    protected override void OnEnable()
    {
        mainProjectile?.SetActive(true);
        explosiveParticle?.SetActive(false);
        base.OnEnable();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_SkillInfo == null || m_hero == null) return;
        if (CreateSkill.TryGetHittable(other, out var touched) && touched is IEnemy) Explode(other, touched);
        foreach (var buff in m_SkillInfo.sideKickOnMe) m_hero.AddHelperBuff(buff);
    }

    private void Explode(Collider other, BaseCharacter touched)
    {
        SpawnSubParticle(SubParticlePoint(other, touched));
        CreateSkill.QuerySphere(Transform.Position, m_SkillInfo!.size, blast);
        foreach (var collider in blast)
        {
            if (!CreateSkill.TryGetHittable(collider, out var fighter) || fighter is not IEnemy enemy) continue;
            enemy.TakeDamageSkill(m_Properties ?? m_hero!.baseProperties, m_SkillInfo, m_hero!);
            enemy.ChangeColor();
        }
        if (canThrough) return;
        mainProjectile?.SetActive(false);
        explosiveParticle?.SetActive(true);
        m_Move = false;
        ReturnToPool();
    }
}
