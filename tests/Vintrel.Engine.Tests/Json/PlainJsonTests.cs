/*
 * Checks that PlainJson maps public fields, and only those, to JSON and back. The nested types are
 * sample data whose field order, defaults and private members are chosen to show up in the text.
 * Tests serialize them, read them back with Deserialize, or apply text to an existing object with
 * Populate, which must leave its target untouched when it fails.
 */
using System.Text.Json;
using Vintrel.Engine.Json;

namespace Vintrel.Engine.Tests.Json;

public class PlainJsonTests
{
    /// <summary>
    /// Enums are stored by number, Common as 0 to Epic as 2, so reordering the members changes what
    /// stored text means and breaks the expected strings.
    /// </summary>
    public enum Rank
    {
        Common,
        Rare,
        Epic,
    }

    public class Item
    {
        public string id = "";
        public Rank rank = Rank.Common;
        public int[] levels = [];
    }

    /// <summary>
    /// The names are not in alphabetical order, so the expected text can tell declared order from
    /// sorted order. The private field and the property must stay out of the JSON.
    /// </summary>
    public class Record
    {
        public int zeta = 1;
        public string alpha = "a";
        public float middle = 0.5f;
        public Rank rank = Rank.Rare;
        public List<Item> items = new();
        public Item? main;
        private int hidden = 9;
        public int Property { get; set; } = 3;

        public int Hidden => hidden;

        public void SetHidden(int value) => hidden = value;
    }

    public class Styled
    {
        public Color tint = Color.White;
        public System.Numerics.Vector3 offset;
    }

    public class Derived : Record
    {
        public bool extra = true;
    }

    /// <summary>
    /// The private value is set to 100 to show it is not written. A null field is written as null,
    /// 0.1f keeps its short form, and a derived type writes the inherited fields before its own.
    /// </summary>
    [Fact]
    public void WritesPublicFieldsInDeclaredOrderWithEnumsAsNumbers()
    {
        var record = new Record { zeta = 5, alpha = "x\"y", middle = 0.1f, rank = Rank.Epic };
        record.items.Add(new Item { id = "sword", rank = Rank.Rare, levels = [1, 2] });
        record.SetHidden(100);

        Assert.Equal(
            "{\"zeta\":5,\"alpha\":\"x\\\"y\",\"middle\":0.1,\"rank\":2,\"items\":[{\"id\":\"sword\",\"rank\":1,\"levels\":[1,2]}],\"main\":null}",
            PlainJson.Serialize(record));
        Assert.StartsWith("{\"zeta\":1,", PlainJson.Serialize(new Derived()));
        Assert.EndsWith(",\"extra\":true}", PlainJson.Serialize(new Derived()));
    }

    [Fact]
    public void RoundTripKeepsEveryFieldAndNesting()
    {
        var record = new Derived { zeta = -3, alpha = "ü", middle = 1e-7f, rank = Rank.Common, extra = false, main = new Item { id = "m" } };
        record.items.Add(new Item { id = "a", levels = [5] });

        var back = PlainJson.Deserialize<Derived>(PlainJson.Serialize(record));

        Assert.Equal(PlainJson.Serialize(record), PlainJson.Serialize(back));
        // Comparing the two texts alone would miss a field that Serialize leaves out both times,
        // so nested values are also read directly.
        Assert.Equal("m", back.main!.id);
        Assert.Equal([5], back.items.Single().levels);
    }

    /// <summary>
    /// The trailing 9 and the 3 in the assertion are the initial values of the private field and
    /// the property; they survive even when the text names "Property" or a similar private name.
    /// </summary>
    [Theory]
    [InlineData("{}", 1, "a", Rank.Rare, 9)]
    [InlineData("{\"alpha\":\"b\"}", 1, "b", Rank.Rare, 9)]
    [InlineData("{\"zeta\":4,\"m_hidden\":1,\"Property\":8,\"unknown\":[1]}", 4, "a", Rank.Rare, 9)]
    [InlineData("{\"rank\":0}", 1, "a", Rank.Common, 9)]
    public void MissingFieldsKeepDefaultsAndPrivateOnesAreIgnored(string json, int zeta, string alpha, Rank rank, int hidden)
    {
        var record = PlainJson.Deserialize<Record>(json);
        Assert.Equal((zeta, alpha, rank, hidden, 3), (record.zeta, record.alpha, record.rank, record.Hidden, record.Property));
    }

    [Fact]
    public void ColoursAndVectorsKeepTheirValues()
    {
        var styled = new Styled { tint = new Color(0.5f, 0.25f, 1f, 0.75f), offset = new System.Numerics.Vector3(1f, 2f, 3f) };
        var back = PlainJson.Deserialize<Styled>(PlainJson.Serialize(styled));
        Assert.Equal((styled.tint, styled.offset), (back.tint, back.offset));
    }

    /// <summary>
    /// Only zeta and items occur in the text, so alpha keeps the value it had before the call.
    /// </summary>
    [Fact]
    public void PopulateOverwritesOnlyNamedFields()
    {
        var record = new Record { zeta = 8, alpha = "keep" };
        PlainJson.Populate("{\"zeta\":2,\"items\":[{\"id\":\"n\"}]}", record);
        Assert.Equal((2, "keep", "n"), (record.zeta, record.alpha, record.items.Single().id));
    }

    /// <summary>
    /// Wrong kinds, repeated keys at any depth, a number too large for int, null for an int and an
    /// enum given by name are all refused.
    /// </summary>
    [Theory]
    [InlineData("{\"zeta\":")]
    [InlineData("{\"zeta\":\"text\"}")]
    [InlineData("null")]
    [InlineData("{\"zeta\":1,\"zeta\":2}")]
    [InlineData("{\"items\":[{\"id\":\"a\",\"id\":\"b\"}]}")]
    [InlineData("{\"zeta\":99999999999}")]
    [InlineData("{\"zeta\":null}")]
    [InlineData("{\"rank\":\"Rare\"}")]
    [InlineData("{\"items\":{}}")]
    [InlineData("[1]")]
    [InlineData("7")]
    public void MalformedTextRaisesJsonExceptionAndPopulateChangesNothing(string json)
    {
        // The text "null" is left out for Deserialize but must still make Populate throw.
        if (json != "null") Assert.Throws<JsonException>(() => PlainJson.Deserialize<Record>(json));
        var record = new Record { zeta = 8, alpha = "keep" };
        // The replacement alters just the row with zeta given twice at the top level, putting a
        // valid alpha first. If Populate applied fields as it read them, alpha would become "x"
        // before the failure; "keep" shows that it does not.
        Assert.ThrowsAny<JsonException>(() => PlainJson.Populate(json.Replace("\"zeta\":1,", "\"alpha\":\"x\",\"zeta\":1,"), record));
        Assert.Equal((8, "keep", 0), (record.zeta, record.alpha, record.items.Count));
    }
}
