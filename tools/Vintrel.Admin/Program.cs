using Vintrel.Engine.Hosting;
using Vintrel.Game.AdminTool;
using Vintrel.Operator;
using Vintrel.Services;
using Vintrel.Services.Database;
using Vintrel.Services.Operator;

namespace Vintrel.Admin;

/// <summary>
/// The admin program over the embedded databases of one data folder: it lists the players a page at a
/// time, loads one and edits its record. It starts only with the operator credential, checked as the
/// operator tool checks it.
/// </summary>
internal static class Program
{
    private const string Usage = """
        Usage: Vintrel.Admin [--settings FILE] [--credential-file FILE] --databases DIR
        The credential is the operator's (set it with Vintrel.Operator --set-credential): asked for at the
        prompt, or read from --credential-file (mode 600), or from VINTREL_OPERATOR_CREDENTIAL (warned).
        Type "help" at the prompt for the commands.
        """;

    private static int Main(string[] args)
    {
        var rest = args.ToList();
        string settingsPath = OperatorConsole.TakeOption(rest, "--settings") ?? OperatorAccess.DefaultSettingsPath;
        string? credentialFile = OperatorConsole.TakeOption(rest, "--credential-file");
        string? folder = OperatorConsole.TakeOption(rest, "--databases");
        if (folder is null || rest.Count > 0) return OperatorConsole.Fail(Usage);
        if (!Directory.Exists(folder)) return OperatorConsole.Fail($"The databases folder {folder} does not exist.");

        var settings = ServiceSettings.Load(Path.Combine(AppContext.BaseDirectory, ServiceSettings.DefaultFileName));
        using var host = new HeadlessHost(logSink: new ErrorLogSink());
        using var databases = new DatabaseSet(folder, settings, new MainLoopDelivery(host.Engine.MainLoop.Post, new ServiceFaults()), "admin", "admin-" + PushKeyGenerator.Shared.Next());
        OperatorCommands records;
        try
        {
            records = AdminAccess.Open(settingsPath, folder, OperatorConsole.ReadCredential(credentialFile, "Operator credential: "), databases, Console.WriteLine);
        }
        catch (Exception error) when (error is OperatorAccessException or UnauthorizedAccessException)
        {
            return OperatorConsole.Fail("Refused: " + error.Message);
        }
        var clients = AdminClients.Start(host, records);
        new AdminConsole(records, clients, () => host.Engine.MainLoop.RunPending(), Console.In, Console.Out).Run();
        return 0;
    }
}
