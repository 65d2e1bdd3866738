namespace Vintrel.Services;

/// <summary>
/// Switches for tests and development, so every failure path of the game's online roads can be tried.
/// Thread-safe; read when an operation runs.
/// <list type="bullet">
/// <item><see cref="Offline"/>: no connection, as the hosted client sees it: the probe, the world clock
/// and the cloud functions answer with a network error; database reads and queries fail; writes,
/// transactions and new listeners wait until the connection is back (then run in issue order);
/// other clients' changes are not heard meanwhile.</item>
/// <item><see cref="ReadsFaulted"/>: reads and queries end faulted.</item>
/// <item><see cref="WritesFaulted"/> / <see cref="WritesCancelled"/>: writes and transactions end
/// faulted or cancelled, nothing is written.</item>
/// <item><see cref="DiskFull"/>: every write fails inside the store as on a full disk: its rows are
/// changed, then the commit fails and the transaction is rolled back; reads still work.</item>
/// <item><see cref="ListenersFaulted"/>: every listener is told a database error once and removed
/// (as the hosted client cancels a listener); listeners registered meanwhile are told at once.</item>
/// <item><see cref="WorldClockUnreachable"/>: the world clock answers with a network error.</item>
/// <item><see cref="ClientNotReady"/> / <see cref="ClientUnrepairable"/>: the database client's
/// readiness check answers not ready; its repair makes it ready unless it is unrepairable.</item>
/// <item><see cref="LatencyFrames"/>: every completion arrives that many main-loop passes later.</item>
/// </list>
/// </summary>
public sealed class ServiceFaults
{
    private volatile bool offline;
    private volatile bool readsFaulted;
    private volatile bool writesFaulted;
    private volatile bool writesCancelled;
    private volatile bool diskFull;
    private volatile bool listenersFaulted;
    private volatile bool worldClockUnreachable;
    private volatile bool clientNotReady;
    private volatile bool clientUnrepairable;
    private volatile int latencyFrames;

    public bool Offline { get => offline; set => offline = value; }
    public bool ReadsFaulted { get => readsFaulted; set => readsFaulted = value; }
    public bool WritesFaulted { get => writesFaulted; set => writesFaulted = value; }
    public bool WritesCancelled { get => writesCancelled; set => writesCancelled = value; }
    public bool DiskFull { get => diskFull; set => diskFull = value; }
    public bool ListenersFaulted { get => listenersFaulted; set => listenersFaulted = value; }
    public bool WorldClockUnreachable { get => worldClockUnreachable; set => worldClockUnreachable = value; }
    public bool ClientNotReady { get => clientNotReady; set => clientNotReady = value; }
    public bool ClientUnrepairable { get => clientUnrepairable; set => clientUnrepairable = value; }

    public int LatencyFrames
    {
        get => latencyFrames;
        set => latencyFrames = value >= 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), "Latency cannot be negative.");
    }

    public void Clear()
    {
        Offline = ReadsFaulted = WritesFaulted = WritesCancelled = DiskFull = ListenersFaulted = false;
        WorldClockUnreachable = ClientNotReady = ClientUnrepairable = false;
        LatencyFrames = 0;
    }
}
