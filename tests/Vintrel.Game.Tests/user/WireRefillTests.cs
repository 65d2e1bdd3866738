using System.Collections;
using System.Reflection;
using Vintrel.Engine.Json;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.User;

/// <summary>
/// A refill through reused member texts skips the members whose values did not change: every value a
/// full record writes is changed in place, one at a time, and the refill must still write what a fresh
/// fill writes, then the record's old text once the value is put back.
/// </summary>
public class WireRefillTests
{
    [Fact]
    public void A_refill_of_an_unchanged_record_writes_no_member_and_one_change_writes_its_member_only()
    {
        var record = FullRecord.Make();
        var texts = new WireMemberTexts();
        var sync = new SyncUser();
        WireWriter.Fill(sync, record, texts);
        Assert.Equal(24, texts.Written);

        WireWriter.Fill(sync, record, texts);
        Assert.Equal(0, texts.Written);

        record.userTOE.lstHeroesAssigned[2].lstElement[5].value++;
        WireWriter.Fill(sync, record, texts);
        Assert.Equal(1, texts.Written);
        Assert.Equal(FullRecord.Wire(record).userTOE, sync.userTOE);
    }

    [Fact]
    public void Every_value_of_a_full_record_changed_in_place_reaches_the_refilled_text_and_so_does_putting_it_back()
    {
        var record = FullRecord.Make();
        var texts = new WireMemberTexts();
        var sync = new SyncUser();
        WireWriter.Fill(sync, record, texts);
        string original = sync.GetStringSync();
        var changes = new List<Change>();
        Collect(record, "record", changes, new HashSet<object>(ReferenceEqualityComparer.Instance));

        int seen = 0;
        foreach (var change in changes)
        {
            change.Make();
            WireWriter.Fill(sync, record, texts);
            string fresh = FullRecord.Wire(record).GetStringSync();
            Assert.True(fresh == sync.GetStringSync(), $"{change.Name}: the refill missed the change.");
            if (fresh != original) seen++;

            change.Undo();
            WireWriter.Fill(sync, record, texts);
            Assert.True(original == sync.GetStringSync(), $"{change.Name}: the refill missed the undo.");
        }
        // Every hero, weapon, quest, mail, timer and table entry is reached: thousands of written values.
        Assert.True(seen > 2000, $"only {seen} of {changes.Count} changes reached the text");
    }

    private sealed record Change(string Name, Action Make, Action Undo);

    /// <summary>The in-place changes of every public field below the object: each value, each list's length, each part made absent.</summary>
    private static void Collect(object holder, string path, List<Change> changes, HashSet<object> visited)
    {
        if (!visited.Add(holder)) return;
        Assert.False(holder.GetType().IsValueType, $"{path}: a struct part needs its own way of being changed in place.");
        if (holder is IDictionary table)
        {
            CollectTable(table, path, changes);
            return;
        }
        if (holder is IList list)
        {
            CollectList(list, path, changes, visited);
            return;
        }
        foreach (var field in PlainJson.PlainFields(holder.GetType()))
        {
            object? value = field.GetValue(holder);
            string at = path + "." + field.Name;
            if (Changed(field.FieldType, value) is { } other)
            {
                changes.Add(new Change(at, () => field.SetValue(holder, other), () => field.SetValue(holder, value)));
                continue;
            }
            if (value == null) continue;
            // The record's own item lists are never absent (the writer takes them as they are).
            if (holder is not UserData || !typeof(IList).IsAssignableFrom(field.FieldType))
                changes.Add(new Change(at + " = null", () => field.SetValue(holder, null), () => field.SetValue(holder, value)));
            Collect(value, at, changes, visited);
        }
    }

    private static void CollectList(IList list, string path, List<Change> changes, HashSet<object> visited)
    {
        var itemType = list.GetType().IsArray ? list.GetType().GetElementType()! : list.GetType().GetGenericArguments()[0];
        for (int i = 0; i < list.Count; i++)
        {
            int at = i;
            object? item = list[i];
            if (Changed(itemType, item) is { } other) changes.Add(new Change($"{path}[{at}]", () => list[at] = other, () => list[at] = item));
            else if (item != null) Collect(item, $"{path}[{at}]", changes, visited);
        }
        if (list.IsFixedSize || list.Count == 0) return;
        object? last = list[^1];
        changes.Add(new Change(path + " without its last", () => list.RemoveAt(list.Count - 1), () => list.Add(last)));
        changes.Add(new Change(path + " with its last twice", () => list.Add(last), () => list.RemoveAt(list.Count - 1)));
    }

    private static void CollectTable(IDictionary table, string path, List<Change> changes)
    {
        foreach (var key in table.Keys.Cast<int>().ToList())
        {
            int amount = (int)table[key]!;
            changes.Add(new Change($"{path}[{key}]", () => table[key] = amount + 1, () => table[key] = amount));
            changes.Add(new Change($"{path} without {key}", () => table.Remove(key), () => table[key] = amount));
        }
        changes.Add(new Change(path + " with a new key", () => table[int.MaxValue] = 1, () => table.Remove(int.MaxValue)));
    }

    /// <summary>Another value of a leaf type (number, flag, enum, fraction, a text of the same length); null for a part.</summary>
    private static object? Changed(Type type, object? value) => value switch
    {
        _ when type == typeof(string) => value is string { Length: > 0 } text ? text[..^1] + (text[^1] == 'x' ? 'y' : 'x') : "set",
        bool flag => !flag,
        Enum number => Enum.ToObject(type, Convert.ToInt64(number, null) + 1),
        int number => number + 1,
        long number => number + 1,
        float number => number + 0.5f,
        double number => number + 0.5,
        _ when type.IsPrimitive => throw new InvalidOperationException($"No change made for {type.Name}."),
        _ => null,
    };
}
