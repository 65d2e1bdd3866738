using Microsoft.Data.Sqlite;

namespace Vintrel.Services.Database;

/// <summary>
/// The change log's table. Its numbers are row ids: a new one is the highest plus one, and the log is
/// only ever trimmed from its oldest end, its newest row kept, so a number is never handed out twice.
/// Files made when the table kept its own counter (<c>AUTOINCREMENT</c>, one more page written by every
/// commit) are moved to this table on open, unless their counter has run past the newest row.
/// </summary>
internal static class ChangeLogTable
{
    private const string Columns = "(seq INTEGER PRIMARY KEY, path TEXT NOT NULL, client TEXT NOT NULL)";

    /// <summary>Makes the table, or moves a counting one's rows into it, inside the caller's write transaction.</summary>
    public static void Create(SqliteConnection connection, SqliteTransaction tx)
    {
        string? made = connection.Scalar("SELECT sql FROM sqlite_schema WHERE type = 'table' AND name = 'changes';", tx) as string;
        if (made == null)
        {
            connection.Execute("CREATE TABLE changes" + Columns + ";", tx);
            return;
        }
        if (!made.Contains("AUTOINCREMENT", StringComparison.OrdinalIgnoreCase) || !CounterMatchesNewestRow(connection, tx)) return;
        connection.Execute("CREATE TABLE changes_moved" + Columns + ";", tx);
        connection.Execute("INSERT INTO changes_moved(seq, path, client) SELECT seq, path, client FROM changes;", tx);
        connection.Execute("DROP TABLE changes;", tx);
        connection.Execute("ALTER TABLE changes_moved RENAME TO changes;", tx);
    }

    /// <summary>True when the counter hands out the number after the newest row (rows above it were never removed).</summary>
    private static bool CounterMatchesNewestRow(SqliteConnection connection, SqliteTransaction tx)
    {
        long counter = Convert.ToInt64(connection.Scalar("SELECT COALESCE((SELECT seq FROM sqlite_sequence WHERE name = 'changes'), 0);", tx), System.Globalization.CultureInfo.InvariantCulture);
        long newest = Convert.ToInt64(connection.Scalar("SELECT COALESCE(MAX(seq), 0) FROM changes;", tx), System.Globalization.CultureInfo.InvariantCulture);
        return counter <= newest;
    }
}
