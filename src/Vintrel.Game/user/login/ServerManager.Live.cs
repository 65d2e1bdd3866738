using Vintrel.Engine.Json;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Services.Database;

namespace Vintrel.Game.User;

/// <summary>
/// Live updates of the own record: the mailbox, clan state and login calendar other clients change
/// replace the local ones as they arrive. One listener at a time; it stops when the component does.
/// </summary>
public sealed partial class ServerManager
{
    private ListenerToken? ownRecordListener;
    private PopupRequest? listenerTryAgain;

    /// <summary>Listens for child changes of the stored player's record (again, if it already did).</summary>
    public void RegisterEvent()
    {
        ownRecordListener?.Dispose();
        string key = GetUserIDLocal();
        if (database is null || key.Length == 0) return;
        ownRecordListener = database.ListenChildChanged(USER_DATA + "/" + key, HandleChildChanged);
    }

    private void HandleChildChanged(ListenerNotice notice)
    {
        if (notice.Error is not null)
        {
            if (listenerTryAgain is { IsOpen: true }) return;
            listenerTryAgain = PopupMessageManager.ShowPoupTryAgain(this, GameConfig.TEXT_ERRORTITLE, GameConfig.TEXT_ERRORCONTENTTRYAGAIN, () =>
            {
                SyncData(null, null, true);
                RegisterEvent();
            });
            return;
        }
        if (notice.Snapshot?.Key is not { } member || UserManager.s_Instance?.userData is not { } record) return;
        string? text = notice.Snapshot.Text;
        switch (member)
        {
            case SyncUser.MEMBER_CLAN when Member<UserClan>(text) is { } clan:
                clan.MarkStored();
                record.userClan = clan;
                break;
            case SyncUser.MEMBER_MAIL when Member<DataUserMail>(text) is { } mail:
                mail.MarkStored();
                record.userMail = mail;
                this.PostEvent(EventID.UpdateEmail);
                break;
            case SyncUser.MEMBER_DAILY_REWARD when Member<DailyRewardUser>(text) is { } calendar:
                record.dailyReward = calendar;
                break;
        }
    }

    private static T? Member<T>(string? text) where T : class
    {
        if (string.IsNullOrEmpty(text)) return null;
        try
        {
            return PlainJson.Deserialize<T>(text);
        }
        catch (System.Text.Json.JsonException error)
        {
            CommonDebug.LogWarning($"A live {typeof(T).Name} could not be read: {error.Message}");
            return null;
        }
    }

    protected override void OnDisable()
    {
        ownRecordListener?.Dispose();
        ownRecordListener = null;
    }
}
