using Vintrel.Game.Data;
using Vintrel.Game.User;

namespace Vintrel.Game.Battle.Flow;

/// <summary>Lookups over every map of the tables, for the menus: the open maps' monsters and runes, and the maps that give a material.</summary>
internal sealed partial class MapDataManager
{
    private const int MAPS_PER_CONTINENT = 15;

    private readonly List<ContinentState> totalMapsHaveMaterial = [];

    public static MapFullData GetMapFullData(int indexMap, CSVLoad tables) => new(indexMap, tables);

    public static StageFullData GetStageFullData(int idStage, CSVLoad tables) => new(idStage, tables);

    public static WaveFullData GetWaveFullData(int idWave, CSVLoad tables) => new(idWave, tables);

    public static int GetIDMapUnlocked() => Selection.GetIDMapUnlocked();

    /// <summary>The distinct monster types of every open map, first seen first.</summary>
    public static List<int> GetLstMonstersUnlocked(CSVLoad tables)
    {
        var types = new List<int>();
        for (int idMap = 0; idMap < GetIDMapUnlocked(); idMap++)
        {
            foreach (int type in GetMapFullData(idMap, tables).GetIDsMonster())
            {
                if (!types.Contains(type)) types.Add(type);
            }
        }
        return types;
    }

    List<int> Items.IUnlockedMapContents.MonstersOfUnlockedMaps() => GetLstMonstersUnlocked(handed.Tables);

    List<int> Items.IUnlockedMapContents.RunesOfUnlockedMaps() => GetLstRunesUnlocked(handed.Tables);

    /// <summary>The rune rewards of every open map's table row, map after map; a rune of several maps comes once per map.</summary>
    public static List<int> GetLstRunesUnlocked(CSVLoad tables)
    {
        var runes = new List<int>();
        for (int idMap = 0; idMap < GetIDMapUnlocked(); idMap++)
        {
            runes.AddRange(GetLstRuneIDs(idMap, tables));
        }
        return runes;
    }

    /// <summary>The ids of the rune rewards of one map's table row, in order.</summary>
    public static List<int> GetLstRuneIDs(int idMap, CSVLoad tables) =>
        tables.GetMap(idMap).rewards.Where(reward => reward.rewardType == RewardType.Rune).Select(reward => reward.id).ToList();

    /// <summary>
    /// Every map, continent by continent in table order, one of whose rewards is the material: its continent and
    /// position, flagged when it is open. One entry per map however many of its rewards match. The list is kept and
    /// rebuilt by the next search.
    /// </summary>
    public List<ContinentState> GetLstMapHasMaterial(int idMaterial)
    {
        ClearMaps();
        IContinentSelection progress = Selection;
        CSVLoad tables = handed.Tables;
        foreach (Continent continent in tables.continentData?.lstContinents ?? [])
        {
            var continentType = (ContinentType)continent.id;
            foreach (int idMap in continent.lstIdMaps)
            {
                if (!tables.GetMap(idMap).rewards.Any(reward => reward.rewardType == RewardType.Material && reward.id == idMaterial)) continue;
                int position = idMap % MAPS_PER_CONTINENT;
                totalMapsHaveMaterial.Add(new ContinentState(continentType, position) { IsUnlocked = progress.CheckUnlockedMap(continentType, position) });
            }
        }
        return totalMapsHaveMaterial;
    }

    public void ClearMaps() => totalMapsHaveMaterial.Clear();
}
