/*
 * Runs the whole game without a display and follows a player from start to loaded record: guest
 * and social login, stored keys, failed reads, damaged records, name claims and mail. Start resets
 * the process-wide instances, creates the host and the game, and issues a test's seed writes.
 * Nothing moves on by itself afterwards: a test presses a button or makes a request, then
 * StepUntil steps the host until the expected state is reached. Results are checked in the
 * managers and, through Read, in the databases. Start must come first, as the properties reach
 * into the host and game it creates.
 */
using System.Text.Json.Nodes;
using Vintrel.Engine.Hosting;
using Vintrel.Engine.Json;
using Vintrel.Game.Assets;
using Vintrel.Game.Battle.Fighters;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Tests.Assets;
using Vintrel.Game.Tests.Data;
using Vintrel.Game.Tests.Framework;
using Vintrel.Game.User;
using Vintrel.Game.Economy;
using Vintrel.Services;
using Vintrel.Services.Database;

namespace Vintrel.Game.Tests.User;

/// <summary>The login road of the game's start, headless, over the embedded services.</summary>
[Collection(ProcessStatics.Name)]
public sealed class LoginRoadTests : IDisposable
{
    private const string StoredKey = "-NloginTestPlayer01";

    private readonly FrameworkHost.RecordingSink log = new();
    private HeadlessHost? host;
    private GameStartup? game;

    /// <summary>
    /// The properties below look up the current instance at each use, so they follow a restart or a
    /// scene change. They fail with a null reference if used before Start.
    /// </summary>
    private HeadlessHost Host => host!;
    private GameStartup Game => game!;
    private ServerManager Server => ServerManager.s_Instance!;
    private PanelScreen Title => UILoading.s_Instance!.panelScreen!;
    private PanelPopupButton Popup => UIOverlay.s_Instance!.panelPopup!;
    private IRealtimeDatabase Users => Game.Services.Databases[DatabaseKind.Users];
    private IRealtimeDatabase Backups => Game.Services.Databases[DatabaseKind.BackupIds];

    /// <summary>Starts the game; <paramref name="seed"/> issues its writes before the road's first read (the store keeps issue order).</summary>
    private void Start(string? storedKey = null, Action? seed = null)
    {
        // The managers live in static fields that outlast a test. The last fixture is shut down
        // and the remaining instances cleared, so this start does not pick up tables or
        // connections from the test before.
        DataFixture.ShutDownLast();
        CSVLoad.s_Instance = null;
        Vintrel.Game.Platform.AnalyticsController.s_Instance = null;
        VeviDOrarNetWork.RequestManager.s_Instance = null;
        host = new HeadlessHost(0.05f, true, log);
        host.Time.MaxUnscaledDelta = 1f;
        host.Settings.SetText(BundleSource.KEY_MANIFEST_ADDRESS, BuiltBundles.LocalManifestAddress);
        // The key must be stored before the game starts, because the login road looks there for a
        // known player. Without it the road stops at the login buttons.
        if (storedKey is not null) host.Settings.SetText(GameConfig.KEY_LOCAL_USERID, storedKey);
        var settings = ServiceSettings.Load(Path.Combine(AppContext.BaseDirectory, ServiceSettings.DefaultFileName));
        game = GameStartup.Start(host.Engine, settings);
        // Seeds write through Game.Services, so they can run only after the game field is set.
        // Some also use Host for the device id.
        seed?.Invoke();
    }

    /// <summary>
    /// The key goes into the record's own id, because SeedRecord takes the storage path from there.
    /// </summary>
    private static UserData RecordNamed(string key, string name, params string[] backupIds)
    {
        var record = UserData.CreateDefault();
        record.userInfo.id = key;
        record.userInfo.name = name;
        record.listIDBackup = new SerialiList<string> { listSeriali = backupIds.ToList() };
        return record;
    }

