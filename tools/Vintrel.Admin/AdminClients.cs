/*
 * Builds the clan and leaderboard panels the admin console works with. Start registers a scene
 * whose setup puts the tables, the managers and the clan and ranking clients on one object, with
 * each database taken from the operator's records, and then wraps the resulting instances in the
 * two panels.
 */
using Vintrel.Engine;
using Vintrel.Engine.Hosting;
using Vintrel.Game.AdminTool;
using Vintrel.Game.Social;
using Vintrel.Game.Startup;
using Vintrel.Game.User;
using Vintrel.Services.Database;
using Vintrel.Services.Operator;

namespace Vintrel.Admin;

/// <summary>The game's tables, record and clan and ranking clients on a headless engine, for the clan and leaderboard tabs.</summary>
internal sealed record AdminClients(PanelClanServer Clans, PanelLeaderboard Boards)
{
    public static AdminClients Start(HeadlessHost host, OperatorCommands records)
    {
        host.RegisterScene(0, "Admin", _ =>
        {
            var keepers = new SceneObject("Admin clients");
            CampaignBattleStart.AddTables(host.Engine, keepers, withRecord: false);
            keepers.AddComponent<ServerManager>().database = records.Database(DatabaseKind.Users);
            keepers.AddComponent<UserManager>();
            ClanSetup.AddTo(keepers, records.Database(DatabaseKind.Clans));
            keepers.AddComponent<RankingController>().InitDataRaking(records.Database(DatabaseKind.Leaderboards));
        });
        // The scene has to be loaded and stepped before the next statement, which reads the static
        // instances and takes them as not null.
        host.LoadScene(0);
        host.Step();
        return new AdminClients(
            new PanelClanServer(ClanController.s_Instance!, ServerManager.s_Instance!, records),
            new PanelLeaderboard(RankingController.s_Instance!));
    }
}
