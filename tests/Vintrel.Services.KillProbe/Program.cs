using System.Globalization;
using Vintrel.Engine.Threading;
using Vintrel.Services;
using Vintrel.Services.Database;

// A child process for the durability and two-process tests. It opens a database file and either
//   write <file>          commits numbered whole-record writes in a loop, printing "done N" after each completes;
//   increment <file> <n>  runs n counting transactions on "counter", then prints "finished".
// Only the "done" lines count as reported writes.

var mainLoop = new MainLoopQueue();
var delivery = new MainLoopDelivery(mainLoop.Post, new ServiceFaults());
void Frame() => mainLoop.RunPending();

string mode = args[0];
using var db = new EmbeddedDatabase(args[1], delivery);

if (mode == "write")
{
    ReadResult? first = null;
    db.Read("probe/n", r => first = r);
    while (first == null) Frame();
    long n = first.Snapshot!.Value is long stored ? stored : 0;
    string pad = new('x', 45_000);
    while (true)
    {
        n++;
        WriteResult? result = null;
        string text = n.ToString(CultureInfo.InvariantCulture);
        db.SetRawJson("probe", "{\"n\":" + text + ",\"check\":\"" + text + "\",\"pad\":\"" + pad + "\"}", r => result = r);
        while (result == null) Frame();
        if (!result.IsCompleted) return 1;
        Console.Out.WriteLine("done " + text);
        Console.Out.Flush();
    }
}

if (mode == "increment")
{
    int total = int.Parse(args[2], CultureInfo.InvariantCulture);
    int finished = 0;
    for (int i = 0; i < total; i++)
    {
        db.RunTransaction("counter", data =>
        {
            data.Value = (data.Value is long v ? v : 0) + 1;
            return TransactionOutcome.Success(data);
        }, r =>
        {
            if (!r.Committed) Console.Error.WriteLine("transaction failed: " + r.Error);
            finished++;
        });
    }
    while (finished < total)
    {
        Frame();
        Thread.Sleep(1);
    }
    Console.Out.WriteLine("finished");
    return 0;
}

Console.Error.WriteLine("unknown mode " + mode);
return 2;
