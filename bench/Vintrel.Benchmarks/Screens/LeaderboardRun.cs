/*
 * Measures the leaderboard in two ways over a database that BenchBoard fills and owns. RunScroll
 * builds the screen and counts the bytes of each frame; RunRead times whole-board reads without a
 * screen. Database answers are posted to the host's main loop, so they arrive only while the host
 * steps, and each wait therefore goes through PumpUntil. Both runs throw when the board does not
 * have the expected size, so no figures are printed for a partly loaded list.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using Vintrel.Benchmarks.Items;
using Vintrel.Engine;
using Vintrel.Engine.Hosting;
using Vintrel.Game.Data;
using Vintrel.Game.Framework.UI;
using Vintrel.Game.Screens.Leaderboard;
using Vintrel.Game.Social;
using Vintrel.Services;
using Vintrel.Services.Database;

namespace Vintrel.Benchmarks.Screens;

/// <summary>
/// The leaderboard, headless over an embedded leaderboard database in a temporary folder. "leaderboard":
/// the screen with a league board of 100 entries (the player's among them), the bytes each frame
/// allocates while the list stands still and while it scrolls top to bottom and back, after two sweeps
/// have grown the row pool. "boardread": the time from asking for a whole board to its sorted list,
/// for boards of 100, 1,000 and 10,000 entries.
/// </summary>
internal static class LeaderboardRun
{
    private const int Rows = 100;
    private const int Reads = 20;

    public static void RunScroll()
    {
        using var scene = new BlacksmithScene(10, 10);
        // Declared after the scene, so it is disposed first, while the host it steps still exists.
        // The player's own id is planted among the entries, which the check on the own row below
        // relies on.
        using var board = new BenchBoard(scene.Host, Rows, scene.Record.userInfo.id);
        var ranking = board.Ranking;
        ranking.leaderboardType = LeaderBoardType.League;
        ranking.isSoftTypeLeaderboard = false;
        var canvas = ShellUi.Canvas("LeaderboardBench", 1);
        var panel = LeaderboardScreens.Build(canvas.Transform);
        canvas.SetActive(true);
        scene.Host.Step();
        panel.SceneObject.SetActive(true);
        panel.Opening();
        // The model list is filled by a database answer, so frames have to run before there is
        // anything to lay out and sweep.
        board.PumpUntil(() => panel.modelRanking != null);
        scene.Host.StepSeconds(0.5f);
        var view = panel.dynamicScrollView!;
        GridFrames.Sweep(scene.Host, view);
        GridFrames.Sweep(scene.Host, view);
        var steady = GridFrames.Frames(scene.Host, GridFrames.SteadyFrames);
        var scrolling = GridFrames.Sweep(scene.Host, view);
        // Comparing with true also rejects a missing own row, since the null-conditional then
        // gives null.
        if (panel.modelRanking!.Count != Rows || panel.itemMyLeaderboard?.SceneObject.ActiveSelf != true)
            throw new InvalidOperationException("The board or the own row is not shown.");
        Console.WriteLine($"Leaderboard ({Rows} entries, {view.RowCount} rows, {view.CellObjectCount} row objects): steady frame {steady.Average():F0} B "
            + $"(max {steady.Max()} B), scrolling frame {scrolling.Average():F0} B (max {scrolling.Max()} B, {scrolling.Count(b => b > 0)} of {scrolling.Count} frames allocate)");
    }

    public static void RunRead()
    {
        foreach (int size in new[] { 100, 1_000, 10_000 })
        {
            // Each size gets its own host and database, so a larger board does not start with the
            // objects of the smaller one.
            using var host = new HeadlessHost(1f / 60f, throwHookErrors: true, Vintrel.Engine.Logging.NullLogSink.Instance);
            using var board = new BenchBoard(host, size, "-NbenchOwnEntry");
            board.Ranking.leaderboardType = LeaderBoardType.League;
            board.Ranking.isSoftTypeLeaderboard = false;
            var times = new List<double>(Reads);
            var pauses = new List<double>(Reads);
            long allocated = 0;
            // Two extra passes warm up the read path; they are checked for size like the others
            // but leave no figures.
            for (int i = 0; i < Reads + 2; i++)
            {
                List<ModelRanking>? list = null;
                var pausedBefore = GC.GetTotalPauseDuration();
                // Counts the whole process, so allocations on the store's worker thread are
                // included, which a per-thread counter would miss.
                long allocatedBefore = GC.GetTotalAllocatedBytes(precise: true);
                var clock = Stopwatch.StartNew();
                board.Ranking.GetListRanking(answer => list = answer);
                // The measured time includes the host frames stepped while waiting, as the
                // callback runs in one of them.
                board.PumpUntil(() => list != null);
                clock.Stop();
                if (list!.Count != size) throw new InvalidOperationException($"{list.Count} of {size} entries listed.");
                if (i < 2) continue;
                times.Add(clock.Elapsed.TotalMilliseconds);
                pauses.Add((GC.GetTotalPauseDuration() - pausedBefore).TotalMilliseconds);
                // Overwritten on each pass, so the printed megabytes are those of the last read,
                // unlike the times and pauses, which are gathered over all measured reads.
                allocated = GC.GetTotalAllocatedBytes(precise: true) - allocatedBefore;
            }
            // The figures below are picked by index and need ascending order: with 20 reads the
            // median is index 10, p90 index 18 and the maximum index 19.
            times.Sort();
            pauses.Sort();
            Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "Board of {0} entries, read and sorted: median {1:F1} ms, p90 {2:F1} ms, max {3:F1} ms ({4} reads after 2 warm-up); "
                + "{5:F1} MB allocated a read, of it collector pauses median {6:F1} ms",
                size, times[times.Count / 2], times[(int)(times.Count * 0.9)], times[^1], Reads, allocated / 1e6, pauses[pauses.Count / 2]));
        }
    }

    /// <summary>A leaderboard database file with one league board of spread values, and a ranking client on it.</summary>
    private sealed class BenchBoard : IDisposable
    {
        private readonly string folder;
        private readonly EmbeddedDatabase database;
        private readonly HeadlessHost host;

        /// <summary>
        /// Writes the board and waits for the result before creating the ranking client. The host
        /// field is set first because PumpUntil already uses it in here.
        /// </summary>
        public BenchBoard(HeadlessHost host, int entries, string ownId)
        {
            this.host = host;
            // A fresh GUID gives each board its own folder, so runs cannot meet each other's files
            // and Dispose can delete the whole folder.
            folder = Path.Combine(Path.GetTempPath(), "vintrel-bench", Guid.NewGuid().ToString("N"));
            Directory.CreateDirectory(folder);
            database = new EmbeddedDatabase(Path.Combine(folder, "leaderboards.db"), new MainLoopDelivery(host.Engine.MainLoop.Post, new ServiceFaults()));
            var boardJson = new JsonObject();
            for (int i = 0; i < entries; i++)
            {
                // The own entry takes the middle index, for example 50 of 100, and replaces a
                // generated id, so the total stays at the requested count.
                string id = i == entries / 2 ? ownId : "-NbenchEntry" + i.ToString("D5", CultureInfo.InvariantCulture);
                // Scatters the values over 0 to 1399 so that the list does not arrive sorted:
                // entries 0, 1 and 2 get 0, 919 and 438. Values repeat from entry 1400 on, so the
                // largest board contains ties.
                var entry = new ModelRanking { value = i * 7919 % 1400, RankingInfo = new RankingInfo { id = id, nameView = "Player " + i.ToString(CultureInfo.InvariantCulture), avatar = (i % 8).ToString(CultureInfo.InvariantCulture) } };
                boardJson[id] = JsonNode.Parse(entry.ToStoredJson());
            }
            WriteResult? written = null;
            database.SetRawJson(RankingController.ROOT_RANKDATA + "/" + RankingController.ROOT_RANKDATA_LEAGUE, boardJson.ToJsonString(), r => written = r);
            PumpUntil(() => written != null);
            if (!written!.IsCompleted) throw new InvalidOperationException("The board was not written: " + written.Error);
            Ranking = new SceneObject("RankingController").AddComponent<RankingController>();
            Ranking.InitDataRaking(database);
        }

        public RankingController Ranking { get; }

        /// <summary>Steps the host (the store answers on its worker thread) until the condition holds.</summary>
        public void PumpUntil(Func<bool> condition)
        {
            var clock = Stopwatch.StartNew();
            // Tested before the first step, so a condition that already holds costs no frame; the
            // limit of 60 seconds keeps a lost answer from hanging the run.
            while (!condition())
            {
                if (clock.Elapsed.TotalSeconds > 60) throw new TimeoutException("The store did not answer.");
                host.Step();
            }
        }

        public void Dispose()
        {
            // Closes the database before its folder goes, as an open file can block the deletion.
            database.Dispose();
            Directory.Delete(folder, recursive: true);
        }
    }
}
