using Vintrel.Game.Data;
using Vintrel.Game.Items;

namespace Vintrel.Game.Battle.Flow;

/// <summary>
/// What the blacksmith tutorial's map gives instead of its own rewards: exactly what crafting the tutorial
/// weapon and raising it from level 1 to 2 take, so the player holds what the lessons spend.
/// </summary>
internal static class CraftTutorialRewards
{
    /// <summary>The weapon the tutorial crafts and upgrades: its row in the craft and the upgrade table.</summary>
    public const int WEAPON = 1;

    /// <summary>The craft's materials, the upgrade step's materials, the gold of both and the step's upgrade stones.</summary>
    public static List<Reward> Of(CSVLoad tables)
    {
        CraftElements craft = tables.GetCraftionWeapon(WEAPON);
        OrderUpgrade upgrade = UpgradeItemData.StepOf(tables.GetUpgradeWeapon(WEAPON), 1);
        var rewards = new List<Reward>();
        foreach (ElementsDetect material in craft.materialsRequire.Concat(upgrade.elementUpgrade))
        {
            NormalMaterial reward = tables.GetMaterial(material.id);
            reward.amount = material.value;
            rewards.Add(reward);
        }
        rewards.Add(new Gold(upgrade.goldRequire + craft.goldRequire, tables));
        rewards.Add(new UpgradeStone(upgrade.upgradeStone, tables));
        return rewards;
    }
}
