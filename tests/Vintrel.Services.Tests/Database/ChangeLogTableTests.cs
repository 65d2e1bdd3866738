/*
 * Builds SQLite files in the layout whose changes table carries an AUTOINCREMENT counter, then
 * opens them with SqliteTreeStore to check that nothing is lost and no change number is reused.
 * MakeCountingFile must finish before the store opens the file, because the table is converted or
 * kept at that point. TableSql then looks at the resulting schema over a connection of its own
 * while the store is still open. The theory writes once, closes the store, reopens the file and
 * writes again, so the numbering is checked across a restart too.
 */
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Vintrel.Services.Database;

namespace Vintrel.Services.Tests.Database;

public class ChangeLogTableTests
{
    /// <summary>
    /// A file as stores made it when the log kept its own counter: changes 5–9 left after the older ones
    /// were trimmed, the counter at <paramref name="counter"/>.
    /// </summary>
    private static void MakeCountingFile(string file, long counter)
    {
        // Pooling is off so that disposing the connection really closes the file; a pooled
        // connection would keep its handle open behind the store.
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        connection.Open();
        var sql = new List<string>
        {
            "PRAGMA journal_mode=WAL;",
            "CREATE TABLE nodes(path TEXT PRIMARY KEY, value TEXT NOT NULL);",
            "CREATE TABLE changes(seq INTEGER PRIMARY KEY AUTOINCREMENT, path TEXT NOT NULL, client TEXT NOT NULL);",
            "CREATE TABLE meta(key TEXT PRIMARY KEY, value TEXT NOT NULL) WITHOUT ROWID;",
            "INSERT INTO meta VALUES('created', '1');",
            "INSERT INTO nodes VALUES('UserData/u1/gold', '120');",
        };
        for (int seq = 1; seq <= 9; seq++) sql.Add($"INSERT INTO changes(seq, path, client) VALUES({seq}, 'UserData/u1', 'c{seq}');");
        sql.Add("DELETE FROM changes WHERE seq < 5;");
        // SQLite has already set this row to 9 through the inserts. Raising it to 12 imitates
        // numbers 10 to 12 having been used by rows that are gone.
        sql.Add($"UPDATE sqlite_sequence SET seq = {counter} WHERE name = 'changes';");
        foreach (string statement in sql)
        {
            using var command = connection.CreateCommand();
            command.CommandText = statement;
            command.ExecuteNonQuery();
        }
    }

    private static string TableSql(string file)
    {
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT sql FROM sqlite_schema WHERE name = 'changes';";
        return (string)command.ExecuteScalar()!;
    }

    [Theory]
    // The counter at the newest row: the rows move to the table without a counter.
    [InlineData(9, false, 10)]
    // A counter past the newest row (rows above it removed): the table keeps counting, so 10–12 are never handed out again.
    [InlineData(12, true, 13)]
    public void A_file_whose_log_kept_a_counter_opens_with_its_changes_and_values_and_never_hands_out_a_number_twice(long counter, bool keepsCounter, long next)
    {
        using var temp = new TempStore();
        MakeCountingFile(temp.File(), counter);

        using (var store = new SqliteTreeStore(temp.File()))
        {
            Assert.Equal(keepsCounter, TableSql(temp.File()).Contains("AUTOINCREMENT", StringComparison.Ordinal));
            var kept = store.ChangesSince(0, out bool complete);
            // Changes 1 to 4 were trimmed, so a reader starting from 0 must learn that its list
            // has a gap. Starting from 5 needs only 6 onwards, which is all there, so that call
            // reports complete.
            Assert.False(complete);
            Assert.Equal([(5L, "c5"), (6L, "c6"), (7L, "c7"), (8L, "c8"), (9L, "c9")], kept.Select(change => (change.Sequence, change.ClientId)));
            Assert.Equal([(6L, "UserData/u1")], store.ChangesSince(5, out bool fromFive).Take(1).Select(change => (change.Sequence, change.Path)));
            Assert.True(fromFive);
            Assert.Equal("120", store.Read("UserData/u1/gold")!.ToJsonString());
            // Write returns the change's number: 10 after a counter of 9, but 13 after a counter
            // of 12, although the newest row is 9 in both cases.
            Assert.Equal(next, store.Write("UserData/u1/gold", JsonValue.Create(121), "me"));
        }
        using var reopened = new SqliteTreeStore(temp.File());
        Assert.Equal("ok", reopened.IntegrityCheck());
        Assert.Equal(next + 1, reopened.Write("UserData/u1/gold", JsonValue.Create(122), "me"));
        Assert.Equal([next, next + 1], reopened.ChangesSince(next - 1, out _).Select(change => change.Sequence));
    }
}
