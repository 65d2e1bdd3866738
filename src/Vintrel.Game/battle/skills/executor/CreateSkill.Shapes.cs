using System.Collections;
using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Physics;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Skills;

/// <summary>The shape routines; every wait is in game time, so slow motion stretches them.</summary>
public static partial class CreateSkill
{
    private const float ShootUpRadius = 10f;
    private const float LeftTurn = -90f;

    /// <summary>Two waits, then a box of the row's size ahead of the caster's collider.</summary>
    public static IEnumerator IESkillStraight(BaseCharacter _hero, SkillInfo _info)
    {
        yield return Wait.Seconds(_info.delay);
        yield return Wait.Seconds(_info.delay);
        var copy = TakeObject(_info, WeaponPosition(_hero), out var skillObject);
        if (skillObject != null) Configure(skillObject, _hero, _hero.baseProperties.CloneNewProperties(), _info, withTarget: false);
        var bounds = CasterBounds(_hero);
        var size = _info.size;
        var right = FacesRight(_hero);
        var center = new Vector3(right ? bounds.Max.X + size / 2f : bounds.Min.X - size / 2f, bounds.Center.Y, bounds.Center.Z);
        var hits = OverlapBox(center, new Vector3(size, 1f, size) / 2f, right ? 0f : LeftTurn);
        copy?.SetActive(true);
        HandleDealDamage(hits, _hero, _info);
    }

    /// <summary>Three waits (the object is placed after two), then a sphere of the row's size at the object.</summary>
    public static IEnumerator IESkillCircle(BaseCharacter _hero, SkillInfo _info)
    {
        yield return Wait.Seconds(_info.delay);
        yield return Wait.Seconds(_info.delay);
        var point = CirclePoint(_hero, _info);
        var copy = TakeObject(_info, point, out var skillObject);
        if (skillObject != null) Configure(skillObject, _hero, _hero.baseProperties.CloneNewProperties(), _info, withTarget: false);
        yield return Wait.Seconds(_info.delay);
        var hits = OverlapCircle(copy != null ? copy.Transform.Position : point, _info.size);
        copy?.SetActive(true);
        HandleDealDamage(hits, _hero, _info);
    }

    /// <summary>One wait, then a box ahead of the caster whose colliders must also lie in the widening trapezoid.</summary>
    public static IEnumerator IESkillCone(BaseCharacter _hero, SkillInfo _info)
    {
        yield return Wait.Seconds(_info.delay);
        var accepted = new List<Collider>();
        var size = _info.size;
        var right = FacesRight(_hero);
        var boxSize = new Vector3(2f * size, size, 4f * size);
        var bounds = CasterBounds(_hero);
        var offset = right ? size : -size;
        var center = new Vector3(bounds.Center.X + offset, bounds.Center.Y - bounds.Extents.Y, bounds.Center.Z);
        var hits = OverlapBox(center, new Vector3(size, size / 2f, 2f * size), right ? 0f : LeftTurn);
        var copy = TakeObject(_info, center with { X = center.X - offset }, out var skillObject);
        if (skillObject != null) Configure(skillObject, _hero, _hero.baseProperties.CloneNewProperties(), _info, withTarget: false);
        foreach (var collider in hits)
        {
            if (!TryGetHittable(collider, out var fighter) || !SkillSides.IsFoeOf(_hero, fighter)) continue;
            if (!InArea(center, boxSize, collider.Transform.Position, right)) continue;
            accepted.Add(collider);
            skillObject?.SpawnSubParticle(MiddleOf(fighter));
        }
        copy?.SetActive(true);
        HandleDealDamage(accepted, _hero, _info);
    }

    /// <summary>The projectile at once from the weapon (it deals its own hits); after the wait, the caster's buffs.</summary>
    public static IEnumerator IEProjectileSkill(BaseCharacter _hero, SkillInfo _info)
    {
        var copy = TakeObject(_info, WeaponPosition(_hero), out var skillObject);
        if (copy != null && skillObject != null)
        {
            Configure(skillObject, _hero, _hero.baseProperties.CloneNewProperties(), _info, withTarget: true);
            copy.SetActive(true);
        }
        yield return Wait.Seconds(_info.delay);
        SideKick(_hero, _info);
        yield return Wait.Frame;
    }

    /// <summary>The shoot-up object at the fixed landing point at once; after the wait, a sphere of radius 10 there.</summary>
    public static IEnumerator IESkillShootUpThenFallDown(BaseCharacter _hero, SkillInfo _info)
    {
        var point = GameConfig.POSITION_SKILL_SHOOTUP;
        var copy = TakeObject(_info, point, out var skillObject);
        if (copy != null && skillObject != null)
        {
            Configure(skillObject, _hero, _hero.baseProperties.CloneNewProperties(), _info, withTarget: false);
            copy.SetActive(true);
        }
        yield return Wait.Seconds(_info.delay);
        HandleDealDamage(OverlapCircle(point, ShootUpRadius), _hero, _info);
    }

    /// <summary>After the wait, the object at the target (its feet or middle, as the template says) or at the range point ahead on +x.</summary>
    public static IEnumerator IESkillOnTarget(BaseCharacter _hero, SkillInfo _info)
    {
        yield return Wait.Seconds(_info.delay);
        var copy = TakeObject(_info, _hero.Transform.Position, out var skillObject);
        if (copy == null || skillObject == null) yield break;
        var target = _hero.target;
        copy.Transform.Position = target != null
            ? (skillObject.isPoolSubAtBottom ? target.Transform : target.middlePos ?? target.Transform).Position
            : _hero.Transform.Position + new Vector3(_hero.baseProperties.rangeAtk, 0f, 0f);
        Configure(skillObject, _hero, _hero.baseProperties.CloneNewProperties(), _info, withTarget: false);
        copy.SetActive(true);
    }
}