    /// <summary>
    /// Writes the full record under UserData and its id, replacing whatever is stored at that path.
    /// It does not wait for the write, so the order in which seeds are issued matters.
    /// </summary>
    private void SeedRecord(UserData record)
    {
        var sync = new SyncUser();
        WireWriter.Fill(sync, record);
        Users.SetRawJson(ServerManager.USER_DATA + "/" + record.userInfo.id, PlainJson.Serialize(sync), null);
    }

    /// <summary>
    /// The list is stored as JSON text inside a string value, which is why a seed can put plain
    /// "not json" in the same place.
    /// </summary>
    private void SeedBackup(string key, params string[] ids) =>
        Backups.SetValue(UserData_UserBackup.ROOT_PARENT + "/" + key + "/" + UserData_UserBackup.ROOT_BACKUPID,
            PlainJson.Serialize(new SerialiList<string> { listSeriali = ids.ToList() }), null);

    private void StepUntil(Func<bool> condition) => BundleHost.StepWhileFilesLoad(Host, condition);

    /// <summary>
    /// Starts a read and steps the host until the answer arrives, so other pending work of the game
    /// moves on as well. The result is null when the read gives no snapshot.
    /// </summary>
    private string? Read(IRealtimeDatabase database, string path)
    {
        ReadResult? read = null;
        database.Read(path, r => read = r);
        StepUntil(() => read != null);
        return read!.Snapshot?.Text;
    }

    private string LocalName => UserManager.s_Instance!.userData.userInfo.name;

    [Fact]
    public void A_guest_on_a_clean_install_gets_a_new_OV_player_with_backup_id_and_registered_name_then_clicks_into_the_main_menu()
    {
        Start();
        StepUntil(() => Title.screenLogin!.ActiveSelf);
        Assert.False(Server.isAuthenticateDone);
        Assert.True(Title.btnLoginGuest!.ActiveSelf && Title.btnLoginSocial!.ActiveSelf && Title.btnLoginGameServices!.ActiveSelf);

        Title.ButtonGuest();
        Assert.Equal(PanelScreen.GUEST_CONTENT, Popup.current!.Content);
        Popup.ButtonYes();
        // Waiting for the record alone is not enough: the new player's writes must be finished
        // too, or the database reads below could come too early.
        StepUntil(() => Server.isRecordLoaded && !Server.HasPendingWrites);

        string key = Host.Settings.GetText(GameConfig.KEY_LOCAL_USERID, "");
        Assert.NotEmpty(key);
        // A new player's name is "OV" followed by the key. It must turn up in the local record,
        // the name registry and the stored profile alike.
        Assert.Equal("OV" + key, LocalName);
        Assert.False(Title.screenLogin!.ActiveSelf);
        string deviceId = Host.Engine.App.DeviceId;
        Assert.Contains(deviceId, Read(Backups, $"GAMEREMOTE/{key}/backupID"));
        Assert.Contains("OV" + key, Read(Game.Services.Databases[DatabaseKind.RemoteConfig], NameRegistry.NODE));
        Assert.Contains("OV" + key, Read(Users, $"UserData/{key}/userInfo"));

        StepUntil(() => Title.isLoadingDone);
        // Finished loading must not leave the title by itself. After three more seconds the scene
        // is still Loading, and only a touch starts the change.
        Host.StepSeconds(3f);
        Assert.Equal(SceneID.Loading, SceneLoader.s_Instance.currentScene);
        // Keeps hold of this screen, so that isTouched is read from the object that received the
        // touches.
        var title = Title;
        title.TouchScreen();
        // A second touch straight after the first must not disturb the move to the main menu.
        title.TouchScreen();
        Assert.True(title.isTouched);
        StepUntil(() => SceneLoader.s_Instance.currentScene == SceneID.MainMenu && !SceneLoader.s_Instance.isSceneLoading);
    }

