/*
 * Splits an absolute address into its path, by which the service host picks a function, and its
 * decoded query parameters.
 */
namespace Vintrel.Services.Host;

/// <summary>Reads the query parameters of an address.</summary>
internal static class QueryParameters
{
    public static (string Path, Dictionary<string, string> Parameters) Split(string address)
    {
        var uri = new Uri(address, UriKind.Absolute);
        var parameters = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (string pair in uri.Query.TrimStart('?').Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            int eq = pair.IndexOf('=');
            // Plus signs turn to spaces before unescaping, so an escaped plus survives: a+b%2Bc
            // becomes "a b+c".
            string key = Uri.UnescapeDataString((eq < 0 ? pair : pair[..eq]).Replace('+', ' '));
            string value = eq < 0 ? "" : Uri.UnescapeDataString(pair[(eq + 1)..].Replace('+', ' '));
            // A repeated key keeps its first value: slot=0&slot=2 gives 0.
            parameters.TryAdd(key, value);
        }
        return (uri.AbsolutePath, parameters);
    }
}
