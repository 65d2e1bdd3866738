namespace Vintrel.Game.Battle.Skills;

/// <summary>The shape of a skill.</summary>
public enum SkillType
{
    Straight = 0,
    Circle = 1,
    Arc = 2,
    Projectile = 3,
    ProjectileShootUp = 4,
    ClericBuff = 5,
    SkillOnTarget = 6,
    Cone = 7,
}

/// <summary>A value a skill's functions carry; loading leaves the list empty.</summary>
public sealed class SkillFunctionAndWeaponStats
{
    public float value;
}
