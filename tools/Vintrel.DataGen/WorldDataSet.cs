/*
 * Generates the world tables top down but fills them bottom up: waves are added before the stage
 * that lists them, and stages before their map, because each parent stores the row ids its
 * children return. WriteTo drives it all, campaign maps first and tower floors after, then writes
 * the four files. The three table fields and one seeded random source are shared by the whole run,
 * so the order of calls decides both the ids and the monsters drawn. Rows accumulate in the
 * fields, so an instance is good for one WriteTo.
 */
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
    private readonly WorldDesign design;
    /// <summary>
    /// Seeded from the design for repeatable output; adding, removing or reordering a draw changes
    /// the waves generated after it.
    /// </summary>
    private readonly Random random;
    private readonly int materialCount;
    /// <summary>
    /// IDs of the runes up to Uncommon; may be empty, in which case campaign maps give no rune.
    /// </summary>
    private readonly int[] lowRunes;
    private readonly CsvTable maps;
    private readonly CsvTable stages;
    private readonly CsvTable waves;

    /// <summary>
    /// Materials.csv and Runes.csv must already be in the tables folder, since both are read here.
    /// </summary>
    public WorldDataSet(WorldDesign design, string tables)
    {
        this.design = design;
        random = new Random(design.seed);
        materialCount = Rows(tables, "Materials").Count;
        lowRunes = Rows(tables, "Runes")
            .Where(row => row.GetEnum<RarityType>("Rarity") <= RarityType.Uncommon)
            .Select(row => row.GetInt("ID"))
            .ToArray();
        // Five reward columns cover the fullest campaign map: gold, two materials, the late
        // material and a rune.
        maps = new CsvTable(["ID", "IdEnvironments", "IdDialouge", "IdDialougeEnd", "EXP", "PowerRequired", .. Steps("TimeWait", "IdStage", design.stagesPerMap), .. Numbered("Reward", 5)]);
        // Campaign and tower stages share this table, so it is as wide as the longer kind; the
        // tower's extra 1 is its milestone wave.
        stages = new CsvTable(["ID", .. Steps("TimeWait", "IdWave", Math.Max(design.wavesPerStage, 1 + design.towerRepeatingWaves))]);
        // One step beyond the maximum leaves room for the mini-boss appended to a full closing
        // wave.
        waves = new CsvTable(["ID", .. Steps("TimeWait", "Enemy", design.maxMonstersPerWave + 1)]);
    }

    public void WriteTo(string folder)
    {
        var continents = new CsvTable("ID", "IdMaps");
        for (int c = 0; c < design.continents; c++)
        {
            continents.Add(("ID", c), ("IdMaps", MapIds(c * design.mapsPerContinent, design.mapsPerContinent)));
            for (int m = 0; m < design.mapsPerContinent; m++)
            {
                AddCampaignMap(c, m);
            }
        }
        // The tower's row takes its ID from the enum instead of the next index, and its maps
        // continue from the end of the campaign ids.
        continents.Add(("ID", (int)ContinentType.TowerOfEternity), ("IdMaps", MapIds(design.CampaignMaps, design.towerFloors)));
        for (int floor = 0; floor < design.towerFloors; floor++)
        {
            AddTowerFloor(floor);
        }
        continents.Write(Path.Combine(folder, "Continents.csv"));
        maps.Write(Path.Combine(folder, "Maps.csv"));
        stages.Write(Path.Combine(folder, "Stages.csv"));
        waves.Write(Path.Combine(folder, "Waves.csv"));
    }

    private void AddCampaignMap(int c, int m)
    {
        int id = c * design.mapsPerContinent + m;
        int level = design.firstMonsterLevel + id * design.monsterLevelPerMap;
        // This local list holds stage ids and hides the table field of the same name; AddStage
        // still appends to the field.
        var stages = new List<int>();
        if (m == design.bigBossMap)
        {
            // The big boss map is a single stage with a single wave: the boss two levels up, plus
            // two regular monsters.
            var boss = new List<(int type, int level)> { (Monster(c, design.bigBossSlot), level + 2) };
            boss.AddRange(Regulars(c, m, 2, level));
            stages.Add(AddStage([AddWave(boss)]));
        }
        else
        {
            for (int s = 0; s < design.stagesPerMap; s++)
            {
                var waves = new List<int>();
                for (int w = 0; w < design.wavesPerStage; w++)
                {
                    // Random.Next excludes its upper bound, so the + 1 lets the maximum count
                    // occur.
                    var monsters = Regulars(c, m, random.Next(design.minMonstersPerWave, design.maxMonstersPerWave + 1), level);
                    bool closes = s == design.stagesPerMap - 1 && w == design.wavesPerStage - 1;
                    // The position in miniBossMaps also picks the entry of miniBossSlots, so the
                    // two arrays must stay aligned; -1 means this map has no mini-boss.
                    int miniBoss = Array.IndexOf(design.miniBossMaps, m);
                    if (closes && miniBoss >= 0)
                    {
                        monsters.Add((Monster(c, design.miniBossSlots[miniBoss]), level + 1));
                    }
                    waves.Add(AddWave(monsters));
                }
                stages.Add(AddStage(waves));
            }
        }
        // -1 stands for no dialogue; a continent's first map takes the opener even if it is also
        // the boss map.
        int opener = m == 0 ? design.continentOpenerDialogue + c : m == design.bigBossMap ? design.bossOpenerDialogue + c : -1;
        int closer = m == design.bigBossMap ? design.bossCloserDialogue + c : -1;
        AddMap(id, c, opener, closer, stages, CampaignRewards(c, m, id));
    }

    /// <summary>One stage: the milestone wave (a mini-boss, or a big boss every few floors; the assassin and the mini-bosses without a campaign slot on their own floors), then repeating waves.</summary>
    private void AddTowerFloor(int floor)
    {
        int environment = floor % design.continents;
        int level = design.towerFirstLevel + floor * design.towerLevelPerFloor;
        bool bigBoss = (floor + 1) % design.bigBossFloorEvery == 0;
        // The slot changes after each full round of continents: with 5 continents and 2 slots,
        // floors 0–4 use the first, 5–9 the second, and 10 the first again.
        int milestone = bigBoss ? design.bigBossSlot : design.miniBossSlots[floor / design.continents % design.miniBossSlots.Length];
        int own = Array.IndexOf(design.towerMiniBossFloors, floor);
        // The assassin's floor wins over a floor's own mini-boss, which wins over the milestone;
        // the first two are complete monster types, so they bypass Monster.
        int boss = floor == design.assassinFloor ? design.assassinMonster : own >= 0 ? design.towerMiniBossMonsters[own] : Monster(environment, milestone);
        var waves = new List<int> { AddWave([(boss, level + 2)]) };
        for (int w = 0; w < design.towerRepeatingWaves; w++)
        {
            // The last map index gives the tower the monster pool of a continent's final map.
            waves.Add(AddWave(Regulars(environment, design.mapsPerContinent - 1, design.minMonstersPerWave, level)));
        }
        int id = design.CampaignMaps + floor;
        AddMap(id, environment, -1, -1, [AddStage(waves)], [$"0|{design.goldFirst + id * design.goldPerMap}|100"]);
    }

    private void AddMap(int id, int environment, int opener, int closer, List<int> stages, List<string> rewards)
    {
        // Tower ids are clamped to the last campaign map, so their required power stays at
        // powerLast; the division below needs at least two campaign maps.
        int campaignMap = Math.Min(id, design.CampaignMaps - 1);
        var cells = new List<(string, object?)>
        {
            ("ID", id), ("IdEnvironments", environment), ("IdDialouge", opener), ("IdDialougeEnd", closer),
            ("EXP", design.expFirst + id * design.expPerMap),
            ("PowerRequired", design.powerFirst + (design.powerLast - design.powerFirst) * campaignMap / (design.CampaignMaps - 1)),
        };
        for (int k = 1; k <= stages.Count; k++)
        {
            cells.Add(($"TimeWait{k}", design.timeWaitStage));
            cells.Add(($"IdStage{k}", stages[k - 1]));
        }
        for (int k = 1; k <= rewards.Count; k++)
        {
            cells.Add(($"Reward{k}", rewards[k - 1]));
        }
        maps.Add([.. cells]);
    }

    private int AddStage(List<int> waves)
    {
        // The ID is the row count before adding, which equals the count minus one returned
        // afterwards.
        var cells = new List<(string, object?)> { ("ID", stages.RowCount) };
        for (int k = 1; k <= waves.Count; k++)
        {
            cells.Add(($"TimeWait{k}", design.timeWaitWave));
            cells.Add(($"IdWave{k}", waves[k - 1]));
        }
        stages.Add([.. cells]);
        return stages.RowCount - 1;
    }

    /// <summary>A wave of monsters at distinct positions from 1 to 10.</summary>
    private int AddWave(List<(int type, int level)> monsters)
    {
        // Shuffles the ten positions and takes one per monster, so a wave of more than ten would
        // run out of positions and fail below.
        int[] positions = Enumerable.Range(1, 10).OrderBy(_ => random.Next()).Take(monsters.Count).ToArray();
        var cells = new List<(string, object?)> { ("ID", waves.RowCount) };
        for (int k = 1; k <= monsters.Count; k++)
        {
            cells.Add(($"TimeWait{k}", design.timeWaitMonster));
            cells.Add(($"Enemy{k}", string.Create(CultureInfo.InvariantCulture, $"{monsters[k - 1].type}|{monsters[k - 1].level}|{positions[k - 1]}")));
        }
        waves.Add([.. cells]);
        return waves.RowCount - 1;
    }

    /// <summary>Regular monsters of the block; later maps may bring the elite and the block's late kinds whose types lie outside it.</summary>
    private List<(int type, int level)> Regulars(int block, int map, int count, int level)
    {
        bool late = map >= design.eliteFromMap;
        int[] outside = late ? design.lateRegularMonsters[block] : [];
        // Early maps widen the pool by one kind every two maps, from 2 at map 0 to 4 at map 4,
        // capped at the regular count. Late maps add the elite and the outside kinds.
        int kinds = late ? design.regularMonsters + 1 + outside.Length : Math.Min(design.regularMonsters, 2 + map / 2);
        return Enumerable.Range(0, count)
            .Select(_ => random.Next(kinds))
            .Select(slot => (slot > design.regularMonsters ? outside[slot - design.regularMonsters - 1] : Monster(block, slot == design.regularMonsters ? design.eliteSlot : slot), level))
            .ToList();
    }

    /// <summary>Gold always; two or three materials of the block, rarer ones later; a rune on every few maps.</summary>
    private List<string> CampaignRewards(int c, int m, int id)
    {
        var rewards = new List<string> { $"0|{design.goldFirst + id * design.goldPerMap}|100" };
        int first = c * design.materialsPerEnvironment;
        // Even and odd maps alternate between the block's materials 0 and 1 here, and between 2
        // and 3 on the next line.
        rewards.Add($"5|{Material(first + m % 2)}|{2 + m / 5}|60");
        rewards.Add($"5|{Material(first + 2 + m % 2)}|{1 + m / 7}|40");
        // With 15 maps, the fifth material appears from m = 10.
        if (m >= design.mapsPerContinent * 2 / 3)
        {
            rewards.Add($"5|{Material(first + 4)}|1|20");
        }
        if ((m + 1) % design.runeEveryMaps == 0 && lowRunes.Length > 0)
        {
            // Successive rune maps step through lowRunes and wrap around; integer division raises
            // the last number by 2 every three maps, so m = 8 gives 5 + 2 * 2 = 9.
            rewards.Add($"6|{lowRunes[id / design.runeEveryMaps % lowRunes.Length]}|1|{5 + m / 3 * 2}");
        }
        return rewards;
    }

    /// <summary>
    /// Wraps ids past the last material back to the start; this needs at least one material and ids
    /// running from 0 without gaps.
    /// </summary>
    private int Material(int id) => id % materialCount;

    private int Monster(int block, int slot) => block * design.monsterBlock + slot;

    private static string MapIds(int first, int count) => string.Join('|', Enumerable.Range(first, count));

    private static List<CsvRow> Rows(string tables, string name) =>
        CSVReader.GetListFromContent(File.ReadAllText(Path.Combine(tables, name + ".csv")));

    /// <summary>Pairs of counted columns: pause 1, step 1, pause 2, step 2, …</summary>
    private static IEnumerable<string> Steps(string pause, string step, int count) =>
        Enumerable.Range(1, count).SelectMany(k => new[] { pause + k, step + k });

    private static IEnumerable<string> Numbered(string name, int count) => Enumerable.Range(1, count).Select(k => name + k);
}
