/*
 * Runs SQL text on a connection: Execute and Scalar build a fresh command through Command and
 * dispose it once it has run.
 */
using Microsoft.Data.Sqlite;

namespace Vintrel.Services.Database;

/// <summary>One-off statements on a connection, inside a transaction or outside any.</summary>
internal static class SqliteCommands
{
    public static SqliteCommand Command(this SqliteConnection connection, string sql, SqliteTransaction? tx = null)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        // Must be the connection's open BeginTransaction transaction, if any, or execution throws.
        command.Transaction = tx;
        return command;
    }

    public static void Execute(this SqliteConnection connection, string sql, SqliteTransaction? tx = null)
    {
        using var command = connection.Command(sql, tx);
        command.ExecuteNonQuery();
    }

    public static object? Scalar(this SqliteConnection connection, string sql, SqliteTransaction? tx = null)
    {
        using var command = connection.Command(sql, tx);
        // First column of the first row: null without rows, DBNull for SQL NULL.
        return command.ExecuteScalar();
    }
}
