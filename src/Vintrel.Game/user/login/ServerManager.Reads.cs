using Vintrel.Engine.Json;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Services.Database;

namespace Vintrel.Game.User;

/// <summary>Another player's record read by key; the completion arrives on the main loop.</summary>
public sealed partial class ServerManager
{
    /// <summary>Reads one record with the loading circle shown; no record when it is absent, unreadable or the read fails (with a pop-up).</summary>
    public void GetUserSync(string userID, Action<SyncUser?> action) => ReadUserSync(userID, (_, record) => action(record));

    /// <summary>
    /// Reads the record of the entry's player with the loading circle shown and reports the entry with
    /// it (no record when it is absent or unreadable); a failed read shows a pop-up and reports neither.
    /// A key that is not a user key reads nothing and reports the entry without a record.
    /// </summary>
    public void GetUserSyncOf<T>(T entry, string userID, Action<T?, SyncUser?> action) where T : class
    {
        if (!DatabasePath.IsValidKey(userID))
        {
            CommonDebug.LogWarning($"\"{userID}\" is not a user key; no record is read.");
            action(entry, null);
            return;
        }
        ReadUserSync(userID, (failed, record) => action(failed ? null : entry, record));
    }

    /// <summary>
    /// Reads one record with the loading circle shown and tells whether the read failed (with a
    /// pop-up) or answered: the record, or none when it is absent or unreadable.
    /// </summary>
    public void ReadUserSync(string userID, Action<bool, SyncUser?> action)
    {
        PopupMessageManager.ShowLoadingCircleNotPromoArt(this, 1);
        UserDatabase.Read(USER_DATA + "/" + userID, result =>
        {
            PopupMessageManager.HideLoadingCircle(this, 1, false);
            if (!result.IsCompleted)
            {
                PopupMessageManager.ShowPoupOk(this, GameConfig.TEXT_ERRORTITLE, GameConfig.CONTENT_ERROR);
                action(true, null);
                return;
            }
            action(false, ParseRecord(result.Snapshot?.GetRawJsonValue()));
        });
    }

    private static SyncUser? ParseRecord(string? json)
    {
        if (json is null) return null;
        try
        {
            return SyncUser.Parse(json);
        }
        catch (System.Text.Json.JsonException error)
        {
            CommonDebug.LogWarning("A player's record could not be read: " + error.Message);
            return null;
        }
    }
}
