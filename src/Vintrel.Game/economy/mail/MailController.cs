using Vintrel.Engine;
using Vintrel.Game.Framework;
using Vintrel.Game.User;
using Vintrel.Services.Database;
using Vintrel.Services.Host;

namespace Vintrel.Game.Economy;

/// <summary>
/// Sends system mails to other players through the mail service: the service builds each mail from its
/// own template (texts and attachments) and appends it to the receiver's mailbox; this client names only
/// the template, the receivers and the texts of the template's placeholders, signed in as its own player.
/// </summary>
internal sealed class MailController : Singleton<MailController>
{
    public const int MAIL_CLAN_GIFT = 8;
    public const int MAIL_JOIN_REQUEST = 9;
    public const int MAIL_BOSS_DEFEATED = 10;
    public const int MAIL_BOSS_FINISHED = 11;

    /// <summary>The service answers a short status text.</summary>
    public const int REPLY_MAX_BYTES = 4096;

    public static readonly TimeSpan SEND_TIME_OUT = TimeSpan.FromSeconds(15);

    /// <summary>The cloud functions' root address (configuration).</summary>
    public string cloudFunctionsAddress = "";

    /// <summary>Signs the player's key in with the service and gives the token a call carries.</summary>
    public Func<string, string>? signIn;

    /// <summary>
    /// Sends one mail of the template to each receiver, in order. A receiver that is not a user key is
    /// refused here; <paramref name="done"/> hears, per receiver, whether the mail was delivered. A clan boss
    /// kill mail names the boss row (<paramref name="bossRow"/>), whose rewards the service looks up.
    /// </summary>
    public void SendMailToUser(IReadOnlyList<string> receivers, int template, IReadOnlyList<string>? arguments = null, Action<string, bool>? done = null, int? bossRow = null)
    {
        string? sender = UserManager.s_Instance?.userData.userInfo.id;
        foreach (string receiver in receivers)
        {
            if (!DatabasePath.IsValidKey(receiver) || signIn is null || cloudFunctionsAddress.Length == 0 || !DatabasePath.IsValidKey(sender ?? ""))
            {
                CommonDebug.LogWarning($"Mail {template} to \"{receiver}\" is not sent: the receiver or the sender is not a user key, or there is no mail service.");
                done?.Invoke(receiver, false);
                continue;
            }
            var headers = new Dictionary<string, string> { [CallerSessions.Header] = CallerSessions.HeaderValue(signIn(sender!)) };
            string receiverKey = receiver;
            Engine.Web.Get(Address(receiverKey, template, arguments, bossRow), timeout: SEND_TIME_OUT, maxResponseBytes: REPLY_MAX_BYTES, headers: headers, done: response =>
            {
                bool delivered = !response.IsNetworkError && !response.IsHttpError;
                if (!delivered) CommonDebug.LogWarning($"Mail {template} to {receiverKey} was not delivered: {response.Error}");
                done?.Invoke(receiverKey, delivered);
            });
        }
    }

    private string Address(string receiver, int template, IReadOnlyList<string>? arguments, int? bossRow)
    {
        var query = new List<string>
        {
            SendMailFunction.TemplateParameter + "=" + template,
            SendMailFunction.ReceiverParameter + "=" + Uri.EscapeDataString(receiver),
        };
        if (bossRow is { } row) query.Add(SendMailFunction.BossRowParameter + "=" + row.ToString(System.Globalization.CultureInfo.InvariantCulture));
        for (int i = 0; i < Math.Min(arguments?.Count ?? 0, SendMailFunction.MaxArguments); i++)
            query.Add(SendMailFunction.ArgumentParameter(i) + "=" + Uri.EscapeDataString(arguments![i]));
        return cloudFunctionsAddress.TrimEnd('/') + SendMailFunction.Path + "?" + string.Join("&", query);
    }
}
