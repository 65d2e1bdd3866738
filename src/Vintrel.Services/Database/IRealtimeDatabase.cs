using System.Text.Json.Nodes;

namespace Vintrel.Services.Database;

/// <summary>
/// A realtime JSON tree database as the game sees it. Every operation returns at once; its completion
/// (and every listener notice) arrives on the main loop, in the order the operations were issued.
/// Paths are normalised and checked when a reference is made. The embedded store implements it; a
/// networked store can implement it the same way.
/// </summary>
public interface IRealtimeDatabase : IDisposable
{
    /// <summary>The id this client stamps on its writes.</summary>
    string ClientId { get; }

    DatabaseReference Root { get; }

    DatabaseReference Reference(string path);

    string GeneratePushKey();

    void Read(string path, Action<ReadResult> done);

    void Query(string path, QueryShape query, Action<ReadResult> done);

    /// <summary>Replaces the subtree with parsed raw JSON; null or an empty object removes it.</summary>
    void SetRawJson(string path, string? json, Action<WriteResult>? done);

    /// <summary>Stores a text, number or bool (or removes on null).</summary>
    void SetValue(string path, object? value, Action<WriteResult>? done);

    void Remove(string path, Action<WriteResult>? done);

    /// <summary>
    /// Sets several paths below one place in one commit (texts, numbers, bools; null removes): all are
    /// written or none. The relative paths may not overlap.
    /// </summary>
    void UpdateChildren(string path, IReadOnlyDictionary<string, object?> values, Action<WriteResult>? done);

    /// <summary>
    /// Replaces the subtree with what <paramref name="compute"/> makes of the value stored now, read and
    /// written in one commit so no other write comes between. It runs on the store's own thread: it may
    /// use only the value it is given and what it captured, and a throw fails the write (nothing written).
    /// With <paramref name="readChildren"/> only those children are read: the value given holds them
    /// alone (absent ones left out), or is absent when none of them is stored.
    /// </summary>
    void Update(string path, Func<JsonNode?, JsonNode?> compute, Action<WriteResult>? done, IReadOnlyCollection<string>? readChildren = null);

    /// <summary>
    /// Runs the update on the main loop against the value stored now; commits what it returns unless
    /// another write reached the path in between, in which case it runs again on the new value (a
    /// bounded number of times).
    /// </summary>
    void RunTransaction(string path, Func<MutableData, TransactionOutcome> update, Action<TransactionResult>? done);

    /// <summary>
    /// Tells of each existing immediate child whose subtree changed through another client's write; a
    /// child that appears or disappears is not a change.
    /// </summary>
    ListenerToken ListenChildChanged(string path, Action<ListenerNotice> handler);

    /// <summary>Tells the current value at once, then the value after each change.</summary>
    ListenerToken ListenValueChanged(string path, Action<ListenerNotice> handler);
}

/// <summary>Removes its listener when disposed (removing twice does nothing).</summary>
public sealed class ListenerToken : IDisposable
{
    private Action? remove;

    internal ListenerToken(Action remove) => this.remove = remove;

    public void Dispose() => Interlocked.Exchange(ref remove, null)?.Invoke();
}
