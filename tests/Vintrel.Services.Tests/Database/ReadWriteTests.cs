/*
 * Checks plain writes and reads, the refusal of bad input, the seed and the write-ahead log. Most
 * tests go through an EmbeddedDatabase, whose results arrive by callback, so they await or run
 * temp.Loop before they look. The log tests also use SqliteTreeStore directly, where writes and
 * reads return at once and the order of steps on several connections is exact. Tests of lasting
 * state close one database and open another on the same temporary file.
 */
using System.Text.Json.Nodes;
using Vintrel.Services.Database;

namespace Vintrel.Services.Tests.Database;

public class ReadWriteTests
{
    [Fact]
    public void Raw_json_write_replaces_the_subtree_and_reads_back_in_key_order()
    {
        using var temp = new TempStore();
        var db = temp.Open();
        // The null under "1" and the empty object under "e" store nothing, which is why only three
        // children are counted below. The second write replaces "a" whole, so its old children z
        // and 2 must go.
        temp.SetJson(db, "UserData/u1", "{\"b\":\"x\",\"10\":1,\"a\":{\"z\":true,\"2\":2.5},\"1\":null,\"e\":{}}");
        temp.SetJson(db, "UserData/u1/a", "{\"q\":\"new\"}");

        var snap = temp.Read(db, "UserData/u1");
        Assert.True(snap.Exists);
        Assert.Equal("u1", snap.Key);
        Assert.Equal("{\"10\":1,\"a\":{\"q\":\"new\"},\"b\":\"x\"}", snap.GetRawJsonValue());
        Assert.Equal(new[] { "10", "a", "b" }, snap.Children.Select(c => c.Key));
        Assert.Equal(3, snap.ChildrenCount);
        Assert.Equal(1L, snap.Child("10").Value);
        Assert.Equal("new", snap.Child("a/q").Value);
        Assert.False(snap.HasChild("a/z"));
    }

    /// <summary>
    /// An object that holds only empty objects has no leaf to store, so it removes the node just as
    /// null does. A null string counts the same as the JSON text null.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("{\"a\":{}}")]
    [InlineData(null)]
    public void Null_or_empty_object_removes(string? json)
    {
        using var temp = new TempStore();
        var db = temp.Open();
        temp.SetJson(db, "doc", "{\"k\":1}");
        temp.SetJson(db, "doc", json);
        Assert.False(temp.Read(db, "doc").Exists);
        // Removing the only child leaves no empty parent behind, so the root reads as null too.
        Assert.Null(temp.Read(db, "").GetRawJsonValue());
    }

    [Fact]
    public void Typed_values_texts_numbers_and_removal()
    {
        using var temp = new TempStore();
        var db = temp.Open();
        var root = db.Root;
        var done = new List<WriteResult>();
        // The text contains quotes, a non-ASCII letter and pieces that look like numbers, and it
        // must come back unchanged as text.
        root.Child("t").SetValue("héllo \"q\" | 3.10|7.1|", done.Add);
        root.Child("n").SetValue(12L, done.Add);
        root.Child("d").SetValue(0.25, done.Add);
        root.Child("whole").SetValue(3.0, done.Add);
        root.Child("f").SetValue(true, done.Add);
        root.Child("gone").SetValue("soon", done.Add);
        // The write and the removal of "gone" are both sent without waiting, so they must take
        // effect in the order of the calls.
        root.Child("gone").RemoveValue(done.Add);
        // Six values set and one removal make seven results.
        temp.Loop.RunUntil(() => done.Count == 7);
        Assert.All(done, r => Assert.True(r.IsCompleted));

        var snap = temp.Read(db, "");
        Assert.Equal("héllo \"q\" | 3.10|7.1|", snap.Child("t").Value);
        Assert.Equal("héllo \"q\" | 3.10|7.1|", snap.Child("t").Text);
        Assert.Equal(12L, snap.Child("n").Value);
        Assert.Equal(0.25, snap.Child("d").Value);
        // A double with no fraction is read back as a whole number, so callers that cast to double
        // would fail on it.
        Assert.Equal(3L, snap.Child("whole").Value);
        Assert.Equal("3", snap.Child("whole").Text);
        Assert.Equal(true, snap.Child("f").Value);
        Assert.False(snap.HasChild("gone"));
    }

