/*
 * Drives the clan screens by real clicks from the main menu and compares what they show with what
 * the embedded clans and users stores then hold. The constructor brings the game into the main
 * menu; a test seeds clans or players, opens the clan screen, acts on a panel and reads the store
 * back through Stored. Seed, Stored and SeedPlayer turn callback reads and writes into blocking
 * ones by stepping the game until the callback has run. Clicks must wait until nothing covers the
 * screen, and a pop-up has to be closed before the next answer is awaited.
 */
using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Clans;
using Vintrel.Game.Screens.Leaderboard;
using Vintrel.Game.Social;
using Vintrel.Game.User;
using Vintrel.Services.Database;

namespace Vintrel.Game.Tests.Screens.Clans;

/// <summary>The clan screen from the main menu's Clan button: starting a clan and the leader's settings, against the embedded clans store.</summary>
[Collection(ProcessStatics.Name)]
public sealed class ClanScreenTests : IDisposable
{
    private readonly MenuGame game = new();

    public ClanScreenTests() => game.ClickIntoMainMenu();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up on each use, since the instance belongs to the game that this test started.
    /// </summary>
    private ClanController Clans => ClanController.s_Instance!;

    private IRealtimeDatabase Store => game.Game.Services.Databases[DatabaseKind.Clans];

    private ClanModel Stored(string id)
    {
        // The result stays null until the callback runs, and the callback needs frames, so the
        // game is stepped for up to ten seconds. A missing clan has no snapshot text, so call this
        // for ids known to be stored.
        ReadResult? read = null;
        Store.Read(ClanController.ClanPath(id), result => read = result);
        game.StepUntil(() => read is not null, 10f);
        return ClanModel.FromStoredJson(read!.Snapshot!.GetRawJsonValue()!);
    }

    private void Seed(ClanModel clan)
    {
        WriteResult? done = null;
        Store.SetRawJson(ClanController.ClanPath(clan.GetIDClan()), clan.ToStoredJson(), result => done = result);
        game.StepUntil(() => done is not null, 10f);
    }

    private string? PopupContent() => game.Popup.current?.Content;

    /// <summary>Clicks once nothing lies over the screen (the clan page shows the loading circle while it reads).</summary>
    private void Click(Component widget)
    {
        // A click made while the loading circle or a pop-up lies on top would hit the cover
        // instead of the widget. The short extra wait lets the screen come to rest.
        game.StepUntil(() => !MenuGame.Covered, 20f);
        game.Host.StepSeconds(0.3f);
        game.Click(widget);
    }

    private void ClosePopup()
    {
        game.Popup.ButtonOk();
        // Waits for the pop-up to go as well as for the cover, because later waits end as soon as
        // a current pop-up exists and would otherwise read the old answer.
        game.StepUntil(() => !game.Popup.currentIsActive && !MenuGame.Covered, 10f);
        game.Host.StepSeconds(0.5f);
    }

    /// <summary>Clicks Create and steps until the clan client has answered (a pop-up or the clan page).</summary>
    private void ClickCreate(PanelCreateClan create)
    {
        game.Click(UiClicks.Find<ButtonMultiAction>(create.SceneObject, "BtnCreate"));
        // Refusals end in a pop-up and success closes the create panel, so either one ends the
        // wait. Callers tell them apart by what they check next.
        game.StepUntil(() => game.Popup.current is not null || !create.currentIsActive, 20f);
    }

