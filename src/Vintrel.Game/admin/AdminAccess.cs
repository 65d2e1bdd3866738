using Vintrel.Services.Database;
using Vintrel.Services.Operator;

namespace Vintrel.Game.AdminTool;

/// <summary>The admin program's gate: the operator credential, checked against the operator's verifier, opens the record interface.</summary>
internal static class AdminAccess
{
    /// <summary>
    /// The records of <paramref name="databases"/>; refused with <see cref="OperatorAccessException"/> when the
    /// verifier cannot be trusted and <see cref="UnauthorizedAccessException"/> when the credential is missing or wrong.
    /// </summary>
    public static OperatorCommands Open(string settingsPath, string databasesFolder, string? credential, DatabaseSet databases, Action<string> report)
    {
        var verifier = OperatorAccess.LoadVerifier(settingsPath, databasesFolder);
        return OperatorCommands.Open(databases, credential, verifier, report);
    }
}