    [Fact]
    public void Writing_below_a_leaf_replaces_the_leaf_and_writing_a_leaf_drops_the_children()
    {
        using var temp = new TempStore();
        var db = temp.Open();
        temp.SetJson(db, "a", "5");
        // A node is either a leaf or has children. The 5 at "a" must go when "a/b" is written, or
        // both would be stored for one path.
        temp.SetJson(db, "a/b", "1");
        Assert.Equal("{\"b\":1}", temp.Read(db, "a").GetRawJsonValue());
        temp.SetJson(db, "a", "\"leaf\"");
        Assert.Equal("\"leaf\"", temp.Read(db, "a").GetRawJsonValue());
        Assert.False(temp.Read(db, "a/b").Exists);
    }

    [Fact]
    public void Arrays_round_trip_and_sibling_paths_with_shared_prefixes_stay_apart()
    {
        using var temp = new TempStore();
        var db = temp.Open();
        // In the text of the paths, "a-b" sorts just before "a/b" and "ab" after it. Removing "a"
        // must take only "a" itself and what lies below "a/", so a match on the bare prefix "a"
        // would wrongly delete both neighbours.
        temp.SetJson(db, "ab", "[\"x\",\"y\"]");
        temp.SetJson(db, "a", "{\"b\":1}");
        temp.SetJson(db, "a-b", "2");
        temp.SetJson(db, "a", null);
        Assert.Equal("[\"x\",\"y\"]", temp.Read(db, "ab").GetRawJsonValue());
        Assert.Equal(2L, temp.Read(db, "a-b").Value);
        Assert.Equal(new object[] { "x", "y" }, (List<object?>)temp.Read(db, "ab").Value!);
    }

    /// <summary>
    /// Duplicates are refused even when both are objects with different children, which could
    /// otherwise be merged. An escaped half of a surrogate pair is refused in a key and in a value
    /// alike, and 1e400 is beyond the range of a double.
    /// </summary>
    [Theory]
    [InlineData("{\"k\":", "Not valid JSON")]
    [InlineData("{\"bad.key\":1}", "bad.key")]
    [InlineData("{\"k\":{\"a[0]\":1}}", "a[0]")]
    [InlineData("{\"k\":1,\"k\":2}", "Duplicate")]
    [InlineData("{\"k\":{\"a\":1},\"k\":{\"b\":2}}", "Duplicate")]
    [InlineData("{\"\\ud800\":1}", "Not valid JSON")]
    [InlineData("{\"k\":\"\\udc00\"}", "Not valid JSON")]
    [InlineData("{\"k\":1e400}", "finite")]
    public void Invalid_json_or_keys_are_a_faulted_write_that_loses_nothing(string json, string reason)
    {
        using var temp = new TempStore();
        var db = temp.Open();
        temp.SetJson(db, "doc", "{\"k\":1}");
        var result = temp.SetJson(db, "doc", json);
        Assert.True(result.IsFaulted);
        Assert.Contains(reason, result.Error);
        // The parser itself throws; the database turns the same refusal into a faulted result for
        // the callback.
        Assert.Throws<FormatException>(() => JsonLeaves.FlattenJson(json));
        Assert.Equal("{\"k\":1}", temp.Read(db, "doc").GetRawJsonValue());
    }

    [Fact]
    public void Raw_json_holding_half_a_surrogate_pair_unescaped_is_invalid_json()
    {
        using var temp = new TempStore();
        var db = temp.Open();
        temp.SetJson(db, "doc", "{\"k\":1}");
        // Built in code: theory data would not carry lone surrogates intact.
        foreach (string json in new[] { "\"" + '\uD800' + "\"", "{\"k" + '\uDC00' + "\":1}" })
        {
            // Both ways into the parser must refuse the text, since each can be called without the
            // other.
            Assert.Throws<FormatException>(() => JsonLeaves.FlattenJson(json));
            Assert.Throws<FormatException>(() => JsonLeaves.Parse(json));
            Assert.Contains("Not valid JSON", temp.SetJson(db, "doc", json).Error);
        }
        Assert.Equal("{\"k\":1}", temp.Read(db, "doc").GetRawJsonValue());
    }

