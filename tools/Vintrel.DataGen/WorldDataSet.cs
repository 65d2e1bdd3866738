using System.Globalization;
using Vintrel.Game.Data;

namespace Vintrel.DataGen;

/// <summary>
/// The continents, maps, stages and waves. Continent c owns maps 15c … 15c + 14 and fights the
/// monsters of block c; the tower comes last. Mini-bosses close their maps, the big boss opens its
/// map alone. Map rewards use the materials of the continent's block and runes of the two lower
/// rarities, read from the item tables already written.
/// </summary>
internal sealed class WorldDataSet
{
    private readonly WorldDesign m_Design;
    private readonly Random m_Random;
    private readonly int m_MaterialCount;
    private readonly int[] m_LowRunes;
    private readonly CsvTable m_Maps;
    private readonly CsvTable m_Stages;
    private readonly CsvTable m_Waves;

    public WorldDataSet(WorldDesign design, string tables)
    {
        m_Design = design;
        m_Random = new Random(design.seed);
        m_MaterialCount = Rows(tables, "Materials").Count;
        m_LowRunes = Rows(tables, "Runes")
            .Where(row => row.GetEnum<RarityType>("Rarity") <= RarityType.Uncommon)
            .Select(row => row.GetInt("ID"))
            .ToArray();
        m_Maps = new CsvTable(["ID", "IdEnvironments", "IdDialouge", "IdDialougeEnd", "EXP", "PowerRequired", .. Steps("TimeWait", "IdStage", design.stagesPerMap), .. Numbered("Reward", 5)]);
        m_Stages = new CsvTable(["ID", .. Steps("TimeWait", "IdWave", Math.Max(design.wavesPerStage, 1 + design.towerRepeatingWaves))]);
        m_Waves = new CsvTable(["ID", .. Steps("TimeWait", "Enemy", design.maxMonstersPerWave + 1)]);
    }

    public void WriteTo(string folder)
    {
        var continents = new CsvTable("ID", "IdMaps");
        for (int c = 0; c < m_Design.continents; c++)
        {
            continents.Add(("ID", c), ("IdMaps", MapIds(c * m_Design.mapsPerContinent, m_Design.mapsPerContinent)));
            for (int m = 0; m < m_Design.mapsPerContinent; m++)
            {
                AddCampaignMap(c, m);
            }
        }
        continents.Add(("ID", (int)ContinentType.TowerOfEternity), ("IdMaps", MapIds(m_Design.CampaignMaps, m_Design.towerFloors)));
        for (int floor = 0; floor < m_Design.towerFloors; floor++)
        {
            AddTowerFloor(floor);
        }
        continents.Write(Path.Combine(folder, "Continents.csv"));
        m_Maps.Write(Path.Combine(folder, "Maps.csv"));
        m_Stages.Write(Path.Combine(folder, "Stages.csv"));
        m_Waves.Write(Path.Combine(folder, "Waves.csv"));
    }

    private void AddCampaignMap(int c, int m)
    {
        int id = c * m_Design.mapsPerContinent + m;
        int level = m_Design.firstMonsterLevel + id * m_Design.monsterLevelPerMap;
        var stages = new List<int>();
        if (m == m_Design.bigBossMap)
        {
            var boss = new List<(int type, int level)> { (Monster(c, m_Design.bigBossSlot), level + 2) };
            boss.AddRange(Regulars(c, m, 2, level));
            stages.Add(AddStage([AddWave(boss)]));
        }
        else
        {
            for (int s = 0; s < m_Design.stagesPerMap; s++)
            {
                var waves = new List<int>();
                for (int w = 0; w < m_Design.wavesPerStage; w++)
                {
                    var monsters = Regulars(c, m, m_Random.Next(m_Design.minMonstersPerWave, m_Design.maxMonstersPerWave + 1), level);
                    bool closes = s == m_Design.stagesPerMap - 1 && w == m_Design.wavesPerStage - 1;
                    int miniBoss = Array.IndexOf(m_Design.miniBossMaps, m);
                    if (closes && miniBoss >= 0)
                    {
                        monsters.Add((Monster(c, m_Design.miniBossSlots[miniBoss]), level + 1));
                    }
                    waves.Add(AddWave(monsters));
                }
                stages.Add(AddStage(waves));
            }
        }
        int opener = m == 0 ? m_Design.continentOpenerDialogue + c : m == m_Design.bigBossMap ? m_Design.bossOpenerDialogue + c : -1;
        int closer = m == m_Design.bigBossMap ? m_Design.bossCloserDialogue + c : -1;
        AddMap(id, c, opener, closer, stages, CampaignRewards(c, m, id));
    }

    /// <summary>One stage: the milestone wave (a mini-boss, or a big boss every few floors), then repeating waves.</summary>
    private void AddTowerFloor(int floor)
    {
        int environment = floor % m_Design.continents;
        int level = m_Design.towerFirstLevel + floor * m_Design.towerLevelPerFloor;
        bool bigBoss = (floor + 1) % m_Design.bigBossFloorEvery == 0;
        int milestone = bigBoss ? m_Design.bigBossSlot : m_Design.miniBossSlots[floor / m_Design.continents % m_Design.miniBossSlots.Length];
        var waves = new List<int> { AddWave([(Monster(environment, milestone), level + 2)]) };
        for (int w = 0; w < m_Design.towerRepeatingWaves; w++)
        {
            waves.Add(AddWave(Regulars(environment, m_Design.mapsPerContinent - 1, m_Design.minMonstersPerWave, level)));
        }
        int id = m_Design.CampaignMaps + floor;
        AddMap(id, environment, -1, -1, [AddStage(waves)], [$"0|{m_Design.goldFirst + id * m_Design.goldPerMap}|100"]);
    }

