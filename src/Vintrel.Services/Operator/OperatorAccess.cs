using Vintrel.Engine.Json;
using Vintrel.Engine.Storage;

namespace Vintrel.Services.Operator;

/// <summary>
/// Where the operator tool finds what it checks the credential against, and how it reads a credential
/// file. The verifier lives at a path named in the operator's own settings file (by default
/// <see cref="DefaultSettingsPath"/>), never in the data folder the game writes, so a player cannot
/// put one there. The settings and the verifier must not be writable by anyone but their owner, and a
/// credential file must be readable by its owner only (mode 600).
/// </summary>
public static class OperatorAccess
{
    public const string SettingsFileName = "operator.json";
    public const string SettingsFolderName = "vintrel-operator";

    /// <summary>The settings member naming the verifier file (an absolute path).</summary>
    public const string VerifierMember = "verifierFile";

    /// <summary>$XDG_CONFIG_HOME (or ~/.config) / vintrel-operator / operator.json.</summary>
    public static string DefaultSettingsPath
    {
        get
        {
            string? config = Environment.GetEnvironmentVariable("XDG_CONFIG_HOME");
            if (string.IsNullOrWhiteSpace(config) || !Path.IsPathFullyQualified(config))
                config = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".config");
            return Path.Combine(config, SettingsFolderName, SettingsFileName);
        }
    }

    /// <summary>The verifier file the settings name; refused (<see cref="OperatorAccessException"/>) when it would sit in the game's data folder.</summary>
    public static string VerifierPath(string settingsPath, string databasesFolder)
    {
        CheckOutsideGameFolder(settingsPath, databasesFolder, "operator settings");
        CheckOwnerWritesOnly(settingsPath, "operator settings");
        string text;
        try
        {
            text = File.ReadAllText(settingsPath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new OperatorAccessException($"The operator settings {settingsPath} cannot be read: {error.Message}");
        }
        string path = JsonTree.TryParse(text).GetText(VerifierMember);
        if (!Path.IsPathFullyQualified(path))
            throw new OperatorAccessException($"The operator settings {settingsPath} must name the verifier file by its full path in \"{VerifierMember}\".");
        CheckOutsideGameFolder(path, databasesFolder, "verifier");
        return path;
    }

    /// <summary>The verifier kept at the path the settings name; refused when it is missing, writable by others or not a verifier.</summary>
    public static OperatorVerifier LoadVerifier(string settingsPath, string databasesFolder)
    {
        string path = VerifierPath(settingsPath, databasesFolder);
        CheckOwnerWritesOnly(path, "verifier");
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new OperatorAccessException($"The verifier {path} cannot be read: {error.Message}");
        }
        return OperatorVerifier.Parse(text) ?? throw new OperatorAccessException($"The verifier {path} does not hold a verifier; set the credential again.");
    }

    /// <summary>Writes the verifier crash-safely for its owner only (mode 600).</summary>
    public static void WriteVerifier(string path, OperatorVerifier verifier)
    {
        ArgumentNullException.ThrowIfNull(verifier);
        AtomicFile.WriteAllText(path, verifier.ToText());
    }

    /// <summary>The first line of a credential file that only its owner can read.</summary>
    public static string ReadCredentialFile(string path)
    {
        if (!File.Exists(path)) throw new OperatorAccessException($"The credential file {path} does not exist.");
        if (!OperatingSystem.IsWindows() && (File.GetUnixFileMode(path) & OthersAccess) != 0)
            throw new OperatorAccessException($"The credential file {path} can be read by others; allow its owner only (chmod 600).");
        string credential = File.ReadLines(path).FirstOrDefault()?.Trim() ?? "";
        return credential.Length > 0 ? credential : throw new OperatorAccessException($"The credential file {path} is empty.");
    }

    private const UnixFileMode OthersAccess =
        UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    private static void CheckOwnerWritesOnly(string path, string what)
    {
        if (!File.Exists(path)) throw new OperatorAccessException($"The {what} file {path} does not exist.");
        if (!OperatingSystem.IsWindows() && (File.GetUnixFileMode(path) & (UnixFileMode.GroupWrite | UnixFileMode.OtherWrite)) != 0)
            throw new OperatorAccessException($"The {what} file {path} can be written by others; allow its owner only (chmod 600).");
    }

    /// <summary>The game writes its data folder, the one that holds the databases folder: nothing the tool trusts may be in it.</summary>
    private static void CheckOutsideGameFolder(string path, string databasesFolder, string what)
    {
        string file = Path.GetFullPath(path);
        string databases = Path.GetFullPath(databasesFolder);
        string dataFolder = Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(databases)) ?? databases;
        foreach (string folder in new[] { databases, dataFolder })
        {
            string inside = Path.TrimEndingDirectorySeparator(folder) + Path.DirectorySeparatorChar;
            if (file.StartsWith(inside, StringComparison.Ordinal))
                throw new OperatorAccessException($"The {what} file {file} is inside the game's data folder {folder}; keep it in the operator's own folder.");
        }
    }
}

/// <summary>The operator tool cannot check the credential: a missing, misplaced or unsafe file; the message says which.</summary>
public sealed class OperatorAccessException(string message) : Exception(message);
