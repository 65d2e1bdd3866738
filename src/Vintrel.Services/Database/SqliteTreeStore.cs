using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Vintrel.Engine.Storage;

namespace Vintrel.Services.Database;

/// <summary>One change recorded by a committed write: where, by which client, in commit order.</summary>
public readonly record struct StoredChange(long Sequence, string Path, string ClientId);

/// <summary>The new leaves of one subtree (paths relative to it; none removes it).</summary>
public readonly record struct Subtree(string Path, List<KeyValuePair<string, string>> Leaves);

/// <summary>
/// A JSON tree in one SQLite file: a row per leaf keyed by path, plus a log of changed paths that
/// other connections (in this or another process) poll. WAL with full sync: a commit that returned
/// survives a kill, and every write is one transaction. Not thread-safe: one owner thread per instance.
/// </summary>
public sealed class SqliteTreeStore : IDisposable
{
    private const int ChangesKept = 20000;
    private const int WritesPerCheckpoint = 200;
    private const long JournalSizeLimit = 4L * 1024 * 1024;

    // SQLite's result codes for a plain error, a damaged file, a file that is no database, and a full disk.
    private const int PlainErrorCode = 1;
    private const int DamagedCode = 11;
    private const int NotADatabaseCode = 26;
    private const int FullCode = 13;

    private readonly SqliteConnection connection;
    private readonly PreparedStatements prepared;
    private readonly Func<bool>? diskFull;
    private readonly Dictionary<string, UpdatedTree> lastUpdates = new(StringComparer.Ordinal);
    private SqliteTransaction? snapshot;
    private int writesSinceMaintenance;
    private int checkpointsSincePrune;
    private bool logReserved;

