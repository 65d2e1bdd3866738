using System.Globalization;
using Vintrel.Engine;
using Vintrel.Engine.Hosting;
using Vintrel.Engine.Logging;
using Vintrel.Engine.Resources;
using Vintrel.Game.Assets;
using Vintrel.Game.Data;
using Vintrel.Game.Social;
using Vintrel.Game.Startup;
using Vintrel.Game.User;
using Vintrel.Services;
using Vintrel.Services.Database;

namespace Vintrel.Game.RecordKillProbe;

/// <summary>
/// The other process of the clan accept race: <c>clan-accept file clan user limit actor</c>, signed in
/// as the actor (a leader or vice leader of the clan), reads the clan from the clans file, prints "ready", waits for the file "file.go", accepts the user's request with
/// that member limit and prints "accepted" with the committed member ids, "failed", or "no report".
/// </summary>
internal static class ClanAcceptProbe
{
    public static int Run(string[] args)
    {
        string file = args[1], idClan = args[2], idUser = args[3];
        int limit = int.Parse(args[4], CultureInfo.InvariantCulture);
        string actor = args[5];
        using var host = new HeadlessHost(0.05f, throwHookErrors: true, new NullLogSink());
        using var db = new EmbeddedDatabase(file, new MainLoopDelivery(host.Engine.MainLoop.Post, new ServiceFaults()));
        host.RegisterScene(0, "Probe", _ =>
        {
            var builtIn = new BuiltInResources();
            builtIn.Register(typeof(CSVLoad).Assembly);
            CSVLoad.AddTo(new SceneObject("Tables"), new DataServices
            {
                Tables = new TableTextSource(builtIn, null, () => false),
                Random = new EngineDataRandom(host.Engine.Random),
                Grants = new NoRecordGrants(),
                RareDropBonus = new NoRecordGrants(),
                Startup = new BattleLaunchStartup(),
                Sprites = ContainerItemSprites.Shipped(),
            }).LoadDataToScriptableObjects();
            var clans = ClanSetup.AddTo(new SceneObject("Clans"), db);
            clans.listClanMemberLimit = [new ClanMemberLimit(1, limit)];
            new SceneObject("Player").AddComponent<UserManager>().userData.userInfo.id = actor;
        });
        host.LoadScene(0);
        host.Step();
        var client = ClanController.s_Instance!;
        bool read = false;
        client.GetClanByID(idClan, clan =>
        {
            client.clanCurrent = clan;
            read = true;
        });
        HostSteps.StepUntil(host, () => read, TimeSpan.FromSeconds(30));
        Console.Out.WriteLine(client.clanCurrent is null ? "no clan" : "ready");
        Console.Out.Flush();
        HostSteps.StepUntil(host, () => File.Exists(file + ".go"), TimeSpan.FromSeconds(60));
        string? answer = null;
        string? refusal = null;
        client.AgreeRequestMemberJoin(idUser, clan => answer = refusal is not null ? "refused " + refusal : clan is null ? "failed" : "accepted " + string.Join(",", clan.ListMember.Select(m => m.idUser)), why => refusal = why);
        HostSteps.StepUntil(host, () => answer is not null, TimeSpan.FromSeconds(5));
        Console.Out.WriteLine(answer ?? "no report");
        Console.Out.Flush();
        return 0;
    }
}
