/*
 * Checks JsonTree's conversion between plain collections, JSON text and nodes, and its lenient
 * reading. TryParse turns bad text into null instead of throwing, and the typed getters return the
 * caller's default when a value is missing or of another kind.
 */
using Vintrel.Engine.Json;

namespace Vintrel.Engine.Tests.Json;

public class JsonTreeTests
{
    [Fact]
    public void PlainValuesRoundTripThroughTrees()
    {
        var plain = new Dictionary<string, object?>
        {
            ["name"] = "clan",
            ["count"] = 3,
            ["ratio"] = 0.25,
            ["open"] = true,
            ["none"] = null,
            ["members"] = new List<object?> { "a", 2L, new Dictionary<string, object?> { ["x"] = 1 } },
        };

        string text = JsonTree.ToText(JsonTree.FromPlain(plain));
        Assert.Equal("{\"name\":\"clan\",\"count\":3,\"ratio\":0.25,\"open\":true,\"none\":null,\"members\":[\"a\",2,{\"x\":1}]}", text);

        var back = Assert.IsType<Dictionary<string, object?>>(JsonTree.ToPlain(JsonTree.TryParse(text)));
        // Whole numbers come back as long even though an int went in, so casting the result to int
        // would fail.
        Assert.Equal(3L, back["count"]);
        Assert.Equal(0.25, back["ratio"]);
        Assert.Null(back["none"]);
        Assert.Equal(1L, ((Dictionary<string, object?>)((List<object?>)back["members"]!)[2]!)["x"]);
    }

    /// <summary>
    /// A repeated key is refused at any depth, even when both values are equal, and so is an
    /// escaped half of a surrogate pair in a value or a key.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{bad")]
    [InlineData(null)]
    [InlineData("{\"a\":1,\"a\":2}")]
    [InlineData("[{\"b\":{\"c\":1,\"c\":1}}]")]
    [InlineData("{\"a\":\"\\ud800\"}")]
    [InlineData("{\"\\udc00\":1}")]
    public void BadTextParsesToNull(string? text)
    {
        Assert.Null(JsonTree.TryParse(text));
    }

    /// <summary>
    /// Covers a lone high half as a value, a lone low half as a key, and a high half cut off at the
    /// end of a string.
    /// </summary>
    [Fact]
    public void TextHoldingHalfASurrogatePairUnescapedParsesToNull()
    {
        // Built in code: theory data would not carry lone surrogates intact.
        foreach (string text in new[] { "\"" + '\uD800' + "\"", "{\"" + '\uDC00' + "\":1}", "[\"a" + '\uD83D' + "\"]" })
            Assert.Null(JsonTree.TryParse(text));
    }

    [Fact]
    public void TypedReadsFallBackToDefaults()
    {
        var node = JsonTree.TryParse("{\"t\":\"x\",\"n\":5,\"f\":1.5,\"b\":true}");
        Assert.Equal(("x", 5L, 1.5, true), (node.GetText("t"), node.GetLong("n"), node.GetDouble("f"), node.GetBool("b")));
        // Values are not converted between kinds: the number under "n" is not read as text, nor
        // the text under "t" as a truth value.
        Assert.Equal(("d", 7L, true), (node.GetText("n", "d"), node.GetLong("missing", 7), node.GetBool("t", true)));
    }

    /// <summary>
    /// Rows marked true hold nothing readable, either because the root is not an object or because
    /// the values have the wrong kind. Key "0" shows that an array is not indexed by it. The last
    /// row has a readable "t", so its loop only checks that nothing throws, even for 1e400, which
    /// is beyond the range of a double.
    /// </summary>
    [Theory]
    [InlineData("5", true)]
    [InlineData("\"text\"", true)]
    [InlineData("[1,2]", true)]
    [InlineData("true", true)]
    [InlineData("{\"t\":{\"x\":1},\"n\":[1],\"f\":null}", true)]
    [InlineData("{\"t\":1,\"n\":1.5,\"f\":1e400,\"b\":\"true\"}", false)]
    public void ReadsWithDefaultsNeverThrow(string text, bool allDefaults)
    {
        var node = JsonTree.TryParse(text);
        Assert.NotNull(node);
        foreach (string key in new[] { "t", "n", "f", "b", "0" })
        {
            var read = (node.GetText(key, "d"), node.GetLong(key, -1), node.GetDouble(key, -1), node.GetBool(key, true));
            if (allDefaults) Assert.Equal(("d", -1L, -1.0, true), read);
        }
        // Holds for all rows: "t" yields 1 either as the default or as the stored value, and "n"
        // is never text.
        Assert.Equal((1L, "d"), (node.GetLong("t", 1), node.GetText("n", "d")));
    }
}
