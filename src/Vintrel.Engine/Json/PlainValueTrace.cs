using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vintrel.Engine.Json;

/// <summary>
/// Tells whether a value's <see cref="PlainJsonWriter"/> text can differ from the last one taken, without
/// writing it: a pass records every value the writer would write (numbers by value, texts by
/// reference) and every choice it would make (absent or present, the length of a list), comparing
/// each with the last pass. Equal passes give equal texts. A value the writer hands to the serializer
/// (dictionaries, records made of properties, boxed values) is not traced: a pass over it always
/// reports a change. Numbers are kept as 32-bit runs (flags and fractions by their bits, 64-bit values
/// as two). Code built once per type, records and lists traced in place; one instance per traced value,
/// one thread.
/// </summary>
public sealed class PlainValueTrace
{
    private int[] numbers = new int[128];
    private string?[] texts = new string?[16];
    private int numberCount, textCount;
    private int lastNumberCount = -1, lastTextCount = -1;
    private bool changed, untraced, taken, wasTaken;

    /// <summary>Traces a value; true when it may write another text than at the last call (always at the first).</summary>
    public bool Retake<T>(T value)
    {
        Begin();
        Value(value);
        return End();
    }

    /// <summary>Traces a list as <see cref="Items"/> does; true when it may write another text than at the last call.</summary>
    public bool RetakeItems<T>(IReadOnlyList<T>? items)
    {
        Begin();
        Items(items);
        return End();
    }

    /// <summary>The next pass differs whatever it finds (its text was not written).</summary>
    public void Forget() => taken = false;

    /// <summary>Starts a pass made of <see cref="Value"/>, <see cref="Number(int)"/> and <see cref="Text"/> calls.</summary>
    public void Begin()
    {
        numberCount = textCount = 0;
        changed = untraced = false;
        // A pass that does not end (it threw) leaves the last one half overwritten: the next pass differs.
        wasTaken = taken;
        taken = false;
    }

    /// <summary>Ends a pass: true when it differs from the last one ended (always for the first).</summary>
    public bool End()
    {
        bool differs = changed || untraced || !wasTaken || numberCount != lastNumberCount || textCount != lastTextCount;
        lastNumberCount = numberCount;
        lastTextCount = textCount;
        taken = !untraced;
        return differs;
    }

    public void Value<T>(T value) => Compiled<T>.Trace(this, value);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Number(int value)
    {
        if (numberCount == numbers.Length) Grow(1);
        ref int slot = ref numbers[numberCount++];
        if (slot == value) return;
        slot = value;
        changed = true;
    }

    public void Text(string? value)
    {
        if (textCount == texts.Length) Array.Resize(ref texts, texts.Length * 2);
        ref string? slot = ref texts[textCount++];
        if (ReferenceEquals(slot, value)) return;
        if (slot == null || value == null || !slot.Equals(value)) changed = true;
        slot = value;
    }

    /// <summary>A list or an array: its length (-1 when absent), then its items.</summary>
    public void Items<T>(IReadOnlyList<T>? items)
    {
        switch (items)
        {
            case List<T> list:
                Compiled<List<T>>.Trace(this, list);
                return;
            case T[] array:
                Compiled<T[]>.Trace(this, array);
                return;
            case null:
                Number(-1);
                return;
        }
        Number(items.Count);
        var trace = Compiled<T>.Trace;
        for (int i = 0; i < items.Count; i++) trace(this, items[i]);
    }

    /// <summary>A list of whole numbers as <see cref="Items"/> traces it, compared and kept as one run.</summary>
    public void Numbers(List<int>? values)
    {
        if (values == null) Number(-1);
        else Numbers(CollectionsMarshal.AsSpan(values));
    }

    /// <summary>An array of whole numbers as <see cref="Items"/> traces it, compared and kept as one run.</summary>
    public void Numbers(int[]? values)
    {
        if (values == null) Number(-1);
        else Numbers(values.AsSpan());
    }

    private void Numbers(ReadOnlySpan<int> values)
    {
        Number(values.Length);
        if (numberCount + values.Length > numbers.Length) Grow(values.Length);
        var kept = numbers.AsSpan(numberCount, values.Length);
        if (!kept.SequenceEqual(values))
        {
            values.CopyTo(kept);
            changed = true;
        }
        numberCount += values.Length;
    }

    private void Grow(int room) => Array.Resize(ref numbers, Math.Max(numbers.Length * 2, numberCount + room));

    /// <summary>A value the pass cannot follow: it reports a change.</summary>
    public void Untraced() => untraced = true;

    internal static class Compiled<T>
    {
        public static readonly Action<PlainValueTrace, T> Trace = PlainJsonWriter.Compile<PlainValueTrace, T>((trace, value) =>
        {
            var pass = new Pass(trace);
            return pass.Body(pass.Value(value, typeof(T), new HashSet<Type>()));
        });
    }

    /// <summary>
    /// Builds the code of one compiled trace. It keeps the numbers and their count in locals, which it
    /// hands back to the trace around every call that adds numbers itself. Nested records and list items
    /// are traced in place; a record already being traced further out (a type that holds itself) goes
    /// through its own compiled code.
    /// </summary>
    private sealed class Pass(Expression trace)
    {
        private readonly ParameterExpression kept = Expression.Variable(typeof(int[]), "numbers");
        private readonly ParameterExpression count = Expression.Variable(typeof(int), "numberCount");
        private readonly MemberExpression traceNumbers = Expression.Field(trace, nameof(numbers));
        private readonly MemberExpression traceCount = Expression.Field(trace, nameof(numberCount));

