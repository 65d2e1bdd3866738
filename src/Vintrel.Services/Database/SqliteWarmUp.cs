using Microsoft.Data.Sqlite;

namespace Vintrel.Services.Database;

/// <summary>
/// Opens an in-memory database once on a worker thread, so that the database set, opened later in the
/// start, finds the SQLite library loaded and its first-open code compiled.
/// </summary>
public static class SqliteWarmUp
{
    public static Task Start() => Task.Run(() =>
    {
        using var connection = new SqliteConnection("Data Source=:memory:");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT sqlite_version()";
        command.ExecuteScalar();
    });
}
