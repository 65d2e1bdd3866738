using System.Text.Json.Nodes;
using Vintrel.Engine.Web;
using Vintrel.Services.Database;

namespace Vintrel.Services.Host;

/// <summary>
/// The players' accounts as the service keeps them: the backup e-mail address of each user key and
/// the address the service marked confirmed. A signed-in player sets its own address by POST (the
/// address travels in the body, never in an address or a log); the addresses live in service-only
/// nodes of the backup-id database, apart from the configuration every client reads.
/// </summary>
public sealed class AccountService(DatabaseSet backend)
{
    public const string Path = "/SetBackupEmail";
    public const string EmailField = "email";

    /// <summary>Service-only: the backup address of each user key, {"email": address}.</summary>
    public const string EmailRoot = "ACCOUNT_BACKUP_EMAIL";

    /// <summary>Service-only: the address confirmed for each user key, {"email": address}.</summary>
    public const string ConfirmedRoot = "ACCOUNT_BACKUP_EMAIL_CONFIRMED";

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
    public Task<(bool Read, string? Email)> BackupEmailAsync(string userKey) => ReadEmailAsync(EmailRoot, userKey);

    public Task<(bool Read, string? Email)> ConfirmedEmailAsync(string userKey) => ReadEmailAsync(ConfirmedRoot, userKey);

    /// <summary>Marks an address confirmed for a user key (the stand-in sends no mail: this stands for the player opening the confirmation link).</summary>
    public async Task<bool> ConfirmAsync(string userKey, string email)
    {
        if (!DatabasePath.IsValidKey(userKey) || !IsAddress(email)) return false;
        var written = await Accounts.SetRawJsonAsync(ConfirmedRoot + "/" + userKey, new JsonObject { [EmailField] = email }.ToJsonString());
        return written.IsCompleted;
    }

    public static bool IsAddress(string? email) =>
        !string.IsNullOrWhiteSpace(email) && email.Length <= MaxAddressLength && email.Contains('@') && !email.Any(char.IsControl);

    private async Task<(bool Read, string? Email)> ReadEmailAsync(string root, string userKey)
    {
        var read = await Accounts.ReadAsync(root + "/" + userKey + "/" + EmailField);
        return read.IsCompleted ? (true, read.Snapshot!.Value as string) : (false, null);
    }
}
