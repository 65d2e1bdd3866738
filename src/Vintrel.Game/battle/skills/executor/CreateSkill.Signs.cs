using System.Numerics;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Skills;

/// <summary>The ground warnings shown before a hero's skill lands: which sign, where, how big and how long.</summary>
public static partial class CreateSkill
{
    private const float SignTime = 0.3f;
    private const float ConeScaleX = 2.5f;
    private const float ConeScaleY = 1.3f;
    private const float ProjectileSignScale = 10f;
    private const int PlayerSprite = 1;
    private const int EnemySprite = 0;

    /// <summary>Shows the warning of the skill's shape (none for cleric buffs, on-target skills and unknown shapes); answers the sign shown.</summary>
    public static Signal? TurnOnSignal(BaseCharacter _hero, SkillInfo _infoSkill) => _infoSkill.skillType switch
    {
        SkillType.Straight => TurnOnSignalSkillStraight(_hero, _infoSkill),
        SkillType.Circle => TurnOnCircleSkillSignal(_hero, _infoSkill),
        SkillType.Arc or SkillType.Cone => TurnOnSignalSkillCone(_hero, _infoSkill),
        SkillType.Projectile => TurnOnProjectileSkillSignal(_hero, _infoSkill),
        SkillType.ProjectileShootUp => TurnOnGlobalSkillSignal(_hero, _infoSkill),
        _ => null,
    };

    public static Signal? TurnOnSignalSkillStraight(BaseCharacter _hero, SkillInfo _info) =>
        Sign(_hero, BossSignalController.ParseSkillType(_info.skillType), _hero.Transform.Position, SignTime, 2f, _info.size, _info.size, true);

    /// <summary>At the point where the circle skill will place its object, read now.</summary>
    public static Signal? TurnOnCircleSkillSignal(BaseCharacter _hero, SkillInfo _info) =>
        Sign(_hero, BossSignalController.ParseSkillType(_info.skillType), CirclePoint(_hero, _info), SignTime, 1f, _info.size, _info.size, true);

    /// <summary>An arc skill shows a rectangle and a cone skill a cone, with the same scales.</summary>
    public static Signal? TurnOnSignalSkillCone(BaseCharacter _hero, SkillInfo _info) =>
        Sign(_hero, BossSignalController.ParseSkillType(_info.skillType), _hero.Transform.Position, SignTime, 1f,
            _info.size / ConeScaleX, _info.size / ConeScaleY, true);

    public static Signal? TurnOnProjectileSkillSignal(BaseCharacter _hero, SkillInfo _info) =>
        Sign(_hero, BossSignalController.ParseSkillType(_info.skillType), _hero.Transform.Position, SignTime, 1f,
            ProjectileSignScale, ProjectileSignScale, false);

    /// <summary>Always at the shoot-up landing point, wherever the caster stands.</summary>
    public static Signal? TurnOnGlobalSkillSignal(BaseCharacter _hero, SkillInfo _info) =>
        Sign(_hero, TypeOfSignal.Circle, GameConfig.POSITION_SKILL_SHOOTUP, 0.4f, 1.5f, _info.size, _info.size * 0.5f, true);

    private static Signal? Sign(BaseCharacter hero, TypeOfSignal shape, Vector3 at, float time, float duration, float scaleX, float scaleY, bool isScaleY) =>
        BossSignalController.s_Instance?.TurnOnSignalPools(shape, at, time, duration, FacesRight(hero), scaleX, scaleY, isScaleY,
            SkillSides.IsEnemySide(hero) ? EnemySprite : PlayerSprite);
}
