using Vintrel.Game.Framework;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>
/// The battle party's weapon set as far as buff durations need it: whether the party wears a complete
/// set and how much it shortens debuffs on heroes and lengthens them on enemies. Until weapon sets
/// exist no party wears one, so no duration changes.
/// </summary>
public sealed class WeaponSetsManager : Singleton<WeaponSetsManager>
{
    public bool haveWeaponSet;
    public float deltaDurationFreezeHero;
    public float deltaDurationFreezeEnemy;
    public float deltaDurationHauntHero;
    public float deltaDurationHauntEnemy;
    public float deltaDurationStuntHero;
    public float deltaDurationStuntEnemy;
    public float deltaDurationIgniteHero;
    public float deltaDurationIgniteEnemy;
    public float deltaDurationLoseBleedHero;

    /// <summary>The scene's manager when its party wears a complete set.</summary>
    /// <summary>Percent by which a chain skill raises a hero's skill damage.</summary>
    public float chainSkill;

    public static WeaponSetsManager? CompleteSet => s_Instance is { haveWeaponSet: true } manager ? manager : null;

    /// <summary>The complete set's chain-skill bonus in percent; 0 without a set.</summary>
    public static float ChainSkillDamage() => CompleteSet?.chainSkill ?? 0f;
}
