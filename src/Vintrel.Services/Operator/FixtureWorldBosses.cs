using System.Globalization;
using System.Text.Json.Nodes;
using Vintrel.Services.Database;
using Vintrel.Services.Host;

namespace Vintrel.Services.Operator;

/// <summary>
/// Places a world-boss set in the boss database, as the backend would: a fresh document per boss
/// (full HP, open from now for its row's lifetime, no damage rows) under a push key of
/// "WORLD_BOSS_DATA", and "WORLD_BOSS_STRUCT" naming the main boss and its sub-bosses in order.
/// The old set is removed first.
/// </summary>
internal sealed class FixtureWorldBosses(DatabaseSet databases, Action<string> report, Func<DateTimeOffset> now)
{
    public const string DataRoot = "WORLD_BOSS_DATA";
    public const string StructRoot = "WORLD_BOSS_STRUCT";
    public const string MainMember = "BigBossCurrent";
    public const string SubMemberPrefix = "BossChild";

    /// <summary>A world-boss row as the set needs it.</summary>
    public sealed record Row(int Id, double Hp, int LifetimeSeconds);

    /// <summary>
    /// The world-boss rows of a boss table (its columns ID, Type, HP and TimeLife; Type 0 is a world boss)
    /// named by <paramref name="ids"/>, in that order; an id the table lacks is refused.
    /// </summary>
    public static IReadOnlyList<Row> ReadTable(string tableText, IReadOnlyList<int> ids)
    {
        var lines = tableText.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (lines.Length == 0) throw new ArgumentException("The boss table is empty.");
        var header = lines[0].Split(',');
        int Column(string name) => Array.IndexOf(header, name) is >= 0 and var at ? at : throw new ArgumentException($"The boss table has no column {name}.");
        int id = Column("ID"), type = Column("Type"), hp = Column("HP"), life = Column("TimeLife");
        var world = new Dictionary<int, Row>();
        foreach (var line in lines.Skip(1))
        {
            var cells = line.Split(',');
            if (cells.Length <= Math.Max(Math.Max(id, type), Math.Max(hp, life)) || cells[type] != "0") continue;
            var row = new Row(Number(cells[id]), double.Parse(cells[hp], NumberStyles.Float, CultureInfo.InvariantCulture), Number(cells[life]));
            world.TryAdd(row.Id, row);
        }
        return ids.Select(i => world.TryGetValue(i, out var row) ? row : throw new ArgumentException($"The boss table has no world boss {i}.")).ToList();
    }

    public async Task<bool> SeedAsync(IReadOnlyList<Row> rows)
    {
        if (rows.Count == 0)
        {
            report("No world boss to place.");
            return false;
        }
        var bosses = databases[DatabaseKind.Bosses];
        if (!await Done(bosses.RemoveAsync(DataRoot), "Removing the old set"))
            return false;
        var members = new JsonObject();
        var opened = now();
        for (int i = 0; i < rows.Count; i++)
        {
            string key = bosses.GeneratePushKey();
            if (!await Done(bosses.SetRawJsonAsync(DataRoot + "/" + key, Document(rows[i], key, opened)), "Writing boss " + rows[i].Id))
                return false;
            members[i == 0 ? MainMember : SubMemberPrefix + i.ToString(CultureInfo.InvariantCulture)] = key;
        }
        if (!await Done(bosses.SetRawJsonAsync(StructRoot, members.ToJsonString()), "Writing " + StructRoot)) return false;
        report($"Placed {rows.Count} world bosses, main boss {rows[0].Id}.");
        return true;
    }

    /// <summary>The stored form of a newly opened world boss: HP, the header as JSON text, an empty damage list as JSON text.</summary>
    public static string Document(Row row, string key, DateTimeOffset opened)
    {
        var header = new JsonObject
        {
            ["idBoss"] = row.Id,
            ["idBossServer"] = key,
            ["typeBoss"] = 0,
            ["isOpen"] = true,
            ["genTimeOpen"] = StoredText.TimeText(opened),
            ["genTimeClose"] = StoredText.TimeText(opened.AddSeconds(row.LifetimeSeconds)),
        };
        return new JsonObject
        {
            ["healthCurrent"] = row.Hp,
            ["genBossInfo"] = header.ToJsonString(),
            ["genBossElementTakeDmg"] = "{\"listSeriali\":[]}",
        }.ToJsonString();
    }

    private async Task<bool> Done(Task<WriteResult> write, string what)
    {
        var result = await write;
        if (!result.IsCompleted) report($"{what} failed: {result.Error}");
        return result.IsCompleted;
    }

    private static int Number(string cell) => int.Parse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture);
}
