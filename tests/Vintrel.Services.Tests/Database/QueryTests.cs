/*
 * Checks ordered, bounded and limited reads of a node's children. Some tests state the expected
 * keys or JSON outright; others run QueryShape.Apply on a plain read of the whole node and require
 * the database's own answer to match it. Each test loads its JSON into a fresh TempStore, sends
 * the query through the loop and looks at the snapshot in the ReadResult. The order of the
 * children matters throughout, so the results are compared as sequences or as exact JSON text.
 */
using Vintrel.Services.Database;

namespace Vintrel.Services.Tests.Database;

public class QueryTests
{
    // Children of "board": their "value" children cover every rank, with ties.
    private const string Board = "{" +
        "\"m1\":{\"x\":1}," +
        "\"f1\":{\"value\":false}," +
        "\"t1\":{\"value\":true}," +
        "\"n5b\":{\"value\":5}," +
        "\"n5a\":{\"value\":5}," +
        "\"n-2\":{\"value\":-2}," +
        "\"n10\":{\"value\":10.5}," +
        "\"sB\":{\"value\":\"B\"}," +
        "\"sa\":{\"value\":\"a\"}," +
        "\"o1\":{\"value\":{\"deep\":1}}," +
        "\"3\":{\"value\":5}" +
        "}";

