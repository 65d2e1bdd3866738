using Vintrel.Engine.Json;
using Record = Vintrel.Engine.Tests.Json.PlainJsonTests.Record;

namespace Vintrel.Engine.Tests.Json;

public class PlainValueTraceTests
{
    public static TheoryData<string, Action<Record>, bool> Changes => new()
    {
        { "a number one higher", record => record.zeta++, true },
        { "the same number set again", record => record.zeta = 1, false },
        { "a text of the same letters in a new string", record => record.alpha = new string(record.alpha.AsSpan()), false },
        { "a text made absent", record => record.alpha = null!, true },
        { "a text made empty", record => record.alpha = "", true },
        { "zero made negative zero", record => record.middle = -0f, true },
        { "a fraction made not a number", record => record.middle = float.NaN, true },
        { "an enum", record => record.rank = PlainJsonTests.Rank.Epic, true },
        { "a number deep in a list's item", record => record.items[0].levels[1]++, true },
        { "an item's array replaced by an equal one", record => record.items[0].levels = record.items[0].levels.ToArray(), false },
        { "two items' texts swapped", record => (record.items[0].id, record.items[1].id) = (record.items[1].id, record.items[0].id), true },
        { "the last item removed", record => record.items.RemoveAt(1), true },
        { "an item added", record => record.items.Add(new PlainJsonTests.Item()), true },
        { "a nested record made absent", record => record.main = null, true },
        { "a nested record replaced by an equal one", record => record.main = new PlainJsonTests.Item { id = "main" }, false },
        { "a field that is not written", record => record.SetHidden(7), false },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_pass_differs_exactly_when_the_written_text_does(string name, Action<Record> change, bool textChanges)
    {
        var record = new Record { middle = 0f, main = new PlainJsonTests.Item { id = "main" } };
        record.items.Add(new PlainJsonTests.Item { id = "a", levels = [1, 2] });
        record.items.Add(new PlainJsonTests.Item { id = "b", levels = [3] });
        var trace = new PlainValueTrace();
        Assert.True(trace.Retake(record));
        Assert.False(trace.Retake(record));
        string before = PlainJson.Serialize(record);

        change(record);

        Assert.True(textChanges == (PlainJson.Serialize(record) != before), name);
        Assert.True(textChanges == trace.Retake(record), name);
        Assert.False(trace.Retake(record), name);
    }

    public class Pair
    {
        public int[] first = [1, 2];
        public List<int> second = [3];
    }

    [Fact]
    public void A_number_moved_from_one_list_to_the_next_differs()
    {
        var pair = new Pair();
        var trace = new PlainValueTrace();
        trace.Retake(pair);
        pair.first = [1];
        pair.second.Insert(0, 2);
        Assert.True(trace.Retake(pair));
    }

    [Fact]
    public void Values_handed_to_the_serializer_always_differ()
    {
        var trace = new PlainValueTrace();
        foreach (object value in new object[] { new PlainJsonWriterTests.Holder(), new PlainJsonWriterTests.Numbers() })
        {
            Assert.True(trace.Retake(value));
            Assert.True(trace.Retake(value));
        }
    }

    [Fact]
    public void A_pass_left_unended_or_forgotten_makes_the_next_one_differ()
    {
        var record = new Record();
        var trace = new PlainValueTrace();
        trace.Retake(record);
        trace.Begin();
        trace.Number(5);
        Assert.True(trace.Retake(record));
        Assert.False(trace.Retake(record));
        trace.Forget();
        Assert.True(trace.Retake(record));
        Assert.False(trace.Retake(record));
    }
}
