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

    private readonly SqliteTreeStore store;
    private readonly ChangeLogHead logHead;
    private readonly MainLoopDelivery delivery;
    private readonly PushKeyGenerator keys;
    private readonly BlockingCollection<Job> jobs = new();
    private readonly Queue<Job> held = new();
    private readonly Thread worker;
    private readonly Timer pollTimer;
    private readonly CancellationTokenSource closing = new();
    private readonly ChangeListeners listeners;
    private readonly TimeSpan transactionTimeLimit;
    private readonly Random retryJitter;
    private long seenSequence;
    private int pollQueued;
    private volatile bool disposed;

    public EmbeddedDatabase(string filePath, MainLoopDelivery delivery, Func<JsonNode?>? seed = null,
        string? clientId = null, TimeSpan? pollInterval = null, PushKeyGenerator? keys = null, TimeSpan? transactionTimeLimit = null)
    {
        this.delivery = delivery ?? throw new ArgumentNullException(nameof(delivery));
        this.keys = keys ?? PushKeyGenerator.Shared;
        ClientId = clientId ?? this.keys.Next();
        this.transactionTimeLimit = transactionTimeLimit ?? DefaultTransactionTimeLimit;
        if (this.transactionTimeLimit <= TimeSpan.Zero) throw new ArgumentOutOfRangeException(nameof(transactionTimeLimit), "The time limit must be positive.");
        // Clients that collide wait different times before trying again.
        retryJitter = new Random(StringComparer.Ordinal.GetHashCode(ClientId));
        store = new SqliteTreeStore(filePath, seed, () => delivery.Faults.DiskFull);
        seenSequence = store.LastSequence();
        try
        {
            logHead = new ChangeLogHead(filePath);
        }
        catch
        {
            store.Dispose();
            throw;
        }
        Root = new DatabaseReference(this, DatabasePath.Root);
        listeners = new ChangeListeners(ClientId, Notify);
        worker = new Thread(Work) { IsBackground = true, Name = "Database " + Path.GetFileName(filePath) };
        worker.Start();
        var interval = pollInterval ?? DefaultPollInterval;
        pollTimer = new Timer(_ => QueuePoll(), null, interval, interval);
    }

    public string ClientId { get; }
    public DatabaseReference Root { get; }
    public string FilePath => store.FilePath;

    public DatabaseReference Reference(string path) => new(this, DatabasePath.Normalise(path));

    public string GeneratePushKey() => keys.Next();

    public void Read(string path, Action<ReadResult> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        string at = DatabasePath.Normalise(path);
        Enqueue(new Job(() => Complete(done, RefusedRead() ?? ReadNow(at, () => store.Read(at)))));
    }

    public void Query(string path, QueryShape query, Action<ReadResult> done)
    {
        ArgumentNullException.ThrowIfNull(query);
        ArgumentNullException.ThrowIfNull(done);
        string at = DatabasePath.Normalise(path);
        Enqueue(new Job(() => Complete(done, RefusedRead() ?? ReadNow(at, query.IsKeyPage ? () => ReadPage(at, query) : () => store.ReadOrdered(at, query)))));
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

    public void Update(string path, Func<JsonNode?, JsonNode?> compute, Action<WriteResult>? done, IReadOnlyCollection<string>? readChildren = null)
    {
        ArgumentNullException.ThrowIfNull(compute);
        string at = DatabasePath.Normalise(path);
        EnqueueWrite(() => Finish(done, RefusedByFaults() ?? Stored(() => store.Update(at, compute, ClientId, readChildren))), done);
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
        // Other clients may commit before the worker gets to the listener: it hears what came after this call.
        long calledAt = Math.Max(Volatile.Read(ref seenSequence), logHead.Last());
        Enqueue(new Job(() =>
        {
            if (delivery.Faults.ListenersFaulted) Notify(listener, new ListenerNotice(null, ListenerFault));
            else AddListener(listener, calledAt);
        }, NeedsConnection: true));
        return new ListenerToken(() =>
        {
            listener.Removed = true;
            Enqueue(new Job(() => listeners.Remove(listener)), dropWhenDisposed: true);
        });
    }

    private void AddListener(Listener listener, long calledAt)
    {
        try
        {
            store.InOneSnapshot(() => listeners.Add(listener, store.Read, () => ChangesAfter(calledAt)));
        }
        catch (Exception error)
        {
            Notify(listener, new ListenerNotice(null, error.Message));
        }
    }

    private const string ClosedError = "The database client closed before the operation reached the database.";
    private const string ListenerFault = "Listeners are switched to fail.";

    private ReadResult? RefusedRead()
    {
        if (delivery.Faults.Offline) return new ReadResult(OperationStatus.Faulted, null, "The client is offline.");
        if (delivery.Faults.ReadsFaulted) return new ReadResult(OperationStatus.Faulted, null, "Reads are switched to fail.");
        return null;
    }

    /// <summary>A query over keys alone: the kept keys are chosen by the query itself, then only their children are read.</summary>
    private JsonObject? ReadPage(string path, QueryShape query) =>
        store.ReadChildren(path, keys =>
            query.Apply(new JsonObject(keys.Select(key => KeyValuePair.Create(key, (JsonNode?)true))))?.Select(kept => kept.Key) ?? []);

    private static ReadResult ReadNow(string path, Func<JsonNode?> read)
    {
        try
        {
            return new ReadResult(OperationStatus.Completed, new DataSnapshot(DatabasePath.LastKey(path), read()));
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

    private WriteResult Store(Func<List<Subtree>> value) => Stored(() => store.Write(value(), ClientId));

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
        if (delivery.Faults.WritesFaulted) return new WriteResult(OperationStatus.Faulted, "Writes are switched to fail.");
        if (delivery.Faults.WritesCancelled) return new WriteResult(OperationStatus.Cancelled, "Writes are switched to be cancelled.");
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
                if (clock.Elapsed >= transactionTimeLimit) break;
                if (closing.Token.WaitHandle.WaitOne(delay + delay * retryJitter.NextDouble()))
                {
                    Finish(done, new TransactionResult(ClosedError, false, null));
                    return;
                }
                delay = TimeSpan.FromTicks(Math.Min(delay.Ticks * 2, LongestRetryDelay.Ticks));
            }
            if (RefusedByFaults() is { } refused)
            {
                Finish(done, new TransactionResult(refused.Error, false, null));
                return;
            }
            try
            {
                JsonNode? stored = store.Read(path);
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
                if (store.WriteIfUnchanged(path, JsonLeaves.ToJson(stored), proposed, ClientId))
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
        delivery.PostNow(() =>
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
            finished.Wait(closing.Token);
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

    private void Complete<T>(Action<T> done, T result) => delivery.Deliver(() => done(result));

    private void QueuePoll()
    {
        if (disposed || Interlocked.CompareExchange(ref pollQueued, 1, 0) != 0) return;
        Enqueue(new Job(() =>
        {
            Interlocked.Exchange(ref pollQueued, 0);
            if (delivery.Faults.Offline) return;
            if (delivery.Faults.ListenersFaulted) listeners.FailAll(new ListenerNotice(null, ListenerFault));
            else ProcessChanges();
        }), dropWhenDisposed: true);
    }

    /// <summary>
    /// Reads the change log past what this client has seen and tells the listeners concerned. The log and
    /// the values are read in one snapshot: a write committed meanwhile is in neither, so it is told next time.
    /// </summary>
    private void ProcessChanges()
    {
        try
        {
            store.InOneSnapshot(() =>
            {
                long last = store.LastSequence();
                if (last <= seenSequence) return;
                if (listeners.Count == 0)
                {
                    Volatile.Write(ref seenSequence, last);
                    return;
                }
                // The snapshot holds a change past the one seen, so the last one is a logged change.
                var changes = ChangesAfter(seenSequence);
                Volatile.Write(ref seenSequence, changes[^1].Sequence);
                listeners.Tell(changes, store.Read);
            });
        }
        catch (Exception error)
        {
            listeners.TellAll(new ListenerNotice(null, error.Message));
        }
    }

    /// <summary>The changes logged after a sequence; led by a change of everything when older entries were pruned.</summary>
    private List<StoredChange> ChangesAfter(long sequence)
    {
        var changes = store.ChangesSince(sequence, out bool complete);
        if (!complete) changes.Insert(0, new StoredChange(0, DatabasePath.Root, ""));
        return changes;
    }

    private void Notify(Listener listener, ListenerNotice notice) =>
        delivery.Deliver(() =>
        {
            if (!listener.Removed) listener.Handler(notice);
        });

    private void Enqueue(Job job, bool dropWhenDisposed = false)
    {
        if (disposed)
        {
            if (dropWhenDisposed) return;
            throw new ObjectDisposedException(nameof(EmbeddedDatabase));
        }
        try
        {
            jobs.Add(job);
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
        // A write waits for this thread to wake: on a busy machine that took 3–4 ms without it.
        ShortTimeSlice.TryApply();
        foreach (var job in jobs.GetConsumingEnumerable())
        {
            if (delivery.Faults.Offline)
            {
                if (job.NeedsConnection)
                {
                    held.Enqueue(job);
                    continue;
                }
            }
            else
            {
                while (held.Count > 0) Run(held.Dequeue());
            }
            Run(job);
        }
        foreach (var job in held) Guard(job.Fail);
        held.Clear();
    }

    private void Run(Job job)
    {
        Guard(job.Run);
        // After every job, not only when the queue runs dry: a burst of writes would grow the log without end.
        Guard(store.Maintain);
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
        if (disposed) return;
        disposed = true;
        pollTimer.Dispose();
        closing.Cancel();
        jobs.CompleteAdding();
        if (Thread.CurrentThread != worker) worker.Join();
        store.Dispose();
        logHead.Dispose();
        jobs.Dispose();
        closing.Dispose();
    }
}
