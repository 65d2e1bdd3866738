using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Vintrel.Engine.Json;

/// <summary>
/// Serializer for plain records: the public instance fields of a class or struct, base class first,
/// each in declared order. Properties and non-public fields (the <c>m_</c> ones) are not written;
/// enums are numbers; nested records, arrays and lists follow the same rules; fields missing from
/// the text keep the values the record's constructor gave them. A type without public fields (such
/// as <see cref="Color"/>) is written through its public properties. Reading text that is malformed,
/// names one key twice or does not fit the record raises <see cref="JsonException"/>, never another type.
/// </summary>
public static class PlainJson
{
    private static readonly JsonSerializerOptions Compact = CreateOptions(indented: false);
    private static readonly JsonSerializerOptions Indented = CreateOptions(indented: true);

    public static JsonSerializerOptions Options => Compact;

    public static string Serialize<T>(T value, bool indented = false) =>
        JsonSerializer.Serialize(value, indented ? Indented : Compact);

    public static string Serialize(object? value, Type type, bool indented = false) =>
        JsonSerializer.Serialize(value, type, indented ? Indented : Compact);

    /// <summary>Reads a record; throws <see cref="JsonException"/> for text that does not give one.</summary>
    public static T Deserialize<T>(string json)
    {
        ArgumentNullException.ThrowIfNull(json);
        return Reading(() => JsonSerializer.Deserialize<T>(json, Compact)) ?? throw new JsonException("The JSON text is null.");
    }

    /// <summary>
    /// Reads a record through the caller's own reader (from a parsed tree, say) with the plain options;
    /// throws <see cref="JsonException"/> for a value that does not give one, as for text.
    /// </summary>
    public static T Deserialize<T>(Func<JsonSerializerOptions, T?> read)
    {
        ArgumentNullException.ThrowIfNull(read);
        return Reading(() => read(Compact)) ?? throw new JsonException("The JSON value is null.");
    }

    public static object Deserialize(string json, Type type)
    {
        ArgumentNullException.ThrowIfNull(json);
        return Reading(() => JsonSerializer.Deserialize(json, type, Compact)) ?? throw new JsonException("The JSON text is null.");
    }

    /// <summary>
    /// Overwrites the fields of <paramref name="target"/> that the text names; the others keep their
    /// values. Throws <see cref="JsonException"/> for text that is not such an object, and then changes nothing.
    /// </summary>
    public static void Populate(string json, object target)
    {
        ArgumentNullException.ThrowIfNull(json);
        ArgumentNullException.ThrowIfNull(target);
        var values = Reading(() =>
        {
            if (JsonNode.Parse(json, null, JsonTree.ParseOptions) is not JsonObject fields) throw new JsonException("Expected a JSON object.");
            var read = new List<(FieldInfo Field, object? Value)>();
            foreach (var field in PlainFields(target.GetType()))
            {
                if (fields.TryGetPropertyValue(field.Name, out var node))
                    read.Add((field, node.Deserialize(field.FieldType, Compact)));
            }
            return read;
        });
        foreach (var (field, value) in values) field.SetValue(target, value);
    }

    /// <summary>Runs a read, turning the serializer's other complaints about the text into <see cref="JsonException"/>.</summary>
    private static TResult Reading<TResult>(Func<TResult> read)
    {
        try
        {
            return read();
        }
        catch (Exception error) when (error is InvalidOperationException or ArgumentException or FormatException or OverflowException or NotSupportedException)
        {
            throw new JsonException("The JSON text does not fit: " + error.Message, error);
        }
    }

    /// <summary>The fields a plain record writes, in the order it writes them.</summary>
    public static IReadOnlyList<FieldInfo> PlainFields(Type type)
    {
        var chain = new Stack<Type>();
        for (var t = type; t != null && t != typeof(object) && t != typeof(ValueType); t = t.BaseType) chain.Push(t);
        var fields = new List<FieldInfo>();
        foreach (var t in chain)
        {
            fields.AddRange(t.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
                .Where(f => !f.IsInitOnly)
                .OrderBy(f => f.MetadataToken));
        }
        return fields;
    }

    private static JsonSerializerOptions CreateOptions(bool indented)
    {
        var resolver = new DefaultJsonTypeInfoResolver();
        resolver.Modifiers.Add(UsePlainFields);
        var options = new JsonSerializerOptions
        {
            TypeInfoResolver = resolver,
            IncludeFields = true,
            AllowDuplicateProperties = false,
            Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            WriteIndented = indented,
            NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowNamedFloatingPointLiterals,
        };
        options.MakeReadOnly();
        return options;
    }

    /// <summary>
    /// Keeps the serializer's own members for the plain fields, in their order, and drops the rest: its
    /// accessors are typed, so writing a number field boxes nothing.
    /// </summary>
    private static void UsePlainFields(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object || info.Type.IsPrimitive) return;
        var fields = PlainFields(info.Type);
        // Value types made of properties only (colours and other records) keep their properties.
        if (fields.Count == 0) return;
        var byField = new Dictionary<(Type?, string), JsonPropertyInfo>();
        foreach (var property in info.Properties)
        {
            if (property.AttributeProvider is FieldInfo field) byField[(field.DeclaringType, field.Name)] = property;
        }
        info.Properties.Clear();
        foreach (var field in fields)
        {
            if (!byField.TryGetValue((field.DeclaringType, field.Name), out var property))
                throw new InvalidOperationException($"The serializer gave no member for the field {field.DeclaringType?.Name}.{field.Name}.");
            info.Properties.Add(property);
        }
    }
}
