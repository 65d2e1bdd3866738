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
            seen = stored?.DeepClone();
            int count = int.Parse((string)stored!["count"]!, System.Globalization.CultureInfo.InvariantCulture);
            return new JsonObject { ["count"] = (count + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), ["big"] = "new" };
        }, done, ["count", "missing"]));

        Assert.True(result.IsCompleted);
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
        temp.Loop.Faults.WritesFaulted = true;
        var refused = temp.Loop.Await<WriteResult>(done => db.Update("record", _ => new JsonObject { ["a"] = "2" }, done));

        Assert.True(thrown.IsFaulted);
        Assert.True(halfPair.IsFaulted); // a text that could be stored but never read back
        Assert.True(refused.IsFaulted);
        Assert.Equal("""{"a":"1"}""", temp.Read(db, "record").GetRawJsonValue());
    }
}
