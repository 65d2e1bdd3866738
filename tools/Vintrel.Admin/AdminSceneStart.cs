using Vintrel.Engine;
using Vintrel.Game.AdminTool;
using Vintrel.Game.Data;
using Vintrel.Game.Social;
using Vintrel.Game.Startup;
using Vintrel.Game.User;
using Vintrel.Services.Database;
using Vintrel.Services.Operator;

namespace Vintrel.Admin;

/// <summary>The admin scene: the game's tables, record holder, clan and ranking clients on the operator's databases, and the admin screen over them.</summary>
internal static class AdminSceneStart
{
    /// <summary>Registers the scene; <paramref name="opened"/> gets the admin window once it is built. Pictures come from <paramref name="pictureHosts"/> only.</summary>
    public static void Register(GameEngine engine, OperatorCommands records, IReadOnlyCollection<string> pictureHosts, Action<AdminWindow> opened)
    {
        engine.Scenes.Register(0, AdminScene.TITLE, _ =>
        {
            var keepers = new SceneObject("Admin clients");
            CampaignBattleStart.AddTables(engine, keepers, withRecord: false);
            var server = keepers.AddComponent<ServerManager>();
            server.database = records.Database(DatabaseKind.Users);
            keepers.AddComponent<UserManager>();
            var clans = ClanSetup.AddTo(keepers, records.Database(DatabaseKind.Clans));
            var rankings = keepers.AddComponent<RankingController>();
            rankings.InitDataRaking(records.Database(DatabaseKind.Leaderboards));
            opened(AdminScene.Build(records, new PanelClanServer(clans, server, records, rankings), new PanelLeaderboard(rankings), () => CSVLoad.Instance, pictureHosts));
        });
    }
}
