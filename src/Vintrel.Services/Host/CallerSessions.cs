using System.Collections.Concurrent;
using System.Security.Cryptography;
using Vintrel.Services.Database;

namespace Vintrel.Services.Host;

/// <summary>
/// Who calls a cloud function: the stand-in's sign-in hands a client a random bearer token for its
/// user key, and a function takes the caller's key from the token it is sent, never from its query.
/// The stand-in believes the key the game signs in with (a hosted sign-in would prove it); tokens
/// live in memory for the host's run.
/// </summary>
public sealed class CallerSessions
{
    public const string Header = "Authorization";
    public const string Scheme = "Bearer ";

    private readonly ConcurrentDictionary<string, string> keysByToken = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, string> tokensByKey = new(StringComparer.Ordinal);

    /// <summary>The user key's token, made at its first sign-in in this run.</summary>
    public string SignIn(string userKey)
    {
        if (!DatabasePath.IsValidKey(userKey)) throw new ArgumentException("Not a valid user key.", nameof(userKey));
        return tokensByKey.GetOrAdd(userKey, key =>
        {
            string token = Convert.ToHexString(RandomNumberGenerator.GetBytes(32));
            keysByToken[token] = key;
            return token;
        });
    }

    /// <summary>The header value that carries the token.</summary>
    public static string HeaderValue(string token) => Scheme + token;

    /// <summary>The signed-in user key of a request's headers; null without a known token.</summary>
    public string? CallerOf(IReadOnlyDictionary<string, string> headers)
    {
        ArgumentNullException.ThrowIfNull(headers);
        string? value = headers.FirstOrDefault(h => string.Equals(h.Key, Header, StringComparison.OrdinalIgnoreCase)).Value;
        if (value is null || !value.StartsWith(Scheme, StringComparison.Ordinal)) return null;
        return keysByToken.TryGetValue(value[Scheme.Length..].Trim(), out string? key) ? key : null;
    }
}
