/*
 * Runs one maintenance or seeding command over a folder of databases, or stores the verifier of a
 * new credential. Main strips the options from the arguments, checks the credential and hands over
 * to Run, which maps the command to an operation, asks for confirmation and only then opens the
 * databases. The operation's asynchronous work is driven by a queue that Run empties on its own
 * thread until the task ends. The exit code is 0 for success, 1 when an operation reports false
 * and 2 for a refusal, wrong usage or a handled error.
 */
using Vintrel.Engine.Threading;
using Vintrel.Services;
using Vintrel.Services.Database;
using Vintrel.Services.Operator;

namespace Vintrel.Operator;

/// <summary>
/// The operator's command line over the embedded databases of one data folder. The credential is
/// checked against the verifier named in the operator's own settings (never a file in the data
/// folder). It is read from the prompt, from a credential file only its owner can read, or (with a
/// warning) from <see cref="OperatorConsole.CredentialVariable"/>. Every command asks for "yes" first unless --yes is given.
/// </summary>
internal static class Program
{
    private const string Usage = """
        Usage: Vintrel.Operator [--settings FILE] [--credential-file FILE] --databases DIR [--yes] COMMAND [ARGUMENT]
               Vintrel.Operator [--settings FILE] [--credential-file FILE] --databases DIR --set-credential
          clear-member MEMBER     clear one member in every record (userMessageReceive, userRunes,
                                  userRuneReference, userMaterials, userShop, userHeroes, userTutorial)
          fix-user-server         write every record's profile member back
          fix-user-backup         rebuild the backup-id database from the records
          rebuild-name-registry   replace the name registry with every record's name
          remove-user KEY         delete one record
          seed-boards             add fixture leaderboard entries for every record and clan without one
          seed-fixture-clan KEY   make a level-3 clan led by the player KEY (run it while the game is closed)
          seed-clans              add fixture players and clans, and their join requests to the other clans
          seed-world-bosses IDS   replace the world-boss set by the world-boss rows IDS (main boss first,
                                  such as 0,1,2) of the boss table given with --boss-table FILE, opened now
          --set-credential        keep a new credential's verifier (salted PBKDF2) where the settings say
        The settings file (default $XDG_CONFIG_HOME/vintrel-operator/operator.json) names the verifier:
        {"verifierFile": "/full/path"}, outside the game's data folder. The credential is asked for at the
        prompt, or read from --credential-file (mode 600), or from VINTREL_OPERATOR_CREDENTIAL (warned).
        """;

    private static int Main(string[] args)
    {
        // Options are taken out of a copy wherever they stand, so afterwards only the command and
        // its argument should remain.
        var rest = args.ToList();
        bool confirmed = rest.Remove("--yes");
        bool setCredential = rest.Remove("--set-credential");
        string settingsPath = OperatorConsole.TakeOption(rest, "--settings") ?? OperatorAccess.DefaultSettingsPath;
        string? credentialFile = OperatorConsole.TakeOption(rest, "--credential-file");
        string? folder = OperatorConsole.TakeOption(rest, "--databases");
        string? bossTable = OperatorConsole.TakeOption(rest, "--boss-table");
        // Setting a credential allows no leftover words, while a command needs one or two:
        // "remove-user KEY" leaves two and passes, a third word brings up the usage text. An
        // option without its value stays in the list and is counted here too.
        if (folder is null || rest.Count > 2 || (setCredential ? rest.Count != 0 : rest.Count < 1)) return OperatorConsole.Fail(Usage);
        if (!Directory.Exists(folder)) return OperatorConsole.Fail($"The databases folder {folder} does not exist.");

        try
        {
            if (setCredential) return SetCredential(settingsPath, folder, credentialFile);
            // The verifier is loaded before the credential is asked for, so a refusal raised while
            // loading it comes before anything is typed.
            var verifier = OperatorAccess.LoadVerifier(settingsPath, folder);
            string credential = OperatorConsole.ReadCredential(credentialFile, "Operator credential: ");
            if (!verifier.Matches(credential)) return OperatorConsole.Fail("Refused: the operator credential does not match the one set up.");
            return Run(folder, rest[0], rest.Count > 1 ? rest[1] : null, bossTable, confirmed, credential, verifier);
        }
        catch (OperatorAccessException error)
        {
            return OperatorConsole.Fail("Refused: " + error.Message);
        }
    }

