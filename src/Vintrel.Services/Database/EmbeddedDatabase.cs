using System.Collections.Concurrent;
using System.Text.Json.Nodes;

namespace Vintrel.Services.Database;

/// <summary>
/// The embedded database client: one SQLite-backed tree store worked by one background thread, so
/// operations run (and complete) in issue order without blocking the frame. Changes made by other
/// clients on the same file, in this process or another, are picked up by polling the change log.
/// Offline (the fault switch) it behaves as the hosted client without a connection: reads fail,
/// writes, transactions and new listeners are held until the connection is back, and nothing of
/// other clients is heard. What is still held or pending when the client closes reports a failure.
/// </summary>
public sealed class EmbeddedDatabase : IRealtimeDatabase
{
    public static readonly TimeSpan DefaultPollInterval = TimeSpan.FromMilliseconds(100);

    /// <summary>How long a transaction keeps retrying while other writers change its value.</summary>
    public static readonly TimeSpan DefaultTransactionTimeLimit = TimeSpan.FromSeconds(10);

    private static readonly TimeSpan FirstRetryDelay = TimeSpan.FromMilliseconds(1);
    private static readonly TimeSpan LongestRetryDelay = TimeSpan.FromMilliseconds(100);

    private readonly SqliteTreeStore _store;
    private readonly MainLoopDelivery _delivery;
    private readonly PushKeyGenerator _keys;
    private readonly BlockingCollection<Job> _jobs = new();
    private readonly Queue<Job> _held = new();
    private readonly Thread _worker;
    private readonly Timer _pollTimer;
    private readonly CancellationTokenSource _closing = new();
    private readonly ChangeListeners _listeners;
    private readonly TimeSpan _transactionTimeLimit;
    private readonly Random _retryJitter;
    private long _seenSequence;
    private int _pollQueued;
    private volatile bool _disposed;

    public EmbeddedDatabase(string filePath, MainLoopDelivery delivery, Func<JsonNode?>? seed = null,
        string? clientId = null, TimeSpan? pollInterval = null, PushKeyGenerator? keys = null, TimeSpan? transactionTimeLimit = null)
    {
        _delivery = delivery ?? throw new ArgumentNullException(nameof(delivery));
        _keys = keys ?? PushKeyGenerator.Shared;
        ClientId = clientId ?? _keys.Next();
        _transactionTimeLimit = transactionTimeLimit ?? DefaultTransactionTimeLimit;
        if (_transactionTimeLimit <= TimeSpan.Zero) throw new ArgumentOutOfRangeException(nameof(transactionTimeLimit), "The time limit must be positive.");
        // Clients that collide wait different times before trying again.
        _retryJitter = new Random(StringComparer.Ordinal.GetHashCode(ClientId));
        _store = new SqliteTreeStore(filePath, seed);
        _seenSequence = _store.LastSequence();
        Root = new DatabaseReference(this, DatabasePath.Root);
        _listeners = new ChangeListeners(ClientId, Notify);
        _worker = new Thread(Work) { IsBackground = true, Name = "Database " + Path.GetFileName(filePath) };
        _worker.Start();
        var interval = pollInterval ?? DefaultPollInterval;
        _pollTimer = new Timer(_ => QueuePoll(), null, interval, interval);
    }

    public string ClientId { get; }
    public DatabaseReference Root { get; }
    public string FilePath => _store.FilePath;

    public DatabaseReference Reference(string path) => new(this, DatabasePath.Normalise(path));

    public string GeneratePushKey() => _keys.Next();

    public void Read(string path, Action<ReadResult> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        string at = DatabasePath.Normalise(path);
        Enqueue(new Job(() => Complete(done, RefusedRead() ?? ReadNow(at, node => node))));
    }

    public void Query(string path, QueryShape query, Action<ReadResult> done)
    {
        ArgumentNullException.ThrowIfNull(query);
        ArgumentNullException.ThrowIfNull(done);
        string at = DatabasePath.Normalise(path);
        Enqueue(new Job(() => Complete(done, RefusedRead() ?? ReadNow(at, query.Apply))));
    }

    public void SetRawJson(string path, string? json, Action<WriteResult>? done)
    {
        string at = DatabasePath.Normalise(path);
        EnqueueWrite(() => WriteNow(() => [new(at, JsonLeaves.FlattenJson(json))], done), done);
    }

