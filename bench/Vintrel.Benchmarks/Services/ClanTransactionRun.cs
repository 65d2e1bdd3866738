/*
 * Times three kinds of clan transaction against two embedded databases in a temporary folder, one
 * for clans and one for users. A scene creates the managers, the same clan is given to the client
 * and to the store, and Time then runs each kind in turn. Both databases deliver their reports
 * through the host's main loop, so nothing completes unless RunUntil keeps pumping it on this
 * thread. A transaction that reports failure ends the run with an exception, and the folder is
 * removed either way.
 */
using System.Diagnostics;
using Vintrel.Engine;
using Vintrel.Engine.Hosting;
using Vintrel.Engine.Json;
using Vintrel.Benchmarks.Data;
using Vintrel.Engine.Logging;
using Vintrel.Game.Social;
using Vintrel.Game.User;
using Vintrel.Services;
using Vintrel.Services.Database;

namespace Vintrel.Benchmarks.Services;

/// <summary>
/// The donation's experience transaction and the accept of a join request (clan client on the embedded
/// clans store, 200 requests waiting at the start) and the gift's clan points transaction (server manager
/// on the embedded users store), each run 200 times one after the other from the call to its report on the
/// main loop; prints the median, the 95th percentile and the longest in milliseconds. Target: under
/// 100 ms. Run with the argument "clantransactions".
/// </summary>
internal static class ClanTransactionRun
{
    private const int Rounds = 200;
    private const string ClanId = "-NbenchClanTx01";
    private const string Receiver = "-NbenchReceiver01";

    public static void Run()
    {
        string folder = Path.Combine(Path.GetTempPath(), "vintrel-bench", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        var host = new HeadlessHost(1f / 60f, throwHookErrors: true, new NullLogSink());
        var delivery = new MainLoopDelivery(host.Engine.MainLoop.Post, new ServiceFaults());
        var clans = new EmbeddedDatabase(Path.Combine(folder, "clans.db"), delivery);
        var users = new EmbeddedDatabase(Path.Combine(folder, "users.db"), delivery);
        try
        {
            host.RegisterScene(0, "Bench", _ =>
            {
                var keepers = new SceneObject("Keepers");
                keepers.AddComponent<ServerManager>().database = users;
                keepers.AddComponent<UserManager>();
                var client = keepers.AddComponent<ClanController>();
                client.database = clans;
                // Leaves room for the two seeded members and one joiner per round, 202 in all, so
                // the limit still holds when the last request is accepted.
                client.listClanMemberLimit = [new ClanMemberLimit(1, Rounds + 2)];
                ShippedLoad.CreateLoader(ShippedTableSource.Create()).LoadDataToScriptableObjects();
            });
            // The managers come into being in the scene's callback, so the scene is loaded and
            // stepped before their instances are read below.
            host.LoadScene(0);
            host.Step();
            var record = UserManager.s_Instance!.userData;
            record.userInfo.id = "-NbenchGiver01";
            record.userClan = new UserClan { idClanJoin = ClanId };
            var clan = new ClanModel { ClanInfo = new ClanInfo(ClanId, "Bench", "0") };
            clan.ListMember = [new ClanMemberRole(record.userInfo.id, TypeRoleMemberClan.ClanMaster), new ClanMemberRole(Receiver, TypeRoleMemberClan.ClanMember)];
            // One waiting request per round, under the same ids that the join timing asks for
            // later.
            clan.ListMemberRequest = Enumerable.Range(0, Rounds).Select(i => new ClanMemberRole(Joiner(i), TypeRoleMemberClan.ClanMember)).ToList();
            // The client gets its own copy parsed from the stored form, so it starts with the
            // content seeded into the store without sharing the object built here.
            ClanController.s_Instance!.clanCurrent = ClanModel.FromStoredJson(clan.ToStoredJson());
            Seed(host, clans, ClanController.ClanPath(ClanId), clan.ToStoredJson());
            // The clan part is serialized twice: the record's field holds a string that itself
            // contains JSON, not a nested object.
            Seed(host, users, ServerManager.USER_DATA + "/" + Receiver, PlainJson.Serialize(new Dictionary<string, string> { [SyncUser.MEMBER_CLAN] = PlainJson.Serialize(new UserClan()) }));

            // A reported total of zero or less counts as a failed transaction.
            var donate = Time(host, done => ClanController.s_Instance!.AddExpToClan(ClanId, 4f, total => done(total > 0)));
            // Advances once per started transaction, so round 0 accepts Joiner(0) and round 199
            // accepts Joiner(199). No request is accepted twice.
            int joined = 0;
            var join = Time(host, done => ClanController.s_Instance!.AgreeRequestMemberJoin(Joiner(joined++), committed => done(committed is not null)));
            var gift = Time(host, done => ServerManager.s_Instance!.RunTransactionSendGift(Receiver, state => done(state.pointClan > 0)));
            Console.WriteLine("Donation (experience transaction): " + Figures(donate));
            Console.WriteLine("Join (accepting a request, whole-document transaction): " + Figures(join));
            Console.WriteLine("Gift (clan points transaction): " + Figures(gift));
        }
        finally
        {
            // The host and both databases are closed before the folder goes, since a database file
            // still open can block the delete.
            host.Dispose();
            clans.Dispose();
            users.Dispose();
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Pads to four digits, so 7 gives "-NbenchJoiner0007". Seeding and accepting both build ids
    /// here and must keep agreeing.
    /// </summary>
    private static string Joiner(int i) => "-NbenchJoiner" + i.ToString("D4", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Returns only after the write has been reported, so the timed transactions find the data in
    /// place. The write's result is not examined.
    /// </summary>
    private static void Seed(HeadlessHost host, EmbeddedDatabase database, string path, string json)
    {
        bool done = false;
        database.SetRawJson(path, json, _ => done = true);
        RunUntil(host, () => done);
    }

    /// <summary>
    /// Runs the transactions strictly one after another: the next starts only once the last has
    /// reported. Each start must call its callback, or the wait never ends.
    /// </summary>
    private static List<double> Time(HeadlessHost host, Action<Action<bool>> start)
    {
        var times = new List<double>(Rounds);
        for (int i = 0; i < Rounds; i++)
        {
            bool reported = false;
            bool ok = false;
            var clock = Stopwatch.StartNew();
            start(result =>
            {
                ok = result;
                reported = true;
            });
            RunUntil(host, () => reported);
            times.Add(clock.Elapsed.TotalMilliseconds);
            // Thrown here instead of in the callback, so it leaves through Run's cleanup and not
            // through the main loop's delivery.
            if (!ok) throw new InvalidOperationException("A transaction failed.");
        }
        return times;
    }

    /// <summary>
    /// Polls without a time limit. The condition has to be turned true by work that RunPending
    /// executes.
    /// </summary>
    private static void RunUntil(HeadlessHost host, Func<bool> done)
    {
        while (!done())
        {
            host.Engine.MainLoop.RunPending();
            Thread.SpinWait(10);
        }
    }

    private static string Figures(List<double> times)
    {
        var sorted = times.Order().ToList();
        // Picks by index from the sorted times: with 200 values the median is index 100 and the
        // 95th percentile index 190, with no interpolation. An empty list throws.
        return $"median {sorted[sorted.Count / 2]:F1} ms, 95th percentile {sorted[(int)(sorted.Count * 0.95)]:F1} ms, longest {sorted[^1]:F1} ms over {sorted.Count}";
    }
}
