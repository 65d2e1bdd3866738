using System.Linq.Expressions;

namespace Vintrel.Engine.Json;

/// <summary>
/// Tells whether a value's <see cref="PlainJsonWriter"/> text can differ from the last one taken, without
/// writing it: a pass records every value the writer would write (numbers by value, texts by
/// reference) and every choice it would make (absent or present, the length of a list), comparing
/// each with the last pass. Equal passes give equal texts. A value the writer hands to the serializer
/// (dictionaries, records made of properties, boxed values) is not traced: a pass over it always
/// reports a change. Code built once per type; one instance per traced value, one thread.
/// </summary>
public sealed class PlainValueTrace
{
    private long[] numbers = new long[64];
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

    /// <summary>Starts a pass made of <see cref="Value"/>, <see cref="Number"/> and <see cref="Text"/> calls.</summary>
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

    public void Number(long value)
    {
        if (numberCount == numbers.Length) Array.Resize(ref numbers, numbers.Length * 2);
        ref long slot = ref numbers[numberCount++];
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

    public void Flag(bool value) => Number(value ? 1 : 0);

    public void Fraction(float value) => Number(BitConverter.SingleToInt32Bits(value));

    public void Fraction(double value) => Number(BitConverter.DoubleToInt64Bits(value));

    /// <summary>A list or an array: its length (-1 when absent), then its items.</summary>
    public void Items<T>(IReadOnlyList<T>? items)
    {
        if (items == null)
        {
            Number(-1);
            return;
        }
        Number(items.Count);
        var trace = Compiled<T>.Trace;
        for (int i = 0; i < items.Count; i++) trace(this, items[i]);
    }

    /// <summary>A value the pass cannot follow: it reports a change.</summary>
    public void Untraced() => untraced = true;

    internal static class Compiled<T>
    {
        public static readonly Action<PlainValueTrace, T> Trace = PlainJsonWriter.Compile<PlainValueTrace, T>((trace, value) => ValueTracer(trace, value, typeof(T), nested: false));
    }

    /// <summary>Code that traces one value of the type the way <see cref="PlainJsonWriter"/> writes it.</summary>
    private static Expression ValueTracer(Expression trace, Expression value, Type type, bool nested)
    {
        if (type == typeof(string)) return Call(trace, nameof(Text), value);
        if (type == typeof(bool)) return Call(trace, nameof(Flag), value);
        if (type.IsEnum) return Call(trace, nameof(Number), Expression.Convert(Expression.Convert(value, Enum.GetUnderlyingType(type)), typeof(long)));
        if (PlainJsonWriter.IsWholeNumber(type)) return Call(trace, nameof(Number), Expression.Convert(value, typeof(long)));
        if (type == typeof(float) || type == typeof(double)) return Call(trace, nameof(Fraction), value);
        if (type.IsSZArray) return Items(trace, value, type.GetElementType()!);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)) return Items(trace, value, type.GetGenericArguments()[0]);
        if (PlainJsonWriter.PlainRecordFields(type) is not { } fields) return Expression.Call(trace, typeof(PlainValueTrace).GetMethod(nameof(Untraced))!);
        if (nested) return Expression.Call(trace, typeof(PlainValueTrace).GetMethod(nameof(Value))!.MakeGenericMethod(type), value);
        var body = new List<Expression>();
        foreach (var (_, field) in fields) body.Add(ValueTracer(trace, Expression.Field(value, field), field.FieldType, nested: true));
        Expression record = body.Count == 0 ? Expression.Empty() : Expression.Block(body);
        if (type.IsValueType) return record;
        var isAbsent = Expression.Equal(value, Expression.Constant(null, type));
        return Expression.IfThenElse(isAbsent, Call(trace, nameof(Number), Expression.Constant(-1L)),
            Expression.Block(Call(trace, nameof(Number), Expression.Constant(1L)), record));
    }

    private static MethodCallExpression Call(Expression trace, string method, Expression value) =>
        Expression.Call(trace, typeof(PlainValueTrace).GetMethod(method, [value.Type])!, value);

    private static MethodCallExpression Items(Expression trace, Expression items, Type item) =>
        Expression.Call(trace, typeof(PlainValueTrace).GetMethod(nameof(Items))!.MakeGenericMethod(item),
            Expression.Convert(items, typeof(IReadOnlyList<>).MakeGenericType(item)));
}