    private void AddMap(int id, int environment, int opener, int closer, List<int> stages, List<string> rewards)
    {
        int campaignMap = Math.Min(id, m_Design.CampaignMaps - 1);
        var cells = new List<(string, object?)>
        {
            ("ID", id), ("IdEnvironments", environment), ("IdDialouge", opener), ("IdDialougeEnd", closer),
            ("EXP", m_Design.expFirst + id * m_Design.expPerMap),
            ("PowerRequired", m_Design.powerFirst + (m_Design.powerLast - m_Design.powerFirst) * campaignMap / (m_Design.CampaignMaps - 1)),
        };
        for (int k = 1; k <= stages.Count; k++)
        {
            cells.Add(($"TimeWait{k}", m_Design.timeWaitStage));
            cells.Add(($"IdStage{k}", stages[k - 1]));
        }
        for (int k = 1; k <= rewards.Count; k++)
        {
            cells.Add(($"Reward{k}", rewards[k - 1]));
        }
        m_Maps.Add([.. cells]);
    }

    private int AddStage(List<int> waves)
    {
        var cells = new List<(string, object?)> { ("ID", m_Stages.RowCount) };
        for (int k = 1; k <= waves.Count; k++)
        {
            cells.Add(($"TimeWait{k}", m_Design.timeWaitWave));
            cells.Add(($"IdWave{k}", waves[k - 1]));
        }
        m_Stages.Add([.. cells]);
        return m_Stages.RowCount - 1;
    }

    /// <summary>A wave of monsters at distinct positions from 1 to 10.</summary>
    private int AddWave(List<(int type, int level)> monsters)
    {
        int[] positions = Enumerable.Range(1, 10).OrderBy(_ => m_Random.Next()).Take(monsters.Count).ToArray();
        var cells = new List<(string, object?)> { ("ID", m_Waves.RowCount) };
        for (int k = 1; k <= monsters.Count; k++)
        {
            cells.Add(($"TimeWait{k}", m_Design.timeWaitMonster));
            cells.Add(($"Enemy{k}", string.Create(CultureInfo.InvariantCulture, $"{monsters[k - 1].type}|{monsters[k - 1].level}|{positions[k - 1]}")));
        }
        m_Waves.Add([.. cells]);
        return m_Waves.RowCount - 1;
    }

    /// <summary>Regular monsters of the block; later maps may bring the elite.</summary>
    private List<(int type, int level)> Regulars(int block, int map, int count, int level)
    {
        int kinds = map >= m_Design.eliteFromMap ? m_Design.regularMonsters + 1 : Math.Min(m_Design.regularMonsters, 2 + map / 2);
        return Enumerable.Range(0, count)
            .Select(_ => m_Random.Next(kinds))
            .Select(slot => (Monster(block, slot == m_Design.regularMonsters ? m_Design.eliteSlot : slot), level))
            .ToList();
    }

    /// <summary>Gold always; two or three materials of the block, rarer ones later; a rune on every few maps.</summary>
    private List<string> CampaignRewards(int c, int m, int id)
    {
        var rewards = new List<string> { $"0|{m_Design.goldFirst + id * m_Design.goldPerMap}|100" };
        int first = c * m_Design.materialsPerEnvironment;
        rewards.Add($"5|{Material(first + m % 2)}|{2 + m / 5}|60");
        rewards.Add($"5|{Material(first + 2 + m % 2)}|{1 + m / 7}|40");
        if (m >= m_Design.mapsPerContinent * 2 / 3)
        {
            rewards.Add($"5|{Material(first + 4)}|1|20");
        }
        if ((m + 1) % m_Design.runeEveryMaps == 0 && m_LowRunes.Length > 0)
        {
            rewards.Add($"6|{m_LowRunes[id / m_Design.runeEveryMaps % m_LowRunes.Length]}|1|{5 + m / 3 * 2}");
        }
        return rewards;
    }

    private int Material(int id) => id % m_MaterialCount;

    private int Monster(int block, int slot) => block * m_Design.monsterBlock + slot;

    private static string MapIds(int first, int count) => string.Join('|', Enumerable.Range(first, count));

    private static List<CsvRow> Rows(string tables, string name) =>
        CSVReader.GetListFromContent(File.ReadAllText(Path.Combine(tables, name + ".csv")));

    /// <summary>Pairs of counted columns: pause 1, step 1, pause 2, step 2, …</summary>
    private static IEnumerable<string> Steps(string pause, string step, int count) =>
        Enumerable.Range(1, count).SelectMany(k => new[] { pause + k, step + k });

    private static IEnumerable<string> Numbered(string name, int count) => Enumerable.Range(1, count).Select(k => name + k);
}
