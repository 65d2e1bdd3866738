namespace Vintrel.Services.Tests.Database;

public class WorkerSchedulingTests
{
    [Fact]
    public void The_store_thread_runs_with_the_shortest_time_slice_and_keeps_the_process_priority()
    {
        // Linux shows a thread's slice only where threads may ask for one.
        if (!OperatingSystem.IsLinux() || SchedulingValue("/proc/thread-self/sched", "se.slice") is null) return;
        using var temp = new TempStore();
        var db = temp.Open("slice");
        temp.SetJson(db, "a", "1");

        string worker = Directory.GetDirectories("/proc/self/task").Single(task => ThreadName(task) == "Database slice.");
        string sched = Path.Combine(worker, "sched");
        // The kernel's shortest slice, 0.1 ms.
        Assert.Equal("100000", SchedulingValue(sched, "se.slice"));
        Assert.Equal(SchedulingValue("/proc/thread-self/sched", "prio"), SchedulingValue(sched, "prio"));
        Assert.Equal(SchedulingValue("/proc/thread-self/sched", "policy"), SchedulingValue(sched, "policy"));
    }

    /// <summary>The thread's name; null once it has ended (other tests' threads end meanwhile).</summary>
    private static string? ThreadName(string task)
    {
        try
        {
            return File.ReadAllText(Path.Combine(task, "comm")).Trim();
        }
        catch (IOException)
        {
            return null;
        }
    }

    private static string? SchedulingValue(string file, string name) =>
        File.ReadLines(file).Select(line => line.Split(':', 2)).Where(parts => parts.Length == 2 && parts[0].Trim() == name)
            .Select(parts => parts[1].Trim()).FirstOrDefault();
}
