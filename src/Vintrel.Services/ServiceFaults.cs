namespace Vintrel.Services;

/// <summary>
/// Switches for tests and development: the connectivity probe answers offline, writes fail or are
/// cancelled (nothing is written), and every completion arrives a number of frames later.
/// Thread-safe; read when an operation runs.
/// </summary>
public sealed class ServiceFaults
{
    private volatile bool _offline;
    private volatile bool _writesFaulted;
    private volatile bool _writesCancelled;
    private volatile int _latencyFrames;

    public bool Offline { get => _offline; set => _offline = value; }
    public bool WritesFaulted { get => _writesFaulted; set => _writesFaulted = value; }
    public bool WritesCancelled { get => _writesCancelled; set => _writesCancelled = value; }

    public int LatencyFrames
    {
        get => _latencyFrames;
        set => _latencyFrames = value >= 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), "Latency cannot be negative.");
    }

    public void Clear()
    {
        Offline = WritesFaulted = WritesCancelled = false;
        LatencyFrames = 0;
    }
}
