using System.Collections;
using System.Globalization;
using System.Text;
using Vintrel.Engine.Json;
using Vintrel.Engine.Logging;

namespace VeviDOrarNetWork;

/// <summary>Form fields to dictionaries, and texts, dictionaries and lists to JSON.</summary>
internal static class Helper
{
    public const string NullDictionaryError = "Dictionary to be serialize is null";

    /// <summary>A new dictionary of the forms in order (a repeated key keeps its last value); null for none.</summary>
    public static Dictionary<string, string>? RequestFormToDictionary(RequestForm[]? forms)
    {
        if (forms == null || forms.Length == 0) return null;
        var dictionary = new Dictionary<string, string>();
        foreach (var form in forms) dictionary[form.key] = form.value;
        return dictionary;
    }

    /// <summary>Refills the given dictionary when there are forms; leaves it as it was otherwise.</summary>
    public static void RequestFormToDictionaryAllocate(RequestForm[]? forms, Dictionary<string, string> dictionary)
    {
        ArgumentNullException.ThrowIfNull(dictionary);
        if (forms == null || forms.Length == 0) return;
        dictionary.Clear();
        foreach (var form in forms) dictionary[form.key] = form.value;
    }

    /// <summary>The text as a JSON string literal: short escapes, printable ASCII as is, the rest as \u escapes.</summary>
    public static string SerializeString(string text)
    {
        var json = new StringBuilder(text.Length + 2).Append('"');
        foreach (char c in text)
        {
            switch (c)
            {
                case '\b': json.Append("\\b"); break;
                case '\t': json.Append("\\t"); break;
                case '\n': json.Append("\\n"); break;
                case '\f': json.Append("\\f"); break;
                case '\r': json.Append("\\r"); break;
                case '"': json.Append("\\\""); break;
                case '\\': json.Append("\\\\"); break;
                default:
                    if (c >= 32 && c <= 126) json.Append(c);
                    else json.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
                    break;
            }
        }
        return json.Append('"').ToString();
    }

    /// <summary>
    /// The dictionary as a JSON object of texts: {"key":"value",...} in enumeration order, keys and
    /// values in their invariant text form. A null dictionary logs an error and gives null.
    /// </summary>
    public static string? SerializeDictionary(IDictionary? dictionary, Log? log = null)
    {
        if (dictionary == null)
        {
            log?.Error(NullDictionaryError);
            return null;
        }
        var json = new StringBuilder("{");
        bool first = true;
        foreach (DictionaryEntry entry in dictionary)
        {
            if (!first) json.Append(',');
            first = false;
            json.Append(SerializeString(TextOf(entry.Key))).Append(':').Append(SerializeString(TextOf(entry.Value)));
        }
        return json.Append('}').ToString();
    }

    /// <summary>"[" + each element in the plain-record JSON form, separated by "," + "]".</summary>
    public static string SerializeArray<T>(IEnumerable<T> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        return "[" + string.Join(",", list.Select(item => PlainJson.Serialize(item))) + "]";
    }

    public static void SerializeArrayAllocate<T>(IEnumerable<T> list, out string text) => text = SerializeArray(list);

    private static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
