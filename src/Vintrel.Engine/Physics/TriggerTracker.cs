namespace Vintrel.Engine.Physics;

/// <summary>
/// After each fixed step, finds the trigger–collider pairs that overlap (one side must belong to a
/// <see cref="PhysicsBody"/>) and reports enter, stay (once per step) and exit to both objects.
/// </summary>
internal sealed class TriggerTracker
{
    private readonly GameEngine engine;
    private readonly List<Collider> snapshot = new();
    private readonly List<(WorldShape Shape, bool HasBody)> facts = new();
    private List<Pair> previous = new();
    private List<Pair> current = new();
    // The default comparer is made at its first read in the process: given here, it is made with the
    // tracker, not at the first step that finds a pair again.
    private HashSet<long> previousKeys = new(EqualityComparer<long>.Default);
    private HashSet<long> currentKeys = new(EqualityComparer<long>.Default);
    private readonly List<(Pair Pair, Hook Hook)> events = new();
    private readonly OverlapSweep sweep = new();
    private readonly List<(int A, int B)> boxPairs = new();
    private readonly List<long> candidates = new();

    public TriggerTracker(GameEngine engine)
    {
        this.engine = engine;
        // The runtime makes its sorter of whole numbers at its first use in the process: here, not at the
        // first step with two candidates at once.
        Span<long> two = stackalloc long[] { 1, 0 };
        two.Sort();
    }

    private readonly record struct Pair(Collider Trigger, Collider Other, long Key);

    public void Step()
    {
        MakeRoom();
        FindOverlaps();
        foreach (var pair in current)
            events.Add((pair, previousKeys.Contains(pair.Key) ? Hook.TriggerStay : Hook.TriggerEnter));
        foreach (var pair in previous)
            if (!currentKeys.Contains(pair.Key)) events.Add((pair, Hook.TriggerExit));
        (previous, current) = (current, previous);
        (previousKeys, currentKeys) = (currentKeys, previousKeys);
        current.Clear();
        currentKeys.Clear();
        foreach (var (pair, hook) in events)
        {
            Deliver(pair.Trigger, pair.Other, hook);
            Deliver(pair.Other, pair.Trigger, hook);
        }
        events.Clear();
    }

    /// <summary>
    /// Room for every collider made (the registry's room for them, enabled or not) and as many pairs, so
    /// the lists grow when colliders are made (a pool at load), not when a fight first brings that many together.
    /// </summary>
    private void MakeRoom()
    {
        int room = engine.Registry.RoomFor<Collider>();
        snapshot.EnsureCapacity(room);
        facts.EnsureCapacity(room);
        previous.EnsureCapacity(room);
        current.EnsureCapacity(room);
        previousKeys.EnsureCapacity(room);
        currentKeys.EnsureCapacity(room);
        events.EnsureCapacity(room * 2);
        boxPairs.EnsureCapacity(room);
        candidates.EnsureCapacity(room);
        sweep.Reserve(room);
    }

    private void FindOverlaps()
    {
        snapshot.Clear();
        facts.Clear();
        snapshot.AddRange(engine.Physics.Colliders);
        var anyTrigger = false;
        foreach (var c in snapshot) anyTrigger |= c.IsTrigger;
        if (!anyTrigger) return;
        sweep.Clear();
        foreach (var c in snapshot)
        {
            var shape = c.Shape;
            facts.Add((shape, HasBody(c)));
            sweep.Add(shape.Bounds, c.IsTrigger);
        }
        OrderedCandidates();
        foreach (var candidate in candidates)
        {
            var (t, o) = ((int)(candidate >> 32), (int)(uint)candidate);
            if (!ShapeTests.Overlap(facts[t].Shape, facts[o].Shape)) continue;
            var (trigger, other) = (snapshot[t], snapshot[o]);
            var key = Key(trigger, other);
            if (currentKeys.Add(key)) current.Add(new Pair(trigger, other, key));
        }
    }

    /// <summary>
    /// The trigger–other index pairs whose boxes overlap, in the order of a scan of every trigger against
    /// every collider (triggers by index, then others by index; two triggers once, lower index first).
    /// </summary>
    private void OrderedCandidates()
    {
        boxPairs.Clear();
        candidates.Clear();
        sweep.FindPairs(boxPairs);
        foreach (var (a, b) in boxPairs)
        {
            var (low, high) = a < b ? (a, b) : (b, a);
            if (snapshot[low].IsTrigger) AddCandidate(low, high);
            else if (snapshot[high].IsTrigger) AddCandidate(high, low);
        }
        candidates.Sort();
    }

    private void AddCandidate(int trigger, int other)
    {
        if (ReferenceEquals(snapshot[trigger].SceneObject, snapshot[other].SceneObject)) return;
        if (!facts[trigger].HasBody && !facts[other].HasBody) return;
        candidates.Add(((long)trigger << 32) | (uint)other);
    }

    private static long Key(Collider a, Collider b)
    {
        var (low, high) = a.InstanceId < b.InstanceId ? (a.InstanceId, b.InstanceId) : (b.InstanceId, a.InstanceId);
        return ((long)low << 32) | (uint)high;
    }

    private static bool HasBody(Collider c) => c.SceneObject.GetComponentInParent<PhysicsBody>() is not null;

    private void Deliver(Collider receiver, Collider other, Hook hook)
    {
        if (receiver.IsDestroyed || !receiver.SceneObject.ActiveInHierarchy) return;
        var components = receiver.SceneObject.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.Live) continue;
            try
            {
                c.InvokeTrigger(hook, other);
            }
            catch (Exception error)
            {
                engine.ReportHookError(error, c, hook);
            }
        }
    }
}
