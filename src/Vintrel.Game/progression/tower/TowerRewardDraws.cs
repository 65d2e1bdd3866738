using Vintrel.Game.Data;

namespace Vintrel.Game.Progression;

/// <summary>The tower's reward lists of one reward group: what a first clear pays and what an expedition draws.</summary>
internal static class TowerRewardDraws
{
    /// <summary>Gold and reforge stones, then one of each tier-2 material and prefix (two of a common prefix).</summary>
    public static void FillFirstClear(List<Reward> into, TOEReward group, CSVLoad tables)
    {
        into.Clear();
        into.Add(new Gold(group.goldRequire, tables));
        into.Add(new ReforgeStone(group.reforgeStone, tables));
        GroupElementDetect top = group.lstMaterials[TowerFloors.TIERS - 1];
        foreach (ElementsDetect material in top.lstElement) into.Add(new NormalMaterial(material.id, 1, tables));
        foreach (ElementsDetect prefix in group.lstPrefixes[TowerFloors.TIERS - 1].lstElement)
        {
            int amount = tables.GetPrefix(prefix.id).rarityType == RarityType.Common ? 2 : 1;
            into.Add(new Prefix(prefix.id, amount, tables));
        }
    }

    /// <summary>The 24 draws of one expedition from one tier, each of amount 1.</summary>
    public static List<Reward> Expedition(GroupElementDetect materials, GroupElementDetect prefixes, IDataRandom random, CSVLoad tables)
    {
        var draws = new List<Reward>(TowerFloors.DRAWS_PER_EXPEDITION);
        for (int i = 0; i < TowerFloors.DRAWS_PER_EXPEDITION; i++) draws.Add(Draw(materials, prefixes, random, tables));
        return draws;
    }

    /// <summary>
    /// A weighted pick over the materials, then the prefixes, by a running total; with only zero
    /// weights the first entry wins, and with no entries at all the prefix of id 0.
    /// </summary>
    public static Reward Draw(GroupElementDetect materials, GroupElementDetect prefixes, IDataRandom random, CSVLoad tables)
    {
        int sum = materials.lstElement.Sum(e => e.value) + prefixes.lstElement.Sum(e => e.value);
        int x = sum > 0 ? random.Range(0, sum) : 0;
        int total = 0;
        foreach (ElementsDetect material in materials.lstElement)
        {
            total += material.value;
            if (total >= x) return new NormalMaterial(material.id, 1, tables);
        }
        foreach (ElementsDetect prefix in prefixes.lstElement)
        {
            total += prefix.value;
            if (total >= x) return new Prefix(prefix.id, 1, tables);
        }
        return new Prefix(0, 1, tables);
    }
}
