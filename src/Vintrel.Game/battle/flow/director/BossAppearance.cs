using Vintrel.Game.Data;

namespace Vintrel.Game.Battle.Flow;

/// <summary>
/// Which campaign maps have a big boss or a mini-boss, keyed "continent-map" (both counted from 1).
/// Every lookup takes the first row in stored order whose key (or type) matches exactly.
/// </summary>
internal sealed class BossAppearance
{
    public const string TABLE_NAME = "BossAppearance";

    public List<BossAppearanceData> mapHaveMiniBoss = new();
    public List<BossAppearanceData> mapHaveBoss = new();

    /// <summary>The table's rows: "Boss" rows are big bosses, "MiniBoss" rows mini-bosses; rows keep their order.</summary>
    public static BossAppearance FromRows(IEnumerable<CsvRow> rows)
    {
        var table = new BossAppearance();
        foreach (CsvRow row in rows)
        {
            var data = new BossAppearanceData
            {
                map = row.GetText("Map"),
                monsterType = row.GetEnum<MonsterType>("MonsterType"),
                bossName = row.GetText("BossName"),
                bossDescription = row.GetText("BossDescription"),
            };
            string kind = row.GetText("Kind");
            List<BossAppearanceData> list = kind switch
            {
                "Boss" => table.mapHaveBoss,
                "MiniBoss" => table.mapHaveMiniBoss,
                _ => throw new TableDataException(TABLE_NAME, row.Index, row.LineNumber, "Kind", $"\"{kind}\" is neither Boss nor MiniBoss."),
            };
            list.Add(data);
        }
        return table;
    }

    public bool HaveMiniBoss(string map) => First(mapHaveMiniBoss, map) != null;

    public bool HaveBoss(string map) => First(mapHaveBoss, map) != null;

    public MonsterType GetMiniBossType(string map) => First(mapHaveMiniBoss, map)?.monsterType ?? MonsterType.Limit;

    public MonsterType GetBossType(string map) => First(mapHaveBoss, map)?.monsterType ?? MonsterType.Limit;

    public string GetMiniBossName(string map) => First(mapHaveMiniBoss, map)?.bossName ?? string.Empty;

    public string GetMiniBossDescription(string map) => First(mapHaveMiniBoss, map)?.bossDescription ?? string.Empty;

    public string GetBossName(string map) => First(mapHaveBoss, map)?.bossName ?? string.Empty;

    public string GetBossDescription(string map) => First(mapHaveBoss, map)?.bossDescription ?? string.Empty;

    /// <summary>Only the big-boss rows are searched by type.</summary>
    public string GetBossNameByType(MonsterType type) => FirstOfType(type)?.bossName ?? string.Empty;

    public string GetBossDescriptionByType(MonsterType type) => FirstOfType(type)?.bossDescription ?? string.Empty;

    private static BossAppearanceData? First(List<BossAppearanceData> rows, string map)
    {
        foreach (BossAppearanceData row in rows)
        {
            if (row.ContainMap(map))
            {
                return row;
            }
        }
        return null;
    }

    private BossAppearanceData? FirstOfType(MonsterType type)
    {
        foreach (BossAppearanceData row in mapHaveBoss)
        {
            if (row.ContainType(type))
            {
                return row;
            }
        }
        return null;
    }
}

/// <summary>One boss row: the map key, the boss's type (<see cref="MonsterType.Limit"/> for none), its name and description.</summary>
internal sealed class BossAppearanceData
{
    public string map = string.Empty;
    public MonsterType monsterType = MonsterType.Limit;
    public string bossName = string.Empty;
    public string bossDescription = string.Empty;

    public bool ContainMap(string map) => string.Equals(this.map, map, StringComparison.Ordinal);

    public bool ContainType(MonsterType type) => monsterType == type;
}
