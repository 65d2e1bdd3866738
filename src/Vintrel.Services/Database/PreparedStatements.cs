using Microsoft.Data.Sqlite;

namespace Vintrel.Services.Database;

/// <summary>
/// The commands a store runs at every write, each prepared once on its connection and run again with
/// new parameter values. Same thread rules as the connection.
/// </summary>
internal sealed class PreparedStatements(SqliteConnection connection) : IDisposable
{
    private readonly Dictionary<string, SqliteCommand> commands = new(StringComparer.Ordinal);

    /// <summary>The command for the text, in the transaction (none: outside the client's own transactions); its text parameters in the order named here.</summary>
    public SqliteCommand Get(string sql, SqliteTransaction? tx, params string[] parameters)
    {
        if (!commands.TryGetValue(sql, out var command))
        {
            command = connection.CreateCommand();
            command.CommandText = sql;
            foreach (string name in parameters) command.Parameters.Add(name, SqliteType.Text);
            commands.Add(sql, command);
        }
        command.Transaction = tx;
        return command;
    }

    public void Dispose()
    {
        foreach (var command in commands.Values) command.Dispose();
        commands.Clear();
    }
}
