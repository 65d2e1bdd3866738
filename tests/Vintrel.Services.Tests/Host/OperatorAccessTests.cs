/*
 * Checks the rules that guard the operator tool: where its verifier and settings may be stored,
 * how the credential is hashed, and which file modes are accepted. Every test works in its own
 * temporary tree, with a data folder that holds the databases and an operator folder beside it.
 * The first tests call OperatorAccess and OperatorVerifier directly. The last one runs the tool as
 * a separate process and judges it by exit code and output lines, so it also covers the
 * command-line handling.
 */
using System.Text.Json.Nodes;
using Vintrel.Services.Operator;

namespace Vintrel.Services.Tests.Host;

/// <summary>Where the operator verifier may live, its salted slow form, and the credential file's mode.</summary>
public sealed class OperatorAccessTests : IDisposable
{
    private const string Credential = "test-operator-credential";

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so the random name gives every
    /// case its own tree and Dispose removes only that one.
    /// </summary>
    private readonly string root = Path.Combine(Path.GetTempPath(), "vintrel-operator-" + Guid.NewGuid().ToString("N"));

    public OperatorAccessTests()
    {
        Directory.CreateDirectory(Path.Combine(DataFolder, "databases"));
        Directory.CreateDirectory(OperatorFolder);
    }

    private string DataFolder => Path.Combine(root, "data");
    private string Databases => Path.Combine(DataFolder, "databases");
    private string OperatorFolder => Path.Combine(root, "operator");

    /// <summary>
    /// Writes a settings file that names the given verifier and returns its path. The file name is
    /// fixed, so a second call for the same folder overwrites the first: the process test relies on
    /// this when it switches from the planted verifier to the kept one.
    /// </summary>
    private string Settings(string verifierPath, string? settingsFolder = null)
    {
        string path = Path.Combine(settingsFolder ?? OperatorFolder, OperatorAccess.SettingsFileName);
        File.WriteAllText(path, new JsonObject { [OperatorAccess.VerifierMember] = verifierPath }.ToJsonString());
        return path;
    }

    /// <summary>
    /// A null refusal means that loading must succeed. The "data" case shows that the ban reaches
    /// the parent of the databases folder, although only the databases path is passed in. In the
    /// third case the verifier is well placed and the settings file alone causes the refusal.
    /// </summary>
    [Theory]
    [InlineData("databases", null, "inside the game's data folder")]
    [InlineData("data", null, "inside the game's data folder")]
    [InlineData("operator", "databases", "inside the game's data folder")]
    [InlineData("operator", null, null)]
    public void A_verifier_or_settings_in_the_folder_the_game_writes_is_refused(string verifierFolder, string? settingsFolder, string? refusal)
    {
        string Folder(string name) => name switch { "databases" => Databases, "data" => DataFolder, _ => OperatorFolder };
        string verifierPath = Path.Combine(Folder(verifierFolder), "operator.verifier");
        OperatorAccess.WriteVerifier(verifierPath, OperatorVerifier.Create(Credential, OperatorVerifier.MinimumIterations));
        string settings = Settings(verifierPath, settingsFolder is null ? null : Folder(settingsFolder));

        if (refusal is null) Assert.True(OperatorAccess.LoadVerifier(settings, Databases).Matches(Credential));
        else Assert.Contains(refusal, Assert.Throws<OperatorAccessException>(() => OperatorAccess.LoadVerifier(settings, Databases)).Message);
    }