    /// <summary>
    /// Works out the verifier's path first, then reads the credential, and writes only after any
    /// second entry has matched. An OperatorAccessException from these steps is turned into a
    /// refusal by Main.
    /// </summary>
    private static int SetCredential(string settingsPath, string folder, string? credentialFile)
    {
        string path = OperatorAccess.VerifierPath(settingsPath, folder);
        string credential = OperatorConsole.ReadCredential(credentialFile, "New operator credential: ");
        // This repeats the source order of ReadCredential: only a credential that came from the
        // prompt is asked for twice, since a typing slip can't be seen there. A change to that
        // order must be made here as well.
        if (credentialFile is null && Environment.GetEnvironmentVariable(OperatorConsole.CredentialVariable) is not { Length: > 0 }
            && OperatorConsole.ReadCredential(null, "Once more: ") != credential)
            return OperatorConsole.Fail("The two entries differ; nothing was changed.");
        OperatorAccess.WriteVerifier(path, OperatorVerifier.Create(credential));
        Console.WriteLine("The verifier is kept in " + path + ".");
        return 0;
    }

    /// <summary>
    /// Nothing is opened until the command is recognised and confirmed. The credential and verifier
    /// are passed on because OperatorCommands.Open takes them as well.
    /// </summary>
    private static int Run(string folder, string command, string? argument, string? bossTable, bool confirmed, string credential, OperatorVerifier verifier)
    {
        // The pattern checks the argument along with the name: { } requires one and null forbids
        // one, so "remove-user" alone or "seed-boards x" ends in the usage text. The lambdas only
        // describe the work; the boss table is read and its ids are parsed when run is called
        // further down.
        Func<OperatorCommands, Task<bool>>? run = (command, argument) switch
        {
            ("clear-member", { } member) => ops => ops.ClearMemberAsync(member),
            ("fix-user-server", null) => ops => ops.FixUserServerAsync(),
            ("fix-user-backup", null) => ops => ops.FixUserBackupAsync(),
            ("rebuild-name-registry", null) => ops => ops.RebuildNameRegistryAsync(),
            ("remove-user", { } key) => ops => ops.RemoveUserAsync(key),
            ("seed-boards", null) => ops => ops.SeedBoardsAsync(),
            ("seed-fixture-clan", { } key) => ops => ops.SeedFixtureClanAsync(key),
            ("seed-clans", null) => ops => ops.SeedClansAsync(),
            ("seed-world-bosses", { } ids) when bossTable is not null => ops => ops.SeedWorldBossesAsync(File.ReadAllText(bossTable), BossIds(ids)),
            _ => null,
        };
        if (run is null) return OperatorConsole.Fail(Usage);
        if (!confirmed && !Confirm($"Run {command} {argument} on every record in {folder}? Type yes to go on: ")) return OperatorConsole.Fail("Nothing was changed.");

        var settings = ServiceSettings.Load(Path.Combine(AppContext.BaseDirectory, ServiceSettings.DefaultFileName));
        // A console program has no main loop of its own, so deliveries posted to this queue wait
        // until the loop below runs them.
        var loop = new MainLoopQueue();
        using var databases = new DatabaseSet(folder, settings, new MainLoopDelivery(loop.Post, new ServiceFaults()), "operator", "operator-" + PushKeyGenerator.Shared.Next());
        try
        {
            var ops = OperatorCommands.Open(databases, credential, verifier, Console.WriteLine);
            // Called inside the try so that an unreadable boss table or a bad id list ends as a
            // plain message: "0,1,2" parses to three ids, but "0,,2" throws ArgumentException on
            // its empty piece.
            var task = run(ops);
            // Blocking on the task here instead could hang, because work it waits for may be
            // sitting in the queue that this thread has to empty. The short sleep keeps the wait
            // from using a whole core.
            while (!task.IsCompleted)
            {
                loop.RunPending();
                Thread.Sleep(1);
            }
            // The task has completed by now, so reading Result doesn't block.
            if (task.Result) Console.WriteLine("Done.");
            return task.Result ? 0 : 1;
        }
        catch (Exception error) when (error is ArgumentException or IOException or UnauthorizedAccessException)
        {
            return OperatorConsole.Fail(error.Message);
        }
    }

    /// <summary>Boss row ids joined by commas.</summary>
    private static int[] BossIds(string ids) =>
        ids.Split(',').Select(id => int.TryParse(id, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int n)
            ? n : throw new ArgumentException($"\"{id}\" is not a boss row id.")).ToArray();

    /// <summary>
    /// Accepts only a lower-case "yes", with surrounding spaces allowed; "y", "YES", an empty line
    /// or the end of input all count as no.
    /// </summary>
    private static bool Confirm(string question)
    {
        Console.Write(question);
        return string.Equals(Console.ReadLine()?.Trim(), "yes", StringComparison.Ordinal);
    }
}