    /// <param name="diskFull">While it answers true every write fails as on a full disk, after its rows were changed and before its commit.</param>
    /// <exception cref="DamagedStoreException">The file is not a sound database.</exception>
    public SqliteTreeStore(string filePath, Func<JsonNode?>? seed = null, Func<bool>? diskFull = null)
    {
        FilePath = filePath;
        this.diskFull = diskFull;
        PrivateFiles.CreateFolder(Path.GetDirectoryName(Path.GetFullPath(filePath))!);
        // SQLite gives its log and index files the mode of the database file.
        PrivateFiles.CreateEmptyFile(filePath);
        foreach (string file in new[] { filePath, filePath + "-wal", filePath + "-shm" }) PrivateFiles.RestrictFile(file);
        var builder = new SqliteConnectionStringBuilder
        {
            DataSource = filePath,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
            DefaultTimeout = 30,
        };
        connection = new SqliteConnection(builder.ToString());
        prepared = new PreparedStatements(connection);
        try
        {
            Open(seed);
        }
        catch (SqliteException error) when (error.SqliteErrorCode is DamagedCode or NotADatabaseCode)
        {
            connection.Dispose();
            throw new DamagedStoreException(filePath, error.SqliteErrorCode == NotADatabaseCode ? "not a database file" : "its pages are malformed", error);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private void Open(Func<JsonNode?>? seed)
    {
        connection.Open();
        Execute("PRAGMA journal_mode=WAL;");
        Execute("PRAGMA synchronous=FULL;");
        Execute("PRAGMA busy_timeout=30000;");
        // Checkpoints run from Maintain, after a write has been reported, not inside a commit; a log
        // grown past the limit while readers held it is cut back once a checkpoint empties it.
        Execute("PRAGMA wal_autocheckpoint=0;");
        Execute("PRAGMA journal_size_limit=" + JournalSizeLimit.ToString(System.Globalization.CultureInfo.InvariantCulture) + ";");
        // A file cut short or overwritten may open and only fail at a later read: check its pages now.
        using (var check = Command("PRAGMA quick_check(1);"))
        {
            if (check.ExecuteScalar() is not "ok") throw new SqliteException("database disk image is malformed", DamagedCode);
        }
        CreateSchema(seed);
    }

    public string FilePath { get; }

    private void CreateSchema(Func<JsonNode?>? seed)
    {
        using var tx = connection.BeginTransaction(deferred: false);
        Execute("CREATE TABLE IF NOT EXISTS nodes(path TEXT PRIMARY KEY, value TEXT NOT NULL);", tx);
        ChangeLogTable.Create(connection, tx);
        Execute("CREATE TABLE IF NOT EXISTS meta(key TEXT PRIMARY KEY, value TEXT NOT NULL) WITHOUT ROWID;", tx);
        using (var check = Command("SELECT COUNT(*) FROM meta WHERE key = 'created';", tx))
        {
            if (Convert.ToInt64(check.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture) == 0)
            {
                if (seed?.Invoke() is { } value) InsertLeaves("", JsonLeaves.Flatten(value), tx);
                Execute("INSERT INTO meta(key, value) VALUES('created', '1');", tx);
            }
        }
        tx.Commit();
    }

    /// <summary>The value at a path, children in key order; null when nothing is there.</summary>
    public JsonNode? Read(string path) => InReadTransaction(tx => ReadIn(path, tx));

    /// <summary>What <see cref="QueryShape.Apply"/> gives for the value at a path, ordered before its text is built.</summary>
    public JsonObject? ReadOrdered(string path, QueryShape query) =>
        InReadTransaction(tx => ReadIn(path, tx, leaves => LeafTree.BuildOrdered(leaves, query)));

    /// <summary>
    /// Runs reads of this store that must agree: each of them sees the file as the first one found it,
    /// whatever other connections commit meanwhile (so a change log read and the values it names match).
    /// Only reads may run inside.
    /// </summary>
    public void InOneSnapshot(Action reads)
    {
        if (snapshot != null)
        {
            reads();
            return;
        }
        using var tx = connection.BeginTransaction(deferred: true);
        snapshot = tx;
        try
        {
            reads();
            tx.Commit();
        }
        finally
        {
            snapshot = null;
        }
    }

    private T InReadTransaction<T>(Func<SqliteTransaction, T> read)
    {
        if (snapshot != null) return read(snapshot);
        using var tx = connection.BeginTransaction(deferred: true);
        var value = read(tx);
        tx.Commit();
        return value;
    }

    /// <summary>
    /// The children of a path that <paramref name="choose"/> keeps from their keys, read in one
    /// transaction: only the chosen subtrees are read, so a page of a large node costs its own rows and a
    /// scan of the keys. Null when no chosen child is there.
    /// </summary>
    public JsonObject? ReadChildren(string path, Func<IReadOnlyList<string>, IEnumerable<string>> choose) =>
        InReadTransaction(tx => ReadChildren(path, choose, tx));

    private JsonObject? ReadChildren(string path, Func<IReadOnlyList<string>, IEnumerable<string>> choose, SqliteTransaction? tx)
    {
        var keys = new List<string>();
        using (var command = Command("SELECT DISTINCT CASE WHEN instr(rest, '/') = 0 THEN rest ELSE substr(rest, 1, instr(rest, '/') - 1) END "
            + "FROM (SELECT substr(path, $n) AS rest FROM nodes" + (path.Length == 0 ? "" : " WHERE path > $lo AND path < $hi") + ");", tx))
        {
            command.Parameters.AddWithValue("$n", path.Length == 0 ? 1 : path.Length + 2);
            command.Parameters.AddWithValue("$lo", path + "/");
            command.Parameters.AddWithValue("$hi", path + "0");
            using var reader = command.ExecuteReader();
            while (reader.Read()) keys.Add(reader.GetString(0));
        }
        JsonObject? node = null;
        foreach (string key in choose(keys))
            if (ReadIn(FullPath(path, key), tx) is { } child) (node ??= new JsonObject())[key] = child;
        return node;
    }

    /// <summary>Replaces the subtree at a path (null removes it) and records the change.</summary>
    public long Write(string path, JsonNode? value, string clientId) => Write(path, JsonLeaves.Flatten(value), clientId);

    /// <summary>Replaces the subtree with the given leaves (paths relative to it).</summary>
    public long Write(string path, List<KeyValuePair<string, string>> leaves, string clientId) => Write([new Subtree(path, leaves)], clientId);

    /// <summary>Replaces several subtrees in one commit: all of them are written, or none.</summary>
    public long Write(IReadOnlyList<Subtree> subtrees, string clientId)
    {
        long seq = 0;
        InWriteTransaction(() =>
        {
            foreach (var subtree in subtrees) seq = Replace(subtree.Path, subtree.Leaves, clientId);
            return true;
        });
        return seq;
    }

    /// <summary>
    /// Replaces the subtree with what the function makes of its stored value (or of the listed children
    /// alone), in one commit.
    /// </summary>
    public long Update(string path, Func<JsonNode?, JsonNode?> compute, string clientId, IReadOnlyCollection<string>? readChildren = null)
    {
        long seq = 0;
        List<KeyValuePair<string, string>> leaves = [];
        InWriteTransaction(() =>
        {
            // Logged first: its number tells whether anything was written since this store's last update.
            seq = LogChange(path, clientId);
            var known = StillStored(path, seq);
            var stored = readChildren == null ? ReadIn(path, null)
                : known != null ? known.Children(path, readChildren)
                : ReadChildren(path, readChildren, null);
            leaves = JsonLeaves.Flatten(compute(stored));
            if (known != null) ReplaceKnown(path, known, leaves);
            else ReplaceChanged(path, leaves);
            return true;
        });
        lastUpdates[path] = new UpdatedTree(seq, leaves);
        return seq;
    }

    /// <summary>
    /// What the last update through this store wrote at the path, while nothing was written anywhere in
    /// the file since: the change just logged (<paramref name="logged"/>) is the next after its change, by
    /// any connection (the log never hands out a committed number again, pruned ones included); else null.
    /// </summary>
    private UpdatedTree? StillStored(string path, long logged)
    {
        if (!lastUpdates.TryGetValue(path, out var known)) return null;
        if (logged == known.Sequence + 1) return known;
        lastUpdates.Remove(path);
        return null;
    }

    /// <summary>
    /// The same rows as <see cref="ReplaceChanged"/> when the stored rows below the path are known to be
    /// <paramref name="known"/>'s: writes the leaves whose literal changed and removes those gone, reading nothing.
    /// </summary>
    private void ReplaceKnown(string path, UpdatedTree known, List<KeyValuePair<string, string>> leaves)
    {
        var before = new Dictionary<string, string>(known.Leaves.Count, StringComparer.Ordinal);
        foreach (var (relative, literal) in known.Leaves) before[relative] = literal;
        var upsert = prepared.Get("INSERT INTO nodes(path, value) VALUES($p, $v) ON CONFLICT(path) DO UPDATE SET value = excluded.value;", null, "$p", "$v");
        foreach (var (relative, literal) in leaves)
        {
            bool same = before.Remove(relative, out string? was) && string.Equals(was, literal, StringComparison.Ordinal);
            if (same) continue;
            upsert.Parameters[0].Value = FullPath(path, relative);
            upsert.Parameters[1].Value = literal;
            upsert.ExecuteNonQuery();
        }
        var delete = DeleteRow();
        foreach (string gone in before.Keys)
        {
            delete.Parameters[0].Value = FullPath(path, gone);
            delete.ExecuteNonQuery();
        }
    }

    /// <summary>
    /// Replaces the subtree only when its stored value still has the given JSON text (the value the
    /// caller's update was computed from). Returns false, writing nothing, when it has changed since.
    /// </summary>
    public bool WriteIfUnchanged(string path, string? expectedJson, JsonNode? value, string clientId)
    {
        var leaves = JsonLeaves.Flatten(value);
        return InWriteTransaction(() =>
        {
            if (JsonLeaves.ToJson(ReadIn(path, null)) != expectedJson) return false;
            Replace(path, leaves, clientId);
            return true;
        });
    }

    /// <summary>
    /// Runs a write in one immediate transaction, begun and committed through prepared statements:
    /// committed when <paramref name="write"/> answers true, rolled back when it answers false or throws.
    /// </summary>
    private bool InWriteTransaction(Func<bool> write)
    {
        prepared.Get("BEGIN IMMEDIATE;", null).ExecuteNonQuery();
        try
        {
            if (!write())
            {
                prepared.Get("ROLLBACK;", null).ExecuteNonQuery();
                return false;
            }
            if (diskFull?.Invoke() == true) throw new SqliteException("database or disk is full", FullCode);
            prepared.Get("COMMIT;", null).ExecuteNonQuery();
        }
        catch
        {
            try
            {
                prepared.Get("ROLLBACK;", null).ExecuteNonQuery();
            }
            catch (SqliteException error) when (error.SqliteErrorCode == PlainErrorCode)
            {
                // A failed commit may have ended the transaction already: nothing is left to roll back.
            }
            throw;
        }
        writesSinceMaintenance++;
        return true;
    }

    public long LastSequence() => InReadTransaction(LastSequence);

    private long LastSequence(SqliteTransaction? tx) => (long)prepared.Get("SELECT COALESCE(MAX(seq), 0) FROM changes;", tx).ExecuteScalar()!;

    private SqliteCommand DeleteRow() => prepared.Get("DELETE FROM nodes WHERE path = $p;", null, "$p");

    /// <summary>
    /// Changes committed after <paramref name="after"/>, in order. <paramref name="complete"/> is false
    /// when older entries were already pruned, so the caller must treat everything as changed.
    /// </summary>
    public List<StoredChange> ChangesSince(long after, out bool complete)
    {
        var list = new List<StoredChange>();
        complete = InReadTransaction(tx =>
        {
            long first;
            using (var min = Command("SELECT COALESCE(MIN(seq), 0) FROM changes;", tx)) first = (long)min.ExecuteScalar()!;
            using var command = Command("SELECT seq, path, client FROM changes WHERE seq > $after ORDER BY seq;", tx);
            command.Parameters.AddWithValue("$after", after);
            using var reader = command.ExecuteReader();
            while (reader.Read()) list.Add(new StoredChange(reader.GetInt64(0), reader.GetString(1), reader.GetString(2)));
            return first == 0 || first <= after + 1;
        });
        return list;
    }

    /// <summary>Full structural check of the file; "ok" when sound.</summary>
    public string IntegrityCheck()
    {
        using var command = Command("PRAGMA integrity_check;");
        return (string)command.ExecuteScalar()!;
    }

    private JsonNode? ReadChildren(string path, IReadOnlyCollection<string> children, SqliteTransaction? tx)
    {
        var node = new JsonObject();
        foreach (string child in children)
        {
            if (ReadIn(DatabasePath.Combine(path, child), tx) is { } value) node[child] = value;
        }
        return node.Count == 0 ? null : node;
    }

    private JsonNode? ReadIn(string path, SqliteTransaction? tx) => ReadIn(path, tx, JsonLeaves.Build);

    /// <summary>Hands the rows at or below the path, as they are read, to <paramref name="build"/>; paths relative to the path.</summary>
    private T ReadIn<T>(string path, SqliteTransaction? tx, Func<IEnumerable<KeyValuePair<string, string>>, T> build)
    {
        // SQLite cuts the paths (in its own characters), so the full ones are never copied out.
        using var command = SubtreeCommand(path.Length == 0 ? "SELECT path, value FROM nodes" : "SELECT substr(path, length($p) + 2), value FROM nodes", path, tx);
        using var reader = command.ExecuteReader();
        return build(Rows(reader));
    }

    private static IEnumerable<KeyValuePair<string, string>> Rows(SqliteDataReader reader)
    {
        while (reader.Read()) yield return new(reader.GetString(0), reader.GetString(1));
    }

    private long Replace(string path, List<KeyValuePair<string, string>> leaves, string clientId)
    {
        using (var delete = SubtreeCommand("DELETE FROM nodes", path, null)) delete.ExecuteNonQuery();
        // A leaf above the path would shadow the new subtree: drop it.
        var drop = DeleteRow();
        for (string? up = DatabasePath.ParentOf(path); !string.IsNullOrEmpty(up); up = DatabasePath.ParentOf(up))
        {
            drop.Parameters[0].Value = up;
            drop.ExecuteNonQuery();
        }
        InsertLeaves(path, leaves, null);
        return LogChange(path, clientId);
    }

    /// <summary>
    /// The same rows as <see cref="Replace"/>, writing only those that differ: a record written whole
    /// again after a small change touches a few rows, not all of them. Stored values are compared inside
    /// SQLite, so they are never read out.
    /// </summary>
    private void ReplaceChanged(string path, List<KeyValuePair<string, string>> leaves)
    {
        var kept = new HashSet<string>(leaves.Count, StringComparer.Ordinal);
        foreach (var leaf in leaves) kept.Add(FullPath(path, leaf.Key));
        var gone = new List<string>();
        using (var read = SubtreeCommand("SELECT path FROM nodes", path, null))
        using (var reader = read.ExecuteReader())
        {
            while (reader.Read())
            {
                string stored = reader.GetString(0);
                if (!kept.Contains(stored)) gone.Add(stored);
            }
        }
        var delete = DeleteRow();
        foreach (string stored in gone)
        {
            delete.Parameters[0].Value = stored;
            delete.ExecuteNonQuery();
        }
        for (string? up = DatabasePath.ParentOf(path); !string.IsNullOrEmpty(up); up = DatabasePath.ParentOf(up))
        {
            delete.Parameters[0].Value = up;
            delete.ExecuteNonQuery();
        }
        var upsert = prepared.Get("INSERT INTO nodes(path, value) VALUES($p, $v) ON CONFLICT(path) DO UPDATE SET value = excluded.value WHERE value IS NOT excluded.value;", null, "$p", "$v");
        foreach (var (relative, literal) in leaves)
        {
            upsert.Parameters[0].Value = FullPath(path, relative);
            upsert.Parameters[1].Value = literal;
            upsert.ExecuteNonQuery();
        }
    }

    private long LogChange(string path, string clientId)
    {
        // The row's key is its sequence, read back by a second statement rather than a RETURNING
        // clause (whose trigger program and temporary table cost a cold write about 20 µs).
        var log = prepared.Get("INSERT INTO changes(path, client) VALUES($p, $c); SELECT last_insert_rowid();", null, "$p", "$c");
        log.Parameters[0].Value = path;
        log.Parameters[1].Value = clientId;
        return (long)log.ExecuteScalar()!;
    }

    private static string FullPath(string path, string relative) =>
        relative.Length == 0 ? path : path.Length == 0 ? relative : path + "/" + relative;

    private void InsertLeaves(string path, List<KeyValuePair<string, string>> leaves, SqliteTransaction? tx)
    {
        if (leaves.Count == 0) return;
        var insert = prepared.Get("INSERT INTO nodes(path, value) VALUES($p, $v);", tx, "$p", "$v");
        foreach (var (relative, literal) in leaves)
        {
            insert.Parameters[0].Value = FullPath(path, relative);
            insert.Parameters[1].Value = literal;
            insert.ExecuteNonQuery();
        }
    }

    /// <summary>A command restricted to the rows at or below a path ('0' is the character after '/').</summary>
    private SqliteCommand SubtreeCommand(string head, string path, SqliteTransaction? tx)
    {
        if (path.Length == 0) return Command(head + ";", tx);
        var command = Command(head + " WHERE path = $p OR (path > $lo AND path < $hi);", tx);
        command.Parameters.AddWithValue("$p", path);
        command.Parameters.AddWithValue("$lo", path + "/");
        command.Parameters.AddWithValue("$hi", path + "0");
        return command;
    }

    /// <summary>
    /// Housekeeping between writes: grows the write-ahead log to its kept size after the first write,
    /// copies the log back into the file every <see cref="WritesPerCheckpoint"/> writes (so the log
    /// stays bounded under a burst), and drops change-log entries far older than any poller needs.
    /// </summary>
    public void Maintain()
    {
        if (!logReserved && writesSinceMaintenance > 0) ReserveLog();
        if (writesSinceMaintenance < WritesPerCheckpoint) return;
        writesSinceMaintenance = 0;
        Execute("PRAGMA wal_checkpoint(PASSIVE);");
        logReserved = false;
        if (++checkpointsSincePrune < 5) return;
        checkpointsSincePrune = 0;
        // The newest row stays: the next number is the one after it (ChangeLogTable).
        using var command = Command("DELETE FROM changes WHERE seq <= (SELECT MAX(seq) FROM changes) - $keep;");
        command.Parameters.AddWithValue("$keep", ChangesKept);
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Grows the write-ahead log, once a write has made it, to the size checkpoints keep it at, holding
    /// the log's write lock meanwhile (<see cref="LogReserve"/>); checked again after every checkpoint.
    /// </summary>
    private void ReserveLog()
    {
        logReserved = true;
        string log = FilePath + "-wal";
        if (LogReserve.IsHeld(log, JournalSizeLimit)) return;
        prepared.Get("BEGIN IMMEDIATE;", null).ExecuteNonQuery();
        try
        {
            LogReserve.Extend(log, JournalSizeLimit);
        }
        catch (IOException)
        {
            // A full disk: commits extend the log as they would without the reserve.
        }
        finally
        {
            prepared.Get("ROLLBACK;", null).ExecuteNonQuery();
        }
    }

    private SqliteCommand Command(string sql, SqliteTransaction? tx = null) => connection.Command(sql, tx);

    private void Execute(string sql, SqliteTransaction? tx = null) => connection.Execute(sql, tx);

    public void Dispose()
    {
        prepared.Dispose();
        connection.Dispose();
    }

    /// <summary>The leaves an update wrote below its path, and the change it logged.</summary>
    private sealed record UpdatedTree(long Sequence, List<KeyValuePair<string, string>> Leaves)
    {
        /// <summary>The named children as <see cref="ReadChildren"/> reads them from these rows.</summary>
        public JsonNode? Children(string path, IReadOnlyCollection<string> children)
        {
            var node = new JsonObject();
            int cut = path.Length == 0 ? 0 : path.Length + 1;
            foreach (string child in children)
            {
                string full = DatabasePath.Combine(path, child);
                string relative = full.Length <= path.Length ? "" : full[cut..];
                var below = new List<KeyValuePair<string, string>>();
                foreach (var (key, literal) in Leaves)
                {
                    if (relative.Length == 0 || key == relative) below.Add(new(relative.Length == 0 ? key : "", literal));
                    else if (key.Length > relative.Length && key[relative.Length] == '/' && key.StartsWith(relative, StringComparison.Ordinal))
                        below.Add(new(key[(relative.Length + 1)..], literal));
                }
                // A text member this store wrote: its text, not parsed from the literal again.
                if (below is [{ Key: "", Value: var whole }] && JsonLeaves.TextOfLiteral(whole) is { } text) node[child] = JsonValue.Create(text);
                else if (JsonLeaves.Build(below) is { } value) node[child] = value;
            }
            return node.Count == 0 ? null : node;
        }
    }
}
