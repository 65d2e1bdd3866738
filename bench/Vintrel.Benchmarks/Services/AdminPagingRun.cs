using System.Diagnostics;
using System.Text.Json.Nodes;
using Vintrel.Engine.Threading;
using Vintrel.Game.AdminTool;
using Vintrel.Game.User;
using Vintrel.Services;
using Vintrel.Services.Database;
using Vintrel.Services.Operator;

namespace Vintrel.Benchmarks.Services;

/// <summary>
/// The admin user list over 10,000 fixture records on the embedded users store: the time from asking for
/// a page to its rows being filled, for the first page and for each page after it, in milliseconds.
/// Targets: the first page within 1000 ms, every later page within 500 ms. Then the time a search takes to read
/// every page. Run with the argument "adminpaging".
/// </summary>
internal static class AdminPagingRun
{
    private const int Records = 10_000;
    private const string Credential = "bench-operator-credential";

    public static void Run()
    {
        string folder = Path.Combine(Path.GetTempPath(), "vintrel-bench", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        var loop = new MainLoopQueue();
        var settings = ServiceSettings.Load(Path.Combine(AppContext.BaseDirectory, ServiceSettings.DefaultFileName));
        try
        {
            using var databases = new DatabaseSet(folder, settings, new MainLoopDelivery(loop.Post, new ServiceFaults()), "bench", "bench-admin");
            Seed(loop, databases[DatabaseKind.Users]);
            var records = OperatorCommands.Open(databases, Credential, OperatorVerifier.Create(Credential, OperatorVerifier.MinimumIterations), _ => { });
            var tool = new DatabaseAdminTool(records, Console.WriteLine);
            var list = new PanelUserList(tool);

            var clock = Stopwatch.StartNew();
            Wait(loop, list.LoadListUserAsync(null));
            double first = clock.Elapsed.TotalMilliseconds;
            var later = new List<double>();
            int shown = list.Rows.Shown.Count();
            while (tool.NextAfter is { } after)
            {
                clock.Restart();
                Wait(loop, list.LoadListUserAsync(after));
                later.Add(clock.Elapsed.TotalMilliseconds);
                shown += list.Rows.Shown.Count();
            }
            later.Sort();
            Console.WriteLine($"admin paging over {Records} records: {shown} listed, first page {first:F1} ms (target 1000); "
                + $"{later.Count} later pages: median {later[later.Count / 2]:F1} ms, longest {later[^1]:F1} ms (target 500); rows made {list.Rows.Made.Count}");

            // A name only the last record holds: the search reads every page.
            clock.Restart();
            var found = Wait(loop, list.SearchAllAsync("Player" + (Records - 1), CancellationToken.None));
            Console.WriteLine($"admin search over every record: {found?.Found.Count ?? 0} found in {clock.Elapsed.TotalMilliseconds:F1} ms");
        }
        finally
        {
            try { Directory.Delete(folder, true); } catch (IOException) { }
        }
    }

    private static void Seed(MainLoopQueue loop, IRealtimeDatabase users)
    {
        var all = new JsonObject();
        for (int i = 0; i < Records; i++)
        {
            var record = UserData.CreateDefault();
            record.userInfo.id = $"-Nbench{i:D6}";
            record.userInfo.name = "Player" + i;
            var sync = new SyncUser();
            WireWriter.Fill(sync, record);
            all[record.userInfo.id] = JsonNode.Parse(sync.GetStringSync());
        }
        var written = new TaskCompletionSource<WriteResult>();
        users.SetRawJson(OperatorCommands.UserData, all.ToJsonString(), written.SetResult);
        var done = Wait(loop, written.Task);
        if (!done.IsCompleted) throw new InvalidOperationException("Seeding the records failed: " + done.Error);
    }

    private static T Wait<T>(MainLoopQueue loop, Task<T> task)
    {
        while (!task.IsCompleted)
        {
            loop.RunPending();
            Thread.Sleep(0);
        }
        return task.Result;
    }
}
