/*
 * Supplies the table BaseItemDetail walks, in list order, to write or compare base stats: each row
 * reads one value, gives the format it is put into and names the group whose row pool shows it.
 */
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;

namespace Vintrel.Game.Screens.Cells;

/// <summary>The fifteen base stat rows of the item boxes, in their order, with their format and rarity group.</summary>
internal static class BaseStatRows
{
    /// <summary>
    /// BaseItemDetail clamps group to 0 to 3 when it picks the pool.
    /// </summary>
    public readonly record struct Row(string name, Func<BaseProperties, float> read, string format, int group);

    /// <summary>
    /// Attack speed is read without its sign: -10 against -12 compares as 10 against 12 and is
    /// coloured as a rise.
    /// </summary>
    public static readonly IReadOnlyList<Row> All =
    [
        new("HP:", s => s.hp, "{0}", 0),
        new("ATK:", s => s.damage, "{0}", 0),
        new("ATK SPD:", s => MathF.Abs(s.atkSpeed), "{0}%", 0),
        new("Defence:", s => s.defense, "{0}", 0),
        new("CRIT Chance:", s => s.criticalChance, "{0}%", 0),
        new("CRIT DMG:", s => s.criticalDamage, "{0}%", 0),
        new("ATK Range:", s => s.rangeAtk, "{0}", 0),
        new("Dodge Chance:", s => s.dodgeChance, "{0}%", 1),
        new("Armor Piercing:", s => s.armorPiercing, "{0}%", 1),
        new("Ignite Chance:", s => s.igniteChance, "{0}%", 1),
        new("Stun Chance:", s => s.stuntChance, "{0}%", 1),
        new("Break Chance:", s => s.breakChance, "{0}%", 2),
        new("Silence Chance:", s => s.silentChance, "{0}%", 2),
        new("Freeze Chance:", s => s.freezeChance, "{0}%", 2),
        new("Haunt Chance:", s => s.hauntChance, "{0}%", 2),
    ];
}
