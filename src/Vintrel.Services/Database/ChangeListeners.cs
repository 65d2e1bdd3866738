using System.Text.Json.Nodes;

namespace Vintrel.Services.Database;

/// <summary>
/// The value at one path as read for one round of notices, shared by every listener on that path:
/// its JSON text, its children's texts and its snapshot are worked out once.
/// </summary>
internal sealed class PathRead(string path, JsonNode? node)
{
    private string? json;
    private bool jsonMade;
    private Dictionary<string, string>? children;
    private DataSnapshot? snapshot;

    public JsonNode? Node { get; } = node;

    public string? Json
    {
        get
        {
            if (!jsonMade)
            {
                json = JsonLeaves.ToJson(Node);
                jsonMade = true;
            }
            return json;
        }
    }

    public DataSnapshot Snapshot => snapshot ??= new DataSnapshot(DatabasePath.LastKey(path), Node).WithMembersOpen();

    /// <summary>The children's JSON texts by key; shared, never changed.</summary>
    public Dictionary<string, string> Children => children ??= Snapshot.Children.ToDictionary(c => c.Key!, c => c.GetRawJsonValue()!);
}

/// <summary>One registered listener and what it was last told.</summary>
internal sealed class Listener(string path, Action<ListenerNotice> handler, bool childNotices)
{
    private static readonly Dictionary<string, string> NoChildren = new();

    public string Path { get; } = path;
    public Action<ListenerNotice> Handler { get; } = handler;
    public bool ChildNotices { get; } = childNotices;
    public volatile bool Removed;
    public string? Json { get; private set; }
    public Dictionary<string, string> Children { get; private set; } = NoChildren;

    /// <summary>Keeps which children the value has, each with a text no JSON value has (so any value differs from it).</summary>
    public void RememberKeys(PathRead read) => Children = read.Children.ToDictionary(c => c.Key, _ => "", StringComparer.Ordinal);

    /// <summary>Keeps the value as last told; returns true when it differs from the one before.</summary>
    public bool Remember(PathRead read)
    {
        bool changed = read.Json != Json;
        Json = read.Json;
        if (ChildNotices) Children = read.Children;
        return changed;
    }
}

/// <summary>
/// The listeners of one client. Given the changes committed since the last look, the value at each
/// path that listeners watch and the changes touch is read once, and every listener on it is told
/// what differs: a value listener of any change, a child listener of each child that existed before
/// and after, differs, and was touched by another client's write.
/// </summary>
internal sealed class ChangeListeners(string clientId, Action<Listener, ListenerNotice> notify)
{
    private readonly List<Listener> listeners = new();

    public int Count => listeners.Count;

    /// <summary>
    /// Registers a listener with its current value; a value listener is told it at once. A child listener is
    /// told each existing child that other clients' writes in <paramref name="sinceCall"/> (the changes since
    /// it was asked for, already in the value) touched: its value before them is not known, so it counts as changed.
    /// </summary>
    public void Add(Listener listener, Func<string, JsonNode?> read, Func<List<StoredChange>> sinceCall)
    {
        listeners.Add(listener);
        try
        {
            var value = new PathRead(listener.Path, read(listener.Path));
            if (!listener.ChildNotices)
            {
                listener.Remember(value);
                notify(listener, new ListenerNotice(value.Snapshot));
                return;
            }
            listener.RememberKeys(value);
            Tell(listener, sinceCall().Where(c => DatabasePath.Overlap(c.Path, listener.Path)).ToList(), value);
        }
        catch (Exception error)
        {
            notify(listener, new ListenerNotice(null, error.Message));
        }
    }

    public void Remove(Listener listener) => listeners.Remove(listener);

    public void TellAll(ListenerNotice notice)
    {
        foreach (var listener in listeners.ToList()) notify(listener, notice);
    }

    /// <summary>Tells every listener the error and drops them all, as a cancelled listener hears no more.</summary>
    public void FailAll(ListenerNotice notice)
    {
        TellAll(notice);
        listeners.Clear();
    }

    public void Tell(List<StoredChange> changes, Func<string, JsonNode?> read)
    {
        var reads = new Dictionary<string, PathRead>(StringComparer.Ordinal);
        var failures = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var listener in listeners.ToList())
        {
            var relevant = changes.Where(c => DatabasePath.Overlap(c.Path, listener.Path)).ToList();
            if (relevant.Count == 0) continue;
            if (!reads.TryGetValue(listener.Path, out var value) && !failures.ContainsKey(listener.Path))
            {
                try
                {
                    reads[listener.Path] = value = new PathRead(listener.Path, read(listener.Path));
                }
                catch (Exception error)
                {
                    failures[listener.Path] = error.Message;
                }
            }
            if (value == null) notify(listener, new ListenerNotice(null, failures[listener.Path]));
            else Tell(listener, relevant, value);
        }
    }

    private void Tell(Listener listener, List<StoredChange> relevant, PathRead value)
    {
        if (!listener.ChildNotices)
        {
            if (listener.Remember(value)) notify(listener, new ListenerNotice(value.Snapshot));
            return;
        }

        var foreign = relevant.Where(c => c.ClientId != clientId).ToList();
        bool allTouched = foreign.Any(c => DatabasePath.IsWithin(listener.Path, c.Path));
        var touched = foreign.Select(c => DatabasePath.ChildKeyBelow(c.Path, listener.Path)).OfType<string>().ToHashSet();
        var before = listener.Children;
        listener.Remember(value);
        var after = listener.Children;
        foreach (string key in before.Keys.Union(after.Keys).OrderBy(k => k, KeyOrder.Instance))
        {
            before.TryGetValue(key, out string? old);
            after.TryGetValue(key, out string? now);
            bool existed = old != null && now != null;
            if (existed && old != now && (allTouched || touched.Contains(key))) notify(listener, new ListenerNotice(value.Snapshot.Child(key).WithMembersOpen()));
        }
    }
}
