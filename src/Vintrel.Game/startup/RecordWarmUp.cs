using System.Reflection;
using System.Text.Json;
using Vintrel.Engine.Json;
using Vintrel.Game.User;

namespace Vintrel.Game.Startup;

/// <summary>
/// Builds a new player's record once on a worker thread, fills a wire record from it and drops both,
/// so that the record keepers, built with the loading scene before the first frame, find the record
/// reader compiled and its serializer metadata made, and the first save after the start-up bar finds
/// the writers of every member built (of what a returning player's record holds too), instead of
/// doing either on the start-up's path or on that save's frame. Beside it, another worker writes and
/// reads back one default instance of every record type the player's record holds, which a new
/// player's empty lists leave unread and a returning player's login reads on a title frame, then writes
/// one of each through the save's writer: the fill of a new player's empty lists builds that code for the
/// items of a returning player's lists but never runs it, and the first save ran it on its frame. Built
/// beside the fill, it also ends the fill sooner, before a returning player's first save.
/// </summary>
internal static class RecordWarmUp
{
    public static Task Start() => Task.WhenAll(
        Task.Run(() => WireWriter.Fill(new SyncUser(), NewPlayerRecord.Create(), new WireMemberTexts(prepareWriters: true))),
        Task.Run(ReadAndWriteEveryHeldType));

    /// <summary>All read back first (the login reads them on a title frame), then all written (the first save, later).</summary>
    private static void ReadAndWriteEveryHeldType()
    {
        var held = HeldRecordTypes();
        foreach (var type in held) ReadBack(type);
        foreach (var type in held) WriteEmpty(type);
    }

    /// <summary>The game's record types the player's record holds, through members, lists, arrays and dictionaries, nearest first.</summary>
    internal static IReadOnlyList<Type> HeldRecordTypes()
    {
        var found = new List<Type>();
        var seen = new HashSet<Type> { typeof(UserData) };
        var waiting = new Queue<Type>([typeof(UserData)]);
        while (waiting.TryDequeue(out var type))
        {
            foreach (var field in PlainJson.PlainFields(type))
            foreach (var held in Held(field.FieldType))
            {
                if (!IsGameRecord(held) || !seen.Add(held)) continue;
                waiting.Enqueue(held);
                found.Add(held);
            }
        }
        return found;
    }

    private static Type[] Held(Type type) =>
        type.IsArray ? [type.GetElementType()!] : type.IsGenericType ? [type, .. type.GetGenericArguments()] : [type];

    private static bool IsGameRecord(Type type) =>
        type.Assembly == typeof(UserData).Assembly && !type.IsEnum && !type.ContainsGenericParameters
        && (type.IsValueType || type.GetConstructor(Type.EmptyTypes) != null);

    private static void ReadBack(Type type)
    {
        try
        {
            PlainJson.Deserialize(PlainJson.Serialize(Activator.CreateInstance(type), type), type);
        }
        catch (Exception error) when (error is JsonException or NotSupportedException or InvalidOperationException)
        {
            // A type the serializer cannot round-trip empty is left for its first real read.
        }
    }

    private static readonly MethodInfo PlainWrite = typeof(PlainJsonWriter).GetMethod(nameof(PlainJsonWriter.Write))!;

    /// <summary>Writes an empty instance through the save's writer, whose code for it the fill of a new player's empty lists builds but never runs.</summary>
    private static void WriteEmpty(Type type)
    {
        try
        {
            using var writer = new Utf8JsonWriter(Stream.Null);
            PlainWrite.MakeGenericMethod(type).Invoke(null, [writer, Activator.CreateInstance(type)]);
        }
        catch (TargetInvocationException error) when (error.InnerException is JsonException or NotSupportedException or InvalidOperationException or TypeInitializationException)
        {
            // A type the writer cannot write empty is left for its first real write.
        }
    }
}
