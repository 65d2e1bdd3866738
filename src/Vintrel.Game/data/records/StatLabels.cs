/*
 * Turns a stat kind into the fixed English text that names it, colon included. Of looks the kind
 * up in one private static dictionary, which is filled once when the type is initialized and only
 * read after that, so calls depend on no order or other state. A kind without an entry yields an
 * empty string instead of an exception, so a stat added to the enum stays unlabelled until it gets
 * an entry here.
 */
namespace Vintrel.Game.Data;

/// <summary>The labels of the item stats on item cards.</summary>
internal static class StatLabels
{
    /// <summary>
    /// The texts are written by hand, not derived from the enum names: StuntChance reads "Stun
    /// Chance:", LoseBleedChance "Bleed Chance:" and ClericBuff "HP Buff:". They are also separate
    /// from PropertyStat.GetNameDebuff, which answers "Stunt" for StuntChance, so a wording change
    /// has to be made in both. Entries are set through the indexer, so a repeated key would
    /// silently replace the earlier text rather than throw.
    /// </summary>
    private static readonly Dictionary<PropertyStatsType, string> Labels = new()
    {
        [PropertyStatsType.HP] = "HP:",
        [PropertyStatsType.Damage] = "ATK:",
        [PropertyStatsType.Defense] = "Defence:",
        [PropertyStatsType.ATKSpeed] = "ATK SPD:",
        [PropertyStatsType.CriticalChance] = "CRIT Chance:",
        [PropertyStatsType.CriticalDamage] = "CRIT DMG:",
        [PropertyStatsType.DodgeChance] = "Dodge Chance:",
        [PropertyStatsType.IgniteDuration] = "Ignite Duration:",
        [PropertyStatsType.IgniteChance] = "Ignite Chance:",
        [PropertyStatsType.FreezeDuration] = "Freeze Duration:",
        [PropertyStatsType.FreezeChance] = "Freeze Chance:",
        [PropertyStatsType.HauntDuration] = "Haunt Duration:",
        [PropertyStatsType.HauntChance] = "Haunt Chance:",
        [PropertyStatsType.BreakDuration] = "Break Duration:",
        [PropertyStatsType.BreakChance] = "Break Chance:",
        [PropertyStatsType.SilenceDuration] = "Silence Duration:",
        [PropertyStatsType.SilenceChance] = "Silence Chance:",
        [PropertyStatsType.StuntDuration] = "Stun Duration:",
        [PropertyStatsType.StuntChance] = "Stun Chance:",
        [PropertyStatsType.ArmorPiercing] = "Armor Piercing:",
        [PropertyStatsType.ChanceGettingRareMaterial] = "Chance Getting Rare Material:",
        [PropertyStatsType.ChanceGettingRareRune] = "Chance Getting Rare Rune:",
        [PropertyStatsType.ImmuneCriticalHit] = "Immune Critical Hit:",
        [PropertyStatsType.ImmuneDamage] = "Immune Damage:",
        [PropertyStatsType.BuffEffect] = "Buff Effect:",
        [PropertyStatsType.BuffChance] = "Buff Chance:",
        [PropertyStatsType.HPExtraClericBuff] = "HP Cleric Buff:",
        [PropertyStatsType.EffectClericBuff] = "Effect Cleric Buff:",
        [PropertyStatsType.SkillCountdown] = "Skill Countdown:",
        [PropertyStatsType.SkillEffect] = "Skill Effect:",
        [PropertyStatsType.SkillDamage] = "Skill Damage:",
        [PropertyStatsType.BreakEnemyWhenSkill] = "Break Enemy When Skill:",
        [PropertyStatsType.SummonSkill] = "Summon Skill:",
        [PropertyStatsType.RestoreHPPerHit] = "Restore HP Per Hit:",
        [PropertyStatsType.PoisonDuration] = "Poison Duration:",
        [PropertyStatsType.LoseBleedDuration] = "Bleed Duration:",
        [PropertyStatsType.LoseBleedChance] = "Bleed Chance:",
        [PropertyStatsType.ClericBuff] = "HP Buff:",
    };

    /// <summary>The label of a stat; empty for the frozen stats, <c>Limit</c> and beyond.</summary>
    public static string Of(PropertyStatsType type) => Labels.GetValueOrDefault(type, string.Empty);
}
