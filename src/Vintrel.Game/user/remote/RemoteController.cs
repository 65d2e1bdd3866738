using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Platform;
using Vintrel.Services.Database;

namespace Vintrel.Game.User;

/// <summary>
/// The client of the remote-configuration database: at start it reads the store links, the seasonal
/// switch, maintenance and the newest version ("GAMEREMOTE") and the league day ("SERVERCOUNTER");
/// maintenance blocks the game with a quit pop-up (at start and live), a newer version with an update
/// pop-up (at start). Failed or empty reads leave the defaults.
/// </summary>
internal sealed partial class RemoteController : PersistentSingleton<RemoteController>
{
    public const string GAME_REMOTE = "GAMEREMOTE";
    public const string SERVER_COUNTER = "SERVERCOUNTER";
    public const string ANDROID_LINK = "ANDROIDLINK";
    public const string IOS_LINK = "IOSLINK";
    public const string MAINTENANCE = "MAINTENANCE";
    public const string VERSION_GAME = "VERSIONGAME";
    public const string EVENT_CHRISTMAS = "EVENT_CHRISTMAS";
    public const string LEAGUE_COUNTER = "LEAGUECOUNTER";
    public const int DAYS_IN_SEASON = 14;

    public const string MAINTENANCE_TITLE = "SERVER MAINTANANCE";
    public const string MAINTENANCE_CONTENT = "The server is under maintenance\nPlease come back later";
    public const string MAINTENANCE_BUTTON = "Quit";
    public const string UPDATE_TITLE = "NEW UPDATE AVAILABLE";
    public const string UPDATE_CONTENT = "Please update to the newest version to continue";
    public const string UPDATE_BUTTON = "Update";

    /// <summary>The remote-configuration database; set on the scene object.</summary>
    public IRealtimeDatabase? database;

    /// <summary>The one host the store page may be on (configuration).</summary>
    public string storeHost = "";

    public string androidLink = "";
    public string iOSLink = "";
    public bool isChristmasEvent;
    public int dayEndSeassion;

    private ListenerToken? remoteListener;
    private PopupRequest? maintenancePopup;
    private PopupRequest? updatePopup;

    protected override void OnFirstFrame()
    {
        FetchData();
        RegisterEvent();
    }

    /// <summary>Reads "GAMEREMOTE" and "SERVERCOUNTER" once.</summary>
    public void FetchData()
    {
        if (database is null) return;
        database.Read(GAME_REMOTE, result =>
        {
            if (result.IsCompleted && result.Snapshot is { Exists: true } remote) ReadGameRemote(remote);
        });
        database.Read(SERVER_COUNTER, result =>
        {
            if (result.IsCompleted && result.Snapshot is { Exists: true } counter) ReadServerCounter(counter);
        });
    }

    /// <summary>The children in key order; maintenance stops before the version gate, the version gate ends the reading.</summary>
    private void ReadGameRemote(DataSnapshot remote)
    {
        foreach (var child in remote.Children)
        {
            switch (child.Key)
            {
                case IOS_LINK: iOSLink = child.Text ?? ""; break;
                case ANDROID_LINK: androidLink = child.Text ?? ""; break;
                case MAINTENANCE:
                    if (child.Value is not bool maintenance) return;
                    if (maintenance)
                    {
                        AbortStartupBar();
                        MaintenanceMessage();
                        return;
                    }
                    break;
                case VERSION_GAME:
                    if (CheckUpdateVersion(Engine.App.Version, child.Text ?? ""))
                    {
                        AbortStartupBar();
                        UpdateMessage();
                    }
                    return;
                case EVENT_CHRISTMAS:
                    if (child.Value is not bool christmas) return;
                    isChristmasEvent = christmas;
                    break;
            }
        }
    }

    private void ReadServerCounter(DataSnapshot counter)
    {
        string? text = counter.Child(LEAGUE_COUNTER).Text;
        if (int.TryParse(text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int days))
            dayEndSeassion = DAYS_IN_SEASON - days;
    }

    /// <summary>True when the server's version is newer than the local one.</summary>
    public bool CheckUpdateVersion(string localVersion, string serverVersion) => AppVersion.IsNewer(localVersion, serverVersion);

    /// <summary>The quit pop-up; shown once however often maintenance is heard.</summary>
    public void MaintenanceMessage()
    {
        if (maintenancePopup is { IsOpen: true }) return;
        maintenancePopup = PopupMessageManager.ShowPoupButtonCustom(this, MAINTENANCE_TITLE, MAINTENANCE_CONTENT, MAINTENANCE_BUTTON, true, Engine.App.Quit);
    }

    /// <summary>The update pop-up: its button opens the store page and the pop-up stays.</summary>
    private void UpdateMessage()
    {
        if (updatePopup is { IsOpen: true }) return;
        updatePopup = PopupMessageManager.ShowPoupButtonCustom(this, UPDATE_TITLE, UPDATE_CONTENT, UPDATE_BUTTON, true, OpenStorePage);
    }

    private void OpenStorePage()
    {
        if (!StorePage.IsStorePage(androidLink, storeHost) || !Engine.App.OpenAddress(androidLink))
            PopupMessageManager.ShowMessageFloat(this, StorePage.NOT_AVAILABLE);
    }

    private static void AbortStartupBar() => UIOverlay.s_Instance?.panelLoading?.StopStartupUntilQuit();

    /// <summary>Listens for changes of "GAMEREMOTE": only maintenance acts while playing.</summary>
    public void RegisterEvent()
    {
        remoteListener?.Dispose();
        remoteListener = database?.ListenChildChanged(GAME_REMOTE, HandleChildChanged);
    }

    private void HandleChildChanged(ListenerNotice notice)
    {
        if (notice.Error is not null || notice.Snapshot is not { Key: MAINTENANCE } child) return;
        if (!bool.TryParse(child.Text, out bool maintenance)) return;
        Utils.IS_MAINTENANCE = maintenance;
        if (maintenance) MaintenanceMessage();
    }

    protected override void OnDisable()
    {
        remoteListener?.Dispose();
        remoteListener = null;
    }
}
