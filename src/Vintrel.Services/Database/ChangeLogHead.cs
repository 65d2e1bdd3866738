using Microsoft.Data.Sqlite;

namespace Vintrel.Services.Database;

/// <summary>
/// The last change logged in a store's file, read on any thread through a connection of its own (a
/// store has one owner thread): one lookup of the log's highest key.
/// </summary>
internal sealed class ChangeLogHead : IDisposable
{
    private readonly SqliteConnection connection;
    private readonly object gate = new();
    private bool disposed;

    /// <param name="filePath">A store's file, its tables already made.</param>
    public ChangeLogHead(string filePath)
    {
        var builder = new SqliteConnectionStringBuilder { DataSource = filePath, Mode = SqliteOpenMode.ReadWrite, Pooling = false, DefaultTimeout = 30 };
        connection = new SqliteConnection(builder.ToString());
        connection.Open();
    }

    /// <summary>The sequence of the last committed change; 0 when there is none or the file cannot be read now.</summary>
    public long Last()
    {
        lock (gate)
        {
            if (disposed) return 0;
            try
            {
                return (long)connection.Scalar("SELECT COALESCE(MAX(seq), 0) FROM changes;")!;
            }
            catch (SqliteException)
            {
                return 0;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            disposed = true;
            connection.Dispose();
        }
    }
}
