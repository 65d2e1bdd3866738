using Vintrel.Engine;
using Vintrel.Engine.UI;
using Vintrel.Game.Data;
using Vintrel.Game.Framework;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Clans;
using Vintrel.Game.Social;
using Vintrel.Services.Database;

namespace Vintrel.Game.Tests.Screens.Clans;

/// <summary>The clan screen from the main menu's Clan button: starting a clan and the leader's settings, against the embedded clans store.</summary>
[Collection(ProcessStatics.Name)]
public sealed class ClanScreenTests : IDisposable
{
    private readonly MenuGame game = new();

    public ClanScreenTests() => game.ClickIntoMainMenu();

    public void Dispose() => game.Dispose();

    private ClanController Clans => ClanController.s_Instance!;

    private IRealtimeDatabase Store => game.Game.Services.Databases[DatabaseKind.Clans];

    private ClanModel Stored(string id)
    {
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

    private void ClosePopup()
    {
        game.Popup.ButtonOk();
        game.StepUntil(() => !game.Popup.currentIsActive && !MenuGame.Covered, 10f);
        game.Host.StepSeconds(0.5f);
    }

    /// <summary>Clicks Create and steps until the clan client has answered (a pop-up or the clan page).</summary>
    private void ClickCreate(PanelCreateClan create)
    {
        game.Click(UiClicks.Find<ButtonMultiAction>(create.SceneObject, "BtnCreate"));
        game.StepUntil(() => game.Popup.current is not null || !create.currentIsActive, 20f);
    }

    [Fact]
    public void Starting_a_clan_needs_50_Soul_Stones_a_name_and_a_free_name_and_takes_the_stones_once_it_is_stored()
    {
        Seed(new ClanModel { ClanInfo = new ClanInfo("-NclanScreenTaken01", "Night Owls", "0"), ListMember = [new ClanMemberRole("-Nsomeone", TypeRoleMemberClan.ClanMaster)] });
        game.Record.userInfo.gem = 49;
        game.MainMenu!.ButtonClan();
        game.StepUntil(() => game.Top == PanelID.Clan && !MenuGame.Covered, 10f);
        game.Host.StepSeconds(0.5f);
        var create = SceneObject.FindFirst<PanelCreateClan>()!;
        Assert.True(create.currentIsActive);
        game.Click(create.SceneObject.GetComponentsInChildren<ItemIconSetting>().First(c => c.index == 3));
        Assert.Equal(3, create.pickedIcon);

        ClickCreate(create);
        Assert.Equal(GameConfig.TEXT_TITLE_SHOP_NOT_ENOUGH_GEM, PopupContent());
        ClosePopup();

        game.Record.userInfo.gem = 50;
        var input = create.inputNameClan!;
        foreach (var (typed, refusal) in new[] { ("   ", GameConfig.TEXT_ERRORCONTENT_CONVERTDATA), ("  NIGHT owls ", GameConfig.TEXT_TITLE_INPUTNAMECLAN) })
        {
            input.Text = typed;
            ClickCreate(create);
            Assert.Equal((typed, refusal), (typed, PopupContent()));
            ClosePopup();
        }
        Assert.Equal(50, game.Record.userInfo.gem);

        input.Text = " Iron Hawks ";
        ClickCreate(create);
        string id = Utils.ID_CLAN_VIEW;
        Assert.Equal(id, game.Record.userClan!.idClanJoin);
        Assert.Equal(0, game.Record.userInfo.gem);
        Assert.Equal(TypePanelClan.PanelClanOfMem, Utils.TYPE_PANEL_CLAN_CURRENT);
        var stored = Stored(id);
        Assert.Equal((" Iron Hawks ", "3", "0"), (stored.ClanInfo.nameClan, stored.ClanInfo.avatarClan, stored.ClanInfo.frameClan));
        Assert.Equal(game.Record.userInfo.id, Assert.Single(stored.ListMember).idUser);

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
        Clans.clanCurrent = Stored(id);
        game.MainMenu!.ButtonClan();
        game.StepUntil(() => game.Top == PanelID.Clan && !MenuGame.Covered, 10f);
        var settings = SceneObject.FindFirst<PanelClan>()!.childPanelList.OfType<PopupSettingClan>().Single();
        settings.SetActivePanel(true);
        game.Host.StepSeconds(0.5f);

        Assert.Equal((0, 0), settings.pickedPictures);
        var frames = settings.poolImageFrame!.Transform.Parent!.SceneObject.GetComponentsInChildren<ItemIconSetting>().Where(c => c.SceneObject.ActiveSelf).ToList();
        Assert.Equal([false, true, false, true], frames.Select(c => c.isLock));
        game.Click(frames[1]);
        Assert.Equal(0, settings.pickedPictures.Frame);
        game.Click(frames[2]);
        settings.ActionSelectIconClan(5);

        game.Click(UiClicks.Find<ButtonMultiAction>(settings.SceneObject, "BtnSave"));
        game.StepUntil(() => game.Popup.current is not null, 20f);
        Assert.Equal(GameConfig.TEXT_TITLEUPDATE_SUCCESS, PopupContent());
        ClosePopup();
        Assert.Equal(("Wolves", "5", "2"), (Stored(id).ClanInfo.nameClan, Stored(id).ClanInfo.avatarClan, Stored(id).ClanInfo.frameClan));

        settings.SetActivePanel(true);
        game.Host.StepSeconds(0.5f);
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
        Assert.Equal(0, UIOverlay.s_Instance!.panelLoading!.pendingCircleEntries);
    }
}
