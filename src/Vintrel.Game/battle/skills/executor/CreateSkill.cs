using System.Numerics;
using Vintrel.Engine;
using Vintrel.Engine.Physics;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;

namespace Vintrel.Game.Battle.Skills;

/// <summary>
/// The skill executor: turns a skill row into a routine owned by the caster (waits in game time, the
/// skill object from its pool, hit-area queries, damage and buffs). The shapes are in
/// CreateSkill.Shapes.cs, the allies' buffs in CreateSkill.Allies.cs, the warnings in CreateSkill.Signs.cs.
/// </summary>
public static partial class CreateSkill
{
    /// <summary>
    /// Starts the routine of the row's shape, owned by the caster: it runs up to its first wait inside
    /// this call and stops for good when the caster is put away. A shape outside the table, or a caster
    /// that is not in play, starts nothing.
    /// </summary>
    public static void Skill(BaseCharacter _hero, SkillInfo _infoSkill)
    {
        if (_hero == null || !_hero.SceneObject.ActiveInHierarchy || _infoSkill.skillType is < SkillType.Straight or > SkillType.Cone) return;
        SkillRunner.For(_hero).Start(_hero, _infoSkill);
    }

    /// <summary>
    /// Deals the skill hit to every fighter of the other side among the colliders that is alive and out of
    /// its pool (one hit per collider), gives the caster its side-kick buffs, and for a player's hero
    /// reports the count through <see cref="ISkillCaster.SkillHit"/> and clears it.
    /// </summary>
    public static void HandleDealDamage(IReadOnlyList<Collider> colliders, BaseCharacter _hero, SkillInfo _infoSkill)
    {
        var counter = _hero as ISkillCaster;
        if (SkillSides.IsEnemySide(_hero))
        {
            for (var i = 0; i < colliders.Count; i++)
            {
                if (!TryGetHittable(colliders[i], out var fighter) || !SkillSides.IsPlayerHero(fighter)) continue;
                fighter.CharacterTakeDamageSkill(_hero, _infoSkill);
                if (counter != null) counter.skillHitTarget++;
            }
            SideKick(_hero, _infoSkill);
            return;
        }

        if (counter != null) counter.skillHitTarget = 0;
        for (var i = 0; i < colliders.Count; i++)
        {
            if (!TryGetHittable(colliders[i], out var fighter) || fighter is not IEnemy enemy) continue;
            enemy.ChangeColor();
            enemy.TakeDamageSkill(_hero.baseProperties, _infoSkill, _hero);
            if (counter != null) counter.skillHitTarget++;
        }
        SideKick(_hero, _infoSkill);
        if (counter == null) return;
        counter.SkillHit();
        counter.skillHitTarget = 0;
    }

    /// <summary>The caster's own buffs of the row, in list order, then its prefix's longer buffs.</summary>
    private static void SideKick(BaseCharacter caster, SkillInfo info)
    {
        if (info.sideKickOnMe.Count == 0) return;
        foreach (var buff in info.sideKickOnMe) caster.AddHelperBuff(buff);
        PrefixFunctionManager.s_Instance?.IncreaseEffectSkillOnHeroes(caster);
    }

    /// <summary>A copy of the row's object template from its pool, inactive, at the position; none without the pool.</summary>
    private static SceneObject? TakeObject(SkillInfo info, Vector3 position, out SkillObject? skillObject)
    {
        skillObject = null;
        var key = PoolKeys.Of((PoolObjectType)(int)info.skillObject);
        if (Pools.s_Instance is not { } pools || !pools.pools.Contains(key)) return null;
        var copy = pools.Spawn(key, position, false).SceneObject;
        skillObject = copy.GetComponent<SkillObject>();
        return copy;
    }

    /// <summary>Hands the caster's data to the inactive object: facing, stat block, row, [target], caster, in that order.</summary>
    private static void Configure(SkillObject skillObject, BaseCharacter caster, BaseProperties properties, SkillInfo info, bool withTarget)
    {
        skillObject.SetDirection(caster.direction);
        skillObject.SetProperties(properties);
        skillObject.SetSkillInfo(info);
        if (withTarget) skillObject.SetSkillTarget(caster.target);
        skillObject.SetHero(caster);
    }

    private static bool FacesRight(BaseCharacter caster) => caster.direction == CharacterDirection.Right;

    /// <summary>Where the caster's skill objects start: its weapon anchor 0, else its middle anchor.</summary>
    public static Vector3 WeaponPosition(BaseCharacter caster) =>
        ((caster as ISkillCaster)?.WeaponAnchor ?? caster.middlePos ?? caster.Transform).Position;

    /// <summary>The world bounds of the caster's box; a point at its position without one.</summary>
    private static Bounds CasterBounds(BaseCharacter caster) =>
        caster.Collider is { } box ? box.WorldBounds : new Bounds(caster.Transform.Position, Vector3.Zero);

    /// <summary>The circle shape's point: the caster with start-on-me, else its target, else its range ahead.</summary>
    private static Vector3 CirclePoint(BaseCharacter caster, SkillInfo info)
    {
        var at = caster.Transform.Position;
        if (info.startOnMe) return at;
        if (caster.target != null) return caster.target.Transform.Position;
        var range = caster.baseProperties.rangeAtk;
        return at with { X = FacesRight(caster) ? at.X + range : at.X - range };
    }

    /// <summary>A fighter's middle anchor, or its position without one.</summary>
    public static Vector3 MiddleOf(BaseCharacter fighter) => (fighter.middlePos ?? fighter.Transform).Position;
}
