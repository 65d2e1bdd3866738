using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Vintrel.Game.Tests.User;
using Vintrel.Game.User;

namespace Vintrel.Benchmarks.Services;

/// <summary>
/// The game's save of a record with 10, 100 and 1,000 owned items against a plain one-row SQLite
/// upsert of the same text with the same durability, in interleaved rounds a frame apart so both see
/// the same machine load. Every round changes the record once and both write that change. Per save:
/// call to stored, what the frame pays (the call with its fill, then issuing the write), and the bytes
/// allocated (on the main thread, and in the whole process from the call to the stored answer).
/// Prints medians, p99s, the ratios of both to the plain upsert, and what the save takes beyond the
/// plain upsert of its own round.
/// Run with the argument "saves".
/// </summary>
internal static class RecordSaveRounds
{
    private const int ROUNDS = 300;
    private const int WARM_UP_ROUNDS = 30;
    private const int FRAME_MILLISECONDS = 16;

    public static void Run()
    {
        Console.WriteLine($"Record saves, one save a frame, {ROUNDS} interleaved rounds after {WARM_UP_ROUNDS} to warm up (times in µs)");
        foreach (int items in new[] { 10, 100, 1000 })
        {
            using var contender = new SaveContender(items);
            for (int round = -WARM_UP_ROUNDS; round < ROUNDS; round++)
            {
                // Both write the text of the same change: an upsert of unchanged text writes no page and syncs nothing.
                contender.Change();
                bool plainFirst = (round & 1) == 0;
                if (plainFirst) contender.PlainUpsert(round >= 0);
                Thread.Sleep(FRAME_MILLISECONDS);
                contender.GameSave(round >= 0);
                Thread.Sleep(FRAME_MILLISECONDS);
                if (!plainFirst) contender.PlainUpsert(round >= 0);
            }
            contender.Report();
        }
    }

    private sealed class SaveContender : IDisposable
    {
        private readonly int items;
        private readonly SaveBenchRig rig;
        private readonly SqliteCommand plainWrite;
        private readonly SqliteParameter plainBody;
        private readonly Action<bool> onStored;
        private readonly List<double> stored = new(), plainTimes = new(), calls = new(), issues = new();
        private readonly List<long> frameBytes = new(), saveBytes = new();
        private bool isStored;

        public SaveContender(int items)
        {
            this.items = items;
            rig = new SaveBenchRig(SizedRecord.Make(items));
            onStored = ok => isStored = ok ? true : throw new InvalidOperationException("The save failed.");
            plainWrite = rig.Plain.CreateCommand();
            plainWrite.CommandText = "INSERT INTO records(id, body) VALUES('player', $body) ON CONFLICT(id) DO UPDATE SET body = excluded.body;";
            plainBody = plainWrite.Parameters.Add("$body", SqliteType.Text);
            plainWrite.Prepare();
        }

        private int TextLength { get; set; }

        public void Change() => rig.Record.userInfo.gold++;

        public void GameSave(bool measured)
        {
            isStored = false;
            long total = GC.GetTotalAllocatedBytes(precise: true);
            long thread = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            rig.Server.SyncData(onStored, null, false);
            long called = Stopwatch.GetTimestamp();
            rig.Server.FlushPendingWrites();
            long issued = Stopwatch.GetTimestamp();
            long frame = GC.GetAllocatedBytesForCurrentThread() - thread;
            rig.RunUntil(() => isStored);
            long end = Stopwatch.GetTimestamp();
            long all = GC.GetTotalAllocatedBytes(precise: true) - total;
            if (!measured) return;
            calls.Add(Stopwatch.GetElapsedTime(start, called).TotalMicroseconds);
            issues.Add(Stopwatch.GetElapsedTime(called, issued).TotalMicroseconds);
            stored.Add(Stopwatch.GetElapsedTime(start, end).TotalMicroseconds);
            frameBytes.Add(frame);
            saveBytes.Add(all);
        }

        public void PlainUpsert(bool measured)
        {
            string text = rig.WireText();
            TextLength = text.Length;
            plainBody.Value = text;
            long start = Stopwatch.GetTimestamp();
            plainWrite.ExecuteNonQuery();
            if (measured) plainTimes.Add(Stopwatch.GetElapsedTime(start).TotalMicroseconds);
        }

        public void Report()
        {
            double ratioMedian = Percentile(stored, 50) / Percentile(plainTimes, 50);
            double ratioP99 = Percentile(stored, 99) / Percentile(plainTimes, 99);
            Console.WriteLine($"  {items,5} items, text {TextLength / 1024.0,6:F1} KB");
            Console.WriteLine($"    call to stored   median {Percentile(stored, 50),8:F0}  p99 {Percentile(stored, 99),8:F0}");
            Console.WriteLine($"    plain upsert     median {Percentile(plainTimes, 50),8:F0}  p99 {Percentile(plainTimes, 99),8:F0}");
            Console.WriteLine($"    ratio            median {ratioMedian,8:F2}  p99 {ratioP99,8:F2}");
            // The sync's own time swings between runs and dominates both: what the save adds is read per round.
            var added = stored.Zip(plainTimes, (save, plain) => save - plain).ToList();
            Console.WriteLine($"    added per round  median {Percentile(added, 50),8:F0}  p90 {Percentile(added, 90),8:F0}");
            Console.WriteLine($"    frame: call      median {Percentile(calls, 50),8:F1}  p99 {Percentile(calls, 99),8:F1}");
            Console.WriteLine($"    frame: issue     median {Percentile(issues, 50),8:F1}  p99 {Percentile(issues, 99),8:F1}");
            Console.WriteLine($"    bytes: frame     median {Percentile(frameBytes, 50),8:F0}  max {frameBytes.Max(),8}");
            Console.WriteLine($"    bytes: whole save median {Percentile(saveBytes, 50),7:F0}  (text {TextLength * 2} B as UTF-16)");
        }

        private static double Percentile<T>(List<T> values, int percentile) where T : IConvertible
        {
            var sorted = values.Select(value => value.ToDouble(System.Globalization.CultureInfo.InvariantCulture)).Order().ToList();
            int index = Math.Min(sorted.Count - 1, (int)Math.Ceiling(sorted.Count * percentile / 100.0) - 1);
            return sorted[Math.Max(0, index)];
        }

        public void Dispose()
        {
            plainWrite.Dispose();
            rig.Dispose();
        }
    }
}