    /// <summary>
    /// Wrong arguments throw from the call itself, unlike bad JSON, which comes back as a faulted
    /// result. Assert.Throws wants the exact exception type, so the zero limit must give
    /// ArgumentOutOfRangeException and the others plain ArgumentException.
    /// </summary>
    [Fact]
    public void Bad_arguments_are_refused_at_the_call()
    {
        using var temp = new TempStore();
        var db = temp.Open();
        Assert.Throws<ArgumentException>(() => db.Reference("a/b.c"));
        Assert.Throws<ArgumentException>(() => db.Root.Child("x").SetValue(double.NaN));
        Assert.Throws<ArgumentException>(() => db.SetValue("x", new object(), null));
        Assert.Throws<ArgumentOutOfRangeException>(() => db.Root.OrderByChild("v").LimitToFirst(0));
    }

    [Fact]
    public void Writes_survive_reopening_and_push_children_are_kept_in_creation_order()
    {
        using var temp = new TempStore();
        var keys = new List<string>();
        using (var db = new EmbeddedDatabase(temp.File(), temp.Loop.Delivery))
        {
            for (int i = 0; i < 5; i++)
            {
                var child = db.Root.Child("CLANDATA").Push();
                keys.Add(child.Key!);
                // Each write is awaited before the next key is made and before the database
                // closes, so all five are stored by the time the file is reopened.
                temp.Loop.Await<WriteResult>(done => child.SetRawJsonValue("{\"n\":" + i + "}", done));
            }
        }
        using var again = temp.Own(new EmbeddedDatabase(temp.File(), temp.Loop.Delivery));
        var snap = temp.Read(again, "CLANDATA");
        Assert.Equal(keys, snap.Children.Select(c => c.Key));
        Assert.Equal(4L, snap.Child(keys[4] + "/n").Value);
    }

    [Fact]
    public void Seed_is_written_once_when_the_database_is_created()
    {
        using var temp = new TempStore();
        Func<System.Text.Json.Nodes.JsonNode?> seed = () => SeedData.For(DatabaseKind.RemoteConfig, "1.4.2", "store://game", "");
        using (var db = new EmbeddedDatabase(temp.File(), temp.Loop.Delivery, seed))
        {
            var remote = temp.Read(db, "GAMEREMOTE");
            Assert.Equal("1.4.2", remote.Child("VERSIONGAME").Value);
            Assert.Equal(false, remote.Child("MAINTENANCE").Value);
            Assert.Equal(0L, temp.Read(db, "SERVERCOUNTER/LEAGUECOUNTER").Value);
            Assert.Equal(SeedData.EmptyNameRegistry, temp.Read(db, "ExistNameUserChecker/ExistNameUserChecker").Value);
            temp.Loop.Await<WriteResult>(done => db.SetValue("GAMEREMOTE/MAINTENANCE", true, done));
        }
        // The second seed carries another version, so seeding again would show as "9.9", and would
        // also undo the maintenance flag set above.
        using var again = temp.Own(new EmbeddedDatabase(temp.File(), temp.Loop.Delivery, () => SeedData.For(DatabaseKind.RemoteConfig, "9.9", "", "")));
        Assert.Equal(true, temp.Read(again, "GAMEREMOTE/MAINTENANCE").Value);
        Assert.Equal("1.4.2", temp.Read(again, "GAMEREMOTE/VERSIONGAME").Value);
    }
}

