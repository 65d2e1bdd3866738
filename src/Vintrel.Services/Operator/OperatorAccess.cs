using System.Security.Cryptography;
using System.Text;

namespace Vintrel.Services.Operator;

/// <summary>
/// The operator credential check. The deployment keeps only the credential's SHA-256 (hex) in the
/// file <see cref="CredentialFileName"/> beside the databases; nothing is allowed without that file
/// or with a credential whose hash differs.
/// </summary>
public static class OperatorAccess
{
    public const string CredentialFileName = "operator-credential.sha256";

    public static bool Allows(string? credential, string? expectedSha256Hex)
    {
        if (string.IsNullOrEmpty(credential) || string.IsNullOrWhiteSpace(expectedSha256Hex)) return false;
        byte[] expected;
        try
        {
            expected = Convert.FromHexString(expectedSha256Hex.Trim());
        }
        catch (FormatException)
        {
            return false;
        }
        byte[] given = SHA256.HashData(Encoding.UTF8.GetBytes(credential));
        return CryptographicOperations.FixedTimeEquals(given, expected);
    }

    /// <summary>The expected hash kept in the databases folder, or none.</summary>
    public static string? ExpectedIn(string databasesFolder)
    {
        string file = Path.Combine(databasesFolder, CredentialFileName);
        return File.Exists(file) ? File.ReadAllText(file).Trim() : null;
    }

    public static string HashOf(string credential) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(credential)));
}
