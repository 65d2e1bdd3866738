using System.Text.Json.Nodes;

namespace Vintrel.Services.Database;

/// <summary>One registered listener and what it was last told.</summary>
internal sealed class Listener(string path, Action<ListenerNotice> handler, bool childNotices)
{
    public string Path { get; } = path;
    public Action<ListenerNotice> Handler { get; } = handler;
    public bool ChildNotices { get; } = childNotices;
    public volatile bool Removed;
    public string? Json { get; private set; }
    public Dictionary<string, string> Children { get; private set; } = new();

    /// <summary>Keeps the value as last told; returns true when it differs from the one before.</summary>
    public bool Remember(JsonNode? node)
    {
        string? json = JsonLeaves.ToJson(node);
        bool changed = json != Json;
        Json = json;
        if (ChildNotices) Children = new DataSnapshot(null, node).Children.ToDictionary(c => c.Key!, c => c.GetRawJsonValue()!);
        return changed;
    }
}

/// <summary>
/// The listeners of one client. Given the changes committed since the last look, each listener whose
/// path they touch rereads its value and is told what differs: a value listener of any change, a
/// child listener of each child that existed before and after, differs, and was touched by another
/// client's write.
/// </summary>
internal sealed class ChangeListeners(string clientId, Action<Listener, ListenerNotice> notify)
{
    private readonly List<Listener> listeners = new();

    public int Count => listeners.Count;

    /// <summary>Registers a listener with its current value; a value listener is told it at once.</summary>
    public void Add(Listener listener, Func<string, JsonNode?> read)
    {
        listeners.Add(listener);
        try
        {
            JsonNode? node = read(listener.Path);
            listener.Remember(node);
            if (!listener.ChildNotices) notify(listener, new ListenerNotice(new DataSnapshot(DatabasePath.LastKey(listener.Path), node)));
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
        foreach (var listener in listeners.ToList())
        {
            var relevant = changes.Where(c => DatabasePath.Overlap(c.Path, listener.Path)).ToList();
            if (relevant.Count == 0) continue;
            try
            {
                Tell(listener, relevant, read(listener.Path));
            }
            catch (Exception error)
            {
                notify(listener, new ListenerNotice(null, error.Message));
            }
        }
    }

    private void Tell(Listener listener, List<StoredChange> relevant, JsonNode? node)
    {
        var snapshot = new DataSnapshot(DatabasePath.LastKey(listener.Path), node);
        if (!listener.ChildNotices)
        {
            if (listener.Remember(node)) notify(listener, new ListenerNotice(snapshot));
            return;
        }

        var foreign = relevant.Where(c => c.ClientId != clientId).ToList();
        bool allTouched = foreign.Any(c => DatabasePath.IsWithin(listener.Path, c.Path));
        var touched = foreign.Select(c => DatabasePath.ChildKeyBelow(c.Path, listener.Path)).OfType<string>().ToHashSet();
        var before = listener.Children;
        listener.Remember(node);
        var after = listener.Children;
        foreach (string key in before.Keys.Union(after.Keys).OrderBy(k => k, KeyOrder.Instance))
        {
            before.TryGetValue(key, out string? old);
            after.TryGetValue(key, out string? now);
            bool existed = old != null && now != null;
            if (existed && old != now && (allTouched || touched.Contains(key))) notify(listener, new ListenerNotice(snapshot.Child(key)));
        }
    }
}