        public Expression Body(Expression traced) => Expression.Block([kept, count], Load(), traced, Store());

        /// <summary>Code that traces one value of the type the way <see cref="PlainJsonWriter"/> writes it.</summary>
        public Expression Value(Expression value, Type type, HashSet<Type> enclosing)
        {
            if (type == typeof(string)) return Call(nameof(Text), value);
            if (type == typeof(bool)) return Number(Expression.Condition(value, Expression.Constant(1), Expression.Constant(0)));
            if (type.IsEnum) return WholeNumber(Expression.Convert(value, Enum.GetUnderlyingType(type)));
            if (PlainJsonWriter.IsWholeNumber(type)) return WholeNumber(value);
            if (type == typeof(float)) return Number(Expression.Call(typeof(BitConverter), nameof(BitConverter.SingleToInt32Bits), null, value));
            if (type == typeof(double)) return WholeNumber(Expression.Call(typeof(BitConverter), nameof(BitConverter.DoubleToInt64Bits), null, value));
            if (type == typeof(int[]) || type == typeof(List<int>)) return Handed(Call(nameof(Numbers), value));
            if (type.IsSZArray) return Items(value, type.GetElementType()!, enclosing);
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)) return Items(value, type.GetGenericArguments()[0], enclosing);
            if (PlainJsonWriter.PlainRecordFields(type) is not { } fields) return Expression.Call(trace, typeof(PlainValueTrace).GetMethod(nameof(Untraced))!);
            if (!enclosing.Add(type)) return Handed(Expression.Call(trace, typeof(PlainValueTrace).GetMethod(nameof(Value))!.MakeGenericMethod(type), value));
            var record = Expression.Variable(type, "record");
            var body = new List<Expression>();
            foreach (var (_, field) in fields) body.Add(Value(Expression.Field(record, field), field.FieldType, enclosing));
            enclosing.Remove(type);
            Expression traced = body.Count == 0 ? Expression.Empty() : Expression.Block(body);
            if (!type.IsValueType)
            {
                traced = Expression.IfThenElse(Expression.Equal(record, Expression.Constant(null, type)), Number(Expression.Constant(-1)),
                    Expression.Block(Number(Expression.Constant(1)), traced));
            }
            return Expression.Block([record], Expression.Assign(record, value), traced);
        }

        /// <summary>A whole number: 32 bits and fewer as one number, 64 bits as two (low, then high).</summary>
        private Expression WholeNumber(Expression value)
        {
            if (value.Type != typeof(long) && value.Type != typeof(ulong)) return Number(Expression.Convert(value, typeof(int)));
            var wide = Expression.Variable(typeof(long), "wide");
            return Expression.Block([wide], Expression.Assign(wide, Expression.Convert(value, typeof(long))),
                Number(Expression.Convert(wide, typeof(int))),
                Number(Expression.Convert(Expression.RightShift(wide, Expression.Constant(32)), typeof(int))));
        }

        /// <summary>What <see cref="PlainValueTrace.Number(int)"/> does, on the locals.</summary>
        private Expression Number(Expression value)
        {
            var number = Expression.Variable(typeof(int), "number");
            var slot = Expression.ArrayAccess(kept, count);
            return Expression.Block([number],
                Expression.Assign(number, value),
                Expression.IfThen(Expression.Equal(count, Expression.ArrayLength(kept)),
                    Handed(Expression.Call(trace, typeof(PlainValueTrace).GetMethod(nameof(Grow), BindingFlags.NonPublic | BindingFlags.Instance)!, Expression.Constant(1)))),
                Expression.IfThen(Expression.NotEqual(slot, number),
                    Expression.Block(Expression.Assign(slot, number), Expression.Assign(Expression.Field(trace, nameof(changed)), Expression.Constant(true)))),
                Expression.PreIncrementAssign(count));
        }

        /// <summary>A call that adds numbers to the trace itself: the locals are handed over and taken back.</summary>
        private Expression Handed(Expression call) => Expression.Block(Store(), call, Load());

        private Expression Store() => Expression.Assign(traceCount, count);

        private Expression Load() => Expression.Block(Expression.Assign(kept, traceNumbers), Expression.Assign(count, traceCount));

        /// <summary>A list or an array traced in place: its length (-1 when absent), then each item.</summary>
        private Expression Items(Expression items, Type item, HashSet<Type> enclosing)
        {
            var list = Expression.Variable(items.Type, "list");
            var length = Expression.Variable(typeof(int), "length");
            var index = Expression.Variable(typeof(int), "index");
            var end = Expression.Label("end");
            Expression at = items.Type.IsArray ? Expression.ArrayIndex(list, index) : Expression.Property(list, "Item", index);
            Expression size = items.Type.IsArray ? Expression.ArrayLength(list) : Expression.Property(list, nameof(List<int>.Count));
            var loop = Expression.Loop(
                Expression.IfThenElse(Expression.LessThan(index, length),
                    Expression.Block(Value(at, item, enclosing), Expression.PreIncrementAssign(index)),
                    Expression.Break(end)),
                end);
            return Expression.Block([list, length, index],
                Expression.Assign(list, items),
                Expression.IfThenElse(Expression.Equal(list, Expression.Constant(null, items.Type)), Number(Expression.Constant(-1)),
                    Expression.Block(Expression.Assign(length, size), Number(length), Expression.Assign(index, Expression.Constant(0)), loop)));
        }

        private MethodCallExpression Call(string method, Expression value) =>
            Expression.Call(trace, typeof(PlainValueTrace).GetMethod(method, [value.Type])!, value);
    }
}