    /// <summary>
    /// With a key in the settings no button is pressed: the record loads directly and keeps its own
    /// name instead of a new "OV" one.
    /// </summary>
    [Fact]
    public void A_stored_key_loads_its_record_without_the_login_group()
    {
        Start(StoredKey, () => SeedRecord(RecordNamed(StoredKey, "Returning", "device-a")));
        StepUntil(() => Server.isRecordLoaded);
        Assert.Equal("Returning", LocalName);
        Assert.False(Title.screenLogin!.ActiveSelf);
        Assert.Equal(StoredKey, UserManager.s_Instance!.userData.userInfo.id);
        Assert.NotNull(Server.userSync);
    }

    [Fact]
    public void A_social_login_on_a_new_install_finds_its_player_by_backup_id_and_the_first_listed_player_wins()
    {
        string socialId = "";
        // The id is set inside the seed because it needs the device id of a host that exists only
        // once Start has created it.
        Start(seed: () =>
        {
            socialId = "local-" + Host.Engine.App.DeviceId; // the stand-in's account for this install
            // The search has to get past two entries before the owner: a list without the wanted
            // id and a text that is not JSON. Then two players list the id and the first one wins,
            // even though it is second in that player's list. Only this player has a stored
            // record, so picking the other would not give the name "Found".
            SeedBackup("-Nbroken", "x");
            Backups.SetValue("GAMEREMOTE/-Nbroken2/backupID", "not json", null);
            SeedBackup("-NfirstOwner", "other", socialId);
            SeedBackup("-NsecondOwner", socialId);
            SeedRecord(RecordNamed("-NfirstOwner", "Found", socialId));
        });
        StepUntil(() => Title.screenLogin!.ActiveSelf);
        Title.ButtonLoginSocial();
        StepUntil(() => Server.isRecordLoaded);
        // The key found is saved in the settings, where a stored key is looked up at start.
        Assert.Equal("-NfirstOwner", Host.Settings.GetText(GameConfig.KEY_LOCAL_USERID, ""));
        Assert.Equal("Found", LocalName);
        Assert.Equal(socialId, Server.GetDevicesBackup());
    }

    [Fact]
    public void A_failing_social_login_keeps_the_buttons_and_says_login_failed()
    {
        Start();
        // Set before the button is pressed, so the login that follows fails. The buttons must stay
        // visible for another attempt.
        Game.Services.Login.FailLogins = true;
        StepUntil(() => Title.screenLogin!.ActiveSelf);
        Title.ButtonLoginGameServices();
        StepUntil(() => Popup.current is not null);
        Assert.Equal(GameConfig.MESSAGE_NOTICE_LOGIN_FAIL, Popup.current!.Title);
        Assert.True(Title.screenLogin!.ActiveSelf && Title.btnLoginGameServices!.ActiveSelf);
        Assert.False(Server.isAuthenticateDone);
    }

    [Fact]
    public void A_failed_or_unreadable_login_read_never_lets_the_default_record_overwrite_the_stored_one()
    {
        Start(StoredKey, () => SeedRecord(RecordNamed(StoredKey, "Keeper")));
        // Switched on before the host is stepped, so the login read fails and the Try again popup
        // appears.
        Game.Services.Faults.ReadsFaulted = true;
        StepUntil(() => Popup.current is not null);
        Assert.Equal(PopupButtonSet.TryAgain, Popup.current!.Buttons);
        Assert.True(Server.isLoginPending);

        bool? saved = null;
        // No stepping happens between this call and the check, so the refusal has to come back at
        // once. An unanswered save would leave null, which also fails the check.
        Server.SyncData(ok => saved = ok, null, false);
        Assert.False(saved);
        // The test's own read needs working reads as well. It shows that the stored name survived
        // the refused save.
        Game.Services.Faults.ReadsFaulted = false;
        Assert.Contains("Keeper", Read(Users, $"UserData/{StoredKey}/userInfo"));

        // The stored record turns unreadable: still nothing is written, and Try again reads anew.
        Users.SetValue($"UserData/{StoredKey}/dailyReward", "{broken", null);
        Popup.ButtonTryAgain();
        StepUntil(() => Popup.current is not null);
        Assert.False(Server.isRecordLoaded);
        Assert.True(log.Lines.Any(line => line.Text.Contains("cannot be read", StringComparison.Ordinal)), string.Join("\n", log.Lines.Select(l => l.Text)));

        // Writing the whole record again also replaces the broken dailyReward, so the next try can
        // succeed.
        SeedRecord(RecordNamed(StoredKey, "Keeper"));
        Popup.ButtonTryAgain();
        StepUntil(() => Server.isRecordLoaded);
        Assert.Equal("Keeper", LocalName);
        Assert.False(Server.isLoginPending);
    }

