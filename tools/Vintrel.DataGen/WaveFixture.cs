/*
 * Computes a deterministic wave table from the row index alone, with no random source, so the same
 * count gives the same rows on each run.
 */
using System.Globalization;

namespace Vintrel.DataGen;

/// <summary>A wave table of the full game's size for the loading benchmark.</summary>
internal static class WaveFixture
{
    public static CsvTable Build(int waves)
    {
        var table = new CsvTable("ID", "Name", "Monsters", "SpawnDelay", "Boss", "Reward1", "Reward2");
        for (int id = 0; id < waves; id++)
        {
            int level = 1 + id / 10;
            // Row 5 has 1 + 5 % 4 = 2 monsters at level 1: "5_1_1|12_1_2".
            string monsters = string.Join('|', Enumerable.Range(0, 1 + id % 4).Select(m => $"{(id + m * 7) % 40}_{level}_{1 + (id + m) % 5}"));
            table.Add(("ID", id), ("Name", $"Wave {id.ToString(CultureInfo.InvariantCulture)}"), ("Monsters", monsters),
                ("SpawnDelay", 0.5f + id % 7 * 0.25f), ("Boss", id % 15 == 14 ? 1 : 0),
                ("Reward1", $"0|{50 + id}|100"), ("Reward2", id % 3 == 0 ? $"5|{id % 20}|1|30" : null));
        }
        return table;
    }
}
