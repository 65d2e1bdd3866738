using System.Text.Json.Nodes;
using Vintrel.Engine.Web;
using Vintrel.Services.Database;

namespace Vintrel.Services.Host;

/// <summary>
/// The players' accounts as the service keeps them: the backup e-mail address of each user key. A
/// signed-in player sets its own address by POST (the address travels in the body, never in an address
/// or a log); the addresses live in a service-only node of the backup-id database, apart from the
/// configuration every client reads.
/// </summary>
public sealed class AccountService(DatabaseSet backend)
{
    public const string Path = "/SetBackupEmail";
    public const string EmailField = "email";

    /// <summary>Service-only: the backup address of each user key, {"email": address}.</summary>
    public const string EmailRoot = "ACCOUNT_BACKUP_EMAIL";

    public const int MaxAddressLength = 254;

    private IRealtimeDatabase Accounts => backend[DatabaseKind.BackupIds];

    /// <param name="caller">The signed-in caller's user key; null when the call carries no known sign-in.</param>
    public async Task<WebResponse> HandleAsync(WebRequest request, string? caller)
    {
        if (request.Method != WebMethod.Post) return WebResponse.Answer(405, "The address is set with POST.");
        if (caller is null) return WebResponse.Answer(401, "The call carries no sign-in.");
        string? email = request.Body?.ReadForm().FirstOrDefault(field => field.Key == EmailField).Value;
        if (!IsAddress(email)) return WebResponse.Answer(400, "The e-mail address is missing or malformed.");
        var written = await Accounts.SetRawJsonAsync(EmailRoot + "/" + caller, new JsonObject { [EmailField] = email }.ToJsonString());
        return written.IsCompleted ? WebResponse.Ok("Stored.") : WebResponse.Answer(503, "The address could not be stored.");
    }

    /// <summary>The stored backup address of the key (null when none); not completed when the store could not be read.</summary>
    public async Task<(bool Read, string? Email)> BackupEmailAsync(string userKey)
    {
        var read = await Accounts.ReadAsync(EmailRoot + "/" + userKey + "/" + EmailField);
        return read.IsCompleted ? (true, read.Snapshot!.Value as string) : (false, null);
    }

    public static bool IsAddress(string? email) =>
        !string.IsNullOrWhiteSpace(email) && email.Length <= MaxAddressLength && email.Contains('@') && !email.Any(char.IsControl);
}
