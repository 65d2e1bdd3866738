using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Services.Database;

namespace Vintrel.Game.User;

/// <summary>
/// The login road, run once the connection check is done: the database client's readiness, the stored
/// player key or the login choice, the backup-id lookup, then the player's record read or a new player
/// created. Until the record is loaded or created no write of the local record goes out, so a failed or
/// unreadable read never lets the default record replace the stored one; each failure offers Try again.
/// </summary>
public sealed partial class ServerManager : ILoginRoad
{
    public const string NEW_PLAYER_NAME = "OV{0}";

    /// <summary>The backup-id database client and the name registry; set on the scene object.</summary>
    public UserData_UserBackup? backup;
    public NameRegistry? nameRegistry;

    /// <summary>The database client's readiness check and repair; none means always ready.</summary>
    public Func<bool>? isClientReady;
    public Action<Action<bool>>? repairClient;

    /// <summary>The social-network and games-services logins of the login choice.</summary>
    public IOutsideLogin? socialLogin;
    public IOutsideLogin? gamesServicesLogin;

    private string m_IDBackup = "";
    private string m_NameSocial = "";

    public bool isAuthenticateDone { get; private set; }

    /// <summary>The login road has started and the local record is neither read nor created yet: its writes are refused.</summary>
    public bool isLoginPending { get; private set; }

    /// <summary>The login road has read or created the local player's record.</summary>
    public bool isRecordLoaded { get; private set; }

    public string GetDevicesBackup() => m_IDBackup;

    public string GetUserIDLocal() => Engine.Settings.GetText(GameConfig.KEY_LOCAL_USERID, "");

    /// <summary>After the connection check: makes sure the database client is ready, then takes the stored key or asks for a login.</summary>
    public void InitializeDatabase()
    {
        if (isRecordLoaded)
        {
            // The loading scene was entered again: the record is in memory already.
            StepDone(StartupStepNames.LOGIN_USERS);
            return;
        }
        isLoginPending = true;
        if (isClientReady?.Invoke() != false)
        {
            ChooseLogin();
            return;
        }
        if (repairClient is null) ShowTryLater();
        else repairClient(ready =>
        {
            if (ready) ChooseLogin();
            else ShowTryLater();
        });
    }

    private void ChooseLogin()
    {
        isAuthenticateDone = GetUserIDLocal().Length > 0;
        ShowPanelLogin(!isAuthenticateDone);
        if (isAuthenticateDone) FetchDataRealtime();
    }

    private static void ShowPanelLogin(bool isShow) => UILoading.s_Instance?.panelScreen?.ShowPanelLogin(isShow);

    /// <summary>The login choice's answer: the outside id (or the install id for a guest) and its display name.</summary>
    public void SetIdBackUp(string idBackup, string nameSocial)
    {
        m_IDBackup = idBackup;
        m_NameSocial = nameSocial;
        isAuthenticateDone = true;
        FetchDataRealtime();
    }

    void ILoginRoad.PlayAsGuest() => SetIdBackUp(Engine.App.DeviceId, "");

    void ILoginRoad.LoginSocial(Action<bool> done) => LoginWith(socialLogin, done);

    void ILoginRoad.LoginGameServices(Action<bool> done) => LoginWith(gamesServicesLogin, done);

    private void LoginWith(IOutsideLogin? login, Action<bool> done)
    {
        if (login is null)
        {
            done(false);
            return;
        }
        login.Login(ok =>
        {
            if (ok && login.UserId.Length > 0) SetIdBackUp(login.UserId, login.UserName);
            done(ok && login.UserId.Length > 0);
        });
    }

    /// <summary>The stored key's record, or the backup lookup of the login id and then its record or a new one.</summary>
    public void FetchDataRealtime()
    {
        string key = GetUserIDLocal();
        if (key.Length > 0)
        {
            LoginUserID(key, false);
            return;
        }
        if (backup is null)
        {
            CreateNewKey();
            return;
        }
        backup.CheckUserIdBackup(m_IDBackup, found =>
        {
            if (found is null) TryAgain(FetchDataRealtime);
            else if (found.Length == 0) CreateNewKey();
            else
            {
                StoreKey(found);
                LoginUserID(found, false);
            }
        });
    }