    public void SetValue(string path, object? value, Action<WriteResult>? done)
    {
        JsonNode? node = ScalarNode(value, nameof(value));
        string at = DatabasePath.Normalise(path);
        EnqueueWrite(() => WriteNow(() => [new(at, JsonLeaves.Flatten(node))], done), done);
    }

    public void UpdateChildren(string path, IReadOnlyDictionary<string, object?> values, Action<WriteResult>? done)
    {
        ArgumentNullException.ThrowIfNull(values);
        string at = DatabasePath.Normalise(path);
        var members = new List<(string Path, JsonNode? Node)>();
        foreach (var (relative, value) in values)
        {
            string member = DatabasePath.Combine(at, relative);
            if (member == at) throw new ArgumentException("An update names a path below the reference, not the reference itself.", nameof(values));
            var clash = members.FirstOrDefault(m => DatabasePath.Overlap(m.Path, member)).Path;
            if (clash != null) throw new ArgumentException($"The update paths \"{clash}\" and \"{member}\" overlap.", nameof(values));
            members.Add((member, ScalarNode(value, nameof(values))));
        }
        EnqueueWrite(() => WriteNow(() => members.Select(m => new Subtree(m.Path, JsonLeaves.Flatten(m.Node))).ToList(), done), done);
    }

    public void Remove(string path, Action<WriteResult>? done)
    {
        string at = DatabasePath.Normalise(path);
        EnqueueWrite(() => WriteNow(() => [new(at, [])], done), done);
    }

    private static JsonNode? ScalarNode(object? value, string argument)
    {
        if (value is not (null or string or bool or int or long or float or double))
            throw new ArgumentException("Values are texts, numbers or bools; use SetRawJson for objects.", argument);
        JsonNode? node = MutableData.ToNode(value);
        if (value != null && node == null) throw new ArgumentException("Numbers must be finite.", argument);
        return node;
    }

    public void Update(string path, Func<JsonNode?, JsonNode?> compute, Action<WriteResult>? done)
    {
        ArgumentNullException.ThrowIfNull(compute);
        string at = DatabasePath.Normalise(path);
        EnqueueWrite(() => Finish(done, RefusedByFaults() ?? Stored(() => _store.Update(at, compute, ClientId))), done);
    }

    public void RunTransaction(string path, Func<MutableData, TransactionOutcome> update, Action<TransactionResult>? done)
    {
        ArgumentNullException.ThrowIfNull(update);
        string at = DatabasePath.Normalise(path);
        Enqueue(new Job(() => RunTransactionNow(at, update, done), () => Finish(done, new TransactionResult(ClosedError, false, null)), NeedsConnection: true));
    }

    public ListenerToken ListenChildChanged(string path, Action<ListenerNotice> handler) => Listen(path, handler, childNotices: true);

    public ListenerToken ListenValueChanged(string path, Action<ListenerNotice> handler) => Listen(path, handler, childNotices: false);

    private ListenerToken Listen(string path, Action<ListenerNotice> handler, bool childNotices)
    {
        ArgumentNullException.ThrowIfNull(handler);
        var listener = new Listener(DatabasePath.Normalise(path), handler, childNotices);
        Enqueue(new Job(() =>
        {
            if (_delivery.Faults.ListenersFaulted) Notify(listener, new ListenerNotice(null, ListenerFault));
            else _listeners.Add(listener, _store.Read);
        }, NeedsConnection: true));
        return new ListenerToken(() =>
        {
            listener.Removed = true;
            Enqueue(new Job(() => _listeners.Remove(listener)), dropWhenDisposed: true);
        });
    }

    private const string ClosedError = "The database client closed before the operation reached the database.";
    private const string ListenerFault = "Listeners are switched to fail.";

    private ReadResult? RefusedRead()
    {
        if (_delivery.Faults.Offline) return new ReadResult(OperationStatus.Faulted, null, "The client is offline.");
        if (_delivery.Faults.ReadsFaulted) return new ReadResult(OperationStatus.Faulted, null, "Reads are switched to fail.");
        return null;
    }