    [Fact]
    public void A_record_still_unreadable_after_Try_again_can_be_kept_aside_under_a_dated_key_and_started_over()
    {
        // The order matters: the full record goes first and one member is then spoiled. The other
        // way round, the record would overwrite the damage.
        Start(StoredKey, () =>
        {
            SeedRecord(RecordNamed(StoredKey, "Keeper", "device-1"));
            Users.SetValue($"UserData/{StoredKey}/userInfo", "not json", null);
        });
        StepUntil(() => Popup.current is not null);
        Assert.Equal(PopupButtonSet.TryAgain, Popup.current!.Buttons);

        // The retry fails too: the offer shows on top of Try again and says what was damaged; No keeps waiting.
        Popup.ButtonTryAgain();
        StepUntil(() => Popup.current is { Buttons: PopupButtonSet.YesNo });
        Assert.Equal(ServerManager.DAMAGED_RECORD_TITLE, Popup.current!.Title);
        Assert.Contains("Not a valid UserInfo", Popup.current.Content);
        // No closes only the offer, so the Try again popup beneath it is current again and the
        // stored text is unchanged.
        Popup.ButtonNo();
        Assert.Equal(PopupButtonSet.TryAgain, Popup.current!.Buttons);
        Assert.Contains("not json", Read(Users, $"UserData/{StoredKey}/userInfo"));

        Popup.ButtonTryAgain();
        StepUntil(() => Popup.current is { Buttons: PopupButtonSet.YesNo });
        Popup.ButtonYes();
        // Yes copies the old record and writes a new one; both must be stored before the checks
        // below read them.
        StepUntil(() => Server.isRecordLoaded && !Server.HasPendingWrites);

        Assert.Null(Popup.current);
        string kept = Read(Users, ServerManager.DAMAGED_RECORDS)!;
        var copies = JsonNode.Parse(kept)!.AsObject();
        var (copyKey, copy) = Assert.Single(copies);
        // The copy's key is the player key, an underscore, eight digits, a hyphen and six digits.
        Assert.Matches($"^{StoredKey}_[0-9]{{8}}-[0-9]{{6}}$", copyKey);
        Assert.Equal("not json", copy!["userInfo"]!.GetValue<string>());
        // The player starts over under the same key with a new player's name, while the backup id
        // device-1 from the old record is still listed.
        Assert.Equal("OV" + StoredKey, LocalName);
        Assert.Contains("OV" + StoredKey, Read(Users, $"UserData/{StoredKey}/userInfo"));
        Assert.Contains("device-1", Read(Users, $"UserData/{StoredKey}/userIDBackup"));
    }