    private void CreateNewKey()
    {
        string key = UserDatabase.GeneratePushKey();
        StoreKey(key);
        LoginUserID(key, true);
    }

    private void StoreKey(string key)
    {
        Engine.Settings.SetText(GameConfig.KEY_LOCAL_USERID, key);
        Engine.Settings.Save();
    }

    private IRealtimeDatabase UserDatabase => database ?? throw new InvalidOperationException("The server manager has no user database.");

    /// <summary>Reads an existing player's record into memory, or creates the new player's record under the key.</summary>
    public void LoginUserID(string idUser, bool isCreateNewUser)
    {
        if (string.IsNullOrEmpty(idUser))
        {
            TryAgainReloadServer();
            return;
        }
        if (isCreateNewUser) CreateNewUser(idUser);
        else UserDatabase.Read(USER_DATA + "/" + idUser, result => OnRecordRead(idUser, result));
    }

    private void OnRecordRead(string idUser, ReadResult result)
    {
        if (!result.IsCompleted)
        {
            CommonDebug.LogWarning($"The record {idUser} could not be read ({result.Error}).");
            TryAgain(() => LoginUserID(idUser, false));
            return;
        }
        string? json = result.Snapshot?.GetRawJsonValue();
        if (json is null)
        {
            // The stored key names no record yet (its first save never arrived): it becomes a new player.
            CreateNewUser(idUser);
            return;
        }
        var manager = UserManager.s_Instance ?? throw new InvalidOperationException("There is no user manager.");
        try
        {
            userSync = SyncUser.Parse(json);
            var record = WireReader.InitData(userSync, manager.userData);
            record.userInfo.id = idUser;
            manager.userData = record;
        }
        catch (Exception error) when (error is System.Text.Json.JsonException or WireRecordException or FormatException)
        {
            CommonDebug.LogError($"The record {idUser} cannot be read ({error.Message}); it is left as stored.");
            OnUnreadableRecord(idUser, json, error.Message);
            return;
        }
        isLoginPending = false;
        isRecordLoaded = true;
        RegisterEvent();
        StepDone(StartupStepNames.LOGIN_USERS);
    }

    private void CreateNewUser(string key)
    {
        var manager = UserManager.s_Instance ?? throw new InvalidOperationException("There is no user manager.");
        var record = new UserData(manager.userData);
        record.userInfo.id = key;
        AddIDToBackup(record, m_IDBackup);
        record.userInfo.name = m_NameSocial.Length > 0 ? m_NameSocial : string.Format(System.Globalization.CultureInfo.InvariantCulture, NEW_PLAYER_NAME, key);
        manager.userData = record;
        isLoginPending = false;
        isRecordLoaded = true;
        SaveNewUser(record);
        if (record.listIDBackup is { } list) backup?.SetIDBackUp(key, list);
        nameRegistry?.Claim(record.userInfo.name, key);
    }

    private void SaveNewUser(UserData record) => SyncData(saved =>
    {
        if (!saved)
        {
            TryAgain(() => SaveNewUser(record));
            return;
        }
        RegisterEvent();
        StepDone(StartupStepNames.CREATE_NEW_USERS);
    }, record, true);

    /// <summary>Adds the id to the record's backup ids (the list made when missing) unless it is there.</summary>
    public static void AddIDToBackup(UserData userData, string id)
    {
        userData.listIDBackup ??= new SerialiList<string>();
        if (id.Length > 0 && !userData.listIDBackup.listSeriali.Contains(id)) userData.listIDBackup.listSeriali.Add(id);
    }

    /// <summary>The road cannot go on: the connection pop-up, whose Try again starts the road over.</summary>
    public void TryAgainReloadServer() => TryAgain(InitializeDatabase, GameConfig.TEXT_ERRORCONTENTTRYAGAIN);

    private void TryAgain(Action retry, string content = GameConfig.CONTENT_ERROR) =>
        PopupMessageManager.ShowPoupTryAgain(this, GameConfig.TEXT_ERRORTITLE, content, retry);

    private void ShowTryLater() => PopupMessageManager.ShowPoupOk(this, GameConfig.TEXT_ERRORTITLE, GameConfig.CONTENT_ERROR);

    private static void StepDone(string step) => Vintrel.Engine.SceneObject.FindFirst<IStartupProgress>()?.StepDone(step);
}