    private ReadResult ReadNow(string path, Func<JsonNode?, JsonNode?> shape)
    {
        try
        {
            return new ReadResult(OperationStatus.Completed, new DataSnapshot(DatabasePath.LastKey(path), shape(_store.Read(path))));
        }
        catch (Exception error)
        {
            return new ReadResult(OperationStatus.Faulted, null, error.Message);
        }
    }

    private void EnqueueWrite(Action write, Action<WriteResult>? done) =>
        Enqueue(new Job(write, done == null ? null : () => Complete(done, new WriteResult(OperationStatus.Faulted, ClosedError)), NeedsConnection: true));

    private void WriteNow(Func<List<Subtree>> value, Action<WriteResult>? done) => Finish(done, RefusedByFaults() ?? Store(value));

    private void Finish(Action<WriteResult>? done, WriteResult result)
    {
        if (done != null) Complete(done, result);
        if (result.IsCompleted) ProcessChanges();
    }

    private WriteResult Store(Func<List<Subtree>> value) => Stored(() => _store.Write(value(), ClientId));

    private static WriteResult Stored(Action write)
    {
        try
        {
            write();
            return WriteResult.Completed;
        }
        catch (Exception error)
        {
            return new WriteResult(OperationStatus.Faulted, error.Message);
        }
    }

    private WriteResult? RefusedByFaults()
    {
        if (_delivery.Faults.WritesFaulted) return new WriteResult(OperationStatus.Faulted, "Writes are switched to fail.");
        if (_delivery.Faults.WritesCancelled) return new WriteResult(OperationStatus.Cancelled, "Writes are switched to be cancelled.");
        return null;
    }

