using Vintrel.Game.Data;

namespace Vintrel.Game.User;

/// <summary>Hands the loaded tables to what the current engine's player record reads them through.</summary>
internal static class RecordTables
{
    public static void Hand(CSVLoad tables)
    {
        RecordNeighbours.TakeTables(tables);
        PlayerExperience.TakeTables(tables);
    }
}
