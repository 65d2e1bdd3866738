/*
 * Holds request payloads and converts between text, form fields and bytes, using UTF-8 throughout.
 * Form and ReadForm are counterparts: one escapes and joins pairs, the other splits and unescapes
 * them, keeping order and repeated keys.
 */
using System.Text;

namespace Vintrel.Engine.Web;

/// <summary>The payload of a request: raw bytes plus their content type.</summary>
public sealed class WebBody
{
    public const string FormContentType = "application/x-www-form-urlencoded";
    public const string TextContentType = "text/plain; charset=utf-8";
    public const string BytesContentType = "application/octet-stream";

    public WebBody(byte[] bytes, string contentType)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        ArgumentException.ThrowIfNullOrWhiteSpace(contentType);
        // The array is kept, not copied, so a later change to it by the caller changes the
        // payload.
        Bytes = bytes;
        ContentType = contentType;
    }

    public byte[] Bytes { get; }
    public string ContentType { get; }

    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <summary>A URL-encoded form (key=value pairs joined by '&amp;'), in the order given.</summary>
    public static WebBody Form(IEnumerable<KeyValuePair<string, string>> fields)
    {
        ArgumentNullException.ThrowIfNull(fields);
        var text = new StringBuilder();
        foreach (var (key, value) in fields)
        {
            if (text.Length > 0) text.Append('&');
            // Escaping keeps separators inside the data apart from real ones: key "a b" with value
            // "1&2" becomes "a%20b=1%262". A null value is written as empty.
            text.Append(Uri.EscapeDataString(key)).Append('=').Append(Uri.EscapeDataString(value ?? ""));
        }
        return new WebBody(Encoding.UTF8.GetBytes(text.ToString()), FormContentType);
    }

    public static WebBody FromText(string text, string contentType = TextContentType)
    {
        ArgumentNullException.ThrowIfNull(text);
        return new WebBody(Encoding.UTF8.GetBytes(text), contentType);
    }

    public static WebBody FromBytes(byte[] bytes, string contentType = BytesContentType) => new(bytes, contentType);

    /// <summary>Reads a URL-encoded form body back into its pairs (used by in-process handlers).</summary>
    public IReadOnlyList<KeyValuePair<string, string>> ReadForm()
    {
        var pairs = new List<KeyValuePair<string, string>>();
        foreach (var part in Text.Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            // Only the first equals sign splits, so "a=b=c" gives key "a" and value "b=c"; a part
            // without one becomes a key with an empty value.
            int eq = part.IndexOf('=');
            string key = eq < 0 ? part : part[..eq];
            string value = eq < 0 ? "" : part[(eq + 1)..];
            // Unescaping must come after splitting, or an escaped "&" or "=" would be taken for a
            // separator.
            pairs.Add(new(Unescape(key), Unescape(value)));
        }
        return pairs;
    }

    /// <summary>
    /// Plus signs become spaces before percent decoding, so an escaped plus survives: "a+b%2Bc"
    /// gives "a b+c".
    /// </summary>
    private static string Unescape(string text) => Uri.UnescapeDataString(text.Replace('+', ' '));
}
