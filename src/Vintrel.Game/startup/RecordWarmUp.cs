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
/// player's empty lists leave unread and a returning player's login reads on a title frame.
/// </summary>
internal static class RecordWarmUp
{
    public static Task Start() => Task.WhenAll(
        Task.Run(() => WireWriter.Fill(new SyncUser(), NewPlayerRecord.Create(), new WireMemberTexts(prepareWriters: true))),
        Task.Run(ReadEveryHeldType));

    private static void ReadEveryHeldType()
    {
        foreach (var type in HeldRecordTypes()) ReadBack(type);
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
}
