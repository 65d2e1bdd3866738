using Vintrel.Engine;
using Vintrel.Engine.Json;
using Vintrel.Game.Framework;
using Vintrel.Game.Screens.Clans;
using Vintrel.Game.Social;
using Vintrel.Game.Tests.Social;
using Vintrel.Game.Tests.User;
using Vintrel.Game.User;

namespace Vintrel.Game.Tests.Screens.Clans;

/// <summary>The clan page built headless over a seeded clan and its members' records in the users store.</summary>
internal sealed class ClanPageFixture : IDisposable
{
    public const string ClanId = "-NclanPage01";

    public ClanPageFixture()
    {
        Clans = new ClanGame();
        Page = ClanPageScreens.Page(new SceneObject("ClanWindow").Transform);
        Clans.Game.Host.Step();
    }

    public ClanGame Clans { get; }

    public RecordGame Game => Clans.Game;

    public PanelClanInfo Page { get; }

    public UserData Record => Game.Record;

    /// <summary>Stores another player's record (a broken text when <paramref name="broken"/>).</summary>
    public void SeedPlayer(string id, string name, bool broken = false)
    {
        string json;
        if (broken) json = "{\"userInfo\":\"{not a record\"}";
        else
        {
            var record = UserData.CreateDefault();
            record.userInfo.id = id;
            record.userInfo.name = name;
            var sync = new SyncUser();
            WireWriter.Fill(sync, record);
            json = PlainJson.Serialize(sync);
        }
        bool done = false;
        Game.Other.SetRawJson(ServerManager.USER_DATA + "/" + id, json, _ => done = true);
        Game.StepUntilReal(() => done);
    }

    /// <summary>Seeds the clan with the player as a member (or not) and shows it on the page.</summary>
    public ClanModel Show(string members, string requests = "", bool joined = true)
    {
        var clan = ClanGame.Clan(ClanId, "Wolves", 0, members, requests);
        Clans.Seed(clan);
        SeedPlayer(RecordGame.PlayerId, "Me");
        Record.userInfo.name = "Me";
        (Record.userClan ??= new UserClan()).idClanJoin = joined ? ClanId : "";
        Clans.Clans.clanCurrent = joined ? ClanModel.FromStoredJson(clan.ToStoredJson()) : null;
        Utils.ID_CLAN_VIEW = ClanId;
        Page.SceneObject.SetActive(true);
        int listed = Page.loadsListed;
        Page.LoadInfoClan();
        Game.StepUntilReal(() => Page.loadsListed > listed);
        Game.Host.StepSeconds(0.5f);
        return clan;
    }

    /// <summary>Answers Yes on the pop-up now open.</summary>
    public void Yes()
    {
        Game.StepUntilReal(() => Game.Popup.current is not null);
        Game.Popup.ButtonYes();
        Game.Host.StepSeconds(0.2f);
    }

    public void Dispose()
    {
        Utils.ID_CLAN_VIEW = "";
        ClanShared.CLAN_MEMBER_CURRENT = null;
        Clans.Dispose();
    }
}