    /// <summary>
    /// Ranks run from a missing value through false, true, numbers and texts to objects, and ties
    /// fall back to the key order, so "3" precedes n5a and n5b. A bound's key matters only for
    /// children whose value equals the bound: StartAt(5, "n5a") drops "3" but keeps n5a, while
    /// StartAt(4, "value") meets no value of 4 and so drops none of the fives. A start without an
    /// end runs on through texts and objects.
    /// </summary>
    public static TheoryData<string, Func<DatabaseQuery, DatabaseQuery>, string[]> Cases => new()
    {
        { "all, ranked", q => q, new[] { "m1", "f1", "t1", "n-2", "3", "n5a", "n5b", "n10", "sB", "sa", "o1" } },
        { "numbers from 5", q => q.StartAt(5).EndAt(100), new[] { "3", "n5a", "n5b", "n10" } },
        { "start key breaks the tie", q => q.StartAt(5, "n5a"), new[] { "n5a", "n5b", "n10", "sB", "sa", "o1" } },
        { "end key breaks the tie", q => q.EndAt(5, "n5a"), new[] { "m1", "f1", "t1", "n-2", "3", "n5a" } },
        { "both bounds with keys", q => q.StartAt(5, "n5b").EndAt(10.5, "n10"), new[] { "n5b", "n10" } },
        { "key after every tie", q => q.StartAt(4, "value").EndAt(9, "value"), new[] { "3", "n5a", "n5b" } },
        { "texts", q => q.StartAt("A").EndAt("Z"), new[] { "sB" } },
        { "flags", q => q.StartAt(false).EndAt(true), new[] { "f1", "t1" } },
        { "missing only", q => q.EndAt(null), new[] { "m1" } },
        { "first two", q => q.LimitToFirst(2), new[] { "m1", "f1" } },
        { "last three numbers", q => q.StartAt(-100).EndAt(100).LimitToLast(3), new[] { "n5a", "n5b", "n10" } },
        { "nothing in range", q => q.StartAt(11).EndAt(12), new string[0] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Ordered_queries_rank_bound_and_limit(string name, Func<DatabaseQuery, DatabaseQuery> shape, string[] expected)
    {
        using var temp = new TempStore();
        var db = temp.Open();
        temp.SetJson(db, "board", Board);
        var query = shape(db.Root.Child("board").OrderByChild("value"));
        var result = temp.Loop.Await<ReadResult>(query.GetValue);
        Assert.True(result.IsCompleted, name);
        Assert.Equal(expected, result.Snapshot!.Children.Select(c => c.Key));
        // An empty result is still a completed read; its snapshot just does not exist.
        Assert.Equal(expected.Length > 0, result.Snapshot.Exists);
    }

    // Keys that sort apart in the key order and in the file: integers, one ending where another goes on
    // ("k" and "k-a", '-' before '/'), a leaf child and a nested one; below "page" a sibling "pages".
    private const string KeyPage = "{\"page\":{\"10\":{\"v\":1},\"9\":{\"v\":2},\"k\":{\"a\":{\"b\":3}},\"k-a\":4,\"k0\":{\"v\":5},\"-Nb\":{\"v\":6},\"-Na\":\"leaf\"},"
        + "\"pages\":{\"zz\":1}}";

    /// <summary>
    /// A null key means no lower bound, so the first case keeps 9, 10 and -Na, the first three in
    /// key order. "zzz" lies beyond the last key of "page", and the answer must then be empty and
    /// not run on into "pages".
    /// </summary>
    [Theory]
    [InlineData(null, 3)]
    [InlineData(null, 100)]
    [InlineData("10", 2)]
    [InlineData("k", 3)]
    [InlineData("k-a", 1)]
    [InlineData("zzz", 2)]
    public void A_page_by_key_reads_the_same_children_as_the_whole_node_ordered_and_cut(string? after, int count)
    {
        using var temp = new TempStore();
        var db = temp.Open();
        temp.SetJson(db, "", KeyPage);
        var shape = new QueryShape(QueryShape.ByKey, after is null ? null : new QueryBound(after, null), LimitFirst: count);
        // The expected page is worked out in memory from the whole node, so a slip in how the
        // database picks or orders its rows shows as a difference.
        var whole = shape.Apply(System.Text.Json.Nodes.JsonNode.Parse(temp.Read(db, "page").GetRawJsonValue()!));
        var page = temp.Loop.Await<ReadResult>(done => db.Query("page", shape, done));
        Assert.True(page.IsCompleted);
        Assert.Equal(whole?.ToJsonString(), page.Snapshot!.GetRawJsonValue());
        // A leaf has no children to page through, so the same shape yields nothing, not the leaf's
        // own text.
        Assert.Null(temp.Loop.Await<ReadResult>(done => db.Query("page/-Na", shape, done)).Snapshot!.GetRawJsonValue());
    }

    [Fact]
    public void League_band_bounds_select_whole_values_from_lower_to_upper_minus_one()
    {
        using var temp = new TempStore();
        var db = temp.Open();
        // The values run from 98 to 202, past both ends of the band. Four-digit padding keeps the
        // keys in the same order as the values.
        var entries = string.Join(",", Enumerable.Range(98, 105).Select(v => $"\"-Nu{v:D4}\":{{\"value\":{v}}}"));
        temp.SetJson(db, "RANKING_DATA/RANKING_LEAGUE", "{" + entries + "}");
        // The keys start with "-" and so sort before "value". At 99 the entry -Nu0099 therefore
        // lies before the start bound and is left out, while at 199 the entry -Nu0199 lies before
        // the end bound and is kept. What remains is exactly 100 to 199.
        var query = db.Root.Child("RANKING_DATA/RANKING_LEAGUE").OrderByChild("value").StartAt(100 - 1, "value").EndAt(200 - 1, "value");
        var values = temp.Loop.Await<ReadResult>(query.GetValue).Snapshot!.Children.Select(c => (long)c.Child("value").Value!).ToList();
        Assert.Equal(Enumerable.Range(100, 100).Select(v => (long)v), values);
    }

    // Whole entries (nested records, a list, escaped texts, fractions, integer keys) with tied,
    // missing and mixed values: an ordered read gives back each kept entry exactly as stored.
    private const string Entries = "{" +
        "\"-Nb\":{\"value\":7,\"info\":{\"name\":\"B \\\"q\\\"\",\"tags\":[\"x\",\"y\"]},\"t\":1.25}," +
        "\"-Na\":{\"value\":7,\"info\":{\"name\":\"A\"}}," +
        "\"12\":{\"value\":7}," +
        "\"2\":{\"value\":-0.5,\"deep\":{\"1\":true,\"0\":false}}," +
        "\"nov\":{\"other\":3}," +
        "\"str\":{\"value\":\"7\"}," +
        "\"leaf\":9," +
        "\"big\":{\"value\":12345678901}" +
        "}";

    /// <summary>
    /// The entries stand in rank order, but the keys inside each entry stand in key order. "leaf"
    /// has no "value" child and so ranks with "nov" as missing. The children 0 and 1 of "deep" come
    /// back as a list. Starting at (7, "-Na") drops "12", since integer keys come before other keys
    /// among the ties. With nothing kept the JSON is null, not an empty object.
    /// </summary>
    public static TheoryData<string, Func<DatabaseQuery, DatabaseQuery>, string?> WholeCases => new()
    {
        { "all", q => q, "{\"leaf\":9,\"nov\":{\"other\":3},\"2\":{\"deep\":[false,true],\"value\":-0.5},\"12\":{\"value\":7},\"-Na\":{\"info\":{\"name\":\"A\"},\"value\":7},\"-Nb\":{\"info\":{\"name\":\"B \\\"q\\\"\",\"tags\":[\"x\",\"y\"]},\"t\":1.25,\"value\":7},\"big\":{\"value\":12345678901},\"str\":{\"value\":\"7\"}}" },
        { "ties from a key, first two", q => q.StartAt(7, "-Na").LimitToFirst(2), "{\"-Na\":{\"info\":{\"name\":\"A\"},\"value\":7},\"-Nb\":{\"info\":{\"name\":\"B \\\"q\\\"\",\"tags\":[\"x\",\"y\"]},\"t\":1.25,\"value\":7}}" },
        { "numbers, last two", q => q.StartAt(-1).EndAt(1e12).LimitToLast(2), "{\"-Nb\":{\"info\":{\"name\":\"B \\\"q\\\"\",\"tags\":[\"x\",\"y\"]},\"t\":1.25,\"value\":7},\"big\":{\"value\":12345678901}}" },
        { "missing only", q => q.EndAt(null), "{\"leaf\":9,\"nov\":{\"other\":3}}" },
        { "none", q => q.StartAt(8).EndAt(9), null },
    };

    [Theory]
    [MemberData(nameof(WholeCases))]
    public void An_ordered_read_returns_the_kept_entries_whole_in_rank_order(string name, Func<DatabaseQuery, DatabaseQuery> shape, string? expected)
    {
        using var temp = new TempStore();
        var db = temp.Open();
        temp.SetJson(db, "board", Entries);
        var result = temp.Loop.Await<ReadResult>(shape(db.Root.Child("board").OrderByChild("value")).GetValue);
        Assert.True(result.IsCompleted, name);
        Assert.Equal(expected, result.Snapshot!.GetRawJsonValue());
    }

    // The same query worked out on the stored rows and on the plain read of the node: ranked by a
    // nested child, by key (with and without bounds), over a list, a leaf and a node that is not there.
    public static TheoryData<string, string, QueryShape> SameAsWholeCases => new()
    {
        { "by a nested text", "board", new QueryShape("info/name") },
        { "by a nested text, from a bound", "board", new QueryShape("info/name", new QueryBound("B", null)) },
        { "by key, last three", "board", new QueryShape(QueryShape.ByKey, LimitLast: 3) },
        { "by key, from a bound", "board", new QueryShape(QueryShape.ByKey, new QueryBound("2", null), new QueryBound("leaf", null)) },
        { "a list by value", "list", new QueryShape("value") },
        { "a list's flags", "list", new QueryShape("value", new QueryBound(false, null), new QueryBound(true, null)) },
        { "a leaf", "board/leaf", new QueryShape("value") },
        { "nothing there", "none", new QueryShape("value") },
    };

    /// <summary>
    /// Guards the agreement between two ways to the same answer, so a change to ranking or bounds
    /// must be made in both. For the list's flags only indexes 4 (false) and 1 (true) qualify,
    /// which also tests a list whose kept items are not in index order.
    /// </summary>
    [Theory]
    [MemberData(nameof(SameAsWholeCases))]
    public void An_ordered_read_answers_as_the_query_worked_out_on_the_whole_node(string name, string path, QueryShape shape)
    {
        using var temp = new TempStore();
        var db = temp.Open();
        temp.SetJson(db, "board", Entries);
        temp.SetJson(db, "list", "[{\"value\":3},{\"value\":true},{\"other\":1},{\"value\":\"x\"},{\"value\":false},{\"value\":-1}]");
        // A path with nothing stored reads as null, and Apply must accept that null as well.
        string? whole = temp.Read(db, path).GetRawJsonValue();
        var expected = shape.Apply(whole is null ? null : System.Text.Json.Nodes.JsonNode.Parse(whole));
        var result = temp.Loop.Await<ReadResult>(done => db.Query(path, shape, done));
        Assert.True(result.IsCompleted, name);
        // The board's names contain quotes, which the default JSON writer escapes differently, so
        // the expected text needs the store's own write options to match character by character.
        Assert.Equal(expected?.ToJsonString(JsonLeaves.WriteOptions), result.Snapshot!.GetRawJsonValue());
    }
}
