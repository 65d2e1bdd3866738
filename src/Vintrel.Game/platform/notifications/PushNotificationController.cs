using Vintrel.Game.Framework;
using Vintrel.Game.User;
using Vintrel.Services.StandIns;

namespace Vintrel.Game.Platform;

/// <summary>
/// Sets up push notifications once the user record is loaded and records the push service's id of
/// this device in the record (in memory; it is stored with the next save). An id already in the
/// record is kept. Received and opened notifications are only logged.
/// </summary>
internal sealed class PushNotificationController : Singleton<PushNotificationController>, ILoadDone
{
    public const string RECEIVED_PREFIX = "Notification received with text: ";
    public const string OPENED_PREFIX = "Notification opened with text: ";
    public const string BUTTON_PREFIX = "Pressed ButtonId: ";

    private IPushMessaging? push;
    private string m_ExtraMessage = "";

    public void Configure(IPushMessaging pushMessaging) => push = pushMessaging ?? throw new ArgumentNullException(nameof(pushMessaging));

    /// <summary>The last notification's description.</summary>
    public string ExtraMessage => m_ExtraMessage;

    public void LoadDone() => push?.RequestDeviceId(id =>
    {
        if (UserManager.s_Instance?.userData.userInfo is { } info && string.IsNullOrEmpty(info.pushServiceID) && !string.IsNullOrEmpty(id))
        {
            info.pushServiceID = id;
        }
    });

    public void HandleNotificationReceived(string body, string displayType)
    {
        Engine.Log.Message($"Push notification received ({displayType}): {body}");
        m_ExtraMessage = RECEIVED_PREFIX + body;
    }

    public void HandleNotificationOpened(string body, string? actionId)
    {
        Engine.Log.Message("Push notification opened: " + body);
        m_ExtraMessage = string.IsNullOrEmpty(actionId) ? OPENED_PREFIX + body : BUTTON_PREFIX + actionId;
    }
}
