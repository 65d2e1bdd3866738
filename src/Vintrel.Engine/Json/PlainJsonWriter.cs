using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Vintrel.Engine.Json;

/// <summary>
/// Writes a value exactly as <see cref="PlainJson"/> serializes it, through code built once per type:
/// plain records, their lists and arrays, texts, whole numbers, finite fractions, bools and enums are
/// written field by field; anything else (dictionaries, records made of properties, fractions that are
/// not finite) is handed to the serializer. Several times quicker than the serializer's general path
/// for records written again and again.
/// </summary>
public static class PlainJsonWriter
{
    public static void Write<T>(Utf8JsonWriter writer, T value) => Compiled<T>.Write(writer, value);

    /// <summary>
    /// Builds now, on the calling thread, the code that writes the type and every type its fields, lists
    /// and arrays hold, the code that traces the type (<see cref="PlainValueTrace"/>, which traces what it
    /// holds in place), and the serializer's contracts of the values handed to it, so that the first write
    /// of such a value builds nothing. A type the writer cannot write is left for that write to report.
    /// </summary>
    public static void Prepare(Type type) => Prepare(type, new HashSet<Type>(), traced: true);

    private static void Prepare(Type type, HashSet<Type> seen, bool traced)
    {
        if (!seen.Add(type) || type.IsPointer || type.IsByRef || type.IsByRefLike || type.ContainsGenericParameters) return;
        try
        {
            RuntimeHelpers.RunClassConstructor(typeof(Compiled<>).MakeGenericType(type).TypeHandle);
            if (traced) RuntimeHelpers.RunClassConstructor(typeof(PlainValueTrace.Compiled<>).MakeGenericType(type).TypeHandle);
            if (type == typeof(string) || type == typeof(bool) || type.IsEnum || IsWholeNumber(type) || type == typeof(float) || type == typeof(double)) return;
            if (type.IsSZArray) Prepare(type.GetElementType()!, seen, traced: false);
            else if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)) Prepare(type.GetGenericArguments()[0], seen, traced: false);
            else if (PlainRecordFields(type) is { } fields)
            {
                foreach (var (_, field) in fields) Prepare(field.FieldType, seen, traced: false);
            }
            else RuntimeHelpers.RunClassConstructor(typeof(Contract<>).MakeGenericType(type).TypeHandle);
        }
        catch (Exception error) when (error is TypeInitializationException or NotSupportedException or InvalidOperationException or ArgumentException)
        {
            // Not writable ahead: the write itself raises the error, as it would have without this.
        }
    }

    /// <summary>The serializer's own writing, for the values written as it writes them.</summary>
    public static void Serialize<T>(Utf8JsonWriter writer, T value) => JsonSerializer.Serialize(writer, value, Contract<T>.Info);

    /// <summary>A list or an array; null when absent.</summary>
    public static void WriteItems<T>(Utf8JsonWriter writer, IReadOnlyList<T>? items)
    {
        if (items == null)
        {
            writer.WriteNullValue();
            return;
        }
        writer.WriteStartArray();
        var write = Compiled<T>.Write;
        for (int i = 0; i < items.Count; i++) write(writer, items[i]);
        writer.WriteEndArray();
    }

    public static void WriteFinite(Utf8JsonWriter writer, float value)
    {
        if (float.IsFinite(value)) writer.WriteNumberValue(value);
        else Serialize(writer, value);
    }

    public static void WriteFinite(Utf8JsonWriter writer, double value)
    {
        if (double.IsFinite(value)) writer.WriteNumberValue(value);
        else Serialize(writer, value);
    }

    private static class Contract<T>
    {
        public static readonly JsonTypeInfo<T> Info = (JsonTypeInfo<T>)PlainJson.Options.GetTypeInfo(typeof(T));
    }

    private static class Compiled<T>
    {
        public static readonly Action<Utf8JsonWriter, T> Write = Compile<Utf8JsonWriter, T>((writer, value) => ValueWriter(writer, value, typeof(T), nested: false));
    }

    /// <summary>Compiles the code <paramref name="body"/> builds over its two parameters (the writer or tracer, the value).</summary>
    internal static Action<TOver, T> Compile<TOver, T>(Func<Expression, Expression, Expression> body)
    {
        var over = Expression.Parameter(typeof(TOver), "over");
        var value = Expression.Parameter(typeof(T), "value");
        return Expression.Lambda<Action<TOver, T>>(body(over, value), over, value).Compile();
    }

    /// <summary>Code that writes one value of the type; a nested record is written through its own compiled writer.</summary>
    private static Expression ValueWriter(Expression writer, Expression value, Type type, bool nested)
    {
        if (type == typeof(string)) return Call(writer, nameof(Utf8JsonWriter.WriteStringValue), value, typeof(string));
        if (type == typeof(bool)) return Call(writer, nameof(Utf8JsonWriter.WriteBooleanValue), value, typeof(bool));
        if (type.IsEnum) return Number(writer, Expression.Convert(value, Enum.GetUnderlyingType(type)), Enum.GetUnderlyingType(type));
        if (IsWholeNumber(type)) return Number(writer, value, type);
        if (type == typeof(float) || type == typeof(double)) return Helper(nameof(WriteFinite), null, writer, value);
        if (type.IsSZArray) return Items(writer, value, type.GetElementType()!);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)) return Items(writer, value, type.GetGenericArguments()[0]);
        if (PlainRecordFields(type) is not { } fields) return Helper(nameof(Serialize), type, writer, value);
        if (nested) return Helper(nameof(Write), type, writer, value);
        var body = new List<Expression> { Expression.Call(writer, typeof(Utf8JsonWriter).GetMethod(nameof(Utf8JsonWriter.WriteStartObject), Type.EmptyTypes)!) };
        foreach (var (name, field) in fields)
        {
            body.Add(Expression.Call(writer, typeof(Utf8JsonWriter).GetMethod(nameof(Utf8JsonWriter.WritePropertyName), [typeof(JsonEncodedText)])!, Expression.Constant(name)));
            body.Add(ValueWriter(writer, Expression.Field(value, field), field.FieldType, nested: true));
        }
        body.Add(Expression.Call(writer, typeof(Utf8JsonWriter).GetMethod(nameof(Utf8JsonWriter.WriteEndObject))!));
        Expression record = Expression.Block(body);
        if (type.IsValueType) return record;
        return Expression.IfThenElse(Expression.Equal(value, Expression.Constant(null, type)),
            Expression.Call(writer, typeof(Utf8JsonWriter).GetMethod(nameof(Utf8JsonWriter.WriteNullValue))!), record);
    }

    /// <summary>
    /// The JSON names and fields of a record the serializer writes as an object of its plain fields with
    /// nothing of its own (no converter, renaming or polymorphism); null for any other type.
    /// </summary>
    internal static List<(JsonEncodedText Name, FieldInfo Field)>? PlainRecordFields(Type type)
    {
        if (type.IsPrimitive || type.IsPointer || type.IsByRefLike || Nullable.GetUnderlyingType(type) != null) return null;
        if (type.GetCustomAttribute<JsonConverterAttribute>() != null || PlainJson.Options.Converters.Count > 0) return null;
        var info = PlainJson.Options.GetTypeInfo(type);
        if (info.Kind != JsonTypeInfoKind.Object || info.PolymorphismOptions != null || PlainJson.PlainFields(type).Count == 0) return null;
        var fields = new List<(JsonEncodedText, FieldInfo)>();
        foreach (var property in info.Properties)
        {
            if (property.AttributeProvider is not FieldInfo field || property.CustomConverter != null || property.ShouldSerialize != null
                || property.IsExtensionData || property.Name != field.Name || field.FieldType != property.PropertyType) return null;
            fields.Add((JsonEncodedText.Encode(property.Name, PlainJson.Options.Encoder), field));
        }
        return fields;
    }

    internal static bool IsWholeNumber(Type type) =>
        type == typeof(int) || type == typeof(long) || type == typeof(short) || type == typeof(sbyte)
        || type == typeof(uint) || type == typeof(ulong) || type == typeof(ushort) || type == typeof(byte);

    /// <summary>Writes a whole number through the writer's widest overload of its sign.</summary>
    private static Expression Number(Expression writer, Expression value, Type type)
    {
        Type wide = type == typeof(uint) || type == typeof(ulong) || type == typeof(ushort) || type == typeof(byte) ? typeof(ulong) : typeof(long);
        return Call(writer, nameof(Utf8JsonWriter.WriteNumberValue), Expression.Convert(value, wide), wide);
    }

    private static MethodCallExpression Call(Expression writer, string method, Expression value, Type parameter) =>
        Expression.Call(writer, typeof(Utf8JsonWriter).GetMethod(method, [parameter])!, value);

    private static MethodCallExpression Items(Expression writer, Expression items, Type item) =>
        Expression.Call(typeof(PlainJsonWriter).GetMethod(nameof(WriteItems))!.MakeGenericMethod(item), writer,
            Expression.Convert(items, typeof(IReadOnlyList<>).MakeGenericType(item)));

    private static MethodCallExpression Helper(string method, Type? typeArgument, Expression writer, Expression value)
    {
        var found = typeof(PlainJsonWriter).GetMethods(BindingFlags.Public | BindingFlags.Static)
            .Single(m => m.Name == method && (typeArgument == null ? !m.IsGenericMethodDefinition && m.GetParameters()[1].ParameterType == value.Type : m.IsGenericMethodDefinition));
        return Expression.Call(typeArgument == null ? found : found.MakeGenericMethod(typeArgument), writer, value);
    }
}