    [Fact]
    public void The_verifier_is_a_salted_slow_hash_kept_for_its_owner_only()
    {
        // The same credential and iteration count must still give two different texts, which shows
        // the salt at work. The minimum count keeps the tests quick; the default count is checked
        // once, further down.
        var first = OperatorVerifier.Create(Credential, OperatorVerifier.MinimumIterations);
        var second = OperatorVerifier.Create(Credential, OperatorVerifier.MinimumIterations);
        Assert.NotEqual(first.ToText(), second.ToText());
        Assert.True(first.Matches(Credential) && second.Matches(Credential));
        // Differs from the credential only in the case of its last letter, so the comparison must
        // be case-sensitive.
        Assert.False(first.Matches("test-operator-credentiaL"));
        Assert.False(first.Matches(null));
        Assert.Equal(OperatorVerifier.DefaultIterations, OperatorVerifier.Create(Credential).Iterations);

        var kept = JsonNode.Parse(first.ToText())!;
        Assert.Equal(OperatorVerifier.Algorithm, kept["algorithm"]!.GetValue<string>());
        Assert.DoesNotContain(Credential, first.ToText());
        Assert.True(OperatorVerifier.Parse(first.ToText())!.Matches(Credential));
        // Only the count changes and the rest stays as Create made it, so a null from Parse points
        // at the count alone.
        kept["iterations"] = 1000;
        Assert.Null(OperatorVerifier.Parse(kept.ToJsonString())); // a cheaper hash cannot be slipped in
        Assert.Null(OperatorVerifier.Parse("5E884898DA28047151D0E56F8DC6292773603D0D6AABBDD62A11EF721D1542D8")); // the old bare SHA-256

        string path = Path.Combine(OperatorFolder, "operator.verifier");
        OperatorAccess.WriteVerifier(path, first);
        // Unix file modes do not exist on Windows, where these calls throw. Elsewhere the file
        // must be created for its owner only, and write permission for others is then enough to
        // make loading fail.
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.OtherWrite);
            Assert.Contains("written by others", Assert.Throws<OperatorAccessException>(() => OperatorAccess.LoadVerifier(Settings(path), Databases)).Message);
        }
    }

    [Fact]
    public void A_credential_file_is_read_only_when_its_owner_alone_can_read_it()
    {
        string path = Path.Combine(OperatorFolder, "credential");
        // The line break stands for what an editor or echo leaves at the end of a file.
        // ReadCredentialFile has to drop it, because the result is compared with the bare
        // credential.
        File.WriteAllText(path, Credential + "\n");
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
            Assert.Contains("chmod 600", Assert.Throws<OperatorAccessException>(() => OperatorAccess.ReadCredentialFile(path)).Message);
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }
        Assert.Equal(Credential, OperatorAccess.ReadCredentialFile(path));
        // Overwriting an existing file keeps its mode, so the refusal here is due to the empty
        // content and not to the permissions.
        File.WriteAllText(path, "");
        Assert.Throws<OperatorAccessException>(() => OperatorAccess.ReadCredentialFile(path));
    }

    [Fact]
    public void The_tool_as_a_process_refuses_a_verifier_the_game_could_write_and_a_credential_file_others_can_read()
    {
        var verifier = OperatorVerifier.Create(Credential, OperatorVerifier.MinimumIterations);
        string planted = Path.Combine(Databases, "operator.verifier");
        string kept = Path.Combine(OperatorFolder, "operator.verifier");
        OperatorAccess.WriteVerifier(planted, verifier);
        OperatorAccess.WriteVerifier(kept, verifier);
        string credentialFile = Path.Combine(OperatorFolder, "credential");
        File.WriteAllText(credentialFile, Credential);
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(credentialFile, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        var noVariable = new Dictionary<string, string?> { [CredentialVariable] = null };

        // The credential is right and its file is private, so exit code 2 can only come from the
        // place of the verifier. The next run differs from this one only in the verifier path.
        var (code, lines) = Tool(noVariable, "--settings", Settings(planted), "--credential-file", credentialFile, "--databases", Databases, "--yes", "remove-user", "-Nvictim");
        Assert.Equal(2, code);
        Assert.Contains(lines, l => l.Contains("inside the game's data folder", StringComparison.Ordinal));

        (code, lines) = Tool(noVariable, "--settings", Settings(kept), "--credential-file", credentialFile, "--databases", Databases, "--yes", "remove-user", "-Nvictim");
        Assert.Equal(0, code);
        Assert.Contains("Done.", lines);

        (code, lines) = Tool(new Dictionary<string, string?> { [CredentialVariable] = Credential }, "--settings", Settings(kept), "--databases", Databases, "--yes", "remove-user", "-Nvictim");
        Assert.Equal(0, code);
        // Taking the credential from the environment still works: the run ends with 0, and the
        // warning is an extra line with the "error: " prefix.
        Assert.Contains(lines, l => l.StartsWith("error: Warning: the credential is taken from " + CredentialVariable, StringComparison.Ordinal));

        if (OperatingSystem.IsWindows()) return;
        // The same file was accepted two runs earlier, so the added read permission for others is
        // the only cause of the refusal.
        File.SetUnixFileMode(credentialFile, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.OtherRead);
        (code, lines) = Tool(noVariable, "--settings", Settings(kept), "--credential-file", credentialFile, "--databases", Databases, "--yes", "remove-user", "-Nvictim");
        Assert.Equal(2, code);
        Assert.Contains(lines, l => l.Contains("chmod 600", StringComparison.Ordinal));
    }

    private const string CredentialVariable = "VINTREL_OPERATOR_CREDENTIAL";

    private static (int Code, IReadOnlyList<string> Lines) Tool(IReadOnlyDictionary<string, string?> environment, params string[] args)
    {
        using var tool = new Database.ProbeProcess("Vintrel.Operator.dll", environment, args);
        // A tool that waits for input or hangs fails the test after a minute instead of blocking
        // the whole run.
        Assert.True(tool.WaitForExit(60_000), "The operator tool did not end.");
        return (tool.ExitCode, tool.Lines);
    }

    public void Dispose()
    {
        // An IOException, such as one from a file still in use, is swallowed so that cleaning up
        // does not fail a test that passed. Other exceptions still surface.
        try { Directory.Delete(root, true); } catch (IOException) { }
    }
}