/// <summary>
/// Looks at the "-wal" file that SQLite keeps beside the database, and at what a reader sees while
/// another connection commits to it. The lengths are measured while a connection is open, because
/// SQLite normally removes the log when the last one closes.
/// </summary>
public class WriteAheadLogTests
{
    [Fact]
    public void A_burst_of_writes_keeps_the_write_ahead_log_bounded()
    {
        using var temp = new TempStore();
        var db = temp.Open();
        string payload = "{\"text\":\"" + new string('x', 2000) + "\"}";
        const int Writes = 3000;
        // 2999 writes go out without a callback and one more is awaited below. They share 500
        // keys, so each key is rewritten about six times and the data stays small while the log
        // could keep growing.
        for (int i = 0; i < Writes - 1; i++) db.SetRawJson("burst/" + (i % 500).ToString(System.Globalization.CultureInfo.InvariantCulture), payload, null);
        Assert.True(temp.Loop.Await<WriteResult>(done => db.SetRawJson("burst/last", payload, done)).IsCompleted);

        long walBytes = new FileInfo(temp.File() + "-wal").Length;
        // The payloads alone come to about 6 MB, and the log takes whole pages, so it would
        // outgrow them if it were not reused.
        Assert.True(walBytes < 16L * 1024 * 1024, $"the log holds {walBytes} bytes after {Writes} writes");
    }

    [Fact]
    public void The_first_write_grows_the_log_once_then_commits_overwrite_it_and_a_copy_of_the_files_recovers_every_commit()
    {
        using var temp = new TempStore();
        string log = temp.File() + "-wal";
        using var store = new SqliteTreeStore(temp.File());
        store.Write("boss/health", JsonValue.Create(100), "me");
        long written = new FileInfo(log).Length;
        store.Maintain();
        // A new FileInfo is needed for each measurement, because an instance keeps the length it
        // first read.
        long reserved = new FileInfo(log).Length;
        for (int i = 1; i <= 40; i++)
        {
            store.Write("boss/health", JsonValue.Create(100 + i), "me");
            store.Maintain();
        }

        Assert.True(written < reserved, $"the log held {written} bytes before the reserve and {reserved} after");
        Assert.Equal(reserved, new FileInfo(log).Length);
        // The files as a crash leaves them: the log holds the commits' frames, then zeros.
        string copy = Path.Combine(temp.Folder, "copy.db");
        // The store is still open here, so no closing step has moved the log's commits into the
        // main file. SQLite finds a log by the database name plus "-wal", so the copy of the log
        // must be named after the copy.
        File.Copy(temp.File(), copy);
        File.Copy(log, copy + "-wal");
        using var recovered = new SqliteTreeStore(copy);
        Assert.Equal("ok", recovered.IntegrityCheck());
        Assert.Equal("140", recovered.Read("boss/health")!.ToJsonString());
        // One first write and 40 in the loop make 41 sequence numbers; Maintain must not use up
        // any.
        Assert.Equal(41, recovered.LastSequence());
    }

    [Fact]
    public void Reads_in_one_snapshot_agree_while_another_connection_commits()
    {
        using var temp = new TempStore();
        using var reader = new SqliteTreeStore(temp.File());
        using var writer = new SqliteTreeStore(temp.File());
        writer.Write("boss/health", JsonValue.Create(100), "them");
        long last = 0;
        List<StoredChange>? changes = null;
        JsonNode? health = null;

        reader.InOneSnapshot(() =>
        {
            last = reader.LastSequence();
            // The commit comes from the same thread while the reader's snapshot is open, so it
            // must not have to wait for the reader. LastSequence ran before it, and the two reads
            // after it must still answer from that earlier state.
            writer.Write("boss/health", JsonValue.Create(90), "them");
            changes = reader.ChangesSince(0, out _);
            health = reader.Read("boss/health");
        });

        Assert.Equal(1, last);
        Assert.Equal([1L], changes!.Select(c => c.Sequence));
        Assert.Equal("100", health!.ToJsonString());
        // Outside the snapshot the same reader sees the second commit, so the old view ends with
        // the callback.
        Assert.Equal("90", reader.Read("boss/health")!.ToJsonString());
        Assert.Equal(2, reader.LastSequence());
    }
}
