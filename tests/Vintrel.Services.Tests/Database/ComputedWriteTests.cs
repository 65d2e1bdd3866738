/*
 * Exercises Update, which hands a callback the stored children named in the call and replaces the
 * whole node with what the callback returns. The first two tests go through the client and the
 * main loop, where failures come back as a WriteResult. The other two use SqliteTreeStore
 * directly, with a second store on the same file, to show that repeated updates stay right
 * whatever was written in between.
 */
using System.Text.Json.Nodes;
using Vintrel.Services.Database;

namespace Vintrel.Services.Tests.Database;

public class ComputedWriteTests
{
    [Fact]
    public void A_computed_write_replaces_the_subtree_with_what_it_makes_of_the_stored_children_it_asked_for()
    {
        using var temp = new TempStore();
        var db = temp.Open();
        temp.SetJson(db, "record", """{"count":"4","big":"not read","other":"dropped"}""");
        JsonNode? seen = null;

        var result = temp.Loop.Await<WriteResult>(done => db.Update("record", stored =>
        {
            // Cloned so that the later assertion compares the children as they were handed over,
            // independent of what happens to the node afterwards.
            seen = stored?.DeepClone();
            int count = int.Parse((string)stored!["count"]!, System.Globalization.CultureInfo.InvariantCulture);
            return new JsonObject { ["count"] = (count + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), ["big"] = "new" };
        }, done, ["count", "missing"]));

        Assert.True(result.IsCompleted);
        // "big" is stored but was not asked for, and "missing" was asked for but is not stored;
        // neither shows up in what the callback gets.
        Assert.Equal("""{"count":"4"}""", seen!.ToJsonString());
        Assert.Equal("""{"big":"new","count":"5"}""", temp.Read(db, "record").GetRawJsonValue());
    }

    [Fact]
    public void A_computed_write_that_throws_or_meets_the_fault_switch_writes_nothing()
    {
        using var temp = new TempStore();
        var db = temp.Open();
        temp.SetJson(db, "record", """{"a":"1"}""");

        var thrown = temp.Loop.Await<WriteResult>(done => db.Update("record", _ => throw new InvalidOperationException("no"), done));
        var halfPair = temp.Loop.Await<WriteResult>(done => db.Update("record", _ => new JsonObject { ["a"] = "x\uD800" }, done));
        // Switched on only now, so the two failures above come from the callback and from the
        // value it returned, not from the switch.
        temp.Loop.Faults.WritesFaulted = true;
        var refused = temp.Loop.Await<WriteResult>(done => db.Update("record", _ => new JsonObject { ["a"] = "2" }, done));

        Assert.True(thrown.IsFaulted);
        Assert.True(halfPair.IsFaulted); // a text that could be stored but never read back
        Assert.True(refused.IsFaulted);
        Assert.Equal("""{"a":"1"}""", temp.Read(db, "record").GetRawJsonValue());
    }

    [Fact]
    public void Repeated_computed_writes_store_the_whole_value_whoever_wrote_in_between()
    {
        using var temp = new TempStore();
        bool diskFull = false;
        using var own = new SqliteTreeStore(temp.File(), diskFull: () => diskFull);
        using var other = new SqliteTreeStore(temp.File());
        string? seen = null;
        void Update(string json) => own.Update("r", stored =>
        {
            // Only "y" is asked for, so this shows what the store read back without showing the
            // other members.
            seen = stored?.ToJsonString();
            return JsonNode.Parse(json);
        }, "own", ["y"]);
        string Stored() => own.Read("r")!.ToJsonString();

        Update("""{"x":"1","y":"1","z":"1"}""");
        Update("""{"x":"1","y":"2","z":"1"}""");
        Assert.Equal("""{"y":"1"}""", seen);
        Assert.Equal("""{"x":"1","y":"2","z":"1"}""", Stored());

        // These writes come from another store, so whatever this one knew from its last update is
        // out of date. The next update must read "theirs", put "y" back to 2 and drop "extra",
        // which its new value does not contain.
        other.Write("r/y", JsonValue.Create("theirs"), "other");
        other.Write("r/extra", JsonValue.Create("theirs"), "other");
        Update("""{"x":"1","y":"2","w":"2"}""");
        Assert.Equal("""{"y":"theirs"}""", seen);
        Assert.Equal("""{"w":"2","x":"1","y":"2"}""", Stored());

        // "x" is not among the children asked for, so the callback cannot notice this write; the
        // update must still put "x" back to 1 although its value equals that of the previous
        // update.
        own.Write("r/x", JsonValue.Create("direct"), "own");
        Update("""{"x":"1","y":"2","w":"2"}""");
        Assert.Equal("""{"w":"2","x":"1","y":"2"}""", Stored());

        diskFull = true;
        // A failed update must not count as stored: the next one still sees "y" as 2, and "k"
        // never appears.
        Assert.ThrowsAny<Exception>(() => Update("""{"k":"5"}"""));
        diskFull = false;
        Update("""{"y":"3"}""");
        Assert.Equal("""{"y":"2"}""", seen);
        Assert.Equal("""{"y":"3"}""", Stored());
    }

    [Fact]
    public void A_text_member_written_by_an_update_is_read_back_whole_by_the_next_and_by_another_store()
    {
        using var temp = new TempStore();
        using var own = new SqliteTreeStore(temp.File());
        // Mixes quotes, a non-ASCII letter, a tab and a backslash sequence kept as plain
        // characters, all of which must survive JSON escaping both ways.
        const string text = "{\"title\":\"é \\\"quoted\\\" <b>\\u2028\"}|second\ttab";
        var seen = new List<string?>();
        JsonNode Keep(JsonNode? stored)
        {
            // The first call finds no node and records null; the second call and the other store's
            // call each record what the update before them wrote.
            seen.Add((string?)stored?["mail"]);
            return new JsonObject { ["mail"] = text, ["other"] = "x" };
        }

        own.Update("r", Keep, "own", ["mail"]);
        own.Update("r", Keep, "own", ["mail"]);
        using var other = new SqliteTreeStore(temp.File());
        other.Update("r", Keep, "other", ["mail"]);

        Assert.Equal([null, text, text], seen);
    }
}