    [Fact]
    public void Starting_a_clan_needs_50_Soul_Stones_a_name_and_a_free_name_and_takes_the_stones_once_it_is_stored()
    {
        // Occupies the name that the second refusal below runs into. Its member is someone else,
        // so the player still counts as having no clan.
        Seed(new ClanModel { ClanInfo = new ClanInfo("-NclanScreenTaken01", "Night Owls", "0"), ListMember = [new ClanMemberRole("-Nsomeone", TypeRoleMemberClan.ClanMaster)] });
        // One stone short of the price, which tests the boundary from below; 50 is then exactly
        // enough and leaves 0.
        game.Record.userInfo.gem = 49;
        game.MainMenu!.ButtonClan();
        // A player without a clan is taken to the leaderboard, where the create button is. With a
        // clan, as in the later tests, the same menu button leads straight to the clan panel.
        game.StepUntil(() => game.Top == PanelID.Leaderboard && !MenuGame.Covered, 10f);
        Click(UiClicks.Find<ButtonMultiAction>(SceneObject.FindFirst<PanelLeaderboard>()!.SceneObject, "BtnCreateClan"));
        game.StepUntil(() => game.Top == PanelID.Clan && !MenuGame.Covered, 10f);
        game.Host.StepSeconds(0.5f);
        var create = SceneObject.FindFirst<PanelCreateClan>()!;
        Assert.True(create.currentIsActive);
        Click(create.SceneObject.GetComponentsInChildren<ItemIconSetting>().First(c => c.index == 3));
        Assert.Equal(3, create.pickedIcon);

        ClickCreate(create);
        Assert.Equal(GameConfig.TEXT_TITLE_SHOP_NOT_ENOUGH_GEM, PopupContent());
        ClosePopup();

        game.Record.userInfo.gem = 50;
        var input = create.inputNameClan!;
        // Three spaces count as no name. "  NIGHT owls " collides with the stored "Night Owls", so
        // names are compared without outer spaces and without regard to case.
        foreach (var (typed, refusal) in new[] { ("   ", GameConfig.TEXT_ERRORCONTENT_CONVERTDATA), ("  NIGHT owls ", GameConfig.TEXT_TITLE_INPUTNAMECLAN) })
        {
            input.Text = typed;
            ClickCreate(create);
            // The typed text stands on both sides so that a failure shows which input caused it.
            Assert.Equal((typed, refusal), (typed, PopupContent()));
            ClosePopup();
        }
        Assert.Equal(50, game.Record.userInfo.gem);

        input.Text = " Iron Hawks ";
        ClickCreate(create);
        // The id is made during creation, so it is taken from the static that the clan page views
        // by, once ClickCreate has returned.
        string id = Utils.ID_CLAN_VIEW;
        Assert.Equal(id, game.Record.userClan!.idClanJoin);
        Assert.Equal(0, game.Record.userInfo.gem);
        Assert.Equal(TypePanelClan.PanelClanOfMem, Utils.TYPE_PANEL_CLAN_CURRENT);
        var stored = Stored(id);
        // Creation stores the name with its outer spaces, unlike saving in the settings, which
        // trims. The picked icon 3 and the default frame 0 are stored as text.
        Assert.Equal((" Iron Hawks ", "3", "0"), (stored.ClanInfo.nameClan, stored.ClanInfo.avatarClan, stored.ClanInfo.frameClan));
        Assert.Equal(game.Record.userInfo.id, Assert.Single(stored.ListMember).idUser);

        // Loading the form again resets the icon picked earlier, so a second visit starts from
        // icon 0.
        create.LoadInfoCreateClan();
        Assert.Equal(0, create.pickedIcon);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_settings_offer_only_unlocked_frames_save_an_unchanged_name_at_once_and_refuse_a_change_of_case()
    {
        const string id = "-NclanScreenSetting1";
        var clan = new ClanModel { ClanInfo = new ClanInfo(id, "Wolves", "9"), ListMember = [new ClanMemberRole(game.Record.userInfo.id, TypeRoleMemberClan.ClanMaster)] };
        clan.ListFrameClan = ["2"];
        Seed(clan);
        game.Record.userClan!.idClanJoin = id;
        // The client's current clan is set from the stored copy before the menu button is pressed,
        // so that memory and store agree when the panel opens.
        Clans.clanCurrent = Stored(id);
        game.MainMenu!.ButtonClan();
        game.StepUntil(() => game.Top == PanelID.Clan && !MenuGame.Covered, 10f);
        var settings = SceneObject.FindFirst<PanelClan>()!.childPanelList.OfType<PopupSettingClan>().Single();
        settings.SetActivePanel(true);
        game.Host.StepSeconds(0.5f);

        Assert.Equal((0, 0), settings.pickedPictures);
        var frames = settings.poolImageFrame!.Transform.Parent!.SceneObject.GetComponentsInChildren<ItemIconSetting>().Where(c => c.SceneObject.ActiveSelf).ToList();
        // Frame 2 is open because the clan's list holds "2", and frame 0 is open without being
        // listed. Frames 1 and 3 stay locked.
        Assert.Equal([false, true, false, true], frames.Select(c => c.isLock));
        // Clicking a locked frame leaves the choice at 0, while the click on frame 2 below is
        // accepted and ends up stored as "2".
        Click(frames[1]);
        Assert.Equal(0, settings.pickedPictures.Frame);
        Click(frames[2]);
        settings.ActionSelectIconClan(5);

        Click(UiClicks.Find<ButtonMultiAction>(settings.SceneObject, "BtnSave"));
        game.StepUntil(() => game.Popup.current is not null, 20f);
        Assert.Equal(GameConfig.TEXT_TITLEUPDATE_SUCCESS, PopupContent());
        ClosePopup();
        // The name was left as loaded, so the save must not treat the clan's own "Wolves" as
        // taken. The seeded avatar "9" is replaced by the picked 5.
        Assert.Equal(("Wolves", "5", "2"), (Stored(id).ClanInfo.nameClan, Stored(id).ClanInfo.avatarClan, Stored(id).ClanInfo.frameClan));

        settings.SetActivePanel(true);
        game.Host.StepSeconds(0.5f);
        // Differs from the stored name in case alone. It is not the unchanged name, so it goes
        // through the check for taken names and meets the clan's own entry.
        settings.inputNameClan!.Text = "WOLVES";
        settings.ButtonSave();
        game.StepUntil(() => game.Popup.current is not null, 20f);
        Assert.Equal(GameConfig.TEXT_TITLE_INPUTNAMECLAN, PopupContent());
        ClosePopup();
        Assert.Equal("Wolves", Stored(id).ClanInfo.nameClan);

        settings.inputNameClan.Text = " Grey Wolves ";
        settings.ButtonSave();
        game.StepUntil(() => game.Popup.current is not null, 20f);
        Assert.Equal("Grey Wolves", Stored(id).ClanInfo.nameClan);
        // Lets the loading circle of the last save finish, so that no work is still pending when
        // the game is disposed.
        game.StepUntil(() => UIOverlay.s_Instance!.panelLoading!.pendingCircleEntries == 0, 20f);
    }

    /// <summary>Another player's record: the player's own stored record under a new key, name and clan.</summary>
    private void SeedPlayer(string key, string name, string clan)
    {
        var users = game.Game.Services.Databases[DatabaseKind.Users];
        ReadResult? read = null;
        users.Read(ServerManager.USER_DATA + "/" + game.Record.userInfo.id, result => read = result);
        game.StepUntil(() => read is not null, 10f);
        var record = System.Text.Json.Nodes.JsonNode.Parse(read!.Snapshot!.GetRawJsonValue()!)!.AsObject();
        // The user parts are stored as JSON text inside the record, so userInfo is parsed a second
        // time and has to be written back as a string, not as an object. userClan follows the same
        // form.
        var info = System.Text.Json.Nodes.JsonNode.Parse(record["userInfo"]!.GetValue<string>())!.AsObject();
        info["id"] = key;
        info["name"] = name;
        record["userInfo"] = info.ToJsonString();
        record["userClan"] = Vintrel.Engine.Json.PlainJson.Serialize(new UserClan { idClanJoin = clan });
        WriteResult? done = null;
        users.SetRawJson(ServerManager.USER_DATA + "/" + key, record.ToJsonString(), result => done = result);
        game.StepUntil(() => done is not null, 10f);
    }

    [Fact]
    public void Requests_are_accepted_or_rejected_and_one_who_joined_another_clan_meanwhile_is_refused_until_the_list_opens_again()
    {
        const string id = "-NclanScreenRequest1";
        SeedPlayer("-NrequesterFree001", "Fenna", "");
        SeedPlayer("-NrequesterTaken01", "Gwen", "-NsomeOtherClan0001");
        SeedPlayer("-NrequesterNope001", "Hale", "");
        var clan = new ClanModel { ClanInfo = new ClanInfo(id, "Wolves", "1"), ListMember = [new ClanMemberRole(game.Record.userInfo.id, TypeRoleMemberClan.ClanMaster)] };
        clan.ListMemberRequest = [new("-NrequesterFree001", TypeRoleMemberClan.ClanMember), new("-NrequesterTaken01", TypeRoleMemberClan.ClanMember), new("-NrequesterNope001", TypeRoleMemberClan.ClanMember)];
        Seed(clan);
        game.Record.userClan!.idClanJoin = id;
        Clans.clanCurrent = Stored(id);
        game.MainMenu!.ButtonClan();
        var page = SceneObject.FindFirst<PanelClanInfo>();
        // Waits for the three requests to be listed, because each row needs the requester's record
        // read first and the panel opened below shows them.
        game.StepUntil(() => SceneObject.FindFirst<PanelClanInfo>() is { requestsListed.Count: 3 } && !MenuGame.Covered, 20f);
        var requests = SceneObject.FindFirst<PanelClan>()!.childPanelList.OfType<PanelClanRequest>().Single();
        requests.SetActivePanel(true);
        game.Host.StepSeconds(0.5f);
        // Rows are reused, so inactive ones may still hold an earlier player; the active check
        // keeps those out of the search by name.
        ItemClanRequest Row(string name) => requests.SceneObject.GetComponentsInChildren<ItemClanRequest>().First(r => r.SceneObject.ActiveSelf && r.userData?.userInfo.name == name);

        Click(UiClicks.Find<ButtonMultiAction>(Row("Gwen").SceneObject, "BtnAgree"));
        game.StepUntil(() => game.Popup.current is not null, 20f);
        Assert.Equal(GameConfig.TEXT_TITLE_HASCLAN_SERVER, PopupContent());
        ClosePopup();
        // The refused request leaves the panel and the client's copy of the clan but stays in the
        // store, so a fresh read of the clan would bring it back.
        Assert.DoesNotContain("-NrequesterTaken01", requests.listed.Select(r => r.idUser));
        Assert.DoesNotContain("-NrequesterTaken01", Clans.clanCurrent!.ListMemberRequest.Select(r => r.idUser));
        Assert.Contains("-NrequesterTaken01", Stored(id).ListMemberRequest.Select(r => r.idUser));

        Click(UiClicks.Find<ButtonMultiAction>(Row("Fenna").SceneObject, "BtnAgree"));
        game.StepUntil(() => !requests.listed.Any(r => r.idUser == "-NrequesterFree001"), 20f);
        Click(UiClicks.Find<ButtonMultiAction>(Row("Hale").SceneObject, "BtnReject"));
        game.StepUntil(() => requests.listed.Count == 0, 20f);
        // The condition itself reads the store and steps the game until that read answers. The two
        // lines expected are the acceptance and the rejection; the refusal for Gwen writes none.
        game.StepUntil(() => Stored(id).ListLog.Count == 2, 20f);

        var stored = Stored(id);
        // Members are appended, so the leader stays first and Fenna follows.
        Assert.Equal([game.Record.userInfo.id, "-NrequesterFree001"], stored.ListMember.Select(m => m.idUser));
        Assert.Equal(["-NrequesterTaken01"], stored.ListMemberRequest.Select(r => r.idUser));
        string me = game.Record.userInfo.name;
        Assert.Equal([string.Format(GameConfig.TEXT_CLANLOG_AGREEREQUEST, me, "Fenna"), string.Format(GameConfig.TEXT_CLANLOG_REJECTREQUEST, me, "Hale")],
            stored.ListLog.Select(l => l.contentLog));
        // The accepted player's own record is written apart from the clan, so it gets a wait of
        // its own.
        game.StepUntil(() => StoredClanOf("-NrequesterFree001") == id, 20f);
        Assert.Empty(game.Errors);
    }

    private string? StoredClanOf(string key)
    {
        ReadResult? read = null;
        game.Game.Services.Databases[DatabaseKind.Users].Read(ServerManager.USER_DATA + "/" + key + "/" + SyncUser.MEMBER_CLAN, result => read = result);
        game.StepUntil(() => read is not null, 10f);
        // The clan part is stored as JSON text, so the value is read as a string and then
        // deserialized.
        return Vintrel.Engine.Json.PlainJson.Deserialize<UserClan>((string)read!.Snapshot!.Value!).idClanJoin;
    }
}
