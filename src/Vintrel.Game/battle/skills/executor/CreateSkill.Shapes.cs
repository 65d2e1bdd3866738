using System.Numerics;
using Vintrel.Engine;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Skills;

/// <summary>
/// The shape routines as steps of a cast: each step runs up to its next wait, which counts game time,
/// so slow motion stretches it; a wait of 0 still ends on a later frame.
/// </summary>
public static partial class CreateSkill
{
    private const float ShootUpRadius = 10f;
    private const float LeftTurn = -90f;
    private const bool Done = true;

    /// <summary>Runs the cast's next step; true when its shape has nothing more to do.</summary>
    internal static bool Step(SkillCast cast, EngineTime time) => cast.info.skillType switch
    {
        SkillType.Straight => IESkillStraight(cast, time),
        SkillType.Circle => IESkillCircle(cast, time),
        SkillType.Arc or SkillType.Cone => IESkillCone(cast, time),
        SkillType.Projectile => IEProjectileSkill(cast, time),
        SkillType.ProjectileShootUp => IESkillShootUpThenFallDown(cast, time),
        SkillType.ClericBuff => BuffOnAllies(cast, time),
        SkillType.SkillOnTarget => IESkillOnTarget(cast, time),
        _ => Done,
    };

    /// <summary>Two waits, then a box of the row's size ahead of the caster's collider.</summary>
    private static bool IESkillStraight(SkillCast c, EngineTime time)
    {
        var (hero, info) = (c.caster, c.info);
        if (c.step++ < 2) return c.Wait(time, info.delay);
        var copy = TakeObject(info, WeaponPosition(hero), out var skillObject);
        if (skillObject != null) Configure(skillObject, hero, skillObject.OwnCopy(hero.baseProperties), info, withTarget: false);
        var bounds = CasterBounds(hero);
        var size = info.size;
        var right = FacesRight(hero);
        var center = new Vector3(right ? bounds.Max.X + size / 2f : bounds.Min.X - size / 2f, bounds.Center.Y, bounds.Center.Z);
        QueryBox(center, new Vector3(size, 1f, size) / 2f, right ? 0f : LeftTurn, c.hits);
        copy?.SetActive(true);
        HandleDealDamage(c.hits, hero, info);
        return Done;
    }

    /// <summary>Three waits (the object is placed after two), then a sphere of the row's size at the object.</summary>
    private static bool IESkillCircle(SkillCast c, EngineTime time)
    {
        var (hero, info) = (c.caster, c.info);
        switch (c.step++)
        {
            case 0:
            case 1:
                return c.Wait(time, info.delay);
            case 2:
                c.point = CirclePoint(hero, info);
                c.copy = TakeObject(info, c.point, out c.skillObject);
                if (c.skillObject != null) Configure(c.skillObject, hero, c.skillObject.OwnCopy(hero.baseProperties), info, withTarget: false);
                return c.Wait(time, info.delay);
            default:
                QuerySphere(c.copy != null ? c.copy.Transform.Position : c.point, info.size, c.hits);
                c.copy?.SetActive(true);
                HandleDealDamage(c.hits, hero, info);
                return Done;
        }
    }

    /// <summary>One wait, then a box ahead of the caster whose colliders must also lie in the widening trapezoid.</summary>
    private static bool IESkillCone(SkillCast c, EngineTime time)
    {
        var (hero, info) = (c.caster, c.info);
        if (c.step++ == 0) return c.Wait(time, info.delay);
        var size = info.size;
        var right = FacesRight(hero);
        var boxSize = new Vector3(2f * size, size, 4f * size);
        var bounds = CasterBounds(hero);
        var offset = right ? size : -size;
        var center = new Vector3(bounds.Center.X + offset, bounds.Center.Y - bounds.Extents.Y, bounds.Center.Z);
        QueryBox(center, new Vector3(size, size / 2f, 2f * size), right ? 0f : LeftTurn, c.hits);
        var copy = TakeObject(info, center with { X = center.X - offset }, out var skillObject);
        if (skillObject != null) Configure(skillObject, hero, skillObject.OwnCopy(hero.baseProperties), info, withTarget: false);
        for (var i = c.hits.Count - 1; i >= 0; i--)
        {
            var collider = c.hits[i];
            if (TryGetHittable(collider, out var fighter) && SkillSides.IsFoeOf(hero, fighter) && InArea(center, boxSize, collider.Transform.Position, right)) continue;
            c.hits.RemoveAt(i);
        }
        if (skillObject != null)
        {
            foreach (var collider in c.hits) skillObject.SpawnSubParticle(MiddleOf(collider.GetComponentInParent<BaseCharacter>()!));
        }
        copy?.SetActive(true);
        HandleDealDamage(c.hits, hero, info);
        return Done;
    }

    /// <summary>The projectile at once from the weapon (it deals its own hits); after the wait, the caster's buffs.</summary>
    private static bool IEProjectileSkill(SkillCast c, EngineTime time)
    {
        var (hero, info) = (c.caster, c.info);
        switch (c.step++)
        {
            case 0:
                var copy = TakeObject(info, WeaponPosition(hero), out var skillObject);
                if (copy != null && skillObject != null)
                {
                    Configure(skillObject, hero, skillObject.OwnCopy(hero.baseProperties), info, withTarget: true);
                    copy.SetActive(true);
                }
                return c.Wait(time, info.delay);
            case 1:
                SideKick(hero, info);
                return c.Wait(time, 0f);
            default:
                return Done;
        }
    }

    /// <summary>The shoot-up object at the fixed landing point at once; after the wait, a sphere of radius 10 there.</summary>
    private static bool IESkillShootUpThenFallDown(SkillCast c, EngineTime time)
    {
        var (hero, info) = (c.caster, c.info);
        var point = GameConfig.POSITION_SKILL_SHOOTUP;
        if (c.step++ == 0)
        {
            var copy = TakeObject(info, point, out var skillObject);
            if (copy != null && skillObject != null)
            {
                Configure(skillObject, hero, skillObject.OwnCopy(hero.baseProperties), info, withTarget: false);
                copy.SetActive(true);
            }
            return c.Wait(time, info.delay);
        }
        QuerySphere(point, ShootUpRadius, c.hits);
        HandleDealDamage(c.hits, hero, info);
        return Done;
    }

    /// <summary>After the wait, the object at the target (its feet or middle, as the template says) or at the range point ahead on +x.</summary>
    private static bool IESkillOnTarget(SkillCast c, EngineTime time)
    {
        var (hero, info) = (c.caster, c.info);
        if (c.step++ == 0) return c.Wait(time, info.delay);
        var copy = TakeObject(info, hero.Transform.Position, out var skillObject);
        if (copy == null || skillObject == null) return Done;
        var target = hero.target;
        copy.Transform.Position = target != null
            ? (skillObject.isPoolSubAtBottom ? target.Transform : target.middlePos ?? target.Transform).Position
            : hero.Transform.Position + new Vector3(hero.baseProperties.rangeAtk, 0f, 0f);
        Configure(skillObject, hero, skillObject.OwnCopy(hero.baseProperties), info, withTarget: false);
        copy.SetActive(true);
        return Done;
    }
}
