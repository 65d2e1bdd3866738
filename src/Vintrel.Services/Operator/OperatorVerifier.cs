using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Vintrel.Engine.Json;

namespace Vintrel.Services.Operator;

/// <summary>
/// What the deployment keeps of the operator credential: a salted slow hash (PBKDF2 with SHA-256),
/// its salt and its iteration count, never the credential itself. A credential matches when its hash
/// under the same salt and count equals the kept one, compared in fixed time.
/// </summary>
public sealed class OperatorVerifier
{
    public const string Algorithm = "PBKDF2-SHA256";
    public const int DefaultIterations = 600_000;

    /// <summary>A kept verifier with fewer iterations is refused as too cheap to guess against.</summary>
    public const int MinimumIterations = 100_000;

    private const int SaltBytes = 16;
    private const int HashBytes = 32;

    private readonly byte[] salt;
    private readonly byte[] hash;

    private OperatorVerifier(byte[] salt, int iterations, byte[] hash)
    {
        this.salt = salt;
        Iterations = iterations;
        this.hash = hash;
    }

    public int Iterations { get; }

    /// <summary>A verifier of the credential under a new random salt.</summary>
    public static OperatorVerifier Create(string credential, int iterations = DefaultIterations)
    {
        ArgumentException.ThrowIfNullOrEmpty(credential);
        ArgumentOutOfRangeException.ThrowIfLessThan(iterations, MinimumIterations);
        byte[] salt = RandomNumberGenerator.GetBytes(SaltBytes);
        return new OperatorVerifier(salt, iterations, Derive(credential, salt, iterations));
    }

    public bool Matches(string? credential) =>
        !string.IsNullOrEmpty(credential) && CryptographicOperations.FixedTimeEquals(Derive(credential, salt, Iterations), hash);

    /// <summary>The kept form: {"algorithm", "iterations", "salt", "hash"}, salt and hash in base 64.</summary>
    public string ToText() => new JsonObject
    {
        ["algorithm"] = Algorithm,
        ["iterations"] = Iterations,
        ["salt"] = Convert.ToBase64String(salt),
        ["hash"] = Convert.ToBase64String(hash),
    }.ToJsonString();

    /// <summary>The verifier a kept text holds; null for any other text (another algorithm, too few iterations, a short salt or hash).</summary>
    public static OperatorVerifier? Parse(string? text)
    {
        var kept = JsonTree.TryParse(text);
        if (kept.GetText("algorithm") != Algorithm) return null;
        long iterations = kept.GetLong("iterations");
        if (iterations is < MinimumIterations or > int.MaxValue) return null;
        byte[]? salt = Base64(kept.GetText("salt"));
        byte[]? hash = Base64(kept.GetText("hash"));
        if (salt is not { Length: >= SaltBytes } || hash is not { Length: HashBytes }) return null;
        return new OperatorVerifier(salt, (int)iterations, hash);
    }

    private static byte[]? Base64(string text)
    {
        var bytes = new byte[text.Length];
        return Convert.TryFromBase64String(text, bytes, out int written) ? bytes[..written] : null;
    }

    private static byte[] Derive(string credential, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(credential), salt, iterations, HashAlgorithmName.SHA256, HashBytes);
}
