/*
 * Tests PlainValueTrace, whose Retake passes over a value and returns whether this pass differs
 * from the one before. The serialized text is the yardstick: for the record types in the two
 * change tables, a pass must differ exactly when PlainJson.Serialize gives other text. Those
 * tables feed TracesFollowTheText, which takes passes before and after one change. The remaining
 * tests cover list boundaries, types for which each pass differs, and a baseline that is lost or
 * interrupted.
 */
using Vintrel.Engine.Json;
using Record = Vintrel.Engine.Tests.Json.PlainJsonTests.Record;

namespace Vintrel.Engine.Tests.Json;

public class PlainValueTraceTests
{
    /// <summary>
    /// Each row holds a name, a change and whether the text changes with it. Rows marked false
    /// replace a value or its storage without altering what is written, so comparing references
    /// would fail them. Setting zeta to 1 counts as no change because a new Record already holds 1.
    /// </summary>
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
        // middle starts at positive zero so that one row changes its sign alone: 0f == -0f is
        // true, yet the text differs. main and the two items added below must be present, because
        // rows index, swap, remove or replace them.
        var record = new Record { middle = 0f, main = new PlainJsonTests.Item { id = "main" } };
        record.items.Add(new PlainJsonTests.Item { id = "a", levels = [1, 2] });
        record.items.Add(new PlainJsonTests.Item { id = "b", levels = [3] });
        TracesFollowTheText(name, record, change, textChanges);
    }

    /// <summary>A second pass over the same value is equal; after the change the pass differs exactly when the text does, and once.</summary>
    private static void TracesFollowTheText<T>(string name, T value, Action<T> change, bool textChanges)
    {
        var trace = new PlainValueTrace();
        // A new trace has no earlier pass to compare with, so the first one counts as different
        // and becomes the baseline.
        Assert.True(trace.Retake(value));
        Assert.False(trace.Retake(value));
        string before = PlainJson.Serialize(value);

        change(value);

        // Checks the row's own claim against the serializer first, so a wrong flag fails here
        // before the trace is judged by it.
        Assert.True(textChanges == (PlainJson.Serialize(value) != before), name);
        Assert.True(textChanges == trace.Retake(value), name);
        // The pass just taken must have become the new baseline, or the same change would be
        // reported twice.
        Assert.False(trace.Retake(value), name);
    }

    public class Wide
    {
        /// <summary>
        /// Adding 1L &lt;&lt; 32 turns 1 into 4294967297, whose low 32 bits are still 1, so a trace
        /// that kept just those bits would miss it.
        /// </summary>
        public long total = 1;
        public ulong mask = 1;
        public double rate = 0.25;
        public bool on;
        /// <summary>
        /// Holds 0 to 299; one row raises the last element to 300, so a pass that stopped early
        /// would not see it.
        /// </summary>
        public List<int> many = Enumerable.Range(0, 300).ToList();
        public Wide? next;
    }

    public static TheoryData<string, Action<Wide>, bool> WideChanges => new()
    {
        { "a 64-bit number changed in its high half only", wide => wide.total += 1L << 32, true },
        { "an unsigned 64-bit number's top bit", wide => wide.mask |= 1UL << 63, true },
        { "a double", wide => wide.rate = -0.25, true },
        { "a flag", wide => wide.on = true, true },
        { "the last of a long number list", wide => wide.many[^1]++, true },
        { "a long number list grown", wide => wide.many.Add(0), true },
        { "a long number list replaced by an equal one", wide => wide.many = wide.many.ToList(), false },
        { "a number in a record held by one of its own type", wide => wide.next!.next!.total++, true },
        { "the innermost of its own type made absent", wide => wide.next!.next = null, true },
    };

    [Theory]
    [MemberData(nameof(WideChanges))]
    public void Wide_numbers_long_lists_and_records_of_their_own_type_differ_exactly_when_the_text_does(string name, Action<Wide> change, bool textChanges)
    {
        // Three levels are needed because rows dereference next twice.
        TracesFollowTheText(name, new Wide { next = new Wide { next = new Wide() } }, change, textChanges);
    }

    public class Pair
    {
        public int[] first = [1, 2];
        public List<int> second = [3];
    }

    [Fact]
    public void A_number_moved_from_one_list_to_the_next_differs()
    {
        // Read in a row, the numbers are 1, 2, 3 both before, as [1, 2] and [3], and after, as [1]
        // and [2, 3]. Just the boundary between the lists moves, so the trace has to take in where
        // each list ends.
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
            // Nothing changes between the two passes, yet both return true. For such types a true
            // result is no proof of a change.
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
        // Begins a pass by hand and leaves it after one number. The next Retake must differ
        // although the record is the same, and the full pass it makes restores a usable baseline,
        // as the following call shows. Forget has the same effect on the next pass.
        trace.Begin();
        trace.Number(5);
        Assert.True(trace.Retake(record));
        Assert.False(trace.Retake(record));
        trace.Forget();
        Assert.True(trace.Retake(record));
        Assert.False(trace.Retake(record));
    }
}