    /// <summary>
    /// Runs on the worker and holds it until the transaction ends, so later operations see its result
    /// and complete after it. The update itself runs on the main loop, one attempt at a time. When
    /// another writer changed the value meanwhile, it waits a growing, jittered delay and tries again,
    /// until the time limit has passed; then the caller is told it failed.
    /// </summary>
    private void RunTransactionNow(string path, Func<MutableData, TransactionOutcome> update, Action<TransactionResult>? done)
    {
        string? key = DatabasePath.LastKey(path);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var delay = FirstRetryDelay;
        int attempt = 0;
        while (true)
        {
            if (attempt++ > 0)
            {
                if (clock.Elapsed >= _transactionTimeLimit) break;
                if (_closing.Token.WaitHandle.WaitOne(delay + delay * _retryJitter.NextDouble())) return;
                delay = TimeSpan.FromTicks(Math.Min(delay.Ticks * 2, LongestRetryDelay.Ticks));
            }
            if (RefusedByFaults() is { } refused)
            {
                Finish(done, new TransactionResult(refused.Error, false, null));
                return;
            }
            try
            {
                JsonNode? stored = _store.Read(path);
                var data = new MutableData(key, stored?.DeepClone());
                if (!RunOnMainLoop(() => update(data), out TransactionOutcome? outcome, out string? failure))
                {
                    Finish(done, new TransactionResult(ClosedError, false, null));
                    return;
                }
                if (failure != null)
                {
                    Finish(done, new TransactionResult("The transaction update failed: " + failure, false, null));
                    return;
                }
                if (!outcome!.IsCommit)
                {
                    Finish(done, new TransactionResult(null, false, new DataSnapshot(key, stored)));
                    return;
                }
                if (RefusedByFaults() is { } late)
                {
                    Finish(done, new TransactionResult(late.Error, false, null));
                    return;
                }
                JsonNode? proposed = JsonLeaves.Normalised(outcome.Data!.Current);
                if (_store.WriteIfUnchanged(path, JsonLeaves.ToJson(stored), proposed, ClientId))
                {
                    Finish(done, new TransactionResult(null, true, new DataSnapshot(key, proposed)));
                    ProcessChanges();
                    return;
                }
            }
            catch (Exception error)
            {
                Finish(done, new TransactionResult(error.Message, false, null));
                return;
            }
        }
        Finish(done, new TransactionResult(string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"The value kept changing: gave up after {attempt - 1} attempts in {clock.Elapsed.TotalSeconds:0.0} s."), false, null));
    }

    /// <summary>Runs a function on the main loop and waits for it; false when the client closes meanwhile.</summary>
    private bool RunOnMainLoop(Func<TransactionOutcome> function, out TransactionOutcome? outcome, out string? failure)
    {
        TransactionOutcome? result = null;
        string? error = null;
        var finished = new ManualResetEventSlim(); // not disposed: a late main-loop pass may still set it
        _delivery.PostNow(() =>
        {
            try
            {
                result = function() ?? throw new InvalidOperationException("The transaction update returned no outcome.");
            }
            catch (Exception thrown)
            {
                error = thrown.Message;
            }
            finally
            {
                finished.Set();
            }
        });
        try
        {
            finished.Wait(_closing.Token);
        }
        catch (OperationCanceledException)
        {
            outcome = null;
            failure = null;
            return false;
        }
        outcome = result;
        failure = error;
        return true;
    }

    private void Finish(Action<TransactionResult>? done, TransactionResult result)
    {
        if (done != null) Complete(done, result);
    }

    private void Complete<T>(Action<T> done, T result) => _delivery.Deliver(() => done(result));

    private void QueuePoll()
    {
        if (_disposed || Interlocked.CompareExchange(ref _pollQueued, 1, 0) != 0) return;
        Enqueue(new Job(() =>
        {
            Interlocked.Exchange(ref _pollQueued, 0);
            if (_delivery.Faults.Offline) return;
            if (_delivery.Faults.ListenersFaulted) _listeners.FailAll(new ListenerNotice(null, ListenerFault));
            else ProcessChanges();
        }), dropWhenDisposed: true);
    }

    /// <summary>Reads the change log past what this client has seen and tells the listeners concerned.</summary>
    private void ProcessChanges()
    {
        List<StoredChange> changes;
        bool complete;
        try
        {
            long last = _store.LastSequence();
            if (last <= _seenSequence) return;
            if (_listeners.Count == 0)
            {
                _seenSequence = last;
                return;
            }
            changes = _store.ChangesSince(_seenSequence, out complete);
        }
        catch (Exception error)
        {
            _listeners.TellAll(new ListenerNotice(null, error.Message));
            return;
        }
        if (changes.Count == 0) return;
        _seenSequence = changes[^1].Sequence;
        if (!complete) changes.Insert(0, new StoredChange(0, DatabasePath.Root, ""));

        _listeners.Tell(changes, _store.Read);
    }

    private void Notify(Listener listener, ListenerNotice notice) =>
        _delivery.Deliver(() =>
        {
            if (!listener.Removed) listener.Handler(notice);
        });

    private void Enqueue(Job job, bool dropWhenDisposed = false)
    {
        if (_disposed)
        {
            if (dropWhenDisposed) return;
            throw new ObjectDisposedException(nameof(EmbeddedDatabase));
        }
        try
        {
            _jobs.Add(job);
        }
        catch (InvalidOperationException) when (dropWhenDisposed)
        {
        }
    }

    /// <summary>
    /// Runs the jobs in issue order. Offline, the jobs that need the connection are held; once it is
    /// back they run before anything issued after them. Held jobs report a failure at closing.
    /// </summary>
    private void Work()
    {
        foreach (var job in _jobs.GetConsumingEnumerable())
        {
            if (_delivery.Faults.Offline)
            {
                if (job.NeedsConnection)
                {
                    _held.Enqueue(job);
                    continue;
                }
            }
            else
            {
                while (_held.Count > 0) Run(_held.Dequeue());
            }
            Run(job);
        }
        foreach (var job in _held) Guard(job.Fail);
        _held.Clear();
    }

    private void Run(Job job)
    {
        Guard(job.Run);
        // After every job, not only when the queue runs dry: a burst of writes would grow the log without end.
        Guard(_store.Maintain);
    }

    private static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception)
        {
            // Each job reports its own failures; nothing may stop the worker.
        }
    }

    /// <summary>One piece of work; <paramref name="Fail"/> reports it failed when the client closes first.</summary>
    private sealed record Job(Action Run, Action? Fail = null, bool NeedsConnection = false);

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _pollTimer.Dispose();
        _closing.Cancel();
        _jobs.CompleteAdding();
        if (Thread.CurrentThread != _worker) _worker.Join();
        _store.Dispose();
        _jobs.Dispose();
        _closing.Dispose();
    }
}
