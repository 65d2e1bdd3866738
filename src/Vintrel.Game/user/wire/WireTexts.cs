using System.Globalization;
using System.Text;
using System.Text.Json;
using Vintrel.Engine.Json;
using Vintrel.Game.Framework;

namespace Vintrel.Game.User;

/// <summary>
/// The member encodings of the wire form: integer lists ("1|2|3"), lists of JSON objects joined by
/// "|", and integer tables ("3.10|7.1|", every entry followed by "|").
/// </summary>
internal static class WireTexts
{
    public const char SEPARATOR = '|';
    public const char ENTRY_SEPARATOR = '.';

    /// <summary>
    /// Blank pieces are skipped and pieces that are not 32-bit integers dropped (their count logged);
    /// a text with pieces of which none is an integer is not this encoding and fails the read.
    /// </summary>
    public static List<int> GetListInteger(string text, string member = "list")
    {
        var list = new List<int>();
        int dropped = 0;
        foreach (string piece in text.Split(SEPARATOR))
        {
            if (piece.Trim().Length == 0) continue;
            if (TryInteger(piece, out int value)) list.Add(value);
            else dropped++;
        }
        CheckDropped(member, list.Count, dropped);
        return list;
    }

    /// <summary>
    /// Pieces without a ".", with a part that is not an integer, or with a key already read are dropped
    /// (their count logged); a text with pieces of which none is an entry fails the read. An amount
    /// below 0 reads as 0 (logged).
    /// </summary>
    public static SortedDictionary<int, int> GetListSortedDictionary(string text, string member = "table")
    {
        var table = new SortedDictionary<int, int>();
        int read = 0, dropped = 0, negative = 0;
        foreach (string piece in text.Split(SEPARATOR))
        {
            if (piece.Trim().Length == 0) continue;
            string[] parts = piece.Split(ENTRY_SEPARATOR);
            if (parts.Length < 2 || !TryInteger(parts[0], out int key) || !TryInteger(parts[1], out int amount))
            {
                dropped++;
                continue;
            }
            read++;
            if (amount < 0)
            {
                negative++;
                amount = 0;
            }
            if (!table.TryAdd(key, amount)) dropped++;
        }
        CheckDropped(member, read, dropped);
        if (negative > 0)
            Report(string.Create(CultureInfo.InvariantCulture, $"{negative} {(negative == 1 ? "amount" : "amounts")} below 0 in the member '{member}' read as 0."));
        return table;
    }

    private static void CheckDropped(string member, int read, int dropped)
    {
        if (dropped == 0) return;
        if (read == 0) throw new WireRecordException($"The member '{member}' holds no readable piece ({dropped} unreadable).");
        Report(string.Create(CultureInfo.InvariantCulture, $"{dropped} unreadable pieces of the member '{member}' were dropped."));
    }

    /// <summary>A repair made while reading, logged when an engine runs (tools read records without one).</summary>
    internal static void Report(string text)
    {
        if (Vintrel.Engine.GameEngine.HasCurrent) CommonDebug.LogWarning(text);
    }

    /// <summary>Null for an absent text; a piece that is not a JSON object of <typeparamref name="T"/> fails the whole read.</summary>
    public static List<T>? GetListFromString<T>(string? text)
    {
        if (text == null) return null;
        var list = new List<T>();
        foreach (string piece in text.Split(SEPARATOR))
        {
            if (piece.Trim().Length == 0) continue;
            list.Add(ReadObject<T>(piece));
        }
        return list;
    }

    /// <summary>One JSON object of a plain record; anything else fails the read.</summary>
    public static T ReadObject<T>(string text)
    {
        try
        {
            return PlainJson.Deserialize<T>(text);
        }
        catch (Exception error) when (error is JsonException or NotSupportedException or InvalidOperationException)
        {
            throw new WireRecordException($"Not a valid {typeof(T).Name}: {error.Message}", error);
        }
    }

    private static bool TryInteger(string text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
}

/// <summary>A stored record that cannot be read: a required member is absent, empty or not valid.</summary>
internal sealed class WireRecordException : Exception
{
    public WireRecordException(string message, Exception? inner = null)
        : base(message, inner)
    {
    }
}
