using System.Globalization;
using Vintrel.Engine;
using Vintrel.Engine.Hosting;
using Vintrel.Engine.Logging;
using Vintrel.Game.RecordKillProbe;
using Vintrel.Game.User;
using Vintrel.Services;
using Vintrel.Services.Database;

// The child program of the record kill test. It opens the users file and either
//   save <file>    loads the stored record (or starts a new one), then applies numbered changes in
//                  bursts, each saved through the game's whole-record save, printing "stored N" when
//                  the save of change N reports true; it runs until it is killed;
//   check <file>   prints "held M" when the stored record is sound, or "error: ..." when it is not;
//   clan-accept    the other side of the clan accept race (ClanAcceptProbe);
//   boss-damage    a second fighter on one boss store (BossDamageProbe).

string mode = args[0];
string file = args[1];

if (mode == "clan-accept") return ClanAcceptProbe.Run(args);
if (mode == "boss-damage") return BossDamageProbe.Run(args);

if (mode == "check")
{
    using var store = new SqliteTreeStore(file);
    string? json = store.Read(ServerManager.USER_DATA + "/" + RecordChanges.PlayerId)?.ToJsonString();
    if (json == null)
    {
        Console.Out.WriteLine("held 0");
        return 0;
    }
    string? fault = RecordChanges.Check(json, out int held);
    Console.Out.WriteLine(fault == null ? "held " + held.ToString(CultureInfo.InvariantCulture) : "error: " + fault);
    return fault == null ? 0 : 1;
}

if (mode != "save")
{
    Console.Error.WriteLine("unknown mode " + mode);
    return 2;
}

using var host = new HeadlessHost(0.05f, throwHookErrors: true, new NullLogSink());
using var db = new EmbeddedDatabase(file, new MainLoopDelivery(host.Engine.MainLoop.Post, new ServiceFaults()));
host.RegisterScene(0, "Probe", _ =>
{
    var keepers = new SceneObject("Player record");
    keepers.AddComponent<ServerManager>().database = db;
    keepers.AddComponent<UserManager>();
});
host.LoadScene(0);
host.Step();
var server = ServerManager.s_Instance!;
var users = UserManager.s_Instance!;

ReadResult? first = null;
db.Read(ServerManager.USER_DATA + "/" + RecordChanges.PlayerId, r => first = r);
while (first == null)
{
    host.Step();
    Thread.Sleep(1);
}
users.userData = first.Snapshot!.Exists
    ? WireReader.InitData(SyncUser.Parse(first.Snapshot.GetRawJsonValue()!), RecordChanges.NewRecord())
    : RecordChanges.NewRecord();
int next = RecordChanges.Held(users.userData).Count;
var burst = new Random();
while (true)
{
    for (int i = burst.Next(1, 6); i > 0; i--)
    {
        int n = ++next;
        RecordChanges.Apply(users.userData, n);
        server.SyncData(ok =>
        {
            if (!ok) Console.Error.WriteLine("save failed " + n.ToString(CultureInfo.InvariantCulture));
            Console.Out.WriteLine((ok ? "stored " : "failed ") + n.ToString(CultureInfo.InvariantCulture));
            Console.Out.Flush();
        }, null, false);
        host.Step();
    }
    for (int quiet = burst.Next(8, 14); quiet > 0; quiet--)
    {
        host.Step();
        Thread.Sleep(1);
    }
}
