using Vintrel.Game.Data;

namespace Vintrel.DataGen;

/// <summary>
/// The blacksmith tables: weapon craft, weapon and rune upgrades, weapon and rune reforges. Costs use
/// the materials of the environment that matches the item's rarity, so the common weapons, their
/// upgrades and the first reforges need only what the first continent drops.
/// </summary>
internal sealed class BlacksmithDataSet(int weaponsPerClass, int weaponCount)
{
    private const int Levels = 5;

    public void WriteTo(string folder)
    {
        CraftWeapons().Write(Path.Combine(folder, "CraftWeapons.csv"));
        Upgrades(weaponCount, WeaponRarity, withBaseItem: false).Write(Path.Combine(folder, "UpgradeWeapons.csv"));
        Upgrades(ItemDataSet.RuneCount, RuneRarity, withBaseItem: true).Write(Path.Combine(folder, "UpgradeRunes.csv"));
        Reforges(goldStep: 200).Write(Path.Combine(folder, "ReforgeWeapons.csv"));
        Reforges(goldStep: 150).Write(Path.Combine(folder, "ReforgeRunes.csv"));
    }

    private int RegularWeapons => WeaponIdLayout.BlockOrder.Count * weaponsPerClass;

    private RarityType WeaponRarity(int id) =>
        id >= RegularWeapons ? RarityType.Legendary : ItemDataSet.WeaponRarity(id % weaponsPerClass % WeaponIdLayout.BLOCK_SIZE);

    private static RarityType RuneRarity(int id) => (id % 6) switch
    {
        < 2 => RarityType.Common,
        < 4 => RarityType.Uncommon,
        4 => RarityType.Rare,
        _ => RarityType.Legendary,
    };

    private static string Pair(int id, int amount) => $"{id}|{amount}";

    /// <summary>
    /// Common weapons: materials and gold. Higher rarities: the weapon five places before in the class
    /// at level 3 or above, plus materials and gold. Seasonal weapons: rare materials only, expensive.
    /// </summary>
    private CsvTable CraftWeapons()
    {
        var table = new CsvTable("ID", "BaseWeapon", "MaterialRequire", "GoldRequire");
        for (int id = 0; id < weaponCount; id++)
        {
            if (id >= RegularWeapons)
            {
                table.Add(("ID", id), ("BaseWeapon", string.Empty),
                    ("MaterialRequire", string.Join('_', Pair(ItemDataSet.MaterialId(4, 4), 5), Pair(ItemDataSet.MaterialId(4, 5), 2), Pair(ItemDataSet.MaterialCount - 1, 3))),
                    ("GoldRequire", 20000));
                continue;
            }
            int k = id % weaponsPerClass;
            RarityType rarity = WeaponRarity(id);
            int environment = (int)rarity;
            var materials = new List<string> { Pair(ItemDataSet.MaterialId(environment, k % 2), 3 + k % 5), Pair(ItemDataSet.MaterialId(environment, 2 + k % 2), 1 + (int)rarity) };
            if (rarity == RarityType.Legendary)
            {
                materials.Add(Pair(ItemDataSet.MaterialId(environment, 4), 2));
            }
            string baseWeapon = rarity == RarityType.Common ? string.Empty : $"{id - 5}|3|1";
            table.Add(("ID", id), ("BaseWeapon", baseWeapon), ("MaterialRequire", string.Join('_', materials)), ("GoldRequire", 100 + 50 * k + 500 * (int)rarity));
        }
        return table;
    }

    /// <summary>Steps to levels 2 to 5: materials of the rarity's environment, upgrade stones and gold rising with the level.</summary>
    private static CsvTable Upgrades(int count, Func<int, RarityType> rarityOf, bool withBaseItem)
    {
        var columns = new List<string> { "ID" };
        for (int level = 2; level <= Levels; level++)
        {
            columns.AddRange([$"Level{level}", $"GoldRequire{level}", $"UpgradeStone{level}"]);
            if (withBaseItem)
            {
                columns.Add($"BaseItem{level}");
            }
        }
        var table = new CsvTable([.. columns]);
        for (int id = 0; id < count; id++)
        {
            int rarity = (int)rarityOf(id);
            var cells = new List<(string, object?)> { ("ID", id) };
            for (int level = 2; level <= Levels; level++)
            {
                cells.Add(($"Level{level}", string.Join('_', Pair(ItemDataSet.MaterialId(rarity, 0), level), Pair(ItemDataSet.MaterialId(rarity, 2), level - 1))));
                cells.Add(($"GoldRequire{level}", 100 * level * (rarity + 1)));
                cells.Add(($"UpgradeStone{level}", level - 1));
                if (withBaseItem)
                {
                    cells.Add(($"BaseItem{level}", $"{id}|{level - 1}|1"));
                }
            }
            table.Add([.. cells]);
        }
        return table;
    }

    /// <summary>Row p is the reforge to prefix p: materials of the environment of the prefix level.</summary>
    private static CsvTable Reforges(int goldStep)
    {
        var table = new CsvTable("ID", "MaterialRequire", "AmountRequire", "GoldRequire", "ReforgeStone");
        for (int prefix = 0; prefix < ItemDataSet.PrefixCount; prefix++)
        {
            int level = prefix % 4 + 1;
            string materials = string.Join('_', Pair(ItemDataSet.MaterialId(level - 1, 1), 2 * level), Pair(ItemDataSet.MaterialId(level - 1, 3), level));
            table.Add(("ID", prefix), ("MaterialRequire", materials), ("AmountRequire", 1), ("GoldRequire", goldStep * level), ("ReforgeStone", level));
        }
        return table;
    }
}
