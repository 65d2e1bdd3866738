using System.Globalization;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;

namespace Vintrel.Game.User;

/// <summary>
/// A stored record that still cannot be read after Try again: the player may keep it aside (a copy
/// under a dated key, where nothing reads or overwrites it) and start over under the same key, or keep
/// waiting behind Try again. Nothing replaces the stored record before its copy is stored.
/// </summary>
public sealed partial class ServerManager
{
    public const string DAMAGED_RECORDS = "UserDataDamaged";
    public const string DAMAGED_RECORD_TITLE = "Damaged Record";
    public const string DAMAGED_RECORD_CONTENT =
        "Your saved record cannot be read: {0}\nClick Yes to keep a copy of it aside and start over with a new record, or No to keep waiting.";

    /// <summary>Reads of the stored record that could not be read before one is offered to be kept aside.</summary>
    public const int UNREADABLE_READS_BEFORE_OFFER = 2;

    private const int LongestDamageText = 160;

    /// <summary>The device clock, for the dated key of a damaged record kept aside; set on the scene object.</summary>
    public Func<DateTime>? deviceClock;

    private int unreadableReads;

    /// <summary>The key a damaged record is kept under: the player's key and the time, below <see cref="DAMAGED_RECORDS"/>.</summary>
    public string DamagedRecordKey(string idUser)
    {
        var now = deviceClock?.Invoke() ?? ServerTime.UtcNow;
        return idUser + "_" + now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
    }

    private void OnUnreadableRecord(string idUser, string json, string damage)
    {
        if (++unreadableReads < UNREADABLE_READS_BEFORE_OFFER)
        {
            TryAgain(() => LoginUserID(idUser, false));
            return;
        }
        // Try again waits below; answering the offer with No shows it again.
        var waiting = PopupMessageManager.ShowPoupTryAgain(this, GameConfig.TEXT_ERRORTITLE, GameConfig.CONTENT_ERROR, () => LoginUserID(idUser, false));
        string said = damage.Length <= LongestDamageText ? damage : damage[..LongestDamageText] + "…";
        PopupMessageManager.ShowPoupYesNo(this, DAMAGED_RECORD_TITLE, string.Format(CultureInfo.InvariantCulture, DAMAGED_RECORD_CONTENT, said), () =>
        {
            waiting?.Close();
            KeepAsideAndStartOver(idUser, json);
        });
    }

    private void KeepAsideAndStartOver(string idUser, string json)
    {
        string kept = DAMAGED_RECORDS + "/" + DamagedRecordKey(idUser);
        UserDatabase.SetRawJson(kept, json, result =>
        {
            if (!result.IsCompleted)
            {
                CommonDebug.LogWarning($"The damaged record {idUser} could not be kept aside ({result.Error}).");
                TryAgain(() => KeepAsideAndStartOver(idUser, json));
                return;
            }
            CommonDebug.LogWarning($"The damaged record {idUser} is kept as {kept}; a new record starts under the same key.");
            unreadableReads = 0;
            if (BackupIdsOf(json) is { } backupIds && UserManager.s_Instance is { } manager) manager.userData.listIDBackup = backupIds;
            CreateNewUser(idUser);
        });
    }

    /// <summary>The damaged record's backup ids when that member can still be read, so its logins still find the key.</summary>
    private static SerialiList<string>? BackupIdsOf(string json)
    {
        try
        {
            return SyncUser.Parse(json).userIDBackup is { Length: > 0 } ids ? WireTexts.ReadObject<SerialiList<string>>(ids) : null;
        }
        catch (Exception error) when (error is System.Text.Json.JsonException or WireRecordException or FormatException)
        {
            return null;
        }
    }
}
