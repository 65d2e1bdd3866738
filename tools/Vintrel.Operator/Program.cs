using Vintrel.Engine.Threading;
using Vintrel.Services;
using Vintrel.Services.Database;
using Vintrel.Services.Operator;

namespace Vintrel.Operator;

/// <summary>
/// The operator's command line over the embedded databases of one data folder. The credential comes
/// from the environment variable <see cref="CredentialVariable"/>; the folder must hold the hash file
/// the deployment set up. Every command asks for "yes" first unless --yes is given.
/// </summary>
internal static class Program
{
    public const string CredentialVariable = "VINTREL_OPERATOR_CREDENTIAL";

    private const string Usage = """
        Usage: Vintrel.Operator --databases DIR [--yes] COMMAND [ARGUMENT]
               Vintrel.Operator --hash-credential
          clear-member MEMBER     clear one member in every record (userMessageReceive, userRunes,
                                  userRuneReference, userMaterials, userShop, userHeroes, userTutorial)
          fix-user-server         write every record's profile member back
          fix-user-backup         rebuild the backup-id database from the records
          rebuild-name-registry   replace the name registry with every record's name
          remove-user KEY         delete one record
        The credential is read from VINTREL_OPERATOR_CREDENTIAL; DIR must hold operator-credential.sha256
        with its SHA-256 (hex), which --hash-credential prints.
        """;

    private static int Main(string[] args)
    {
        string? credential = Environment.GetEnvironmentVariable(CredentialVariable);
        if (args is ["--hash-credential"])
        {
            if (string.IsNullOrEmpty(credential)) return Fail(CredentialVariable + " is not set.");
            Console.WriteLine(OperatorAccess.HashOf(credential));
            return 0;
        }
        var rest = args.ToList();
        bool confirmed = rest.Remove("--yes");
        int at = rest.IndexOf("--databases");
        if (at < 0 || at + 1 >= rest.Count) return Fail(Usage);
        string folder = rest[at + 1];
        rest.RemoveRange(at, 2);
        if (rest.Count is < 1 or > 2) return Fail(Usage);
        if (!Directory.Exists(folder)) return Fail($"The databases folder {folder} does not exist.");
        if (!OperatorAccess.Allows(credential, OperatorAccess.ExpectedIn(folder)))
            return Fail("Refused: the operator credential is missing or does not match the one set up for " + folder + ".");

        string command = rest[0];
        string? argument = rest.Count > 1 ? rest[1] : null;
        Func<OperatorCommands, Task<bool>>? run = (command, argument) switch
        {
            ("clear-member", { } member) => ops => ops.ClearMemberAsync(member),
            ("fix-user-server", null) => ops => ops.FixUserServerAsync(),
            ("fix-user-backup", null) => ops => ops.FixUserBackupAsync(),
            ("rebuild-name-registry", null) => ops => ops.RebuildNameRegistryAsync(),
            ("remove-user", { } key) => ops => ops.RemoveUserAsync(key),
            _ => null,
        };
        if (run is null) return Fail(Usage);
        if (!confirmed && !Confirm($"Run {command} {argument} on every record in {folder}? Type yes to go on: ")) return Fail("Nothing was changed.");

        var settings = ServiceSettings.Load(Path.Combine(AppContext.BaseDirectory, ServiceSettings.DefaultFileName));
        var loop = new MainLoopQueue();
        using var databases = new DatabaseSet(folder, settings, new MainLoopDelivery(loop.Post, new ServiceFaults()), "operator", "operator-" + PushKeyGenerator.Shared.Next());
        try
        {
            var ops = OperatorCommands.Open(databases, credential, OperatorAccess.ExpectedIn(folder), Console.WriteLine);
            var task = run(ops);
            while (!task.IsCompleted)
            {
                loop.RunPending();
                Thread.Sleep(1);
            }
            if (task.Result) Console.WriteLine("Done.");
            return task.Result ? 0 : 1;
        }
        catch (ArgumentException error)
        {
            return Fail(error.Message);
        }
    }

    private static bool Confirm(string question)
    {
        Console.Write(question);
        return string.Equals(Console.ReadLine()?.Trim(), "yes", StringComparison.Ordinal);
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 2;
    }
}