    [Fact]
    public void A_name_is_claimed_in_one_transaction_so_a_second_player_cannot_take_it_and_a_rename_replaces_the_own_entry()
    {
        Start(StoredKey, () => SeedRecord(RecordNamed(StoredKey, "Keeper")));
        var registry = new NameRegistry(Game.Services.Databases[DatabaseKind.RemoteConfig]);
        var claims = new List<NameClaim>();
        // The claims are issued without waiting in between. The first registers Ria, the second is
        // refused because another player owns the name, the third repeats the owner's claim and
        // succeeds, and the fourth renames the owner to Tam.
        registry.Claim("Ria", "-Na", claims.Add);
        registry.Claim("Ria", "-Nb", claims.Add);
        registry.Claim("Ria", "-Na", claims.Add);
        registry.Claim("Tam", "-Na", claims.Add);
        StepUntil(() => claims.Count == 4);
        Assert.Equal([NameClaim.Registered, NameClaim.Taken, NameClaim.Registered, NameClaim.Registered], claims);

        // The list sits under a child with the same name as its node, stored as JSON text. Ria
        // must be gone after the rename, and the refused player must have left no entry.
        string stored = Read(Game.Services.Databases[DatabaseKind.RemoteConfig], NameRegistry.NODE + "/" + NameRegistry.NODE)!;
        var names = PlainJson.Deserialize<ExistUserName>(stored).ExistNameUserChecker.Select(entry => (entry.name, entry.id));
        Assert.Contains(("Tam", "-Na"), names);
        Assert.DoesNotContain(names, entry => entry.name == "Ria" || entry.id == "-Nb");
    }

    [Fact]
    public void Mail_sent_to_the_player_reaches_its_mailbox_live_and_reads_by_key_report_absent_records_as_none()
    {
        Start(StoredKey, () => SeedRecord(RecordNamed(StoredKey, "Keeper")));
        StepUntil(() => Server.isRecordLoaded);

        var sent = new List<bool>();
        MailController.s_Instance!.SendMailToUser([StoredKey], MailController.MAIL_JOIN_REQUEST, ["Tam"], (_, delivered) => sent.Add(delivered));
        // The mailbox can hear the mail before the send's own answer comes back: wait for both.
        StepUntil(() => sent.Count == 1 && UserManager.s_Instance!.userData.userMail.listMail.Any(mail => mail.content == "Tam asks to join your clan."));
        Assert.Equal([true], sent);

        // Both answers go into one list, so the checks rely on their arriving in the order asked:
        // the existing player first, then the absent one as null and without a popup.
        var reads = new List<SyncUser?>();
        Server.GetUserSync(StoredKey, reads.Add);
        Server.GetUserSync("-Nnobody", reads.Add);
        StepUntil(() => reads.Count == 2);
        Assert.NotNull(reads[0]);
        Assert.Null(reads[1]);
        Assert.Null(Popup.current);
    }

    [Fact]
    public void A_clan_boss_kill_mail_from_the_boss_client_pays_the_win_rewards_of_its_boss_row()
    {
        Start(StoredKey, () => SeedRecord(RecordNamed(StoredKey, "Keeper")));
        StepUntil(() => Server.isRecordLoaded);

        // A loaded record does not mean that the tables are ready, and Start has cleared CSVLoad,
        // so the boss row is waited for separately.
        StepUntil(() => CSVLoad.s_Instance?.GetBossConfig(1, TypeBoss.ClanBoss) != null);
        BossConfig row = CSVLoad.Instance.GetBossConfig(1, TypeBoss.ClanBoss)!;
        IBossSocial.Current!.SendBossMails([StoredKey], BossController.MAIL_CLAN_BOSS_KILLED, row);
        StepUntil(() => UserManager.s_Instance!.userData.userMail.listMail.Any(mail => mail.title == "Boss finished"));

        var mail = UserManager.s_Instance!.userData.userMail.listMail.Single(mail => mail.title == "Boss finished");
        // Guards the comparison below, which would also pass if row and mail were both empty.
        Assert.NotEmpty(row.rewardsWin);
        Assert.Equal(row.rewardsWin.Select(r => (r.rewardType, r.id, r.amount)), mail.lstRewardMail.Select(r => (r.rewardType, r.itemID, r.amountReward)));
    }

    public void Dispose()
    {
        // Either field is still null if Start failed before setting it, so both calls allow for
        // that.
        host?.Dispose();
        game?.Dispose();
    }
}
