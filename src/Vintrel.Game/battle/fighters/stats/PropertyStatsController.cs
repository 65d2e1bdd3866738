using Vintrel.Game.Data;
using ValueType = Vintrel.Game.Data.ValueType;

namespace Vintrel.Game.Battle.Fighters;

/// <summary>
/// Applies stat modifiers to stat blocks: a hero's own modifiers on its block (ally side) and its
/// enemy-side modifiers on an enemy's block, where they lower the numbers by their amount.
/// </summary>
public static class PropertyStatsController
{
    public static void ApplyToBaseProperties(PropertyStat propertyStat, BaseProperties baseProperties, bool isAlly)
    {
        if (!Applies(propertyStat, isAlly)) return;
        var b = baseProperties;
        switch (propertyStat.propertyStatType)
        {
            case PropertyStatsType.HP: AddNewValueFromBase(propertyStat, ref b.hp, isAlly); break;
            case PropertyStatsType.Damage: AddNewValueFromBase(propertyStat, ref b.damage, isAlly); break;
            case PropertyStatsType.Defense: AddNewValueFromBase(propertyStat, ref b.defense, isAlly); break;
            case PropertyStatsType.ATKSpeed: SubNewValueFromBase(propertyStat, ref b.atkSpeed, isAlly); break;
            case PropertyStatsType.CriticalChance: AddNewValueImmediate(propertyStat, ref b.criticalChance, isAlly); break;
            case PropertyStatsType.CriticalDamage: AddNewValueImmediate(propertyStat, ref b.criticalDamage, isAlly); break;
            case PropertyStatsType.DodgeChance: AddNewValueImmediate(propertyStat, ref b.dodgeChance, isAlly); break;
            case PropertyStatsType.IgniteChance: AddNewValueImmediate(propertyStat, ref b.igniteChance, isAlly); break;
            case PropertyStatsType.FreezeChance: AddNewValueImmediate(propertyStat, ref b.freezeChance, isAlly); break;
            case PropertyStatsType.HauntChance: AddNewValueImmediate(propertyStat, ref b.hauntChance, isAlly); break;
            case PropertyStatsType.BreakChance: AddNewValueImmediate(propertyStat, ref b.breakChance, isAlly); break;
            case PropertyStatsType.SilenceChance: AddNewValueImmediate(propertyStat, ref b.silentChance, isAlly); break;
            case PropertyStatsType.StuntChance: AddNewValueImmediate(propertyStat, ref b.stuntChance, isAlly); break;
            case PropertyStatsType.ArmorPiercing: AddNewValueImmediate(propertyStat, ref b.armorPiercing, isAlly); break;
            case PropertyStatsType.SkillCountdown: AddNewValueImmediate(propertyStat, ref b.skillCountDown, isAlly); break;
            case PropertyStatsType.RestoreHPPerHit: AddNewValueImmediate(propertyStat, ref b.restoreHpPerHit, isAlly); break;
        }
    }

    /// <summary>A percent of the number itself, or the amount, added (ally) or taken off (enemy side).</summary>
    public static void AddNewValueFromBase(PropertyStat propertyStat, ref float param, bool isAlly)
    {
        if (!Applies(propertyStat, isAlly)) return;
        float s = Sign(isAlly);
        param = propertyStat.valueType == ValueType.Percent
            ? param + propertyStat.value * (s * param) / 100f
            : param + propertyStat.value * s;
    }

    /// <summary>The same with the opposite direction, for the attack interval: a positive ally modifier shortens it.</summary>
    public static void SubNewValueFromBase(PropertyStat propertyStat, ref float param, bool isAlly)
    {
        if (!Applies(propertyStat, isAlly)) return;
        float s = Sign(isAlly);
        param = propertyStat.valueType == ValueType.Percent
            ? param + propertyStat.value * (s * param) / -100f
            : param - propertyStat.value * s;
    }

    /// <summary>The amount itself, whatever its unit: chances and the other plain numbers.</summary>
    public static void AddNewValueImmediate(PropertyStat propertyStat, ref float param, bool isAlly)
    {
        if (!Applies(propertyStat, isAlly)) return;
        param += propertyStat.value * Sign(isAlly);
    }

    private static bool Applies(PropertyStat stat, bool isAlly) => isAlly == (stat.actorType == ActorType.Ally);

    private static float Sign(bool isAlly) => isAlly ? 1f : -1f;
}
